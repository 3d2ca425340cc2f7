/*
 * Builds the station models out of primitives and scaled-down wares, stacked upwards from the
 * floor at y = 0 with their fronts towards -z. The properties build a new shape whenever they are
 * read, and the table of product looks reads them through its station functions. Heights are
 * worked out by hand from the part beneath, so a change to one part, or to a ware's proportions,
 * has to be carried through to what rests on it. Neighbouring parts mostly overlap by about .02,
 * or lie .005 apart, to avoid gaps and coinciding faces.
 */
using static PetShop.Content.Kit;
using static PetShop.Content.Paints;

namespace PetShop.Content;

/// <summary>
/// Where each product is made, 1.3 by 1 with the worker beyond it. Those of salons keep their middle free for the pet.
/// </summary>
public static class Stations
{
    /// <summary>
    /// The height of the worktop where a station has one. Slabs are placed at Top less their own
    /// thickness so that they end here, and flat discs and mats lie .005 higher so that they do not
    /// flicker against the surface.
    /// </summary>
    const double Top = .6;

    /// <summary>
    /// The tub is stretched to 1.4 in height and raised .08, which puts its water at .39 × 1.4 +
    /// .08, about .63. The foam and duck are set by hand around that level and must follow if the
    /// tub changes.
    /// </summary>
    public static Shape Bathtub =>
        [
            Ball(.09, Gold).Up(.07).AtCorners(.38, .24),
            Wares.Tub(Sky).Scaled(1.18, 1.4, 1.2).Up(.08),
            Wares.Foam.At(.32, .7, .1),
            Wares.Foam.Scaled(.7).Turned(70).At(-.38, .66, .1),
            Wares.Duck.Scaled(.6).At(.2, .62, -.25),
            Cylinder(.03, .55, Steel).At(-.58, .6, .12),
            Arch(.13, .03, Steel).At(-.45, 1.15, .12),
            Cone(.11, .09, Steel, .04).At(-.32, 1.07, .12),
        ];

    /// <summary>
    /// The dispenser is grouped from a base at zero and then moved as one, so its inner heights do
    /// not depend on Top.
    /// </summary>
    public static Shape KibbleDispenser =>
        [
            Cabinet(Red, Cream),
            All(
                    Cone(.2, .16, Red, .17),
                    Cylinder(.22, .36, Oak, .06).Up(.16),
                    Dome(.235, Red).Scaled(1, .6, 1).Up(.5),
                    Ball(.05, Gold).Up(.67)
                )
                .At(-.36, Top, .16),
            Wares.KibbleBag(Orange).Scaled(.85).Turned(12).At(.4, Top, .2),
            Wares.KibbleBowl.Scaled(.5).At(.04, Top, -.18),
        ];

    /// <summary>
    /// Balls of radius .15 stand only .26 apart, so they run into one another and look like a full
    /// pit; their lower parts are hidden in the box.
    /// </summary>
    public static Shape BallPit =>
        [
            Box(1.26, .46, .96, Gold, .1),
            Tile(1.06, .76, Amber).Up(.465),
            Box(.9, .14, .04, White).At(0, .15, -.475),
            Row(4, .26, i => Dome(.15, Cycle(i, Red, Blue, Green, Rose), 120).At(0, .52, -.22)),
            Row(4, .26, i => Dome(.15, Cycle(i, Violet, Orange, Sky, Red), 120).At(0, .54, .22)),
            Wares.ToyBall.Scaled(.55).Up(.48),
        ];

    /// <summary>
    /// The dryer and towels stand out at the sides, beyond the disc of radius .36 that marks the
    /// pet's place.
    /// </summary>
    public static Shape DryingTable =>
        [
            Box(1.06, .46, .76, Lilac, .05),
            Box(1.24, .16, .9, Violet, .07).Up(Top - .16),
            Disc(.36, Lilac.Lighter(.5f)).Up(Top + .005),
            Wares.Dryer(Gold, White).Scaled(.66).Tipped(15).At(.4, Top, .1),
            Towels(Pink).At(-.45, Top, .18),
        ];

    public static Shape TrimmingTable =>
        [
            Cylinder(.06, .46, Steel).AtCorners(.48, .32),
            Box(1.24, .16, .9, Teal, .07).Up(Top - .16),
            Mat(.72, .62, Mint, .12).Up(Top + .005),
            Wares.Scissors(Coral).Scaled(.62).Tipped(20).At(.42, Top, 0),
            All(Cylinder(.09, .5, White).Striped(6, Red, White), Ball(.11, Sky).Up(.56)).At(-.5, Top, .22),
        ];

    /// <summary>
    /// The bones are laid flat, then turned, then repeated; with Row last, the 70° turn acts on a
    /// single bone and not on the whole line.
    /// </summary>
    public static Shape BoneOven =>
        [
            Box(1.24, Top, .9, Orange, .08),
            Box(.8, .32, .06, Cocoa, .03).At(0, .12, -.44),
            Box(.64, .18, .04, Gold).At(0, .19, -.46),
            Box(1.06, .05, .72, Slate).Up(Top),
            Emblems.Bone(Sand).Scaled(.62).Tipped(90).Turned(70).Up(Top + .13).Row(3, .34),
        ];

