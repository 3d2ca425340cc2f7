/*
 * Assembles customers, staff and the premium worker from shared meshes, all through Person. Person
 * builds the jointed hierarchy with every outfit and headwear option in it, then attaches the
 * animator, the hat offset and a CharacterRandomiser that is given the materials and objects to
 * choose from. The callers differ only in the arrays they pass. Part names are used by
 * CharacterMotions and material positions by Slots, so all three must change together. Lookup
 * wraps one customer and one staff figure as templates.
 */
using Data;
using PetShop.Game;
using static PetShop.Content.Build;
using static PetShop.Content.Modelling;
using static PetShop.Content.Paints;
using static PetShop.Content.PersonShapes;

namespace PetShop.Content;

/// <summary>Customers and staff: jointed figures whose skin, clothes and hair are picked when they appear.</summary>
static class People
{
    const float Detail = .92f;

    /// <summary>
    /// Order matters: the first entry is what a figure wears before anything is picked, and the
    /// second is the premium worker's skin. The same holds for Hairs.
    /// </summary>
    static readonly Material[] Skins = Materials(0xFFDDC2, 0xFFD0AC, 0xF2BC8F, 0xD99E6F, 0xB57A52);
    static readonly Material[] Hairs = Materials(
        0x4A3548,
        0x70452F,
        0xA8663A,
        0xF0C259,
        0xE8733C,
        0xDDD8E8,
        0x3A3350,
        0xF08FB8
    );

    // Teal is left to the staff, so that they stand out in any crowd.
    static readonly Material[] Clothes =
    [
        new(Rose),
        new(Blue),
        new(Gold),
        new(Violet),
        new(Coral),
        new(Sky),
        new(Red),
        new(Orange),
    ];
    static readonly Material[] Uniform = [new(Teal)];

    static readonly Mesh HeadMesh = Model(() => Head, Detail);
    static readonly Mesh EyesMesh = Model(() => Eyes, 1.2f);
    static readonly Mesh ArmMesh = Model(() => Arm, Detail);
    static readonly Mesh LegMesh = Model(() => Leg, Detail);

    static readonly Mesh[] Outfits = Models(() => Shirt, () => Dress, () => Jumper, () => Dungarees);
    /// <summary>
    /// Each entry is one whole mesh, so glasses or a moustache come with the hairstyle they are
    /// joined to and need no object group of their own.
    /// </summary>
    static readonly Mesh[] Hairstyles = Models(
        () => ShortHair,
        () => Bun,
        () => Pigtails,
        () => LongHair,
        () => Curls,
        () => Quiff,
        () => Beanie,
        () => SunHat,
        () => [Bun, Glasses],
        () => [ShortHair, Moustache],
        () => [Quiff, Glasses]
    );
    static readonly Mesh[] Aprons = Models(() => Apron(White));
    static readonly Mesh[] Caps = Models(() => StaffCap, () => [StaffCap, Bunches], () => [StaffCap, Glasses]);
    /// <summary>
    /// With a single mesh here, and a single material for skin, clothes and hair, the randomiser
    /// has nothing to choose between. That is what keeps the premium worker's look constant.
    /// </summary>
    static readonly Mesh[] PremiumOutfit = Models(() => [Apron(Gold), Cape]);
    static readonly Mesh[] PremiumHat = Models(() => CrownedHair);

    /// <summary>
    /// Counts the figures made so far. Each count is scattered into a different head start, so that
    /// people do not move in step, and the result depends on the order of creation.
    /// </summary>
    static int made;

    public static RuntimeCharacterModelLookupAsset Lookup() =>
        new() { customerTemplates = [new(Customer)], staffTemplates = [new(Staff)] };

    public static SceneObject Customer() => Person("Customer Model", Clothes, Outfits, Hairstyles);

    public static SceneObject Staff() => Person("Staff Model", Uniform, Aprons, Caps);

    /// <summary>Always the same person.</summary>
    public static SceneObject PremiumWorker() =>
        Person("Premium Model", [new(Violet)], PremiumOutfit, PremiumHat, [Skins[1]], [Hairs[1]]);

