/*
 * Holds the interface's pictures and looks them up by product or location. Each goes through Icon,
 * which wraps a shape description in a deferred mesh, so setting up the fields builds no geometry.
 * Most poses come from IconShapes.FromAbove and Badged or from turns written here. Of relies on
 * arrays laid out in the order of Products.All and Locations.All, while Unlocks assembles an asset
 * with two pictures for each upgrade.
 */
using PetShop.Game;
using static PetShop.Content.IconShapes;
using static PetShop.Content.Kit;
using static PetShop.Content.Paints;
using static PetShop.Content.PersonShapes;

namespace PetShop.Content;

/// <summary>The pictures of the interface: models, drawn when they are first shown.</summary>
static class Icons
{
    /// <summary>
    /// Above 2, MeshWriter.IsFine holds, so lathed profiles get their gentle bends softened as well
    /// as more sides.
    /// </summary>
    const float Detail = 2.6f;

    static readonly Color Skin = Color.Hex(0xFFD6B6);

    public static readonly Sprite Coin = Icon(() => Emblems.Coin.Turned(10));
    /// <summary>
    /// The class name is needed here and below: inside Icons, a bare Coins is the sprite and not
    /// the shape.
    /// </summary>
    public static readonly Sprite Coins = Icon(() => IconShapes.Coins);
    public static readonly Sprite Gem = Icon(() => IconShapes.Gem);
    public static readonly Sprite Star = Icon(() => Emblems.Star(Gold));
    public static readonly Sprite Heart = Icon(() => Emblems.Heart(Rose));
    public static readonly Sprite Paw = Icon(() => Emblems.Paw(Rose));
    public static readonly Sprite GoldenPaw = Icon(() =>
        [Emblems.Paw(Gold).Leaned(10), Emblems.Sparkle(Lemon).Scaled(.42).At(.42, -.26, -1)]
    );
    public static readonly Sprite Lock = Icon(() => Emblems.Padlock.Turned(10));
    public static readonly Sprite Gear = Icon(() => IconShapes.Gear.Turned(12));
    /// <summary>
    /// The turns add up: 14 here and 16 in FromAbove show the box at 30 degrees.
    /// </summary>
    public static readonly Sprite Gift = Icon(() => FromAbove(IconShapes.Gift(Rose, Gold).Turned(14)));
    public static readonly Sprite Advert = Icon(() => IconShapes.Advert.Turned(10));
    /// <summary>
    /// Badged shrinks a badge to .56, so the bolt is enlarged first and ends at 1.5 * .56 = .84 of
    /// its size.
    /// </summary>
    public static readonly Sprite Boost = Icon(() => Badged(Emblems.Coin, Emblems.Bolt(Rose).Scaled(1.5)));
    public static readonly Sprite Store = Icon(() => FromAbove(IconShapes.Store, 12));
    public static readonly Sprite Clock = Icon(() => IconShapes.Clock.Turned(10));
    public static readonly Sprite Bell = Icon(() => IconShapes.Bell.Leaned(14).Tipped(8));
    public static readonly Sprite Cloud = Icon(() => IconShapes.Cloud(Sky));
    public static readonly Sprite Tick = Icon(() => IconShapes.Tick(Green));
    public static readonly Sprite Dog = Icon(() => FromAbove(PetShapes.Dog(Pine, Walnut).Whole, 14));
    public static readonly Sprite Cat = Icon(() => FromAbove(PetShapes.Cat(Orange, Clay).Whole, 14));

    public static readonly Sprite Investor = Icon(() =>
        Badged(Bust(Suit, [Fringe, Moustache, TopHat], Navy, Mist), Emblems.Coin)
    );
    public static readonly Sprite PremiumWorker = Icon(() => Bust([Apron(Gold), Cape], CrownedHair, Violet, Walnut));

    /// <summary>From a few gems to a chest of them.</summary>
    public static readonly Sprite[] GemPacks =
    [
        Icon(() => GemHeap(2)),
        Icon(() => GemHeap(3)),
        Icon(() => GemSack.Tipped(-12)),
        Icon(() => GemChest.Turned(10).Tipped(-14)),
    ];

