/*
 * Exercises AuthenticationController, whose static members are imported here, from the first start
 * of the game to linking a further login. Tests queue failures with FailRequests or slow the
 * backend through Latency, then check state, events, screen texts and logged errors. Runs on the
 * same TestPhone share its files, which is how a second start can find the account of the first.
 * TakeErrors collects the errors that a test expects.
 */
using PetShop.Backends;
using Quib;
using Quib.Authentication;
using Quib.iOS.GameCenter;
using static Quib.Authentication.AuthenticateErrorType;
using static Quib.Authentication.AuthenticationController;

namespace PetShop.Tests;

public sealed class LoginTests
{
    [Theory]
    [InlineData(RuntimePlatform.Android, nameof(AuthComponentDeviceAndroid))]
    [InlineData(RuntimePlatform.Editor, nameof(AuthComponentEditor))]
    public void The_first_start_makes_an_account_once_the_terms_are_accepted_and_the_next_finds_it(
        RuntimePlatform platform,
        string login
    )
    {
        using var phone = new TestPhone();
        string id = phone.Read(
            launch => launch.On(platform).BeforeTerms(),
            game =>
            {
                // Three seconds without accepted terms must leave neither an account in the
                // backend nor a player id.
                game.Wait(3);
                Assert.False(Path.Exists(game.Phone.PathOf("backend/accounts.json")));
                Assert.Equal("", PlayerId);

                game.WaitForCloud().SendToBackground();
                Assert.Equal(login, Assert.Single(AuthComponents).GetType().Name);
                Assert.True(PrimaryAccountExists && PrimaryAuthComponent.IsAuthenticated);
                return PlayerId;
            }
        );

        phone.Run(
            launch => launch.On(platform),
            game =>
            {
                // The id is already known from the earlier run before the login has finished, so
                // PlayerId alone does not prove that the player is authenticated.
                Assert.False(IsAuthenticated);
                Assert.Equal(id, PlayerId);
                game.WaitForCloud();
                Assert.Equal(id, PrimaryAccountPlayerCombinedInfo!.AccountInfo!.PlayFabId);
            }
        );

        // The analytics file covers both runs, so a single match shows that the second start did
        // not report a new account again.
        Assert.Contains(
            $"\"auth_id\":\"{id}\"",
            Assert.Single(File.ReadLines(phone.PathOf("analytics.jsonl")), line => line.Contains("new_authentication"))
        );
        // The device id identifies the phone, so its plain text must not turn up in logs,
        // analytics, preferences or the backend's account file.
        string deviceId = File.ReadAllText(phone.PathOf("device-id"));
        Assert.All(
            ["game.log", "analytics.jsonl", "preferences.json", "backend/accounts.json"],
            file => Assert.DoesNotContain(deviceId, File.ReadAllText(phone.PathOf(file)))
        );
    }

    [Fact]
    public void The_options_screen_says_when_the_player_is_signed_in_and_copies_the_id() =>
        TestPhone.RunOnce(
            static launch => launch.BeforeTerms(),
            static game =>
            {
                // Writing a file beneath accounts.json turns that name into a folder, so the
                // backend cannot use it as its account file and the login keeps failing. Deleting
                // the folder lets a later attempt through.
                game.Phone.WriteFile("backend/accounts.json/in-the-way", "");
                game.AcceptTerms().Tap("OpenShop").Tap("Options").Wait(6);
                Assert.True(game.Shows("Not signed in") && !game.Shows("Copy"));

                Directory.Delete(game.Phone.PathOf("backend/accounts.json"), recursive: true);
                game.WaitForCloud().Tap("Copy");
                Assert.True(game.Shows("Signed in") && game.Shows("Player ID: " + PlayerId));
                Assert.False(game.Shows("Not signed in") || game.Shows("Link account"));
                Assert.Equal(PlayerId, game.Shell.Clipboard);
            }
        );

    [Fact]
    public void Each_failed_step_is_tried_again_after_five_seconds_without_an_overlay() =>
        TestPhone.RunFramework(static game =>
        {
            // The plain login fails twice and finds no account; then the creation fails, then the request for its information.
            game.FailRequests<DeviceLoginRequest>(after: 1)
                .FailRequests<DeviceLoginRequest>(2)
                .FailRequests<CombinedInfoRequest>();
            double start = 0;
            // The event is raised again for later attempts; only the first time is kept, since the
            // whole span is measured.
            StartedAuthenticateProcessAction += () => start = start == 0 ? Time.Elapsed : start;
            game.AcceptTerms()
                .WaitUntil(() =>
                {
                    // The condition runs again and again while waiting, so the spinner is checked
                    // throughout the retries and not just at the end.
                    Assert.False(game.Shows("Spinner"));
                    return IsAuthenticated;
                });

            // Four failures, two of the plain login, one of the creation and one of the
            // information request, cost 5 s each: 20 s. Finding no account leads to the creation
            // without such a pause.
            Assert.InRange(Time.Elapsed - start, 20, 20.5);
            Assert.False(AuthFlowController.IsRunningAuthFlow || IsAuthenticating);
            Assert.Equal(2, game.TakeErrors().Count);
        });

