/*
 * Checks camera movement, zoom, touch input and the things that follow a camera, with simulated
 * fingers on a bare engine. SetUp gives most tests the same tilted orthographic camera and a UI
 * card that blocks touches. Mover adds the drag and zoom control, and GroundAt turns a screen
 * point into a point on the ground, so results can be compared in world units. The expected
 * numbers depend on the screen size and on the camera's size of 90, so changing either shifts
 * them.
 */
using PetShop.Content;
using Quib.Cameras;
using Quib.General;
using Quib.General.TargetIndicator;

namespace PetShop.Tests;

public class CameraTests
{
    static readonly Plane Ground = new(Vector3.UnitY, 0);
    /// <summary>
    /// The middle of the card, which is 100 pixels wide and high and starts at the screen's corner.
    /// </summary>
    static readonly Vector2 OnCard = new(50, 50);

    /// <summary>A camera that looks down at the origin, and a card in the bottom left corner of the screen.</summary>
    static Camera SetUp()
    {
        Scenes.Active.Add(
            Ui.Overlay("Hud", UiLayer.Hud, Ui.Element("Card").Sized(100).Pinned(Pin.BottomLeft).OnCard())
        );
        var camera = new Camera { Orthographic = true, OrthographicSize = 90 };
        Scenes.Active.Add(new SceneObject().At(0, 100, -100).Turned(x: 45).With(camera));
        return camera;
    }

    static CameraTouchToMove Mover(Camera camera) => camera.Object.Add(new CameraTouchToMove { cam = camera });

    /// <summary>
    /// Throws when the ray misses the ground, so that a failed lookup cannot pass for a real point.
    /// </summary>
    static Vector3 GroundAt(Camera camera, Vector2 point) =>
        camera.TryGetTouchIntersectionPoint(point, Ground, out var ground)
            ? ground
            : throw new InvalidOperationException();

    [Fact]
    public void A_press_reports_what_it_hits_unless_the_UI_is_in_the_way() =>
        TestPhone.RunEngine(static game =>
        {
            SetUp().Object.Add<RaycastOnTouch>();
            SceneObject.Spawn("Crate").Add(new BoxCollider { Size = new(10) });
            List<string?> hits = [];
            RaycastOnTouch.OnRaycastHit += hit => hits.Add(hit?.Object.Name);

            // The first tap hits the crate and the second is swallowed by the card, so it reports
            // nothing at all. The drag begins over empty ground and reports null. Ending on the
            // crate adds no third entry, because only the press counts.
            game.Frames().Tap(Screen.Size / 2).Tap(OnCard).Drag(new(400, 800), Screen.Size / 2);

            Assert.Equal(["Crate", null], hits);
        });

    [Fact]
    public void A_drag_keeps_the_ground_under_the_finger_but_not_when_it_began_on_the_UI() =>
        TestPhone.RunEngine(static game =>
        {
            var mover = Mover(SetUp());
            // Both the drag that begins on the card and the wheel turned over it must leave
            // position and zoom untouched.
            game.Frames().Drag(OnCard, new(300, 300)).MoveTo(OnCard).TurnWheel(1).Wait(1);
            Assert.Equal((mover.StartCamPos, 90), (mover.CurrentPosition, mover.cam.OrthographicSize));

            var grabbed = GroundAt(mover.cam, new(200, 400));
            // The camera trails the finger, so the wait lets it catch up while the finger stays
            // down. The ground point first touched must then lie under the new finger position.
            game.Press(new(200, 400)).MoveTo(new(320, 520)).Wait(5);
            Near.Equal(grabbed, GroundAt(mover.cam, new(320, 520)), 0.01f);
        });

