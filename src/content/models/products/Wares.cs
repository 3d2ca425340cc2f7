/*
 * Models the goods that are carried, shown on signs, worn as finishes and set out in miniature on
 * the stations. Because the same shapes serve all these uses, a change of size or origin here
 * moves them in the other places too. Details such as labels and emblems are on the -z side, the
 * front. Lathe profiles are pairs of radius and height, and parts laid on a curved wall take their
 * place and tilt from that profile.
 */
using static PetShop.Content.Kit;
using static PetShop.Content.Paints;

namespace PetShop.Content;

/// <summary>The thing that stands for each product: about one unit across, standing on the origin.</summary>
public static class Wares
{
    /// <summary>
    /// Centred on its largest ball rather than standing on the origin, so callers give the height
    /// of its middle and the lower part sinks into the water or fur.
    /// </summary>
    public static Shape Foam =>
        [Ball(.17, White), Ball(.12, White).At(.19, -.03, -.04), Ball(.1, White).At(-.16, -.04, -.08)];

    /// <summary>
    /// Faces -x, with its one eye on the -z side. The body reaches .04 below the origin, so a duck
    /// placed at water level dips in.
    /// </summary>
    public static Shape Duck =>
        [
            Egg(.2, .14, .15, Gold).Up(.1),
            Ball(.12, Gold).At(-.1, .29, 0),
            Egg(.08, .035, .07, Coral).At(-.23, .27, 0),
            Ball(.024, Ink).At(-.14, .33, -.1),
        ];

    public static Shape Bath =>
        [
            Ball(.07, Gold).Up(.05).AtCorners(.28, .17),
            Tub(Sky).Up(.06),
            Foam.At(.17, .56, .1),
            Ball(.08, White).At(.3, .86, .1),
            Duck.At(-.16, .46, -.04),
        ];

    /// <summary>
    /// Water of radius .44 stops just short of the wall, about .456 at that height, and the ring
    /// covers the gap. Scaling the whole group keeps wall, rim and water the same oval.
    /// </summary>
    public static Shape Tub(Color color) =>
        All(
                Lathe(color, (0, 0), (.3, 0), (.42, .13), (.46, .42)),
                Ring(.45, .055, White).Up(.43),
                Disc(.44, Water).Up(.39)
            )
            .Scaled(1.1, 1, .8);

    /// <summary>
    /// The bone's tilt matches the wall, which goes in by .1 over a height of .32, about 17°. At
    /// height .15 the wall's radius is about .473, so the bone at -.48 lies just on it. The upper
    /// three kibbles are turned 20° to break up the pattern.
    /// </summary>
    public static Shape KibbleBowl =>
        [
            Lathe(Red, (.52, 0), (.42, .32), (.36, .32), (.34, .22)),
            Dome(.36, Walnut).Scaled(1, .7, 1).Up(.24),
            Ball(.085, Oak).At(0, .37, .24).Around(7),
            Ball(.085, Pine).At(0, .48, .1).Turned(20).Around(3),
            Emblems.Bone(White).Scaled(.38, .38, .15).Tipped(17).At(0, .15, -.48),
        ];

    public static Shape KibbleBag(Color color) =>
        [
            Box(.42, .52, .26, color, .08),
            Box(.44, .08, .08, color.Lighter(.4f)).Up(.5),
            Disc(.14, Cream).Tipped(-90).At(0, .27, -.135),
        ];

    /// <summary>
    /// The white cap is .006 larger than the ball, so it covers the point where the stripes meet.
    /// Tilting comes before lifting, so the ball keeps its centre at .45 and still touches the
    /// ground.
    /// </summary>
    public static Shape ToyBall =>
        [
            All(Ball(.45, White).Striped(6, Red, White, Blue, White, Gold, White), Dome(.456, White, 16))
                .Tipped(-25)
                .Leaned(25)
                .Up(.45),
        ];

    /// <summary>
    /// Leaning by -90° points the nozzle along -x. The parts reach from -.5 to .41, and the last
    /// shift of .04 roughly centres them.
    /// </summary>
    public static Shape Dryer(Color body, Color trim) =>
        All(
                Ball(.27, body).At(.14, .66, 0),
                Cone(.25, .52, body, .17).Leaned(-90).At(.1, .66, 0),
                Cylinder(.19, .12, trim, .03).Leaned(-90).At(-.38, .66, 0),
                Capsule(.105, .62, body).Leaned(-10).At(.27, 0, 0),
                Emblems.Medal(.15, trim).At(.14, .66, -.23),
                Emblems.Medal(.07, Rose).At(.14, .66, -.26)
            )
            .At(.04, 0);

