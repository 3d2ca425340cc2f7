using Quib.Transition;

namespace PetShop.Tests;

public class TransitionTests
{
    static BaseTransition Make(string kind, out Func<float> shown)
    {
        var owner = new SceneObject(kind);
        switch (kind)
        {
            case "fade":
                var group = owner.Add(new UiGroup { Alpha = 0 });
                shown = () => group.Alpha;
                owner.Add(new TransitionCanvasGroupFade { canvasGroup = group, transitionSpeed = 1 });
                break;
            case "curve":
                float value = 0;
                shown = () => value;
                owner.Add<TransitionAnimationCurve>().valueUpdatedAction += updated => value = updated;
                break;
            default:
                shown = () => owner.Transform.LocalPosition.X;
                var clip = new MotionClip("Slide", 1).Move(MotionClip.Self, x: Keys.Linear(0, 1));
                owner.With(new ClipPlayer { DefaultClip = clip }).With<TransitionAnimationForwardBackward>();
                break;
        }
        return Scenes.Active.Add(owner).Require<BaseTransition>();
    }

    static List<string> Record(BaseTransition transition)
    {
        List<string> heard = [];
        transition.screenTransitionInStartEvent.Add(() => heard.Add("in event"));
        transition.screenTransitionInStartAction += _ => heard.Add("in action");
        transition.screenTransitionInCompleteAction += () => heard.Add("shown action");
        transition.screenTransitionInCompleteEvent.Add(() => heard.Add("shown event"));
        transition.screenTransitionOutCompleteEvent.Add(() => heard.Add("hidden event"));
        transition.screenTransitionOutCompleteAction += () => heard.Add("hidden action");
        return heard;
    }

    [Theory]
    [InlineData("fade")]
    [InlineData("curve")]
    [InlineData("clip")]
    public void An_animated_transition_takes_its_time_reports_once_and_deactivates_when_out(string kind) =>
        TestPhone.RunEngine(game =>
        {
            var transition = Make(kind, out var shown);
            var heard = Record(transition);

            transition.TransitionIn(false, () => heard.Add("done"));
            game.Wait(0.5);
            Assert.Equal(0.5f, shown(), 0.02f);
            game.Wait(1);
            transition.TransitionOut();
            game.Wait(0.25);
            Assert.Equal(0.75f, shown(), 0.02f);
            game.Wait(1);

            Assert.Equal(
                ["in event", "in action", "shown action", "shown event", "done", "hidden event", "hidden action"],
                heard
            );
            Assert.False(transition.Object.ActiveSelf);
        });

    [Theory]
    [InlineData("fade", true)]
    [InlineData("curve", false)]
    [InlineData("clip", true)]
    public void An_instant_transition_completes_once_inside_the_call(string kind, bool staysActive) =>
        TestPhone.RunEngine(game =>
        {
            var transition = Make(kind, out var shown);
            int completions = 0;

            transition.TransitionIn(true, () => completions++);
            Assert.Equal((1, 1f), (completions, shown()));
            transition.TransitionOut(true, () => completions++);
            game.Wait(2);

            Assert.Equal((2, 0f, staysActive), (completions, shown(), transition.Object.ActiveSelf));
        });

    [Fact]
    public void A_follower_starts_with_its_leader_and_a_circle_is_refused() =>
        TestPhone.RunEngine(static game =>
        {
            var leader = Make("curve", out _);
            var heard = Record(
                SceneObject.Spawn().Add(new TransitionAnimationCurve { followOtherTransition = leader })
            );
            leader.TransitionIn(instant: true);
            Assert.Contains("shown event", heard);

            var (first, second) = (new TransitionAnimationCurve(), new TransitionAnimationCurve());
            (first.followOtherTransition, second.followOtherTransition) = (second, first);
            SceneObject.Spawn("Loop").Add(first);
            Assert.Contains("Loop transition follows a transition that eventually", Assert.Single(game.TakeErrors()));
        });

    [Fact]
    public void A_separate_out_clip_plays_forward_and_drops_the_completion_that_it_interrupts() =>
        TestPhone.RunEngine(static game =>
        {
            var transition = new TransitionAnimationForwardBackward
            {
                animationClip = new MotionClip("In", 1).Move(MotionClip.Self, x: Keys.Linear(0, 1)),
                outAnimationClip = new MotionClip("Out", 1).Move(MotionClip.Self, x: Keys.Linear(10, 20)),
                useSeparateOutAnimation = true,
            };
            Scenes.Active.Add(new SceneObject().With<ClipPlayer>().With(transition));
            List<string> completed = [];

            transition.TransitionIn(false, () => completed.Add("in"));
            game.Wait(0.5);
            transition.TransitionOut(false, () => completed.Add("out"));
            Near.Equal(new(0.5f, 0, 0), transition.Transform.LocalPosition);
            game.Wait(0.5);
            Near.Equal(new(15, 0, 0), transition.Transform.LocalPosition);
            game.Wait(1);

            Assert.Equal(["out"], completed);
        });

    [Fact]
    public void The_start_state_is_taken_before_the_first_frame_and_again_at_each_enabling() =>
        TestPhone.RunEngine(static game =>
        {
            var transition = Make("fade", out var shown);
            (transition.StartSyncState, transition.applyStartSyncStateOnEnable) = (BaseTransition.SyncState.In, true);
            game.Frames();
            Assert.Equal(1, shown());

            transition.TransitionOut();
            game.Wait(1.1);
            Assert.Equal(0, shown());
            transition.Object.SetActive(true);
            Assert.Equal(1, shown());
        });
}
