/*
 * Checks the figures the game derives from a stage's level table, star rewards and unlocks, using
 * the small test shop. The first two tests query the accessor directly, adding unlocks midway to
 * see their effect. The last one starts a phone whose stored remote config replaces the level
 * table.
 */
using PetShop.Game;
using static PetShop.Game.CurrentLevelPropertiesAccessor;

namespace PetShop.Tests;

public sealed class StageDataTests
{
    [Fact]
    public void Value_cost_time_and_spawners_follow_the_level_table_the_stars_and_the_unlocks() =>
        SmallShop.Play(static _ =>
        {
            // Level 4 brings the first star, which doubles the value: 3 stays 3, while 4 becomes
            // 8. The star at 12 adds no further doubling, so 12 gives 24.
            Assert.Equal([3, 4 * 2, 12 * 2], new[] { 3, 4, 12 }.Select(level => GetProductValue(0, level)));
            Assert.Equal([0, 1, 2], new[] { 0, 3, 4 }.Select(level => GetProductSpawnerCount(0, level)));
            Assert.Equal((3 * 12, 2 * 120), (GetProductValue(1, 2), GetProductUpgradeCost(1, 2)));
            Assert.Equal((6, 4.5), (GetProductProcessTime(1, 2), GetProductProcessTime(1, 3)));
            // Level 12 is the maximum, so five levels asked for from 10 are cut to two, costing
            // 100 + 110, and from 12 nothing is left to pay.
            Assert.Equal((100 + 110, 0), (GetProductUpgradesCost(0, 10, 5), GetProductUpgradesCost(0, 12, 5)));

            UnlockManager.AddUnlock(0);
            UnlockManager.AddUnlock(2);
            UnlockManager.AddUnlock(3);
            // Product 0 gains only the 1.5 boost, while product 1 is also doubled: 36 × 2 × 1.5 =
            // 108.
            Assert.Equal((3 * 1.5, 3 * 12 * 2 * 1.5), (GetProductValue(0, 3), GetProductValue(1, 2)));
            Assert.Equal(3, GetProductProcessTime(1, 2));
        });

    [Fact]
    public void Stars_are_grouped_by_product_and_inactive_unlocks_have_no_index() =>
        SmallShop.Play(static _ =>
        {
            // Both ends fall back to 0: index -1, before the first star, and index 2, after the
            // last.
            Assert.Equal([0, 4, 12, 0], new[] { -1, 0, 1, 2 }.Select(star => GetLevelRewardThreshold(0, star)));
            // The next threshold lies strictly above the level, so 4 already points to 12, but at
            // the last star it stays at 12.
            Assert.Equal([4, 12, 12], new[] { 3, 4, 12 }.Select(level => GetProductNextRewardThreshold(0, level)));
            Assert.Equal(
                ["valueBoost", "processorAdd"],
                GetLevelReward(0, 4)!.LevelRewardInfos.Select(reward => reward.rewardId)
            );
            Assert.Null(GetLevelReward(0, 3));

            Assert.Equal((4, "counterAdd"), (GetUnlockCount(), GetUnlockGlobalId(1)));
            Assert.Equal((2, 1.5), (GetUnlockReadableValue(2), GetUnlockReadableValue(3)));
            // A known upgrade that has not been bought gives 0, an unknown id gives -1.
            Assert.Equal(
                (0, -1),
                (UnlockManager.GetUpgradeValue("staffAdd"), UnlockManager.GetUpgradeValue("nothing"))
            );
        });

    [Theory]
    [InlineData("""[{\"upgradeCost\":1,\"upgradeValue\":1},{\"upgradeCost\":8,\"upgradeValue\":9}]""", 8)]
    [InlineData("[]", 110)]
    public void A_short_remote_level_table_repeats_its_last_row_and_an_empty_one_is_ignored(string rows, double cost)
    {
        using var phone = new TestPhone();
        // Written before the launch so that the game finds it while starting. The table is JSON
        // inside a JSON string, hence the escaped quotes in the rows.
        phone.WriteFile("backend/remote-config.json", $$"""{ "product_levels": "{{rows}}" }""");
        phone.Run(
            SmallShop.Arrange,
            game =>
            {
                game.Wait(3);
                Assert.Equal(cost, GetProductUpgradeCost(0, 11));
            }
        );
    }
}
