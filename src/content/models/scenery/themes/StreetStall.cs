/*
 * Describes one shop theme as shapes: colours, floors, a picket fence, the park and street around
 * the shop, and moving cars and balloons. The fixed pieces are properties, while the methods take
 * a ShopPlan and place their pieces against its edges, doors and corners, so they follow the
 * plan's size. Offsets subtracted from Near or added to Kerb lead away from the shop. Several
 * methods rely on the same offsets, so a change to the path or road in one has to be matched in
 * the others.
 */
using static PetShop.Content.Kit;
using static PetShop.Content.Paints;

namespace PetShop.Content;

/// <summary>A fenced pitch at the edge of the town park, with bunting and balloons.</summary>
sealed class StreetStall : Theme
{
    static readonly Color[] Flags = [Red, Gold, Sky, Green, Pink];

    public override Color Ground => Hex(0xA5DC78);
    public override (Color, Color) Counter => (Rose, White);
    public override Shape Plant => [Props.Pot(Clay), Props.FloweringBush(Green, White).Scaled(.62).Up(.45)];

    /// <summary>
    /// The heights are matched by hand: the .8 body carries a .14 slab, so the duck stands at .8 +
    /// .14 = .94. The paw's -.56 is just clear of the body's face at 1.1 / 2 = .55. Resizing the
    /// body means moving both.
    /// </summary>
    public override Shape Landmark =>
        [
            Box(2.2, .8, 1.1, Sky, .08),
            Box(2.4, .14, 1.3, White, .05).Up(.8),
            Cylinder(.06, 2.1, White).At(1.05, .3).Paired(),
            Props.Awning(2.6, 1.4, Red, White, 7).At(0, 1.95, .1),
            Wares.Duck.Scaled(1.5).At(0, .94, -.3),
            Emblems.Paw(White).Scaled(.55).At(0, .4, -.56),
        ];

    /// <summary>
    /// The paw prints follow the middle of the sand band, (4.4 + 2.8) / 2 = 3.6 from Near, and i %
    /// 2 * .4 - .2 puts prints 0 and 1 at -.2 and .2, like two feet. The daisies' 1.6 is half their
    /// 3.2 step, which sets them between the benches and bushes that Surroundings spaces by the
    /// same 3.2.
    /// </summary>
    public override Shape Flooring(ShopPlan plan) =>
        [
            Floors.Checks(plan.Lobby, 1, Hex(0xFFDDB0), Hex(0xFAD19E)),
            Floors.Checks(plan.Workshop, 1, Hex(0xFFFAEA), Hex(0xD9F3E4)),
            plan.AtDoors(Props.DoorMat(Rose)),
            plan.Land(Ground),
            plan.Pavement(Hex(0xEFE8E6), Hex(0xDDD3D6)),
            Props.Road(plan, plan.Kerb, Hex(0x9598B0)),
            plan.Beyond(plan.Kerb + 4, Ground),
            ShopPlan.Band(plan.Near - 4.4, plan.Near - 2.8, Sand, layer: 1),
            plan.Across(
                plan.Near - 3.6,
                .9,
                i => Emblems.PawPrint(Pine).Scaled(.34).Turned(90).At(0, -.02, i % 2 * .4 - .2)
            ),
            plan.Beside(.3, 2, i => Cycle(i, Props.Daisies(White), Props.Tuft(Green), Props.Tuft(Green))),
            plan.Across(plan.Near - 2, 3.2, i => Props.Daisies(Cycle(i, White, Pink)).At(1.6, 0)),
        ];

    /// <summary>
    /// The posts' length / 2 - .15 is half of the bunting's length - .3, so they meet its ends: a
    /// wall of 6 gets 5.7 of bunting and a post at 2.85. Pickets is passed as a method, so the
    /// fence is built to the length and height it is called with.
    /// </summary>
    public override Shape Building(ShopPlan plan) =>
        [
            plan.Walls(Pine, Pickets),
            plan.AtCorners([Box(.52, .95, .52, White, .06), Ball(.25, Red).Up(1.12)]),
            plan.AlongFarWall(length =>
                [
                    Props.Bunting(length - .3, Flags).Up(1.85),
                    Cylinder(.04, 1.95, White).At(length / 2 - .15, 0).Paired(),
                ]
            ),
            plan.AtDoors([
                Cylinder(.08, 2.2, White).At(1.25, 0).Paired(),
                Props.Awning(2.9, .7, Red, White, 9).Up(2.15),
                Props.ShopSign(White, Rose).At(0, 2.7, 0),
            ]),
        ];

