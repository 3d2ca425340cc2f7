/*
 * Pins down when the engine resumes routines, caps long frames and runs posted work. The tests
 * step frames through the GameRun that TestPhone.RunEngine hands them. Routine bodies and posted
 * actions write into captured locals, and the test compares these with exact counts once the
 * frames have run.
 */
namespace PetShop.Tests;

public class FrameRoutineTests
{
    [Fact]
    public void A_routine_begins_at_once_and_waits_for_frames_game_time_and_other_routines() =>
        TestPhone.RunEngine(static game =>
        {
            var owner = SceneObject.Spawn().Add(new Witness([]));
            List<long> frames = [];
            long first = Time.FrameCount;
            (game.FrameTime, Time.Scale) = (0.25f, 0.5f);

            owner.StartRoutine(Outer());
            game.Frames(10);

            // A frame is 0.25 * 0.5 = 0.125 game seconds, so 0.5 seconds take 4 frames and 0.25
            // take 2. That gives 0, 1, 1 + 4 and 5 + 2.
            Assert.Equal([0, 1, 5, 7], frames);

            IEnumerator<Wait> Outer()
            {
                // Made on frame 0 but yielded on frame 1. The time counts from the yield; counted
                // from here, the third entry would be 4, not 5.
                var madeEarly = Wait.Seconds(0.5f);
                frames.Add(Time.FrameCount - first);
                yield return Wait.NextFrame;
                frames.Add(Time.FrameCount - first);
                yield return madeEarly;
                frames.Add(Time.FrameCount - first);
                yield return owner.StartRoutine(Inner());
                frames.Add(Time.FrameCount - first);
            }

            static IEnumerator<Wait> Inner()
            {
                yield return Wait.Seconds(0.25f);
            }
        });

    /// <summary>
    /// StartRoutine runs the first step itself, so 5 frames bring a routine that goes on to 6
    /// steps. Disabling the component does not end it.
    /// </summary>
    [Theory]
    [InlineData("disabled", 6)]
    [InlineData("deactivated", 3)]
    [InlineData("stopped from inside", 3)]
    public void A_routine_ends_with_its_object_or_when_stopped(string fate, int expectedSteps) =>
        TestPhone.RunEngine(game =>
        {
            var owner = SceneObject.Spawn().Add(new Witness([]));
            int steps = 0;
            owner.StartRoutine(Count());
            game.Frames(5);
            Assert.Equal(expectedSteps, steps);

            IEnumerator<Wait> Count()
            {
                while (true)
                {
                    if (++steps == 3)
                        MeetFate();
                    yield return Wait.NextFrame;
                }
            }

            void MeetFate()
            {
                owner.Enabled = fate != "disabled";
                owner.Object.SetActive(fate != "deactivated");
                // Reactivates the object in the deactivated case, where a count that stays at 3
                // shows that the routine is not resumed.
                owner.Object.SetActive(true);
                if (fate == "stopped from inside")
                    owner.StopAllRoutines();
            }
        });

    [Fact]
    public void A_long_frame_is_capped_in_game_time_only() =>
        TestPhone.RunEngine(static game =>
        {
            game.Step(5);
            Assert.Equal((Time.MaxDeltaTime, 5), (Time.DeltaTime, Time.UnscaledDeltaTime));
        });

    [Fact]
    public void Posted_work_runs_on_a_later_frame_in_the_order_it_falls_due() =>
        TestPhone.RunEngine(static game =>
        {
            string order = "";
            MainThread.Post(() => order += "late", delay: 1);
            // The outer action runs in the first frame, but what it posts waits for a later one,
            // so "first " comes before "nested ".
            MainThread.Post(() => MainThread.Post(() => order += "nested "));
            MainThread.Post(() => order += "first ");
            Assert.Equal("", order);
            game.Frames();
            Assert.Equal("first ", order);
            game.Wait(1.1);
            Assert.Equal("first nested late", order);
        });
}
