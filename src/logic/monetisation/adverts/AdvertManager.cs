/*
 * Holds the manager's shared state and connects it to one backend. Initialize reads the settings,
 * builds the placement tables and finds the platform, but starts it only from the first valid
 * scene's event. When the platform reports back, listeners are told, consent is passed on and a
 * short timer begins the caching. Calls by type look up a placement and go on to the platform;
 * without a platform, queries about an advert's state answer false and commands on adverts do
 * nothing.
 */
using Quib.Privacy;

namespace Quib.Adverts;

/// <summary>Keeps adverts cached and displays them. An operation on a type means that type's first placement.</summary>
/// <remarks>Without settings or a backend it behaves as one that never finishes initialising.</remarks>
public static partial class AdvertManager
{
    public const string DummyAdPath = "Canvas(DummyAd)";

    const float FirstCacheDelay = 1;

    /// <summary>
    /// Holds one placement for each type, for the calls that name only a type. AdPlacementInfos
    /// keeps all of them, in caching order.
    /// </summary>
    static readonly Dictionary<AdType, AdInfo> DefaultAdInfos = [];
    static readonly Dictionary<string, AdInstanceInfo> AdInstanceInfosLookup = [];
    /// <summary>
    /// Null until Initialize has found settings. A platform is set only after that, so code past an
    /// IsInitialized check can read it.
    /// </summary>
    static AdvertSettings AdvertSettings = null!;
    static AdvertPlatform? AdvertPlatform;
    static AdInfo[] AdPlacementInfos = [];
    static ObjectTemplate? DummyAdTemplate;
    static bool HasDummyAd;

    public static event Action? InitializeCompleteAction;
    public static event Action<ImpressionLevelRevenueData>? AdImpressionAction;

    /// <summary>
    /// The pattern also covers null: false without a platform, and until the platform has reported
    /// completion.
    /// </summary>
    public static bool IsInitialized => AdvertPlatform is { IsInitialized: true };
    public static bool CurrentPlatformHasDebuggingTool => AdvertPlatform is { HasDebuggingTool: true };

    /// <summary>
    /// Callers test IsInitialized first, because in the editor this dereferences the platform. In a
    /// build the first operand already settles it.
    /// </summary>
    static bool UsesDummyAds => Application.IsEditor && AdvertPlatform!.RequiresDummyAdInEditor;

    public static void Initialize()
    {
        if (QuibResourcesHelper.LoadObject<AdvertSettings>() is not { } settings)
        {
            Log.Error("No AdvertSettings found. Create settings through the Quib menu");
            return;
        }

        AdvertSettings = settings;
        DummyAdTemplate = Resources.Load<ObjectTemplate>(DummyAdPath);
        // Only logged: initialisation goes on and the platform receives the empty ID.
        if (string.IsNullOrEmpty(settings.AppIdForCurrentPlatform))
            Log.Error("App ID for current platform isn't assigned. Set it in AdvertSettings asset");
        // No entry for this platform gives an empty array, so there is nothing to cache and no
        // type has a placement.
        AdPlacementInfos =
            settings
                .PlatformAdInfos.FirstOrDefault(entry => entry.Platform == PlatformHelper.BuildRuntimePlatform)
                ?.AdInfos
            ?? [];
        // TryAdd keeps the first of each type. From banner A, interstitial B and banner C, calls
        // by type use A and B, while C is still cached through AdPlacementInfos.
        foreach (var adInfo in AdPlacementInfos)
            DefaultAdInfos.TryAdd(adInfo.AdType, adInfo);

        if ((AdvertPlatform = FindPlatform()) is not { } platform)
            return;
        // The lambda reads AdImpressionAction at each impression, so listeners that subscribe
        // later are heard too.
        platform.receivedImpressionLevelRevenueDataAction += impression => AdImpressionAction?.Invoke(impression);
        platform.BannerPosition = settings.DefaultBannerPosition;
        // Gives every type an entry, so reading a time before the first request yields 0 instead
        // of throwing.
        foreach (var adType in Enum.GetValues<AdType>())
            LastRequestedTotalTimes[adType] = 0;
        SceneLoader.LoadedFirstValidSceneAction += () =>
        {
            Note($"Initialize Advert Platform: {platform.GetType().Name}");
            platform.Initialize(settings.AppIdForCurrentPlatform, OnPlatformInitialized);
        };
    }

