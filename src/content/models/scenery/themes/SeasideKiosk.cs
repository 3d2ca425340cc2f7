/*
 * Builds a beach kiosk with water on both its near and far sides. Shore draws still water in local
 * coordinates, with the waterline at z 0 and the sea towards -z, and Flooring places it twice.
 * Surf is the moving foam, which Movers lays on the near waterline. The other helpers are small
 * beach models that Surroundings, Building and Movers repeat, recolour and scale. Offsets from
 * Near and Kerb tie land, water and boats together, so a waterline must be moved in every method
 * that uses it.
 */
using static PetShop.Content.Kit;
using static PetShop.Content.Paints;

namespace PetShop.Content;

/// <summary>A painted deck on the beach, with the sea before it and behind.</summary>
sealed class SeasideKiosk : Theme
{
    static readonly Color Sea = Hex(0x3FC0E8);

    public override Color Ground => Hex(0xFCE6AE);
    public override (Color, Color) Counter => (Blue, White);
    public override Shape Plant => [Props.Pot(Sky), Props.Palm.Scaled(.36).At(-.05, .4, 0)];
    public override Shape Landmark => [Lighthouse.Scaled(.72).At(.45, .1), Props.Palm.Scaled(.7).At(-1.1, -.2)];

    /// <summary>
    /// The near shore starts at Near - 3, the same 3 that is passed to Land, and Surf in Movers
    /// repeats it. The far shore is turned by 180 degrees so that it deepens towards +z, and starts
    /// at Kerb + 2, where the sand band ends. It must be turned before it is placed, or the turn
    /// would swing it round the origin.
    /// </summary>
    public override Shape Flooring(ShopPlan plan) =>
        [
            Floors.Stripes(plan.Lobby, .75, Hex(0xFFFDF6), Hex(0xFFD5C8)),
            Floors.Planks(plan.Workshop, Hex(0xD3F2F4), Hex(0xB4E4EE)),
            plan.AtDoors(Props.DoorMat(Blue)),
            plan.Land(Ground, 3),
            plan.Pavement(Hex(0xEDC48E), Hex(0xD9AA72), .5),
            ShopPlan.Band(plan.Kerb, plan.Kerb + 2, Ground),
            Shore(plan).At(0, plan.Near - 3),
            Shore(plan).Turned(180).At(0, plan.Kerb + 2),
            plan.Beside(.2, 2.4, i => Cycle(i, Starfish, Shell, Disc(.5, Sand).Scaled(1.5, 1, .7).Up(-.03))),
        ];

    /// <summary>
    /// White slats reach 70% of the wall height against 80% for the wall itself, so a sky-blue
    /// strip stays visible above them. The white stripe on the door board is thinner in height but
    /// deeper, .095 against .08, so it shows through the coral surface.
    /// </summary>
    public override Shape Building(ShopPlan plan) =>
        [
            plan.Walls(
                Pine,
                (length, height) =>
                    [
                        Props.Wall(length, height * .8, Sky, White),
                        Box(.3, height * .7, .38, White).Row((int)(length / .7), .7),
                    ]
            ),
            plan.AtCorners([Cylinder(.26, 1.1, Oak, .06), Ring(.27, .06, Cream).Up(.8)]),
            plan.AlongFarWall(length => LifeRing.Tipped(-80).At(0, .5, -.28).Row((int)(length / 2), 1.9)),
            plan.AtDoors([
                Cylinder(.11, 2.2, Oak).At(1.28, 0).Paired(),
                Egg(1.75, .36, .08, Coral).Tipped(25).Up(2.35),
                Egg(1.7, .08, .095, White).Tipped(25).Up(2.35),
                Props.ShopSign(White, Blue).At(0, 2.45, -.14),
            ]),
        ];

    /// <summary>
    /// Cycle picks one entry by index, but its arguments are all evaluated first, so every listed
    /// model is built for each i. Huts and palms at Kerb + .9 stand on the two-unit sand strip. The
    /// lighthouse rock at Near - 7 lies out in the near water.
    /// </summary>
    public override Shape Surroundings(ShopPlan plan) =>
        [
            plan.Flanking(1.1, 2.8, i => Cycle(i, Props.Palm, Surfboards, Props.Palm, Wares.ToyBall.Scaled(.7))),
            plan.Fronting(1.6, 2.3, i => Cycle(i, Sunbed(Coral), Sandcastle, Crab, Sunbed(Teal), Starfish)),
            plan.Beside(
                3,
                3.8,
                i => Cycle(i, Sunbed(Rose), Props.Palm, Hut(Coral), Sunbed(Blue), Props.Palm, Hut(Teal), Sandcastle)
            ),
            plan.Across(plan.Kerb + .9, 3.4, i => Cycle(i, Hut(Sky), Props.Palm, Hut(Rose), Hut(Gold))),
            All(Props.Rock(Steel).Scaled(3, 1.2, 3), Lighthouse.Up(.3)).At(plan.Right + 4, plan.Near - 7),
        ];

    /// <summary>
    /// Boats and ring sit beyond the waterlines: Near - 5 and further out on one side, Kerb + 5 on
    /// the other. The last mover puts the foam on the near waterline and loops a clip that waves it
    /// along z by .22.
    /// </summary>
    public override IEnumerable<Mover> Movers(ShopPlan plan) =>
        [
            Swaying(Boat(Red), plan.Left + 2, 0, plan.Near - 6.4),
            Swaying(LifeRing.Scaled(1.4), plan.Right - 3, .05, plan.Near - 5),
            Traffic(Boat(Gold), plan.Kerb + 5, .8f, .45f),
            Traffic(Boat(Violet), plan.Near - 9.5, -.7f, .4f),
            new(
                Surf(plan),
                0,
                0,
                plan.Near - 3,
                new MotionClip("Lap", 5, loops: true).Move(MotionClip.Self, z: Keys.Wave(.22f))
            ),
        ];

