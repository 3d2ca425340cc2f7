/*
 * Checks how work handed over from other threads reaches the main thread, and in which order the
 * hub announces the end of the game. The runs use only the foundation, so frames advance just when
 * a test asks for them.
 */
using Quib;

namespace PetShop.Tests;

public sealed class AppEventHubTests
{
    [Fact]
    public void Hand_offs_from_many_threads_each_run_once_on_the_main_thread() =>
        Foundation.Run(static game =>
        {
            List<int> ranOn = [];
            // Parallel.For blocks its caller and would use it as a worker, so it runs inside a
            // task while the main thread goes on making frames.
            var senders = Task.Run(() =>
                Parallel.For(
                    0,
                    500,
                    _ =>
                        ThreadSafeCallbackController.CallbackOnThreadSafe(() =>
                            ranOn.Add(Environment.CurrentManagedThreadId)
                        )
                )
            );
            while (!senders.IsCompleted)
                game.Frames();
            // Hand-offs made after the last frame of the loop still need one to run in. The list
            // has no lock, which works only if all callbacks share one thread.
            game.Frames(2);

            Assert.Equal(Enumerable.Repeat(Environment.CurrentManagedThreadId, 500), ranOn);
        });

    [Fact]
    public void A_hand_off_waits_for_the_hub_and_one_made_during_an_update_for_the_next()
    {
        List<string> ran = [];
        // The hook queues its callback before the first scene. By the time play begins "early" has
        // run, but "nested", queued from within it, needs a further update.
        TestPhone.RunOnce(
            launch =>
                launch.FoundationOnly(() =>
                    ThreadSafeCallbackController.CallbackOnThreadSafe(() =>
                    {
                        ran.Add("early");
                        ThreadSafeCallbackController.CallbackOnThreadSafe(() => ran.Add("nested"));
                    })
                ),
            game =>
            {
                Assert.Equal(["early"], ran);
                game.Frames(3);
                Assert.Equal(["early", "nested"], ran);
            }
        );
    }

    [Fact]
    public void Quitting_is_announced_after_the_loss_of_focus_that_saves() =>
        Foundation.Run(static _ =>
        {
            List<string> heard = [];
            AppEventHub.ApplicationFocusAction += focus => heard.Add($"focus {focus}");
            AppEventHub.ApplicationPauseAction += paused => heard.Add($"paused {paused}");
            AppEventHub.ApplicationQuitAction += () => heard.Add("quit");
            GameLoop.Stop();
            Assert.Equal(["focus False", "paused True", "quit"], heard);
        });
}
