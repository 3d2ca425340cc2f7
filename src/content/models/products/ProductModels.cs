/*
 * Maps a product to its colour and its shape builders, and turns these into the carried item,
 * station and sign that the game's item data asks for. Looks is the one source: the four model
 * sets read it through lambdas, and Item, Spawner and Sign wrap what the sets return. Lookup ties
 * these to product ids through further lambdas, so listing the items does not itself run them.
 */
using PetShop.Game;
using static PetShop.Content.Kit;
using static PetShop.Content.Modelling;
using static PetShop.Content.Paints;

namespace PetShop.Content;

/// <summary>How a product looks.</summary>
/// <param name="Finish">What a pet wears home from the treatment, about the top of its head.</param>
sealed record ProductLook(Color Color, Func<Shape> Ware, Func<Shape> Station, Func<Shape>? Finish = null);

/// <summary>Each product as it is carried, where it is made, and on its sign.</summary>
static class ProductModels
{
    /// <summary>
    /// Wares and stations are given as functions so that filling the table builds no shapes; only
    /// the colours are worked out here. A product without an entry makes the lookups throw
    /// KeyNotFoundException. Finish may be left out only for products that no salon carries.
    /// </summary>
    static readonly Dictionary<Product, ProductLook> Looks = new()
    {
        [Products.BubbleBath] = new(
            Sky,
            () => Wares.Bath,
            () => Stations.Bathtub,
            () => [Wares.Foam.Scaled(.7), Wares.Duck.Scaled(.55).Up(.06)]
        ),
        [Products.Kibble] = new(Red, () => Wares.KibbleBowl, () => Stations.KibbleDispenser),
        [Products.SqueakyBall] = new(Gold, () => Wares.ToyBall, () => Stations.BallPit),
        [Products.BlowDry] = new(
            Violet,
            () => Wares.Dryer(Violet, Cream),
            () => Stations.DryingTable,
            () => Wares.Foam.Painted(Lilac).Scaled(.8).Up(.03)
        ),
        [Products.FurTrim] = new(
            Teal,
            () => Wares.Scissors(Teal),
            () => Stations.TrimmingTable,
            () => Token(Emblems.Star(Teal))
        ),
        [Products.ChewBone] = new(Orange, () => Wares.Bone, () => Stations.BoneOven),
        [Products.Goldfish] = new(Water.Darker(.16f), () => Wares.FishBowl, () => Stations.Aquarium),
        [Products.Pawdicure] = new(
            Rose,
            () => Wares.PawPolish,
            () => Stations.PawCouch,
            () => Token(Emblems.Heart(Rose))
        ),
        [Products.PetPortrait] = new(
            Coral,
            () => Wares.Camera,
            () => Stations.PhotoStudio,
            () => Token(Emblems.Star(Gold))
        ),
        [Products.CosyBed] = new(Blue, () => Wares.CosyBed, () => Stations.BedStack),
        [Products.FancyBow] = new(
            Orchid,
            () => Wares.Bow(Red),
            () => Stations.Boutique,
            () => Token(Wares.Bow(Red).Up(-.5)).Scaled(1.3)
        ),
        [Products.RoyalCrown] = new(
            Amber,
            () => Wares.Crown,
            () => Stations.Throne,
            () => Wares.Crown.Scaled(.4).Up(-.04)
        ),
    };

    static readonly ModelSet<Product> Goods = new(product => Looks[product].Ware().Scaled(.58).Turned(180), .8f);
    /// <summary>
    /// Calls Finish without a null check, so asking for a product such as Kibble, which has none,
    /// throws. The finish is modelled about its own origin and lifted .8 to the head here.
    /// </summary>
    static readonly ModelSet<Product> Finishes = new(product => Looks[product].Finish!().At(0, .8, .02), .8f);
    static readonly ModelSet<Product> Spawners = new(product => Looks[product].Station(), .85f);
    static readonly ModelSet<Product> Signs = new(
        product => Signpost(Looks[product].Color, Looks[product].Color.Lighter(.85f), Relief(Looks[product].Ware())),
        .85f
    );

    public static ProductLook LookOf(Product product) => Looks[product];

    /// <summary>
    /// The stage is read inside the item lambda, when it runs, so the shop kind is that of the
    /// stage current at that moment and not at the time of this call.
    /// </summary>
    public static RuntimeItemDataAsset Lookup() =>
        new()
        {
            items =
            [
                .. Products.All.Select(product => new ItemData
                {
                    itemId = product.Id,
                    itemName = product.Name,
                    itemSprite = Icons.Of(product),
                    itemModelTemplate = new(() => Item(product, Locations.All[StageManager.CurrentStage].Kind)),
                    itemSpawnerTemplate = new(() => Spawner(product)),
                    itemSignTemplate = new(() => Sign(product)),
                }),
            ],
        };

    /// <summary>In a salon the item is carried in the same hands as the pet, and so sits on its head.</summary>
    public static SceneObject Item(Product product, ShopKind kind) =>
        Part(product.Name, kind == ShopKind.Salon ? Finishes[product] : Goods[product]);

    public static SceneObject Spawner(Product product) => Part("Station Model", Spawners[product]);

    public static SceneObject Sign(Product product) => Part("Sign Model", Signs[product]);

    /// <summary>A round board on a post, tipped back to face the camera.</summary>
    static Shape Signpost(Color rim, Color board, Shape picture) =>
        [
            Cylinder(.26, .12, rim, .04),
            Cylinder(.06, .7, White),
            Signboard([Props.RoundBoard(rim, board), picture.At(0, -.1)]),
        ];

    /// <summary>
    /// Tipping comes before moving, so the board turns about its own middle. A board of radius .5
    /// then reaches down to .95 - .5 × cos 38°, about .56, which hides the top of the .7 post.
    /// </summary>
    public static Shape Signboard(Shape shape) => shape.Tipped(38).At(0, .95, -.08);

    /// <summary>
    /// Lowers the ware by .42 to bring its middle to the origin, then tilts it. Flattening follows
    /// the tilt, so depth shrinks square to the board and not along the ware.
    /// </summary>
    static Shape Relief(Shape ware) => ware.Up(-.42).Tipped(-20).Scaled(.68, .68, .3).At(0, -.06);

    /// <summary>
    /// Expects an emblem centred on the origin, which is why the bow is first lowered by the .5 it
    /// carries.
    /// </summary>
    static Shape Token(Shape emblem) => emblem.Scaled(.32).Tipped(-25).Up(.08);
}
