/*
 * Follows a shop through stage changes, restarts, resets and restored saves, and checks that
 * levels, unlocks, coins, goal and loaded scenes agree afterwards. Most tests play the small test
 * shop, which has two stages and starts with 50 coins. Tests about saved data use one phone,
 * either running it twice or filling its storage before the launch. Describe condenses the state
 * into one line, so a comparison also catches values that should have stayed as they were.
 */
using PetShop.Game;
using Quib;
using Quib.General;
using Quib.Save;

namespace PetShop.Tests;

public sealed class StageFlowTests
{
    static string[] LoadedScenes => [.. Scenes.Loaded.Select(scene => scene.Name)];

    [Fact]
    public void The_next_stage_starts_from_its_own_defaults_and_shows_its_own_star_total_at_once() =>
        SmallShop.Play(static game =>
        {
            Assert.Equal(["Main", "First"], LoadedScenes);
            // The list is filled as events are sent, so it is fetched before the actions whose
            // events are checked below.
            var sent = SmallShop.Sent("progression");
            UpgradeManager.AddProductLevels(1, 3);
            UnlockManager.AddUnlock(1);
            CurrencyWallet.Hard.AddCurrency(1);
            // One star reached by product 1 and one unlock bought make the 2.
            Assert.Equal("2/7", StageStarHandling.ProgressText);

            List<string> shown = [];
            // The text is read inside the event, so a moment when old stars meet the new total,
            // such as "2/2", would be caught. Distinct allows repeated events as long as they all
            // show the same text.
            StageStarHandling.OnCurrentStarsUpdated += () => shown.Add(StageStarHandling.ProgressText);
            new StageHelper().NextStage();
            // Checked before waiting for the scenes: the new stage's values must hold as soon as
            // NextStage returns.
            Assert.Equal(["0/2"], shown.Distinct());
            Assert.Equal([1], UpgradeManager.productLevels);
            Assert.Equal((700, 8), (CurrencyWallet.Soft.CurrentAmount, CurrencyWallet.Hard.CurrentAmount));
            Assert.Equal(0, UnlockManager.GetUpgradeValue("counterAdd"));
            // The upgrade events carry the old stage, 0, because they were sent before the move.
            // "generator_upgrade 0 1 3" is stage 0, product 1, level 3.
            Assert.Equal(["generator_upgrade 0 1 3", "global_upgrade 0 1", "shop_upgrade 1"], sent);

            game.WaitForScenes();
            new StageHelper().NextStage();
            game.WaitForScenes();
            // Main stays loaded throughout. On the last stage NextStage leaves the second shop in
            // place, whereas LoadNextLevel below wraps round to stage 0 and still reports 2.
            Assert.Equal(["Main", "Second"], LoadedScenes);

            StageManager.LoadNextLevel();
            Assert.Equal((0, "shop_upgrade 2"), (StageManager.CurrentStage, sent[^1]));
        });

    [Fact]
    public void The_old_shop_earns_nothing_once_the_player_has_moved_on() =>
        SmallShop.Play(static game =>
        {
            // Puts an object that earns on every update into the shop about to be left, so a
            // single update after the wallet is reset would show.
            Scenes.FindLoaded("First").Add(new SceneObject().With<Till>());
            // Posted rather than called, so the switch happens while the game's frames run and not
            // between two of them.
            MainThread.Post(StageManager.LoadNextLevel);
            game.Frames(3);
            Assert.Equal(700, CurrencyWallet.Soft.CurrentAmount);
        });

    [Fact]
    public void Levels_unlocks_coins_and_the_goal_survive_a_restart()
    {
        // Both runs share this phone and so its storage, which is what makes the second run a
        // restart.
        using var phone = new TestPhone();
        phone.Run(
            SmallShop.Arrange,
            static game =>
            {
                UpgradeManager.AddProductLevels(0, 3);
                UnlockManager.AddUnlock(3);
                CurrencyWallet.Soft.RemoveCurrency(50);
                // Going to the background makes the game save before the run ends.
                game.SendToBackground();
            }
        );
        phone.Run(
            SmallShop.Arrange,
            static _ =>
            {
                Assert.Equal([4, 0], UpgradeManager.productLevels);
                Assert.Equal(
                    (1.5, "2/7"),
                    (UnlockManager.GetUpgradeValue("valueBoost"), StageStarHandling.ProgressText)
                );
                // An empty wallet is a valid saved value and must not be replaced by the 50
                // starting coins.
                Assert.Equal(0, CurrencyWallet.Soft.CurrentAmount);
                // The three levels from before the restart have to count towards the goal together
                // with these two: 4 - 1 = 3, then 6 - 1 = 5.
                UpgradeManager.AddProductLevels(0, 2);
                Assert.True(GoalSystem.CheckGoalComplete());
            }
        );
    }

