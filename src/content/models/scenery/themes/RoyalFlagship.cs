/*
 * Composes a marble palace and its formal garden from Shape values. Flooring draws the paths, lawn
 * and road, and Surroundings stands the fountain, statues and flower beds on them, so offsets from
 * Near and Kerb in the two methods must agree. Movers runs its cars on the same road. Turret is
 * the main shared model, used at different scales by Landmark, Building and Surroundings.
 */
using static PetShop.Content.Kit;
using static PetShop.Content.Paints;

namespace PetShop.Content;

/// <summary>A marble palace with turrets, red carpets and golden statues.</summary>
sealed class RoyalFlagship : Theme
{
    static readonly Color Carpet = Hex(0xDE4560);
    static readonly Color Marble = Hex(0xFBF7FF);
    static readonly Color Hedge = Hex(0x3AA578);

    public override Color Ground => Hex(0x74CF98);
    public override (Color, Color) Counter => (Carpet, Lemon);
    public override Shape Plant => [Props.Pot(Gold), Ball(.3, Hedge).Up(.7), Ball(.2, Hedge).Up(1.12)];

    /// <summary>
    /// The turrets are scaled before being placed, so their offsets stay in the landmark's own
    /// units. Paired adds the mirrored copy across x = 0, which leaves the centre turret out.
    /// </summary>
    public override Shape Landmark =>
        [
            Box(2, 1.3, 1.1, Marble),
            Turret.Scaled(.72).At(1.05, -.3).Paired(),
            Turret.Scaled(.95).At(0, .3),
            Capsule(.32, 1.2, Carpet).Scaled(1, 1, .2).At(0, -.3, -.56),
        ];

    /// <summary>
    /// The garden path is 16 long and centred at Near - 8, so it runs from Near to Near - 16. The
    /// crossing band, from -4.6 to -2.8, has its middle at Near - 3.7, where the disc lies and
    /// Surroundings puts the fountain. Land resumes at Kerb + 4, leaving the strip before it for
    /// the road.
    /// </summary>
    public override Shape Flooring(ShopPlan plan) =>
        [
            Floors.Dotted(
                plan.Lobby,
                1.4,
                Hex(0xB49CEE),
                i => i % 2 == 0 ? Emblems.PawPrint(Hex(0xC8B5F5)).Scaled(.6) : Floors.Diamond(.13, Gold)
            ),
            Floors.Border(plan.Lobby, .2, .14, Gold),
            Floors.Dotted(
                plan.Workshop,
                1.4,
                Marble,
                _ => [Floors.Diamond(.69, Hex(0xEAE0FA)), Floors.Diamond(.1, Lemon).Up(.004)]
            ),
            Floors.Border(plan.Workshop, .2, .14, Gold),
            plan.AtDoors([Props.DoorMat(Carpet), Runner(3.2).At(0, 1.5)]),
            plan.Land(Ground),
            plan.Pavement(Cream, Sand),
            Props.Road(plan, plan.Kerb, Hex(0xB9B0D6)),
            plan.Beyond(plan.Kerb + 4, Ground),
            Tile(3, 16, Cream).At(0, -.035, plan.Near - 8),
            ShopPlan.Band(plan.Near - 4.6, plan.Near - 2.8, Cream, layer: 1),
            All(Disc(2.7, Cream), Hoop(2.4, 2.25, Gold).Up(.005)).At(0, -.025, plan.Near - 3.7),
        ];

    /// <summary>
    /// Pilaster and banner counts are cut to ints: a wall of 8 gets 7 pilasters and 4 banners.
    /// Banners hang at z -.26, clear of the pilaster faces at -.22. The door arch uses the posts' x
    /// of 1.32 as its radius and starts at 1.5, near the top of their gold caps.
    /// </summary>
    public override Shape Building(ShopPlan plan) =>
        [
            plan.Walls(
                Gold,
                (length, height) =>
                    [
                        Props.Wall(length, height, Marble, Gold),
                        Box(.24, height - .08, .44, Lilac).Row((int)(length / 1.1), 1.1),
                    ]
            ),
            Turret.At(plan.Right + .15, plan.Far - .5).Paired(),
            Turret.Scaled(.7).At(plan.Right + .1, plan.Near - .1).Paired(),
            plan.AlongFarWall(length => Banner.At(0, 1, -.26).Row((int)(length / 1.9), 1.5)),
            plan.AtDoors([
                All(Cylinder(.18, 1.5, Marble), Box(.46, .14, .46, Gold).Up(1.4)).At(1.32, 0).Paired(),
                Arch(1.32, .15, Gold).Up(1.5),
                Props.ShopSign(Violet, Gold).Scaled(.9).At(0, 2.7, -.2),
                Wares.Crown.Scaled(.85).At(0, 3.05, 0),
            ]),
        ];