    public static bool HasMetadataForAdType(AdType adType) => DefaultAdInfos.ContainsKey(adType);

    /// <summary>
    /// The dummy branch ignores the placement, since one flag serves them all.
    /// </summary>
    public static bool IsAdLoaded(AdInfo adInfo) =>
        IsInitialized && (UsesDummyAds ? HasDummyAd : AdvertPlatform!.HasAd(adInfo));

    /// <summary>
    /// A type without a placement counts as not loaded; this does not throw.
    /// </summary>
    public static bool IsAdLoaded(AdType adType) =>
        DefaultAdInfos.TryGetValue(adType, out var adInfo) && IsAdLoaded(adInfo);

    public static bool IsAdOfTypeRequested(AdInfo adInfo) => AdvertPlatform?.IsAdOfTypeRequested(adInfo) ?? false;

    public static bool IsAdOfTypeRequested(AdType adType) =>
        DefaultAdInfos.TryGetValue(adType, out var adInfo) && IsAdOfTypeRequested(adInfo);

    /// <summary>Whether an advert of the type is on the screen or hidden.</summary>
    public static bool IsAdActive(AdType adType) => IsInitialized && AdvertPlatform!.IsAdActive(adType);

    public static bool IsDisplayingAd(AdInfo adInfo) => AdvertPlatform?.IsDisplayingAd(adInfo) ?? false;

    /// <summary>
    /// With a platform set, the type must have a placement or the indexer throws
    /// KeyNotFoundException. Without one, the null check skips the lookup as well. HideAd and
    /// CloseAd by type follow the same rule.
    /// </summary>
    public static bool IsDisplayingAd(AdType adType) => AdvertPlatform?.IsDisplayingAd(DefaultAdInfos[adType]) ?? false;

    public static void HideAd(AdInfo adInfo) => AdvertPlatform?.HideAd(adInfo);

    public static void HideAd(AdType adType) => AdvertPlatform?.HideAd(DefaultAdInfos[adType]);

    public static void CloseAd(AdInfo adInfo) => AdvertPlatform?.CloseAd(adInfo);

    public static void CloseAd(AdType adType) => AdvertPlatform?.CloseAd(DefaultAdInfos[adType]);

    /// <summary>
    /// The platform's setter stores the value and moves a banner that is already active, so this
    /// works before and during display.
    /// </summary>
    public static void UpdateBannerPosition(BannerPosition bannerPosition) =>
        AdvertPlatform?.BannerPosition = bannerPosition;

    public static void StartCurrentPlatformDebuggingTool() => AdvertPlatform?.StartDebuggingTool();

    /// <summary>
    /// Demands exactly one implementation. None or several gives an error and null, which leaves
    /// the manager uninitialised.
    /// </summary>
    static AdvertPlatform? FindPlatform()
    {
        var platforms = AssemblyHelper.CreateInstancesOf<AdvertPlatform>(
            AssemblyHelper.RetrievalOptions.TypesWithNoSubClasses
        );
        if (platforms is [var only])
            return only;
        Log.Error(
            platforms is []
                ? "No IAdvertPlatform implementations found in assembly. Required for ad system"
                : "More than one advert platform detected in assembly. Ensure only one is available"
        );
        return null;
    }

    /// <summary>
    /// IsInitialized is already true here, so listeners of InitializeCompleteAction may request
    /// adverts straight away. They run before consent is passed and before the first caching round.
    /// </summary>
    static void OnPlatformInitialized()
    {
        Note("Advert platform initialized");
        InitializeCompleteAction?.Invoke();
        PassConsent();
        // The direct call above hands over the present state; this subscription passes on later
        // changes.
        PrivacyManager.PrivacyStateUpdatedAction += PassConsent;
        SetTimer.StartTimer(
            FirstCacheDelay,
            () =>
            {
                // Tested when the timer fires, not when it is set.
                if (SceneLoader.HasLoadedValidScene)
                    RefreshAutoCache();
            },
            objectName: "AdvertInitializeDelay",
            persistAcrossScenes: true
        );
    }

    static void PassConsent() => AdvertPlatform!.OnGrantedDataCollectionConsent(PrivacyManager.HasPlayerAcceptedTerms);

    static int SecondsSince(DateTime start) => (int)(DeviceClock.Now - start).TotalSeconds;

    static void Note(string message) => DebugLogger.Log<AdvertLogs>(message);
}
