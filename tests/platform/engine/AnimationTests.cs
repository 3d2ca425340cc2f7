/*
 * Tests the three ways of moving a model's parts: single clips, an animator with layered states,
 * and timelines with cues. All of them pose a small doll whose arm is built at height 1 and whose
 * leg is at the origin, so offsets from the built pose show in the numbers. Draw advances the game
 * and then prepares drawing, while a bare Wait advances it alone; the difference matters because
 * the animator poses the parts when drawn, but cues run regardless.
 */
namespace PetShop.Tests;

public class AnimationTests
{
    /// <summary>
    /// The parts sit one level below the doll, inside the body, and clips find them by name from
    /// there.
    /// </summary>
    static SceneObject Doll(out Transform arm, out Transform leg)
    {
        var body = new SceneObject("Body").Containing(new SceneObject("Arm").At(0, 1, 0), new SceneObject("Leg"));
        (arm, leg) = (body.Find("Arm")!.Transform, body.Find("Leg")!.Transform);
        return Scenes.Active.Add(new SceneObject("Doll").Containing(body));
    }

    static void Draw(GameRun game, float afterSeconds)
    {
        game.Wait(afterSeconds);
        GameLoop.PrepareDrawing();
    }

    [Fact]
    public void A_sampled_clip_poses_parts_relative_to_how_they_were_built() =>
        TestPhone.RunEngine(static game =>
        {
            var player = Doll(out var arm, out var leg).Add<ClipPlayer>();
            // Half of this clip is its second 1: the arm is at its middle key 4, the leg has
            // turned 90 of 180 degrees, and its height scale is halfway from 1 to 3. The doll has
            // no "Tail", and a track for a missing part is skipped.
            player.DefaultClip = new MotionClip("Wave", 2)
                .Move("Arm", x: [0, 4, 0])
                .Turn("Leg", y: Keys.Linear(0, 180))
                .Scale("Leg", 2, y: [1, 3])
                .Turn("Tail", x: 10);

            // Samples the end before the middle, to show that a pose starts from the built one and
            // does not add to the last. The second that passes afterwards must not move it either,
            // as sampling stopped the clip.
            foreach (float moment in new[] { 1, 0.5f })
                player.SampleAnimationNormalized(moment, stopAnimationAfterSample: true);
            Draw(game, 1);

            Near.Equal(new(4, 1, 0), arm.LocalPosition);
            Near.Equal(Vector3.UnitX, leg.Forward);
            Near.Equal(new(2), leg.LocalScale);
        });

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0.5f)]
    public void A_clip_at_double_speed_wraps_or_ends_on_its_last_pose(bool loops, float expected) =>
        TestPhone.RunEngine(game =>
        {
            var player = Doll(out _, out var leg).Add<ClipPlayer>();
            player.DefaultClip = new MotionClip("Slide", 1, loops).Move("Leg", x: Keys.Linear(0, 1));
            player["Slide"].Speed = 2;
            player.Play();

            // At double speed 0.75 seconds reach 1.5 in a clip of length 1. A loop wraps to 0.5
            // and goes on playing; otherwise the clip stops and holds its end at 1.
            Draw(game, 0.75f);

            Assert.Equal(loops, player.IsPlaying);
            Assert.Equal(expected, leg.LocalPosition.X, 0.001);
        });

    [Fact]
    public void An_animator_fades_between_states_overlays_layers_and_works_only_when_drawn() =>
        TestPhone.RunEngine(static game =>
        {
            AnimatorParameter speed = new("Speed"),
                holding = new("Holding"),
                hop = new("Hop");
            var animator = Doll(out var arm, out var leg).Add(new ModelAnimator { fadeTime = 0.2f });
            // Within a layer the first state that applies wins, so the pose without a condition
            // comes last as the fallback. The second layer moves the arm alone and leaves the leg
            // to the first.
            animator
                .AddLayer(
                    new(new MotionClip("Hop", 1).Move("Leg", y: 5), Trigger: hop),
                    new(Pose(2), When: a => a.GetFloat(speed) > 0),
                    new(Pose(1))
                )
                .AddLayer(
                    new AnimatorState(new MotionClip("Carry", 1, true).Move("Arm", x: 9), a => a.GetBool(holding))
                );

            game.Wait(1);
            // A second has passed without drawing, so the leg has not been posed yet.
            Assert.Equal(0, leg.LocalPosition.X);
            Draw(game, 0);
            Assert.Equal(1, leg.LocalPosition.X);

            // A new parameter with the same name reaches the same value. At 0.1 of the 0.2 seconds
            // of fading the leg is halfway between 1 and 2.
            animator.SetFloat(new("Speed"), 3);
            Draw(game, 0.1f);
            Assert.Equal(1.5, leg.LocalPosition.X, 0.001);

            animator.SetBool(holding, true);
            Draw(game, 0.5f);
            Assert.Equal((9, 2), (arm.LocalPosition.X, leg.LocalPosition.X));

            animator.SetBool(holding, false);
            animator.SetTrigger(hop);
            Draw(game, 0.5f);
            Draw(game, 0.5f);
            // The hop has no x track, so the leg's x is back at its built 0 and not at the 2 of
            // the pose before.
            Near.Equal(new(0, 5, 0), leg.LocalPosition);
            // By now the hop is over and the fade has ended. The trigger is used up, so the state
            // chosen by the speed returns, and the arm follows it again because nothing is held.
            Draw(game, 0.6f);
            Near.Equal(new(2, 0, 0), leg.LocalPosition);
            Near.Equal(new(2, 1, 0), arm.LocalPosition);

            static MotionClip Pose(float x) => new MotionClip("Pose", 1, true).Move("Arm", x).Move("Leg", x);
        });

    [Fact]
    public void A_timeline_runs_its_cues_undrawn_and_a_cue_may_start_another() =>
        TestPhone.RunEngine(static game =>
        {
            var player = Doll(out _, out var leg).Add<TimelinePlayer>();
            List<string> cues = [];
            var idle = new Timeline("Idle").Cue(1, () => cues.Add("tick"));
            // Drop fills the first second and Slide the next, so Then comes at 2 seconds. The cue
            // "thud" is added last but is due first: cues go by time and not by the order in which
            // they were added.
            player.Timeline = new Timeline("Arrive")
                .Play(new MotionClip("Drop", 1).Move("Leg", y: Keys.Linear(4, 2)))
                .Play(new MotionClip("Slide", 1).Move("Leg", x: Keys.Linear(0, 2)), at: 1)
                .Then(() =>
                {
                    (player.Timeline, player.Loops) = (idle, true);
                    player.Play();
                })
                .Cue(0.5f, () => cues.Add("thud"));
            player.Play();

            Draw(game, 1.5f);
            Assert.Equal(1, leg.LocalPosition.X, 0.001);
            // Not drawn, and it leads to 4.5 seconds. The switch at 2 starts the idle loop of one
            // second, which ticks at 3 and 4.
            game.Wait(3);

            Assert.Equal(["thud", "tick", "tick"], cues);
            Assert.True(player.IsPlaying);
            // The idle timeline has no clips, so the leg is back where it was built and does not
            // keep the last pose of Slide.
            Near.Equal(Vector3.Zero, leg.LocalPosition);
        });
}