    [Fact]
    public void The_start_up_login_carries_on_across_scene_changes() =>
        TestPhone.RunFramework(static game =>
        {
            // An answer takes one second but a scene lasts half a second, so no request can finish
            // in the scene in which it began. Ten changes give the login five seconds.
            GameBackend.Latency = _ => 1;
            game.AcceptTerms();
            for (int change = 0; change < 10; change++)
            {
                SceneLoader.LoadScene("Blank");
                game.Wait(0.5);
            }

            Assert.True(IsAuthenticated && Quib.CloudSave.CloudSaveManager.HasDownloadedThisSession);
            Assert.False(AuthFlowController.IsRunningAuthFlow);
        });

    [Fact]
    public void A_login_tells_of_its_steps_in_order() =>
        TestPhone.RunFramework(static game =>
        {
            List<string> heard = [];
            StartedAuthenticateProcessAction += () => heard.Add("started");
            EndedAuthenticateProcessAction += () => heard.Add("ended");
            AccountNotFoundAction += _ => heard.Add("not found");
            AuthenticateUnhandledErrorAction += () => heard.Add("unhandled");
            AssignedIdForFirstTimeOnDeviceAction += () => heard.Add("first id");
            AccountStateUpdatedAction += () => heard.Add("state");
            PrimaryAuthenticationCompleteAction += () => heard.Add("primary");
            AuthenticationCompleteAction += _ => heard.Add("complete");

            // The caller's error callback comes before the "ended" event, and the event that names
            // the kind of failure comes after it.
            Assert.Equal("started, AccountDoesntExist, ended, not found", Run(create: false));
            game.FailRequests<DeviceLoginRequest>();
            Assert.Equal("started, Connectivity, ended, unhandled", Run(create: true));
            // A success is the other way round: "ended" comes before the caller's "done". The
            // first id is announced here only, because the next run finds the device with an id.
            Assert.Equal("started, first id, state, ended, done, primary, complete", Run(create: true));
            // The scene change drops the caller's callbacks, so "done" is missing, while the
            // events still arrive.
            Assert.Equal("started, state, ended, primary, complete", Run(create: false, changeScene: true));

            string Run(bool create, bool changeScene = false)
            {
                heard.Clear();
                AuthenticateComponent(
                    0,
                    create,
                    () => heard.Add("done"),
                    error => heard.Add($"{error.Error}"),
                    nullCallbacksOnSceneChange: true
                );
                // The scene has to change after the request has started and before the frames that
                // let its answer in.
                if (changeScene)
                    SceneLoader.LoadScene("Blank");
                game.Frames(5);
                return string.Join(", ", heard);
            }
        });

    [Fact]
    public void One_process_runs_at_a_time_even_if_it_was_started_by_the_failure_of_another() =>
        TestPhone.RunFramework(static game =>
        {
            List<AuthenticateErrorType> refusals = [];
            GameBackend.Latency = _ => 1;
            EnableLoadingUi(true);
            // No account exists yet, so this login fails after a second, and its failure callback
            // starts the creation at once. At 1.5 s that second process is the one running.
            AuthenticatePrimary(null, _ => CreateNewLocalAccount(null, null, false), false);
            game.Wait(1.5);

            // Both calls meet a running process and are turned away with UserCancelled, without
            // disturbing it.
            AuthenticatePrimary(null, error => refusals.Add(error.Error), false);
            LinkAccount(0, forceLink: true, null, error => refusals.Add(error.Error), false);
            Assert.True(IsAuthenticating && game.Shows("Spinner"));

            game.Wait(2);
            Assert.True(IsAuthenticated && !game.Shows("Spinner"));
            // This refusal has another cause: the process is over and the player is already
            // authenticated, yet linking login 0 again still ends in UserCancelled.
            LinkAccount(0, forceLink: false, null, error => refusals.Add(error.Error), false);
            Assert.Equal([UserCancelled, UserCancelled, UserCancelled], refusals);
        });

    [Fact]
    public void A_first_party_login_without_an_account_joins_the_one_that_is_logged_in() =>
        TestPhone.RunOnce(
            static launch => launch.WithoutShop().WithClasses(typeof(ClubLogin)),
            static game =>
            {
                CreateNewLocalAccount(null, null, false);
                game.Frames(5);
                var (id, isDone) = (PlayerId, false);

                // Login 1 is the club, which has no account and may not create one. It must then
                // be linked to the account already logged in, so the player id stays the same.
                AuthenticateComponent(1, allowCreateAccount: false, () => isDone = true, null, false);
                game.WaitUntil(() => isDone, 1);
                Assert.Equal(id, PlayerId);
                Assert.True(GetPlatformFirstPartyAuthComponent()!.IsAuthenticated);
            }
        );

    [Fact]
    public void A_platform_without_a_primary_login_is_a_programming_error_and_game_center_needs_a_player() =>
        TestPhone.RunOnce(
            static launch =>
                launch.EngineOnly().On(RuntimePlatform.IOS).WithClasses(typeof(AuthComponentDeviceAndroid)),
            static game =>
            {
                // The only login class offered is the Android one, so on iOS no primary login
                // remains and Initialize throws.
                Assert.EndsWith(
                    "Found 0 valid primary auth components",
                    Assert.ThrowsAny<SystemException>(Initialize).Message
                );

                bool hasFailed = false;
                // No frame passes before the check, so the failure callback has to be called
                // within the call itself.
                GameCenterAuthenticator.GetGameCenterPlayerInfo(null, () => hasFailed = true);
                Assert.True(hasFailed);
                Assert.EndsWith("if player is not authenticated", Assert.Single(game.TakeErrors()));
            }
        );
}
