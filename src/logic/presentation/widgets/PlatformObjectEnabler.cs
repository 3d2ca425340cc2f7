namespace Quib.General;

/// <summary>The objects that belong to one platform.</summary>
public sealed record PlatformEnableObjectsInfo(RuntimePlatform Platform, params SceneObject[] EnableObjects);

/// <summary>Leaves only the running platform's objects switched on.</summary>
public sealed class PlatformObjectEnabler : SceneComponent
{
    public PlatformEnableObjectsInfo[] platformEnableObjectsInfos = [];

    protected override void OnCreated()
    {
        foreach (var listed in platformEnableObjectsInfos.SelectMany(info => info.EnableObjects))
            listed.SetActive(false);
        var running = Array.Find(
            platformEnableObjectsInfos,
            info => info.Platform == PlatformHelper.BuildRuntimePlatform
        );
        foreach (var wanted in running?.EnableObjects ?? [])
            wanted.SetActive(true);
    }
}
