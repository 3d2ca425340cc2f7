/*
 * Checks the life cycle of components, the frame loop's handling of errors and lost focus, and the
 * placing of transforms and rectangles. The life cycle tests attach a Witness, step frames and
 * compare the calls it noted with an expected order. The pose and rectangle tests need no running
 * engine, as they only build small hierarchies and read the derived values.
 */
namespace PetShop.Tests;

public class SceneObjectTests
{
    [Fact]
    public void A_component_lives_from_its_objects_first_activation_to_the_end_of_its_last_frame() =>
        TestPhone.RunEngine(static game =>
        {
            List<string> calls = [];
            var witness = new Witness(calls);
            var parent = new SceneObject().Inactive().Containing(new SceneObject().With(witness));
            // Joining the active scene is not enough: the parent is inactive, so the component is
            // not even created yet.
            Scenes.Active.Add(parent);
            game.Frames();
            Assert.Empty(calls);

            parent.SetActive(true);
            game.Frames();
            witness.Enabled = false;
            game.Frames();
            witness.Enabled = true;
            // Destroys the parent in the middle of an update. The frame is still finished for the
            // component, so "late" comes before "disabled destroyed".
            witness.Updating = parent.Destroy;
            game.Frames(2);

            // Enabling the component again brings a second "enabled" but no second "start".
            Assert.Equal(
                "created enabled start update late disabled enabled update late disabled destroyed",
                string.Join(' ', calls)
            );
            Assert.False(witness.IsAlive || witness.Object.IsAlive);
            Assert.Empty(Scenes.Active.Roots);
        });

    [Fact]
    public void An_error_in_one_component_is_logged_and_the_frame_goes_on() =>
        TestPhone.RunEngine(static game =>
        {
            List<string> calls = [];
            // Spawned before the healthy witness, with a list of its own, so that "update" in
            // calls can only come from the other one.
            SceneObject
                .Spawn("Faulty")
                .Add(new Witness([]) { Updating = () => throw new InvalidOperationException("oops") });
            SceneObject.Spawn().Add(new Witness(calls));
            game.Frames();

            Assert.Contains("update", calls);
            Assert.Matches("Faulty.*oops", Assert.Single(game.TakeErrors()));
        });

    [Fact]
    public void No_game_frame_runs_without_focus_but_the_device_scene_goes_on() =>
        TestPhone.RunEngine(static game =>
        {
            List<string> calls = [];
            List<string> deviceCalls = [];
            SceneObject.Spawn().Add(new Witness(calls));
            Scenes.Device.Add(new SceneObject().With(new Witness(deviceCalls)));
            game.Frames();
            // Drops the calls of the first frame, leaving only those caused by the switch to the
            // background and back. The device list is not cleared, so it counts 1 + 3 = 4 updates.
            calls.Clear();
            double elapsed = Time.Elapsed;

            game.SendToBackground().Frames(3).BringToForeground();

            Assert.Equal(["blur", "pause", "resume", "focus"], calls);
            Assert.Equal(elapsed, Time.Elapsed);
            Assert.Equal(4, deviceCalls.Count(call => call == "update"));
        });

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_world_pose_when_moved_to_another()
    {
        var child = new SceneObject().At(0, 0, 1).Transform;
        var parent = new SceneObject().Turned(y: 90).Scaled(2).Containing(child.Object).Transform;
        // A turn of 90 degrees about y takes +z to +x, and the scale doubles the offset of 1.
        Near.Equal(new(2, 0, 0), child.LocalToWorld.Translation);

        parent.LocalPosition = new(0, 5, 0);
        Near.Equal(new(2, 5, 0), child.LocalToWorld.Translation);

        // SetParent rewrites the local pose so that the world pose stays: under a scale of 4, the
        // child's world scale remains 2.
        child.SetParent(new SceneObject().At(1, 1, 1).Turned(x: 30).Scaled(4).Transform);
        Near.Equal(new(2, 5, 0), child.Position);
        Near.Equal(Vector3.UnitX, child.Forward);
        Near.Equal(new(2, 2, 2), child.WorldScale);
    }

    [Fact]
    public void A_rectangle_follows_its_anchors_when_the_parent_is_resized()
    {
        var bar = new UiRect
        {
            AnchorMin = new(0, 1),
            AnchorMax = new(1, 1),
            Pivot = new(0.5f, 1),
        };
        // The anchors stretch along the parent's top edge, so the offsets keep 10 free at either
        // side and a height of 50. In a 200 by 400 parent that is x 10 to 190 and y 350 to 400.
        bar.SetOffsets(new(10, -50), new(-10, 0));
        var parent = new UiRect { Pivot = Vector2.Zero, SizeDelta = new(200, 400) };
        new SceneObject("", parent).Containing(new SceneObject("", bar));
        Assert.Equal(new(10, 350, 180, 50), bar.WorldRect);

        // The height and the side margins stay; the bar is now 300 - 20 = 280 wide and starts at
        // 100 - 50 = 50.
        parent.Size = new(300, 100);
        Assert.Equal(new(10, 50, 280, 50), bar.WorldRect);
    }
}