    /// <summary>
    /// The front beds form six columns by three rows per side, 36 after mirroring. They begin at x
    /// 3.9, so their inner edge at 2.45 clears the path's half width of 1.5. Passing i + row shifts
    /// the colours diagonally, and i / 2 gives successive beds between fountains successive
    /// colours. In the outer columns the parity of i + column makes a chequerboard of trees and
    /// beds.
    /// </summary>
    public override Shape Surroundings(ShopPlan plan) =>
        [
            plan.Flanking(
                .8,
                2.6,
                i => Cycle(i, Topiary, Props.FloweringBush(Hedge, Carpet), Topiary, Props.StreetLamp(Gold))
            ),
            Props.Fountain(Marble).Scaled(1.25).At(0, plan.Near - 3.7),
            All(Statue(PetShapes.Dog(Gold, Gold)).At(3.6, -1.8), Statue(PetShapes.Cat(Gold, Gold)).At(-3.6, -1.8))
                .At(0, plan.Near),
            Props.FloweringBush(Hedge, White).At(5.6, plan.Near - 1.6).Paired(),
            Many(6, i => Many(3, row => Parterre(i + row).At(3.9 + i * 3.9, plan.Near - 7 - row * 3.6))).Paired(),
            plan.Flanking(4, 4.4, i => i % 2 == 0 ? Parterre(i / 2) : Props.Fountain(Marble)),
            Many(
                4,
                column =>
                    plan.Flanking(7.6 + column * 3.6, 4.4, i => (i + column) % 2 == 0 ? Props.Tree(Hedge) : Parterre(i))
            ),
            Props.Wall(64, 1.6, Marble, Gold).At(0, plan.Kerb + 5.4),
            plan.Across(plan.Kerb + 5.4, 5, _ => Turret.Scaled(1.2)),
            plan.Between(plan.Kerb + 7, plan.Kerb + 13, 3.5, _ => Props.Tree(Hedge)),
        ];

    /// <summary>
    /// Both lanes, Kerb + 1.1 and Kerb + 3, lie inside the four-unit road strip of Flooring. The
    /// speeds have opposite signs, so the cars run opposite ways.
    /// </summary>
    public override IEnumerable<Mover> Movers(ShopPlan plan) =>
        [
            Traffic(Props.Car(White, 4.4), plan.Kerb + 1.1, 3, .45f),
            Traffic(Props.Car(Gold, 3.4), plan.Kerb + 3, -3.5f, .2f),
        ];

    /// <summary>
    /// Parts overlap in height to leave no gaps: the collar spans 1.7 to 1.9, the roof 1.9 to 3.2,
    /// and the pole 3.1 to 3.7, where the flag's upper corner is. Scale the whole turret rather
    /// than one part.
    /// </summary>
    static Shape Turret =>
        [
            Cylinder(.62, 1.8, Marble),
            Cylinder(.74, .2, Gold).Up(1.7),
            Cone(.78, 1.3, Violet).Up(1.9),
            Cylinder(.025, .6, Gold).Up(3.1),
            Cutout(.03, Carpet, 0, (0, 3.7), (0, 3.38), (.55, 3.54)),
            Capsule(.14, .5, Sky).At(0, .9, -.53),
        ];

    /// <summary>
    /// The origin is the top edge, so placing it at height 1 puts the lowest tip at .15. The paw
    /// print lies flat by default and is tipped upright, just in front of the cloth.
    /// </summary>
    static Shape Banner =>
        [
            Cutout(.04, Carpet, 0, (-.3, 0), (.3, 0), (.3, -.62), (0, -.85), (-.3, -.62)),
            Emblems.PawPrint(Gold).Scaled(.4).Tipped(-90).At(0, -.38, -.03),
        ];

    static Shape Topiary => [Box(.6, .4, .6, Marble, .04), Cone(.42, 1.4, Hedge, .05).Up(.4), Ball(.1, Gold).Up(1.84)];

    /// <summary>
    /// The carpet is .24 narrower than the gold sheet and .006 higher, which leaves a gold edge of
    /// .12 on each side.
    /// </summary>
    static Shape Runner(double length) => [Tile(2, length, Gold).Up(.004), Tile(1.76, length, Carpet).Up(.01)];

    /// <summary>
    /// The pet is scaled before it is lifted, so its feet meet the plinth top at .5; the other
    /// order would lift it to .9.
    /// </summary>
    static Shape Statue(PetShape pet) => [Box(1.1, .5, 1.1, Marble, .06), pet.Whole.Scaled(1.8).Up(.5)];

    /// <summary>
    /// One hedge, 1.27 from the centre, is repeated four times around it to form a square 2.9 wide.
    /// Ground and dome colours both cycle through three, so they stay paired: indexes 1 and 4 both
    /// give Lilac with Violet.
    /// </summary>
    static Shape Parterre(int index) =>
        [
            Box(2.9, .4, .36, Hedge, .1).At(0, 1.27).Around(4),
            Tile(2.4, 2.4, Cycle(index, Pink, Lilac, Lemon)),
            Props.Blossom(White).Scaled(1.4).Up(.05).AtCorners(.7, .7),
            Dome(.45, Cycle(index, Carpet, Violet, Orange), 120).Up(.2),
        ];
}