    [Fact]
    public void A_drag_let_go_glides_on_at_its_speed_and_rests_short_of_where_the_finger_was_taking_it() =>
        TestPhone.RunEngine(static game =>
        {
            var mover = Mover(SetUp());
            Vector2 from = new(200, 400),
                to = new(320, 520);
            // The camera moves against the finger, so the ground distance is subtracted. It has to
            // be worked out before the drag, while the camera is still at its start.
            var dragTarget = mover.StartCamPos - (GroundAt(mover.cam, to) - GroundAt(mover.cam, from));

            // Three frames are too few for the camera to reach its target, so it is still moving
            // when the finger lifts. The last step under the finger and the first one after it may
            // differ by a tenth at most.
            game.Frames().Press(from).MoveTo(to).Frames(3);
            var before = mover.CurrentPosition;
            game.Frames().Release();
            var atRelease = mover.CurrentPosition;
            game.Frames();
            var (dragStep, glideStep) = (atRelease - before, mover.CurrentPosition - atRelease);
            game.Wait(5);

            Near.Equal(dragStep, glideStep, 0.1f * dragStep.Length());
            // The glide covers 60 percent of the way that was left at release.
            Near.Equal(Vector3.Lerp(atRelease, dragTarget, 0.6f), mover.CurrentPosition, 0.01f);
        });

    [Fact]
    public void The_middle_of_the_screen_stays_inside_the_bounds() =>
        TestPhone.RunEngine(static game =>
        {
            var mover = Mover(SetUp());
            // Two corner points without triangles are enough, as only the extent of the mesh is
            // used: 5 units to each side of the origin.
            Vertex[] corners =
            [
                new(new(-5, 0, -5), Vector3.UnitY, Color.White),
                new(new(5, 0, 5), Vector3.UnitY, Color.White),
            ];
            mover.AddBoundsRenderer(SceneObject.Spawn().Add(new MeshRenderer { Mesh = new(corners, []) }));

            // The finger moves 380 pixels to the left, which would carry the view about 71 units
            // to the right at 480 / 90 pixels per unit. It stops at the edge, x = 5.
            game.Frames().Drag(new(500, 480), new(120, 480)).Wait(2);

            Near.Equal(new(5, 0, 0), GroundAt(mover.cam, Screen.Size / 2), 0.01f);
        });

    /// <summary>
    /// Both cases get the wheel and the pinch, so the expected size tells which of the two was
    /// heeded.
    /// </summary>
    [Theory]
    [InlineData(false, 90 - 250 / 60f)]
    [InlineData(true, 60)]
    public void A_handheld_zooms_by_pinch_and_any_other_device_by_wheel(bool handheld, float expected) =>
        TestPhone.RunOnce(
            launch => launch.EngineOnly().Host.IsHandheld = handheld,
            game =>
            {
                var mover = Mover(SetUp());
                Screen.Dpi = 100;
                game.Press(new(200, 400)).TurnWheel(1);
                // The first report puts the second finger 100 pixels from the first, and the next
                // widens the gap to 225. Spreading the fingers zooms in, which makes the
                // orthographic size smaller.
                foreach (int x in new[] { 300, 425 })
                {
                    Input.Report(new(InputKind.SecondFingerMove, new(x, 400)));
                    game.Wait(2);
                }
                Assert.Equal(expected, mover.cam.OrthographicSize, 0.01f);
            }
        );

    [Fact]
    public void The_simple_pan_moves_against_a_finger_that_came_down_off_the_UI() =>
        TestPhone.RunEngine(static game =>
        {
            var camera = SetUp();
            camera.Object.Add(
                new CameraMovement { moveRate = 0.001f, cameraBounds = new(new(0, 100, -100), new(100, 0, 10)) }
            );

            // The first drag starts on the card and is ignored. The second moves the finger by
            // (100, 200): x becomes -100 * 0.001 * 90 = -9, and z would move by -18 to -118 but
            // stops at -105, since the bounds reach 5 to either side of -100.
            game.Frames().Drag(OnCard, new(400, 400)).Drag(new(200, 400), new(300, 600));

            Near.Equal(new(-9, 100, -105), camera.Transform.Position);
        });

