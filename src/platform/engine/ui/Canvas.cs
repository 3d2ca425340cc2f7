using System.Runtime.InteropServices;

namespace PetShop.Engine;

public enum CanvasMode
{
    /// <summary>Covers the screen; the world position of its elements is their place in pixels.</summary>
    Overlay,

    /// <summary>Stands in the scene, and is drawn over it and under every overlay.</summary>
    World,
}

/// <summary>The root of a tree of elements, which are drawn parents first and siblings in their order.</summary>
public sealed class Canvas : UiElement
{
    static readonly List<Canvas> Active = [];
    static int created;

    readonly int serial = created++;
    readonly List<PlacedGraphic> placed = [];
    (Vector2 Screen, float Scale) fitted;
    UiScaler? scaler;

    public CanvasMode Mode { get; set; }

    /// <summary>Higher lies on top, among the canvases of one mode.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether a world canvas ignores its rotation and stays upright on the screen.</summary>
    public bool FacesCamera { get; set; } = true;

    public Camera? Camera
    {
        get => field ?? Camera.Main;
        set;
    }

    public Rect PixelRect => new(Vector2.Zero, Screen.Size);

    internal bool BelongsToDevice => Object.Scene == Scenes.Device;

    // The further up the screen a world canvas stands, the further away it is.
    (bool, bool, int, float, int) Depth =>
        (
            BelongsToDevice,
            Mode == CanvasMode.Overlay,
            SortingOrder,
            Mode == CanvasMode.World ? -Transform.Position.Z : 0,
            serial
        );

    internal static ReadOnlySpan<Canvas> BackToFront()
    {
        Active.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
        return CollectionsMarshal.AsSpan(Active);
    }

    protected override void OnEnabled()
    {
        Active.Add(this);
        scaler = Object.Get<UiScaler>();
        FitToScreen();
    }

    protected override void OnDisabled() => Active.Remove(this);

    /// <summary>Keeps the overlays the size of the screen.</summary>
    internal static void FitAllToScreen()
    {
        foreach (var canvas in Active)
            canvas.FitToScreen();
    }

    /// <summary>
    /// Lays the tree out and lists its graphics from back to front. Nothing else runs the layouts, so they cost nothing
    /// in frames that are neither drawn nor touched.
    /// </summary>
    internal ReadOnlySpan<PlacedGraphic> PlaceGraphics()
    {
        placed.Clear();
        FitToScreen();
        if (ToScreen() is { } toScreen)
            Place(Transform, new(toScreen, PixelRect));
        return CollectionsMarshal.AsSpan(placed);
    }

    void Place(Transform node, UiPlace place)
    {
        UiLayout.Arrange(node.Object);
        if (node.Object.Get<UiGroup>() is { Enabled: true } group)
            place = place with
            {
                Alpha = place.Alpha * group.Alpha,
                BlocksPointer = place.BlocksPointer && group.BlocksRaycasts,
            };
        if (node.Object.Get<UiGraphic>() is { Enabled: true } graphic)
            placed.Add(new(graphic, place));
        if (node.Object.Get<UiClip>() is { Enabled: true } clip)
            place = place with { Clip = place.Clip.Intersect(place.BoundsOf(clip.Rect.LocalRect)) };

        foreach (var child in node.Children)
            if (child.Object.ActiveSelf && child.Object.Get<Canvas>() is null)
                Place(child, place.Of(child));
    }

    void FitToScreen()
    {
        var wanted = (Screen: Screen.Size, Scale: scaler?.ScaleFor(Screen.Size) ?? 1);
        if (Mode != CanvasMode.Overlay || wanted == fitted)
            return;
        fitted = wanted;
        Rect.AnchorMin = Rect.AnchorMax = Vector2.Zero;
        Rect.Pivot = new(0.5f);
        Rect.SizeDelta = wanted.Screen / wanted.Scale;
        Rect.LocalScale = new(wanted.Scale);
        Rect.Position = new(wanted.Screen / 2, 0);
    }

    Matrix3x2? ToScreen()
    {
        var toWorld = Transform.LocalToWorld;
        if (Mode == CanvasMode.Overlay)
            return new(toWorld.M11, toWorld.M12, toWorld.M21, toWorld.M22, toWorld.M41, toWorld.M42);
        if (Camera is not { } camera || camera.WorldToScreenPoint(toWorld.Translation) is not { Z: > 0 } origin)
            return null;

        var (right, up) = (
            Vector3.TransformNormal(Vector3.UnitX, toWorld),
            Vector3.TransformNormal(Vector3.UnitY, toWorld)
        );
        if (FacesCamera)
            (right, up) = (camera.Transform.Right * right.Length(), camera.Transform.Up * up.Length());
        var x = camera.WorldToScreenPoint(toWorld.Translation + right) - origin;
        var y = camera.WorldToScreenPoint(toWorld.Translation + up) - origin;
        return new(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);
    }
}

/// <summary>Scales its overlay canvas so that a screen of the reference size always just fits inside it.</summary>
public sealed class UiScaler : SceneComponent
{
    public Vector2 ReferenceResolution { get; set; } = new(540, 960);

    internal float ScaleFor(Vector2 screen) =>
        MathF.Max(MathF.Min(screen.X / ReferenceResolution.X, screen.Y / ReferenceResolution.Y), 0.01f);
}
