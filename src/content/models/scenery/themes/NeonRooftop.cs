/*
 * Builds the scenery of a night-time roof terrace as trees of Shape values. The overrides taking a
 * ShopPlan place parts relative to its edges, where z grows from Near through Far to Kerb, while
 * Plant and Landmark are self-contained models around their own origin. The private helpers return
 * small models that the overrides scale, turn and place, and nearly all the city comes from Tower.
 * Colours and the terrace depth are the only stored values; the rest is computed anew on each read
 * or call. Two-argument At takes x and z, three-argument At takes x, y and z.
 */
using static PetShop.Content.Kit;
using static PetShop.Content.Paints;

namespace PetShop.Content;

/// <summary>A roof terrace at night, high over a city of lit windows.</summary>
sealed class NeonRooftop : Theme
{
    /// <summary>
    /// Extra deck depth on the near side of the shop. Flooring and Building both use it, so the
    /// deck, the facade below it and the glowing edges move together when it changes.
    /// </summary>
    const double Terrace = 4.6;

    static readonly Color Cyan = Hex(0x5CF5FF);
    static readonly Color Magenta = Hex(0xFF63D2);
    static readonly Color Deck = Hex(0x474080);

    /// <summary>
    /// Also colours the band that Flooring lays nine units down, the level on which Skyscraper
    /// stands its towers.
    /// </summary>
    public override Color Ground => Hex(0x211C4A);
    public override (Color, Color) Counter => (Orchid, Hex(0xDDFBFF));
    /// <summary>
    /// Five cones at steps of 72 degrees close a full circle. Each leans before it is turned, so
    /// they spread outwards from the pot.
    /// </summary>
    public override Shape Plant =>
        [Props.Pot(White), Many(5, i => Cone(.09, .7, Cycle(i, Cyan, Magenta)).Leaned(18).Turned(i * 72)).Up(.42)];
    /// <summary>
    /// Uses Tower directly, not Skyscraper, so the bases stay at y 0. Scaling only x and z by .42
    /// narrows the default width of 3 to 1.26 and keeps the given height.
    /// </summary>
    public override Shape Landmark =>
        [
            Tower(1, 2.4).Scaled(.42, 1, .42).At(-.8, .1),
            Tower(2, 3.1).Scaled(.42, 1, .42).At(.5, .4),
            NeonHeart.Scaled(.8).At(.6, .8, -.8),
        ];
    public override Lighting Lighting => Lighting.Day with { Sun = new(.96f, .94f, 1), Shade = new(.68f, .62f, .92f) };

    /// <summary>
    /// Row * 2 shifts the lobby colours by two per row: cell (0, 1) takes entry 2 of five. The deck
    /// is Terrace deeper than the shop, and moving its centre back by half of that puts the whole
    /// extra on the near side. Small height steps keep stacked sheets from sharing a plane. The
    /// pool mats around x -2 reach from -5.2 to 1.2, and Movers floats its toys there, so move them
    /// together.
    /// </summary>
    public override Shape Flooring(ShopPlan plan) =>
        [
            Floors.Grid(
                plan.Lobby,
                1.15,
                1.15,
                (column, row, width, depth) =>
                    Tile(
                        width,
                        depth,
                        Cycle(
                            column + row * 2,
                            Hex(0x9A78E0),
                            Hex(0x8A6FD8),
                            Hex(0xB47FE0),
                            Hex(0x8384E4),
                            Hex(0x8A6FD8)
                        )
                    )
            ),
            Floors
                .Grid(
                    plan.Workshop,
                    2.8,
                    2.8,
                    (column, row, _, _) => Floors.Diamond(.13, Cycle(column + row, Cyan, Magenta))
                )
                .Up(Floors.Inlay)
                .InSlot(Props.Glow),
            Floors.Checks(plan.Workshop, 1.4, Hex(0x736DC2), Hex(0x6761B4)),
            All(Floors.Border(plan.Lobby, .2, .08, Magenta), Floors.Border(plan.Workshop, .2, .08, Cyan))
                .InSlot(Props.Glow),
            plan.AtDoors(Props.DoorMat(Rose)),
            ShopPlan.Band(plan.Near - 60, plan.Far + 70, Ground).Up(-9),
            Tile(plan.Right - plan.Left + 2.4, plan.Far - plan.Near + Terrace, Deck)
                .At(0, -.05, plan.Middle - Terrace / 2),
            plan.Pavement(Hex(0x59529A), Deck),
            plan.Across(plan.Kerb - .3, 1.5, _ => Disc(.09, Cyan).Up(-.02)).InSlot(Props.Glow),
            All(Mat(6.4, 2.9, White, .5), Mat(5.9, 2.4, Hex(0x46CFF5), .35).Up(.01).InSlot(Props.Glow))
                .At(-2, plan.Near - 2.3),
        ];

