/*
 * Builds a farm round the shop, with each method placing the private shapes by offsets from the
 * plan's edges. Several features are split between methods and have to line up: the field's
 * furrows in Flooring carry the crops of Surroundings, the ruts in the lane carry the tractor of
 * Movers, and the mill in Surroundings holds the sails of Movers. Change such a position in both
 * places.
 */
using static PetShop.Content.Kit;
using static PetShop.Content.Paints;

namespace PetShop.Content;

/// <summary>A red barn in autumn, among pumpkins, wheat and sheep.</summary>
sealed class HarvestBarn : Theme
{
    static readonly Color BarnRed = Hex(0xD44F48);
    static readonly Color Straw = Hex(0xF7D264);
    static readonly Color Soil = Hex(0xA9744E);

    public override Color Ground => Hex(0xC4D46E);
    public override (Color, Color) Counter => (BarnRed, White);
    /// <summary>
    /// The pumpkin is scaled before it is raised, so .6 is its real height on the barrel.
    /// </summary>
    public override Shape Plant => [Props.Barrel(Oak).Scaled(.8), Pumpkin.Scaled(.65).Up(.6)];
    public override Shape Landmark => [Barn.Scaled(.75).At(-.15, .2), Pumpkin.At(1.1, -.9)];
    /// <summary>
    /// Copies Day with a slightly warmer Sun, leaving the shared Day as it was.
    /// </summary>
    public override Lighting Lighting => Lighting.Day with { Sun = new(1, .97f, .9f) };

    /// <summary>
    /// Layers keep overlapping bands apart: land at 0, soil and ruts at 1, furrows at 2, each .012
    /// higher. The furrows centre on Near - 3, - 4.25 and - 5.5. The ruts centre on Kerb + .75 and
    /// Kerb + 1.75, either side of the tractor's line at 1.25.
    /// </summary>
    public override Shape Flooring(ShopPlan plan) =>
        [
            Floors.Dotted(
                plan.Lobby,
                .9,
                Hex(0xFBE6A2),
                i => Tile(.4, .05, Hex(0xEDCB70)).Turned(i * 67).At(Scatter(i) * .4 - .2, 0)
            ),
            Floors.Tartan(plan.Workshop, .9, Hex(0xFFF8E4), Hex(0xD3E2A4)),
            plan.AtDoors(Props.DoorMat(BarnRed)),
            plan.Land(Ground),
            plan.Beside(1.4, 2, i => Cycle(i, Props.Tuft(Green), Props.Daisies(White), Props.Tuft(Amber))),
            ShopPlan.Band(plan.Far, plan.Kerb + 2.4, Hex(0xE5C08C)),
            ShopPlan.Band(plan.Kerb - .7, plan.Kerb + .1, Ground, layer: 1),
            plan.Across(
                plan.Kerb - .3,
                1.3,
                i => Cycle(i, Props.Tuft(Forest), Props.Daisies(White).Scaled(.8), Props.Tuft(Green))
            ),
            Many(2, i => ShopPlan.Band(plan.Kerb + .6 + i, plan.Kerb + .9 + i, Hex(0xD3A972), layer: 1)),
            plan.Beyond(plan.Kerb + 2.4, Straw.Darker(.1f)),
            ShopPlan.Band(plan.Near - 6.2, plan.Near - 2.2, Soil, layer: 1),
            Many(
                3,
                i => ShopPlan.Band(plan.Near - 3.3 - i * 1.25, plan.Near - 2.7 - i * 1.25, Soil.Darker(.12f), layer: 2)
            ),
        ];

    /// <summary>
    /// The white rods trace the sloping edges of the red gable, so their end points have to follow
    /// if its outline changes. One side is written out and Paired supplies the other.
    /// </summary>
    public override Shape Building(ShopPlan plan) =>
        [
            plan.Walls(Oak, Boards),
            plan.AtCorners(Box(.52, 1.2, .52, White, .04)),
            plan.AtDoors([
                Box(.24, 2, .4, White).At(1.3, 0).Paired(),
                Cutout(.3, BarnRed, 0, (-1.5, 2), (1.5, 2), (1.1, 2.7), (0, 3.1), (-1.1, 2.7)),
                All(Rod((1.6, 1.9, 0), (1.12, 2.74, 0), .16, White), Rod((1.16, 2.72, 0), (0, 3.14, 0), .16, White))
                    .Paired(),
                Props.ShopSign(White, BarnRed).Scaled(.8).At(0, 2.45, -.3),
            ]),
        ];

