/// <summary>Measures and stretches UI rectangles.</summary>
public static class UiRectExtensions
{
    /// <summary>The box from the bottom left corner to the top right one in screen pixels, always 1 deep.</summary>
    public static Bounds GetScreenBounds(this UiRect rect, Canvas containingCanvas, bool flattenZ)
    {
        var (min, max) = (OnScreen(rect.LocalRect.Min), OnScreen(rect.LocalRect.Max));
        return new((min + max) / 2, (max - min) with { Z = 1 });

        Vector3 OnScreen(Vector2 corner)
        {
            var point = rect.TransformPoint(new(corner, 0));
            if (containingCanvas.Mode != CanvasMode.Overlay)
                point = containingCanvas.Camera!.WorldToScreenPoint(point);
            return flattenZ ? point with { Z = 0 } : point;
        }
    }

    public static void StretchAll(this UiRect transform)
    {
        (transform.AnchorMin, transform.AnchorMax) = (Vector2.Zero, Vector2.One);
        transform.SetOffsets(Vector2.Zero, Vector2.Zero);
    }
}
