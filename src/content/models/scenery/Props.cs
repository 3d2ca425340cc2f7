/*
 * Builds the outdoor and shopfront scenery from primitives, with colours and often sizes chosen by
 * the caller. Larger props are put together from smaller ones here: the flowering bush from bush
 * and blossoms, the house from roof and windows, the shop sign from the round board that product
 * signs use as well. Most props stand on y = 0, but boards, awnings, bunting and windows have
 * their origin where they are hung or fitted, and ponds and road markings lie slightly below zero.
 * Fronts face -z.
 */
using static PetShop.Content.Kit;
using static PetShop.Content.Paints;

namespace PetShop.Content;

/// <summary>Things that stand about in more than one location, facing the camera.</summary>
public static class Props
{
    /// <summary>The material of scenery that shines by itself.</summary>
    public const int Glow = 1;

    /// <summary>
    /// The crown reaches down to 1.75 - .85 = .9, which hides the top of the 1.2 trunk. The lighter
    /// and darker balls suggest light from the upper left.
    /// </summary>
    public static Shape Tree(Color leaves) =>
        [
            Cone(.2, 1.2, Walnut, .14),
            Egg(.95, .85, .95, leaves).Up(1.75),
            Ball(.55, leaves.Lighter(.16f)).At(-.4, 2.15, -.35),
            Ball(.5, leaves.Darker(.05f)).At(.65, 1.45, -.3),
        ];

    /// <summary>
    /// Tiers shrink by .25 in radius and rise by .68. The first ends at .4 + 1.1 = 1.5 and the
    /// second starts at 1.08, so no trunk shows between them. The formula suits few tiers: a fifth
    /// would have a negative radius.
    /// </summary>
    public static Shape Fir(Color needles, Color tips) =>
        [
            Cylinder(.16, .5, Walnut),
            Many(
                3,
                i =>
                    All(
                            Lathe(needles, (.98 - i * .25, 0), (.8 - i * .25, .24)),
                            Lathe(tips, (.8 - i * .25, .24), (0, 1.1 - i * .12))
                        )
                        .Up(.4 + i * .68)
            ),
        ];

    /// <summary>
    /// Trunk pieces are .6 long but .56 apart, and lean 4° more at each step while moving sideways
    /// with the square of i, which bends the trunk. The last one ends near x = .35 and y = 2.27,
    /// which is where the leaves and nuts are placed; changing the curve means moving them. Seven
    /// leaves at 51° make 357°, almost a full circle.
    /// </summary>
    public static Shape Palm =>
        [
            Many(4, i => Cone(.13, .6, i % 2 == 0 ? Oak : Pine, .18).Leaned(i * 4).At(i * i * .025, i * .56, 0)),
            Many(7, i => Dome(1, i % 2 == 0 ? Green : Forest).Scaled(.26, .2, .7).At(0, .6).Tipped(14).Turned(i * 51))
                .At(.36, 2.35, 0),
            Ball(.13, Walnut).At(0, .17).Around(3).At(.36, 2.2, 0),
        ];

    /// <summary>
    /// The domes go past the half sphere so that they curve in at the foot. The large one ends at
    /// .2 + .5 × cos 115°, about -.01, just in the ground.
    /// </summary>
    public static Shape Bush(Color leaves) =>
        [Dome(.5, leaves, 115).Up(.2), Dome(.36, leaves.Lighter(.15f), 110).At(.42, .1, -.16)];

    public static Shape Blossom(Color petals) => [Patch(petals, Outlines.Star(5, .17, .115)), Disc(.055, Gold).Up(.01)];

    /// <summary>
    /// Blossoms are lifted by .5, the bush's radius, then tipped and turned about its centre, and
    /// only then raised by the .2 at which that centre lies. Both numbers have to follow Bush, or
    /// the flowers float or sink.
    /// </summary>
    public static Shape FloweringBush(Color leaves, Color petals) =>
        [
            Bush(leaves),
            Many(4, i => Blossom(petals).Scaled(.8).Up(.5).Tipped(i == 0 ? -10 : -55).Turned(i * 80 - 170).Up(.2)),
        ];

    public static Shape Daisies(Color petals) => Many(3, i => Blossom(petals).At(0, .06, .26).Turned(i * 125));

    public static Shape Tulip(Color petals) =>
        [Cone(.1, .36, Forest), Lathe(petals, (0, 0), (.13, .07), (.12, .24), (0, .18)).Up(.3)];

    public static Shape Tuft(Color color) => Many(3, i => Cone(.06, .3, color).Leaned(i * 26 - 26).At(i * .07, 0));

    public static Shape Rock(Color color) =>
        [Dome(.42, color).Scaled(1.2, .85, 1), Dome(.22, color.Lighter(.2f)).At(.5, -.2)];

