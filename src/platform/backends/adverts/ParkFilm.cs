/*
 * Draws an animated park scene from simple tinted shapes. Build creates the scene objects from
 * back to front, and those that move register a pose function in motions on the way. Pose then
 * runs these functions with the film's age, so it has an effect only after Build. Each pose is
 * worked out from the time alone, not from the previous frame, so skipped frames and pauses leave
 * no drift.
 */
using PetShop.Device;
using static PetShop.Engine.Color;

namespace PetShop.Backends;

/// <summary>The house advert's pictures: the sun comes up over a park, and a ball bounces through it.</summary>
sealed class ParkFilm
{
    /// <summary>
    /// The smaller of the figures' values at a point joins them into one outline: a flat rounded
    /// box with two discs on top.
    /// </summary>
    static readonly Sprite Cloud = Sprite.Symbol(point =>
        MathF.Min(
            Figures.Box(0, -0.2f, 1.9f, 0.56f, 0.28f)(point),
            MathF.Min(Figures.Disc(-0.3f, 0.1f, 0.44f)(point), Figures.Disc(0.3f, 0, 0.34f)(point))
        )
    );
    static readonly Sprite Smile = Sprite.Symbol(
        Figures.Stroke(0.26f, (-0.7f, 0.2f), (-0.4f, -0.1f), (0, -0.2f), (0.4f, -0.1f), (0.7f, 0.2f))
    );
    static readonly Sprite Star = Sprite.Symbol(Figures.Star(5, 0.8f, 0.4f).Grown(0.12f));
    static readonly Sprite Rays = Sprite.Symbol(Figures.Stroke(0.11f, (0, 0.72f), (0, 0.9f)).Around(12));

    /// <summary>
    /// Filled by Moving while the scene is built. A second Build on the same film would add a
    /// second set.
    /// </summary>
    readonly List<Action<float>> motions = [];

    /// <summary>Laid out for a phone, with enough at the sides for a wide window.</summary>
    public SceneObject Build() =>
        SystemLook
            .Filling("Film")
            .With(
                new UiImage
                {
                    Sprite = Sprite.Plain,
                    Color = Hex(0x4FA8F0),
                    BottomColor = Hex(0xFFF3D6),
                }
            )
            .Containing([
                Sun(),
                .. Enumerable.Range(-4, 9).Select(Drifting),
                .. Enumerable.Range(-3, 7).Select(i => Oval(0xA6DE8A, 900 * i - 230, -560, 1080, 1080)),
                .. Enumerable.Range(-3, 7).Select(i => Oval(0x86D073, 900 * i + 270, -590, 1080, 1080)),
                .. Enumerable.Range(-3, 7).Select(i => Tree(450 * i - 185, i % 2 == 0 ? -50 : -100, 1, i)),
                Tree(200, -85, 0.75f, 7),
                Shape(Sprite.Plain, Hex(0x62BE62), 0, -1180, 6000, 2000),
                Ball(),
                Words(HouseAdvert.Slogan, 62, 345, delay: 0.1f),
                Words("Fresh air. Free, and open all day.", 25, 288, delay: 0.5f),
            ]);

    public void Pose(float seconds) => motions.ForEach(motion => motion(seconds));

    SceneObject Sun()
    {
        var ink = Hex(0x8A4B16);
        // The rays are a shape of their own inside the sun's group, so they turn while the face
        // stays upright.
        var rays = Moving(Shape(Rays, Hex(0xFFE27A), 0, 0, 290, 290), (shape, t) => shape.Turned(z: -14 * t));
        var sun = Group(
            rays,
            Oval(0xFFD23F, 0, 0, 168, 168),
            Oval(0xFFA45C, -48, -12, 28, 20),
            Oval(0xFFA45C, 48, -12, 28, 20),
            Shape(Sprite.Pill, ink, -28, 14, 14, 22),
            Shape(Sprite.Pill, ink, 28, 14, 14, 22),
            Shape(Smile, ink, 0, -22, 56, 56)
        );
        // Rises from -70 to 105 within 1.8 s, slow at both ends; at 0.9 s it is halfway, at 17.5.
        return Moving(sun, (shape, t) => shape.At(20, float.Lerp(-70, 105, Maths.SmoothStep(t / 1.8f)), 0));
    }

