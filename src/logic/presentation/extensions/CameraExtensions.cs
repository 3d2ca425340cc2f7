/// <summary>Camera rays against a plane, and one camera copying another.</summary>
public static class CameraExtensions
{
    /// <summary>
    /// A zero point can also be a real hit, so test the result and not the point: a ray without a
    /// distance to the plane gives false and zero.
    /// </summary>
    public static bool TryGetTouchIntersectionPoint(
        this Camera camera,
        Vector2 touchPosition,
        Plane intersectPlane,
        out Vector3 intersectPoint
    )
    {
        var ray = camera.ScreenPointToRay(touchPosition);
        float? distance = ray.DistanceTo(intersectPlane);
        intersectPoint = distance is { } found ? ray.GetPoint(found) : Vector3.Zero;
        return distance != null;
    }

    /// <summary>
    /// Aims through the middle of the screen, so a 1920 by 1080 one uses (960, 540).
    /// </summary>
    public static bool TryGetLookIntersectionPoint(
        this Camera camera,
        Plane intersectPlane,
        out Vector3 intersectPoint
    ) => camera.TryGetTouchIntersectionPoint(Screen.Size / 2, intersectPlane, out intersectPoint);

    /// <summary>
    /// Copies both zoom values, whichever projection is in use, but leaves the projection mode
    /// alone.
    /// </summary>
    public static void SyncTransformAndZoom(this Camera camera, Camera otherCamera)
    {
        camera.Transform.SyncTo(otherCamera.Transform);
        (camera.FieldOfView, camera.OrthographicSize) = (otherCamera.FieldOfView, otherCamera.OrthographicSize);
    }
}
