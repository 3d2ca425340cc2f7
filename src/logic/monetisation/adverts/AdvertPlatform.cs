/*
 * Tracks each placement through four sets (requested, loaded, displaying, hidden) and leaves the
 * SDK work to the Process methods. Each public operation checks the sets, moves the placement and
 * calls its Process method; callbacks are wrapped so that the sets change before the caller is
 * told. The usual order is Initialize, RequestAd, DisplayAd, and then an outcome, HideAd or
 * CloseAd. AdInfo's equality decides what counts as the same placement.
 */
namespace Quib.Adverts;

/// <summary>A mediation backend. It keeps each placement's state, which is up to date before a caller hears of an outcome.</summary>
public abstract class AdvertPlatform
{
    /// <summary>
    /// A placement stays here from the request until its answer, and also leaves on display or
    /// expiry.
    /// </summary>
    readonly HashSet<AdInfo> adRequestedMap = [];
    /// <summary>
    /// Filled by a successful load and emptied by display or expiry, so under the base HasAd one
    /// load serves one display.
    /// </summary>
    readonly HashSet<AdInfo> adLoadedMap = [];
    readonly HashSet<AdInfo> adDisplayingMap = [];
    /// <summary>
    /// HideAd moves a placement here from adDisplayingMap; displaying it again or its expiry takes
    /// it out.
    /// </summary>
    readonly HashSet<AdInfo> adHiddenMap = [];

    public event Action<AdInfo>? AdExpiredAction;
    public event Action<ImpressionLevelRevenueData>? receivedImpressionLevelRevenueDataAction;

    public bool IsInitialized { get; protected set; }

    public abstract string SdkName { get; }
    public abstract bool HasDebuggingTool { get; }

    /// <summary>Whether the manager fakes adverts in the editor instead of using this backend.</summary>
    public virtual bool RequiresDummyAdInEditor => true;

    // Asked by iOS builds only.
    public virtual bool AutoAddsSDKAdNetworkIdsToPList => true;
    public virtual Action? SkAdNetworkFetchRequest => null;

    public BannerPosition BannerPosition
    {
        get;
        set
        {
            // Stored before the update call, because an implementation may read the property back
            // instead of using the argument.
            field = value;
            if (IsAdActive(AdType.Banner))
                UpdateBannerPosition(value);
        }
    }

    public void Initialize(string? appId, Action? onComplete) =>
        ProcessInitialize(
            appId,
            () =>
            {
                // Set before onComplete, so that the manager already accepts requests made from
                // its completion listeners.
                IsInitialized = true;
                onComplete?.Invoke();
            }
        );

    public abstract void StartDebuggingTool();

    public abstract void OnGrantedDataCollectionConsent(bool consentGiven);

    /// <summary>
    /// An override can answer from the SDK instead. DisplayAd then follows that answer, not
    /// adLoadedMap.
    /// </summary>
    public virtual bool HasAd(AdInfo adInfo) => adLoadedMap.Contains(adInfo);

    public bool IsAdOfTypeRequested(AdInfo adInfo) => adRequestedMap.Contains(adInfo);

    public bool IsDisplayingAd(AdInfo adInfo) => adDisplayingMap.Contains(adInfo);

    public bool IsDisplayingAd(AdType adType) => adDisplayingMap.Any(adInfo => adInfo.AdType == adType);

    public bool IsHidingAd(AdInfo adInfo) => adHiddenMap.Contains(adInfo);

    public bool IsHidingAd(AdType adType) => adHiddenMap.Any(adInfo => adInfo.AdType == adType);

    /// <summary>
    /// A hidden advert still counts as active, so a hidden banner is moved too when the position
    /// changes.
    /// </summary>
    public bool IsAdActive(AdType adType) => IsDisplayingAd(adType) || IsHidingAd(adType);

