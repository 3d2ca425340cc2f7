/*
 * Covers the meeting of two accounts: the club's, made on an old phone with 700 gems, and the one
 * that a new phone may have made for itself with 30. The constructor plays the old phone's game,
 * and the new phone's runs use the old phone's backend folder, so both see the same accounts. A
 * test that needs a conflict calls StartOwnAccount before OnNewPhone; without it the new phone has
 * no save to weigh against the club's. AssertSettled describes the state in which a resolution
 * must end.
 */
using PetShop.Backends;
using PetShop.Game;
using Quib;
using Quib.Authentication;
using Quib.CloudSave;
using Quib.PlayerStats;
using static Quib.Authentication.AuthenticationController;

namespace PetShop.Tests;

/// <summary>A club member has played on an old phone, and now has a new one.</summary>
public sealed class TwoAccountsTests : IDisposable
{
    const double OldGems = 700;
    const double NewGems = 30;

    readonly TestPhone oldPhone = new();
    readonly TestPhone newPhone = new();
    readonly string clubId;

    /// <summary>
    /// xUnit creates a new instance for each test case, so each starts with fresh phones and a club
    /// account that has already been played.
    /// </summary>
    public TwoAccountsTests() =>
        clubId = oldPhone.Read(
            static launch => launch.WithClasses(typeof(ClubLogin)),
            static game =>
            {
                Play(game.WaitForCloud(), OldGems, TimeSpan.FromMinutes(150));
                return PlayerId;
            }
        );

    public void Dispose()
    {
        oldPhone.Dispose();
        newPhone.Dispose();
    }

    [Fact]
    public void A_new_phone_recovers_the_game_through_the_club_even_if_the_first_try_fails()
    {
        string id = clubId;
        OnNewPhone(game =>
        {
            // The new phone has no account of its own, so nothing needs choosing: after the failed
            // try the club's account and its 700 gems simply arrive.
            game.FailRequests<CustomLoginRequest>().WaitForCloud();
            AssertSettled(game, id, OldGems);
        });
    }

    /// <summary>
    /// The choice decides only which save survives; the player ends up in the club's account either
    /// way. KeepDeviceSave therefore means the club's id with 30 gems. The last column names the
    /// request that fails on the way, which must not alter that result.
    /// </summary>
    [Theory]
    [InlineData("KeepAccountSave", OldGems, "nothing")]
    [InlineData("KeepDeviceSave", NewGems, "nothing")]
    [InlineData("KeepDeviceSave", NewGems, "the uploads")]
    [InlineData("KeepDeviceSave", NewGems, "the news of the link")]
    [InlineData("KeepAccountSave", OldGems, "the link")]
    [InlineData("KeepDeviceSave", NewGems, "the link")]
    public void The_chosen_save_survives_here_and_in_the_cloud(string choice, double gems, string failing)
    {
        string id = clubId;
        StartOwnAccount();
        OnNewPhone(game =>
        {
            game.WaitUntil(() => game.CanTap(choice));
            // Subset takes the larger set first: these four texts must be on the screen, and
            // others may be there too.
            Assert.Subset(
                game.Texts.ToHashSet(),
                new HashSet<string> { "This Device", "Time Played : 0h05", "Pet Club", "Time Played : 2h30" }
            );
            // The first two failures are only queued and strike after the choice below. A failing
            // link is played through here up to its error dialog, so the choice below is then the
            // second attempt.
            _ = failing switch
            {
                "the uploads" => game.FailRequests<UpdateUserDataRequest>(2),
                "the news of the link" => game.FailRequests<CombinedInfoRequest>(),
                "the link" => game.FailRequests<DeviceLinkRequest>().Tap(choice).Tap("Confirm").Tap("OK"),
                _ => game,
            };
            game.Tap(choice).Tap("Confirm").WaitUntil(() => PlayerId == id).WaitForCloud();

            Assert.Equal(gems, CurrencyWallet.Hard.CurrentAmount);
            Assert.False(game.Shows("Accounts") || game.Shows("Spinner"));
            // Failed uploads are repeated without a logged error, whereas a failed link logs one
            // and failed news of the link logs two.
            Assert.Equal(
                failing is "the link" ? 1
                    : failing is "the news of the link" ? 2
                    : 0,
                game.TakeErrors().Count
            );
        });
        // Another start must come to the same result, which shows that the choice was stored and
        // the question is not asked again.
        OnNewPhone(game => AssertSettled(game.WaitForCloud(), id, gems));
    }

    [Fact]
    public void After_a_reinstall_this_devices_card_stands_for_the_save_that_its_account_holds()
    {
        string id = clubId;
        StartOwnAccount();
        // The device id and the backend are left alone, so the device login still finds its
        // account although the preferences are gone.
        File.Delete(newPhone.PathOf("preferences.json"));
        OnNewPhone(game =>
        {
            game.AcceptTerms().Tap("KeepDeviceSave").Tap("Confirm").WaitUntil(() => PlayerId == id).WaitForCloud();
            AssertSettled(game, id, NewGems);
        });
    }

