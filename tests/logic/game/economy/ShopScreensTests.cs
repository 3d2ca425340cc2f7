/*
 * Exercises the upgrade panel, the unlock screen and the item effect processor through a running
 * game. Every test goes through InSecondShop, which opens the shop, moves to stage 2, stops new
 * customers and fills the wallet before handing over the game and the scripted player. From there
 * the tests tap real buttons and compare what the screens show with the managers and the level
 * data. Expected figures are mostly computed from that data rather than written out, so they
 * follow changes in the shop's balance.
 */
using Gameplay.Customers;
using Gameplay.Items;
using PetShop.Game;
using static PetShop.Game.CurrentLevelPropertiesAccessor;

namespace PetShop.Tests;

/// <summary>The station panel and the unlock screen, in the real second shop.</summary>
public sealed class ShopScreensTests
{
    [Fact]
    public void The_panel_builds_a_station_names_its_rewards_and_stops_selling_at_the_last_star() =>
        InSecondShop(
            static (game, player) =>
            {
                // The search has to include inactive objects because the panel may still be hidden
                // at this point.
                var panel = Scenes.Find<ItemUpgradePanel>(includeInactive: true)!;
                player.OpenStation(0).OpenStation(1);
                Assert.True(panel.unlockPanelHolder.ActiveSelf);

                // Taken before the tap, since the tap changes both the wallet and the level that
                // sets the price. The price is rounded down before it is charged.
                double expected = CurrencyWallet.Soft.CurrentAmount - Math.Floor(GetProductUpgradeCost(1, 1));
                game.Tap(panel.upgradeButton).Wait(1);
                Assert.Equal(
                    (1, expected),
                    (UpgradeManager.GetProductUpgradeLevel(1), CurrencyWallet.Soft.CurrentAmount)
                );
                Assert.Equal(
                    ("Level 1", 1f / GetLevelRewardThreshold(1, 0)),
                    (panel.levelLabel.Text, panel.progressBar.Value)
                );

                // Star indexes start at 0, so index 2 is the third star. The product is at level
                // 1, and adding star - 2 levels leaves it one short: with a threshold of 25, 1 +
                // 23 = 24, and the next tap reaches 25.
                int star = GetLevelRewardThreshold(1, 2);
                UpgradeManager.AddProductLevels(1, star - 2);
                game.Tap(panel.upgradeButton).Wait(1);
                Assert.Equal(3, panel.starCompleteToggles.Count(toggle => toggle.IsOn));
                Assert.True(game.Shows("Profit ×2") && game.Shows("Speed ×2"));
                Assert.False(game.Wait(6).Shows("Speed ×2"));

                // A held button goes on buying, so one long press must run up to the maximum level
                // and stop there.
                game.Hold(panel.upgradeButton, 10);
                Assert.Equal(GetMaxLevel(1), UpgradeManager.GetProductUpgradeLevel(1));
                Assert.Equal((true, false), (panel.maxedDisplay.ActiveSelf, panel.upgradeButton.Object.ActiveSelf));

                StageManager.LoadNextLevel();
                Assert.False(panel.Object.ActiveSelf);
            }
        );

    [Fact]
    public void The_unlock_screen_lists_what_is_left_and_starts_over_in_the_next_stage() =>
        InSecondShop(
            static (game, _) =>
            {
                var screen = Scenes.Find<GlobalUnlockScreen>(includeInactive: true)!;
                // A local function rather than a stored list, because each purchase changes the
                // rows and every check needs the current ones.
                List<GlobalUnlockDisplay> Rows() =>
                    screen.unlockDisplayParent.Object.GetAllInChildren<GlobalUnlockDisplay>();

                game.Tap("Unlocks").Wait(1);
                var faster = Rows().Single(row => row.descriptionLabel.Text == "Kibble 2× faster");
                Assert.Equal((true, false), (faster.productImage.Enabled, Rows()[0].productImage.Enabled));
                game.Tap(faster.BuyButton).Wait(1);
                Assert.Equal((2, GetUnlockCount() - 1), (GetProductProcessTime(0, 1), Rows().Count));

                // Ends only if each purchase takes its row off the list. The pause gives the
                // screen time to do so before the top row is read again.
                while (Rows() is [var top, ..])
                    game.Tap(top.BuyButton).Wait(0.5);
                Assert.True(game.Shows(screen.allUnlocksCompleteLabel.Object));

                game.GoToStage(3);
                Assert.Equal(
                    (GetUnlockCount(), false),
                    (Rows().Count, screen.allUnlocksCompleteLabel.Object.ActiveSelf)
                );
            }
        );

    [Fact]
    public void An_item_effect_answers_only_its_own_product() =>
        InSecondShop(
            static (game, _) =>
            {
                var (kibble, triggered) = (
                    new ItemEffect { targetId = GetProductForId(0), shouldConsumeItem = true },
                    0
                );
                kibble.onEffectTrigger.Add(() => triggered++);
                var processor = new ItemEffectProcessor { itemEffects = [kibble] };
                // One unit from each station, so items[0] is the effect's own product and items[1]
                // is a different one that must survive untriggered.
                List<Item> items = [.. game.Items.stations.Select(station => station.spawners[0].SpawnItem())];

                items.ForEach(processor.ProcessItem);
                game.Frames();
                Assert.Equal((1, false, true), (triggered, items[0].IsAlive, items[1].IsAlive));
            }
        );

    static void InSecondShop(Action<GameRun, ScriptedPlayer> play) =>
        TestPhone.RunOnce(game =>
        {
            var player = new ScriptedPlayer(game).OpenShop();
            game.GoToStage(2).Wait(1);
            // Sales would add coins during the test and break the exact wallet comparisons.
            CustomerManager.SpawningEnabled = false;
            CurrencyWallet.Soft.SetCurrency(1e12);
            play(game, player);
        });
}
