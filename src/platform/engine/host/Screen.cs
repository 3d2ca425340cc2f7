namespace PetShop.Engine;

public enum ScreenOrientation
{
    Portrait = 1,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}

/// <summary>The surface the game is drawn on, in pixels from its bottom left corner.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 540;
    public static int Height { get; private set; } = 960;
    public static Vector2 Size => new(Width, Height);
    public static ScreenOrientation Orientation =>
        Width > Height ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;

    /// <summary>Pixels to the inch; 0 when the host cannot tell.</summary>
    public static float Dpi { get; set; }

    /// <summary>The part that no notch or rounded corner covers.</summary>
    public static Rect SafeArea { get; private set; } = new(0, 0, Width, Height);

    public static bool KeepAwake
    {
        get;
        set => Application.Host.Shell.KeepScreenAwake(field = value);
    }

    /// <summary>For the host to call.</summary>
    public static void Resize(int width, int height, Rect? safeArea = null)
    {
        (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
        SafeArea = safeArea ?? new(0, 0, Width, Height);
        Canvas.FitAllToScreen();
    }
}