    /// <summary>
    /// Wall boxes stop at 80% of the height and a glowing strip caps them there. The door arches
    /// have radii 1.25 and 1.45, equal to the x of their posts, and start at the post height of
    /// 1.4. The facade tower is 1 deep and centred at Near - Terrace + .5, so its front face meets
    /// the deck edge; its top ends at -.2, under the deck.
    /// </summary>
    public override Shape Building(ShopPlan plan) =>
        [
            plan.Walls(
                Navy,
                (length, height) =>
                    [
                        Box(length, height * .8, .36, Navy),
                        Box(length, .09, .14, Magenta).Up(height * .8).InSlot(Props.Glow),
                    ]
            ),
            plan.AtCorners([Cylinder(.24, 1, Navy), Ball(.27, Cyan).Up(1.2).InSlot(Props.Glow)]),
            plan.AtDoors([
                Many(
                        2,
                        i =>
                            All(
                                    Cylinder(.06, 1.4, White).At(1.25 + i * .2, 0).Paired(),
                                    Arch(1.25 + i * .2, .06, White).Up(1.4)
                                )
                                .Painted(Cycle(i, Cyan, Magenta))
                    )
                    .InSlot(Props.Glow),
                Props.ShopSign(Ink, Cyan).At(0, 2.8, -.15).InSlot(Props.Glow),
            ]),
            Tower(0, 9, plan.Right - plan.Left + 2.4, 1).At(0, -9.2, plan.Near - Terrace + .5),
            Box(plan.Right - plan.Left + 2.4, .1, .1, Cyan).At(0, plan.Near - Terrace).InSlot(Props.Glow),
            Box(.1, .1, plan.Far - plan.Near + Terrace, Cyan)
                .At(plan.Right + 1.2, plan.Middle - Terrace / 2)
                .Paired()
                .InSlot(Props.Glow),
        ];

    /// <summary>
    /// Sign height and tower height both depend on i % 2, which keeps the poles on the roofs. For i
    /// = 1 the roof is at 8.4 - 9 = -.6, and the sign at .6 has a pole reaching 1.2 down, also to
    /// -.6. Change either formula only with the other.
    /// </summary>
    public override Shape Surroundings(ShopPlan plan) =>
        [
            plan.Flanking(.6, 2.8, i => Cycle(i, Plant, Speaker, Plant)),
            Row(3, 1.3, i => Lounger(Cycle(i, Magenta, Lemon, Cyan))).At(4, plan.Near - 2.3),
            plan.Beside(2, 4.4, i => Skyscraper(i, 4 + i % 4)),
            plan.Between(plan.Near - 16, plan.Near - 7, 4.4, i => Skyscraper(i, 3 + i % 3)),
            plan.Across(
                plan.Kerb + 2.4,
                4.2,
                i =>
                    [
                        Skyscraper(i, 7.4 + i % 2),
                        Cycle(
                                i,
                                NeonHeart,
                                NeonSign(Emblems.Bone(Cyan)),
                                NeonSign(Emblems.Star(Lemon)),
                                NeonSign(Emblems.Fish(Orange))
                            )
                            .At(0, i % 2 - .4, -.6),
                    ]
            ),
            plan.Between(plan.Kerb + 5, plan.Kerb + 19, 4.4, i => Skyscraper(i, 7 + i % 4)),
        ];