    /// <summary>
    /// The last point closes the pot at rim height, so a plant belongs at .46.
    /// </summary>
    public static Shape Pot(Color color) => Lathe(color, (.2, 0), (.28, .36), (.32, .36), (.32, .46), (0, .46));

    /// <summary>
    /// The three layers share a seed so that their outlines match, and lie .01 apart so that they
    /// do not flicker. All are below zero, so ground drawn at zero would cover them.
    /// </summary>
    public static Shape Pond(double radius, Color rim, Color water, int seed = 1) =>
        [
            Patch(rim, Outlines.Blob(radius + .25, seed)).Up(-.025),
            Patch(water, Outlines.Blob(radius, seed)).Up(-.015),
            Patch(water.Darker(.06f), Outlines.Blob(radius * .6, seed)).Up(-.005),
        ];

    /// <summary>
    /// Only the ball goes into the Glow slot; post and cap keep the ordinary material.
    /// </summary>
    public static Shape StreetLamp(Color post) =>
        [
            Cone(.16, .3, post, .07),
            Cylinder(.055, 1.9, post),
            Ball(.22, Lemon).Up(2.05).InSlot(Glow),
            Cone(.2, .16, post).Up(2.2),
        ];

    public static Shape Bench(Color color) =>
        [
            Box(.1, .34, .46, Navy).At(.55, 0).Paired(),
            Box(1.45, .09, .52, color, .03).Up(.34),
            Box(1.45, .32, .08, color, .03).Tipped(12).At(0, .5, .25),
        ];

    /// <summary>
    /// The canopy is a cap of a large sphere centred at .4: its top is at .4 + 1.35 = 1.75 and its
    /// edge at about 1.3, roughly 1 from the post.
    /// </summary>
    public static Shape Parasol(Color color) =>
        [Cylinder(.04, 1.6, White), Dome(1.35, White, 48).Striped(8, color, White).Up(.4), Ball(.07, color).Up(1.78)];

    /// <summary>
    /// Strings lean out from one common point, 120° apart. Their ends reach .09 into the balloons,
    /// and the differing lengths keep both together since they use the same .17 step.
    /// </summary>
    public static Shape Balloons =>
        Many(
            3,
            i =>
                All(
                        Cylinder(.012, 1.3 + i * .17, White),
                        Egg(.24, .29, .24, Cycle(i, Red, Gold, Sky)).Up(1.5 + i * .17)
                    )
                    .Leaned(11)
                    .Turned(i * 120)
        );

    /// <summary>
    /// The hoop's profile follows the bulge about .01 outside it, so the barrel does not show
    /// through.
    /// </summary>
    public static Shape Barrel(Color color) =>
        [Lathe(color, (.3, 0), (.38, .38), (.3, .76), (0, .76)), Lathe(Slate, (.375, .3), (.39, .38), (.375, .46))];

    public static Shape Fountain(Color stone) =>
        [
            Lathe(stone, (1.3, 0), (1.3, .38), (1.1, .38), (1.1, .2)),
            Disc(1.12, Water).Up(.28),
            Hoop(.82, .76, White).Up(.29),
            Lathe(stone, (.26, .2), (.15, .7), (.58, .95), (.5, .95)),
            Disc(.52, Water).Up(.93),
            Lathe(Water.Lighter(.5f), (.06, .9), (.1, 1.3), (.22, 1.42), (0, 1.55)),
        ];

    /// <summary>Drives along +x.</summary>
    public static Shape Car(Color color, double length = 2.3) =>
        [
            Box(length, .52, 1.15, color, .2).Up(.18),
            Box(length - 1, .5, 1.02, Water, .18).At(-.12, .52, 0),
            Box(length - 1.2, .12, .94, color.Lighter(.3f), .05).At(-.12, .95, 0),
            All(Emblems.Medal(.26, Ink, .2), Emblems.Medal(.12, Mist, .23)).Up(.22).AtCorners(length / 2 - .5, .52),
            Ball(.1, Lemon).At(length / 2 - .05, .48, 0).At(0, -.32),
        ];

    /// <summary>
    /// The outline is a chevron: the underside peaks .16 below the ridge and meets the top at the
    /// eaves, which leaves room for a gable beneath.
    /// </summary>
    public static Shape Roof(double width, double height, double depth, Color color) =>
        Cutout(depth, color, .06, (-width / 2, 0), (0, height), (width / 2, 0), (0, height - .16));

