/*
 * Drives timers frame by frame to check when they count, complete, repeat and disappear. SetTimer
 * creates them on scene objects and the test game supplies the frame lengths, so the remaining
 * time can be worked out exactly. Callbacks append to a list or counter, which shows both the
 * order and the number of calls.
 */
using Quib;

namespace PetShop.Tests;

public sealed class TimerTests
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.8)]
    public void A_timer_completes_on_time_and_a_repeating_one_keeps_its_rhythm(bool repeating, double left) =>
        Foundation.Run(game =>
        {
            int completions = 0;
            // The first frames go by before the timer starts, so that it is not affected by the
            // rule that skips a long frame after a scene load.
            game.Frames(3).FrameTime = 0.3f;
            var timer = SetTimer.StartTimer(1, () => completions++, repeating);
            Assert.Equal("Timer 1s", timer.Object.Name);

            // Three frames make 0.9 seconds, the fourth 1.2. A repeating timer carries the extra
            // 0.2 into its next round and has 0.8 left, while a single one stops at 0 and its
            // object goes.
            game.Frames(3);
            Assert.Equal(0, completions);
            game.Frames();
            Assert.Equal((1, repeating), (completions, timer.Object.IsAlive));
            Assert.Equal(left, timer.TimeRemaining, precision: 5);
        });

    [Fact]
    public void Long_frames_after_a_scene_load_and_the_first_frame_back_do_not_count() =>
        Foundation.Run(static game =>
        {
            var timer = SetTimer.StartTimer(10, null);
            // The 0.5 follows the scene load and is skipped, the 0.2 counts: 9.8 left. After that
            // a frame of 0.5 counts in full.
            game.Step(0.5f).Step(0.2f);
            Assert.Equal(9.8, timer.TimeRemaining, precision: 5);
            game.Step(0.5f);
            Assert.Equal(9.3, timer.TimeRemaining, precision: 5);

            timer.IsPaused = true;
            // The frame stepped while paused takes nothing off and does not use up the skip. The 5
            // after resuming is therefore still ignored as the first frame back, and the last 1
            // leaves 8.3.
            game.LeaveFor(TimeSpan.FromHours(1)).Step(1);
            timer.IsPaused = false;
            game.Step(5).Step(1);
            Assert.Equal(8.3, timer.TimeRemaining, precision: 5);
        });

    [Fact]
    public void Activating_resumes_a_half_run_timer_and_refills_a_stopped_one() =>
        Foundation.Run(static game =>
        {
            List<string> heard = [];
            var timer = SetTimer.CreateTimerInScene();
            timer.SetTimerDuration(3);
            timer.SecondsRemainingUpdatedAction += seconds => heard.Add($"{seconds}");
            timer.TimerCompleteAction += () => heard.Add("done");

            // The timer is not active yet, so taking off more than its duration completes nothing,
            // and activating refills it to 3.
            timer.IncrementRemainingTime(-5);
            timer.ActivateTimer(true);
            game.Wait(1.5);
            // Already running with 1.5 left, so this neither refills nor announces. Stopping
            // first, as below, is what makes the next activation start from 3.
            timer.ActivateTimer(true);
            Assert.Equal(0.5, timer.CompleteFraction, precision: 3);
            timer.ActivateTimer(false);
            timer.ActivateTimer(true);
            timer.IncrementRemainingTime(-5);

            // Seconds are announced rounded up, so 1.5 was heard as "2". Running out through the
            // increment reports completion without a "0" before it.
            Assert.Equal(["3", "2", "3", "done"], heard);
            Assert.True(timer is { IsComplete: true, TimerIsActive: false });
        });

    [Fact]
    public void Only_unscaled_and_persistent_timers_outlast_a_stopped_clock_and_a_scene_load() =>
        Foundation.Run(static game =>
        {
            List<string> fired = [];
            SetTimer.StartTimer(1, () => fired.Add("kept"), persistAcrossScenes: true);
            SetTimer.StartTimer(1, () => fired.Add("scaled"), persistAcrossScenes: true, useUnscaledTime: false);
            SetTimer.StartTimer(1, () => fired.Add("of the scene"));
            // The stopped clock holds back the scaled timer, and the scene load removes the third
            // one. The first relies on unscaled time being the default.
            Time.Scale = 0;
            SceneLoader.LoadScene("Next");
            game.Wait(2);
            Assert.Equal(["kept"], fired);
        });

    [Fact]
    public void A_loop_polls_until_its_condition_holds_and_leaves_its_object() =>
        Foundation.Run(static game =>
        {
            List<string> heard = [];
            var timer = TimerWhileLoop.Create(
                () => heard.Count == 2,
                0,
                () => heard.Add("done"),
                () => heard.Add("again")
            );
            // Creating the loop calls nothing, and the first check waits for a frame.
            Assert.Empty(heard);
            game.Frames(5);
            Assert.Equal(["again", "again", "done"], heard);
            // The finished loop removes its component but not the object it sits on, which may
            // carry others.
            Assert.True(timer is { IsAlive: false, Object.IsAlive: true });
        });
}
