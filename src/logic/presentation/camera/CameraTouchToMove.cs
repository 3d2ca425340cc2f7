/*
 * Each update eases the zoom, then moves the camera towards targetCameraPosition, and last pushes
 * it back within bounds. A press records the ground point under the finger and the camera's
 * position; while it is held the target follows from those two, and after release the camera
 * glides on to a nearer target. Position and zoom each have a current and a target value, and code
 * that sets a current value directly must set its target too, or the next update pulls it back.
 */
using Quib.Cameras;

namespace Quib.General;

/// <summary>Pans a camera over a ground plane by dragging and zooms it by pinch or wheel, within its renderers' bounds.</summary>
public sealed class CameraTouchToMove : SceneComponent
{
    const float FlatAxis = 0.0001f;

    public bool touchInputEnabled = true;
    public Camera cam = null!;

    /// <summary>Where the ground point in the middle of the screen may be; anywhere if there is none.</summary>
    public List<Renderer> boundsRenderers = [];
    public Vector3 castPlaneNormal = Vector3.UnitY;
    public Vector3 castPlaneCenter;
    public float touchCameraLerpStrengh = 3;
    public float idleCameraLerpStrength = 5;

    /// <summary>The most zoomed-in level, then the most zoomed-out: orthographic sizes or fields of view.</summary>
    public Vector2 zoomRange = new(30, 90);
    public float mouseZoomSpeed = 250;
    public float touchScreenFullZoomInInches = 2.5f;
    public float zoomLerpStrength = 10;

    Plane castPlane;
    Vector3 touchDownWorldPosition;
    Vector3 touchDownCameraWorldPosition;
    Vector3 targetCameraPosition;
    float startZoom;
    float zoomLevelOnStartZoom;
    float targetZoomLevel;
    float startZoomTouchDistance;
    bool isPerformingMoveGesture;
    bool isPerformingZoomGesture;

    /// <summary>With 0 for fully zoomed out and 1 for fully zoomed in.</summary>
    public event Action<float>? zoomFractionUpdatedAction;

    /// <summary>Drag rays are all cast from here, so that the ground under the finger does not depend on the pan so far.</summary>
    public Vector3 StartCamPos { get; private set; }

    public Vector3 CurrentPosition
    {
        get => cam.Transform.Position;
        private set => cam.Transform.Position = value;
    }

    internal float CurrentCamZoomLevel => cam.Orthographic ? cam.OrthographicSize : cam.FieldOfView;

    public void ResetCamera()
    {
        SetZoomValue(targetZoomLevel = startZoom);
        SetPosition(StartCamPos);
        EndGestures();
    }

    public void SetZoomFractionLevel(float zoomFraction, bool instant)
    {
        // The range is read from its far end: with 30 to 90, a fraction of 0 gives 90, 0.25 gives
        // 75 and 1 gives 30. Unless instant, AdjustZoom eases towards it over the next updates.
        targetZoomLevel = Maths.Lerp(zoomRange.Y, zoomRange.X, zoomFraction);
        if (instant)
            SetZoomValue(targetZoomLevel);
    }

    public void SetPosition(Vector3 position) => CurrentPosition = targetCameraPosition = position;

    public void Enable() => Enabled = true;

    public void Disable()
    {
        // The targets take the values now on screen, so an unfinished glide or zoom does not
        // resume on Enable.
        Enabled = false;
        (targetZoomLevel, targetCameraPosition) = (CurrentCamZoomLevel, CurrentPosition);
    }

    public void EnableTouchInput(bool enable)
    {
        touchInputEnabled = enable;
        EndGestures();
    }

    public void AddBoundsRenderer(Renderer boundsRenderer)
    {
        boundsRenderers.Add(boundsRenderer);
        MaintainBoundsRendererCollection();
    }

    public void RemoveBoundsRenderer(Renderer boundsRenderer) => boundsRenderers.Remove(boundsRenderer);

    public void KeepWithinBounds()
    {
        var centre = GetCameraToFloorIntersect(CurrentPosition, Screen.Size / 2);
        Vector3? shortest = null;
        foreach (var renderer in boundsRenderers)
        {
            // Each box gives the shift that would bring the centre inside it, and the shortest
            // wins. For a centre at x 12, a box ending at 10 gives -2 and one starting at 15 gives
            // 3, so the camera moves by -2. A centre inside any box gives zero and stays.
            var box = EnsureBoundsHasHeight(renderer.Bounds);
            var way = Vector3.Clamp(centre, box.Min, box.Max) - centre;
            if (shortest is not { } best || way.LengthSquared() < best.LengthSquared())
                shortest = way;
        }
        if (shortest is { } correction && correction != Vector3.Zero)
            CurrentPosition += correction;
    }

    protected override void OnCreated()
    {
        var normal = castPlaneNormal.Normalized();
        // The plane's last term is minus the normal's dot with a point on it: a normal of (0, 1,
        // 0) and a centre at height 2 give -2. It is worked out once, so later changes to the two
        // fields have no effect.
        castPlane = new(normal, -Vector3.Dot(normal, castPlaneCenter));
        targetCameraPosition = StartCamPos = CurrentPosition;
        targetZoomLevel = startZoom = CurrentCamZoomLevel;
        MaintainBoundsRendererCollection();
    }

