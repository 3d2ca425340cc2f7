/*
 * Follows the goal card through two goals and on to the point where none is left. The test changes
 * upgrades and unlocks directly, then reads the card through Card, which runs the game on before
 * looking. GemFlyingOff does not advance the game, so it has to be called before Card to catch a
 * gem at its starting point.
 */
using PetShop.Game;

namespace PetShop.Tests;

public sealed class GoalWidgetTests
{
    [Fact]
    public void The_goal_card_counts_up_flies_a_gem_off_for_each_met_goal_and_goes_when_none_is_left()
    {
        // One gem short of the stage's cap.
        using var phone = SmallShop.PhoneWith(("Current Level Gems Earned", "9"));
        phone.Run(static game =>
        {
            var goal = Scenes.Find<GoalProgressDisplay>()!;
            double gems = CurrencyWallet.Hard.CurrentAmount;
            Assert.Equal(("Upgrade Bubble Bath", "0/5", 0, true), Card(game, goal));
            UpgradeManager.AddProductLevels(0, 2);
            Assert.Equal(("Upgrade Bubble Bath", "2/5", 0.4f, true), Card(game, goal));

            UpgradeManager.AddProductLevels(0, 3);
            // Read before any frame has passed, while the gem is still exactly where the card's
            // own icon sits.
            Assert.Equal(goal.rewardIconHolder.Transform.Position, GemFlyingOff(goal));
            Assert.Equal(("Upgrade Bubble Bath", "5/5", 1, false), Card(game, goal));
            // This gem brings the stage's count from 9 to its cap, which is why the next goal pays
            // none.
            Assert.Equal(gems + 1, CurrencyWallet.Hard.CurrentAmount);

            // The next goal pays nothing, so it shows no gem, yet one still flies off when it is met.
            game.Wait(2);
            // The two seconds let the card move on to the next goal and the first gem disappear,
            // as GemFlyingOff accepts only one.
            Assert.Equal(("Upgrade: Flyers", "0/1", 0, false), Card(game, goal));
            // This goal is met by an unlock, so its id can be granted as one.
            UnlockManager.AddUnlock(GoalSystem.CurrentGoalId);
            Assert.Equal(goal.rewardIconHolder.Transform.Position, GemFlyingOff(goal));
            Assert.Equal(("Upgrade: Flyers", "1/1", 1, false), Card(game, goal));
            Assert.Equal(gems + 1, CurrencyWallet.Hard.CurrentAmount);

            game.Wait(2).GrantEverything().Wait(2);
            // The card must be switched off as well as out of sight.
            Assert.False(game.Shows(goal.Object) || goal.Object.ActiveSelf);
        });
    }

    static (string Goal, string Progress, float Bar, bool ShowsGem) Card(GameRun game, GoalProgressDisplay goal)
    {
        // Lets the card take up the latest change; without it the old values would be read.
        game.Frames();
        Assert.True(game.Shows(goal.Object));
        return (
            goal.goalLabel.Text,
            goal.progressLabel.Text,
            goal.progressBar.FillAmount,
            game.Shows(goal.rewardIconHolder)
        );
    }

    /// <summary>Where the one gem that has just taken off started from.</summary>
    static Vector3 GemFlyingOff(GoalProgressDisplay goal) =>
        Assert.Single(goal.gemPopOffSpawner.Object.GetAllInChildren<PopOffObject>()).Transform.Position;
}
