/*
 * Assembles a desert courtyard from Shape values, laid out around the edges of a ShopPlan.
 * Flooring lays thin sheets and the pool, Building dresses walls, corners and doors, and
 * Surroundings fills the land outwards with models from the private helpers. Those helpers stand
 * on y 0 around their own origin, so callers can scale and turn them before placing them. Onion is
 * shared by the shop corners and the Palace, and Camel by the scenery and the moving caravans.
 */
using static PetShop.Content.Kit;
using static PetShop.Content.Paints;

namespace PetShop.Content;

/// <summary>A tiled courtyard in the dunes, with tents, palms and a pool.</summary>
sealed class OasisBazaar : Theme
{
    static readonly Color Adobe = Hex(0xF3C08C);
    static readonly Color Plum = Hex(0xB8508C);

    public override Color Ground => Hex(0xF5B56C);
    public override (Color, Color) Counter => (Teal, Cream);
    /// <summary>
    /// The cactus starts .15 below its origin; halved and lifted by .4, it begins at .325, so its
    /// round foot can sit inside the pot.
    /// </summary>
    public override Shape Plant => [Props.Pot(Teal), Cactus.Scaled(.5).Up(.4)];
    public override Shape Landmark => [Palace.Scaled(.75).At(.3, .1), Props.Palm.Scaled(.7).At(-1.3, -.4)];
    public override Lighting Lighting => Lighting.Day with { Sun = new(1, .98f, .92f), Shade = new(.82f, .71f, .84f) };

    /// <summary>
    /// Small diamonds are raised .004 above the large ones, since sheets in one plane would
    /// flicker. The lawn and the pond share the centre Near - 4.8 and are stretched only along x,
    /// by 1.7 and 1.8, so keep both in step when moving or resizing them.
    /// </summary>
    public override Shape Flooring(ShopPlan plan) =>
        [
            Floors.Dotted(
                plan.Lobby,
                1.15,
                Hex(0xD9789E),
                i => [Floors.Diamond(.5, Hex(0xE48FAC)), Floors.Diamond(.16, i % 2 == 0 ? Sand : Plum).Up(.004)]
            ),
            Floors.Border(plan.Lobby, .15, .2, Gold),
            Floors.Dotted(
                plan.Workshop,
                1.4,
                Hex(0xFFF1DA),
                i => Patch(i % 2 == 0 ? Hex(0xD3F0E0) : Hex(0xFCE6C6), Outlines.Star(8, .58, .44))
            ),
            Floors.Border(plan.Workshop, .15, .2, Teal),
            plan.AtDoors(Props.DoorMat(Teal)),
            plan.Land(Ground),
            plan.Pavement(Hex(0xFADCB0), Hex(0xEBC490), 1.2),
            plan.Beyond(plan.Kerb, Ground),
            Patch(Lime, Outlines.Blob(2.7, 2)).Scaled(1.7, 1, 1).At(0, -.04, plan.Near - 4.8),
            Props.Pond(1.8, Sand, Hex(0x4FD3DC), 2).Scaled(1.8, 1, 1).At(0, plan.Near - 4.8),
            plan.Beside(1, 3, _ => Hoop(1.2, 1.12, Ground.Darker(.07f)).Wedge(-50, 50).Up(-.03)),
        ];

    /// <summary>
    /// Walls calls Battlements with the length and height of a stretch. The door arch is 11 blocks,
    /// each raised 1.17 and then leaned from -85 to 85 degrees in steps of 17; leaning first would
    /// only tilt them in place. Block 5 stands at the top. The final Up(1.5) sets the arch on its
    /// posts.
    /// </summary>
    public override Shape Building(ShopPlan plan) =>
        [
            plan.Walls(Clay, Battlements),
            plan.AtCorners([Cylinder(.42, 1.1, Adobe), Onion(Teal).Scaled(.46).Up(1.1)]),
            plan.AtDoors([
                Box(.34, 1.5, .46, Adobe).At(1.35, 0).Paired(),
                Many(11, i => Box(.42, .34, .46, i % 2 == 0 ? Teal : Cream).Up(1.17).Leaned(i * 17 - 85)).Up(1.5),
                Props.ShopSign(Plum, Gold).Scaled(.9).At(0, 2.85, -.22),
            ]),
        ];

    /// <summary>
    /// The palm, tuft and tent group is mirrored around x = 0 and then moved to Near, leaving the
    /// middle free for the pool. Spices are turned by 90 degrees in the flanking rows so that their
    /// long side runs along the shop.
    /// </summary>
    public override Shape Surroundings(ShopPlan plan) =>
        [
            plan.Flanking(1, 2.4, i => Cycle(i, Props.Palm, Jars, Cactus, Spices.Turned(90))),
            plan.Fronting(1.1, 2.4, i => Cycle(i, Jars, Spices, Cactus.Scaled(.8), Spices)),
            All(Props.Palm.At(4.4, -5.4), Props.Tuft(Forest).Scaled(2).At(3.3, -3.4), Tent(Plum).At(7.6, -4.6))
                .Paired()
                .At(0, plan.Near),
            plan.Flanking(4.2, 4.6, i => Cycle(i, Tent(Red), Palace, Tent(Teal), Tent(Violet))),
            plan.Beside(7, 4, i => Cycle(i, Dune, Cactus, Props.Palm, Camel, Dune, Props.Rock(Clay), Props.Palm)),
            plan.Between(plan.Near - 16, plan.Near - 8.5, 3.8, i => Cycle(i, Dune, Cactus, Dune, Props.Rock(Clay))),
            plan.Across(plan.Kerb + 1.5, 3.3, i => Cycle(i, Tent(Red), Palace, Tent(Violet), Props.Palm, Tent(Teal))),
            plan.Between(plan.Kerb + 6, plan.Kerb + 14, 4, _ => Dune),
        ];

