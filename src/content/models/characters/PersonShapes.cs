/*
 * Draws the heads, limbs, clothes, hair and hats that People turns into meshes. Pieces marked with
 * InSlot take their colour from a material, and the rest keep the paint given here. OnFace places
 * features on the head, and Hair marks whole groups for the hair slot. Portrait joins the same
 * parts into a bust and multiplies the tints into the colours itself, so an icon needs no
 * materials.
 */
using static PetShop.Content.Kit;
using static PetShop.Content.Paints;

namespace PetShop.Content;

/// <summary>The materials of a person, in the order of each renderer's list.</summary>
static class Slots
{
    /// <summary>
    /// Slot 0 is left for pieces with fixed colours. These numbers index both the material list in
    /// People and the tints in Portrait, so all must keep the same order.
    /// </summary>
    public const int Skin = 1;
    public const int Outfit = 2;
    public const int Hair = 3;
}

/// <summary>
/// The parts of a person, each about its own joint and facing +z. What a slot tints is painted white. Heads, hair and
/// hats are drawn round the centre of the head.
/// </summary>
public static class PersonShapes
{
    /// <summary>
    /// OnFace raises a feature to just above this radius, tips it down from the crown by 90 minus
    /// its height, then turns it to its bearing. An eye at height 2 is thus tipped by 88 degrees.
    /// Hair and hats have radii of their own and must be adjusted if this changes.
    /// </summary>
    public const double HeadRadius = .4;
    public static readonly Vector3 HeadCentre = new(0, 1.17f, 0);
    public static readonly Vector3 Shoulder = new(.26f, .74f, 0);
    /// <summary>
    /// A foot's flat base is .33 below the hip joint, so this height puts the soles at exactly 0.
    /// </summary>
    public static readonly Vector3 Hip = new(.12f, .33f, 0);

    /// <summary>
    /// The cheeks are pink but in the skin slot, so they are multiplied by the skin's colour and
    /// suit each tone. The mouth has no slot and stays dark red.
    /// </summary>
    public static Shape Head =>
        [
            All(Ball(HeadRadius, White), Egg(.05, .08, .06, White).At(.4, -.04, 0).Paired()).InSlot(Slots.Skin),
            OnFace(Disc(.062, Hex(0xFFB3B0)).Scaled(1.25, 1, 1), 36, -14).Paired().InSlot(Slots.Skin),
            OnFace(Disc(.075, Hex(0x8E3446)).Wedge(-90, 90), 0, -11),
        ];

    /// <summary>
    /// The white glint is raised .006 so that it lies over the pupil. Eyes are apart from Head
    /// because the Blink clip squashes them alone.
    /// </summary>
    public static Shape Eyes =>
        All(OnFace(Disc(.056, Ink).Scaled(1, 1, 1.35), 21, 2), OnFace(Disc(.02, White).Up(.006), 22.5, 6)).Paired();

    public static Shape Glasses => OnFace(Hoop(.125, .095, Navy).Up(.025), 19, 2).Paired();

    public static Shape Moustache => OnFace(Egg(.085, .03, .04, White), 10, -10).Paired().InSlot(Slots.Hair);

    public static Shape Arm =>
        [Cone(.085, .24, White, .075).Up(-.22).InSlot(Slots.Outfit), Ball(.09, White).Up(-.28).InSlot(Slots.Skin)];

    public static Shape Leg =>
        [Lathe(Navy, (.08, -.26), (.095, .04)), Dome(.11, Cream).Scaled(1, 1.1, 1.35).At(0, -.33, .04)];

    /// <summary>
    /// Points are radius and height, from the hem up. Scaling z to .82 makes the chest shallower
    /// than it is wide, and garments worn over it need a slightly larger radius to show.
    /// </summary>
    public static Shape Shirt =>
        Lathe(White, (.24, .28), (.28, .36), (.27, .66), (.17, .84)).Scaled(1, 1, .82).InSlot(Slots.Outfit);

    public static Shape Dress =>
        [
            Lathe(White, (.36, .24), (.24, .56), (.25, .68), (.17, .84)).Scaled(1, 1, .86).InSlot(Slots.Outfit),
            Lathe(White, (.38, .19), (.35, .27)).Scaled(1, 1, .86),
        ];

    public static Shape Jumper => [Shirt, Lathe(White, (.285, .44), (.282, .55)).Scaled(1, 1, .83)];

    public static Shape Dungarees =>
        [Shirt, Lathe(Hex(0x5A7FD0), (.25, .27), (.295, .36), (.288, .56)).Scaled(1, 1, .83)];

    /// <summary>
    /// The front panel covers -45 to 45 degrees and the waistband covers the rest, from 45 round to
    /// 315, so the two meet at the sides. Neither has a slot, so the given colour stays whatever
    /// the shirt's tint.
    /// </summary>
    public static Shape Apron(Color color) =>
        [
            Shirt,
            Lathe(color, (.32, .24), (.3, .64), (.23, .79)).Wedge(-45, 45).Scaled(1, 1, .88),
            Lathe(color, (.305, .46), (.3, .52)).Wedge(45, 315).Scaled(1, 1, .86),
        ];

    public static Shape Suit =>
        [
            Shirt,
            Lathe(White, (.29, .4), (.28, .66), (.19, .84)).Wedge(-18, 18).Scaled(1, 1, .83),
            Cutout(.03, Red, 0, (0, .76), (-.045, .54), (0, .47), (.045, .54)).At(0, .245),
        ];

    /// <summary>
    /// Wedge angles are measured from the front, so 100 to 260 is centred on the back and leaves
    /// the chest and arms clear.
    /// </summary>
    public static Shape Cape => Lathe(Red, (.44, .2), (.32, .68), (.2, .84)).Wedge(100, 260);

