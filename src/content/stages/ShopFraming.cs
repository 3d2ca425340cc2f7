using Quib.General;

namespace PetShop.Content;

/// <summary>Shows the whole shop between the screen's controls, and keeps panning and zooming to it.</summary>
sealed class ShopFraming : SceneComponent
{
    public const float Pitch = 50;

    const float CameraDistance = 70;
    const float ClosestZoom = 6;

    // The parts of the screen's height that the controls take.
    const float TopControls = 0.12f;
    const float BottomControls = 0.14f;

    // What must be seen beyond the floor: the walls, and at the street end the people at the door.
    static readonly Vector2 NearMargin = new(0.65f, 0.4f);
    static readonly Vector2 FarMargin = new(0.65f, 1.6f);
    static readonly float Foreshortening = MathF.Sin(Pitch * Maths.DegreesToRadians);

    public Rect floor;

    CameraTouchToMove? pan;
    MeshRenderer panRegion = null!;
    Vector2 framedFor;

    public static Vector3 CameraOver(Vector2 spot) =>
        spot.InWorld() - Vector3.Transform(Vector3.UnitZ, Rotations.Euler(Pitch, 0, 0)) * CameraDistance;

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
        float halfHeight = MathF.Max(
            view.Width / pan.cam.Aspect / 2,
            view.Height * Foreshortening / (1 - TopControls - BottomControls) / 2
        );

        // Most of any spare height goes above the shop, where the buttons down the sides of the screen are.
        float spare = 2 * halfHeight * (1 - TopControls - BottomControls) / Foreshortening - view.Height;
        float middle = view.Y - spare / 4 + (1 - 2 * BottomControls) * halfHeight / Foreshortening;
        pan.zoomRange = new(MathF.Min(ClosestZoom, halfHeight), halfHeight);
        pan.SetZoomFractionLevel(0, instant: true);
        pan.SetPosition(CameraOver(new(view.Center.X, middle)));
    }

    protected override void OnDestroyed() => pan?.RemoveBoundsRenderer(panRegion);
}