    /// <summary>
    /// The rows after the first each break one rule: to the left, too slanted, too short, too slow.
    /// At 100 dots per inch, 250 pixels are 2.5 inches and 150 are 1.5.
    /// </summary>
    [Theory]
    [InlineData(250, 20, 10, true)]
    [InlineData(-250, 0, 10, false)]
    [InlineData(250, 120, 10, false)]
    [InlineData(150, 0, 10, false)]
    [InlineData(250, 0, 40, false)]
    public void A_swipe_must_be_long_straight_and_quick(float x, float y, int frames, bool counts) =>
        TestPhone.RunEngine(game =>
        {
            Screen.Dpi = 100;
            bool swiped = false;
            SceneObject.Spawn().Add<SwipeDetector>().swipeCompleteEvent.Add(() => swiped = true);
            game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(x, y), frames);
            Assert.Equal(counts, swiped);
        });

    [Fact]
    public void An_indicator_sits_on_its_target_and_waits_at_the_edge_when_that_leaves_the_view() =>
        TestPhone.RunEngine(static game =>
        {
            var (camera, target) = (SetUp(), SceneObject.Spawn().At(9, 0, 0));
            var (marker, viewport) = (Ui.Element("Marker"), Ui.Element("Viewport").Filling(20));
            var pointer = new TargetIndicator
            {
                indicator = marker.Rect,
                indicatorViewport = viewport.Rect,
                from = viewport.Rect,
                worldCamera = camera,
                worldTargetTransform = target.Transform,
            };
            int left = 0;
            pointer.events.targetLeaveViewportEvent.Add(() => left++);
            // The arguments run in order, so the canvas field is filled before the pointer is
            // attached to the overlay.
            Scenes.Active.Add(
                Ui.Overlay("Pointers", UiLayer.Hud, viewport, marker).As(out pointer.canvas).With(pointer)
            );
            game.Frames();
            // The screen is 540 by 960, so one unit is 480 / 90 pixels. Nine units are 48 pixels,
            // which puts the marker at 270 + 48 = 318.
            Near.Equal(new(318, 480, 0), marker.Transform.Position, 0.01f);

            target.At(500, 0, 0);
            game.Wait(3);
            // The target is now far off to the right, so the marker stops at the viewport's edge,
            // 540 - 20 = 520, and turns its up side towards it. The event fires once, not on each
            // frame spent outside.
            Near.Equal(new(520, 480, 0), marker.Transform.Position, 0.01f);
            Near.Equal(Vector3.UnitX, marker.Transform.Up, 0.01f);
            Assert.Equal(1, left);
        });

    [Fact]
    public void Followers_take_the_cameras_view_its_direction_and_what_it_sees() =>
        TestPhone.RunEngine(static game =>
        {
            var camera = SetUp();
            var second = SceneObject.Spawn().With(out Camera copy).With(new SyncCamera { syncToCamera = camera });
            // The parent is moved, turned and scaled so that copying local values would give a
            // wrong result. Only a follower that works in world space passes, including the scale
            // of 1.
            second.Transform.SetParent(SceneObject.Spawn().At(3, 3, 3).Turned(y: 90).Scaled(2).Transform);
            var sign = SceneObject.Spawn().At(40, 0, 0).With<LookAtCamera>();
            var marker = Ui.Element("Marker").With(new SceneToCanvasTransformTracker { target = sign.Transform });
            Scenes.Active.Add(Ui.Overlay("Markers", UiLayer.Hud, marker));
            game.Frames(2);

            Near.Equal(camera.Transform.Position, second.Transform.Position);
            Near.Equal(camera.Transform.Forward, second.Transform.Forward);
            Near.Equal(Vector3.One, second.Transform.WorldScale);
            Assert.Equal(90, copy.OrthographicSize);
            // The sign takes on the camera's own direction and does not turn towards the camera's
            // position, which would differ here because it stands 40 units to the side.
            Near.Equal(camera.Transform.Forward, sign.Transform.Forward);
            Near.Equal(camera.WorldToScreenPoint(sign.Transform.Position), marker.Transform.Position, 0.1f);
        });
}
