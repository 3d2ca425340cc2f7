/*
 * Lays out a shop between two streets, each method returning shapes placed by offsets from the
 * plan's edges. The two roads are 4 deep, from Kerb to Kerb + 4 and from Near - 6.6 to Near - 2.6.
 * Flooring, the kerb and houses in Surroundings, and the lanes in Movers all repeat those figures,
 * so a road has to be moved in all three.
 */
using static PetShop.Content.Kit;
using static PetShop.Content.Paints;

namespace PetShop.Content;

/// <summary>A brick shop between two streets, hemmed in by town houses.</summary>
sealed class CornerShop : Theme
{
    static readonly Color Brick = Hex(0xE2806A);
    static readonly Color Tarmac = Hex(0x8589A6);

    public override Color Ground => Hex(0xDAD5E4);
    public override (Color, Color) Counter => (Forest, Cream);
    public override Shape Plant => [Props.Pot(White), Cone(.3, .8, Forest, .04).Up(.46)];

    /// <summary>
    /// The body is 1.7 deep, so z = -.85 is its front face, where the windows and the door are set.
    /// </summary>
    public override Shape Landmark =>
        [
            Box(2.4, 2.3, 1.7, Brick, .05),
            Box(2.6, .2, 1.9, Cream, .05).Up(2.25),
            Props.Window(.45, .45).At(0, 1.6, -.85).Row(3, .72),
            Props.Window(1, .6).At(-.4, .25, -.85),
            Box(.55, .95, .1, Navy).At(.7, -.85),
            Props.Awning(2.5, .6, Forest, White, 7).At(0, 1.15, -1.1),
        ];

    /// <summary>
    /// Land stops 2.6 before the near wall, where the back road begins, and the ground resumes at
    /// Near - 6.6 beyond it. The crossings lie at Kerb + 2 and Near - 4.6, the middle of each road.
    /// </summary>
    public override Shape Flooring(ShopPlan plan) =>
        [
            Floors.Planks(plan.Lobby, Hex(0xF5CE98), Hex(0xEBBB80)),
            Floors.Checks(plan.Workshop, .8, Hex(0xF8FBFF), Hex(0xC9E1FA)),
            plan.AtDoors(Props.DoorMat(Forest)),
            plan.Land(Ground, 2.6),
            plan.Across(plan.Near - 1.3, 1.3, _ => Tile(.06, 2.6, Steel).Up(-.04)),
            plan.Pavement(Ground, Hex(0xC4BED4)),
            Props.Road(plan, plan.Kerb, Tarmac),
            Props.Road(plan, plan.Near - 6.6, Tarmac),
            Zebra.At(0, plan.Kerb + 2),
            Zebra.At(plan.Left + 1.4, plan.Near - 4.6),
            plan.Beyond(plan.Kerb + 4, Ground),
            ShopPlan.Band(plan.Near - 60, plan.Near - 6.6, Ground),
        ];

    /// <summary>
    /// The number of windows is rounded down from the stretch between doors: a length of 5 gives 2,
    /// and one under 1.7 asks for none. Dividing by 1.7 but stepping by 1.6 keeps the row off the
    /// ends.
    /// </summary>
    public override Shape Building(ShopPlan plan) =>
        [
            plan.Walls(Cream, Brickwork),
            plan.AtCorners([Box(.56, 1.15, .56, Brick), Box(.68, .14, .68, Cream, .05).Up(1.15)]),
            plan.AlongFarWall(length =>
                All(Props.Window(.9, .42).At(0, .35, -.18), WindowBox.Up(1.1)).Row((int)(length / 1.7), 1.6)
            ),
            plan.AtDoors([
                Box(.3, 2.2, .44, Forest, .04).At(1.3, 0).Paired(),
                Props.Awning(3, .7, Forest, White, 9).Up(2.15),
                Props.ShopSign(Cream, Forest).At(0, 2.7, 0),
            ]),
        ];

