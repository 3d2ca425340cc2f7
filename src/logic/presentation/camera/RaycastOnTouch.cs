namespace Quib.Cameras;

/// <summary>Turns a press on the world, seen through its object's camera, into one static event.</summary>
public sealed class RaycastOnTouch : SceneComponent
{
    Camera camera = null!;

    /// <summary>With what was hit, or null for empty ground. A press on the UI raises nothing.</summary>
    public static event Action<Transform?>? OnRaycastHit;

    protected override void OnStart() => camera = Object.Require<Camera>();

    protected override void OnUpdate()
    {
        if (Input.PointerPressed && !CanvasHitDetector.IsPointerOverUI())
            OnRaycastHit?.Invoke(Physics.Raycast(camera.ScreenPointToRay(Input.PointerPosition))?.Transform);
    }
}
