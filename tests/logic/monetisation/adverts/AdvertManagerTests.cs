/*
 * Drives the advert manager through simulated phone runs and checks what a game would notice: load
 * order, callbacks, overlay, analytics and logged errors. Run gives TestPhone a play lambda
 * together with Arrange, which supplies four placements, A to D. Inside a run a test steers the
 * mediation service through its static switches (unfilled units, load delay, display error), waits
 * for a load, often through Display, and then taps or waits the advert to its end. Display returns
 * a list that the advert's callbacks fill later, so it is read only after the game has moved on.
 */
using PetShop.Backends;
using Quib;
using Quib.Adverts;
using Quib.UI;

namespace PetShop.Tests;

public sealed class AdvertManagerTests
{
    const string RewardedFields =
        "'ad_instance_id':'B','sdk_name':'AppLovin MAX','ad_platform':'House','placement':'here'";

    /// <summary>
    /// Fetching follows the settings order A, B, C, D and does not skip a placement that failed: B
    /// gets no fill, is asked for again, and C has its turn once B has loaded.
    /// </summary>
    [Fact]
    public void Placements_are_cached_one_at_a_time_and_retried_whatever_scenes_load() =>
        Run(static game =>
        {
            List<string?> requests = [];
            AdvertManager.BeginAdRequestAction += adInfo => requests.Add(adInfo.PlacementId);
            AdMediationService.UnfilledAdUnits.Add("B");
            // Two requests mean that A is done and B is under way. The scene changes before B's
            // retry, so the third request shows that retrying outlives the scene.
            game.WaitUntil(() => requests.Count == 2).Wait(1);
            SceneLoader.LoadScene("Next");
            game.WaitUntil(() => requests.Count == 3, 4);
            Assert.Contains("Error: No fill", Assert.Single(game.TakeErrors()));

            // Cleared before the second request for B is answered; another failure would put a
            // third B into the list.
            AdMediationService.UnfilledAdUnits.Clear();
            game.WaitUntil(() => AdvertManager.IsAdLoaded(AdType.Banner));
            Assert.Equal(["A", "B", "B", "C", "D"], requests);

            AdvertManager.DisplayAd(AdType.Interstitial);
            game.Tap("Skip").Frames();
            SceneLoader.LoadScene("Blank");
            // C was fetched as well, yet the type counts as not loaded: asking by type alone looks
            // at the first placement of that type, here A, which has just been shown.
            Assert.False(AdvertManager.IsAdLoaded(AdType.Interstitial));
            game.WaitUntil(() => AdvertManager.IsAdLoaded(AdType.Interstitial), 2);
        });

    [Fact]
    public void A_request_takes_only_its_own_ad_units_answer_and_is_not_made_twice() =>
        Run(static game =>
        {
            List<string> heard = [];
            Request("X");
            game.WaitUntil(() => AdvertManager.IsInitialized);
            AdMediationService.UnfilledAdUnits.Add("X");
            Request("X");
            // Changed between the requests so that X fails while Y is still in flight for its 2.5
            // seconds. X's failure must not be taken for Y's answer, and the second Y is refused
            // because the first is pending.
            AdMediationService.LoadDelay = 2.5f;
            Request("Y");
            Request("Y");
            game.Wait(3).TakeErrors();

            Assert.Equal(
                [
                    "X: Request Ad failed. Platform not initialized yet",
                    "Y: Request Ad failed. Ad is already requested or loaded. AdType: VideoReward. PlacementId: Y",
                    "X: No fill",
                    "Y: loaded",
                ],
                heard
            );
            Assert.Equal(2, AdvertManager.LastRequestedTotalTimes[AdType.VideoReward]);

            void Request(string id) =>
                AdvertManager.RequestAd(
                    new AdInfo(AdType.VideoReward, id),
                    () => heard.Add($"{id}: loaded"),
                    error => heard.Add($"{id}: {error}")
                );
        });