    /// <summary>
    /// Even clouds are larger and higher. Cloud 1 sways 40 to either side of 370 - 190 = 180, once
    /// in about 19 s. A negative odd index gives -1 for the remainder, so the test is against 0,
    /// not 1.
    /// </summary>
    SceneObject Drifting(int index)
    {
        float size = index % 2 == 0 ? 150 : 115;
        var cloud = Shape(Cloud, White, 0, 0, size, size);
        return Moving(
            cloud,
            (shape, t) => shape.At(370 * index - 190 + 40 * MathF.Sin(t / 3), index % 2 == 0 ? 185 : 50, 0)
        );
    }

    /// <summary>
    /// The group's origin lies near the foot of the trunk, so the tree sways about its foot. The
    /// phase differs from tree to tree, or the whole row would lean in step.
    /// </summary>
    SceneObject Tree(float x, float y, float size, float phase) =>
        Moving(
            Group(
                Shape(Sprite.Pill, Hex(0x9A6A43), 0, 32, 18, 76),
                Oval(0x2F9E5B, -26, 78, 68, 68),
                Oval(0x2F9E5B, 26, 78, 68, 68),
                Oval(0x3DB268, 0, 108, 84, 84)
            ),
            (tree, t) => tree.At(x, y, 0).Scaled(size).Turned(z: 2.5f * MathF.Sin(1.6f * t + phase))
        );

    SceneObject Ball()
    {
        var ball = Group(Oval(0xF0525F, 0, 0, 58, 58), Shape(Star, Hex(0xFFE27A), 0, 0, 44, 44));
        // The shadow comes first, to lie beneath the ball, and shares Across with it but not the
        // bounce. The ball's centre moves between -194 and -99; with a radius of 29 it touches
        // down at -223, about the shadow's height. Rolling without slipping takes some 57.3 / 29 ≈
        // 2 degrees per unit, hence the factor -2, negative because rightward travel turns it
        // clockwise.
        return Group(
            Moving(Shape(Sprite.Pill, Hex(0x4BA653), 0, 0, 54, 14), (shadow, t) => shadow.At(Across(t), -222, 0)),
            Moving(
                ball,
                (shape, t) =>
                    shape.At(Across(t), 95 * MathF.Abs(MathF.Sin(3.6f * t)) - 194, 0).Turned(z: -2 * Across(t))
            )
        );

        // Starts at the left, at -190, reaches 190 after about 4.5 s and comes back, slowing down
        // at both turns.
        static float Across(float t) => -190 * MathF.Cos(0.7f * t);
    }

    SceneObject Words(string text, float size, float y, float delay)
    {
        var label = SystemLook.Text(text, Font.Heavy, size, White);
        label.Outline = new(Hex(0x2A6FC0), size / 14, size / 16);
        // Pops up from almost nothing within 0.35 s, starting after the delay.
        return Moving(
            SystemLook.Box("Words", 500, size * 1.3f).With(label),
            (words, t) => words.At(0, y, 0).Scaled(float.Lerp(0.01f, 1, Maths.SmoothStep((t - delay) / 0.35f)))
        );
    }

    /// <summary>
    /// Returns the shape it was given, so that a call can stand right where the shape is placed in
    /// the scene.
    /// </summary>
    SceneObject Moving(SceneObject shape, Action<SceneObject, float> pose)
    {
        motions.Add(seconds => pose(shape, seconds));
        return shape;
    }

    /// <summary>
    /// Has no size of its own: the shapes are placed around its origin, and moving, turning or
    /// scaling the group carries them along.
    /// </summary>
    static SceneObject Group(params SceneObject[] shapes) => SystemLook.Box("Group", 0, 0).Containing(shapes);

    /// <summary>
    /// With equal sides the pill becomes a disc.
    /// </summary>
    static SceneObject Oval(uint color, float x, float y, float width, float height) =>
        Shape(Sprite.Pill, Hex(color), x, y, width, height);

    static SceneObject Shape(Sprite sprite, Color color, float x, float y, float width, float height)
    {
        var shape = SystemLook.Box("Shape", width, height).With(new UiImage { Sprite = sprite, Color = color });
        shape.Rect.AnchoredPosition = new(x, y);
        return shape;
    }
}
