/*
 * Creates a snowed-in log cabin and its surroundings from Shape values. Flooring lays the snow,
 * the path and the frozen pond, Building covers the walls with Logs, and Surroundings sets trees,
 * cabins and mountains around the plan. Movers circles penguins on the pond, so its centre and
 * radius must match the ring drawn in Flooring. Fir, Drift and Cabin wrap shared props in this
 * theme's colours, and the remaining helpers build winter models from basic solids.
 */
using static PetShop.Content.Kit;
using static PetShop.Content.Paints;

namespace PetShop.Content;

/// <summary>A log cabin in a snowy fir wood, with a frozen pond.</summary>
sealed class SnowyLodge : Theme
{
    static readonly Color Needles = Hex(0x2F8F80);
    static readonly Color Ice = Hex(0xB5E6FA);

    public override Color Ground => Hex(0xF1F7FF);
    public override (Color, Color) Counter => (Needles, Cream);
    /// <summary>
    /// Pot, tree and star are scaled separately before being lifted, so the heights .25 and 1.3 are
    /// final ones. Resizing the tree means moving the star as well.
    /// </summary>
    public override Shape Plant =>
        [
            Props.Pot(Red).Scaled(.8),
            Props.Fir(Needles, Needles).Scaled(.36).Up(.25),
            Emblems.Star(Gold).Scaled(.24).Up(1.3),
        ];
    public override Shape Landmark => [Cabin.Scaled(.62).At(.35, 0), Fir.Scaled(.75).At(-1.1, -.3)];
    /// <summary>
    /// Keeps the remaining settings of Lighting.Day and replaces only the two tints, both strongest
    /// in blue for a cold light.
    /// </summary>
    public override Lighting Lighting => Lighting.Day with { Sun = new(.99f, .99f, 1), Shade = new(.72f, .76f, .94f) };
    public override Color[] Weather => [White];

    /// <summary>
    /// The paw trail shifts every second print by .3 and adds a slow sine sway: print 1 lands at .3
    /// + .16 = .46, print 2 at .29. The thin ring on the pond, radius 1.2 to 1.25 around Near -
    /// 4.4, is the track followed by the penguins in Movers.
    /// </summary>
    public override Shape Flooring(ShopPlan plan) =>
        [
            Floors.Tartan(plan.Lobby, .7, Hex(0xFBB5A8), Hex(0xEC8582)),
            Floors.Planks(plan.Workshop, Hex(0xF8E2BE), Hex(0xEFD0A2)),
            Floors.Border(plan.Lobby, .12, .14, Cream),
            plan.AtDoors(Props.DoorMat(Needles)),
            plan.Land(Ground),
            ShopPlan.Band(plan.Far, plan.Kerb, Hex(0xDCE8FA)),
            plan.Across(
                plan.Far + 2,
                .7,
                i =>
                    Emblems
                        .PawPrint(Hex(0xBCCDEE))
                        .Scaled(.3)
                        .Turned(90)
                        .At(0, -.03, i % 2 * .3 + Math.Sin(i * .4) * .4)
            ),
            plan.Beyond(plan.Kerb, Ground),
            Props.Pond(2, White, Ice, 3).Scaled(1.7, 1, 1).At(0, plan.Near - 4.4),
            Hoop(1.25, 1.2, White).At(0, .01, plan.Near - 4.4),
        ];

    /// <summary>
    /// Bulbs hang .45 apart at heights .8 and .68 in turn, and a wall of 5 gets 11. The white door
    /// roof is .16 higher and .1 deeper than the wooden one, so it reads as a layer of snow on it.
    /// </summary>
    public override Shape Building(ShopPlan plan) =>
        [
            plan.Walls(Walnut, Logs),
            plan.AtCorners([Cylinder(.32, 1.2, Walnut), Dome(.36, White).Scaled(1, .6, 1).Up(1.2)]),
            plan.AlongFarWall(length =>
                Row(
                        (int)(length / .45),
                        .45,
                        i => Ball(.08, Cycle(i, Red, Gold, Green, Sky)).At(0, .8 - i % 2 * .12, -.27)
                    )
                    .InSlot(Props.Glow)
            ),
            plan.AtDoors([
                Cylinder(.16, 2.15, Walnut).At(1.3, 0).Paired(),
                Props.Roof(3.4, .85, .5, Walnut).Up(2),
                Props.Roof(3.4, .85, .6, White).Up(2.16),
                Props.ShopSign(Cream, Needles).Scaled(.85).At(0, 2.35, -.35),
            ]),
        ];

