/*
 * Composes a garden from the measurements of a ShopPlan: flat ground in Flooring, hedges and door
 * arches in Building, and beds, trees and ornaments in Surroundings. Movers adds ducks and
 * butterflies, which circle fixed points. The pond's centre, 3.2 before the near wall, is written
 * in both Flooring and Movers, so the ducks leave the water if one is changed alone. Gazebo serves
 * as the icon's landmark as well as an ornament, so a change to it shows in both.
 */
using static PetShop.Content.Kit;
using static PetShop.Content.Paints;

namespace PetShop.Content;

/// <summary>A lawn and a terrace within flowering hedges, among tulip beds and a duck pond.</summary>
sealed class GardenParlour : Theme
{
    static readonly Color Hedge = Hex(0x43AE68);
    static readonly Color Gravel = Hex(0xF6E7C6);

    public override Color Ground => Hex(0x7DCB70);
    public override (Color, Color) Counter => (Violet, White);
    public override Shape Plant => [Props.Pot(Lilac), Cylinder(.04, .8, Walnut), Ball(.3, Hedge).Up(.95)];
    public override Shape Landmark => Gazebo;

    /// <summary>
    /// Gravel takes the place of a pavement and ends at Kerb, where the lawn beyond begins, so the
    /// two do not overlap. The lily pads go at x = -2.2, -.7, .8 and 2.3, with a z offset picked
    /// for each so that they do not line up.
    /// </summary>
    public override Shape Flooring(ShopPlan plan) =>
        [
            Floors.Stripes(plan.Lobby, .9, Hex(0xBDE88E), Hex(0xADDF80)),
            Floors.Dotted(
                plan.Workshop,
                1.1,
                Hex(0xFFF6E6),
                i => Floors.Diamond(.5, i % 2 == 0 ? Hex(0xEDE0FA) : Hex(0xFBEBD6))
            ),
            Floors.Border(plan.Workshop, .14, .28, Lilac),
            plan.AtDoors(Props.DoorMat(Violet)),
            plan.Land(Ground),
            plan.Beside(
                1.4,
                1.9,
                i => Cycle(i, Props.Daisies(White), Props.Tuft(Hedge), Props.Daisies(Lemon), Props.Daisies(Pink))
            ),
            ShopPlan.Band(plan.Far, plan.Kerb, Gravel),
            plan.Between(plan.Far, plan.Kerb, 1.1, _ => Disc(.16, Sand.Darker(.04f)).Scaled(1.4, 1, 1).Up(-.03)),
            plan.Beyond(plan.Kerb, Ground),
            Props.Pond(1.8, Gravel, Water).Scaled(1.6, 1, 1).At(0, plan.Near - 3.2),
            Many(
                4,
                i =>
                    All(Disc(.3, Green).Wedge(30, 360), Props.Blossom(Pink).Up(.02))
                        .At(i * 1.5 - 2.2, .01, plan.Near - 3.2 + Cycle(i, .4, -1.2, 1.2, -.3))
            ),
        ];

    /// <summary>
    /// The arch and its flowers start from the tops of the 1.35 posts. Each ball is lifted 1.25,
    /// the arch's radius, then leaned from -88 to 88 degrees in steps of 22, and raised to the
    /// posts last. Raising it before leaning would swing it on a far wider curve.
    /// </summary>
    public override Shape Building(ShopPlan plan) =>
        [
            plan.Walls(Gravel, Hedgerow),
            plan.AtCorners([Box(.66, .7, .66, Hedge, .14), Ball(.4, Green).Up(1.05)]),
            plan.AtDoors([
                Cylinder(.1, 1.35, White).At(1.25, 0).Paired(),
                Arch(1.25, .1, White).Up(1.35),
                Many(
                        9,
                        i =>
                            All(
                                    Ball(.24, i % 2 == 0 ? Hedge : Green),
                                    Ball(.12, Cycle(i, Rose, White, Pink)).At(0, .08, -.2)
                                )
                                .Up(1.25)
                                .Leaned(i * 22 - 88)
                    )
                    .Up(1.35),
                Props.ShopSign(White, Violet).Scaled(.85).At(0, 2.75, -.3),
            ]),
        ];