    static Shape LifeRing => Ring(.28, .1, White).Striped(8, Red, White);

    /// <summary>
    /// The star is upright by default; it is laid flat first and then turned, so the 20 degrees
    /// spin it on the sand.
    /// </summary>
    static Shape Starfish => Emblems.Star(Coral).Scaled(.5).Tipped(90).Turned(20);

    static Shape Shell => Dome(.2, White).Striped(8, Pink, White).Scaled(1, .6, 1);

    /// <summary>
    /// Only the right-hand claw, eye and leg are described, and Paired mirrors them. The body stays
    /// outside that group because it is centred and would be doubled.
    /// </summary>
    static Shape Crab =>
        [
            Egg(.3, .16, .22, Red).Up(.16),
            All(
                    Ball(.12, Red).At(.38, .26, -.2),
                    Ball(.07, White).At(.1, .36, -.1),
                    Ball(.035, Ink).At(.1, .39, -.15),
                    Rod((.2, .14, 0), (.46, 0, .1), .035, Red)
                )
                .Paired(),
        ];

    /// <summary>
    /// The corner towers are .56 high and the middle one .85. The flagpole runs from the ground
    /// through the middle tower to 1.25, where the flag's top corner begins.
    /// </summary>
    static Shape Sandcastle =>
        [
            Box(.8, .36, .6, Pine),
            Cone(.2, .56, Sand, .15).AtCorners(.4, .3),
            Cone(.24, .85, Sand, .16),
            Cylinder(.015, 1.25, Walnut),
            Cutout(.02, Red, 0, (0, 1.25), (0, 1.03), (.3, 1.14)),
        ];

    /// <summary>
    /// Each board is .8 from centre to tip but raised only .6, so its lower end is planted in the
    /// sand. Leaning by -8 and 8 degrees spreads the two into a V.
    /// </summary>
    static Shape Surfboards =>
        Row(
            2,
            .5,
            i =>
                All(Egg(.22, .8, .05, Cycle(i, Gold, Teal)), Egg(.05, .78, .06, White))
                    .Up(.6)
                    .Leaned(i * 16 - 8)
                    .Tipped(10)
        );

    /// <summary>
    /// Each section's top radius equals the next one's foot: section 0 goes from .8 to .72, section
    /// 1 from .72 to .64. Four sections of .7 reach 2.8, where the gallery starts, so a change of
    /// count or height must move the lamp parts too.
    /// </summary>
    static Shape Lighthouse =>
        [
            Many(4, i => Cone(.8 - i * .08, .7, i % 2 == 0 ? White : Red, .72 - i * .08).Up(i * .7)),
            Cylinder(.68, .12, Navy).Up(2.8),
            Cylinder(.36, .5, Lemon).Up(2.9),
            Cone(.56, .5, Red).Up(3.4),
        ];

    /// <summary>
    /// The towel's rectangle is centred on the origin, so turning it spins it in place before it
    /// moves beside the parasol.
    /// </summary>
    static Shape Sunbed(Color color) =>
        [
            Floors.Stripes(new(-.7f, -.4f, 1.4f, .8f), .2, color, White).Turned(70).At(.35, -.2),
            Props.Parasol(color).Scaled(.75).Leaned(8).At(-.4, 0),
        ];

    /// <summary>
    /// Plank height falls with distance from the middle one: 1.3, 1.48, 1.66, 1.48, 1.3, which
    /// fills the gable under the roof. The 2 in the formula is the middle index of five and must
    /// change with the count.
    /// </summary>
    static Shape Hut(Color color) =>
        [
            Row(5, .3, i => Box(.3, 1.3 + (2 - Math.Abs(i - 2)) * .18, 1.3, i % 2 == 0 ? color : White)),
            Props.Roof(1.9, .62, 1.5, color.Darker(.1f)).Up(1.28),
            Box(.5, .95, .06, Navy).At(0, -.66),
        ];

    /// <summary>
    /// The bow points to +x. Hull and sails are side outlines given some thickness, and the sails
    /// start .08 either side of the mast.
    /// </summary>
    static Shape Boat(Color color) =>
        [
            Cutout(.8, color, .1, (-.8, 0), (.65, 0), (1.05, .3), (-.9, .3)),
            Tile(1.5, .55, Pine).Up(.41),
            Cylinder(.04, 2.1, Walnut),
            Cutout(.04, White, 0, (-.08, .65), (-.08, 2.1), (-.95, .65)),
            Cutout(.04, Lemon, 0, (.08, .65), (.08, 1.8), (.8, .65)),
        ];

    /// <summary>The sea, deepening towards -z.</summary>
    static Shape Shore(ShopPlan plan) =>
        [
            ShopPlan.Band(-1.8, 0, Water),
            ShopPlan.Band(-60, -1.8, Sea),
            plan.Across(-1.7, 2, _ => Disc(1.15, Water).Scaled(1, 1, .4).Up(-.04)),
            plan.Between(-12, -2.6, 2.2, _ => Hoop(.45, .37, White).Wedge(125, 235).Row(2, .68).Up(-.03)),
        ];

    /// <summary>
    /// A water-coloured disc lies .01 above each white one and .22 further out to sea, so only a
    /// thin crescent of foam shows on the beach side. Discs 1.8 wide at a spacing of 1.5 overlap
    /// into an unbroken line.
    /// </summary>
    static Shape Surf(ShopPlan plan) =>
        plan.Across(
            0,
            1.5,
            _ => [Disc(.9, White).Scaled(1, 1, .5).Up(-.03), Disc(.9, Water).Scaled(1, 1, .5).At(0, -.02, -.22)]
        );
}