    /// <summary>
    /// Each row damages one entry. Stages are brought into 0 to 1, and levels into 0 to each
    /// product's maximum, so [-2,99] becomes 0,3. A short list is filled up with 0, while an
    /// unreadable one gives the starting levels 1,0. Coins that are no number, NaN or negative
    /// become the starting 50, and an unknown goal id or type leads to a freshly picked goal.
    /// </summary>
    [Theory]
    [InlineData("Current Stage", "-3", "stage 0, levels 2,1, unlocks 1, coins 9, goal Unlock 0")]
    [InlineData("Current Stage", "40", "stage 1, levels 2,1, unlocks 1, coins 9, goal Unlock 0")]
    [InlineData("Product Levels", "[3,", "stage 0, levels 1,0, unlocks 1, coins 9, goal Unlock 0")]
    [InlineData("Product Levels", "[3]", "stage 0, levels 3,0, unlocks 1, coins 9, goal Unlock 0")]
    [InlineData("Product Levels", "[-2,99]", "stage 0, levels 0,3, unlocks 1, coins 9, goal Unlock 0")]
    [InlineData("Global Upgrade Levels", "null", "stage 0, levels 2,1, unlocks 0, coins 9, goal Unlock 0")]
    [InlineData("Global Upgrade Levels", "[-1,2,77]", "stage 0, levels 2,1, unlocks 2, coins 9, goal Unlock 0")]
    [InlineData("SavedAmountSoftCurrency", "oops", "stage 0, levels 2,1, unlocks 1, coins 50, goal Unlock 0")]
    [InlineData("SavedAmountSoftCurrency", "NaN", "stage 0, levels 2,1, unlocks 1, coins 50, goal Unlock 0")]
    [InlineData("SavedAmountSoftCurrency", "-7", "stage 0, levels 2,1, unlocks 1, coins 50, goal Unlock 0")]
    [InlineData("Current Goal Id", "12", "stage 0, levels 2,1, unlocks 1, coins 9, goal Upgrade 0")]
    [InlineData("Current Goal Type", "\"Nap\"", "stage 0, levels 2,1, unlocks 1, coins 9, goal Upgrade 0")]
    public void A_damaged_value_is_mended_and_the_others_stay(string key, string text, string expected)
    {
        // The entry under test comes last, so it overwrites the sound value with the same key.
        // "Current Stage" has no sound value here and is simply added.
        var saved = new Dictionary<string, string>
        {
            ["Product Levels"] = "[2,1]",
            ["Global Upgrade Levels"] = "[1]",
            ["SavedAmountSoftCurrency"] = "9.0",
            ["Current Goal Id"] = "0",
            ["Current Goal Type"] = "\"Unlock\"",
            ["RequiredAmount"] = "1",
            [key] = text,
        };
        using var phone = SmallShop.PhoneWith([.. saved.Select(entry => (entry.Key, entry.Value))]);
        string state = phone.Read(
            SmallShop.Arrange,
            static game =>
            {
                // Mending must be quiet: no logged error may mention the game's own namespace.
                // Other errors do not fail the test.
                Assert.DoesNotContain(game.TakeErrors(), error => error.Contains("PetShop.Game"));
                return Describe();
            }
        );
        Assert.Equal(expected, state);
    }