    /// <summary>
    /// The reward falls due somewhere between 4.5 and 5.5 seconds. The duration is in whole seconds
    /// with the fraction dropped, so 5.5 gives 5 and 4.5 gives 4. Of the two closing events only
    /// the completed one carries the revenue.
    /// </summary>
    [Theory]
    [InlineData(
        5.5,
        "Continue",
        "watched",
        "advert_completed {" + RewardedFields + ",'duration':5,'ilrd_value':0.012}"
    )]
    [InlineData(
        4.5,
        "Close without reward",
        "cancelled",
        "advert_cancelledbyuser {" + RewardedFields + ",'duration':4}"
    )]
    public void A_rewarded_advert_reports_one_outcome_and_its_impression(
        double seconds,
        string button,
        string outcome,
        string lastEvent
    ) =>
        Run(game =>
        {
            const string impression =
                "{'ad_platform':'AppLovin','ad_source':'House','ad_unit_name':'B','ad_format':'REWARDED','value':0.012,'currency':'USD'}";
            var heard = Display(game, AdType.VideoReward);
            Assert.True(LoadingScreenController.IsDisplaying);
            game.Wait(seconds).Tap(button).Frames();

            Assert.Equal([outcome], heard);
            Assert.False(LoadingScreenController.IsDisplaying || AdvertManager.IsDisplayingAd(AdType.VideoReward));
            Assert.Equal(
                [$"advert_starttoview {{{RewardedFields},'ilrd_value':0.012}}", lastEvent],
                game.Events("advert_")
            );
            // Events matches the start of a name: custom_ad_impression also contains this text,
            // yet one entry is found here. Both events carry the same payload.
            Assert.Equal([$"ad_impression {impression}"], game.Events("ad_impression"));
            Assert.Equal([$"custom_ad_impression {impression}"], game.Events("custom_"));
            Assert.Equal(["focus_lost {'method':'watch_ad'}"], game.Events("focus_lost"));
            Assert.Contains("is_ad_viewer=True", game.UserProperties);
        });

    /// <summary>
    /// An interstitial left after half a second still reports watched. For a rewarded advert 11
    /// seconds on the clock would be enough, but the 10 spent in the background are not counted, so
    /// it ends as cancelled.
    /// </summary>
    [Fact]
    public void Time_in_the_background_earns_no_reward_but_an_interstitial_always_counts_as_watched() =>
        Run(static game =>
        {
            var interstitial = Display(game, AdType.Interstitial);
            game.Wait(0.5).PressBack().Frames();
            Assert.Single(game.Events("advert_interstitial"));
            Assert.DoesNotContain("is_ad_viewer=True", game.UserProperties);

            var rewarded = Display(game, AdType.VideoReward);
            game.Wait(1).SendToBackground().Wait(10).BringToForeground().PressBack().Frames();
            Assert.Equal(["watched", "cancelled"], [.. interstitial, .. rewarded]);
        });

    /// <summary>
    /// The columns are the type in flight, the type shown meanwhile and the placement expected
    /// next. In the second case C has not been fetched yet either, but A stands before it in the
    /// settings and is asked for first.
    /// </summary>
    [Theory]
    [InlineData(AdType.Interstitial, AdType.VideoReward, "B")]
    [InlineData(AdType.VideoReward, AdType.Interstitial, "A")]
    [InlineData(AdType.Banner, AdType.Interstitial, "A")]
    public void While_a_default_placement_is_fetched_no_other_advert_is_asked_for(
        AdType fetched,
        AdType shown,
        string next
    ) =>
        Run(game =>
        {
            // Slow loads keep each placement in flight for a while, one after the other.
            AdMediationService.LoadDelay = 4;
            if (fetched == AdType.Interstitial)
            {
                // The first placement is only fetched again once it has been shown.
                game.WaitUntil(() => AdvertManager.IsAdLoaded(AdType.Banner));
                AdvertManager.DisplayAd(AdType.Interstitial);
                game.PressBack();
            }
            // Holds until one placement is in flight and the other can be shown. The listener is
            // added after this, so the request already under way is not counted.
            game.WaitUntil(() => AdvertManager.IsAdOfTypeRequested(fetched) && AdvertManager.IsAdLoaded(shown));
            List<string?> requests = [];
            AdvertManager.BeginAdRequestAction += adInfo => requests.Add(adInfo.PlacementId);

            // The advert just shown is next in line, but waits while the other one is being fetched.
            AdvertManager.DisplayAd(shown);
            // One second lies well inside the four-second load, so the shown advert is gone but
            // must not have been requested again. The log line proves that the manager tried and
            // turned back.
            game.PressBack().Wait(1);
            Assert.False(AdvertManager.IsAdLoaded(shown));
            Assert.Empty(requests);
            Assert.Single(game.LogLines, line => line.Contains("Is already requesting an advert. Exiting caching"));

            game.WaitUntil(() => requests.Count == 1, 4);
            Assert.Equal([next], requests);
        });

