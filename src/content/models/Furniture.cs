/*
 * Makes the scene objects that furnish a shop: counters, plants, crates, station mats, floor plots
 * and the cover for a locked product's sign. Models that vary come from a ModelSet, whose function
 * builds the shape for a key such as a location and width, while fixed ones are single static
 * meshes. The public methods wrap those meshes in named parts, and the private shapes below them
 * hold the geometry. Mats and plots cast no shadow, as they lie almost flat on the floor.
 */
using static PetShop.Content.Build;
using static PetShop.Content.Kit;
using static PetShop.Content.Modelling;
using static PetShop.Content.Paints;

namespace PetShop.Content;

/// <summary>What stands and lies on a shop's floor, other than the products' stations.</summary>
static class Furniture
{
    /// <summary>
    /// Tuples compare by value and floats exactly, so two widths that differ in their last digit
    /// are different keys.
    /// </summary>
    static readonly ModelSet<(Location Location, float Width)> Counters = new(key =>
        CounterShape(Theme.Of(key.Location), key.Width)
    );
    static readonly ModelSet<Location> Plants = new(location => Theme.Of(location).Plant);
    static readonly ModelSet<(Product Product, Vector2 Size)> Mats = new(key =>
        MatShape(ProductModels.LookOf(key.Product).Color, key.Size)
    );
    static readonly ModelSet<Vector2> Plots = new(Dashes);
    static readonly Mesh CrateMesh = Model(() => Parcel);
    static readonly Mesh WorkerCrateMesh = Model(() => IconShapes.Gift(Teal, Lemon).Scaled(1.05, 1.15, 1.05));
    static readonly Mesh Cover = Model(() =>
        ProductModels.Signboard([
            Hoop(.52, .41, Slate).Tipped(-90).At(0, -.08),
            Emblems.Padlock.Scaled(.62).Leaned(10).At(.2, -.28, -.36),
        ])
    );

    /// <summary>
    /// The top begins at .56, sunk .04 into the body, and ends at .7, where the till and bell
    /// stand. Panels repeat every .9 and the count is cut to a whole number: a width of 2.8 gives
    /// 3.
    /// </summary>
    public static Shape CounterShape(Theme theme, double width) =>
        [
            Box(width - .1, .6, .74, theme.Counter.Body, .05),
            Box(width, .14, .9, theme.Counter.Top, .06).Up(.56),
            Box(.62, .3, .04, theme.Counter.Body.Lighter(.3f)).At(0, .1, -.37).Row((int)(width / .9), .9),
            Till.At(.3 - width / 2, .7, -.08),
            Bell.At(width / 2 - .28, .7, -.1),
        ];

    public static SceneObject Counter(Location location, float width) =>
        Part("Counter Model", Counters[(location, width)]);

    public static SceneObject Plant(Location location) => Part("Plant", Plants[location]);

    public static SceneObject Crate() => Part("Crate", CrateMesh);

    public static SceneObject WorkerCrate() => Part("Crate", WorkerCrateMesh);

    /// <summary>Greys the rim and hangs a padlock on the board of a product's sign.</summary>
    public static SceneObject LockedSign() => Part("Locked", Cover);

    public static SceneObject StationMat(Product product, Vector2 size) =>
        Part("Mat", Mats[(product, size)], castsShadow: false);

    /// <summary>Dashes round a place on the floor that is kept for something.</summary>
    public static SceneObject Plot(Vector2 size) => Object("Plot", Part("Dashes", Plots[size], castsShadow: false));

    /// <summary>
    /// The screen and its mint display are grouped first, so that one tilt moves both and the
    /// display stays .005 in front.
    /// </summary>
    static Shape Till =>
        [
            Box(.36, .13, .34, Navy, .03),
            All(Box(.32, .24, .05, Navy), Tile(.25, .16, Mint).Tipped(-90).At(0, .12, -.03)).Tipped(30).At(0, .12, .03),
        ];

    static Shape Bell => [Dome(.11, Gold), Cone(.03, .16, Amber, .03)];

    /// <summary>
    /// The strap, paw print and label each sit about .005 to .01 outside the surface beneath, so
    /// that they stay visible without fighting it for depth.
    /// </summary>
    static Shape Parcel =>
        [
            Box(1, .78, .92, Pine, .05),
            Box(1.06, .16, .98, Pine.Lighter(.15f), .04).Up(.66),
            Box(.2, .83, .99, Cream),
            Emblems.PawPrint(Walnut).Scaled(.3).Tipped(-90).At(.3, .3, -.465),
            Tile(.24, .3, Red).Turned(8).At(-.3, .825, .1),
        ];

    /// <summary>
    /// The layers rise from .018 to .024 to .03 so that none hides the next. Prints alternate
    /// between -.2 and .2 across the row, like footsteps: a width of 3 gives 4 - 1 = 3 of them.
    /// </summary>
    static Shape MatShape(Color color, Vector2 size) =>
        [
            Mat(size.X, size.Y, color.Lighter(.3f), .3).Up(.018),
            Mat(size.X - .14, size.Y - .14, color.Lighter(.66f), .24).Up(.024),
            Row(
                (int)(size.X / .62) - 1,
                .62,
                i => Emblems.PawPrint(color.Lighter(.45f)).Scaled(.4).Turned(90).At(0, .03, i % 2 * .4 - .2)
            ),
        ];

    static Shape Dashes(Vector2 size) => All(Side(size.X, size.Y), Side(size.Y, size.X).Turned(90)).Up(.02);

    /// <summary>
    /// Rounding the count and then dividing the length by it makes the dashes fill the side evenly:
    /// 2.1 gives 5 dashes, .42 apart. Around(2) repeats the row on the opposite edge.
    /// </summary>
    static Shape Side(double length, double across)
    {
        int count = (int)Math.Round(length / .4);
        return Tile(.22, .06, White).Row(count, length / count).At(0, across / 2).Around(2);
    }
}
