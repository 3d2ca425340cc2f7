/*
 * Checks how leaving and returning to the app is interpreted: as caused by a recent call of the
 * game or by the user, and as the same session or a new one. Frame length and time away are set
 * exactly, so each limit is tested on both sides.
 */
using Quib;

namespace PetShop.Tests;

public sealed class FocusTests
{
    [Theory]
    [InlineData(4, "purchase")]
    [InlineData(5, null)]
    public void Leaving_within_a_second_of_a_trigger_is_attributed_to_it_there_and_back(
        int quarterSeconds,
        string? trigger
    ) =>
        TestPhone.RunOnce(
            static launch => launch.FoundationOnly(AppFocusMethodBroadcaster.RuntimeInitializeOnLoad),
            game =>
            {
                List<(bool, string?)> all = [];
                List<bool> byUser = [];
                AppFocusMethodBroadcaster.OnAppFocusAction += (focus, info) => all.Add((focus, info?.TriggerMethod));
                AppFocusMethodBroadcaster.OnUserRequestedAppFocusAction += byUser.Add;
                game.FrameTime = 0.25f;

                AppFocusMethodBroadcaster.SetAppFocusTriggerInfo("purchase");
                // At 0.25 s a frame, 4 frames make 1 s, which still counts, and 5 make 1.25 s,
                // which does not. The second departure comes 10 s after the return and so has no
                // trigger.
                game.Frames(quarterSeconds).LeaveFor(TimeSpan.FromMinutes(5)).Wait(10).SendToBackground();

                Assert.Equal([(false, trigger), (true, trigger), (false, null)], all);
                Assert.Equal(trigger == null ? [false, true, false] : [false], byUser);
            }
        );

    [Fact]
    public void Half_an_hour_away_starts_a_session_even_though_the_start_scene_was_replaced_at_once()
    {
        // The run works on a copy of this variable, shared by both lambdas. The count must
        // therefore be checked inside the run; out here it stays 0.
        int sessions = 0;
        TestPhone.RunOnce(
            launch =>
            {
                launch.FoundationOnly(NewSessionDetector.Initialize);
                NewSessionDetector.DetectedNewSessionAction += () => sessions++;
            },
            game =>
            {
                SceneLoader.LoadScene("Next");
                game.Wait(2).LeaveFor(new TimeSpan(0, 29, 59));
                Assert.Equal(1, sessions);
                game.LeaveFor(TimeSpan.FromMinutes(30));
                Assert.Equal(2, sessions);
            }
        );
    }
}