    /// <summary>
    /// One half is leaned about the pivot at the origin and mirrored to cross the other. Lifting
    /// has to come last: the handles then reach about .5 below the pivot, so .5 stands them on the
    /// ground.
    /// </summary>
    public static Shape Scissors(Color handles) =>
        All(
                All(
                        Cutout(.07, Steel, .025, (-.04, -.2), (.04, -.2), (.07, .1), (0, .56), (-.05, .5)),
                        Ring(.14, .055, handles).Tipped(90).Up(-.34)
                    )
                    .Leaned(27)
                    .Paired(),
                Emblems.Medal(.06, Gold, .13)
            )
            .Up(.5);

    public static Shape Bone => Emblems.Bone(Sand).Scaled(1.05, 1.2, 1.2).Leaned(-28).Up(.42);

    public static Shape FishBowl =>
        [
            Lathe(Water, (0, 0), (.26, 0), (.42, .17), (.48, .4), (.43, .63), (.32, .77), (0, .77)),
            Ring(.33, .05, White).Up(.79),
            Emblems.Fish(Orange).Scaled(.66, .66, .5).Tipped(16).At(0, .47, -.455),
        ];

    /// <summary>
    /// Glass, collar and cap follow one another at .46 and .54, making the bottle .96 tall.
    /// </summary>
    public static Shape Polish(Color color) =>
        [
            Lathe(color, (0, 0), (.26, 0), (.32, .1), (.29, .36), (.12, .48)),
            Cylinder(.13, .08, Gold).Up(.46),
            Cone(.125, .42, Navy, .085).Up(.54),
        ];

    public static Shape PawPolish => [Polish(Rose), Emblems.Paw(White).Scaled(.36).Tipped(8).At(0, .24, -.31)];

    /// <summary>
    /// The coral band is .02 larger than the body in width and depth, so their faces do not
    /// coincide. The lens parts step forward from -.24 to -.36 for the same reason.
    /// </summary>
    public static Shape Camera =>
        [
            Box(.96, .62, .36, Navy, .1),
            Box(.98, .3, .38, Coral, .05).Up(.13),
            Box(.36, .16, .26, Navy, .05).Up(.58),
            Cylinder(.07, .08, Red).At(-.33, .61, 0),
            Emblems.Medal(.27, Cream, .2).At(0, .31, -.24),
            Emblems.Medal(.18, Blue).At(0, .31, -.32),
            Ball(.045, White).At(-.06, .38, -.36),
        ];

    public static Shape Bed(Color color) =>
        [Ring(.36, .15, color).Scaled(1, 1.1, .85).Up(.16), Dome(.3, Cream).Scaled(1, .4, .85).Up(.16)];

    public static Shape CosyBed =>
        [Bed(Blue), Egg(.42, .24, .13, Blue).At(0, .3, .28), Emblems.Heart(Rose).Scaled(.36).Tipped(25).At(0, .4, .08)];

    /// <summary>
    /// Only the +x half of loops and tails is drawn, and Paired mirrors it. The tails hang to -.5,
    /// so the final lift puts their tips at zero.
    /// </summary>
    public static Shape Bow(Color color) =>
        All(
                Cutout(.24, color, .09, (.08, 0), (.4, .2), (.44, 0), (.4, -.17)).Paired(),
                Cutout(.08, color.Darker(.12f), 0, (0, -.05), (.14, -.5), (.22, -.38), (.36, -.42), (.14, -.02))
                    .Paired(),
                Egg(.13, .15, .17, color.Lighter(.35f))
            )
            .Up(.5);

    /// <summary>
    /// A spike is made at the front, tipped outwards and only then repeated around the axis, so all
    /// six flare alike. Their bases are .42 wide but only about .335 apart, so they overlap into a
    /// closed band. The single jewel marks the front.
    /// </summary>
    public static Shape Crown =>
        [
            Lathe(Gold, (.34, 0), (.39, .3), (.34, .3)),
            Ring(.35, .06, White).Up(.05),
            Dome(.34, Red).Up(.2),
            All(Cutout(.06, Gold, 0, (-.21, 0), (.21, 0), (0, .32)), Ball(.065, Lemon).Up(.33))
                .Tipped(-14)
                .At(0, .27, -.335)
                .Around(6),
            Egg(.07, .085, .04, Orchid).At(0, .22, -.38),
        ];
}
