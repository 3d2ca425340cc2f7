/*
 * Plays the whole game on a test phone, removes or replaces its save, and checks what a later
 * launch makes of the copy in the cloud. Each phone.Run or phone.Read is one launch, and what the
 * phone has stored carries over to the next. Look describes the running game and SteadyValues the
 * stored save; AssertAsItWas compares both with what the first launch returned.
 */
using PetShop.Content;
using PetShop.Game;
using Quib.IdleTime;
using Quib.LocalNotifications;
using Quib.Save;

namespace PetShop.Tests;

/// <summary>The whole game, lost and brought back from the cloud.</summary>
public sealed class RestoreTests
{
    /// <summary>The values that change as time goes by, and the goal, which a reload picks anew.</summary>
    static readonly string[] Running =
    [
        "TimePlayed",
        "Idle",
        "TimeRemaining",
        "OfflineTimer",
        "SoftCurrency",
        "Goal",
        "RequiredAmount",
        "DaysSinceFirstPlay",
    ];

    /// <summary>
    /// Stage 1 covers a game that was only played, stage 3 one that was moved on with everything
    /// granted. Three launches follow: play, restore without a local save, then start again from
    /// what was restored.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_reinstalled_game_comes_back_as_it_was_on_screen_and_in_the_next_save(int stage)
    {
        using var phone = new TestPhone();
        var (shown, saved, coins) = phone.Read(game =>
        {
            var player = new ScriptedPlayer(game).OpenShop();
            for (int day = 0; day < 2; day++)
                game.Wait(2).LeaveFor(TimeSpan.FromDays(1)).Tap("Collect").Tap("DailyGift").Tap("Claim").Tap("Close");
            game.Tap("Options").Tap("MusicSwitch").Tap("Close").Wait(1);
            player.PlayUntil(() => UpgradeManager.GetProductUpgradeLevel(0) >= 3);
            if (stage > 1)
                game.GoToStage(stage).GrantEverything().RevealCrates().Wait(3).Tap("Close");
            IncomeBoost.Start(TimeSpan.FromHours(1));
            OfflineTimerManager.CreateAndStartTimer("Delivery", 600);

            // Look taps its way through a running game, so it goes before the loop stops; the
            // stored values are read after that.
            string shown = Look(game);
            GameLoop.Stop();
            return (shown, SteadyValues(), CurrencyWallet.Soft.CurrentAmount);
        });
        Assert.Contains("2-day streak!", shown);
        File.Delete(phone.PathOf("preferences.json"));

        phone.Run(game =>
        {
            // The new game starts a timer of its own before the restore. AssertAsItWas accepts
            // Delivery alone, so this one must be gone by then.
            OfflineTimerManager.CreateAndStartTimer("OfTheNewGame", 600);
            game.WaitUntil(() => game.Shows("Syncing Save...")).WaitForCloud();
            // Coins are compared before Look lets time pass, because SteadyValues leaves them out
            // as a running value.
            Assert.Equal(coins, CurrencyWallet.Soft.CurrentAmount);
            AssertAsItWas(game, shown, saved);
        });
        phone.Run(game =>
        {
            AssertAsItWas(game.WaitForCloud(), shown, saved);
            Assert.Equal(1, game.CountLogged("Preserve local save state"));
        });
    }

    [Fact]
    public void Nothing_of_the_replaced_game_is_left_in_the_restored_one()
    {
        using var phone = new TestPhone();
        phone.Run(static game =>
        {
            string untouchedForHours = CloudSaveTests.Record(playTime: 9000);
            game.Tap("OpenShop")
                .GoToStage(4)
                .GrantEverything()
                .RevealCrates()
                .Wait(3)
                .Tap("Close")
                .LeaveFor(TimeSpan.FromHours(1));
            // The cloud record is written after the game has gone to the background, so it is the
            // last thing this launch leaves there.
            game.WaitUntil(() => game.Shows("Collect")).SendToBackground().WriteCloudSave(untouchedForHours);
        });

        phone.Run(static game =>
        {
            game.WaitForCloud().Wait(2);
            Assert.Equal((0, 0), (StageManager.CurrentStage, UnlockManager.TotalUnlocks));
            Assert.True(game.CanTap("OpenShop"));
            Assert.Equal(0, Scenes.Find<OfflineEarnings>()!.Coins);
        });
    }

    [Fact]
    public void A_device_that_was_never_asked_about_notifications_can_still_be_asked_after_a_restore()
    {
        using var phone = new TestPhone();
        phone.Run(static game =>
        {
            LocalNotificationManager.DisplayNativePermissionRequest();
            game.Tap("Allow").Wait(10).SendToBackground();
        });
        // Both files go: the save that remembers the answer and the phone's own permission. The
        // restored save then meets a device with no answer, and must not bring back Enabled.
        File.Delete(phone.PathOf("preferences.json"));
        File.Delete(phone.PathOf("permissions"));

        phone.Run(static game =>
        {
            game.WaitUntil(() => game.Shows("Syncing Save...")).WaitForCloud();
            Assert.Equal(PermissionState.WaitingToAsk, LocalNotificationManager.PermissionState);
        });
    }

    /// <summary>
    /// Look comes first, while the game is on screen. Only after SendToBackground are the stored
    /// values compared. The boost may have lost up to a minute of its hour to the play in between.
    /// </summary>
    static void AssertAsItWas(GameRun game, string shown, Dictionary<string, string> saved)
    {
        Assert.Equal(shown, Look(game));
        Assert.InRange(IncomeBoost.TimeLeft.TotalMinutes, 59, 60);
        Assert.Equal(["Delivery"], OfflineTimerManager.GetActiveTimers().Keys);
        game.SendToBackground();
        Assert.Equal(saved, SteadyValues());
    }

    /// <summary>Looks round the shop and its screens, as a player would.</summary>
    static string Look(GameRun game)
    {
        game.Wait(2);
        if (game.Shows("No, thanks"))
            game.Tap("No, thanks");
        // Single fails if no text, or more than one, ends in "streak!".
        string streak = game.Tap("DailyGift").Wait(0.5).Texts.Single(text => text.EndsWith("streak!"));
        game.Tap("Close").Wait(1);
        // The summary below is built from game state, so these checks tie its gems and stars to
        // the screen. BoostCountdown means that Look can be called only while a boost runs.
        Assert.True(game.Shows($"{CurrencyWallet.Hard.CurrentAmount}") && game.Shows(StageStarHandling.ProgressText));
        Assert.True(game.Shows("BoostCountdown"));
        return $"{Scenes.Loaded[^1].Name}, {StageStarHandling.ProgressText} stars, {CurrencyWallet.Hard.CurrentAmount} gems, "
            + $"levels {string.Join(',', UpgradeManager.productLevels)}, {UnlockManager.TotalUnlocks} unlocks, "
            + $"{Scenes.FindAll<Gameplay.Staff.BaseStaffMember>().Count} staff, income x{IncomeMultiplierHandler.TotalMultiplier}, {streak}, "
            + $"tutorial at '{TutorialManager.Instance!.CurrentStep}', music {Scenes.Find<OptionsManager>()!.MusicToggle.IsOn}";
    }

    /// <summary>
    /// Running entries match any part of a key, so a short one such as "Idle" leaves out every key
    /// that contains it.
    /// </summary>
    static Dictionary<string, string> SteadyValues() =>
        SaveManager
            .ManagedSaveValueInstanceLookup.Keys.Where(key => !Running.Any(key.Contains))
            .ToDictionary(key => key, key => PreferenceStore.GetString(key));
}