    /// <summary>
    /// Leaving out skins or hairs gives the full range. The arrays must not be empty, since the
    /// first clothes material and the first mesh of each set are used at once.
    /// </summary>
    static SceneObject Person(
        string name,
        Material[] clothes,
        Mesh[] outfits,
        Mesh[] headwear,
        Material[]? skins = null,
        Material[]? hairs = null
    )
    {
        var torsos = Alternatives("Outfit", outfits);
        var hats = Alternatives("Headwear", headwear);
        var face = Tinted("Face", HeadMesh);
        // Both arms share one mesh, and the left joint is the right one with x negated.
        SceneObject[] arms =
        [
            Tinted("LeftArm", ArmMesh).At(Shoulder with { X = -Shoulder.X }),
            Tinted("RightArm", ArmMesh).At(Shoulder),
        ];

        // Chins are up, so that a camera that looks down sees faces rather than crowns.
        var head = Object("Head", face, Part("Eyes", EyesMesh, castsShadow: false), Object("Hat", hats).As(out var hat))
            .At(HeadCentre)
            .Turned(x: -24);
        // Legs sit beside Body and not within it, so swaying the body leaves them alone, while
        // hops on Figure lift everything. The held item's parent is inside Body and follows its
        // sway.
        return Object(
                name,
                Object(
                    "Figure",
                    Object("Body", [.. torsos, .. arms, head, Object("HeldItemParent").At(0, .36f, .54f)]),
                    Part("LeftLeg", LegMesh).At(Hip with { X = -Hip.X }),
                    Part("RightLeg", LegMesh).At(Hip)
                )
            )
            .With(CharacterMotions.PersonAnimator(headStart: (float)Kit.Scatter(made++) * 4))
            .With(new SetHatOffset { hatTransform = hat.Transform, requiredOffset = new(0, .005f, 0) })
            .With(
                new CharacterRandomiser
                {
                    materialGroups =
                    [
                        Group("Skin", Slots.Skin, skins ?? Skins, [face, .. arms]),
                        Group("Outfit", Slots.Outfit, clothes, [.. torsos, .. arms, .. hats]),
                        Group("Hair", Slots.Hair, hairs ?? Hairs, hats),
                    ],
                    objectGroups =
                    [
                        new() { name = "Outfit", possibleObjects = torsos },
                        new() { name = "Headwear", possibleObjects = hats },
                    ],
                }
            );

        // Every renderer gets the same four materials, whether or not its mesh uses them all, so
        // that an index from Slots means the same on each part. Entry 0 is for pieces that keep
        // their own paint.
        SceneObject Tinted(string part, Mesh mesh) =>
            Object(part)
                .With(new MeshRenderer { Mesh = mesh, Materials = [Material.Default, Skins[0], clothes[0], Hairs[0]] });

        // Only the first alternative starts active, so a figure is complete, with one outfit and
        // one hat, even before the randomiser runs.
        SceneObject[] Alternatives(string part, Mesh[] meshes) =>
            [.. meshes.Select((mesh, i) => i == 0 ? Tinted(part, mesh) : Tinted(part, mesh).Inactive())];
    }

    /// <summary>
    /// A part may be in several groups under different slots. Headwear is in both Outfit and Hair,
    /// so a beanie's dome matches the clothes while its fringe matches the hair.
    /// </summary>
    static MaterialGroup Group(string name, int slot, Material[] materials, SceneObject[] parts) =>
        new()
        {
            name = name,
            possibleMaterials = materials,
            slots = Array.ConvertAll(
                parts,
                part => new MaterialSlot { index = slot, targetRenderer = part.Require<MeshRenderer>() }
            ),
        };

    static Material[] Materials(params uint[] colors) => Array.ConvertAll(colors, rgb => new Material(Color.Hex(rgb)));

    static Mesh[] Models(params Func<Shape>[] shapes) => Array.ConvertAll(shapes, shape => Model(shape, Detail));
}
