/*
 * Drives the privacy flow of the game's start on a simulated phone: the terms dialog, the policy
 * page behind "View Terms", and the events that report progress. The tests tap through the dialog
 * and check what is shown, which addresses the shell was asked to open and the state kept by
 * PrivacyManager. Handlers and settings are put in place before the game starts, because the flow
 * begins during start-up. The last test swaps the dialog for a scene component that hands the
 * answer callback to the test.
 */
using Quib.Privacy;

namespace PetShop.Tests;

public class PrivacyTests
{
    [Theory]
    [InlineData(RuntimePlatform.Android)]
    [InlineData(RuntimePlatform.Editor)]
    public void The_terms_are_asked_for_a_moment_into_the_first_start_and_never_again(RuntimePlatform platform)
    {
        using var phone = new TestPhone();
        // Shared by both runs and filled by the handlers that Listen adds, so it has to be cleared
        // between them.
        List<string> raised = [];
        phone.Run(
            Listen,
            static game =>
            {
                Assert.True(game.Wait(0.5).CanTap("OpenShop"));
                // The shop button was free at 0.5 seconds and is covered by 1.5. The back button
                // must not close the dialog, or the player could pass it without an answer.
                Assert.False(game.Wait(1).PressBack().CanTap("OpenShop"));

                game.Tap("View Terms").Wait(0.5);
                // No settings file was written, so there is no host to build an address from, and
                // a notice appears instead of a page.
                Assert.Contains("This copy of the game has no link to its privacy policy.", game.Texts);
                Assert.Empty(game.Shell.OpenedAddresses);
                Assert.False(PrivacyManager.HasPlayerAcceptedTerms);

                game.Tap("OK").Tap("Accept").Tap("OpenShop");
                GDPRManager.UpdateConsentState(true);
                game.SendToBackground();
            }
        );
        Assert.Equal(["tracking", "state", "terms", "state", "complete"], raised);

        raised.Clear();
        phone.Run(Listen, static game => Assert.False(game.Wait(3).Shows("Accept")));
        // Listen has subscribed twice by now, yet one "complete" is expected, so handlers of the
        // first run must not live on into the second. Accepted terms still lead to the completion
        // event, which code waiting for the flow can rely on.
        Assert.Equal(["complete"], raised);

        // Subscribes while the launch is being arranged, so that events raised during start-up are
        // caught too.
        void Listen(Launch launch)
        {
            launch.BeforeTerms().On(platform);
            PrivacyManager.AppTrackingPermissionStateUpdatedAction += () => raised.Add("tracking");
            PrivacyManager.TermsAcceptedStateUpdatedAction += () => raised.Add("terms");
            PrivacyManager.PrivacyStateUpdatedAction += () => raised.Add("state");
            PrivacyManager.PrivacyRequestsCompleteAction += () => raised.Add("complete");
        }
    }

    [Theory]
    [InlineData("pets.example", true, null)]
    [InlineData(
        "pets.example",
        false,
        "No browser could be opened for the privacy policy. Its address is https://pets.example/privacy-policy"
    )]
    [InlineData(
        "ftp://files.example",
        true,
        "The address of the privacy policy cannot be opened in a browser. It is ftp://files.example/privacy-policy"
    )]
    public void Without_settings_the_dialog_comes_at_once_and_returns_after_the_policy_page_or_why_it_is_not_open(
        string host,
        bool hasBrowser,
        string? complaint
    )
    {
        using var phone = new TestPhone();
        // The doubled dollar sign makes {{host}} the inserted value and leaves single braces as
        // plain JSON.
        phone.WriteFile("settings.json", $$"""{ "privacyPolicyHost": "{{host}}" }""");
        // With the settings resource removed the dialog is already up after 0.3 seconds, not a
        // moment later as in the test above.
        phone.Run(
            static launch => launch.WithoutShop().Game.Resources.Remove("Quib/PrivacySettings"),
            game =>
            {
                game.Shell.HasBrowser = hasBrowser;
                game.Wait(0.3).Tap("View Terms").Wait(0.3);
                if (complaint != null)
                {
                    Assert.Contains(complaint, game.Texts);
                    game.Tap("OK").Wait(0.3);
                }
                Assert.True(game.CanTap("Accept"));
                Assert.Equal(
                    complaint == null ? ["https://pets.example/privacy-policy"] : [],
                    game.Shell.OpenedAddresses
                );
                Assert.False(AppTracking.TryGetAdvertisingId(out _));
            }
        );
    }

