namespace Quib.Cameras;

/// <summary>Pins an element of an overlay canvas to where the main camera sees a world object.</summary>
public sealed class SceneToCanvasTransformTracker : SceneComponent
{
    public Transform? target;

    Camera? mainCamera => field is { IsAlive: true } ? field : field = Camera.Main;

    /// <summary>Null leaves the element where it is.</summary>
    public void SetTarget(Transform? newTarget) => target = newTarget;

    protected override void OnUpdate()
    {
        if (target is { IsAlive: true } && mainCamera is { } camera)
            Transform.Position = camera.WorldToScreenPoint(target.Position);
    }
}