    /// <summary>
    /// Cycle's choices are arguments, so they are all built for each i before one is picked. The
    /// houses combine four colours with three, which gives twelve pairings. The trees start at Near
    /// - 6 to stay off the sand band, which ends at Near - 4.4.
    /// </summary>
    public override Shape Surroundings(ShopPlan plan) =>
        [
            plan.Flanking(
                .75,
                2.2,
                i => Cycle(i, Props.FloweringBush(Green, Pink), Props.Bush(Forest), Props.FloweringBush(Green, White))
            ),
            plan.Fronting(.55, .5, i => Props.Tulip(Cycle(i, Red, Gold, Pink))),
            plan.Across(
                plan.Near - 2.2,
                3.2,
                i =>
                    Cycle(
                        i,
                        Props.Bench(Coral),
                        Props.FloweringBush(Green, Lemon),
                        Props.Bench(Sky),
                        Props.FloweringBush(Forest, White)
                    )
            ),
            plan.Beside(
                2.2,
                3.6,
                i => Cycle(i, Props.Tree(Green), Props.Tree(Forest), Props.Bush(Green), Picnic, Props.Tree(Lime))
            ),
            plan.Between(plan.Near - 14, plan.Near - 6, 3.4, i => Props.Tree(Cycle(i, Green, Forest, Lime))),
            plan.Across(
                plan.Kerb + 6.5,
                4.2,
                i => Props.House(Cycle(i, Cream, Pink, Mint, Lemon), Cycle(i, Coral, Blue, Violet))
            ),
            plan.Between(plan.Kerb + 9, plan.Kerb + 13, 3.4, _ => Props.Tree(Green)),
        ];

    /// <summary>
    /// Both lanes, at 1.1 and 3 past the kerb, lie inside the 4 units that Flooring keeps for the
    /// road. Cars in one lane share everything but colour and the last number, which has to differ
    /// to keep them apart.
    /// </summary>
    public override IEnumerable<Mover> Movers(ShopPlan plan) =>
        [
            Traffic(Props.Car(Coral), plan.Kerb + 1.1, 4, .45f),
            Traffic(Props.Car(Gold), plan.Kerb + 1.1, 4, .15f),
            Traffic(Props.Car(Mint), plan.Kerb + 1.1, 4, .8f),
            Traffic(Props.Car(Violet), plan.Kerb + 3, -5, .7f),
            Traffic(Props.Car(Sky), plan.Kerb + 3, -5, .2f),
            Swaying(Props.Balloons, plan.Right - .2, .6, plan.Far - .2),
            Swaying(Props.Balloons, plan.Left + .2, .6, plan.Far - .2),
        ];

    /// <summary>
    /// The rug's corner is at minus half its size, so the rug is centred on the basket.
    /// </summary>
    static Shape Picnic =>
        [
            Floors.Tartan(new(-.9f, -.7f, 1.8f, 1.4f), .3, White, Red).Turned(15),
            Box(.5, .3, .36, Oak, .05),
            Arch(.2, .03, Walnut).Up(.3),
        ];

    /// <summary>
    /// The thicknesses .3, .36 and .4 differ so that the pickets stand out from the panel and the
    /// rail covers both. The pickets end at height - .14, where the rail begins. Their count rounds
    /// down: a length of 3 gives 7, and one under .4 gives none.
    /// </summary>
    static Shape Pickets(double length, double height) =>
        [
            Box(length, height - .1, .3, Coral.Lighter(.25f)),
            Box(length, .12, .4, White, .05).Up(height - .14),
            Box(.18, height - .14, .36, White).Row((int)(length / .4), .4),
        ];
}