    /// <summary>
    /// The upright fish is centred at z = -.4, exactly the front of the .8 deep water, so half of
    /// its thickness stands out. The other two lie flat on the surface at .85.
    /// </summary>
    public static Shape Aquarium =>
        [
            Box(1.26, .3, .9, Navy, .06),
            Box(1.18, .56, .8, Water, .05).Up(.28),
            Box(1.2, .08, .82, Sand).Up(.29),
            Tile(1.04, .66, Sky).Up(.845),
            Emblems.Fish(Orange).Scaled(.42, .5, .2).At(-.18, .6, -.4),
            Emblems.Fish(Orange).Scaled(.44, .44, .2).Tipped(90).Turned(160).At(.2, .85, .08),
            Emblems.Fish(Gold).Scaled(.34, .34, .2).Tipped(90).Turned(30).At(-.26, .85, -.06),
            Egg(.05, .18, .02, Forest).Up(.5).Row(2, .13).At(.36, -.4),
        ];

    public static Shape PawCouch =>
        [
            Cylinder(.5, .3, Rose, .05).Scaled(1.2, 1, .92),
            Cylinder(.52, .3, Pink, .13).Scaled(1.2, 1, .92).Up(.3),
            Wares.Polish(Rose).Scaled(.5).At(.46, Top - .02, .1),
            Wares.Polish(Violet).Scaled(.4).At(-.48, Top - .02, .1),
            Emblems.Heart(White).Scaled(.24, .24, .1).At(0, .17, -.47),
        ];

    /// <summary>
    /// The plinth and the round stage add up to Top: .54 + .06. The camera sits at .78, slightly
    /// sunk into its post, which ends at .5 + .3 = .8.
    /// </summary>
    public static Shape PhotoStudio =>
        [
            Box(1.24, Top - .06, .9, Coral, .06),
            Cylinder(.38, .06, Cream).Up(Top - .06),
            Emblems.Star(Gold).Scaled(.34, .34, .15).At(0, .27, -.46),
            Cylinder(.03, .3, Steel).At(.46, .5, -.14),
            Wares.Camera.Scaled(.44).Turned(25).At(.46, .78, -.14),
            Cylinder(.025, .6, Steel).At(-.52, .5, .2),
            All(Cone(.22, .18, White, .06), Ball(.08, Lemon)).Leaned(-55).At(-.46, 1.1, .2),
        ];

    /// <summary>
    /// The second bed starts at .52, just below the top of the lower cushion at .3 + .28 × .9,
    /// about .55, so the two nest without a gap.
    /// </summary>
    public static Shape BedStack =>
        [
            Box(1.26, .3, .94, Pine, .05),
            Wares.Bed(Rose).Scaled(.9).At(-.14, .3, .02),
            Wares.Bed(Blue).Scaled(.86).At(-.1, .52, .04),
            Ball(.14, Gold).At(.46, .44, -.26),
            Capsule(.13, .55, Sky).At(.47, .3, .2),
        ];

    /// <summary>
    /// A bow's knot is .5 above its origin, so scaling and tipping carry it to about .22 up and .1
    /// back. That brings it to y = .94 and z = .14, over the post that ends at .9.
    /// </summary>
    public static Shape Boutique =>
        [
            Cabinet(Orchid, White),
            Disc(.3, Pink).Up(Top + .005),
            Cylinder(.025, .3, Gold).At(.44, Top, .16).Paired(),
            Wares.Bow(Red).Scaled(.48).Tipped(25).At(.44, Top + .12, .04),
            Wares.Bow(Sky).Scaled(.48).Tipped(25).At(-.44, Top + .12, .04),
        ];

    public static Shape Throne =>
        [
            Box(1.26, .22, .96, Gold, .05),
            Box(1.1, .24, .8, Violet, .05).Up(.2),
            Box(.7, .2, .66, Red, .09).Up(Top - .18),
            Cylinder(.1, .4, Gold).At(.49, .42, .1).Paired(),
            Wares.Crown.Scaled(.48).At(.48, .82, .1),
            Ball(.14, Orchid).At(-.49, .92, .1),
        ];

    /// <summary>
    /// The body ends at .5 and the top runs from .48 to .6, so worktop items can stand at Top. The
    /// doors stand .02 proud of the body but stay under the overhanging top.
    /// </summary>
    static Shape Cabinet(Color body, Color top) =>
        [
            Box(1.18, Top - .1, .84, body, .05),
            Box(1.28, .12, .94, top, .05).Up(Top - .12),
            Box(.46, .26, .04, body.Lighter(.3f)).At(.27, .1, -.42).Paired(),
        ];

    static Shape Towels(Color color) => [Box(.24, .08, .32, color, .03), Box(.22, .08, .3, White, .03).Up(.08)];
}
