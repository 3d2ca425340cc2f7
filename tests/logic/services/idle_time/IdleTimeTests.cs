/*
 * Checks how time away is measured and handed to timers, boosts and listeners, both on a return to
 * a running game and on a cold start. LeaveFor moves the clock while the game is in the
 * background; phone.Pass also moves it between launches, when no game runs. The expected numbers
 * are the starting time less the time away, with remaining parts of a second rounded up.
 */
using PetShop.Game;
using Quib;
using Quib.IdleTime;
using Quib.Save;
using static System.TimeSpan;

namespace PetShop.Tests;

public class IdleTimeTests
{
    /// <summary>
    /// Seconds away are cut to whole ones, so 119.9 gives 119. Each absence counts from its own
    /// start, not from the first one.
    /// </summary>
    [Fact]
    public void Each_return_measures_whole_seconds_from_the_latest_loss_of_focus()
    {
        using var phone = new TestPhone();
        // The phone's noon in UTC is half past midnight here, so only the phone's own midnights may be counted.
        phone.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Isles", FromHours(12.5), "", ""));
        phone.Run(
            static launch =>
                launch
                    .WithoutShop()
                    .WithScene(
                        "Ears",
                        () => [new SceneObject("Ears").With<IdleTimeListenerAndBroadcaster>().Inactive()]
                    ),
            static game =>
            {
                SceneLoader.LoadScene("Ears", SceneLoadMode.Additive);
                game.WaitForScenes();
                List<(int Seconds, int Midnights)> measured = [];
                List<int> broadcast = [];
                IdleTimeManager.RecoverFromIdleAction += info =>
                    measured.Add((info.IdleTimeInfo.TimeAwayInSeconds, info.IdleTimeInfo.CalendarDaysAway));
                Scenes
                    .Find<IdleTimeListenerAndBroadcaster>(includeInactive: true)!
                    .recoverIdleSecondsEvent.Add(broadcast.Add);

                // Local time starts at 00:30. The absence of one hour runs from about 11:34 to
                // 12:34 here and passes midnight in UTC, which must count as 0. The last one, of
                // twelve hours, ends at about 00:34 and passes the one local midnight.
                game.LeaveFor(FromSeconds(119.9))
                    .Wait(5)
                    .LeaveFor(FromSeconds(120))
                    .LeaveFor(FromHours(11))
                    .LeaveFor(FromHours(1))
                    .LeaveFor(FromHours(12));

                Assert.Equal([(119, 0), (120, 0), (39600, 0), (3600, 0), (43200, 1)], measured);
                // The broadcaster leaves out the 119 seconds that the manager reports, but passes
                // on 120.
                Assert.Equal([120, 39600, 3600, 43200], broadcast);
            }
        );
    }

