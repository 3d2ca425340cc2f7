/*
 * Checks that native dialogs show the right buttons, run the right actions, queue up and hold the
 * focus. The first test drives an example component on each platform, the second calls Dialog
 * directly within the framework, and the third takes the adapter away. Waits of half a second let
 * a dialog open before it is read or tapped.
 */
using NativeDialog.Example;
using PetShop.Content;
using Quib;
using Quib.NativeDialog;

namespace PetShop.Tests;

public class DialogTests
{
    /// <summary>
    /// All three adapters are registered in each case, so the platform alone decides which one is
    /// used. The editor's dialog resource is borrowed from the real game's definition.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Android)]
    [InlineData(RuntimePlatform.IOS)]
    [InlineData(RuntimePlatform.Editor)]
    public void Each_button_closes_the_dialog_and_runs_its_own_action(RuntimePlatform platform) =>
        TestPhone.RunOnce(
            launch =>
                launch
                    .FoundationOnly(Dialog.Initialize)
                    .WithClasses(typeof(DialogAdapterAndroid), typeof(DialogAdapterEditor), typeof(DialogAdapteriOS))
                    .WithResource("Quib/NativeDialogEditor", PetShopGame.Define().Resources["Quib/NativeDialogEditor"])
                    .On(platform),
            static game =>
            {
                List<string> told = [];
                var example = SceneObject.Spawn().Add<ExampleNativeDialog>();
                example.updatedDisplayEvent.Add(told.Add);
                // The order of this loop is the order expected in told, and an action that ran
                // twice or for the wrong button would show there.
                foreach (string button in new[] { "Decline", "Neutral", "Accept" })
                {
                    example.ShowNeutralDialog();
                    game.Wait(0.5).Tap(button).Frames(2);
                    Assert.False(game.Shows("Confirm Message"));
                }
                example.ShowConfirmDialog();
                game.Wait(0.5);

                Assert.Equal(["Pressed Decline", "Pressed Neutral", "Pressed Accept"], told);
                // The confirm dialog has no neutral button, unlike the one shown in the loop.
                Assert.Equal((true, false), (game.Shows("Decline"), game.Shows("Neutral")));
            }
        );

    [Fact]
    public void Alerts_take_turns_and_hold_the_games_focus_against_the_back_key() =>
        TestPhone.RunFramework(static game =>
        {
            List<(bool, string?)> focus = [];
            AppFocusMethodBroadcaster.OnAppFocusAction += (hasFocus, info) =>
                focus.Add((hasFocus, info?.TriggerMethod));
            // Both are requested at once, so the second has to wait until the first is closed. The
            // back key must neither close the first nor let the second through.
            Dialog.OpenDialog("First", "", "Next");
            Dialog.DisplayGenericSomethingWentWrongCheckInternetDialog("42");

            game.Wait(0.5).PressBack().Wait(0.5);
            Assert.Equal((true, false, false), (game.Shows("First"), game.Shows("Oops!"), Application.HasFocus));
            game.Tap("Next").Wait(0.5);
            Assert.Contains("(Error 42) Something went wrong. Please check your internet connection", game.Texts);
            game.Tap("OK").Frames();

            // Only the generic dialog announces its focus change to listeners. The first one takes
            // the application's focus too but leaves no entry here.
            Assert.Equal([(false, "native_dialog_Oops!"), (true, "native_dialog_Oops!")], focus);
        });

    /// <summary>
    /// The request must end in one logged error and must not throw into the caller.
    /// </summary>
    [Fact]
    public void Without_a_fitting_adapter_the_request_is_logged() =>
        TestPhone.RunOnce(
            static launch => launch.WithoutShop().Game.Classes.Remove(typeof(DialogAdapterAndroid)),
            static game =>
            {
                Dialog.OpenDialog("Hello", "", "OK");
                Assert.Contains("no dialog adapter", Assert.Single(game.Frames().TakeErrors()));
            }
        );
}