    [Theory]
    [InlineData("cancel")]
    [InlineData("failed login")]
    [InlineData("failed fetch")]
    public void A_resolution_that_comes_to_nothing_returns_to_the_devices_own_account(string ending)
    {
        string id = StartOwnAccount();
        OnNewPhone(game =>
        {
            // The first device login passes and leads to the conflict; the next two fail, so the
            // way back to the device's own account needs several attempts.
            game.FailRequests<DeviceLoginRequest>(2, after: 1);
            // "cancel" backs out of the confirmation and postpones the decision. In the failed
            // fetch the first information request, for the device's account, passes and the second
            // fails.
            _ = ending switch
            {
                "cancel" => game.Tap("KeepAccountSave").Tap("Back").Tap("Decide later"),
                "failed login" => game.FailRequests<CustomLoginRequest>().Tap("OK"),
                _ => game.FailRequests<CombinedInfoRequest>(after: 1).Tap("OK"),
            };
            game.Wait(1);
            // Until the own account is back, uploading must stay blocked, or a save could go to
            // the wrong account. The scene change that follows must not stop the return.
            Assert.False(CloudSaveManager.CanUpload);
            SceneLoader.LoadScene(StageManager.StartSceneIndex);

            game.WaitForCloud();
            Assert.Equal(id, PlayerId);
            Assert.Equal(NewGems, GemsInCloud(game));
            Assert.False(game.Shows("Accounts") || game.Shows("Spinner"));
            Assert.Equal(ending == "cancel" ? 0 : 2, game.TakeErrors().Count);
        });
    }

    [Fact]
    public void An_account_whose_save_is_unreadable_takes_this_one_unasked_and_keeps_the_old_text()
    {
        // With only one readable save there is nothing to choose, so no card is tapped: the
        // device's 30 gems move into the club's account, and the replaced text stays under a key
        // of its own.
        string id = clubId;
        oldPhone.Run(static game => game.WaitForCloud().WriteCloudSave("scrambled"));
        StartOwnAccount();
        OnNewPhone(game =>
        {
            game.WaitUntil(() => IsAuthenticated && PlayerId == id).WaitForCloud();
            AssertSettled(game, id, NewGems);
            Assert.Equal("scrambled", game.ReadUserData()["UnreadableSaveState"]);
            Assert.NotEmpty(game.TakeErrors());
        });
    }

    [Fact]
    public void The_options_screen_links_a_membership_that_no_account_has_yet()
    {
        // Without the accounts file the club's id belongs to nobody. Declining keeps the login
        // from joining by itself, so the options screen has something to link; the link itself
        // works regardless of IsDeclined.
        File.Delete(oldPhone.PathOf("backend/accounts.json"));
        OnNewPhone(static game =>
        {
            ClubLogin.IsDeclined = true;
            game.WaitForCloud()
                .Tap("OpenShop")
                .Tap("Options")
                .Tap("Link account")
                .WaitUntil(() => game.Shows("Account linked"));
            Assert.False(game.Shows("Link account"));
        });
    }

    /// <summary>Five minutes of play without the club, which give the new phone an account of its own.</summary>
    string StartOwnAccount()
    {
        // ClubLogin is not among this run's classes, so the device login makes a separate account
        // in the shared backend.
        string backend = oldPhone.PathOf("backend");
        return newPhone.Read(
            launch => launch.Host.BackendFolder = backend,
            static game =>
            {
                Play(game.WaitForCloud(), NewGems, TimeSpan.FromMinutes(5));
                return PlayerId;
            }
        );
    }

    void OnNewPhone(Action<GameRun> play)
    {
        string backend = oldPhone.PathOf("backend");
        newPhone.Run(launch => launch.WithClasses(typeof(ClubLogin)).BeforeTerms().Host.BackendFolder = backend, play);
    }

    static void Play(GameRun game, double gems, TimeSpan time)
    {
        // The values must be set before the game goes to the background, since that is what
        // uploads them. The extra second keeps the time above the full minute, so 5 minutes show
        // as 0h05.
        CurrencyWallet.Hard.SetCurrency(gems);
        PlayerStatsManager.GetPlayerStat<PlayerStatTimePlayed>().ManuallySetTimePlayed(time.TotalSeconds + 1);
        game.SendToBackground();
    }

    static void AssertSettled(GameRun game, string playerId, double gems)
    {
        // The same amount must be in the wallet and in the cloud, under the expected account. No
        // overwrite may be pending either, as it would replace the cloud copy later.
        Assert.Equal((playerId, gems, gems), (PlayerId, CurrencyWallet.Hard.CurrentAmount, GemsInCloud(game)));
        Assert.All(AuthComponents, login => Assert.True(login.IsAuthenticated));
        Assert.False(CloudSaveManager.OverwriteCloudSaveWithLocal || AuthFlowController.IsRunningAuthFlow);
    }

    static double GemsInCloud(GameRun game) =>
        (double)game.ReadCloudSave().SaveState.saveStateEntries["SavedAmountHardCurrency"];
}