    /// <summary>
    /// Five columns of houses stand from 2.5 to 18.5 outside the side walls. Adding column * 3 to
    /// the index shifts the colours, so neighbouring columns do not match.
    /// </summary>
    public override Shape Surroundings(ShopPlan plan) =>
        [
            Many(5, column => plan.Flanking(2.5 + column * 4, 4.2, i => TownHouse(i + column * 3))),
            plan.Flanking(.42, 2.8, i => Cycle(i, Plant, Bin, Plant)),
            plan.Fronting(
                1,
                2.1,
                i => Cycle(i, Props.Bench(Forest), FruitStand, PostBox, FruitStand.Scaled(-1, 1, 1), Hydrant)
            ),
            Many(3, i => Props.StreetLamp(Navy).At(plan.Right + 1.5 + i * 7, plan.Near - 2.2)).Paired(),
            Box(120, .14, .24, White).At(0, -.08, plan.Near - 2.6),
            plan.Across(plan.Kerb + 6.6, 3.5, TownHouse),
            plan.Across(plan.Near - 11, 3.5, i => TownHouse(i + 2)),
        ];

    /// <summary>
    /// The sign of the speed sets the direction, and each road has one lane each way. Speed also
    /// sets the loop's length: at -5 the 64 units take 12.8 seconds, and a phase of .1 starts the
    /// car 1.28 seconds in. A speed of zero would divide by zero.
    /// </summary>
    public override IEnumerable<Mover> Movers(ShopPlan plan) =>
        [
            Traffic(Props.Car(Red, 4.2), plan.Kerb + 1.1, 3.5f, .4f),
            Traffic(Props.Car(Mint), plan.Kerb + 3, -5, .1f),
            Traffic(Props.Car(Gold), plan.Near - 3.6, -4.5f, .45f),
            Traffic(Props.Car(Violet), plan.Near - 5.6, 4, .2f),
        ];

    /// <summary>
    /// The stripes are laid in a row along x and then turned, so they follow one another across the
    /// road. They span 4 * .75 + .4 = 3.4, inside its depth of 4.
    /// </summary>
    static Shape Zebra => Tile(.4, 1.8, White).Row(5, .75).Turned(90).Up(-.025);

    static Shape WindowBox =>
        [Box(.9, .16, .3, Walnut), Row(3, .28, i => Dome(.15, Cycle(i, Rose, Green, Gold), 120).Up(.2))];

    static Shape Bin => [Cone(.22, .6, Slate, .27), Dome(.29, Steel).Scaled(1, .45, 1).Up(.6)];

    static Shape PostBox =>
        [Cylinder(.27, .85, Red), Dome(.31, Red).Scaled(1, .6, 1).Up(.85), Box(.3, .07, .1, Ink).At(0, .62, -.23)];

    /// <summary>
    /// The thin capsule is lowered by half its length before it is leaned, so that it lies level
    /// and sticks out equally on both sides.
    /// </summary>
    static Shape Hydrant =>
        [Capsule(.16, .66, Gold), Capsule(.08, .5, Amber).Up(-.25).Leaned(90).Up(.38), Cylinder(.21, .08, Amber)];

    static Shape FruitStand =>
        [
            Box(1.3, .4, .7, Pine, .03),
            Row(2, .62, i => Dome(.14, Cycle(i, Orange, Lime), 110).AtCorners(.13, .14).Up(.44)),
        ];

    /// <summary>
    /// With five colours in one list, four in the other and a last argument of 1 or 2, a
    /// combination comes round again after 20 houses.
    /// </summary>
    static Shape TownHouse(int i) =>
        Props.House(Cycle(i, Lemon, Sky, Pink, Mint, Cream), Cycle(i, Steel, Coral, Sky, Lilac), 1 + i % 2);

    /// <summary>
    /// Bricks sit at .06 and .22 by turns, low enough to fit the lowest wall, which is .5 high.
    /// They are placed every .5, so a length of 3 gets six.
    /// </summary>
    static Shape Brickwork(double length, double height) =>
        [
            Props.Wall(length, height, Brick, Cream),
            Row((int)(length / .5), .5, i => Box(.3, .1, .39, Brick.Lighter(.25f)).Up(.06 + i % 2 * .16)),
        ];
}
