namespace Quib.General;

/// <summary>Gives the camera on its object another camera's placement and zoom, every frame.</summary>
public sealed class SyncCamera : SceneComponent
{
    public Camera syncToCamera = null!;

    Camera thisCamera = null!;

    protected override void OnCreated() => thisCamera = Object.Require<Camera>();

    protected override void OnLateUpdate() => thisCamera.SyncTransformAndZoom(syncToCamera);
}

/// <summary>Keeps its object facing the same way as the main camera.</summary>
public sealed class LookAtCamera : SceneComponent
{
    Camera? cachedCamera;

    protected override void OnCreated() => cachedCamera = Camera.Main;

    protected override void OnUpdate()
    {
        if ((cachedCamera ??= Camera.Main) is { } camera)
            Transform.Rotation = Rotations.Look(camera.Transform.Forward);
    }
}
