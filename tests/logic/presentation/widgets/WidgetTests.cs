/*
 * Checks small interface and scene components by their visible effects: text, scale, rotation,
 * sprite, clipboard and texture offset. Each test starts a game run through TestPhone, puts a
 * component into it, then alternates between calling the component and letting game time pass. The
 * expected numbers follow from the settings given to the component and from the time that has
 * passed, so changing a wait usually changes the value asserted after it.
 */
using PetShop.Content;

namespace PetShop.Tests;

public class WidgetTests
{
    [Fact]
    public void A_count_up_text_eases_to_its_target_from_either_side_or_jumps_when_it_is_near() =>
        TestPhone.RunEngine(static game =>
        {
            var label = new UiText();
            var counter = SceneObject
                .Spawn()
                .Add(
                    new UiTextCountUp
                    {
                        countSpeed = 5,
                        textComponent = label,
                        maxDeltaForInstant = 3,
                    }
                );

            // One frame gives 84 of 1000, which shows that the text has begun to move without
            // jumping; the four seconds then let it arrive.
            counter.SetTargetValue(1000, instant: false);
            game.Frames();
            Assert.Equal("84", label.Text);
            game.Wait(4);
            Assert.Equal("1000", label.Text);

            // The text stands at 1000, so 998 is only 2 away, within maxDeltaForInstant of 3, and
            // shows without a frame in between. The following 500 is too far for that and is
            // approached from above.
            counter.SetTargetValue(998, instant: false);
            Assert.Equal("998", label.Text);
            counter.SetTargetValue(500, instant: false);
            game.Wait(4);
            Assert.Equal("500", label.Text);

            counter.Reset();
            Assert.Equal("0", label.Text);
        });

    [Fact]
    public void A_bouncy_button_is_small_only_while_it_is_pressed_and_interactable() =>
        TestPhone.RunFramework(static game =>
        {
            var button = Ui.Box(Color.White).Sized(100).Solid().With(out UiButton control).With<BouncyButton>();
            Scenes.Active.Add(Ui.Overlay("Canvas", UiLayer.Hud, button));
            var point = game.Frames().Reach(button);
            // The argument is evaluated before the wait, so the press or move comes first and the
            // scale has 0.3 seconds to settle before it is read.
            float ScaleAfter(GameRun run)
            {
                run.Wait(0.3);
                return button.Transform.LocalScale.X;
            }

            Assert.Equal(0.9f, ScaleAfter(game.Press(point)));
            // The pointer leaves the button without being released, and that alone must bring the
            // full size back.
            Assert.Equal(1, ScaleAfter(game.MoveTo(Vector2.One)));

            game.Release().Press(point).Wait(0.3);
            // The button is switched off while held and misses the release. Switched on again, it
            // must not stay at 0.9.
            button.SetActive(false);
            game.Release();
            button.SetActive(true);
            Assert.Equal(1, ScaleAfter(game));

            control.Interactable = false;
            Assert.Equal(1, ScaleAfter(game.Press(point)));
        });

    [Fact]
    public void A_scale_animation_spawns_idles_reverses_a_despawn_and_switches_off() =>
        TestPhone.RunEngine(static game =>
        {
            var thing = Scenes.Active.Add(new SceneObject().Scaled(2).Inactive());
            var animation = thing.Add(
                new ScaleAnimation
                {
                    spawnAnim = Curve.Linear(),
                    idleAnim = Curve.Linear(0, 1, 1, 3),
                    useSpawnSize = true,
                }
            );
            void AssertScaleAfter(double seconds, float scale)
            {
                game.Wait(seconds);
                Near.Equal(new(scale), thing.Transform.LocalScale);
            }

            // The spawn size of 2 multiplies both curves. After 0.25 s the spawn curve gives 0.25
            // * 2 = 0.5. At 1.5 s the idle curve, which rises from 1 to 3, is halfway, giving 2 *
            // 2 = 4.
            animation.Activate();
            AssertScaleAfter(0.25, 0.5f);
            AssertScaleAfter(1.25, 4);
            // A despawn runs the spawn curve backwards: 0.75 s leaves 0.25 * 2 = 0.5. Activating
            // in the middle of it continues from there, so 0.25 s later the scale is 0.5 * 2 = 1.
            animation.Deactivate();
            AssertScaleAfter(0.75, 0.5f);
            animation.Activate();
            AssertScaleAfter(0.25, 1);
            animation.Deactivate();
            game.Wait(1.1);
            Assert.False(thing.ActiveSelf);

            // With this flag no Deactivate call is needed: one second of spawning and one of
            // idling pass, so the object is still active at 1.9 s and off at 2.1 s.
            animation.deactivateImmediately = true;
            animation.Activate();
            game.Wait(1.9);
            Assert.True(thing.ActiveSelf);
            game.Wait(0.2);
            Assert.False(thing.ActiveSelf);
        });

