using PetShop.Content;
using Quib.General;
using Quib.UI;

namespace PetShop.Tests;

public class ScreenTests
{
    sealed class FirstScreen : UiScreen;

    sealed class SecondScreen : UiScreen;

    static void Run(Action<GameRun> play) =>
        TestPhone.RunOnce(
            static launch =>
                launch
                    .WithoutShop()
                    .WithResource(
                        nameof(FirstScreen),
                        () => new ObjectTemplate(() => Ui.Popup(new FirstScreen(), "First", Tone.Blue))
                    )
                    .WithResource(
                        nameof(SecondScreen),
                        () => new ObjectTemplate(() => Ui.Notice(new SecondScreen(), "Second", Tone.Blue))
                    ),
            play
        );

    [Fact]
    public void The_back_button_closes_the_top_screen_only_if_that_allows_it() =>
        Run(static game =>
        {
            var first = UiScreenManager.DisplayScreen<FirstScreen>();
            var second = UiScreenManager.DisplayScreen<SecondScreen>();
            game.Wait(1).PressBack().Wait(1);
            Assert.Equal([first, second], UiScreenManager.ActiveUiScreens);

            second.Hide();
            game.PressBack().Wait(1);
            Assert.Empty(UiScreenManager.ActiveUiScreens);
            Assert.False(game.Shows("First"));
        });

    [Fact]
    public void A_screen_shown_and_hidden_in_one_frame_does_not_stay_in_the_way() =>
        Run(static game =>
        {
            var screen = UiScreenManager.DisplayScreen<FirstScreen>();
            screen.Hide();
            game.Frames(2);
            Assert.Equal((false, false), (screen.IsTransitioning, screen.Object.ActiveSelf));
        });

    [Fact]
    public void A_screen_is_loaded_once_unless_it_unloads_on_hide() =>
        Run(static game =>
        {
            var screen = UiScreenManager.DisplayScreen<FirstScreen>();
            Assert.Same(screen, UiScreenManager.DisplayScreen<FirstScreen>(unloadOnHide: true));
            game.Wait(1);
            UiScreenManager.CloseAllUiScreens();
            game.Wait(1);

            Assert.False(screen.IsAlive || UiScreenManager.IsScreenLoaded<FirstScreen>());
            Assert.NotSame(screen, UiScreenManager.DisplayScreen<FirstScreen>());
        });

    [Fact]
    public void A_screen_destroyed_while_open_leaves_the_stack() =>
        Run(static game =>
        {
            var first = UiScreenManager.DisplayScreen<FirstScreen>();
            UiScreenManager.DisplayScreen<SecondScreen>();
            UiScreenManager.UnloadUiScreen<SecondScreen>();
            game.Frames().PressBack();
            Assert.False(first.IsDisplaying);
        });

    [Fact]
    public void A_locked_loading_overlay_ignores_requests_and_outlives_its_scene() =>
        Run(static game =>
        {
            LoadingScreenController.Display(true, "Resetting");
            LoadingScreenController.LockCurrentDisplayState(true);
            LoadingScreenController.Display(false);
            Scenes.Load("Blank");
            game.WaitForScenes();
            LoadingScreenController.LockCurrentDisplayState(false);
            Assert.True(game.Shows("Resetting") && LoadingScreenController.IsDisplaying);

            LoadingScreenController.Display(false);
            Assert.False(game.Shows("Spinner") || LoadingScreenController.IsDisplaying);
        });

    [Fact]
    public void The_safe_area_takes_default_insets_only_on_an_axis_where_the_device_reports_none() =>
        TestPhone.RunEngine(static game =>
        {
            var area = Ui.Element("Safe").With<ScreenSafeArea>();
            Scenes.Active.Add(Ui.Overlay("Canvas", UiLayer.Hud, area));
            game.Frames();
            Assert.Equal((new(0, 0.04187192f), new(1, 0.9458128f)), (area.Rect.AnchorMin, area.Rect.AnchorMax));

            Screen.Resize(2000, 1000, new(0, 250, 2000, 750));
            game.Frames();
            Assert.Equal((new(0.055f, 0.25f), new(0.945f, 1)), (area.Rect.AnchorMin, area.Rect.AnchorMax));
        });

    [Fact]
    public void An_input_field_is_cleaned_and_comes_back_from_the_preferences() =>
        TestPhone.RunEngine(static game =>
        {
            var first = Field();
            first.inputField.Text = "ab-1";
            Assert.Equal("AB1", first.CurrentValue);

            var second = Field();
            game.Frames();
            Assert.Equal("AB1", second.CurrentValue);

            static InputFieldHandler Field()
            {
                var field = Ui.Element("Field")
                    .With(out UiInputField input)
                    .Add(
                        new InputFieldHandler
                        {
                            inputField = input,
                            applyRegexToInput = true,
                            regexString = "[^a-zA-Z0-9]",
                            toUpper = true,
                            saveValue = true,
                            saveKey = "Name",
                        }
                    );
                input.onValueChanged.Add(field.OnInputUpdated);
                Scenes.Active.Add(field.Object);
                return field;
            }
        });
}