    /// <summary>
    /// Crop rows use the furrows' spacing of 1.25, with cabbages in the middle row and pumpkins in
    /// the others. The scattered trees and sheep begin 9.5 out, since the silo stands at 4.6 + 3.2
    /// = 7.8 and its dome reaches 8.8. Alternate rows of wheat shift by .5, nearly half their step
    /// of 1.1, so that the stalks do not form columns.
    /// </summary>
    public override Shape Surroundings(ShopPlan plan) =>
        [
            plan.Flanking(
                .8,
                2,
                i => Cycle(i, Bale.Turned(90), Sunflower.Row(2, .55), Props.Barrel(Oak), Sunflower, Pumpkin)
            ),
            plan.Fronting(
                .95,
                2.1,
                i => Cycle(i, Bale, Sheep, Sunflower.Scaled(.8).Row(2, .6), Sheep.Scaled(-1, 1, 1))
            ),
            Props.Fence(50, .7, White).At(0, plan.Near - 2),
            Many(
                3,
                row =>
                    plan.Across(
                        plan.Near - 3 - row * 1.25,
                        1.9,
                        i => (row == 1 ? Cabbage : Pumpkin).Scaled(.8 + Scatter(i, row) * .35).At(row * .6, 0)
                    )
            ),
            All(Barn.Scaled(1.3), Silo.At(3.2, .5)).At(plan.Right + 4.6, plan.Middle),
            Mill.At(plan.Left - 4.5, plan.Middle),
            Many(
                    4,
                    i =>
                        Sheep
                            .Turned(i * 50 - 60)
                            .At(plan.Right + 3 + i % 2 * 2.4, plan.Middle + Cycle(i, -4.5, -6, 5, 6.5))
                )
                .Paired(),
            plan.Beside(9.5, 2.9, i => Cycle(i, Autumn(i), Sheep, Autumn(i), Bale)),
            plan.Between(plan.Near - 15, plan.Near - 8, 3.3, Autumn),
            Props.Fence(50, .8, White).At(0, plan.Kerb + 2.5),
            Many(6, row => plan.Across(plan.Kerb + 3.4 + row * 1.3, 1.1, _ => Wheat.At(row % 2 * .5, 0))),
        ];

    /// <summary>
    /// At 1.8 the tractor needs about 35.6 seconds to cross, and .42 of that starts it some 15
    /// seconds in. The sails are made directly because Circling turns about y at ground level,
    /// while these turn about z at a height of 3.1. Their x matches the mill's, and 1.15 brings
    /// them out in front of it.
    /// </summary>
    public override IEnumerable<Mover> Movers(ShopPlan plan) =>
        [
            Traffic(Tractor, plan.Kerb + 1.25, 1.8f, .42f),
            new(
                Sails,
                plan.Left - 4.5,
                3.1,
                plan.Middle - 1.15,
                new MotionClip("Grind", 9, loops: true).Turn(MotionClip.Self, z: Keys.Linear(0, 360))
            ),
        ];

    static Shape Pumpkin =>
        [
            Ball(.4, Orange).Striped(10, Orange, Hex(0xF58A2E)).Scaled(1, .75, 1).Up(.27),
            Cone(.07, .2, Forest, .05).Up(.54),
        ];

    static Shape Cabbage => [Patch(Forest, Outlines.Star(6, .48, .34)).Up(.04), Dome(.28, Lime, 120).Up(.14)];

    /// <summary>
    /// The straps are .02 larger than the bale in height and depth, so they show on its surface
    /// instead of being buried in it.
    /// </summary>
    static Shape Bale => [Box(1.2, .55, .7, Straw, .1), Box(.06, .57, .72, Oak).At(.3, 0).Paired()];

    static Shape Wheat =>
        Many(3, i => Lathe(Cycle(i, Straw, Lemon), (.02, 0), (.12, .6), (0, 1)).Leaned(i * 16 - 16).At(i * .2 - .2, 0));

