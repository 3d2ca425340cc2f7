/*
 * Checks which element hears a press, and what it hears, when taps, drags, wheel turns and typing
 * go through the simulated phone. Show puts an element on a canvas that can be hit, the game run
 * performs the gesture, and Heard returns the events that the pad's Recorder noted, in order.
 * Tests of controls read the control's own state instead. Pads are 100 wide and sit at the centre
 * of a 540 by 960 screen unless a layout places them.
 */
using PetShop.Content;
using static PetShop.Content.Ui;

namespace PetShop.Tests;

public class PointerTests
{
    static readonly Vector2 Middle = new(270, 480);

    sealed class Recorder
        : SceneComponent,
            IPointerDownHandler,
            IPointerUpHandler,
            IPointerExitHandler,
            IPointerClickHandler
    {
        public readonly List<string> heard = [];

        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add("up");

        public void OnPointerExit(PointerEvent pointer) => heard.Add("exit");

        public void OnPointerClick(PointerEvent pointer) => heard.Add("click");
    }

    /// <summary>
    /// Solid is what lets the box take a press; compare the plain Box that a tap passes through in
    /// the test of the topmost graphic.
    /// </summary>
    static SceneObject Pad(string name = "Pad") => Element(name, Box(Color.White).Solid()).Sized(100).With<Recorder>();

    /// <summary>
    /// Returns the element rather than the canvas, so that a caller can go on to read its Recorder.
    /// The layer becomes the sorting order, which decides who is hit first where canvases overlap.
    /// </summary>
    static SceneObject Show(SceneObject element, UiLayer layer = UiLayer.Hud, Scene? scene = null)
    {
        (scene ?? Scenes.Active).Add(
            Element("Canvas", element)
                .With<UiScaler>()
                .With<UiRaycaster>()
                .With(new Canvas { SortingOrder = (int)layer })
        );
        return element;
    }

    static string Heard(SceneObject pad) => string.Join(" ", pad.Require<Recorder>().heard);

    [Theory]
    [InlineData("tap", "down up click")]
    [InlineData("slide off", "down exit up")]
    [InlineData("slide off and back", "down exit up click")]
    [InlineData("slide on", "")]
    [InlineData("shrink away", "down up click")]
    [InlineData("lose focus", "down up")]
    public void A_press_is_a_click_only_if_it_ends_where_it_began(string gesture, string expected) =>
        TestPhone.RunEngine(game =>
        {
            var pad = Show(Pad());
            // The pad reaches 50 from its centre, so 48 is just inside it and 200 well outside.
            var (edge, away) = (Middle + new Vector2(48, 0), Middle + new Vector2(200, 0));
            game.Press(gesture == "slide on" ? away : edge);
            if (gesture.StartsWith("slide off"))
                game.MoveTo(away);
            if (gesture is "slide off and back" or "slide on")
                game.MoveTo(edge);
            // At 0.9 the pad reaches 45, which leaves the resting pointer at 48 outside it. The
            // release must still count as a click, because the pointer itself never moved off.
            if (gesture == "shrink away")
                pad.Scaled(0.9f);
            // Going to the background ends the press with an up and no click, and the later
            // release must add nothing.
            if (gesture == "lose focus")
                game.SendToBackground().BringToForeground();
            game.Release();
            Assert.Equal(expected, Heard(pad));
        });

    [Fact]
    public void The_topmost_solid_graphic_takes_the_tap_unless_its_group_lets_it_through() =>
        TestPhone.RunEngine(static game =>
        {
            var upper = Show(Pad("Upper").With(out UiGroup group), UiLayer.Popups);
            var lower = Show(Pad("Lower"));
            // This box is not solid, so the tap has to reach Upper through it.
            Show(Box(Color.White), UiLayer.Tutorial);
            game.Tap(Middle);
            Assert.Equal(("down up click", ""), (Heard(upper), Heard(lower)));
            // Tapping by name throws when another element would receive the tap, and the message
            // names that element. The refused tap leaves no events behind: Lower has heard a
            // single press by the end.
            Assert.Contains(
                "would go to Canvas/Upper",
                Assert.Throws<InvalidOperationException>(() => game.Tap("Lower")).Message
            );

            group.BlocksRaycasts = false;
            game.Tap("Lower");
            Assert.Equal(("down up click", "down up click"), (Heard(upper), Heard(lower)));
        });

