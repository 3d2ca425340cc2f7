/*
 * Composes the solids for interface icons out of the Kit primitives and the Emblems. The front is
 * towards -z, so details meant to be seen get a negative z, and flat rings are tipped by 90
 * degrees to face the viewer. Operations apply in the order they are written, each about the
 * origin, so a part is centred before it is turned and moved into place afterwards. Badged and
 * FromAbove finish a model for display, by adding a sign or tilting it.
 */
using static PetShop.Content.Kit;
using static PetShop.Content.Paints;

namespace PetShop.Content;

/// <summary>The models that exist only as icons, each posed as it is to be seen from the front.</summary>
static class IconShapes
{
    /// <summary>
    /// A hexagon with six facets round it. A hexagon of radius .3 has sides .3 long at .26 from the
    /// centre, which is the inner edge of a facet; the outer edge, .28 to each side at .485, fits a
    /// hexagon of radius .56. Corners point up, so sides face 30, 90 and so on, hence the -30.
    /// Changing one of these numbers opens gaps.
    /// </summary>
    public static Shape Gem =>
        All(
            Cutout(.04, Orchid.Lighter(.5f), 0, Outlines.Polygon(6, .3)),
            Many(
                6,
                i =>
                    Cutout(
                            .02,
                            Cycle(
                                i,
                                Orchid.Lighter(.35f),
                                Orchid,
                                Orchid.Darker(.12f),
                                Orchid.Darker(.22f),
                                Orchid.Darker(.06f),
                                Orchid.Lighter(.2f)
                            ),
                            0,
                            (-.15, .26),
                            (.15, .26),
                            (.28, .485),
                            (-.28, .485)
                        )
                        .Leaned(i * 60 - 30)
            ),
            Emblems.Sparkle(White).Scaled(.3).At(-.17, .2, -.1)
        );

    /// <summary>
    /// The ring reaches .28 + .14 = .42, where the teeth are centred, so each is half sunk in it.
    /// Boxes stand on the origin, and the -.1 centres the teeth on the ring's plane before all of
    /// it is tipped upright.
    /// </summary>
    public static Shape Gear =>
        All(Ring(.28, .14, Steel), Box(.22, .2, .2, Steel, .05).At(0, -.1, .42).Around(8)).Tipped(90);

    /// <summary>
    /// Each layer stands slightly proud of the last so that no faces coincide: the lid ends at .72
    /// and the ribbon at .74, and the ribbon is .9 long against the lid's .88.
    /// </summary>
    public static Shape Gift(Color paper, Color ribbon) =>
        [
            Box(.76, .56, .76, paper, .04),
            Box(.88, .2, .88, paper.Lighter(.15f), .05).Up(.52),
            Box(.18, .74, .9, ribbon, .02).Around(4),
            Ring(.13, .06, ribbon).Scaled(1.3, 1.4, 1).Tipped(90).Leaned(-30).At(.17, .87, 0).Paired(),
        ];

    /// <summary>
    /// At with two arguments moves along x and z, so the triangle is centred on the plate's front
    /// face at z = -.1 and stands .05 out of it.
    /// </summary>
    public static Shape Advert =>
        [Box(1, .76, .2, Blue, .1).Up(-.38), Cutout(.1, White, .04, (-.11, -.17), (.19, 0), (-.11, .17)).At(0, -.1)];

    public static Shape Store =>
        [
            Box(.9, .66, .6, Cream, .03),
            Box(.24, .42, .04, Blue, .02).At(.23, -.3),
            Box(.36, .24, .04, Water, .02).At(-.17, .17, -.3),
            Props.Awning(1.08, .8, Red, White, 5).At(0, .62, -.08),
        ];

    /// <summary>
    /// The hands are lowered by .04 so that they turn about a point just inside their round ends.
    /// The red one is lowered before it leans 120 degrees, which makes it point to four o'clock.
    /// </summary>
    public static Shape Clock =>
        [
            Ring(.42, .085, Blue).Tipped(90),
            Emblems.Medal(.42, White),
            Capsule(.04, .34, Ink).At(0, -.04, -.06),
            Capsule(.04, .27, Red).Up(-.04).Leaned(120).At(0, -.06),
        ];

