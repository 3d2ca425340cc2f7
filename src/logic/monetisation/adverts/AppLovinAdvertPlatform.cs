/*
 * Fits the service's global events to the callbacks that the base class expects for one placement.
 * AwaitLoad and DisplayFullScreen attach local handlers before they start an operation, skip other
 * ad units and detach at the outcome. Banners go their own way: creating one stands in for
 * loading, loadedBannerIds remembers it until it is closed, and showing it reports no outcome.
 * Revenue is forwarded by one handler, attached to the formats once the service is initialised.
 */
using PetShop.Backends;
using static PetShop.Backends.AdMediationService;

namespace Quib.Adverts;

/// <summary>Drives the mediation service, whose callbacks are global: each request and display picks out its own ad unit.</summary>
public class AppLovinAdvertPlatform : AdvertPlatform
{
    const float EditorBannerDelay = 0.5f;

    /// <summary>
    /// An ID is added on load and removed on close. It survives showing and hiding, so a hidden
    /// banner can be displayed again without a new request.
    /// </summary>
    readonly HashSet<string> loadedBannerIds = [];
    /// <summary>
    /// The banner that a position change moves; null until one has been shown.
    /// </summary>
    string? lastDisplayedBannerAdId;

    public override string SdkName => "AppLovin MAX";
    public override bool HasDebuggingTool => true;
    /// <summary>
    /// Sends the editor through the service as well, which is why RequestBanner makes up an answer
    /// there.
    /// </summary>
    public override bool RequiresDummyAdInEditor => false;

    public override void StartDebuggingTool()
    {
        if (!Application.IsEditor)
            ShowDebugger();
    }

    public override void OnGrantedDataCollectionConsent(bool consentGiven) => HasUserConsent = consentGiven;

    /// <summary>
    /// Full-screen formats are asked directly, so the base class's set of loaded adverts plays no
    /// part in this answer. Any other type is never ready.
    /// </summary>
    public override bool HasAd(AdInfo adInfo) =>
        adInfo.AdType switch
        {
            AdType.Interstitial => Interstitials.IsReady(adInfo.AdUnitId),
            AdType.VideoReward => Rewarded.IsReady(adInfo.AdUnitId),
            AdType.Banner => loadedBannerIds.Contains(adInfo.AdUnitId),
            _ => false,
        };

    protected override void ProcessInitialize(string? appId, Action onComplete)
    {
        // Attached before Initialize is called, so completion is caught even if it is raised
        // during that call.
        Initialized += () =>
        {
            foreach (var format in new AdFormat[] { Interstitials, Rewarded, Banners, MediumRectangles })
                format.RevenuePaid += OnAdRevenuePaidEvent;
            onComplete();
        };
        SdkKey = appId;
        AdMediationService.Initialize();
    }

    protected override void ProcessRequestAd(AdInfo adInfo, Action<AdInstanceInfo> complete, Action<string> failed)
    {
        if (adInfo.AdType == AdType.Banner)
        {
            RequestBanner(adInfo.AdUnitId, complete, failed);
            return;
        }
        var format = FullScreenFormatOf(adInfo);
        // Listening comes before loading; an answer raised inside Load would otherwise be missed
        // and the placement would stay requested.
        AwaitLoad(format, adInfo.AdUnitId, complete, failed);
        format.Load(adInfo.AdUnitId);
    }

    protected override void ProcessDisplayAd(
        AdInfo adInfo,
        Action adFullyWatched,
        Action userCancelled,
        Action<string> completionError
    )
    {
        // Keeps the ID for later moves. The outcome callbacks go unused for a banner, so the base
        // class has it displaying until it is hidden, closed or expired.
        if (adInfo.AdType == AdType.Banner)
            Banners.Show(lastDisplayedBannerAdId = adInfo.AdUnitId);
        else
            DisplayFullScreen(adInfo, adFullyWatched, userCancelled, completionError);
    }

    /// <summary>
    /// Banners only: BannerIdOf throws for other types, and the same holds for closing.
    /// </summary>
    protected override void ProcessHideAd(AdInfo adInfo) => Banners.Hide(BannerIdOf(adInfo, "Hiding"));

    protected override void ProcessCloseAd(AdInfo adInfo)
    {
        string id = BannerIdOf(adInfo, "Closing");
        Banners.Destroy(id);
        // Makes HasAd false, so a closed banner has to be requested again before it can be
        // displayed.
        loadedBannerIds.Remove(id);
    }

    protected override void UpdateBannerPosition(BannerPosition bannerPosition)
    {
        // With no banner shown yet there is nothing to move; Create and later moves read the
        // stored position.
        if (!string.IsNullOrEmpty(lastDisplayedBannerAdId))
            Banners.Move(lastDisplayedBannerAdId, ConvertQuibBannerPosition());
    }