    static Shape Sunflower =>
        [
            Cone(.09, 1.1, Forest, .03),
            All(Patch(Gold, Outlines.Star(10, .38, .24)), Disc(.16, Cocoa).Up(.01)).Tipped(-50).At(0, 1.15, -.08),
        ];

    static Shape Sheep =>
        [
            Cylinder(.06, .3, Ink).AtCorners(.24, .14),
            Egg(.52, .36, .38, White).Up(.55),
            Egg(.17, .2, .19, Navy).At(.44, .66, -.22),
            Ball(.15, White).At(.42, .84, -.18),
            Ball(.035, White).Row(2, .14).At(.45, .7, -.39),
        ];

    /// <summary>
    /// The body is 2.6 deep, so its front is at z = -1.3. The inner door is .1 deep against .08 for
    /// the white frame, which brings it forward of the frame, and the crossed rods lie further out
    /// at -1.36. The roof is drawn as one half and paired; its depth of 2.9 overhangs each end by
    /// .15.
    /// </summary>
    static Shape Barn =>
        [
            Cutout(2.6, BarnRed, 0, (-1.5, 0), (1.5, 0), (1.5, 1.6), (1, 2.5), (0, 3), (-1, 2.5), (-1.5, 1.6)),
            Cutout(2.9, Slate, .05, (1.68, 1.45), (1.08, 2.6), (0, 3.12), (0, 3), (1, 2.5)).Paired(),
            Box(1.4, 1.4, .08, White).At(0, -1.3),
            Box(1.16, 1.2, .1, BarnRed.Darker(.15f)).At(0, .08, -1.3),
            Rod((-.56, .1, -1.36), (.56, 1.28, -1.36), .06, White).Paired(),
            Emblems.Medal(.28, White).At(0, 2.1, -1.3),
        ];

    static Shape Silo => [Cylinder(.95, 3.4, Mist), Dome(1, BarnRed).Up(3.4)];

    static Shape Mill => [Cone(1.3, 3, Cream, .85), Cone(1.1, 1.1, BarnRed).Up(3), Box(.6, 1, .2, Walnut).At(0, -1.2)];

    /// <summary>
    /// Each arm is built upright from the hub and then leaned by a multiple of 90 degrees. The
    /// canvas starts at .6 and is 1.4 long, so it ends level with the arm at 2.
    /// </summary>
    static Shape Sails =>
        [
            Ball(.2, Walnut),
            Many(4, i => All(Box(.1, 2, .08, Walnut), Box(.5, 1.4, .04, White).At(.3, .6, 0)).Leaned(i * 90)),
        ];

    /// <summary>
    /// The cab is at negative x, so the front faces +x, the way Traffic sends a shape at a positive
    /// speed. Wheels at z = -.5 and .5 run in the two ruts of Flooring.
    /// </summary>
    static Shape Tractor =>
        [
            Box(1.9, .55, .8, Green, .12).Up(.4),
            Box(.8, .7, .8, Water, .08).At(-.5, .9, 0),
            Box(1, .12, 1, Gold, .05).At(-.5, 1.58, 0),
            Cylinder(.06, .5, Ink).At(.55, .9, 0),
            Many(2, side => All(Wheel.At(-.5, .52, 0), Wheel.Scaled(.62).At(.65, .32, 0)).At(0, side - .5)),
        ];

    static Shape Wheel => [Emblems.Medal(.55, Ink, .26), Emblems.Medal(.28, Gold, .3)];

    /// <summary>
    /// Matches the layout methods' Func&lt;int, Shape&gt;, so it can be passed by name where a
    /// whole strip is trees.
    /// </summary>
    static Shape Autumn(int i) => Props.Tree(Cycle(i, Orange, Gold, Coral, Amber, Clay));

    /// <summary>
    /// One diagonal is paired with its mirror image to make each cross. Its top follows the height,
    /// at .4 on a wall of .5 and .95 on one of 1.05. The count rounds down, so a length of 5 gets
    /// four crosses and one under 1.2 asks for none.
    /// </summary>
    static Shape Boards(double length, double height) =>
        [
            Props.Wall(length, height, BarnRed, White),
            Rod((-.5, .05, -.18), (.5, height - .1, -.18), .045, White).Paired().Row((int)(length / 1.2), 1.2),
        ];
}