    public static Shape Bell =>
        [
            Lathe(Gold, (0, 0), (.46, 0), (.46, .07), (.34, .2), (.3, .5), (.22, .68), (.1, .76), (0, .77)),
            Ball(.08, Amber).Up(.8),
            Ball(.13, Amber).Up(-.04),
        ];

    public static Shape Cloud(Color color) =>
        [
            Capsule(.2, 1.1, color).Up(-.55).Leaned(90),
            Ball(.3, color).At(.08, .18, 0),
            Ball(.21, color).At(-.22, .13, 0),
        ];

    /// <summary>
    /// The outline is a stroke only about .06 wide; rounding adds .09 on each side, for a width
    /// near .24.
    /// </summary>
    public static Shape Tick(Color color) =>
        Cutout(.2, color, .09, (-.38, .02), (-.12, -.26), (.4, .28), (.36, .32), (-.12, -.17), (-.34, .06));

    /// <summary>
    /// The egg is squashed after it is raised, so its height shrinks too: .14 * .9 + .06 puts its
    /// centre at .186.
    /// </summary>
    public static Shape Shoe =>
        [
            Box(.92, .13, .42, White, .06),
            Box(.42, .5, .38, Red, .14).At(-.22, .06, 0),
            Egg(.42, .24, .19, Red).At(.04, .14, 0).Scaled(1, .9, 1).Up(.06),
            Capsule(.03, .26, White).Up(-.13).Tipped(90).Row(2, .13).Leaned(20).At(.12, .41, -.02),
            Emblems.Bolt(Gold).Scaled(.36).At(-.2, .32, -.19),
        ];

    public static Shape OrderPad =>
        [
            Box(.74, .94, .1, Oak, .05).Up(-.47),
            Box(.6, .76, .04, White, .02).At(0, -.4, -.05),
            Box(.34, .16, .12, Slate, .05).At(0, .35, -.04),
            Many(3, i => Box(.42, .06, .02, Steel).At(0, .14 - i * .18, -.08)),
        ];

    /// <summary>
    /// Each coin is .11 thick and sits .11 above the last. The sideways nudge depends on the index
    /// alone, so a stack looks the same each time.
    /// </summary>
    public static Shape CoinStack(int height) =>
        Many(height, i => Cylinder(.3, .11, i % 2 == 0 ? Amber : Gold, .03).At(Scatter(i) * .05, i * .11, 0));

    public static Shape Coins =>
        [All(CoinStack(6).At(.2, .2), CoinStack(4).At(-.3, .1)).Tipped(-22), Emblems.Coin.Scaled(.66).At(.06, .1, -.5)];

    /// <summary>Gems heaped in rows, each one shorter than the row below.</summary>
    public static Shape GemHeap(int rows) =>
        Many(
            rows,
            row =>
                Row(rows - row, .36, i => Gem.Scaled(.45).Leaned(Scatter(i, row) * 50).At(0, i * -.04))
                    .At(0, row * .24, row * .25)
        );

    /// <summary>
    /// The profile stops at the rim instead of returning to the axis, which leaves the sack open
    /// for the gems.
    /// </summary>
    public static Shape GemSack =>
        [
            Lathe(Oak, (0, 0), (.4, 0), (.56, .2), (.52, .5), (.36, .7), (.48, .84)),
            Ring(.38, .05, Gold).Up(.68),
            GemHeap(2).At(0, .9, -.1),
            Gem.Scaled(.45).At(.42, .16, -.6),
        ];

    public static Shape GemChest =>
        [
            Box(1.4, .6, .8, Walnut, .06),
            Box(1.4, .7, .2, Walnut.Darker(.15f), .08).At(0, .56, .55),
            Box(.14, .63, .84, Gold, .03).At(.5, 0).Paired(),
            Box(.24, .26, .1, Gold, .04).At(0, .3, -.4),
            GemHeap(3).At(0, .7, -.25),
        ];

    /// <summary>Adds a small sign at the lower right of an icon about one unit across.</summary>
    public static Shape Badged(Shape icon, Shape badge) => [icon, badge.Scaled(.56).At(.4, -.28, -1)];

    /// <summary>Turns a standing model so that its top and one side show.</summary>
    public static Shape FromAbove(Shape model, double tilt = 24) => model.Turned(16).Tipped(-tilt);
}