    /// <summary>
    /// The game's own callback comes first, with the overlay still up, then the end action with the
    /// overlay gone, and the next request later still. The third case fails on display, so it needs
    /// neither time nor a button.
    /// </summary>
    [Theory]
    [InlineData(null, 5.5, "Continue", "watched")]
    [InlineData(null, 4.5, "Close without reward", "cancelled")]
    [InlineData("Broken", 0, null, "Broken")]
    public void Every_outcome_is_told_under_the_overlay_before_the_end_of_the_advert_is_heard(
        string? error,
        double seconds,
        string? button,
        string outcome
    ) =>
        Run(game =>
        {
            // The banner is last in the settings, so the other placements have been fetched by now
            // and their requests cannot slip into the heard list.
            game.WaitUntil(() => AdvertManager.IsAdLoaded(AdType.Banner));
            List<string> heard = [];
            AdvertManager.AdDisplayEndAction += adInfo => heard.Add($"{adInfo.PlacementId} ended {Overlay()}");
            AdvertManager.BeginAdRequestAction += adInfo => heard.Add($"{adInfo.PlacementId} requested");
            AdMediationService.NextDisplayError = error;
            AdvertManager.DisplayAd(AdType.VideoReward, "here", () => Hear("watched"), () => Hear("cancelled"), Hear);
            game.Wait(seconds);
            if (button != null)
                game.Tap(button);
            game.Frames(2);
            Assert.Equal([$"{outcome} under the overlay", "B ended in the clear"], heard);
            Assert.All(game.TakeErrors(), line => Assert.Contains("Ad display failure", line));

            // The refetch is delayed: it is missing from the list after two frames and has arrived
            // 0.6 seconds later.
            game.Wait(0.6);
            Assert.Equal("B requested", heard[^1]);

            void Hear(string what) => heard.Add($"{what} {Overlay()}");

            static string Overlay() => LoadingScreenController.IsDisplaying ? "under the overlay" : "in the clear";
        });

    [Fact]
    public void A_failed_display_lifts_the_overlay_and_is_only_logged() =>
        Run(static game =>
        {
            AdMediationService.NextDisplayError = "Broken";
            var heard = Display(game, AdType.VideoReward);
            game.Frames(2);
            // Asked again before B has been refetched, so nothing is cached. This refusal reaches
            // the callback alone: it adds no advert event and no logged error, which is why one of
            // each is expected below.
            AdvertManager.DisplayAd(AdType.VideoReward, completionError: heard.Add);

            Assert.Equal(["Broken", "No ad cached: VideoReward B"], heard);
            Assert.False(LoadingScreenController.IsDisplaying);
            Assert.Single(game.Events("advert_"));
            Assert.Contains("Ad display failure", Assert.Single(game.TakeErrors()));
        });

    /// <summary>
    /// The callback's exception ends as one logged error. Closing has to carry on past it, or the
    /// overlay would keep covering the game and B would not be fetched again.
    /// </summary>
    [Fact]
    public void A_reward_that_throws_leaves_no_overlay_and_the_next_advert_loads() =>
        Run(static game =>
        {
            game.WaitUntil(() => AdvertManager.IsAdLoaded(AdType.Banner));
            AdvertManager.DisplayAd(AdType.VideoReward, "here", () => throw new InvalidOperationException("Broken"));
            game.Wait(5.5).Tap("Continue").Frames();

            Assert.Contains("Broken", Assert.Single(game.TakeErrors()));
            Assert.False(LoadingScreenController.IsDisplaying);
            game.WaitUntil(() => AdvertManager.IsAdLoaded(AdType.VideoReward), 2);
        });

    [Fact]
    public void A_banner_is_shown_moved_clicked_hidden_and_closed()
    {
        // German writes decimals with a comma; the revenue in the event must still read 0.0012.
        using var phone = new TestPhone { Culture = "de-DE" };
        phone.Run(
            Arrange,
            static game =>
            {
                var heard = Display(game, AdType.Banner);
                Assert.True(game.Reach("Banner Advert").Y > 900);
                AdvertManager.UpdateBannerPosition(BannerPosition.Center);
                Assert.Equal(Screen.Size / 2, game.Reach("Banner Advert"));

                game.Tap("Banner Advert").Tap("Continue").Frames();
                Assert.Equal(
                    [
                        "banner_revenue {'ad_id':'D','revenue':'0.0012','network':'House'}",
                        "banner_clicked {'ad_id':'D','network':'House'}",
                    ],
                    game.Events("banner_")
                );
                Assert.Equal(["focus_lost {'method':'banner_click'}"], game.Events("focus_lost"));

                AdvertManager.HideAd(AdType.Banner);
                // Hiding ends the display but keeps the banner loaded, so closing it now logs an
                // error and leaves it available to the ready handler. Closing it while it is
                // shown, further down, unloads it too.
                AdvertManager.CloseAd(AdType.Banner);
                Assert.Equal(["Tried to close ad but wasn't displaying ad: Banner D"], game.TakeErrors());
                Assert.False(game.Shows("Banner Advert"));

                // The ready handler brings a hidden banner back.
                var handler = new AdvertReadyHandler { monitoringAdType = AdType.Banner, displayAdOnReady = true };
                SceneObject.Spawn().Add(handler);
                Assert.True(game.Shows("Banner Advert"));
                AdvertManager.CloseAd(AdType.Banner);
                Assert.False(game.Shows("Banner Advert") || AdvertManager.IsAdLoaded(AdType.Banner));
                Assert.Empty(heard);
            }
        );
    }

