namespace Quib;

/// <summary>The screen in inches, so that a gesture feels the same at any density.</summary>
public static class ScreenHelper
{
    /// <summary>The diagonal, in inches, assumed of a screen that does not know its density.</summary>
    public const float DefaultScreenSize = 5.5f;

    public static Vector2 ScreenResolution => Screen.Size;
    public static float ScreenDpi => Screen.Dpi >= 1 ? Screen.Dpi : ScreenResolution.Length() / DefaultScreenSize;
    public static float PhysicalScreenSizeInInches => ScreenResolution.Length() / ScreenDpi;

    public static float ConvertPixelsToInches(float pixels) => pixels / ScreenDpi;

    public static Vector2 ConvertPixelsToInches(Vector2 pixels) => pixels / ScreenDpi;

    public static float ConvertInchesToPixels(float inches) => inches * ScreenDpi;

    public static Vector2 ConvertInchesToPixels(Vector2 inches) => inches * ScreenDpi;

    /// <summary>What the box covers on the screen. The rectangle's position is its centre, not its corner.</summary>
    public static Rect ConvertWorldBoundsToScreenRect(Bounds bounds, Camera camera)
    {
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var offset = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2) * bounds.Size;
            var point = camera.WorldToScreenPoint(bounds.Min + offset).AsVector2();
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }
        return new((min + max) / 2, max - min);
    }
}

/// <summary>Measures how near a touch came to an object.</summary>
public static class TouchObjectHelper
{
    public static float GetDistanceInInchesToClosestPointOnBounds(
        Vector2 touchPosition,
        Camera viewCamera,
        Bounds objectBounds
    )
    {
        var covered = ScreenHelper.ConvertWorldBoundsToScreenRect(objectBounds, viewCamera);
        var centre = new Vector2(covered.X, covered.Y);
        var closest = Vector2.Clamp(touchPosition, centre - covered.Size / 2, centre + covered.Size / 2);
        return ScreenHelper.ConvertPixelsToInches(Vector2.Distance(touchPosition, closest));
    }
}

/// <summary>Where and when the screen was clicked.</summary>
public sealed record ClickInfo
{
    public Vector2 Position { get; set; }
    public float Time { get; set; }
}
