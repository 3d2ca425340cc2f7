/*
 * Shows one advert and leads its outcome back to the caller. DisplayAd checks that an ad is
 * loaded, raises the start event, and hands the platform or a dummy ad three callbacks: watched,
 * cancelled and failed. Each callback reports to analytics, logs, and passes through End, which
 * tells the caller, removes the overlay, schedules recaching and raises the end event. The
 * callbacks share the local instance and start time, so reports on one display agree.
 */
using Quib.Analytics;
using Quib.UI;
using Interaction = Quib.Analytics.AnalyticsAdvertInteractionType;

namespace Quib.Adverts;

public static partial class AdvertManager
{
    const float RecacheDelay = 0.5f;

    public static event Action<AdInfo>? AdDisplayStartAction;

    /// <summary>Raised last of all after every outcome. A banner has none.</summary>
    public static event Action<AdInfo>? AdDisplayEndAction;

    /// <exception cref="KeyNotFoundException">The type has no placement.</exception>
    public static void DisplayAd(
        AdType adType,
        string? placementDescription = null,
        Action? adFullyWatched = null,
        Action? userCancelled = null,
        Action<string>? completionError = null
    ) => DisplayAd(DefaultAdInfos[adType], placementDescription, adFullyWatched, userCancelled, completionError);

    /// <param name="placementDescription">Where in the game the advert was offered, for analytics.</param>
    public static void DisplayAd(
        AdInfo adInfo,
        string? placementDescription = null,
        Action? adFullyWatched = null,
        Action? userCancelled = null,
        Action<string>? completionError = null
    )
    {
        // With nothing loaded, only completionError is called: no overlay is shown, no start or
        // end event is raised and no analytics are sent.
        if (!IsAdLoaded(adInfo))
        {
            completionError?.Invoke($"No ad cached: {adInfo}");
            return;
        }

        var platform = AdvertPlatform!;
        bool isFullScreen = adInfo.AdType != AdType.Banner;
        // Banners are left out because they have no outcome, so End would not run to take the
        // overlay away.
        bool showsLoading = isFullScreen && AdvertSettings.DisplayLoadingWhenDisplayAdCalled;
        if (showsLoading)
            LoadingScreenController.Display(true);
        // Falls back to the platform's type name and zero revenue when nothing is recorded for the
        // ad unit, so the reports below can rely on an instance.
        var instance =
            AdInstanceInfosLookup.GetValueOrDefault(adInfo.AdUnitId)
            ?? new(adInfo.PlacementId, platform.GetType().Name, 0);
        AdDisplayStartAction?.Invoke(adInfo);
        var start = DeviceClock.Now;
        Report(Interaction.StartedToView);

        // Branches off after the start event and report, so a dummy ad runs through the same
        // callbacks and analytics as a real one.
        if (UsesDummyAds)
        {
            ShowDummyAd(OnWatched, OnCancelled, OnFailed);
            return;
        }
        if (isFullScreen)
            AppFocusMethodBroadcaster.SetAppFocusTriggerInfo("watch_ad");
        Note($"Start display ad. Ad type: {adInfo.AdType}");
        platform.DisplayAd(adInfo, OnWatched, OnCancelled, OnFailed);

        void OnWatched()
        {
            Report(Interaction.Completed);
            Note($"Ad fully watched. {Describe(adInfo)}, {Details()}");
            End(adFullyWatched);
        }

        void OnCancelled()
        {
            Report(Interaction.CancelledByUser);
            Note($"User cancelled ad before complete. {Describe(adInfo)}, {Details()}");
            End(userCancelled);
        }

        void OnFailed(string error)
        {
            Report(Interaction.FailedToShow, error);
            DebugLogger.LogError<AdvertLogs>($"Ad display failure. {Describe(adInfo)}, Error: {error}, {Details()}");
            // Wraps completionError in a lambda to carry the error text, as End takes an action
            // without arguments.
            End(() => completionError?.Invoke(error));
        }

        void End(Action? tellCaller)
        {
            // A caller that throws must not leave the game under the overlay.
            try
            {
                tellCaller?.Invoke();
            }
            finally
            {
                // Hides the overlay before the two calls below, so that an exception from either
                // cannot leave it up. An exception from the caller's callback still travels on
                // after this block.
                if (showsLoading)
                    LoadingScreenController.Display(false);
                RefreshAutoCacheAfter(RecacheDelay);
                AdDisplayEndAction?.Invoke(adInfo);
            }
        }

        string Details() => $"{Describe(instance)}, Time since display request: {SecondsSince(start)}";

        void Report(Interaction interaction, string error = "") =>
            AnalyticsManager.SendAnalyticEvent(
                new AnalyticsEventAdvertInteraction(
                    interaction,
                    adInfo.AdType,
                    adInfo.PlacementId,
                    platform.SdkName,
                    instance.Network,
                    placementDescription,
                    SecondsSince(start),
                    instance.Revenue,
                    error
                )
            );
    }

    static void ShowDummyAd(Action watched, Action cancelled, Action<string> failed)
    {
        var dummy = DummyAdTemplate!.Instantiate().Require<DummyAd>();
        HasDummyAd = false;
        // Combined delegates run in order, so the outcome is handled before the dummy closes.
        dummy.completeAction = watched + dummy.Close;
        dummy.closeEarlyAction = cancelled + dummy.Close;
        // The dummy's failure action takes no argument, so the lambda supplies the error text that
        // OnFailed expects.
        dummy.failedAction = () => failed("Dummy Ad Failed");
        dummy.failedAction += dummy.Close;
    }
}
