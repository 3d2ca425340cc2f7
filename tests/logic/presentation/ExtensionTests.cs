using PetShop.Content;
using Quib.General;

namespace PetShop.Tests;

public class ExtensionTests
{
    [Fact]
    public void Colours_move_by_at_most_a_step_and_compare_exactly_or_nearly()
    {
        var colour = Color.Black;
        colour.MoveToward(new(1, 0.05f, 0, 0), 0.1f);
        Assert.Equal(new Color(0.1f, 0.05f, 0, 0.9f), colour);

        var (grey, nearly) = (new Color(0.5f, 0.5f, 0.5f), new Color(0.5000001f, 0.5f, 0.5f, 0));
        Assert.True(grey.CompareButIgnoreAlpha(nearly));
        Assert.False(ColorHelper.CompareColoursIgnoringAlpha(grey, nearly));
    }

    [Fact]
    public void A_level_camera_sees_the_ground_only_below_the_horizon() =>
        TestPhone.RunEngine(static _ =>
        {
            var camera = SceneObject.Spawn().At(0, 2, 0).Add(new Camera { Orthographic = false });
            var ground = new Plane(Vector3.UnitY, 0);

            Assert.False(camera.TryGetTouchIntersectionPoint(new(270, 900), ground, out var point));
            Assert.Equal(Vector3.Zero, point);
            Assert.True(camera.TryGetTouchIntersectionPoint(new(270, 100), ground, out point));
            Near.Equal(new(0, 0, MathF.Abs(point.Z)), point);
        });

    [Fact]
    public void A_stretched_rectangle_covers_its_parent_on_the_screen() =>
        TestPhone.RunEngine(static _ =>
        {
            var inner = Ui.Element("Inner").Sized(7);
            var card = Ui.Element("Card").Sized(100).Containing(inner);
            var canvas = Scenes.Active.Add(Ui.Overlay("Hud", UiLayer.Hud, card)).Require<Canvas>();
            Screen.Resize(1080, 1920);

            inner.Rect.StretchAll();

            Assert.Equal(
                new Bounds(new(540, 960, 0), new(200, 200, 1)),
                inner.Rect.GetScreenBounds(canvas, flattenZ: true)
            );
            Assert.Equal("Hud/Card/Inner", inner.GetSceneObjectPath());
        });
}
