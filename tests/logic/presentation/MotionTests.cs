using Quib.General;

namespace PetShop.Tests;

public class MotionTests
{
    static AnimationCurveVector3 Diagonal() => new([new(1, Vector3.Zero), new(2, new(1, 1, 0)), new(3, new(2, 2, 0))]);

    [Fact]
    public void A_path_eases_through_its_keys_until_it_is_smoothed()
    {
        var path = Diagonal();
        Near.Equal(path.Evaluate(1.5f), path.EvaluateWithNormalizedTime(0.5f));
        Near.Equal(new Vector3(1, 1, 0).Normalized(), path.FinalHeading);
        Assert.Equal(Vector3.Zero, path.GetHeading(0));

        path.SmoothAllTangents(0, excludingAxes: [1]);
        Near.Equal(new(0.25f, 0.15625f, 0), path.Evaluate(1.25f));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(-1, 0)]
    public void A_played_path_completes_once_at_the_end_it_runs_towards(float speed, float fraction) =>
        TestPhone.RunEngine(game =>
        {
            var player = SceneObject
                .Spawn()
                .Add(new PlayerAnimationCurveVector3 { AnimationCurve = Diagonal(), Speed = speed });
            var last = (Position: Vector3.One, Fraction: -1f, Completions: 0);
            player.vector3UpdatedEvent.Add(position => last.Position = position);
            player.fractionCompleteUpdatedEvent.Add(done => last.Fraction = done);
            player.animationCompleteEvent.Add(() => last.Completions++);

            player.Play();
            game.Wait(1.1);

            Assert.Equal((new Vector3(2, 2, 0) * fraction, fraction, 1), last);
        });

    [Fact]
    public void A_follower_keeps_to_its_axes_eases_and_rests_when_the_target_is_gone() =>
        TestPhone.RunEngine(static game =>
        {
            var target = SceneObject.Spawn().At(4, 4, 4);
            var follower = SceneObject.Spawn().Add(new FollowTransform { followY = false, offset = Vector3.One });
            follower.SetFollowTarget(target.Transform);
            game.Frames();
            Near.Equal(new(5, 0, 5), follower.Transform.Position);

            follower.lerp = true;
            target.At(14, 4, 4);
            game.Step(0.1f);
            Near.Equal(new(6, 0, 5), follower.Transform.Position);

            target.Destroy();
            game.Frames(2);
            Assert.False(follower.Enabled);
        });

    [Fact]
    public void A_timed_shake_stays_near_its_rest_position_and_returns_to_it() =>
        TestPhone.RunEngine(static game =>
        {
            var rest = new Vector3(3, 2, 1);
            var shake = SceneObject
                .Spawn()
                .At(rest)
                .Add(new ShakeTransform { shakeTime = 2, coordinateShakeStrengths = Vector3.UnitX });
            game.Wait(1);
            Assert.Equal(rest, shake.Transform.LocalPosition);

            shake.EnableShake(true);
            game.Wait(1);
            shake.EnableShake(true);
            game.Wait(1.9);
            Assert.NotEqual(rest, shake.Transform.LocalPosition);
            Near.Equal(rest, shake.Transform.LocalPosition, 0.5f);

            game.Wait(0.2);
            Assert.Equal((rest, false), (shake.Transform.LocalPosition, shake.Enabled));
        });
}
