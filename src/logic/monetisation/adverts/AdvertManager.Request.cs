/*
 * Requests adverts and keeps the cache filled. RequestAd turns down what is too early or not
 * needed, then answers from a dummy advert or hands over to the platform, whose answer updates the
 * shared tables before the caller and the events hear of it. RefreshAutoCache drives itself
 * through the same path: a success calls it again at once, a failure after a delay, and it stops
 * when nothing needs a request or one is already pending.
 */
namespace Quib.Adverts;

public static partial class AdvertManager
{
    const float RetryDelay = 3;

    public static event Action<AdInfo>? BeginAdRequestAction;
    public static event Action<AdRequestInfo>? AdRequestCompletedAction;
    public static event Action<string>? AdRequestFailedAction;

    /// <summary>The whole seconds that each type's last request took, whatever came of it.</summary>
    public static Dictionary<AdType, int> LastRequestedTotalTimes { get; } = [];

    /// <exception cref="KeyNotFoundException">The type has no placement.</exception>
    public static void RequestAd(AdType adType, Action? complete = null, Action<string>? failed = null) =>
        RequestAd(DefaultAdInfos[adType], complete, failed);

    /// <summary>
    /// Refusals and dummy answers run the callbacks before this returns and raise neither
    /// AdRequestCompletedAction nor AdRequestFailedAction; those two come from platform requests
    /// only.
    /// </summary>
    public static void RequestAd(AdInfo adInfo, Action? complete = null, Action<string>? failed = null)
    {
        if (!IsInitialized)
        {
            Refuse("Request Ad failed. Platform not initialized yet");
            return;
        }
        if (!NeedsRequest(adInfo))
        {
            Refuse(
                $"Request Ad failed. Ad is already requested or loaded. AdType: {adInfo.AdType}. PlacementId: {adInfo.PlacementId}"
            );
            return;
        }

        // Raised past both checks, so listeners don't hear of a request that they turned down.
        BeginAdRequestAction?.Invoke(adInfo);
        if (!UsesDummyAds)
            RequestFromPlatform(adInfo, complete, failed);
        else if (AdvertSettings.EditorFailRequestDummyAds)
            Refuse("Request Editor dummy ad fail (option to fail is set in advert settings)");
        else
        {
            Note("Retrieved Editor dummy ad");
            // One flag stands for all types: after a single dummy request IsAdLoaded is true for
            // every placement, which also ends the caching round.
            HasDummyAd = true;
            complete?.Invoke();
        }

        void Refuse(string message)
        {
            DebugLogger.LogError<AdvertLogs>(message);
            failed?.Invoke(message);
        }
    }

    static void RequestFromPlatform(AdInfo adInfo, Action? complete, Action<string>? failed)
    {
        var start = DeviceClock.Now;
        Note($"Start request ad. {Describe(adInfo)}");
        AdvertPlatform!.RequestAd(adInfo, OnLoaded, OnFailed);

        void OnLoaded(AdInstanceInfo instance)
        {
            // Fractions are cut off, so an answer after 2.9 seconds is recorded as 2.
            int seconds = LastRequestedTotalTimes[adInfo.AdType] = SecondsSince(start);
            Note($"Request advert success. {Describe(adInfo)}, {Describe(instance)}, Request total time: {seconds}");
            // Keyed by ad unit, so a newer load replaces the details of the one before.
            AdInstanceInfosLookup[adInfo.AdUnitId] = instance;
            // Runs before the event. When it is RefreshAutoCache, BeginAdRequestAction for the
            // next placement can therefore be raised ahead of this one's AdRequestCompletedAction.
            complete?.Invoke();
            AdRequestCompletedAction?.Invoke(new(adInfo, seconds));
        }

        void OnFailed(string error)
        {
            int seconds = LastRequestedTotalTimes[adInfo.AdType] = SecondsSince(start);
            DebugLogger.LogError<AdvertLogs>(
                $"Request advert fail. {Describe(adInfo)}, Error: {error}, Request total time: {seconds}"
            );
            failed?.Invoke(error);
            AdRequestFailedAction?.Invoke(error);
        }
    }

    /// <summary>Requests the first placement that needs it, and goes on from there when that has an answer.</summary>
    static void RefreshAutoCache()
    {
        Note("Called RefreshAutoCache");
        if (DefaultAdInfos.Values.Any(IsAdOfTypeRequested))
            Note(
                "Is already requesting an advert. Exiting caching advert process. Requesting one advert at a time seems to reduce request time"
            );
        else if (AdPlacementInfos.FirstOrDefault(NeedsRequest) is { } next)
        {
            Note($"AutoCache is now requesting ad. Ad type: {next.AdType}. Placement: {next.PlacementId}");
            // Each round searches from the start of the array, so earlier placements take
            // priority. The retry goes through the timer because calling back directly would
            // repeat a failing request without pause.
            RequestAd(next, RefreshAutoCache, _ => RefreshAutoCacheAfter(RetryDelay));
        }
        else
            Note("Refresh auto cache called but currently don't need to download an advert");
    }

    // Nothing else would start the caching again, so the timer must outlive its scene.
    static void RefreshAutoCacheAfter(float seconds) =>
        SetTimer.StartTimer(seconds, RefreshAutoCache, persistAcrossScenes: true);

    static bool NeedsRequest(AdInfo adInfo) => !IsAdLoaded(adInfo) && !IsAdOfTypeRequested(adInfo);

    static string Describe(AdInfo adInfo) => $"Ad type: {adInfo.AdType}, Placement ID: {adInfo.PlacementId}";

    static string Describe(AdInstanceInfo instance) => $"Network: {instance.Network}, Revenue: {instance.Revenue}";
}
