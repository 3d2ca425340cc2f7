/*
 * Builds icon shapes centred near the origin, with x across, y up and the decorated side towards
 * negative z, so eyes, keyholes and badges sit at negative depths. PawPrint is the exception: it
 * is made of flat discs in the floor plane, and a caller must tip it to use it on a wall or a cap.
 * Coin reuses Paw, Plus is two Bars and Padlock has a Medal for its keyhole, so a change to one
 * carries into the other. Each access builds its shape anew.
 */
using static PetShop.Content.Kit;
using static PetShop.Content.Paints;

namespace PetShop.Content;

/// <summary>Upright signs about one unit across that face the camera, for icons and for decoration.</summary>
public static class Emblems
{
    /// <summary>
    /// Paired adds a mirror image across x = 0, so two toe eggs give four toes. The lobes at x =
    /// .13 are .18 in radius, so they overlap at the middle and widen the pad.
    /// </summary>
    public static Shape Paw(Color color) =>
        [
            Egg(.2, .19, .06, color).Up(-.12),
            Egg(.18, .14, .06, color).Leaned(-15).At(.13, -.23, 0).Paired(),
            Egg(.115, .15, .06, color).Leaned(10).At(.145, .28, 0).Paired(),
            Egg(.105, .135, .06, color).Leaned(28).At(.38, .09, 0).Paired(),
        ];

    /// <summary>A paw print that lies on a floor.</summary>
    public static Shape PawPrint(Color color) =>
        [
            Disc(.27, color).Scaled(1.05, 1, .82).At(0, -.17),
            Disc(.125, color).Scaled(1, 1, 1.2).At(.145, .28).Paired(),
            Disc(.115, color).Scaled(1, 1, 1.2).At(.39, .08).Paired(),
        ];

    public static Shape Star(Color color) => Cutout(.24, color, .09, Outlines.Star(5, .42, .2));

    public static Shape Heart(Color color) => Cutout(.24, color, .09, Outlines.Heart(.4));

    public static Shape Sparkle(Color color) => Cutout(.08, color, .02, Outlines.Star(4, .48, .14));

    public static Shape Bolt(Color color) =>
        Cutout(.2, color, .05, (.16, .48), (-.28, -.06), (-.02, -.06), (-.16, -.48), (.28, .08), (.02, .08));

    public static Shape Arrow(Color color) =>
        Cutout(.24, color, .07, (0, .43), (-.38, 0), (-.14, 0), (-.14, -.42), (.14, -.42), (.14, 0), (.38, 0));

    /// <summary>
    /// Bar lowers its box by half the height because a box stands on its base. That centres both
    /// bars, so they cross at the origin.
    /// </summary>
    public static Shape Plus(Color color) => [Bar(.9, .3, color), Bar(.3, .9, color)];

    public static Shape Bone(Color color) =>
        [
            Cylinder(.11, .7, color).Up(-.35).Leaned(90),
            Ball(.15, color).At(.36, .11, 0).Paired(),
            Ball(.15, color).At(.36, -.11, 0).Paired(),
        ];

    /// <summary>
    /// The eye's centre lies inside the body, but its .05 radius carries it to z = -.15, just
    /// beyond the body's surface there.
    /// </summary>
    public static Shape Fish(Color color) =>
        [
            Egg(.34, .25, .15, color).At(-.12, 0, 0),
            Cutout(.08, color.Lighter(.25f), .03, (.14, 0), (.46, .22), (.4, 0), (.46, -.22)),
            Cutout(.06, color.Lighter(.25f), 0, (-.22, .2), (.02, .36), (.06, .16)),
            Ball(.05, Ink).At(-.28, .05, -.1),
        ];

    /// <summary>
    /// The body's front is at z = -.15. The keyhole's disc reaches -.17 and its slot -.165, so both
    /// show as raised parts instead of vanishing into the box.
    /// </summary>
    public static Shape Padlock =>
        [
            Arch(.23, .075, Steel).Up(.24),
            Cylinder(.075, .2, Steel).At(.23, .05, 0).Paired(),
            Box(.8, .6, .3, Gold, .12).Up(-.48),
            Medal(.085, Cocoa).At(0, -.13, -.13),
            Box(.08, .18, .04, Cocoa).At(0, -.34, -.145),
        ];

    /// <summary>An upright disc.</summary>
    public static Shape Medal(double radius, Color color, double depth = .08) =>
        Cylinder(radius, depth, color, depth * .4).Up(-depth / 2).Tipped(90);

    /// <summary>An upright rounded bar.</summary>
    public static Shape Bar(double width, double height, Color color) =>
        Box(width, height, .2, color, .1).Up(-height / 2);

    public static Shape Coin =>
        [
            Cylinder(.47, .14, Gold).Up(-.07).Tipped(90),
            Ring(.43, .085, Amber).Scaled(1, 1.3, 1).Tipped(90),
            Paw(Amber.Darker(.08f)).Scaled(.56).At(0, 0, -.075),
        ];
}