    [Theory]
    [InlineData(RuntimePlatform.Android, true)]
    [InlineData(RuntimePlatform.Android, false)]
    [InlineData(RuntimePlatform.Editor, true)]
    [InlineData(RuntimePlatform.Editor, false)]
    public void The_dialog_is_back_at_once_while_a_slow_opener_works_and_a_page_that_did_not_open_is_told_over_it(
        RuntimePlatform platform,
        bool opens
    )
    {
        const string Asking = "Before starting please accept our terms of service";
        using var phone = new TestPhone();
        phone.WriteFile("settings.json", """{ "privacyPolicyHost": "pets.example" }""");
        phone.Run(
            launch => launch.BeforeTerms().On(platform),
            game =>
            {
                // The button is reached while it is still uncovered, so that it can be tapped
                // blindly once the dialog lies over it.
                var openShop = game.Wait(0.5).Reach("OpenShop");
                game.Shell.AnswersLate = true;
                game.Wait(1).Tap("View Terms");
                for (int frame = 0; frame < 60; frame++)
                {
                    // Checked in every one of the 60 frames, since a gap of a single frame between
                    // dialog and opener would let a tap through to the shop.
                    Assert.True(game.Shows(Asking) && !game.CanTap("OpenShop"), $"Uncovered at frame {frame}");
                    game.Tap(openShop);
                }

                // The shell has held its answer back until now. For a page that did not open,
                // Android shows the notice with the dialog still visible, and the editor shows the
                // notice alone; in both "Accept" is out of reach until the OK.
                game.Shell.Answer(opens);
                game.Wait(0.5);
                // The editor has the one dialog, whose place the notice takes until its OK.
                Assert.Equal(opens || platform == RuntimePlatform.Android, game.Shows(Asking));
                Assert.Equal(!opens, game.Shows("Not opened"));
                Assert.Equal(opens, game.CanTap("Accept"));
                if (!opens)
                    Assert.True(game.Tap("OK").Wait(0.5).CanTap("Accept"));
                Assert.False(game.Shows("Not opened"));

                game.Tap("Accept").Wait(0.5);
                Assert.True(PrivacyManager.HasPlayerAcceptedTerms);
                Assert.True(game.CanTap("OpenShop"));
                Assert.Equal(opens ? ["https://pets.example/privacy-policy"] : [], game.Shell.OpenedAddresses);
            }
        );
    }

    /// <summary>
    /// The scene holds a component that implements IGDPRConsent, and its class is registered with
    /// the launch so that the flow can use it in place of the dialog.
    /// </summary>
    [Fact]
    public void A_custom_screen_replaces_the_dialog_and_a_refusal_keeps_the_flow_waiting() =>
        TestPhone.RunOnce(
            static launch =>
                launch
                    .WithoutShop(() => [new SceneObject("Consent").With<ConsentScreen>()])
                    .WithClasses(typeof(ConsentScreen)),
            static game =>
            {
                var screen = Scenes.Find<ConsentScreen>()!;
                int completions = 0;
                PrivacyManager.PrivacyRequestsCompleteAction += () => completions++;
                game.Wait(2);
                // Two seconds of play do not call the screen; RunPrivacyRequests below does, and
                // sets Answer.
                Assert.Null(screen.Answer);

                PrivacyManager.RunPrivacyRequests();
                // A refusal completes nothing and does not bring up the built-in dialog either.
                // The same callback stays usable, so the later true finishes the flow.
                screen.Answer!(false);
                Assert.Equal((0, false), (completions, game.Wait(0.5).Shows("Accept")));
                screen.Answer(true);
                Assert.Equal((1, true), (completions, PrivacyManager.HasCompletedPrivacyRequests));
            }
        );

    /// <summary>
    /// Keeps the consent callback instead of drawing anything, which lets the test decide when and
    /// how the player answers.
    /// </summary>
    sealed class ConsentScreen : SceneComponent, IGDPRConsent
    {
        public Action<bool>? Answer { get; private set; }

        public void DisplayConsentScreen(Action<bool> onConsentGiven, Action onRequestViewTerms) =>
            Answer = onConsentGiven;
    }
}