    /// <summary>
    /// With a wipe the game returns to stage 0 and its starting values. Without one it stays on
    /// stage 1 with level 1 + 2 = 3 and the unlock still counted.
    /// </summary>
    [Theory]
    [InlineData(true, "stage 0, levels 1,0, unlocks 0, coins 50, goal Upgrade 0", 0)]
    [InlineData(false, "stage 1, levels 3, unlocks 1, coins 700, goal Upgrade 0", 1)]
    public void A_game_reset_plays_on_from_the_wiped_or_the_kept_values(
        bool wipe,
        string expected,
        double extraStaff
    ) =>
        SmallShop.Play(game =>
        {
            // The stage change comes first because it puts levels and unlocks back to the new
            // stage's defaults.
            StageManager.LoadNextLevel();
            game.WaitForScenes();
            UpgradeManager.AddProductLevels(0, 2);
            UnlockManager.AddUnlock(0);
            IncomeMultiplierHandler.SetMultiplier("boost", 2);

            ResetGameHandler.ResetGame(wipe, null, null);
            game.Frames().WaitForScenes();
            Assert.Equal(expected, Describe());
            // The income multiplier is back to 1 in both cases, even when the other values are
            // kept.
            Assert.Equal(
                (extraStaff, 1),
                (UnlockManager.GetUpgradeValue("staffAdd"), IncomeMultiplierHandler.TotalMultiplier)
            );
        });

    [Fact]
    public void A_busy_shop_runs_on_without_errors_while_an_earlier_stage_is_being_restored() =>
        TestPhone.RunOnce(static game =>
        {
            // Taken right after the start, so the restored state is that of an untouched first
            // stage.
            string early = SaveStateManager.GetCurrentSaveStateSerialized();
            // Customers, staff and stations are all at work when the save is loaded, so objects of
            // the old shop are in use as their data changes beneath them.
            game.GoToStage(4).GrantEverything().RevealCrates().LetCustomersIn().Wait(20);

            SaveStateManager.LoadSaveState(Serializer.Deserialize<SaveState>(early)!, new(3, "Syncing Save..."), null);
            game.Wait(4).WaitForScenes();
            Assert.Equal((0, 0), (StageManager.CurrentStage, StageStarHandling.CurrentStars));
            Assert.Equal(
                CurrentLevelPropertiesAccessor.GetStageStartingSoftCurrency(),
                CurrencyWallet.Soft.CurrentAmount
            );
        });

    [Fact]
    public void A_bought_counter_appears_in_its_crate_while_earlier_ones_are_open() =>
        SmallShop.Play(static game =>
        {
            List<int> opened = [];
            HiderObject[] counters =
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(i =>
                        SceneObject.Spawn().Add<HiderObject>(crate => crate.onReveal.Add(() => opened.Add(i)))
                    ),
            ];
            SceneObject.Spawn().Add(new CounterUpgradeHandler { counterObjects = counters });
            // A frame for the handler to start before the unlock is bought.
            game.Frames();
            UnlockManager.AddUnlock(1);
            // Two counters are active but only crate 0 has been opened: the bought one stands in a
            // closed crate, and the third stays hidden.
            Assert.Equal([true, true, false], counters.Select(counter => counter.Object.ActiveSelf));
            Assert.Equal([0], opened);
        });

    static string Describe() =>
        $"stage {StageManager.CurrentStage}, levels {string.Join(',', UpgradeManager.productLevels)}, "
        + $"unlocks {UnlockManager.TotalUnlocks}, coins {CurrencyWallet.Soft.CurrentAmount}, "
        + $"goal {GoalSystem.CurrentGoalType} {GoalSystem.CurrentGoalId}";

    sealed class Till : SceneComponent
    {
        /// <summary>
        /// Far above the 700 coins expected, so even one stray call cannot go unnoticed.
        /// </summary>
        protected override void OnUpdate() => CurrencyWallet.Soft.AddCurrency(1e9);
    }

    [Fact]
    public void A_goal_that_starts_above_levels_which_were_lost_is_picked_anew()
    {
        // No product levels are stored, so product 0 starts at level 1, below the goal's start
        // level. Keeping the goal would give a progress of 1 - 8 = -7.
        using var phone = SmallShop.PhoneWith(
            ("Current Goal Id", "0"),
            ("Current Goal Type", "\"Upgrade\""),
            ("Goal Start Level", "8"),
            ("RequiredAmount", "4")
        );
        phone.Run(
            SmallShop.Arrange,
            static _ =>
            {
                // Starts as null so that a missing report is not mistaken for a progress of 0.
                int? progress = null;
                GoalSystem.OnGoalProgress += shown => progress = shown;
                GoalSystem.CheckGoalComplete();
                // A requirement of 5 instead of the saved 4 shows that the goal was replaced and
                // not merely reset.
                Assert.Equal((0, 5), (progress, GoalSystem.RequiredAmount));
            }
        );
    }
}
