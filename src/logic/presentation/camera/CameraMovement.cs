namespace Quib.Cameras;

/// <summary>A simple one-finger pan for the orthographic camera on its object, kept inside a box.</summary>
public sealed class CameraMovement : SceneComponent
{
    /// <summary>World units per pixel of finger movement, for each unit of orthographic size.</summary>
    public float moveRate;
    public Bounds cameraBounds;
    public readonly EngineEvent onUnblockedClick = new();

    Camera cam = null!;
    Vector3 flatForwardDirection;
    bool validDrag;

    float cameraMoveRate => moveRate * cam.OrthographicSize;

    public void SetCameraBounds(Bounds newBounds) => cameraBounds = newBounds;

    protected override void OnCreated()
    {
        cam = Object.Require<Camera>();
        flatForwardDirection = (Transform.Forward with { Y = 0 }).Normalized();
    }

    protected override void OnLateUpdate()
    {
        if (Input.TouchCount == 1)
            FollowTouch();
        Transform.Position = Vector3.Clamp(Transform.Position, cameraBounds.Min, cameraBounds.Max);
    }

    void FollowTouch()
    {
        if (CanvasHitDetector.IsPointerOverUI())
            validDrag = false;
        else if (Input.PointerPressed)
        {
            validDrag = true;
            onUnblockedClick.Invoke();
        }
        else if (validDrag)
        {
            var moved = Input.PointerDelta * cameraMoveRate;
            Transform.Position -= moved.X * Transform.Right + moved.Y * flatForwardDirection;
        }
    }
}