    /// <summary>
    /// Each mountain is two lathes meeting at radius 1.6 and height 2.8, so the snow line has no
    /// gap. The scale is .9 plus .4 times Scatter: a value of .5 gives 1.1 and a peak of 5.5. Even
    /// at scale .9 the base is 6.48 wide, more than the spacing of 5.5, so neighbours merge into a
    /// range.
    /// </summary>
    public override Shape Surroundings(ShopPlan plan) =>
        [
            plan.Flanking(1.15, 2.3, i => Cycle(i, Fir, Drift, Fir.Scaled(.8), Props.StreetLamp(Navy))),
            plan.Fronting(1.3, 2.5, i => Cycle(i, Drift, Snowman, Presents, Sledge, Snowman.Scaled(.8))),
            All(Igloo.At(5.6, -4.6), Fir.At(-5.4, -5)).At(0, plan.Near),
            Cabin.At(plan.Right + 5, plan.Middle).Paired(),
            plan.Beside(7.5, 3, i => Cycle(i, Fir, Fir.Scaled(1.3), Drift, Fir)),
            plan.Between(plan.Near - 16, plan.Near - 8.5, 2.8, _ => Fir),
            plan.Between(plan.Kerb + .5, plan.Kerb + 7, 2.6, i => Cycle(i, Fir, Fir, Drift, Fir, Snowman)),
            plan.Across(
                plan.Kerb + 10,
                5.5,
                i =>
                    All(Lathe(Steel, (3.6, 0), (1.6, 2.8)), Lathe(White, (1.6, 2.8), (0, 5)))
                        .Scaled(.9 + Scatter(i) * .4)
            ),
        ];

    /// <summary>
    /// The order counts: the penguin is turned to face along the track, moved 1.22 out, and then
    /// copied to the opposite side. That radius falls within the ring drawn on the pond.
    /// </summary>
    public override IEnumerable<Mover> Movers(ShopPlan plan) =>
        [Circling(Penguin.Turned(90).At(0, -1.22).Around(2), 0, plan.Near - 4.4, 8)];

    static Shape Fir => Props.Fir(Needles, White);

    static Shape Drift => Props.Rock(White).Scaled(1.3);

    /// <summary>
    /// Four thin slabs at heights .25, .61, .97 and 1.33 pass right through the house, so only
    /// their rims can show, as lines between logs.
    /// </summary>
    static Shape Cabin => [Props.House(Oak, White), Many(4, i => Box(3.06, .05, 2.84, Walnut).Up(.25 + i * .36))];

    /// <summary>
    /// The arch is stretched 2.5 times in depth to make an entrance tunnel, and the dark disc at
    /// its front stands for the opening.
    /// </summary>
    static Shape Igloo =>
        [Dome(1.1, White), Arch(.42, .18, Ice).Scaled(1, 1.2, 2.5).At(0, -1), Emblems.Medal(.36, Navy).At(0, -1.12)];

    static Shape Presents =>
        [IconShapes.Gift(Red, Gold).Scaled(.7).Turned(20), IconShapes.Gift(Sky, White).Scaled(.5).At(.65, -.2)];

    /// <summary>
    /// Both runners come from one group at z -.25 and .25. Their posts are .22 high, the height at
    /// which the seat starts.
    /// </summary>
    static Shape Sledge =>
        [
            Box(1.2, .08, .6, Red, .03).Up(.22),
            Many(2, i => All(Box(1.4, .06, .07, Walnut), Box(.07, .22, .07, Walnut).Row(2, .8)).At(0, i * .5 - .25)),
        ];

    /// <summary>
    /// The lowest ball is .45 in radius but raised only .36, so it settles .09 into the snow. Brim
    /// and crown are tipped as one group, which keeps the hat together. The nose points to -z, the
    /// front.
    /// </summary>
    static Shape Snowman =>
        [
            Ball(.45, White).Up(.36),
            Ball(.32, White).Up(.98),
            Ring(.26, .08, Red).Up(.75),
            Cone(.06, .3, Orange).Tipped(-85).At(0, 1.02, -.28),
            Ball(.04, Ink).At(.12, 1.13, -.26).Paired(),
            All(Cylinder(.27, .04, Navy), Cylinder(.18, .28, Navy)).Tipped(20).At(0, 1.24, .08),
            Rod((.36, .55, 0), (.78, .85, 0), .03, Walnut).Paired(),
        ];

    /// <summary>
    /// Faces -z with its feet at y 0, and this is why Movers turns it by 90 degrees before sending
    /// it round.
    /// </summary>
    static Shape Penguin =>
        [
            Egg(.28, .42, .26, Navy).Up(.42),
            Egg(.21, .3, .16, White).At(0, .38, -.13),
            Cone(.06, .16, Orange).Tipped(-90).At(0, .64, -.2),
            Egg(.2, .05, .09, Navy).Leaned(25).At(.36, .45, 0).Paired(),
            Ball(.1, Red).Up(.86),
        ];

    /// <summary>
    /// A cylinder grows upwards from its base, so each log is first lowered by half its length,
    /// then leaned by 90 degrees to lie centred, and only then raised to its row. With a radius of
    /// .19 and a step of .26, neighbouring logs overlap and close the wall.
    /// </summary>
    static Shape Logs(double length, double height)
    {
        // Rounds to whole logs, so the built height only approximates the requested one: 1.1 / .27
        // = 4.07 gives 4 logs, with the snow cap from 1.04 to 1.2. A height below .135 gives no
        // logs, just the cap.
        int logs = (int)Math.Round(height / .27);
        return
        [
            Many(
                logs,
                i =>
                    Cylinder(.19, length, i % 2 == 0 ? Oak : Oak.Darker(.1f))
                        .Up(-length / 2)
                        .Leaned(90)
                        .Up(.14 + i * .26)
            ),
            Box(length, .16, .34, White, .08).Up(logs * .26),
        ];
    }
}