    [Fact]
    public void Timed_rotations_add_up_and_stand_still_while_there_is_a_target() =>
        TestPhone.RunEngine(static game =>
        {
            var rotator = SceneObject.Spawn().Add(new RotateSimple { axis = Vector3.UnitY * 5, minSpeed = 20 });
            // The two requests add up to 3 s, which at 20 degrees a second makes 60 degrees; the
            // axis length of 5 does not count. Ten seconds with a target use up none of that time.
            rotator.RotateForSeconds(2);
            rotator.RotateForSeconds(1);
            rotator.SetTarget(SceneObject.Spawn().At(5, 0, 0).Transform);
            game.Wait(10);
            Near.Equal(Vector3.UnitX, rotator.Transform.Forward);

            rotator.SetTarget(null);
            game.Wait(10);
            // Facing the target on the X axis left a yaw of 90 degrees, to which the 60 are added.
            // Once the time is used up the component disables itself.
            Assert.Equal(90 + 60, rotator.Transform.EulerAngles.Y, 0.5f);
            Assert.False(rotator.Enabled);
        });

    [Theory]
    [InlineData(false, new[] { -1, 0, 1, 1, 1 })]
    [InlineData(true, new[] { -1, 0, 1, 0, 1 })]
    public void An_image_animation_shows_each_sprite_for_its_steps(bool loop, int[] expected) =>
        TestPhone.RunEngine(game =>
        {
            Sprite?[] sprites = [Sprite.Plain, Sprite.Pill];
            Scenes.Active.Add(
                Ui.Picture(null).As(out UiImage image).With(new ImageAnimation { sprites = sprites!, loop = loop })
            );
            // The extra half step keeps the samples, taken at 3.5, 9.5, 15.5, 21.5 and 27.5 steps,
            // away from the moments at which a sprite changes.
            game.Step(3.5f * Time.FixedDeltaTime);
            foreach (int index in expected)
            {
                // IndexOf gives -1 as long as the picture still has no sprite. Without looping the
                // last sprite stays; with looping the fourth sample is back at index 0.
                Assert.Equal(index, Array.IndexOf(sprites, image.Sprite));
                game.Step(6 * Time.FixedDeltaTime);
            }
        });

    [Fact]
    public void A_clip_asked_for_while_inactive_plays_at_the_next_enabling_only() =>
        TestPhone.RunEngine(static _ =>
        {
            var player = new ClipPlayer { DefaultClip = new("Wave", 1) };
            var thing = Scenes.Active.Add(new SceneObject().With(player).With(out QuickAnimationPlay quick).Inactive());
            quick.PlayAnimation();
            // The first enabling uses up the remembered request, so the second must stay silent.
            foreach (bool plays in new[] { true, false })
            {
                thing.SetActive(true);
                Assert.Equal(plays, player.IsPlaying);
                thing.SetActive(false);
            }
        });

    [Fact]
    public void Copying_a_text_fills_the_clipboard_and_says_so() =>
        TestPhone.RunFramework(static game =>
        {
            SceneObject
                .Spawn()
                .Add(new CopyTextToClipboard { textComponent = new() { Text = "A1B2" } })
                .OnRequestCopyToClipboard();
            game.WaitUntil(() => game.Shows("Text copied to clipboard")).Tap("OK");
            Assert.Equal("A1B2", game.Shell.Clipboard);
        });

    [Fact]
    public void Scrollers_move_with_game_time_and_keep_the_size_of_their_view() =>
        TestPhone.RunEngine(static game =>
        {
            var raw = new UiRawImage { UvRect = new(0, 0, 2, 3) };
            var scrolled = Ui.Picture(null)
                .As(out UiImage image)
                .With(new ImageMaterialScroller { speed = new(1, -2) });
            Scenes.Active.Add(scrolled.With(new RawImageScroller { rawImage = raw, scrollRate = new(4, 0) }));
            // Half speed turns two steps of 0.25 s into 0.25 s of game time, hence an offset of
            // (1, -2) * 0.25. The raw image is compared with the run's whole elapsed time instead,
            // and its 2 by 3 view must stay.
            Time.Scale = 0.5f;
            game.Step(0.25f).Step(0.25f);

            Assert.Equal(new Vector2(0.25f, -0.5f), image.Material.TextureOffset);
            Assert.Equal(new Rect(4 * (float)Time.Elapsed, 0, 2, 3), raw.UvRect);
        });
}