    void RequestBanner(string id, Action<AdInstanceInfo> complete, Action<string> failed)
    {
        var answer = AwaitLoad(
            Banners,
            id,
            instance =>
            {
                // Recorded before the report, so HasAd is already true when the caller hears of
                // the load.
                loadedBannerIds.Add(id);
                complete(instance);
            },
            failed
        );
        Banners.Create(id, ConvertQuibBannerPosition());
        // In the editor the request is completed after half a second with zero revenue. If the
        // service answered first, this late answer is dropped.
        if (Application.IsEditor)
            SetTimer.StartTimer(
                EditorBannerDelay,
                () => answer(new(id, "AppLovinEditor", 0)),
                persistAcrossScenes: true
            );
    }

    /// <returns>A way to complete the request without the service. Only the first answer counts.</returns>
    static Action<AdInstanceInfo> AwaitLoad(
        AdFormat format,
        string id,
        Action<AdInstanceInfo> complete,
        Action<string> failed
    )
    {
        bool isAnswered = false;
        format.Loaded += OnLoaded;
        format.LoadFailed += OnLoadFailed;
        return Complete;

        void OnLoaded(string adUnitId, MediatedAd ad)
        {
            if (ad.AdUnitId == id)
                Complete(new(id, ad.NetworkName, ad.Revenue));
        }

        void OnLoadFailed(string adUnitId, MediationError error)
        {
            if (adUnitId == id && TakeAnswer())
                failed(error.Message);
        }

        void Complete(AdInstanceInfo instance)
        {
            // Reached from the load event and from the returned delegate, so both compete for the
            // same single answer.
            if (TakeAnswer())
                complete(instance);
        }

        // Detaches both handlers and claims the answer; true for the first caller only. A load at
        // 0.3 seconds swaps false for true and is reported, then the editor timer at 0.5 finds
        // true and is ignored. The exchange is atomic, so two threads cannot both win.
        bool TakeAnswer()
        {
            format.Loaded -= OnLoaded;
            format.LoadFailed -= OnLoadFailed;
            return !Interlocked.Exchange(ref isAnswered, true);
        }
    }

    static void DisplayFullScreen(AdInfo adInfo, Action watched, Action cancelled, Action<string> failed)
    {
        var (format, id) = (FullScreenFormatOf(adInfo), adInfo.AdUnitId);

        // An interstitial counts as watched however soon it is closed.
        bool isWatched = adInfo.AdType == AdType.Interstitial;
        // All three are attached before Show, so that no outcome raised during that call is lost.
        format.RewardReceived += OnRewardReceived;
        format.Hidden += OnHidden;
        format.DisplayFailed += OnDisplayFailed;
        format.Show(id);

        // Only marks the reward; the report waits for the advert to close. The |= keeps an earlier
        // reward when another ad unit's event arrives.
        void OnRewardReceived(string adUnitId, MediatedAd ad) => isWatched |= adUnitId == id;

        // The mark is read at closing: a rewarded video closed with no reward received by then
        // counts as cancelled.
        void OnHidden(string adUnitId, MediatedAd ad) => End(adUnitId, isWatched ? watched : cancelled);

        void OnDisplayFailed(string adUnitId, MediationError error) => End(adUnitId, () => failed(error.Message));

        // Detaches before reporting, because the report may display the same ad unit again and
        // these handlers would then react to that display too.
        void End(string adUnitId, Action report)
        {
            if (adUnitId != id)
                return;
            format.RewardReceived -= OnRewardReceived;
            format.Hidden -= OnHidden;
            format.DisplayFailed -= OnDisplayFailed;
            report();
        }
    }

    /// <summary>
    /// Everything but a rewarded video maps to interstitials; banners must be dealt with before
    /// this is called.
    /// </summary>
    static FullScreenAdFormat FullScreenFormatOf(AdInfo adInfo) =>
        adInfo.AdType == AdType.VideoReward ? Rewarded : Interstitials;

    static string BannerIdOf(AdInfo adInfo, string operation) =>
        adInfo.AdType == AdType.Banner
            ? adInfo.AdUnitId
            : throw new NotImplementedException($"{operation} not supported on ads of type: {adInfo.AdType}");

    /// <summary>
    /// Reads the property, not an argument, so the base class must have stored a new position
    /// first. Positions not listed become centred.
    /// </summary>
    BannerPlace ConvertQuibBannerPosition() =>
        BannerPosition switch
        {
            BannerPosition.TopLeft => BannerPlace.TopLeft,
            BannerPosition.TopCenter => BannerPlace.TopCenter,
            BannerPosition.TopRight => BannerPlace.TopRight,
            BannerPosition.BottomLeft => BannerPlace.BottomLeft,
            BannerPosition.BottomCenter => BannerPlace.BottomCenter,
            BannerPosition.BottomRight => BannerPlace.BottomRight,
            _ => BannerPlace.Centered,
        };

    void OnAdRevenuePaidEvent(string adUnitId, MediatedAd ad) =>
        OnImpressionPaid(new("AppLovin", ad.NetworkName, ad.AdUnitId, ad.AdFormat, ad.Revenue, "USD", ""));
}
