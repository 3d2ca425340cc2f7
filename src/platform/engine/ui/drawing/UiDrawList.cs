using System.Runtime.InteropServices;

namespace PetShop.Engine;

/// <summary>What decides which pixels of a quad are painted.</summary>
public enum UiPaint
{
    Box,
    AtlasShape,
    Picture,
}

/// <summary>A corner of a quad, laid out as the graphics card reads it. Lengths are in pixels.</summary>
/// <param name="Local">The corner as seen from the quad's centre, along its own axes.</param>
/// <param name="Form">For a box: half its size, its corner radius and its ring's thickness. For an atlas shape: the
/// length that the atlas's whole range stands for, and how far the shape is swollen.</param>
/// <param name="Blur">The width over which the edge fades.</param>
/// <param name="Sweep">The part of a full turn that shows.</param>
public readonly record struct UiVertex(
    Vector2 Position,
    Vector2 Local,
    Vector2 Uv,
    Vector4 Form,
    float Blur,
    float Sweep,
    uint PackedColor
);

/// <summary>A run of quads that are painted alike, within one clipping rectangle.</summary>
public readonly record struct UiBatch(UiPaint Paint, ModelPicture? Picture, Rect Clip, int FirstQuad, int QuadCount);

/// <summary>One frame's interface as quads on the screen, from back to front.</summary>
public sealed class UiDrawList
{
    /// <summary>How far outlines and blurs may reach beyond a graphic's rectangle.</summary>
    const float Overhang = 64;

    readonly List<UiVertex> vertices = [];
    readonly List<UiBatch> batches = [];
    UiPlace place;
    float pixelsPerUnit;

    /// <summary>Four to a quad: bottom left, bottom right, top right, top left.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Fills the list anew with all that the canvases show.</summary>
    public void Collect()
    {
        vertices.Clear();
        batches.Clear();
        foreach (var canvas in Canvas.BackToFront())
        foreach (var (graphic, graphicPlace) in canvas.PlaceGraphics())
        {
            (place, pixelsPerUnit) = (graphicPlace, MathF.Sqrt(MathF.Abs(graphicPlace.ToScreen.GetDeterminant())));
            if (
                place.Alpha > 0
                && pixelsPerUnit > 0
                && place.BoundsOf(graphic.Rect.LocalRect.Grown(Overhang)).Overlaps(place.Clip)
            )
                graphic.Draw(this);
        }
    }

    /// <param name="cut">Where the box stops being painted, to the right and to the top: a part of it is shown.</param>
    internal void AddBox(Rect box, float radius, float ring, float blur, in Brush brush, Vector2? cut = null)
    {
        box = box.Grown(brush.Grow);
        radius = MathF.Min(radius + brush.Grow, MathF.Min(box.Width, box.Height) / 2);
        var form = new Vector4(box.Size / 2, radius, ring > 0 ? ring + 2 * brush.Grow : 0) * pixelsPerUnit;
        var whole = box.Grown(blur / 2 + 1 / pixelsPerUnit);
        var quad = cut is { } end ? Rect.Between(whole.Min, Vector2.Min(whole.Max, end)) : whole;
        Add(UiPaint.Box, null, whole, quad, default, form, blur, brush);
    }

    internal void AddShape(in AtlasShape shape, Vector2 origin, float size, in Brush brush)
    {
        if (shape.Uv == default)
            return;
        var box = new Rect(origin + shape.Box.Min * size, shape.Box.Size * size);
        float reach = DistanceAtlas.Spread * size / shape.TexelsPerUnit * pixelsPerUnit;
        float grow = MathF.Min(brush.Grow * pixelsPerUnit, MathF.Max(reach - 0.75f, 0));
        Add(
            UiPaint.AtlasShape,
            null,
            box,
            brush.Filled(box),
            brush.Filled(shape.Uv),
            new(2 * reach, grow, 0, 0),
            0,
            brush
        );
    }

    internal void AddPicture(ModelPicture picture, Rect box, Rect uv, in Brush brush) =>
        Add(UiPaint.Picture, picture, box, brush.Filled(box), brush.Filled(uv), default, 0, brush);

    void Add(
        UiPaint paint,
        ModelPicture? picture,
        Rect whole,
        Rect quad,
        Rect uv,
        Vector4 form,
        float blur,
        in Brush brush
    )
    {
        if (brush is { Top.A: <= 0, Bottom.A: <= 0 } || !place.BoundsOf(quad).Overlaps(place.Clip))
            return;

        if (batches is [.., var last] && (last.Paint, last.Picture, last.Clip) == (paint, picture, place.Clip))
            batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            batches.Add(new(paint, picture, place.Clip, vertices.Count / 4, 1));

        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
        {
            var point = quad.Min + quad.Size * corner;
            var color = corner.Y > 0 ? brush.Top : brush.Bottom;
            vertices.Add(
                new(
                    Vector2.Transform(point, place.ToScreen),
                    (point - whole.Center) * pixelsPerUnit,
                    uv.Min + uv.Size * corner,
                    form,
                    MathF.Max(blur * pixelsPerUnit, 1),
                    brush.Sweep,
                    color.WithAlpha(color.A * place.Alpha).Pack()
                )
            );
        }
    }
}
