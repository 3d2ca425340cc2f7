/*
 * Draws the interface's one-colour signs from strokes, discs, boxes and polygons, on a field that
 * runs from about -1 to 1 both ways with y pointing up. Shapes are joined with Union, cut with
 * Without and repeated about the centre with Around, then Of turns the figure into a sprite.
 * Details such as clock hands are therefore holes that show what lies behind.
 */
using static PetShop.Engine.Figures;

namespace PetShop.Content;

/// <summary>Flat signs that take their image's colour and outline.</summary>
static class Symbols
{
    public static readonly Sprite Cross = Of(Stroke(0.5f, (-0.62f, -0.62f), (0.62f, 0.62f)).Around(4));
    /// <summary>
    /// One arm from the centre, repeated at each quarter turn.
    /// </summary>
    public static readonly Sprite Plus = Of(Stroke(0.52f, (0, 0), (0, 0.7f)).Around(4));
    public static readonly Sprite Tick = Of(Stroke(0.48f, (-0.7f, 0), (-0.22f, -0.5f), (0.72f, 0.52f)));
    public static readonly Sprite Play = Of(Polygon((-0.45f, -0.7f), (0.75f, 0), (-0.45f, 0.7f)).Grown(0.18f));
    /// <summary>
    /// The top point reaches 0.86 but the lowest only about 0.70, so moving it down 0.07 roughly
    /// centres it. Figures must be named here, as plain Star means this field.
    /// </summary>
    public static readonly Sprite Star = Of(Figures.Star(5, 0.86f, 0.44f).Grown(0.16f).Moved(0, -0.07f));
    public static readonly Sprite Sparkle = Of(Figures.Star(4, 0.92f, 0.25f).Grown(0.06f));
    public static readonly Sprite ArrowUp = Of(Arrow);
    /// <summary>
    /// A negative angle turns clockwise, from up to right.
    /// </summary>
    public static readonly Sprite ArrowRight = Of(Arrow.Turned(-90));

    /// <summary>The tail of a bubble, pointing down.</summary>
    public static readonly Sprite Tail = Of(Polygon((-0.85f, 0.5f), (0, -0.5f), (0.85f, 0.5f)).Grown(0.14f));

    /// <summary>
    /// Each wedge spans about 15 degrees and they repeat every 30, so rays and gaps are about
    /// equally wide.
    /// </summary>
    public static readonly Sprite Rays = Of(Polygon((0, 0), (-0.13f, 0.98f), (0.13f, 0.98f)).Around(12));

    public static readonly Sprite Clock = Of(
        Disc(0, 0, 0.95f).Without(Stroke(0.24f, (0, 0.52f), (0, 0), (0.38f, -0.24f)))
    );

    /// <summary>
    /// The teeth start 0.4 from the centre, inside the disc's 0.7 so that they join it, yet outside
    /// the 0.3 hole.
    /// </summary>
    public static readonly Sprite Gear = Of(
        Union(Disc(0, 0, 0.7f), Box(0, 0.68f, 0.42f, 0.56f, 0.12f).Around(8)).Without(Disc(0, 0, 0.3f))
    );

    /// <summary>
    /// The shackle is hollowed before the union; its cut reaches down to -0.49 and would otherwise
    /// bite into the body, whose top is at 0.22.
    /// </summary>
    public static readonly Sprite Padlock = Of(
        Union(
            Box(0, -0.36f, 1.56f, 1.16f, 0.26f).Without(Stroke(0.26f, (0, -0.22f), (0, -0.5f))),
            Box(0, 0.4f, 1.14f, 1.1f, 0.54f).Without(Box(0, 0.1f, 0.62f, 1.18f, 0.31f))
        )
    );

    public static readonly Sprite Paw = Of(
        Union(
            Polygon((-0.3f, -0.5f), (0, -0.16f), (0.3f, -0.5f)).Grown(0.3f),
            Stroke(0.44f, (-0.7f, 0.06f), (-0.74f, 0.18f)),
            Stroke(0.46f, (-0.26f, 0.48f), (-0.28f, 0.62f)),
            Stroke(0.46f, (0.26f, 0.48f), (0.28f, 0.62f)),
            Stroke(0.44f, (0.7f, 0.06f), (0.74f, 0.18f))
        )
    );