    /// <summary>
    /// One picture for each product, in the order of Products.All. The look is worked out inside
    /// the lambda, so it waits until the picture's mesh is built.
    /// </summary>
    static readonly Sprite[] ProductIcons =
    [
        .. Products.All.Select(product => Icon(() => FromAbove(ProductModels.LookOf(product).Ware(), 20))),
    ];
    static readonly Sprite[] LocationIcons =
    [
        .. Locations.All.Select(location => Icon(() => FromAbove(Island(Theme.Of(location))))),
    ];

    /// <summary>
    /// Numbers count from 1, so product 1 is at index 0. This holds only while Products.All is in
    /// number order without gaps; otherwise the wrong picture comes back or the index is out of
    /// range.
    /// </summary>
    public static Sprite Of(Product product) => ProductIcons[product.Number - 1];

    /// <summary>
    /// Locations follow the same rule: Locations.All must run 1, 2, 3 in order.
    /// </summary>
    public static Sprite Of(Location location) => LocationIcons[location.Number - 1];

    /// <summary>
    /// Each call makes a new asset with new pictures. ValueBoost alone passes an overlay, a coin;
    /// for the others the badge serves as the overlay too.
    /// </summary>
    public static GlobalUnlockIconDataAsset Unlocks() =>
        new()
        {
            icons =
            [
                Unlock(DataIdsGlobalUpgradeID.StaffAdd, () => WorkerBust, More),
                Unlock(DataIdsGlobalUpgradeID.CustomerAdd, () => CustomerBust, More),
                Unlock(
                    DataIdsGlobalUpgradeID.CounterAdd,
                    () => FromAbove(Furniture.CounterShape(Theme.Of(Locations.CornerShop), 1.4).Up(-.4).Scaled(.75)),
                    More
                ),
                Unlock(
                    DataIdsGlobalUpgradeID.ValueBoost,
                    () => IconShapes.Coins.Up(-.25),
                    () => Emblems.Arrow(Green),
                    overlay: () => Emblems.Coin
                ),
                Unlock(DataIdsGlobalUpgradeID.StaffSpeed, () => FromAbove(Shoe.Up(-.3), 14), Faster),
                Unlock(DataIdsGlobalUpgradeID.ProductSpeed, () => IconShapes.Clock, Faster),
                Unlock(DataIdsGlobalUpgradeID.ServeSpeed, () => OrderPad.Leaned(-6), Faster),
            ],
        };

    static Shape CustomerBust => Bust(Shirt, Bun, Rose, Walnut);

    static Shape WorkerBust => Bust(Apron(White), StaffCap, Teal, Cocoa);

    static Shape More() => Emblems.Plus(Green);

    static Shape Faster() => Emblems.Bolt(Orange).Scaled(1.2);

    /// <summary>
    /// Lowering by 1.05 comes first, because it brings the upper part of the portrait to the
    /// origin, about which the turn, the tip towards the viewer and the scaling then work.
    /// </summary>
    static Shape Bust(Shape torso, Shape headwear, Color outfit, Color hair) =>
        Portrait(torso, headwear, Skin, outfit, hair).Up(-1.05).Turned(8).Tipped(-8).Scaled(.9);

    /// <summary>
    /// The ground is .3 thick and lowered by .3, so its top lies at zero, where the landmark
    /// stands. Squashing makes it an oval, 1.85 by about 1.57 in radius.
    /// </summary>
    static Shape Island(Theme theme) =>
        [Cylinder(1.85, .3, theme.Ground, .12).Scaled(1, 1, .85).Up(-.3), theme.Landmark];

    /// <summary>
    /// Subject and badge are functions, called only when a mesh is built. The same badge function
    /// can feed both pictures, small in the corner of one and alone in the other.
    /// </summary>
    static GlobalUnlockIcon Unlock(string id, Func<Shape> subject, Func<Shape> badge, Func<Shape>? overlay = null) =>
        new()
        {
            globalUnlockId = id,
            defaultIcon = Icon(() => Badged(subject(), badge())),
            productOverlayIcon = Icon(overlay ?? badge),
        };

    /// <summary>
    /// InSlot(0) gathers pieces that a model put in other material slots into the first, so the
    /// mesh has a single section. Angles is zero because the shape already carries its pose.
    /// </summary>
    static Sprite Icon(Func<Shape> describe) =>
        new ModelPicture(Modelling.Model(() => describe().InSlot(0), Detail)) { Angles = Vector3.Zero };
}