    protected override void OnUpdate()
    {
        if (Input.PointerPressed && touchInputEnabled && !CanvasHitDetector.IsPointerOverUI())
        {
            touchDownWorldPosition = GetCameraToFloorIntersect(StartCamPos, Input.PointerPosition);
            touchDownCameraWorldPosition = CurrentPosition;
            isPerformingMoveGesture = true;
        }

        AdjustZoom();
        // A held press moves nothing while touch input is off or, on a handheld, while a second
        // finger is down, which leaves the pinch to zoom alone.
        if (!isPerformingMoveGesture)
            Glide(idleCameraLerpStrength);
        else if (!Input.PointerHeld)
            LetGo();
        else if (touchInputEnabled && (!Application.IsHandheld || Input.TouchCount == 1))
            FollowFinger();
        KeepWithinBounds();
    }

    static Bounds EnsureBoundsHasHeight(Bounds bounds)
    {
        var size = bounds.Size;
        // A flat ground of size (20, 0, 20) becomes (20, 1, 20), which gives the clamp some
        // thickness to work with.
        for (int axis = 0; axis < 3; axis++)
            if (MathF.Abs(size[axis]) < FlatAxis)
                size[axis]++;
        return bounds with { Size = size };
    }

    static float GetTwoFingerTouchDistanceInInches() =>
        Input.PointerHeld && Input.SecondFinger is { } second
            ? ScreenHelper.ConvertPixelsToInches(Vector2.Distance(Input.PointerPosition, second))
            : 0;

    void FollowFinger()
    {
        var underFinger = GetCameraToFloorIntersect(StartCamPos, Input.PointerPosition);
        // The camera goes the opposite way to the finger, so the ground seems to stick to it. If
        // the finger's ground point goes from x 2 to x 5 and the camera stood at x 10, the target
        // is x 7.
        targetCameraPosition = touchDownCameraWorldPosition - (underFinger - touchDownWorldPosition);
        Glide(touchCameraLerpStrengh);
    }

    // The target comes closer by the ratio of the two rates, so that the glide begins at the speed the drag had.
    void LetGo()
    {
        // With rates 3 and 5 the ratio is 0.6: a target 10 units away moves to 6, and 6 × 5 equals
        // 10 × 3.
        targetCameraPosition = Vector3.Lerp(
            CurrentPosition,
            targetCameraPosition,
            touchCameraLerpStrengh / idleCameraLerpStrength
        );
        EndGestures();
    }

    /// <summary>
    /// The clamp stops a long frame from overshooting: a strength of 5 over 0.3 seconds would be
    /// 1.5, and lands on the target instead.
    /// </summary>
    void Glide(float strength) =>
        CurrentPosition = Vector3.Lerp(CurrentPosition, targetCameraPosition, Maths.Clamp01(strength * Time.DeltaTime));

    void EndGestures() => isPerformingMoveGesture = isPerformingZoomGesture = false;

    void AdjustZoom()
    {
        // Inches between the fingers on a handheld, wheel movement elsewhere, of which only the
        // sign is used. Zero means no gesture in both cases.
        float input = Application.IsHandheld ? GetTwoFingerTouchDistanceInInches() : Input.Wheel;
        bool wasZooming = isPerformingZoomGesture;
        isPerformingZoomGesture = !Maths.Approximately(input, 0);
        if (isPerformingZoomGesture && !wasZooming)
            (startZoomTouchDistance, zoomLevelOnStartZoom) = (input, CurrentCamZoomLevel);

        if (isPerformingZoomGesture && Application.IsHandheld)
        {
            // Measured from the gesture's first frame, not the last one. With 2.5 inches for the
            // full range of 30 to 90, spreading the fingers by 1.25 gives 0.5 and lowers the zoom
            // level by 30.
            float sweep = (input - startZoomTouchDistance) / touchScreenFullZoomInInches;
            targetZoomLevel = zoomLevelOnStartZoom - sweep * MathF.Abs(zoomRange.X - zoomRange.Y);
        }
        else if (isPerformingZoomGesture && !CanvasHitDetector.IsPointerOverUI())
            targetZoomLevel -= MathF.Sign(input) * mouseZoomSpeed * Time.DeltaTime;

        targetZoomLevel = Maths.Clamp(targetZoomLevel, zoomRange.X, zoomRange.Y);
        SetZoomValue(Maths.Lerp(CurrentCamZoomLevel, targetZoomLevel, zoomLerpStrength * Time.DeltaTime));
    }

    void SetZoomValue(float zoomValue)
    {
        // AdjustZoom calls this on every update, so without this check listeners would hear of a
        // zoom that had not changed.
        if (Maths.Approximately(zoomValue, CurrentCamZoomLevel))
            return;
        if (cam.Orthographic)
            cam.OrthographicSize = zoomValue;
        else
            cam.FieldOfView = zoomValue;
        zoomFractionUpdatedAction?.Invoke(Maths.InverseLerp(zoomRange.Y, zoomRange.X, zoomValue));
    }

    /// <summary>The ground under a screen point for the camera standing elsewhere, also when that lies behind it.</summary>
    Vector3 GetCameraToFloorIntersect(Vector3 fromCameraPoint, Vector2 touchPosition)
    {
        var ray = cam.ScreenPointToRay(touchPosition);
        // Shifting the ray's origin stands in for moving the camera, whose direction does not
        // depend on its position.
        ray = ray with { Origin = ray.Origin + (fromCameraPoint - CurrentPosition) };
        // Height above the plane over the rate of descent: from 10 up with a slope of -0.5 the
        // distance is 20. A ray parallel to the plane divides by zero, and the origin is returned
        // instead.
        float distance = -Plane.DotCoordinate(castPlane, ray.Origin) / Plane.DotNormal(castPlane, ray.Direction);
        return float.IsFinite(distance) ? ray.GetPoint(distance) : ray.Origin;
    }

    void MaintainBoundsRendererCollection() => boundsRenderers = [.. boundsRenderers.Distinct()];
}
