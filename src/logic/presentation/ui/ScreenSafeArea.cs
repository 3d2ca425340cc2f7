/*
 * Sets a rectangle's anchors from the device's safe area, as fractions of the canvas, when that
 * area changes. Refresh runs at start and on each update, looks for the canvas until it is found,
 * and compares the area with the last one applied. The two public methods set anchors directly,
 * and their result holds until the safe area next changes.
 */
namespace Quib.General;

/// <summary>The insets, as anchors, to use in one orientation on an axis where the device reports none.</summary>
public sealed record SafeAreaInfo(ScreenOrientation ScreenOrientation, Vector2 SafeAnchorMin, Vector2 SafeAnchorMax);

/// <summary>Keeps a full-screen rectangle, the immediate child of a canvas, clear of notches and rounded corners.</summary>
public sealed class ScreenSafeArea : SceneComponent
{
    public bool editorUsesDefaultSafeSpace = true;
    public SafeAreaInfo[] defaultSafeAreaInfos =
    [
        new(ScreenOrientation.Portrait, new(0, 0.04187192f), new(1, 0.9458128f)),
        new(ScreenOrientation.PortraitUpsideDown, new(0, 0.0541872f), new(1, 0.9581281f)),
        new(ScreenOrientation.LandscapeLeft, new(0.055f, 0), new(0.945f, 1)),
        new(ScreenOrientation.LandscapeRight, new(0.055f, 0), new(0.945f, 1)),
    ];

    UiRect? thisRect;
    Canvas? canvas;
    /// <summary>
    /// Starts as an empty rectangle, so the first real safe area counts as a change and is applied.
    /// </summary>
    Rect lastSafeArea;
    bool isInitialized;

    /// <summary>
    /// An orientation that is not in the table gets the full screen, anchors 0 to 1.
    /// </summary>
    SafeAreaInfo DefaultInfo =>
        Array.Find(defaultSafeAreaInfos, static info => info.ScreenOrientation == Screen.Orientation)
        ?? new(ScreenOrientation.Portrait, Vector2.Zero, Vector2.One);

    public void ApplyDefaultSafeArea() => SetAnchors(DefaultInfo.SafeAnchorMin, DefaultInfo.SafeAnchorMax);

    public void ResetForGameWindow()
    {
        if (editorUsesDefaultSafeSpace)
            ApplyDefaultSafeArea();
        else
            SetAnchors(Vector2.Zero, Vector2.One);
    }

    protected override void OnCreated() => Initialize();

    protected override void OnStart() => Refresh();

    protected override void OnUpdate() => Refresh();

    void Initialize()
    {
        if (isInitialized)
            return;
        thisRect = Transform as UiRect;
        canvas = Transform.Parent?.Object.Get<Canvas>();
        isInitialized = canvas != null;
        if (!isInitialized)
            Log.Error("Screen Safe Area cannot function when not the immediate child of a Canvas");
    }

    void Refresh()
    {
        Initialize();
        if (Screen.SafeArea != lastSafeArea)
            ApplySafeArea(lastSafeArea = Screen.SafeArea);
    }

    void ApplySafeArea(Rect safeArea)
    {
        // Without a canvas on the immediate parent, one further up gives the size, and failing
        // that the screen does.
        var size = (canvas ?? Object.GetInParent<Canvas>())?.PixelRect.Size ?? Screen.Size;
        var (min, max, fallback) = (safeArea.Min / size, safeArea.Max / size, DefaultInfo);
        // Axis 0 is x and axis 1 is y, each judged alone. On a portrait canvas 2400 high, a safe
        // area of full width from y 100 to 2300 gives x 0 to 1, which is replaced by the default,
        // while y keeps about 0.042 to 0.958.
        for (int axis = 0; axis < 2; axis++)
            if (Maths.Approximately(min[axis], 0) && Maths.Approximately(max[axis], 1))
                (min[axis], max[axis]) = (fallback.SafeAnchorMin[axis], fallback.SafeAnchorMax[axis]);
        SetAnchors(min, max);
    }

    void SetAnchors(Vector2 min, Vector2 max)
    {
        // The public methods can be called before Initialize has found the rectangle, and then do
        // nothing.
        if (thisRect == null)
            return;
        (thisRect.AnchoredPosition, thisRect.LocalScale) = (Vector2.Zero, Vector3.One);
        (thisRect.AnchorMin, thisRect.AnchorMax) = (min, max);
    }
}