    [Fact]
    public void While_the_device_covers_the_game_only_the_device_is_tapped() =>
        TestPhone.RunEngine(static game =>
        {
            var inGame = Show(Pad().Sized(400), UiLayer.Loading);
            var onDevice = Show(Pad(), scene: Scenes.Device);
            GameLoop.Cover();
            // The second tap, 150 from the centre, misses the device's pad, which reaches 50, but
            // lies within the game's, which reaches 200. Even there the covered game must hear
            // nothing.
            game.Tap(Middle).Tap(Middle + new Vector2(150, 0));
            Assert.Equal(("", "down up click"), (Heard(inGame), Heard(onDevice)));
        });

    [Fact]
    public void Controls_answer_only_while_they_and_their_groups_are_interactable() =>
        TestPhone.RunEngine(static game =>
        {
            int clicks = 0;
            Show(
                Column(
                        10,
                        Pad("Button").With<UiButton>(button => button.onClick.Add(() => clicks++)),
                        Pad("Toggle").With(out UiToggle toggle),
                        Pad("Slider").With(out UiSlider slider, slider => slider.Max = 10)
                    )
                    .With(out UiGroup group)
            );
            var knob = game.Reach("Slider");

            foreach (bool interactable in new[] { true, false })
            {
                group.Interactable = interactable;
                // The drag starts mid-slider, so 25 to the right on a width of 100 gives (50 + 25)
                // / 100 * 10 = 7.5. The second pass would make two clicks, switch the toggle off
                // and lower the slider if the group still let input through, hence the same
                // expected values for both.
                game.Tap("Button").Tap("Toggle").Drag(knob, knob + new Vector2(interactable ? 25 : -25, 0));
                Assert.Equal((1, true, 7.5f), (clicks, toggle.IsOn, slider.Value));
            }
        });

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_ends_and_clips_its_rows() =>
        TestPhone.RunEngine(static game =>
        {
            var rows = Enumerable.Range(0, 20).Select(i => Pad($"Row {i}")).ToList();
            var list = Show(ScrollList(300, out _, rows)).Require<UiScrollList>();

            var start = game.Reach("Row 1");
            // The list takes over the press once it is dragged, so the row hears an up but no
            // click. The offset may pass 100 because the list can glide on after the release.
            game.Drag(start, start + new Vector2(0, 100)).Wait(3);
            Assert.Equal("down up", Heard(rows[1]));
            Assert.InRange(list.Offset, 100, 400);

            // Wheel and drag both push past the start, and after the wait the offset must have
            // settled at 0.
            game.MoveTo(Middle).TurnWheel(100).Drag(Middle, Middle - new Vector2(0, 140)).Wait(2);
            Assert.Equal(0, list.Offset, 0.1f);
            // Row 3 is now clipped away. A tap at its centre is made by position, as the row is
            // not visible there to be pressed.
            game.Tap(rows[3].Rect.WorldRect.Center);
            Assert.Equal(("", false), (Heard(rows[3]), game.Shows("Row 3")));

            game.Tap("Row 19").TurnWheel(-100);
            Assert.Equal(("down up click", list.MaxOffset), (Heard(rows[19]), list.Offset));
        });

    [Fact]
    public void A_field_takes_the_keyboard_from_its_press_until_enter_or_a_press_elsewhere() =>
        TestPhone.RunEngine(static game =>
        {
            List<string> ended = [];
            var field = new UiInputField { CharacterLimit = 4 };
            field.onEndEdit.Add(ended.Add);
            Show(Pad("Field").With(field));

            // Typing before the tap is ignored. Backspace removes the whole emoji, the tab is
            // dropped, and the limit of 4 cuts "ef", leaving "abcd"; enter ends the edit, so
            // "more" is lost.
            game.Type("no").Tap("Field").Type("a🐶\bb\tcdef").Type("\nmore");
            // The second edit goes on from the kept text, "abcd" less one letter, and ends with
            // the press in the screen's corner, before the "x".
            game.Tap("Field").Type("\b").Tap(Vector2.One).Type("x");
            Assert.Equal(["abcd", "abc"], ended);
            Assert.Equal("abc", field.Text);
        });
}
