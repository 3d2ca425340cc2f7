namespace Quib.General;

/// <summary>An id that differs from platform to platform. The first entry for a platform counts.</summary>
public sealed class PlatformIDCollection
{
    public List<PlatformSpecificID> platformSpecificIds = [];

    public string? IdForCurrentPlatform => Find(PlatformHelper.BuildRuntimePlatform)?.AppId;

    public void SetPlatformId(RuntimePlatform platform, string id)
    {
        if (Find(platform) is { } entry)
            entry.SetAppId(id);
        else
            platformSpecificIds.Add(new(platform, id));
    }

    PlatformSpecificID? Find(RuntimePlatform platform) => platformSpecificIds.Find(entry => entry.Platform == platform);

    /// <summary>The id on one platform.</summary>
    public sealed class PlatformSpecificID(RuntimePlatform platform, string appId)
    {
        public RuntimePlatform Platform => platform;
        public string AppId { get; private set; } = appId;

        public void SetAppId(string id) => AppId = id;
    }
}
