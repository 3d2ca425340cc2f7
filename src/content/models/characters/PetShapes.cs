/*
 * Builds each kind of pet as a separate body, head and tail, so that the head and tail can turn
 * about their own joints. Whole puts the three together for a still picture, using Neck and Rump
 * as the offsets. Dog, Cat and Rabbit share Haunches, and all four kinds start their heads from
 * Face. Colours are passed in and painted directly, with no material slots as people have.
 */
using static PetShop.Content.Kit;
using static PetShop.Content.Paints;

namespace PetShop.Content;

/// <summary>A sitting pet that faces +z: its head and its tail are each drawn about their own joint.</summary>
public sealed record PetShape(Shape Body, Shape Head, Shape Tail)
{
    /// <summary>
    /// The head's origin goes here. Whole tips the head before moving it, so that it tilts about
    /// the neck and not about the floor.
    /// </summary>
    public static readonly Vector3 Neck = new(0, .44f, .06f);
    public static readonly Vector3 Rump = new(0, .1f, -.2f);

    /// <summary>In one piece and facing the camera.</summary>
    public Shape Whole =>
        All(Body, Head.Tipped(-15).At(Neck.X, Neck.Y, Neck.Z), Tail.At(Rump.X, Rump.Y, Rump.Z)).Turned(180);
}

/// <summary>The four kinds of pet, told apart by their ears and muzzles.</summary>
public static class PetShapes
{
    /// <summary>
    /// Face and OnFace follow this radius, but muzzles, ears and beaks have fixed coordinates and
    /// must be moved by hand if it changes.
    /// </summary>
    const double HeadRadius = .23;

    /// <summary>
    /// The muzzle reaches z = .3, well beyond the head's .23, so the nose is placed at .29 to sit
    /// on its tip. The tail is raised by .12 so that its lower end, not its middle, is at the
    /// joint.
    /// </summary>
    public static PetShape Dog(Color coat, Color ears) =>
        new(
            Haunches(coat, Red),
            [
                Face(coat),
                Egg(.12, .085, .11, White).At(0, -.07, .19),
                Egg(.05, .036, .036, Ink).At(0, -.025, .29),
                Egg(.04, .05, .02, Rose).At(0, -.15, .25),
                Egg(.075, .17, .11, ears).Leaned(-22).At(.26, -.01, 0).Paired(),
            ],
            Egg(.05, .15, .05, ears).Up(.12).Tipped(-35)
        );

    /// <summary>
    /// OnFace knows nothing of the head's scaling, so features are nudged to fit. The nose is
    /// lifted by .025 to clear the muzzle, which reaches z = .24. The stripes fall at bearings -20,
    /// 0 and 20.
    /// </summary>
    public static PetShape Cat(Color coat, Color markings) =>
        new(
            Haunches(coat, Blue),
            [
                Face(coat).Scaled(1.1, .95, 1),
                Ear(coat).Leaned(22).At(.14, .13, 0).Paired(),
                Egg(.085, .055, .05, White).At(0, -.075, .19),
                OnFace(Disc(.028, Rose).Up(.025), 0, -11),
                Many(3, i => OnFace(Tile(.028, .1, markings).Up(-.004), i * 20 - 20, 48)),
                Many(2, i => Tile(.15, .014, White).Tipped(70).Leaned(i * 24 - 12).At(.23, -.05 - i * .04, .17))
                    .Paired(),
            ],
            [Rod((0, 0, 0), (.2, .1, -.06), .045, coat), Egg(.055, .14, .055, markings).At(.22, .2, -.06)]
        );

    /// <summary>
    /// Each ear is raised by .19 before it leans, which brings its root to the pivot. The pink
    /// lining is grouped with it and lies .002 in front, so it follows the same tilt.
    /// </summary>
    public static PetShape Rabbit(Color coat) =>
        new(
            Haunches(coat, Rose),
            [
                Face(coat),
                All(Egg(.075, .22, .045, coat), Disc(.042, Pink).Scaled(1, 1, 3.6).Tipped(90).At(0, .047))
                    .Up(.19)
                    .Leaned(12)
                    .Tipped(8)
                    .At(.09, .16, 0)
                    .Paired(),
                OnFace(Disc(.032, Rose).Up(.005), 0, -8),
                OnFace(Disc(.04, Pink), 46, -14).Paired(),
            ],
            Ball(.09, White)
        );

    /// <summary>
    /// Has its own body in place of Haunches, and so no collar. The crest is three cones leaning
    /// -22, 0 and 22 degrees, raised first so that they fan out from the head's centre.
    /// </summary>
    public static PetShape Bird(Color plumage, Color wings) =>
        new(
            [
                Egg(.2, .21, .2, plumage).Up(.22),
                Egg(.06, .15, .14, wings).Leaned(-28).At(.22, .24, -.02).Paired(),
                Dome(.06, Orange).At(.08, .12).Paired(),
            ],
            [
                Face(plumage).Scaled(.92),
                Cone(.075, .16, Orange).Tipped(100).At(0, -.03, .18),
                Many(3, i => Cone(.045, .19, wings).Up(.17).Leaned(i * 22 - 22)),
            ],
            Egg(.1, .03, .17, wings).At(0, -.1).Tipped(30)
        );

    static Shape Haunches(Color coat, Color collar) =>
        [
            Egg(.19, .2, .21, coat).At(0, .18, -.03),
            Dome(.07, coat.Lighter(.45f)).Scaled(1, 1.3, 1.3).At(.09, .16).Paired(),
            Lathe(collar, (.2, .21), (.185, .27)).Tipped(16).At(0, -.08),
        ];

    static Shape Face(Color coat) =>
        [
            Ball(HeadRadius, coat),
            All(OnFace(Disc(.04, Ink).Scaled(1, 1, 1.25), 27, 10), OnFace(Disc(.014, White).Up(.005), 29, 15)).Paired(),
        ];

    /// <summary>
    /// The pink cone is smaller but set .04 forward, so it breaks through the front of the outer
    /// ear only.
    /// </summary>
    static Shape Ear(Color coat) =>
        [Cone(.11, .2, coat).Scaled(1, 1, .6), Cone(.06, .13, Pink).Scaled(1, 1, .5).At(0, .03, .04)];

    /// <summary>
    /// Works on a sphere about the head's origin: a bearing of 0 is straight ahead, and a negative
    /// height is below the middle of the face.
    /// </summary>
    static Shape OnFace(Shape feature, double bearing, double height) =>
        feature.Up(HeadRadius + .002).Tipped(90 - height).Turned(bearing);
}
