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
}

/// <summary>Where and when the screen was clicked.</summary>
public sealed record ClickInfo
{
    public Vector2 Position { get; set; }
    public float Time { get; set; }
}
