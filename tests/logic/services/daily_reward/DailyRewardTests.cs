/*
 * Checks when a daily reward opens, is claimed and is missed, and how its streak is kept. Reward
 * builds the scene object for a launch, Handler finds its component once the scene is loaded, and
 * the tests move the phone's clock with LeaveFor and Wait. Most of them join the raised events
 * into one string, so their order is checked along with their number.
 */
using Quib;
using Quib.DailyReward;
using static System.TimeSpan;

namespace PetShop.Tests;

public class DailyRewardTests
{
    /// <summary>
    /// Looked up anew on each use, because loading a scene can replace the handler. It may be used
    /// only while a loaded scene has one.
    /// </summary>
    static DailyRewardHandler Handler => Scenes.Find<DailyRewardHandler>()!;

    /// <summary>
    /// The rows sit on both sides of each edge: 58 seconds is too early, 59.5 already counts as
    /// open, 119 is still open and 120 is too late. A miss sets the streak to 0 and raises its
    /// value twice.
    /// </summary>
    [Theory]
    [InlineData(58, "waiting 1")]
    [InlineData(59.5, "ready 1")]
    [InlineData(119, "ready 1")]
    [InlineData(120, "missed waiting 0 0")]
    public void In_one_minute_mode_a_reward_is_open_for_a_minute(double secondsAfterClaim, string events) =>
        TestPhone.RunOnce(
            static launch => launch.WithoutShop(() => [Reward("Minute", oneMinute: true)]),
            game =>
            {
                List<string> raised = [];
                Handler.claimRewardEvent.Add(claim => raised.Add($"claimed {claim.RewardStreak}"));
                // The claim comes before the other subscriptions, so apart from "claimed 1" the
                // list holds only what the return raises.
                Handler.OnClaimReward();
                Handler.canClaimEvent.Add(() => raised.Add("ready"));
                Handler.waitingForNextRewardEvent.Add(() => raised.Add("waiting"));
                Handler.missedNextRewardEvent.Add(() => raised.Add("missed"));
                Handler.collectStreakValueSetEvent.Add(streak => raised.Add($"{streak}"));

                game.LeaveFor(FromSeconds(secondsAfterClaim));
                Assert.Equal("claimed 1 " + events, string.Join(' ', raised));
            }
        );

    [Fact]
    public void A_reward_opens_at_local_midnight_and_is_missed_when_its_day_goes_by()
    {
        using var phone = new TestPhone();
        // The phone's noon in UTC is half past nine in the evening here.
        phone.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", FromHours(9.5), "", ""));
        phone.Run(
            static launch => launch.WithoutShop(() => [Reward("Gift")]),
            static game =>
            {
                List<string> raised = [];
                Handler.canClaimEvent.Add(() => raised.Add("ready"));
                Handler.waitingForNextRewardEvent.Add(() => raised.Add("waiting"));
                Handler.missedNextRewardEvent.Add(() => raised.Add("missed"));
                Handler.collectStreakValueSetEvent.Add(streak => raised.Add($"{streak}"));
                Assert.Equal(new(2030, 6, 4), Handler.RewardState!.NextClaimDate);

                // From 21:30, 149 minutes lead to 23:59, still waiting. The 61 seconds then pass
                // midnight with the game open, which must raise "ready" without a return.
                game.LeaveFor(FromMinutes(149)).Wait(61);
                Handler.OnClaimReward();
                // Claimed just after midnight on 4 June, the reward is open throughout 5 June.
                // 47.9 hours end at about 23:54 that day, still ready with streak 1; ten more
                // minutes reach 6 June and miss it, so the next date is 7 June.
                game.LeaveFor(FromHours(47.9)).LeaveFor(FromMinutes(10));
                Assert.Equal("waiting 0 ready 0 waiting 1 ready 1 missed waiting 0 0", string.Join(' ', raised));
                Assert.Equal(new(2030, 6, 7), Handler.RewardState.NextClaimDate);
            }
        );
    }

    [Fact]
    public void A_streak_outlasts_other_scenes_and_saves_without_its_handler() =>
        TestPhone.RunOnce(
            static launch => launch.WithoutShop(() => [Reward("Gift")]).WithScene("Other", () => []),
            static game =>
            {
                Handler.OnClaimReward();
                game.LeaveFor(Zero);
                Handler.OnClaimReward();
                SceneLoader.LoadScene("Other", SceneLoadMode.Additive);
                game.WaitForScenes();
                Assert.Equal(2, Handler.RewardState!.CollectStreak);

                // Loading Other on its own removes the handler, and the minute away passes without
                // one. Blank brings a new handler, which must find the streak of 2 again.
                SceneLoader.LoadScene("Other");
                game.WaitForScenes().LeaveFor(FromMinutes(1));
                SceneLoader.LoadScene("Blank");
                game.WaitForScenes();
                Assert.Equal(2, Handler.RewardState!.CollectStreak);
            }
        );

    [Fact]
    public void A_handler_without_a_key_is_reported_and_not_saved() =>
        TestPhone.RunOnce(
            static launch => launch.WithoutShop(() => [Reward("")]),
            static game =>
            {
                Assert.Equal(
                    ["Daily Reward Handler on object Reward has no SaveKey set. Set one before continuing"],
                    game.TakeErrors()
                );
                // The handler is in the scene, yet the save state must have no entry for it.
                Assert.Empty(DailyRewardManager.GetDailyRewardSaveState());
            }
        );

    [Fact]
    public void Two_loaded_handlers_with_one_key_are_reported() =>
        TestPhone.RunOnce(
            static launch => launch.WithoutShop(() => [Reward("Gift"), Reward("Gift")]),
            static game => Assert.EndsWith("has the SaveKey of another: Gift", Assert.Single(game.TakeErrors()))
        );

    static SceneObject Reward(string key, bool oneMinute = false) =>
        new SceneObject("Reward").With(new DailyRewardHandler { saveKey = key, useDebugOneMinuteMode = oneMinute });
}