    public void RequestAd(AdInfo adInfo, Action<AdInstanceInfo>? complete, Action<string>? failed)
    {
        // Add tests and marks in one step. A duplicate fails at once through its own callback and
        // leaves the pending request as it was.
        if (!adRequestedMap.Add(adInfo))
        {
            string message = $"Cannot request ad that has already been requested: {adInfo}";
            Log.Error(message);
            failed?.Invoke(message);
            return;
        }

        ProcessRequestAd(
            adInfo,
            instance =>
            {
                // Both sets are settled before complete runs, so the callback can display this
                // advert or start another request.
                adLoadedMap.Add(adInfo);
                adRequestedMap.Remove(adInfo);
                complete?.Invoke(instance);
            },
            error =>
            {
                // Removed before the report, so that a failure callback may request the same
                // placement again.
                adRequestedMap.Remove(adInfo);
                failed?.Invoke(error);
            }
        );
    }

    /// <summary>A placement that is not loaded, or is on the screen already, gets an error in the log and no outcome.</summary>
    public void DisplayAd(AdInfo adInfo, Action? adFullyWatched, Action? userCancelled, Action<string>? completionError)
    {
        if (!HasAd(adInfo))
        {
            Log.Error($"Ad: {adInfo} has not been loaded");
            return;
        }
        // Add both tests and marks the placement as displaying, ahead of ProcessDisplayAd, which
        // may report an outcome before it returns.
        if (!adDisplayingMap.Add(adInfo))
        {
            Log.Error($"Ad: {adInfo}: is already being displayed");
            return;
        }

        adHiddenMap.Remove(adInfo);
        adRequestedMap.Remove(adInfo);
        adLoadedMap.Remove(adInfo);
        ProcessDisplayAd(
            adInfo,
            () => End(adFullyWatched),
            () => End(userCancelled),
            error => End(() => completionError?.Invoke(error))
        );

        // Shared by the three outcomes. The placement leaves the set first, so whoever hears the
        // report no longer finds it displaying.
        void End(Action? report)
        {
            adDisplayingMap.Remove(adInfo);
            report?.Invoke();
        }
    }

    /// <summary>
    /// Returns false, with an error in the log, unless the placement was displaying; hiding twice
    /// therefore fails the second time.
    /// </summary>
    public bool HideAd(AdInfo adInfo)
    {
        if (!adDisplayingMap.Remove(adInfo))
        {
            Log.Error("Hide ad called but ad was not displaying");
            return false;
        }
        adHiddenMap.Add(adInfo);
        ProcessHideAd(adInfo);
        return true;
    }

    /// <summary>Only an advert on the screen can be closed; a hidden one cannot.</summary>
    public void CloseAd(AdInfo adInfo)
    {
        if (adDisplayingMap.Remove(adInfo))
            ProcessCloseAd(adInfo);
        else
            Log.Error($"Tried to close ad but wasn't displaying ad: {adInfo}");
    }

    /// <summary>
    /// Must call onComplete when ready: until then IsInitialized stays false and the manager
    /// refuses requests.
    /// </summary>
    protected abstract void ProcessInitialize(string? appId, Action onComplete);

    /// <summary>Must call exactly one of the two.</summary>
    protected abstract void ProcessRequestAd(AdInfo adInfo, Action<AdInstanceInfo> complete, Action<string> failed);

    /// <summary>Must report one outcome, or none for a banner.</summary>
    protected abstract void ProcessDisplayAd(
        AdInfo adInfo,
        Action adFullyWatched,
        Action userCancelled,
        Action<string> completionError
    );

    protected abstract void ProcessHideAd(AdInfo adInfo);

    protected abstract void ProcessCloseAd(AdInfo adInfo);

    protected abstract void UpdateBannerPosition(BannerPosition bannerPosition);

    /// <summary>
    /// C# lets only the declaring class raise an event, so subclasses report impressions through
    /// here.
    /// </summary>
    protected void OnImpressionPaid(ImpressionLevelRevenueData impression) =>
        receivedImpressionLevelRevenueDataAction?.Invoke(impression);

    /// <summary>
    /// Clears all four sets before raising the event, so that listeners see a placement that can be
    /// requested afresh.
    /// </summary>
    protected void OnAdExpired(AdInfo adInfo)
    {
        adRequestedMap.Remove(adInfo);
        adLoadedMap.Remove(adInfo);
        adDisplayingMap.Remove(adInfo);
        adHiddenMap.Remove(adInfo);
        AdExpiredAction?.Invoke(adInfo);
    }
}
