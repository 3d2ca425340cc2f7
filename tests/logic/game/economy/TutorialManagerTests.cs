/*
 * Runs the tutorial manager on a small chain of steps and checks the order in which steps start
 * and complete. Arrange builds the steps with actions that write to the shared list happened, and
 * the tests compare that list, joined into one string, with the expected story. One test plays the
 * chain live, another launches with stored progress that may be damaged, and the last drives the
 * listeners that react to taps, levels, stars and coins.
 */
using PetShop.Game;

namespace PetShop.Tests;

public sealed class TutorialManagerTests
{
    const string CompletedKey = "CompletedTutorialStepsSaveKey";
    const string CurrentKey = "CurrentTutorialStepSaveKey";

    /// <summary>
    /// Static so that the static lambdas and the step actions built in Arrange can all write to the
    /// same list.
    /// </summary>
    static readonly List<string> happened = [];

    static TutorialManager Tutorial => TutorialManager.Instance!;

    [Fact]
    public void Steps_complete_in_their_order_wait_for_their_trigger_and_queue_behind_the_chain() =>
        TestPhone.RunOnce(
            Arrange,
            static game =>
            {
                game.Frames();
                var sent = SmallShop.Sent("tutorial_step");
                var hint = Scenes.Find<TutorialDependentObject>(includeInactive: true)!.Object;
                TutorialManager.OnTutorialComplete += () => happened.Add("finished");
                // Step a is still running, so extra has to wait until the chain has ended. Asking
                // twice must queue it only once.
                Tutorial.SetCurrentTutorialStep("extra");
                Tutorial.SetCurrentTutorialStep("extra");
                // Not the current step, so nothing may happen, and the hint tied to b stays
                // hidden.
                Tutorial.TryComplete("b");
                Assert.False(hint.ActiveSelf);

                Tutorial.TryComplete("a");
                Assert.True(hint.ActiveSelf);
                Tutorial.TryComplete("b");
                // A trigger that comes before c is complete is not remembered: after the
                // completion below, c is still the current step.
                Tutorial.TryTriggerNext("c");
                Tutorial.TryComplete("c");
                Assert.Equal("c", Tutorial.CurrentStep);
                // Only now does d start, because c waits for this trigger once it is complete.
                Tutorial.TryTriggerNext("c");
                Tutorial.TryComplete("d");
                Tutorial.TryComplete("extra");

                Assert.Equal("a? a! b? b! c? c! d? d! extra? extra! finished", string.Join(' ', happened));
                // Step c completes without an event of its own.
                Assert.Equal(["a", "b", "d", "extra"], sent);
                Assert.Equal(("", false, false), (Tutorial.CurrentStep, Tutorial.IsTutorialActive, hint.ActiveSelf));
            }
        );

    /// <summary>
    /// Stored steps are replayed as completions without being started again, and steps before the
    /// current one are added if missing, as with ["b"] and c. Step b is skipped on return, so the
    /// game goes on with c. If the current step cannot be read, play goes on after the last
    /// completed one. An unknown current step ends the tutorial when the list is readable, but
    /// starts it over at a when it is not.
    /// </summary>
    [Theory]
    [InlineData("""["a","b","c"]""", "\"d\"", "a! b! c! d?", "d")]
    [InlineData("""["a"]""", "\"b\"", "a! b! c?", "c")]
    [InlineData("""["b"]""", "\"c\"", "b! a! c?", "c")]
    [InlineData("""["a","b"]""", "\"retired\"", "a! b! d? c! d! extra!", null)]
    [InlineData("""["a","b"]""", "{", "c? a! b!", "c")]
    [InlineData("[1", "\"c\"", "a! b! c?", "c")]
    [InlineData("[1", "\"\"", "a?", "a")]
    [InlineData("[1", "\"retired\"", "a?", "a")]
    [InlineData("[]", "\"retired\"", "b? a! c? b! d? c! d! extra!", null)]
    [InlineData("[]", "\"\"", "a?", "a")]
    public void A_restart_replays_what_was_done_and_goes_on_even_if_a_value_is_damaged(
        string completed,
        string current,
        string story,
        string? step
    )
    {
        using var phone = SmallShop.PhoneWith((CompletedKey, completed), (CurrentKey, current));
        phone.Run(
            Arrange,
            game =>
            {
                // The frame comes first, so errors logged while the tutorial starts up are
                // included.
                Assert.DoesNotContain(game.Frames().TakeErrors(), error => error.Contains("PetShop.Game"));
                // CurrentStep is null after a launch that finds the tutorial finished.
                Assert.Equal((story, step), (string.Join(' ', happened), Tutorial.CurrentStep));
            }
        );
    }

    [Fact]
    public void Listeners_speak_up_whenever_their_condition_holds_and_a_counter_only_once() =>
        SmallShop.Play(static game =>
        {
            var label = new SceneObject("Count", new UiRect()).Add<UiText>();
            var counter = new TutorialCounter { ticksRequired = 2, progressDisplay = label };
            var listeners = new SceneObject()
                .With(counter, taps => taps.onReachedRequiredTaps.Add(() => happened.Add("taps")))
                .With(
                    new StationUpgradeLevelListener { targetLevel = 3 },
                    level => level.onTargetLevelReached.Add(() => happened.Add("level"))
                )
                .With(
                    new StationStarListener { targetStars = 1 },
                    star => star.onTargetStarsReached.Add(() => happened.Add("star"))
                )
                .With<TutorialCanAffordUpgradeListener>(coins =>
                    coins.onUpgradeAffordable.Add(() => happened.Add("coins"))
                );
            Scenes.Active.Add(listeners);
            // Lets the listeners start before the first round changes what they watch.
            game.Frames();

            // Product 0 goes from level 1 to 2, 3, 4 and 5, and the coins from 50 to 90, 130, 170
            // and 210. Round 2 brings the second tap and level 3, and round 3 level 4 with its
            // star. Round 4 repeats level and star and makes the upgrade affordable. The taps are
            // reported in round 2 only.
            for (int round = 0; round < 4; round++)
            {
                counter.IncrementTicks();
                UpgradeManager.AddProductLevels(0, 1);
                CurrencyWallet.Soft.AddCurrency(40);
            }
            Assert.Equal(("taps level level star level star coins", "0/2"), (string.Join(' ', happened), label.Text));
        });

    /// <summary>The chain a, b, c, d and a step outside it. A start is noted as "a?" and a completion as "a!".</summary>
    static void Arrange(Launch launch)
    {
        // Built anew on each launch, so no step carries actions or state over from an earlier run.
        List<TutorialStep> steps =
        [
            new() { ID = "a", NextStep = "b" },
            new()
            {
                ID = "b",
                NextStep = "c",
                SkipOnReturn = true,
            },
            new()
            {
                ID = "c",
                NextStep = "d",
                WaitForNextStepTrigger = true,
            },
            new() { ID = "d" },
            new() { ID = "extra" },
        ];
        foreach (var step in steps)
        {
            // Each pass of the loop has its own step variable, so every action reports its own ID.
            step.StartActions.Add(() => happened.Add(step.ID + "?"));
            step.CompleteActions.Add(() => happened.Add(step.ID + "!"));
        }
        SmallShop.Arrange(
            launch,
            () =>
                new SceneObject()
                    .With(new TutorialManager { tutorialSteps = steps })
                    .Containing(new SceneObject().With(new TutorialDependentObject { activeStepID = "b" }))
        );
    }
}