    /// <summary>
    /// The flamingo's offset of -.5 from the circling centre is its path radius. The centre shares
    /// the pool's z, Near - 2.3.
    /// </summary>
    public override IEnumerable<Mover> Movers(ShopPlan plan) =>
        [
            Circling(Flamingo.At(0, -.5), -3, plan.Near - 2.3, 14),
            Swaying(Wares.ToyBall.Scaled(.6), -.4, -.1, plan.Near - 2),
        ];

    static Shape NeonHeart => NeonSign(Emblems.Heart(Magenta));

    /// <summary>
    /// The two discs shrink and rise with i: radius .2 at height .3, then .13 at .72. They sit at z
    /// -.25, the front face of the box.
    /// </summary>
    static Shape Speaker =>
        [Box(.6, .95, .5, Ink, .05), Many(2, i => Emblems.Medal(.2 - i * .07, Lilac).At(0, .3 + i * .42, -.25))];

    static Shape Flamingo =>
        [
            Ring(.34, .15, Pink).Up(.1),
            Rod((-.4, .1, 0), (-.42, .7, 0), .08, Pink),
            Ball(.14, Pink).At(-.45, .75, 0),
            Cone(.06, .2, Ink).Leaned(-110).At(-.55, .75, 0),
        ];

    /// <summary>
    /// The origin is where pole and emblem meet, and the pole hangs 1.2 below it, so place a sign
    /// 1.2 above its support. Only the emblem goes into the glow slot.
    /// </summary>
    static Shape NeonSign(Shape emblem) =>
        [emblem.Scaled(1.7, 1.7, .6).Tipped(20).InSlot(Props.Glow), Cylinder(.07, 1.2, Slate).At(0, -1.2, .1)];

    /// <summary>
    /// The backrest is tipped before it is moved, so it pivots on its foot rather than swinging
    /// round the lounger's origin.
    /// </summary>
    static Shape Lounger(Color color) =>
        [
            Box(.8, .25, 1.5, White, .08),
            Box(.7, .1, 1.1, color, .04).At(0, .24, -.15),
            Box(.7, .7, .12, color, .05).Tipped(35).At(0, .25, .4),
        ];

    /// <summary>
    /// Sinks the tower to the city ground, leaving its top at height - 9. A height of 7 ends two
    /// units below the terrace; only heights above 9 rise over it.
    /// </summary>
    static Shape Skyscraper(int index, double height) => Tower(index, height).Up(-9);

    /// <summary>
    /// Windows are laid out as a flat grid, then tipped upright, so the grid's z from .2 to height
    /// - .2 becomes height; they sit .02 in front of the -z face only. Scatter times 5, cut to an
    /// int, picks the colour: .5 gives 2, Lemon. Row * 31 keeps cell numbers distinct while there
    /// are at most 31 columns. Body colours repeat after three and roofs after two, so a pairing
    /// returns after six indexes.
    /// </summary>
    static Shape Tower(int index, double height, double width = 3, double depth = 3) =>
        [
            Box(width, height, depth, Cycle(index, Hex(0x3A3474), Hex(0x4B3E8E), Hex(0x35407F))),
            Box(width - .4, .1, depth - .4, Cycle(index, Hex(0x2C2860), Hex(0x3B3176))).Up(height),
            Floors
                .Grid(
                    new((float)(-width / 2 + .15), .2f, (float)width - .3f, (float)height - .4f),
                    .68,
                    .75,
                    (column, row, _, _) =>
                        Tile(
                            .36,
                            .4,
                            Cycle((int)(Scatter(column + row * 31, index) * 5), Lemon, Navy, Lemon, Cyan, Navy)
                        )
                )
                .Tipped(-90)
                .At(0, -depth / 2 - .02)
                .InSlot(Props.Glow),
        ];
}