    [Fact]
    public void A_change_to_summer_time_is_not_time_away()
    {
        using var phone = new TestPhone();
        // Summer time begins on 3 June at 13:00, an hour after the phone's noon, and adds one
        // hour.
        var summer = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new(2030, 1, 1),
            new(2030, 12, 31),
            FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new(1, 1, 1, 13, 0, 0), 6, 3),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new(1, 1, 1, 3, 0, 0), 10, 1)
        );
        phone.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Here", Zero, "", "", "", [summer]));
        phone.Run(
            static launch => launch.WithoutShop(),
            static game =>
            {
                var timer = OfflineTimerManager.CreateAndStartTimer("cake", 10_000);
                // Two real hours lead from 12:00 to 15:00 on the local clock. The timer must lose
                // 7200 seconds, not 10800, which leaves 2800 of 10000.
                game.Frames().LeaveFor(FromHours(2));
                Assert.Equal((15, 2800), (TrustedClock.Now.Hour, timer.SecondsRemaining));
            }
        );
    }

    /// <summary>
    /// The middle launch goes to the background right after its first scene, before the time away
    /// is handed out. Its 200 seconds must not be lost, so the last launch reports 200 + 100 = 300,
    /// and does so once.
    /// </summary>
    [Fact]
    public void A_cold_start_hands_the_time_away_to_everybody_once_even_after_a_start_that_was_cut_short()
    {
        using var phone = new TestPhone();
        phone.Run(static game =>
        {
            Content.IncomeBoost.Start(FromSeconds(1000));
            OfflineTimerManager.CreateAndStartTimer("cake", 2000);
            game.SendToBackground();
        });

        phone.Pass(FromSeconds(200));
        phone.Run(
            static launch => launch.WithoutShop().Game.AfterFirstScene.Add(() => GameLoop.SetInBackground(true)),
            static _ => Assert.False(Application.HasFocus)
        );

        phone.Pass(FromSeconds(100));
        List<string> heard = [];
        phone.Run(
            launch =>
                launch.Game.BeforeFirstScene.Add(() =>
                    SceneLoader.LoadedSceneAction += scene =>
                        scene
                            .GetAll<IdleTimeListenerAndBroadcaster>()
                            .ForEach(ears =>
                                ears.recoverIdleDetailedEvent.Add(info =>
                                    heard.Add($"{info.IdleTriggerOrigin} {info.IdleTimeInfo.TimeAwayInSeconds}")
                                )
                            )
                ),
            static game =>
            {
                game.Wait(1.5);
                Assert.True(OfflineTimerManager.TryGetTimer("cake", out var cake));
                // Both timers lose 300 seconds of absence and 1.5 of play: 1000 becomes 698.5,
                // shown as 699, and 2000 becomes 1698.5, shown as 1699.
                Assert.Equal((699, 1699), (Scenes.Find<SavedTimer>()!.SecondsRemaining, cake.SecondsRemaining));
            }
        );
        Assert.Equal(["AppStart 300"], heard);
    }

    [Fact]
    public void Offline_timers_come_back_less_the_time_away_unless_complete_or_deleted()
    {
        using var phone = new TestPhone();
        phone.Run(
            static launch => launch.WithoutShop(),
            static game =>
            {
                int completions = 0;
                var first = OfflineTimerManager.CreateAndStartTimer("long", 5);
                // A second call with the same name returns the same timer and sets it anew, here
                // to a duration of 600 with 542.3 left.
                Assert.Same(first, OfflineTimerManager.CreateAndStartTimer("long", 600, 542.3f));
                OfflineTimerManager.CreateAndStartTimer("short", 60).TimerCompleteAction += () => completions++;
                OfflineTimerManager.CreateAndStartTimer("deleted", 600);
                OfflineTimerManager.DeleteTimer("deleted");

                // "short" runs out during the first absence; the second must not complete it
                // again.
                game.Frames().LeaveFor(FromSeconds(100)).LeaveFor(FromSeconds(100)).SendToBackground();
                Assert.Equal(1, completions);

                // A save in the background must not use up the time that has gone by there.
                game.Phone.Pass(FromSeconds(30));
                SaveManager.SaveAll();
            }
        );

        phone.Pass(FromSeconds(10));
        phone.Run(
            static launch => launch.WithoutShop(),
            static game =>
            {
                game.Frames(2);
                var (name, timer) = Assert.Single(OfflineTimerManager.GetActiveTimers());
                // 542.3 less 200 in the two absences, 30 in the background and 10 between launches
                // leaves 302.3, shown as 303. The duration stays 600.
                Assert.Equal(("long", 600, 303), (name, timer.GetTimerDuration(), timer.SecondsRemaining));
                Assert.False(OfflineTimerManager.HasTimer("short"));
            }
        );
    }

    /// <summary>
    /// The minimum itself is not enough: 60 seconds away reports nothing, 60.5 does. With a delay
    /// of 2 the report must be missing at first and be there after 2.1 seconds.
    /// </summary>
    [Theory]
    [InlineData(60, 0, false)]
    [InlineData(60.5, 0, true)]
    [InlineData(60.5, 2, true)]
    public void A_handler_component_reports_more_than_its_minimum_after_its_delay(
        double away,
        float delay,
        bool reports
    ) =>
        TestPhone.RunOnce(
            static launch => launch.WithoutShop(),
            game =>
            {
                var handler = new IdleTimeHandlerComponent
                {
                    minSecondsAway = 60,
                    processDelay = delay,
                    saveVariant = "Oven",
                };
                SaveManager.InitializeObject(handler, "Oven");
                List<TimeSpan> reported = [];
                handler.idleDetectedEvent.Add(reported.Add);
                SceneObject.Spawn().Add(handler);

                game.Step(1).LeaveFor(FromSeconds(away));
                Assert.Equal(reports && delay == 0, reported is [_]);
                // A save while the delay is still running must neither drop the report nor cause a
                // second one.
                SaveManager.SaveAll();
                game.Wait(2.1);
                Assert.Equal(reports, reported is [_]);
            }
        );

    /// <summary>
    /// With 120 seconds left, 50 away leave 70 and 500 leave none. A clock set back by 500 takes
    /// nothing off and adds nothing, and a timer that does not count offline keeps its 120.
    /// </summary>
    [Theory]
    [InlineData(true, 50, 70, "activated")]
    [InlineData(true, 500, 0, "activated expired completed")]
    [InlineData(true, -500, 120, "activated")]
    [InlineData(false, 500, 120, "activated")]
    public void A_running_boost_is_restored_less_the_time_away(bool countsOffline, int away, int left, string events)
    {
        using var phone = new TestPhone();
        List<string> raised = [];
        phone.Run(
            Arrange,
            static game =>
            {
                var boost = Scenes.Find<TimedBoostHandler>()!;
                boost.ActivateBoost();
                boost.ActivateBoost();
                // Two activations of 100 stop at the timer's own duration of 120 instead of
                // reaching 200, and "activated" is raised for the first alone.
                Assert.Equal(120, boost.boostTimer.TimeRemaining);
                game.Frames().SendToBackground();
            }
        );
        Assert.Equal(["activated"], raised);

        // Both launches write to the same list, so it is emptied before the second. A restored
        // boost raises "activated" again, even if it has run out and "expired" and "completed"
        // follow at once.
        raised.Clear();
        phone.Reboot();
        // Moving the system clock, unlike letting time pass, allows an absence below zero.
        phone.MoveSystemClock(FromSeconds(away));
        Assert.Equal(left, phone.Read(Arrange, static game => Seconds(game.Frames(2))));
        Assert.Equal(events, string.Join(' ', raised));

        static int Seconds(GameRun game) => Scenes.Find<SavedTimer>()!.SecondsRemaining;

        // Runs once per launch and builds new objects each time, so whatever the second launch
        // knows of the boost comes from the save.
        void Arrange(Launch launch)
        {
            var timer = new SavedTimer
            {
                timerID = "Test",
                timerDuration = 120,
                countdownWhileOffline = countsOffline,
            };
            var boost = new TimedBoostHandler { boostDuration = 100, boostTimer = timer };
            boost.onBoostActivated.Add(_ => raised.Add("activated"));
            boost.onBoostExpired.Add(_ => raised.Add("expired"));
            timer.timerCompleteEvent.Add(() => raised.Add("completed"));
            launch.WithoutShop(() => [new SceneObject("Boost").With(boost).With(timer)]);
        }
    }
}
