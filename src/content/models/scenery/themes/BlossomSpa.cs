/*
 * Builds the look of one location from a ShopPlan: Scenery asks for Flooring, Building,
 * Surroundings and Movers, and each composes the private shapes further down. Positions are
 * offsets from the plan's edges, so the scene stretches with the floor. The pond is described in
 * three places that have to agree: its water in Flooring, its banks and bridge in Surroundings,
 * and its carp in Movers.
 */
using static PetShop.Content.Kit;
using static PetShop.Content.Paints;

namespace PetShop.Content;

/// <summary>Paper screens and straw mats under cherry trees, beside a pond of carp.</summary>
sealed class BlossomSpa : Theme
{
    static readonly Color Lacquer = Hex(0xE8504F);
    static readonly Color Timber = Hex(0x7A4B48);

    public override Color Ground => Hex(0xF9D3DE);
    public override (Color, Color) Counter => (Lacquer, Cream);
    /// <summary>
    /// The tree is raised .18 and not the full .2 of the box, so its foot is sunk in the planter
    /// and no gap shows.
    /// </summary>
    public override Shape Plant => [Box(.6, .2, .45, Navy, .05), Props.Tree(Pink).Scaled(.36).Up(.18)];
    public override Shape Landmark => [Pagoda.Scaled(.72, .6, .72).At(.4, .1), Props.Tree(Pink).Scaled(.7).At(-1, -.4)];
    /// <summary>
    /// The with expression copies Day and replaces its Shade, so the Day that other themes use is
    /// left alone.
    /// </summary>
    public override Lighting Lighting => Lighting.Day with { Shade = new(.83f, .73f, .88f) };
    public override Color[] Weather => [Pink, White, Rose.Lighter(.3f)];

    /// <summary>
    /// Flat pieces share nearly one height, so order is kept by small lifts: the land lies at -.05,
    /// and layer 1 puts the water at -.038, just above it. The water runs from 5.2 to 2.2 before
    /// the near wall, and the lily pads are strewn from 4.8 to 2.6 so that they stay off its edges.
    /// </summary>
    public override Shape Flooring(ShopPlan plan) =>
        [
            Floors.Planks(plan.Lobby, Hex(0xF0C6A4), Hex(0xE4B38E)),
            Floors.Grid(
                plan.Workshop,
                2.2,
                1.3,
                (column, row, width, depth) =>
                    [
                        Tile(width, depth - .1, (column + row) % 2 == 0 ? Hex(0xEEF0C2) : Hex(0xE2E7B0)),
                        Tile(width, .05, Hex(0xA9C595)).At(0, depth / 2 - .025).Around(2),
                    ]
            ),
            plan.AtDoors(Props.DoorMat(Lacquer)),
            plan.Land(Ground),
            plan.Pavement(Hex(0xE4E0EA), Hex(0xCBC5D8), 1),
            plan.Beyond(plan.Kerb, Ground),
            ShopPlan.Band(plan.Near - 5.2, plan.Near - 2.2, Hex(0x7AD6DE), layer: 1),
            plan.Beside(.2, 1.8, Petals),
            plan.Between(plan.Near - 2, plan.Near - .2, 1.3, Petals),
            plan.Between(
                plan.Near - 4.8,
                plan.Near - 2.6,
                2.1,
                _ => [Disc(.3, Green).Wedge(40, 360), Props.Blossom(White).Up(.02)]
            ),
        ];

    /// <summary>
    /// Walls calls Screen with each wall's length and height. The door posts stand 1.3 from the
    /// middle of a door, just past half of DoorWidth, 1.2, and so leave the way clear. The sign's
    /// negative z puts it on the shop's side of the far wall.
    /// </summary>
    public override Shape Building(ShopPlan plan) =>
        [
            plan.Walls(Timber, Screen),
            plan.AtCorners([Box(.46, 1.1, .46, Lacquer), Lantern.Up(1.35)]),
            plan.AtDoors([
                Cylinder(.14, 2.5, Lacquer).At(1.3, 0).Paired(),
                Box(3.2, .16, .2, Lacquer).Up(2.05),
                Cutout(.36, Navy, .04, (-1.95, 2.78), (-1.7, 2.5), (1.7, 2.5), (1.95, 2.78), (1.1, 2.66), (-1.1, 2.66)),
                Props.ShopSign(Cream, Lacquer).Scaled(.8).At(0, 2.35, -.25),
            ]),
        ];

    /// <summary>
    /// The two rows of stones lie at Near - 2.2 and Near - 5.2, which are the edges of the water in
    /// Flooring, so move them together. The strewn cherries start at Near - 7 to keep clear of the
    /// far bank.
    /// </summary>
    public override Shape Surroundings(ShopPlan plan) =>
        [
            plan.Flanking(1.3, 2.3, i => Cycle(i, Cherry(i), Bamboo, Cherry(i), StoneLantern)),
            plan.Fronting(.9, 2.6, i => Cycle(i, StoneLantern, Props.Bush(Rose), Props.Rock(Steel))),
            Many(
                2,
                bank =>
                    plan.Across(
                        plan.Near - 2.2 - bank * 3,
                        .9,
                        i => Dome(.42 + Scatter(i, bank) * .14, Cycle(i, Mist, Steel, Mist)).Scaled(1.1, .45, .7)
                    )
            ),
            Bridge.At(plan.Left + 1.6, plan.Near - 3.9),
            Pagoda.Scaled(1.3).At(plan.Right + 5, plan.Middle).Paired(),
            plan.Beside(7.5, 3.4, i => Cycle(i, Cherry(i), Cherry(i), Bamboo)),
            plan.Between(plan.Near - 15, plan.Near - 7, 3.2, Cherry),
            plan.Across(
                plan.Kerb + .5,
                1.9,
                i => Cycle(i, Cherry(i).Scaled(.85), StoneLantern, Cherry(i).Scaled(.85), Bamboo)
            ),
            plan.Between(plan.Kerb + 2.5, plan.Kerb + 12, 3.2, Cherry),
        ];

