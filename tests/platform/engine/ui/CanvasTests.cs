/*
 * Checks where canvas elements land on screen and what quads they are drawn as. The tests run
 * inside TestPhone.RunEngine, build a small canvas in the active scene, and compare world rects or
 * the vertices of a fresh draw list with numbers worked out by hand. Positions count from the
 * bottom left of a 540 by 960 screen unless a test resizes it.
 */
using PetShop.Content;
using static PetShop.Content.Ui;

namespace PetShop.Tests;

public class CanvasTests
{
    static UiDrawList Draw()
    {
        var list = new UiDrawList();
        list.Collect();
        return list;
    }

    /// <summary>
    /// Vertices 0 and 2 are opposite corners, so they span the quad. Given a whole vertex list,
    /// this measures the first quad in it.
    /// </summary>
    static Rect Span(ReadOnlySpan<UiVertex> quad) => Rect.Between(quad[0].Position, quad[2].Position);

    static void AssertNear(Rect expected, Rect actual)
    {
        Near.Equal(new(expected.Min, 0), new(actual.Min, 0), 0.01f);
        Near.Equal(new(expected.Max, 0), new(actual.Max, 0), 0.01f);
    }

    [Theory]
    [InlineData(540, 960, 1)]
    [InlineData(1280, 720, 0.75f)]
    [InlineData(1080, 2400, 2)]
    public void An_overlay_follows_the_window_and_keeps_the_reference_screen_inside_it(
        int width,
        int height,
        float scale
    ) =>
        TestPhone.RunEngine(_ =>
        {
            var corner = Element("Corner").Sized(100, 40).Pinned(Pin.TopRight, 10, 20);
            Scenes.Active.Add(Overlay("Canvas", UiLayer.Hud, corner));
            Screen.Resize(width, height);
            // The scale is the smaller of width / 540 and height / 960: 1280 by 720 gives
            // min(2.37, 0.75) = 0.75. The corner's left edge is its width plus its inset, 100 +
            // 10, from the right, and its bottom is 40 + 20 from the top, both scaled.
            AssertNear(new(width - 110 * scale, height - 60 * scale, 100 * scale, 40 * scale), corner.Rect.WorldRect);
        });

    [Fact]
    public void Rows_share_their_spare_room_and_columns_grow_with_what_is_active_in_them() =>
        TestPhone.RunEngine(static _ =>
        {
            var column = Column(
                    10,
                    Row(50, 10, Gap(50), Element("Rest").Wide(20).As(out var rest)),
                    Gap(500).Inactive(),
                    Body("Far too many words to fit on a single line", 20).As(out var words),
                    Grid(2, 30, Gap(0), Gap(0), Gap(0).As(out var odd))
                )
                .Sized(254, 0)
                .Padded(10)
                .Pinned(Pin.BottomLeft)
                .InWell();
            Scenes.Active.Add(Overlay("Canvas", UiLayer.Hud, column));
            Draw();

            // Heights add up from padding 10, grid 74, gap 10, text 48, gap 10, row 50 and padding
            // 10 to 212; the inactive gap adds neither its 500 nor a spacing. Rest gets 234 - 50 -
            // 10 = 174 of the inner width. The grid has two 110 wide cells 14 apart, and its odd
            // last cell is centred at 10 + (234 - 110) / 2 = 72.
            AssertNear(new(0, 0, 254, 212), column.Rect.WorldRect);
            AssertNear(new(70, 167, 174, 20), rest.Rect.WorldRect);
            AssertNear(new(10, 94, 234, 48), words.Rect.WorldRect);
            AssertNear(new(72, 10, 110, 30), odd.Rect.WorldRect);
        });

    [Fact]
    public void Images_are_drawn_filled_faded_and_clipped_and_not_at_all_when_unseen() =>
        TestPhone.RunEngine(static _ =>
        {
            var bar = Box(Color.White, 5).Sized(200, 20).Adjust<UiImage>(image => image.FillAmount = 0.25f);
            var window = Element("Window", bar, Box(Color.White).Sized(10).Pinned(Pin.Center, 0, 300))
                .Sized(180, 100)
                .With<UiClip>();
            Scenes.Active.Add(
                Overlay("Canvas", UiLayer.Hud, window.With(new UiGroup { Alpha = 0.5f }))
                    .With(new UiGroup { Alpha = 0.4f })
            );

            var list = Draw();
            // The box 300 above the centre lies outside the clip, so just the bar leaves a quad.
            Assert.Equal(
                new UiBatch(UiPaint.Box, null, new(180, 430, 180, 100), 0, 1),
                Assert.Single(list.Batches.ToArray())
            );
            // A quarter of 200 is 50, counted from the bar's left edge at 270 - 100 = 170, plus a
            // margin of 1. That edge lies left of the clip at 180: the batch carries the clip and
            // the quad stays untrimmed. Nested group alphas multiply, 0.5 * 0.4 = 0.2.
            AssertNear(new Rect(170, 470, 50, 20).Grown(1), Span(list.Vertices));
            Assert.Equal(Color.White.WithAlpha(0.2f).Pack(), list.Vertices[0].PackedColor);

            bar.Require<UiImage>().FillAmount = float.NaN;
            Assert.Equal(0, Draw().Vertices.Length);
        });

    [Fact]
    public void A_bar_fills_inside_its_track_and_is_cut_from_its_round_end_while_it_is_short() =>
        TestPhone.RunEngine(static _ =>
        {
            var bar = Box(Color.White).Sized(110, 30).Pinned(Pin.BottomLeft);
            Scenes.Active.Add(Overlay("Canvas", UiLayer.Hud, bar));
            foreach (
                var (amount, right, shapeWidth) in new (float, float, float)[]
                {
                    (1 / 11f, 10, 30),
                    (0.5f, 56, 55),
                    (1, 111, 110),
                }
            )
            {
                bar.Require<UiImage>().FillAmount = amount;
                var quad = Draw().Vertices;
                // The shape is never narrower than its height of 30, which keeps its ends round.
                // At 1/11 the fill is 10 wide, so a 30 wide shape is cut at 10 with no margin; at
                // 0.5 the shape is 55 wide and the quad ends at 55 + 1.
                AssertNear(Rect.Between(new(-1), new(right, 31)), Span(quad));
                Assert.Equal(new Vector4(shapeWidth / 2, 15, 15, 0), quad[0].Form);
            }
        });

    [Fact]
    public void A_world_canvas_stands_upright_where_the_camera_sees_it_under_the_overlays() =>
        TestPhone.RunEngine(static _ =>
        {
            var camera = SceneObject
                .Spawn()
                .At(0, 10, -10)
                .Turned(x: 45)
                .Add(new Camera { Orthographic = true, OrthographicSize = 4.8f });
            Scenes.Active.Add(Overlay("Canvas", UiLayer.Hud, Box(Color.Black)));
            Scenes.Active.Add(InWorld("Sign", Box(Color.White).Sized(UnitsPerMetre)).At(1, 0, 2).Turned(y: 120));

            var middle = camera.WorldToScreenPoint(new(1, 0, 2)).AsVector2();
            // The view is 2 * 4.8 units high on 960 pixels, so a metre takes 100 pixels and the
            // sign reaches 50 + 1 from its middle, whatever its own turn. It must be the first
            // quad, although the overlay joined the scene earlier.
            AssertNear(new Rect(middle, default).Grown(51), Span(Draw().Vertices));
        });
}
