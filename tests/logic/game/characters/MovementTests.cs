/*
 * Tests walking and turning on a small navigation mesh with two walls, one of which is bridged by
 * a link. Walker builds the mesh and a character standing at the origin; the tests send it off and
 * judge it by its callbacks, its speed and where it ends up.
 */
using PetShop.Game;

namespace PetShop.Tests;

public class MovementTests
{
    [Fact]
    public void Only_the_latest_walk_reports_its_arrival_even_when_begun_by_an_immediate_one() =>
        TestPhone.RunEngine(static game =>
        {
            var walker = Walker();
            List<string> arrivals = [];

            // The target is 0.1 away, within the stopping distance of 0.25, so the callback runs
            // inside this call. The walk it starts is replaced by the one to 4 below and must not
            // report.
            walker.MoveToPosition(
                new(0.1f, 0, 0),
                0.25f,
                () =>
                {
                    arrivals.Add("here");
                    walker.MoveToPosition(new(2, 0, 0), 0.25f, () => arrivals.Add("on the way"));
                }
            );
            Assert.Equal(["here"], arrivals);

            var walk = walker.MoveToPosition(new(4, 0, 0), 0.25f, () => arrivals.Add("there"));
            // The extra second gives a replaced walk time to report wrongly.
            game.WaitUntil(() => !walk.IsRunning).Wait(1);

            Assert.Equal(["here", "there"], arrivals);
            Near.Equal(new(4, 0, 0), walker.Transform.Position, 0.25f);
        });

    [Theory]
    [InlineData(0, 0, 5, true)]
    [InlineData(0, 0, -5, false)]
    [InlineData(2, 1, 0, false)]
    public void A_link_is_jumped_but_a_target_walled_off_or_in_the_air_is_never_reached(
        float x,
        float y,
        float z,
        bool reached
    ) =>
        TestPhone.RunEngine(game =>
        {
            var walker = Walker();
            bool arrived = false;

            walker.MoveToPosition(new(x, y, z), 0.25f, () => arrived = true);

            // Too short a time to walk the link.
            game.Wait(1.2);
            Assert.Equal(reached, arrived);
        });

    [Fact]
    public void The_speed_modifier_divides_the_authored_speed_and_a_turn_changes_only_the_yaw() =>
        TestPhone.RunEngine(static game =>
        {
            var walker = Walker();
            walker.SetSpeed(0.5);
            // The second modifier replaces the first. The 1.5 expected is an authored speed of 3
            // divided by 2; dividing by both would give 3 / (0.5 × 2) = 3.
            walker.SetSpeed(2);
            var walk = walker.MoveToPosition(new(4, 0, 0), 0.25f);
            game.Wait(1);
            Assert.Equal(1.5, walker.GetCurrentSpeed(), 0.01);

            game.WaitUntil(() => !walk.IsRunning);
            // The lamp hangs 9 above the walker. The expected direction is level, so the height
            // must not tilt it.
            var lamp = SceneObject.Spawn().At(4, 9, -9).Transform;
            var turn = walker.RotateToFaceTarget(lamp, 0.5f);
            game.WaitUntil(() => !turn.IsRunning, 0.55);
            Near.Equal(-Vector3.UnitZ, walker.Transform.Forward, 0.05f);
        });

    static MovementController Walker()
    {
        // Both walls cross the whole mesh, from x -9 to 9. The first fills z 1 to 4 and the link
        // spans it from 0.5 to 4.5; the second fills z -3 to -2 with no link, which cuts off z -5.
        Rect[] walls = [new(-9, 1, 18, 3), new(-9, -3, 18, 1)];
        var mesh = new NavigationMesh(new(-9, -9, 18, 18), walls, 0.3f, new NavigationLink(new(0, 0.5f), new(0, 4.5f)));
        SceneObject.Spawn().Add(new NavigationSurface { mesh = mesh });
        return SceneObject.Spawn().With<NavigationAgent>().Add<NavmeshMovementController>();
    }
}