    public static readonly Sprite Speaker = Of(
        Union(
            Polygon(
                    (-0.82f, -0.24f),
                    (-0.82f, 0.24f),
                    (-0.48f, 0.24f),
                    (-0.02f, 0.66f),
                    (-0.02f, -0.66f),
                    (-0.48f, -0.24f)
                )
                .Grown(0.12f),
            Stroke(0.2f, (0.38f, 0.26f), (0.46f, 0), (0.38f, -0.26f)),
            Stroke(0.2f, (0.64f, 0.56f), (0.8f, 0.2f), (0.8f, -0.2f), (0.64f, -0.56f))
        )
    );

    /// <summary>
    /// Each stem's outer edge is flush with its note head: -0.33 + 0.11 and -0.56 + 0.34 both give
    /// -0.22. The second beam lies 0.18 below the first, less than the stroke's width, so they
    /// merge into one thick beam.
    /// </summary>
    public static readonly Sprite Notes = Of(
        Union(
            Disc(-0.56f, -0.58f, 0.34f),
            Disc(0.46f, -0.42f, 0.34f),
            Stroke(0.22f, (-0.33f, -0.58f), (-0.33f, 0.66f), (0.69f, 0.82f), (0.69f, -0.42f)),
            Stroke(0.22f, (-0.33f, 0.48f), (0.69f, 0.64f))
        )
    );

    /// <summary>
    /// The last disc is the clapper. The box removes all of it above -0.66, leaving a gap below the
    /// rim, which ends near -0.54.
    /// </summary>
    public static readonly Sprite Bell = Of(
        Union(
            Disc(0, 0.24f, 0.56f),
            Polygon((-0.46f, 0.2f), (0.46f, 0.2f), (0.52f, -0.2f), (0.74f, -0.44f), (-0.74f, -0.44f), (-0.52f, -0.2f))
                .Grown(0.1f),
            Disc(0, 0.82f, 0.14f),
            Disc(0, -0.68f, 0.26f).Without(Box(0, -0.44f, 1, 0.44f))
        )
    );

    /// <summary>A shaking phone.</summary>
    public static readonly Sprite Buzz = Of(
        Union(
            Box(0, 0, 1.02f, 1.8f, 0.22f).Without(Box(0, 0.08f, 0.62f, 1.16f, 0.06f)),
            Stroke(0.18f, (-0.82f, 0.4f), (-0.82f, -0.4f)).Around(2)
        )
    );

    public static readonly Sprite Speech = Of(
        Union(Box(0, 0.16f, 1.9f, 1.36f, 0.5f), Polygon((-0.46f, -0.3f), (-0.54f, -0.82f), (0.1f, -0.3f)).Grown(0.08f))
            .Without(Union(Disc(-0.46f, 0.16f, 0.15f), Disc(0, 0.16f, 0.15f), Disc(0.46f, 0.16f, 0.15f)))
    );

    /// <summary>A glove that points up; its fingertip is at (-0.22, 1).</summary>
    public static readonly Sprite Hand = Of(
        Union(
            Stroke(0.36f, (-0.22f, 0.8f), (-0.22f, -0.2f)),
            Stroke(0.32f, (0.11f, 0.16f), (0.11f, -0.2f)),
            Stroke(0.3f, (0.4f, 0.08f), (0.4f, -0.2f)),
            Stroke(0.28f, (0.66f, -0.04f), (0.64f, -0.4f)),
            Stroke(0.34f, (-0.68f, -0.1f), (-0.28f, -0.56f)),
            Box(0.19f, -0.48f, 1.18f, 0.9f, 0.38f)
        )
    );

    /// <summary>
    /// A property and not a field, because static fields are set in order of declaration: a field
    /// down here would still be unset when ArrowUp and ArrowRight use it.
    /// </summary>
    static Figure Arrow =>
        Union(Polygon((-0.7f, 0.08f), (0, 0.82f), (0.7f, 0.08f)).Grown(0.14f), Box(0, -0.4f, 0.76f, 1.06f, 0.16f));

    static Sprite Of(Figure figure) => Sprite.Symbol(figure);
}
