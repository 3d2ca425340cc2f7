namespace Quib.Adverts;

/// <summary>The mediation service's key and the placements of each platform, and how adverts are displayed.</summary>
public class AdvertSettings : DesignerAsset
{
    public bool displayLoadingWhenDisplayAdCalled = true;
    public bool dummyAdsInDevMode;
    public BannerPosition defaultBannerPosition = BannerPosition.TopCenter;
    public PlatformAdAppId[] appIds = [];
    public PlatformAdInfo[] platformAdInfos = [];
    public bool editorFailRequestDummyAds;

    public bool DisplayLoadingWhenDisplayAdCalled => displayLoadingWhenDisplayAdCalled;
    public bool DummyAdsInDevMode => dummyAdsInDevMode;
    public BannerPosition DefaultBannerPosition => defaultBannerPosition;
    public PlatformAdAppId[] AppIds => appIds;
    public PlatformAdInfo[] PlatformAdInfos => platformAdInfos;
    public bool EditorFailRequestDummyAds => editorFailRequestDummyAds;

    public string? AppIdForCurrentPlatform =>
        appIds.FirstOrDefault(entry => entry.Platform == PlatformHelper.BuildRuntimePlatform)?.AppId;

    /// <summary>Of several entries for the platform this is the last, whereas the manager takes the first.</summary>
    public AdInfo[]? AdInfosForCurrentPlatform =>
        platformAdInfos.LastOrDefault(entry => entry.Platform == PlatformHelper.BuildRuntimePlatform)?.AdInfos;

    public virtual string NoPlatformIdsFoundExceptionMessage =>
        "Couldn't find ad info for current platform. Check Ad Settings: (Quib/Adverts/Settings)";
}

public sealed class PlatformAdAppId(RuntimePlatform platform, string? appId)
{
    public RuntimePlatform Platform => platform;
    public string? AppId => appId;

    public void SetAppId(string? id) => appId = id;
}

/// <summary>A platform's placements, in the order in which they are cached.</summary>
public sealed class PlatformAdInfo(RuntimePlatform platform, params AdInfo[]? adInfos)
{
    public RuntimePlatform Platform => platform;
    public AdInfo[] AdInfos => adInfos ?? [];
}

public sealed class PlatformAdvertId
{
    public RuntimePlatform runtimePlatform;
    public string? id;
    public string? testId;
    public bool useTest;

    public string? Id => useTest ? testId : id;
}

/// <summary>For a component that keeps one advert id for each platform.</summary>
public sealed class PlatformAdvertIdCollection
{
    public PlatformAdvertId[] advertIds = [];

    public PlatformAdvertId[] AdvertIds => advertIds;

    public string? GetCurrentPlatformId() =>
        advertIds.FirstOrDefault(entry => entry.runtimePlatform == Application.Platform)?.Id;

    public bool HasCurrentPlatformId() => !string.IsNullOrEmpty(GetCurrentPlatformId());
}
