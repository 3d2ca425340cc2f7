/*
 * Checks that the camera's conversions agree with each other and with its ViewProjection matrix,
 * and which camera counts as the main one. Points go from world to screen and back, or are
 * compared with positions worked out by hand. Screen.Resize comes first because the results depend
 * on the screen's size and aspect.
 */
namespace PetShop.Tests;

public sealed class ProjectionTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Conversions_rays_and_the_drawn_picture_agree(bool orthographic) =>
        TestPhone.RunEngine(_ =>
        {
            Screen.Resize(600, 1000);
            var camera = SceneObject
                .Spawn()
                .At(1, 12, -9)
                .Turned(50, 20)
                .Add(new Camera { Orthographic = orthographic });
            var world = new Vector3(5, 0.5f, 1);

            var screen = camera.WorldToScreenPoint(world);
            var clip = Vector4.Transform(world, camera.ViewProjection);
            // Divides by W to get -1 to 1, then maps that to 0 to 1 and scales it to pixels, as
            // the drawn picture would be.
            var drawn = (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size;
            var ray = camera.ScreenPointToRay(screen.AsVector2());

            Near.Equal(
                screen,
                new(drawn, Vector3.Dot(world - camera.Transform.Position, camera.Transform.Forward)),
                0.01f
            );
            Near.Equal(world, camera.ScreenToWorldPoint(screen));
            Near.Equal(world, ray.GetPoint(Vector3.Distance(ray.Origin, world)));
        });

    [Fact]
    public void Screen_points_are_pixels_from_the_bottom_left() =>
        TestPhone.RunEngine(static _ =>
        {
            Screen.Resize(500, 1000);
            var camera = SceneObject.Spawn().Add(new Camera { Orthographic = true, OrthographicSize = 5 });
            // Size 5 is half the height, so 10 units fill 1000 pixels: 100 pixels a unit from the
            // centre (250, 500).
            Near.Equal(new(350, 700, 7), camera.WorldToScreenPoint(new(1, 2, 7)));

            (camera.Orthographic, camera.FieldOfView) = (false, 90);
            // At 90 degrees the half height equals the depth, 8, and the aspect of 0.5 makes the
            // half width 4, so the point is the top right corner.
            Near.Equal(new(1, 1, 8), camera.WorldToViewportPoint(new(4, 8, 8)));
        });

    [Fact]
    public void The_main_camera_is_the_first_running_one_so_marked() =>
        TestPhone.RunEngine(static game =>
        {
            SceneObject.Spawn().Add(new Camera { IsMain = false });
            Assert.Null(Camera.Main);
            var (first, second) = (SceneObject.Spawn().Add<Camera>(), SceneObject.Spawn().Add<Camera>());
            Assert.Same(first, Camera.Main);
            // Destruction takes effect by the end of a frame, so one must run before the second
            // camera is looked up.
            first.Object.Destroy();
            game.Frames();
            Assert.Same(second, Camera.Main);
        });
}