    /// <summary>
    /// The group of toadstools, bush and beehive is paired about x = 0 and then moved to the near
    /// wall, so its z values are distances before that wall. The strewn trees start 6.2 out because
    /// the gazebo, centred at 4.2 with a roof of 1.45 * 1.25 = 1.81, reaches about 6.
    /// </summary>
    public override Shape Surroundings(ShopPlan plan) =>
        [
            plan.Flanking(.85, 2.4, i => TulipBed(i).Turned(90)),
            plan.Across(plan.Kerb + .8, 2.5, TulipBed),
            Gazebo.Scaled(1.25).At(plan.Right + 4.2, plan.Middle),
            Props.Fountain(White).At(plan.Left - 4, plan.Middle),
            All(Toadstools.At(4.1, -1.6), Props.FloweringBush(Hedge, Lemon).At(4.2, -3.8), Beehive.At(3, -5.6))
                .Paired()
                .At(0, plan.Near),
            plan.Beside(
                6.2,
                2.9,
                i => Cycle(i, AppleTree, Props.Tree(Lilac), Props.FloweringBush(Hedge, Rose), Beehive)
            ),
            plan.Between(
                plan.Near - 14,
                plan.Near - 7,
                3.2,
                i => Cycle(i, AppleTree, Props.Tree(Lilac), Props.FloweringBush(Hedge, White))
            ),
            plan.Between(
                plan.Kerb + 2,
                plan.Kerb + 12,
                3.2,
                i => Cycle(i, AppleTree, Props.Tree(Lilac), AppleTree, Props.FloweringBush(Hedge, Pink))
            ),
        ];

    /// <summary>
    /// Ducks sit 1 from the pond's centre, turned 0, -38 and -76 degrees. The clip turns from 0 up
    /// to 360, so the two small ones trail the large one. Scaling comes before the move, which
    /// keeps all three on the same circle. The butterflies fly at 1.4, above the side walls of .75
    /// that they cross.
    /// </summary>
    public override IEnumerable<Mover> Movers(ShopPlan plan) =>
        [
            Circling(
                Many(3, i => Wares.Duck.Scaled(i == 0 ? 1.5 : .9).At(0, -1).Turned(i * -38)),
                0,
                plan.Near - 3.2,
                16
            ),
            Circling(Butterfly(Orange).At(0, 1.4, 1), plan.Left, plan.Middle, 6),
            Circling(Butterfly(Sky).At(0, 1.4, .8), plan.Right, plan.Near + 1, 5),
        ];

    static Shape Gazebo =>
        [
            Cylinder(1.25, .2, Cream),
            Cylinder(.08, 1.6, White).At(0, 1.05).Around(6),
            Lathe(White, (1.45, 1.5), (.7, 1.95), (0, 2.7)).Striped(12, Violet, Lilac),
            Ball(.14, Gold).Up(2.72),
            Props.FloweringBush(Hedge, Pink).Scaled(.8).At(1, -.9).Paired(),
        ];

    /// <summary>
    /// Apples are pushed .9 from the centre of the crown, tipped by 35 or 70 degrees in turn, and
    /// raised to 1.75 last. Their turns run from -110 to 55, so the rest of the crown stays bare.
    /// </summary>
    static Shape AppleTree =>
        [Props.Tree(Green), Many(4, i => Ball(.13, Red).Up(.9).Tipped(-35 - i % 2 * 35).Turned(i * 55 - 110).Up(1.75))];

    /// <summary>
    /// Rings narrow from .42 to .33 and .24. Each is .24 tall but the step is .2, so they overlap
    /// and show no gaps.
    /// </summary>
    static Shape Beehive =>
        [Many(3, i => Cylinder(.42 - i * .09, .24, Gold, .11).Up(i * .2)), Emblems.Medal(.09, Cocoa).At(0, .14, -.4)];

    /// <summary>
    /// The spots are lifted .3, the cap's own radius, before tipping, which keeps them on its
    /// surface; the final .26 is the height of the cap's base. The second toadstool is .65 of the
    /// size.
    /// </summary>
    static Shape Toadstools =>
        Many(
            2,
            i =>
                All(
                        Cylinder(.1, .3, Cream),
                        Dome(.3, Red).Up(.26),
                        Disc(.06, White).Up(.3).Tipped(42).Around(4).Up(.26)
                    )
                    .Scaled(1 - i * .35)
                    .At(i * .48, i * -.25)
        );

    static Shape Butterfly(Color color) => Emblems.Heart(color).Scaled(.26, .26, .08).Up(.09).Tipped(70).Around(2);

    /// <summary>
    /// The index picks one colour for the whole bed, so beds differ but the tulips within one
    /// match. The two rows lie at z = -.18 and .18.
    /// </summary>
    static Shape TulipBed(int index) =>
        [
            Box(2.1, .12, .8, Pine, .05),
            Many(2, row => Props.Tulip(Cycle(index, Red, Gold, Violet, Pink)).Row(4, .48).At(0, .08, row * .36 - .18)),
        ];

    /// <summary>
    /// Blossoms sit just above the top of the hedge, so they follow whatever height Walls asks for.
    /// Scatter shifts each one off the middle line by its index, which gives the same hedge on each
    /// build.
    /// </summary>
    static Shape Hedgerow(double length, double height) =>
        [
            Box(length, height, .52, Hedge, .18),
            Row(
                (int)(length / .6),
                .6,
                i => Props.Blossom(Cycle(i, White, Pink, Lemon)).Scaled(.8).At(0, height + .01, Scatter(i) * .16 - .08)
            ),
        ];
}