    /// <summary>
    /// Three pairs of camels whose last argument differs by a third: .46, .79 and 1.13. The f in 3f
    /// matters, as integer division would give 0 for all three.
    /// </summary>
    public override IEnumerable<Mover> Movers(ShopPlan plan) =>
        [.. Enumerable.Range(0, 3).Select(i => Traffic(Camel.Row(2, 2.2), plan.Kerb - .3, .9f, .46f + i / 3f))];

    static Shape Dune => [Hill.At(.7, .5), Hill.Scaled(.7).At(-.9, -.3)];

    /// <summary>
    /// The profile pairs are radius and height. It starts at -.06 so that the rim is buried rather
    /// than showing as an edge.
    /// </summary>
    static Shape Hill => Lathe(Hex(0xF7BB74), (1.4, -.06), (.9, .25), (.4, .8), (0, .95)).Scaled(1.5, 1, 1);

    /// <summary>
    /// The stem spans -.15 to 1.45, which is why the blossom sits at 1.47. The slanted rod joins
    /// the arms, and they start at different heights to match its ends.
    /// </summary>
    static Shape Cactus =>
        [
            Capsule(.24, 1.6, Forest).Up(-.15),
            Rod((-.45, .6, 0), (.45, .75, 0), .12, Forest),
            Capsule(.14, .62, Forest).At(.46, .62, 0),
            Capsule(.14, .55, Forest).At(-.46, .47, 0),
            Props.Blossom(Rose).Up(1.47),
        ];

    /// <summary>
    /// The last profile point drops from .9 back to .8 at the centre, which makes a hollow mouth.
    /// The second jar is 70% of the size, at (.35, -.3).
    /// </summary>
    static Shape Jars =>
        Many(
            2,
            i =>
                Lathe(Cycle(i, Clay, Blue), (.16, 0), (.36, .35), (.3, .62), (.14, .78), (.21, .9), (0, .8))
                    .Scaled(1 - i * .3)
                    .At(i * .5 - .15, i * -.3)
        );

    static Shape Spices =>
        [
            Mat(1.9, .9, Plum, .05),
            Row(3, .58, i => [Cone(.2, .2, Oak, .27), Cone(.24, .32, Cycle(i, Red, Gold, Green)).Up(.2)]),
        ];

    /// <summary>
    /// The doorway is a capsule flattened to a fifth of its depth and sunk by .35, so its round
    /// lower end is hidden and 1.15 shows on the front face.
    /// </summary>
    static Shape Palace =>
        [
            Box(2.2, 1.6, 2, Cream, .05),
            Onion(Teal).Scaled(.95).Up(1.6),
            All(Cylinder(.24, 2.2, Adobe), Onion(Gold).Scaled(.3).Up(2.2)).At(1.15, -.95).Paired(),
            Capsule(.38, 1.5, Plum).Scaled(1, 1, .2).At(0, -.35, -1),
        ];

    /// <summary>
    /// The head points to +x. From rump at -.68 to snout at 1.26 it measures 1.94, so the caravan's
    /// spacing of 2.2 leaves .26 between animals.
    /// </summary>
    static Shape Camel =>
        [
            Cylinder(.08, .8, Oak).AtCorners(.4, .17),
            Egg(.68, .36, .34, Oak).Up(1),
            Dome(.38, White).Striped(8, Red, Gold).Scaled(1, 1.3, 1).Up(1.12),
            Rod((.5, 1, 0), (.85, 1.7, 0), .13, Oak),
            Egg(.28, .16, .16, Oak).At(.98, 1.74, 0),
            Ball(.035, Ink).At(1, 1.82, -.13),
        ];

    /// <summary>
    /// The widest radius is 1, so a caller's scale is the final radius: .46 covers the corner post
    /// of .42, and .3 the minaret of .24.
    /// </summary>
    static Shape Onion(Color color) =>
        [Lathe(color, (.75, 0), (1, .4), (.9, .85), (.4, 1.3), (0, 1.8)), Ball(.14, Gold).Up(1.8)];

    /// <summary>
    /// Wall and roof stripes take their two colours in opposite order, so they alternate across the
    /// eaves. The roof starts at radius 1.45 and height 1.05, overhanging the wall top and
    /// overlapping it by .05.
    /// </summary>
    static Shape Tent(Color color) =>
        [
            Lathe(White, (1.25, 0), (1.2, 1.1)).Striped(12, color, Cream),
            Lathe(White, (1.45, 1.05), (.6, 1.55), (0, 2.3)).Striped(12, Cream, color),
            Cutout(.1, Cocoa, 0, (-.4, 0), (.4, 0), (0, 1)).At(0, -1.22),
            Ball(.11, Gold).Up(2.3),
        ];

    /// <summary>
    /// The blocks on top are counted by cutting length / .7 to an int: a length of 5 gives 7, and
    /// below .7 there are none. They start at height - .12 and end .1 above the nominal height.
    /// </summary>
    static Shape Battlements(double length, double height) =>
        [
            Box(length, height - .12, .4, Adobe),
            Box(length, .12, .43, Teal).Up(height * .4),
            Box(.36, .22, .42, Cream).Row((int)(length / .7), .7).Up(height - .12),
        ];
}