    [Fact]
    public void The_service_follows_the_players_consent_and_its_debugger_says_so() =>
        Run(static game =>
        {
            game.WaitUntil(() => AdvertManager.IsInitialized);
            Assert.False(AdMediationService.HasUserConsent);
            game.AcceptTerms();
            AdvertManager.StartCurrentPlatformDebuggingTool();
            Assert.Contains(game.Wait(0.5).Texts, text => text.Contains("User consent: given"));
            Assert.True(game.Tap("Done").Frames().Shows("Done") is false && Application.HasFocus);
        });

    [Fact]
    public void In_the_editor_a_banner_loads_once_without_the_service_whatever_scenes_load() =>
        TestPhone.RunOnce(
            static launch => Arrange(launch.On(RuntimePlatform.Editor)),
            static game =>
            {
                // The scene changes while the banner is being requested. A single success line
                // shows that the request survived and was not repeated.
                game.WaitUntil(() => AdvertManager.IsAdOfTypeRequested(AdType.Banner));
                SceneLoader.LoadScene("Next");
                game.Wait(3);
                var loaded = Assert.Single(game.LogLines, line => line.Contains("success. Ad type: Banner"));
                Assert.Contains("Network: AppLovinEditor, Revenue: 0,", loaded);
            }
        );

    [Theory]
    [InlineData("Complete", "watched")]
    [InlineData("Close early", "cancelled")]
    [InlineData("Fail", "Dummy Ad Failed")]
    public void A_backend_that_asks_for_it_gets_dummy_adverts_in_the_editor(string button, string outcome) =>
        TestPhone.RunOnce(
            static launch => Arrange(launch.On(RuntimePlatform.Editor).WithClasses(typeof(FakedInEditor))),
            game =>
            {
                var heard = Display(game, AdType.VideoReward);
                game.Tap(button).Frames().TakeErrors();
                Assert.Equal([outcome], heard);
                Assert.False(game.Shows("DummyAd") || LoadingScreenController.IsDisplaying);
            }
        );

    [Fact]
    public void With_two_backends_the_manager_never_initialises() =>
        TestPhone.RunOnce(
            static launch => Arrange(launch.WithClasses(typeof(FakedInEditor), typeof(Rival))),
            static game =>
            {
                // With two candidates the manager picks neither. The calls that follow must still
                // not throw: displaying answers through its error callback, and the type is still
                // resolved to placement A.
                Assert.StartsWith("More than one advert platform", Assert.Single(game.Wait(3).TakeErrors()));
                string? error = null;
                AdvertManager.HideAd(AdType.Banner);
                AdvertManager.DisplayAd(AdType.Interstitial, completionError: heard => error = heard);
                Assert.Equal("No ad cached: Interstitial A", error);
            }
        );

    static void Run(Action<GameRun> play) => TestPhone.RunOnce(Arrange, play);

    /// <summary>
    /// The tests depend on the order of the placements: the manager fetches them from first to
    /// last, and a type given without a placement means the first of that type, so A and not C. The
    /// settings sit in a factory, so Application.Platform is read when that factory runs.
    /// </summary>
    static void Arrange(Launch launch) =>
        launch
            .WithoutShop()
            .WithScene("Next", () => [])
            .WithResource(
                "Quib/AdvertSettings",
                () =>
                    new AdvertSettings
                    {
                        appIds = [new(Application.Platform, "key")],
                        platformAdInfos =
                        [
                            new(
                                Application.Platform,
                                new(AdType.Interstitial, "A"),
                                new(AdType.VideoReward, "B"),
                                new(AdType.Interstitial, "C"),
                                new(AdType.Banner, "D")
                            ),
                        ],
                    }
            );

    /// <summary>
    /// Waits for the type to load, shows it and returns without waiting for the end. The list later
    /// receives "watched", "cancelled" or the bare error text, so callers must advance the game
    /// before reading it.
    /// </summary>
    static List<string> Display(GameRun game, AdType adType)
    {
        List<string> heard = [];
        game.WaitUntil(() => AdvertManager.IsAdLoaded(adType));
        AdvertManager.DisplayAd(adType, "here", () => heard.Add("watched"), () => heard.Add("cancelled"), heard.Add);
        return heard;
    }

    /// <summary>
    /// Registered by type through WithClasses. In the editor its override brings up the dummy
    /// advert with the Complete, Close early and Fail buttons; next to Rival it serves as one of
    /// two competing platforms.
    /// </summary>
    sealed class FakedInEditor : AppLovinAdvertPlatform
    {
        public override bool RequiresDummyAdInEditor => true;
    }

    sealed class Rival : AppLovinAdvertPlatform;
}