    public static Shape ShortHair => Hair(Scalp, Lock(-22, .2), Lock(20, .15));

    public static Shape Bun => Hair(Scalp, Ball(.18, White).At(0, .46, -.14), Lock(32, .17).Paired());

    public static Shape Pigtails => Hair(Scalp, Bunches, Lock(0, .2));

    public static Shape Bunches => Hair(Egg(.14, .2, .14, White).Leaned(-20).At(.48, -.06, -.1).Paired());

    public static Shape LongHair =>
        Hair(Scalp, Lathe(White, (.4, -.42), (.47, -.3), (.45, .05), (.4, .2)).Wedge(62, 298), Lock(-26, .21));

    /// <summary>
    /// The four curls fall at bearings -54, -18, 18 and 54. The outer two are at height 32 and the
    /// inner two at 46, which forms an arch over the brow.
    /// </summary>
    public static Shape Curls =>
        Hair(
            Ball(.45, White).At(0, .17, -.16),
            Many(4, i => OnFace(Ball(.14, White), i * 36 - 54, i is 0 or 3 ? 32 : 46))
        );

    public static Shape Quiff => Hair(Scalp, Egg(.22, .13, .2, White).Leaned(-14).At(.03, .39, .17));

    /// <summary>
    /// The hat is raised first and tipped afterwards, so it swings back about the centre of the
    /// head and stays seated. The other order would lift it straight up from a tilted position.
    /// </summary>
    public static Shape Beanie =>
        [
            Fringe,
            All(Dome(.43, White).Scaled(1, .92, 1).InSlot(Slots.Outfit), Band(.44, White), Ball(.11, White).Up(.45))
                .Up(.12)
                .Tipped(-24),
        ];

    public static Shape SunHat =>
        [
            Fringe,
            All(
                    Lathe(Sand, (.56, -.02), (.34, .05), (.31, .2), (.2, .28), (0, .3)),
                    Lathe(Rose, (.355, .05), (.335, .14))
                )
                .Up(.22)
                .Tipped(-24),
        ];

    /// <summary>The hair that shows beneath a hat.</summary>
    public static Shape Fringe =>
        Hair(
            Lathe(White, (.36, -.24), (.43, -.05), (.41, .2)).Wedge(66, 294),
            OnFace(Dome(1, White).Scaled(.09, .06, .13).Up(-.02), 58, 22).Paired()
        );

    public static Shape StaffCap => [Fringe, Cap(White, Teal)];

    public static Shape CrownedHair => [ShortHair, Wares.Crown.Scaled(.72).Up(.3).Tipped(-8)];

    static Shape Cap(Color crown, Color peak) =>
        All(
                Dome(.42, crown).Scaled(1, .82, 1),
                Band(.425, peak),
                Dome(.27, peak).Scaled(1.15, .25, .8).Tipped(24).At(0, .05, .38),
                Emblems.PawPrint(peak).Scaled(.26).Turned(180).Tipped(42).At(0, .27, .285)
            )
            .Up(.14)
            .Tipped(-22);

    public static Shape TopHat =>
        All(Cylinder(.48, .05, Ink), Cone(.28, .42, Ink, .32), Lathe(Gold, (.295, .05), (.305, .16)))
            .Up(.27)
            .Tipped(-16);

    /// <summary>Puts the parts of a bust together in fixed colours, facing the camera, for an icon.</summary>
    public static Shape Portrait(Shape torso, Shape headwear, Color skin, Color outfit, Color hair)
    {
        // The torso is squashed to .62 of its height and raised by .3, which puts the shirt's neck
        // at about .82. The head's underside is near .79, so the two overlap and leave no gap.
        Shape figure =
        [
            torso.Scaled(1.15, .62, 1).Up(.3),
            Arm.Leaned(-22).At(Shoulder.X + .02, Shoulder.Y + .02, 0).Paired(),
            All(Head, Eyes, headwear).Scaled(1.06, .96, 1).Tipped(-4).Up(HeadCentre.Y),
        ];
        // White at index 0 leaves unslotted pieces as they are. Once a tint is multiplied in, the
        // slot is reset to 0 so that it cannot be applied twice. The half turn is needed because
        // the parts face +z and icons are seen from the other side.
        Color[] tints = [White, skin, outfit, hair];
        return new Shape([
            .. figure.Pieces.Select(piece => piece with { Color = piece.Color * tints[piece.Slot], Slot = 0 }),
        ]).Turned(180);
    }

    /// <summary>
    /// At .435 the shell stands .035 off the head, and tipping it back by 48 degrees uncovers the
    /// face.
    /// </summary>
    static Shape Scalp => Dome(.435, White, 92).Tipped(-48);

    /// <summary>
    /// A unit dome is scaled to the lock's size and sunk by .02, so that its flat base is hidden in
    /// the scalp.
    /// </summary>
    static Shape Lock(double bearing, double width) =>
        OnFace(Dome(1, White).Scaled(width, .09, .12).Up(-.02), bearing, 38);

    static Shape Hair(params ReadOnlySpan<Shape> parts) => All(parts).InSlot(Slots.Hair);

    static Shape Band(double radius, Color color) =>
        Lathe(color, (radius + .01, -.03), (radius + .005, .08), (radius - .03, .1));

    /// <summary>Lays something that faces up onto the head, at a bearing from the nose and a height in degrees.</summary>
    static Shape OnFace(Shape feature, double bearing, double height) =>
        feature.Up(HeadRadius + .002).Tipped(90 - height).Turned(bearing);

    static Color Hex(uint rgb) => Color.Hex(rgb);
}
