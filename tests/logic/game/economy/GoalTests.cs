/*
 * Walks through the goals that GoalSystem sets in the small shop and checks their order, their
 * analytics events and the gems they earn. Completing a goal does not bring up the next one in the
 * first test; the refresh helper has to be called for that. Progress is made directly through
 * UpgradeManager and UnlockManager, without paying.
 */
using Gameplay.Goals;
using PetShop.Game;

namespace PetShop.Tests;

public sealed class GoalTests
{
    static (GoalType, int, int) Goal =>
        (GoalSystem.CurrentGoalType, GoalSystem.CurrentGoalId, GoalSystem.RequiredAmount);

    [Fact]
    public void Goals_take_turns_complete_once_each_and_run_out_with_the_stage() =>
        SmallShop.Play(static _ =>
        {
            var sent = SmallShop.Sent("progression");
            var next = new GoalRefreshHelper().RefreshGoals;
            Assert.Equal((GoalType.Upgrade, 0, 5), Goal);
            UpgradeManager.AddProductLevels(0, 5);
            // A level beyond the five required must not report the goal a second time.
            UpgradeManager.AddProductLevels(0, 1);

            next();
            // Unlock goals go by price: id 1 costs 200, followed by ids 0, 2 and 3 at 300, 400 and
            // 500.
            Assert.Equal((GoalType.Unlock, 1, 1), Goal);
            UnlockManager.AddUnlock(1);
            Assert.Equal(
                ["mini_mission Upgrade Bubble Bath", "mini_mission Unlock stage02_counteradd01"],
                sent.Where(values => values.StartsWith("mini"))
            );

            // Ten levels are asked for after the first star, but only five are left.
            next();
            // The product starts at level 1 and has gained 5 + 1, so it stands at 7 of 12.
            Assert.Equal((GoalType.Upgrade, 0, 5), Goal);
            UpgradeManager.AddProductLevels(0, 5);
            // Three levels take the second product to its last, so unlocks are all that remain.
            UpgradeManager.AddProductLevels(1, 3);
            foreach (int unlock in (int[])[0, 2, 3])
            {
                next();
                Assert.Equal((GoalType.Unlock, unlock, 1), Goal);
                UnlockManager.AddUnlock(unlock);
            }
            next();
            Assert.Equal((GoalType.None, -1, 0), Goal);
            Assert.True(StageStarHandling.IsComplete);
        });

    [Fact]
    public void Moving_on_straight_after_a_level_goal_still_gives_a_goal() =>
        SmallShop.Play(static _ =>
        {
            StageManager.LoadNextLevel();
            // The new stage opens with an upgrade goal of its own.
            Assert.Equal((GoalType.Upgrade, 0, 5), Goal);
        });

    [Fact]
    public void Gems_are_paid_up_to_the_cap_of_each_stage() =>
        TestPhone.RunOnce(
            static launch =>
                SmallShop.Arrange(
                    launch,
                    () => new SceneObject().With(new GoalCompleteGemRewardHandler { capPerLevel = 1 })
                ),
            static game =>
            {
                // Lets the reward handler start before a goal is completed.
                game.Frames();
                UpgradeManager.AddProductLevels(0, 5);
                GoalSystem.RefreshCheapestGoal(false);
                UnlockManager.AddUnlock(GoalSystem.CurrentGoalId);
                // Two goals are done, but the cap of 1 lets just one gem join the 7 at the start.
                // The next stage has its own cap and adds another.
                Assert.Equal(7 + 1, CurrencyWallet.Hard.CurrentAmount);

                StageManager.LoadNextLevel();
                UpgradeManager.AddProductLevels(0, 5);
                Assert.Equal(7 + 2, CurrencyWallet.Hard.CurrentAmount);
            }
        );
}