    public static Shape House(Color walls, Color roof, int storeys = 1)
    {
        // The height of the walls at the eaves, from which roof, chimney and gable medal are
        // placed: 1.6 for one storey, 2.8 for two. The 1.2 per storey must equal the step between
        // rows of windows below.
        double height = .4 + storeys * 1.2;
        return
        [
            Cutout(2.8, walls, 0, (-1.5, 0), (1.5, 0), (1.5, height), (0, height + 1), (-1.5, height)),
            Roof(3.5, 1.25, 3.1, roof).Up(height - .12),
            Box(.4, .7, .4, Cream).At(.8, height + .45, .4),
            Box(.66, 1.1, .1, roof.Darker(.15f)).At(0, -1.4),
            Many(storeys, i => Window(.56, .62).At(.92, .55 + i * 1.2, -1.4).Paired()),
            Emblems.Medal(.22, White).At(0, height + .3, -1.4),
        ];
    }

    /// <summary>
    /// The origin is the bottom middle of the pane. The frame is .14 larger and lowered by .07, for
    /// an even border, and the deeper pane stands .02 in front of it.
    /// </summary>
    public static Shape Window(double width, double height) =>
        [Box(width + .14, height + .14, .06, White).Up(-.07), Box(width, height, .1, Sky)];

    /// <summary>Slopes down towards the camera, to a scalloped edge.</summary>
    public static Shape Awning(double width, double depth, Color color, Color other, int stripes)
    {
        // Slabs tip about their front edge, so the given position is the height of the low edge
        // and the back rises by about .41 of the depth. Medals as wide as a stripe hang half below
        // that edge and form the scallops.
        double stripe = width / stripes;
        return Row(
            stripes,
            stripe,
            i =>
                All(
                        Box(stripe, .05, depth, White).At(0, 0, depth / 2).Tipped(-24),
                        Emblems.Medal(stripe / 2, White, .05)
                    )
                    .Painted(i % 2 == 0 ? color : other)
                    .At(0, -depth / 2)
        );
    }

    /// <summary>
    /// Built lying flat, with layers at .05, .055 and .065, then stood up to face -z. Anything
    /// added to the face must be higher than .065, as the paw of ShopSign is at .075.
    /// </summary>
    public static Shape RoundBoard(Color rim, Color face) =>
        All(Cylinder(.46, .08, rim).Up(-.03), Disc(.5, rim).Up(.055), Disc(.42, face).Up(.065)).Tipped(-90);

    /// <summary>A round board with a paw, which hangs over every shop's door.</summary>
    public static Shape ShopSign(Color board, Color paw) =>
        All(RoundBoard(paw, board), Emblems.PawPrint(paw).Scaled(.6).Up(.075).Tipped(-90)).Tipped(30);

    /// <summary>
    /// At .016 the mat clears the floor's inlays at .006 and borders at .009, with the paw .005
    /// above it.
    /// </summary>
    public static Shape DoorMat(Color color) =>
        All(Mat(1.9, 1, color, .2), Emblems.PawPrint(color.Lighter(.55f)).Scaled(.66).Up(.005)).At(0, .016, -.8);

    /// <summary>
    /// Needs at least one colour, since the flag's index is taken modulo their number. The sine
    /// lets the line sag by up to .22 in the middle and hardly at the ends.
    /// </summary>
    public static Shape Bunting(double length, params Color[] colors)
    {
        // Rounding down keeps flags at least .42 apart, so the .4 wide flags do not touch: a
        // length of 3 gives 7 flags, .43 apart. Below .84 the minimum of two brings them closer.
        int flags = Math.Max(2, (int)(length / .42));
        return Row(
            flags,
            length / flags,
            i =>
                Patch(colors[i % colors.Length], (-.2, 0), (.2, 0), (0, -.38))
                    .Tipped(-70)
                    .Up(-.22 * Math.Sin(Math.PI * (i + .5) / flags))
        );
    }

    /// <summary>
    /// There is one more post than there are gaps: a length of 5 gives 4 gaps of 1.25 and 5 posts,
    /// which span the full length. Under 1.1 a single post remains, and Max keeps the spacing from
    /// being divided by zero.
    /// </summary>
    public static Shape Fence(double length, double height, Color color) =>
        [
            Box(length, .09, .07, color.Darker(.06f)).Up(height * .3),
            Box(length, .09, .07, color.Darker(.06f)).Up(height * .68),
            Box(.16, height, .16, color).Row((int)(length / 1.1) + 1, length / Math.Max(1, (int)(length / 1.1))),
        ];

    /// <summary>A solid wall with a coping on top.</summary>
    public static Shape Wall(double length, double height, Color color, Color coping) =>
        [Box(length, height, .36, color), Box(length + .08, .14, .48, coping, .05).Up(height - .06)];

    /// <summary>
    /// The road is 4 deep, so the line at from + 2 runs along its middle. Its dashes lie at -.035,
    /// below zero like the ponds.
    /// </summary>
    public static Shape Road(ShopPlan plan, double from, Color color) =>
        [ShopPlan.Band(from, from + 4, color), plan.Across(from + 2, 2.4, _ => Tile(1.2, .14, Cream).Up(-.035))];
}