    /// <summary>
    /// Whole-number division makes i / 2 * 17 zero for the first two pairs and 17 for the third, so
    /// the circles centre on x = 1, 5 and -8. Near - 3.7 is the middle of the water, and the laps
    /// of 7, 8 and 9 seconds keep the pairs from moving in step.
    /// </summary>
    public override IEnumerable<Mover> Movers(ShopPlan plan) =>
        Enumerable
            .Range(0, 3)
            .Select(i =>
                Circling(
                    Many(2, fish => Carp(Cycle(fish, Orange, White)).Turned(fish * 170)),
                    i * 4 + 1 - i / 2 * 17,
                    plan.Near - 3.7,
                    7 + i
                )
            );

    static Shape Lantern => [Egg(.27, .3, .27, Lemon).InSlot(Props.Glow), Cylinder(.14, .66, Timber).Up(-.33)];

    static Shape StoneLantern =>
        [Cone(.26, .5, Steel, .13), Box(.42, .5, .42, Lemon).Up(.5).InSlot(Props.Glow), Cone(.38, .28, Slate).Up(1)];

    /// <summary>
    /// Each stem is .25 taller than the last, and its leaf rises by as much, so the leaf stays .4
    /// below the top. Moving out by .24 before turning by 95 degrees a stem spreads the four round
    /// the clump's middle.
    /// </summary>
    static Shape Bamboo =>
        Many(
            4,
            i =>
                All(
                        Cylinder(.07, 1.6 + i * .25, Cycle(i, Green, Lime)),
                        Dome(1, Forest).Scaled(.34, .06, .11).At(.28, 0).Leaned(-25).Up(1.2 + i * .25)
                    )
                    .At(0, .24)
                    .Turned(i * 95)
        );

    /// <summary>
    /// Storeys shrink to 1, .78 and .56 of full width but keep their height, so a step of 1.4 sets
    /// each one into the roof below, whose peak is at 1.7. The top peak comes to 4.5, and the spire
    /// starts at 4.4 to leave no gap.
    /// </summary>
    static Shape Pagoda =>
        [Many(3, i => Storey.Scaled(1 - i * .22, 1, 1 - i * .22).Up(i * 1.4)), Cone(.1, .7, Gold).Up(4.4)];

    static Shape Storey =>
        [
            Box(1.7, 1.2, 1.7, Cream),
            Box(.18, 1.2, .18, Lacquer).AtCorners(.82, .82),
            Box(.5, .7, 1.74, Lacquer),
            Cutout(
                2.2,
                Teal,
                .04,
                (-1.3, 1.3),
                (-1.1, 1.15),
                (1.1, 1.15),
                (1.3, 1.3),
                (.7, 1.36),
                (0, 1.7),
                (-.7, 1.36)
            ),
        ];

    /// <summary>
    /// Bends the planks into an arch: each is lifted to a radius of 3.5, tipped between -27 and 27
    /// degrees, then lowered by 3. The middle plank ends at .5 and the outer ones at about .12.
    /// Nine degrees at that radius is .55 of arc, so planks .56 deep just meet; change the angle,
    /// radius or depth together.
    /// </summary>
    static Shape Bridge =>
        Many(
            7,
            i =>
                All(
                        Box(1.5, .1, .56, Pine),
                        Box(.1, .5, .1, Lacquer).At(.72, 0).Paired(),
                        Box(.12, .1, .64, Lacquer).At(.72, .5, 0).Paired()
                    )
                    .Up(3.5)
                    .Tipped(i * 9 - 27)
                    .Up(-3)
        );

    /// <summary>
    /// Takes an index so that it can be handed straight to the plan's layout methods, which supply
    /// one for each place.
    /// </summary>
    static Shape Cherry(int i) => Props.Tree(Cycle(i, Hex(0xFF9FC2), Hex(0xFFC2D8), Hex(0xF78AB4)));

    static Shape Petals(int i) =>
        Many(
            3,
            n =>
                Disc(.08, Cycle(i + n, White, Rose.Lighter(.3f)))
                    .Scaled(1.5, 1, 1)
                    .At(0, -.02, .2 + n * .12)
                    .Turned(i + n * 130)
        );

    /// <summary>
    /// The offset of .75 comes last, so that turning the fish about the origin, in Movers, carries
    /// it round a circle of that radius and not on the spot.
    /// </summary>
    static Shape Carp(Color color) => Emblems.Fish(color).Scaled(.8, .55, .15).Tipped(90).At(0, -.75);

    /// <summary>
    /// Depths differ on purpose: panel .22, middle rail .25, posts .26 and top rail .36, so no two
    /// faces coincide and flicker. A length of 4 gives 6 + 1 posts, which span 3.6; a very short
    /// wall still gets one.
    /// </summary>
    static Shape Screen(double length, double height) =>
        [
            Box(length, height, .22, Cream),
            Box(length, .1, .36, Timber).Up(height - .04),
            Box(length, .04, .25, Timber).Up(height / 2),
            Box(.06, height, .26, Timber).Row((int)(length / .6) + 1, .6),
        ];
}
