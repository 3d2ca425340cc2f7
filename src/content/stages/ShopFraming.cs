using Quib.General;

namespace PetShop.Content;

/// <summary>Shows the whole shop between the screen's controls, and keeps panning and zooming to it.</summary>
sealed class ShopFraming : SceneComponent
{
    public const float Pitch = 50;

    const float CameraDistance = 70;
    const float ClosestZoom = 6;

    // What must be seen beyond the floor: the walls, and at the street end the bubbles over the first customers.
    static readonly Vector2 NearMargin = new(0.65f, 0.4f);
    static readonly Vector2 FarMargin = new(0.65f, 0.8f);
    static readonly float Foreshortening = MathF.Sin(Pitch * Maths.DegreesToRadians);
    static readonly float Uprightness = MathF.Cos(Pitch * Maths.DegreesToRadians);

    public Rect floor;

    CameraTouchToMove? pan;
    MeshRenderer panRegion = null!;
    Vector2 framedFor;

    public static Vector3 CameraOver(Vector2 spot) =>
        spot.InWorld() - Vector3.Transform(Vector3.UnitZ, Rotations.Euler(Pitch, 0, 0)) * CameraDistance;

    /// <summary>Where a point appears, in metres across and up the screen.</summary>
    public static Vector2 AsSeen(Vector3 point) => new(point.X, point.Z * Foreshortening + point.Y * Uprightness);

    protected override void OnStart()
    {
        var region = Kit.Tile(floor.Width, floor.Height, Color.Clear).At(floor.Center.X, floor.Center.Y);
        panRegion = Object.Add(new MeshRenderer { Mesh = region.ToMesh(), Enabled = false });
        pan = Camera.Main?.Object.Get<CameraTouchToMove>();
        pan?.AddBoundsRenderer(panRegion);
    }

    protected override void OnLateUpdate()
    {
        if (pan is null || framedFor == Screen.Size)
            return;
        framedFor = Screen.Size;

        var view = Rect.Between(floor.Min - NearMargin, floor.Max + FarMargin);
        var free = MainInterface.FreeArea;
        float height = view.Height * Foreshortening;
        float pixelsPerMetre = MathF.Min(free.Width / view.Width, free.Height / height);

        // Most of any spare height goes above the shop, where its front and the street are.
        float nearEdge = free.Y + (free.Height - height * pixelsPerMetre) / 4;
        float middle = view.Y + (Screen.Size.Y / 2 - nearEdge) / pixelsPerMetre / Foreshortening;
        float halfHeight = Screen.Size.Y / 2 / pixelsPerMetre;
        pan.zoomRange = new(MathF.Min(ClosestZoom, halfHeight), halfHeight);
        pan.SetZoomFractionLevel(0, instant: true);
        pan.SetPosition(CameraOver(new(view.Center.X, middle)));
    }

    protected override void OnDestroyed() => pan?.RemoveBoundsRenderer(panRegion);
}
