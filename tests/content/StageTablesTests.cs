/*
 * Checks the stage tables, texts and icons against the list of locations. InEveryStage starts one
 * game, moves it through the locations in order and runs a test's check in each. The accessors
 * imported at the top read the current stage, so a check can only ask about the location it is
 * given. Indexes and Effect supply the product positions and the expected unlock texts.
 */
using Localization;
using PetShop.Content;
using PetShop.Game;
using Quib.Data;
using Quib.Localization;
using static PetShop.Game.CurrentLevelPropertiesAccessor;

namespace PetShop.Tests;

public sealed class StageTablesTests
{
    [Fact]
    public void Every_stage_has_its_products_and_all_that_they_name_exists() =>
        InEveryStage(static location =>
        {
            int stage = StageManager.CurrentStage;
            Assert.Equal(location.Name, StageManager.GetLocationName(stage));
            Assert.NotNull(StageManager.GetLevelIcon(stage));
            Assert.Single(DataAccessor.GetData<DataAssetStageConfigurations>()!.GetDataForItem(location.StageId));
            // The pairs are compared in order, because a product's index in the game is its
            // position in the location's list.
            Assert.Equal(
                location.Products.Select(product => (product.Id, product.Name)),
                Indexes().Select(i => (GetProductForId(i), GetProductName(i)))
            );
            // The first product of a stage has to be built from the start.
            Assert.True(GetProductDefaultBuilt(0));
            Assert.All(
                Indexes(),
                i =>
                    Assert.All<object>(
                        [GetProductSprite(i), GetProductModel(i), GetProductSpawnerModel(i), GetProductSignModel(i)],
                        Assert.NotNull
                    )
            );
        });

    [Fact]
    public void Every_level_costs_more_pays_more_and_prints_short() =>
        InEveryStage(static location =>
        {
            // The upgrade table is shared by the products, each entering it at its own offset.
            // With a maximum level of 100 and an offset of 10, row 111 must exist, so at least 112
            // rows are needed.
            int rows = DataAccessor.GetData<DataAssetUpgradesProducts>()!.Data.Length;
            var products = DataAccessor.GetData<DataAssetStageProducts>()!.GetDataForItem(location.StageId);
            // All unlocks are added first, so the costs, values and times below are read with them
            // in force.
            for (int unlock = 0; unlock < GetUnlockCount(); unlock++)
                UnlockManager.AddUnlock(unlock);
            foreach (int i in Indexes())
            {
                // The panel looks up the price of one level more even at the maximum.
                Assert.InRange(GetMaxLevel(i) + 1 + products[i].productLevelOffset, 2, rows - 1);
                // Each level is compared with the one before, so the loop starts at 2.
                for (int level = 2; level <= GetMaxLevel(i); level++)
                {
                    // Costs must differ after rounding down: 10.2 followed by 10.9 fails, as both
                    // give 10.
                    Assert.True(
                        Math.Floor(GetProductUpgradeCost(i, level)) > Math.Floor(GetProductUpgradeCost(i, level - 1)),
                        $"Price of level {level}"
                    );
                    Assert.True(GetProductValue(i, level) > GetProductValue(i, level - 1), $"Value of level {level}");
                    // The time may take four characters at most: "12.5" fits and "12.25" does not.
                    Assert.InRange($"{GetProductProcessTime(i, level)}".Length, 1, 4);
                }
            }
        });

    [Fact]
    public void Stars_rise_in_level_and_every_stage_gives_all_three_rewards_in_whole_numbers() =>
        InEveryStage(static location =>
        {
            var stars = DataAccessor.GetData<DataAssetStageLevelRewards>()!.GetDataForItem(location.StageId);
            // Distinct keeps the order of first appearance, so the table must list the products in
            // the location's order and give each at least one star.
            Assert.Equal(
                location.Products.Select(product => product.Id),
                stars.Select(star => star.productID).Distinct()
            );
            // Sorting without duplicates changes nothing only if the levels rise strictly: 5, 5,
            // 10 would become 5, 10 and fail.
            foreach (var levels in stars.GroupBy(star => star.productID, star => star.unlockLevel))
                Assert.Equal(levels.Distinct().Order(), levels);

            var rewards = stars.SelectMany(star => star.LevelRewardInfos).ToList();
            // Each stage has to offer every kind of reward, and no kind outside the list.
            Assert.Equal(
                DataIdsLevelRewardID.AllValues.Order(),
                rewards.Select(reward => reward.rewardId).Distinct().Order()
            );
            foreach (var reward in rewards)
            {
                // A speed boost is stored as a factor on time, so its inverse must be whole: 0.5
                // means 2 times faster.
                Assert.True(
                    double.IsInteger(
                        reward.rewardId == DataIdsLevelRewardID.SpeedBoost
                            ? 1 / reward.rewardAmount
                            : reward.rewardAmount
                    )
                );
                // The text is fetched without arguments, so "()" marks where the amount goes. A
                // text without it could not show the reward's size.
                Assert.Contains(
                    "()",
                    LocalizationManager.GetFirstItemEntryText(LocCategory.ProductUpgradesMenu, reward.rewardId, [])
                );
            }
        });

    [Fact]
    public void Every_unlock_has_an_icon_its_own_name_and_a_true_description() =>
        InEveryStage(static location =>
        {
            var unlocks = GetAllUnlocks();
            // Comparing in order catches an unlock without a header, a header without an unlock
            // and a table sorted differently from the text ids.
            Assert.Equal(
                LocIdsGlobalUnlocksMenu.AllValues.Where(id =>
                    id.StartsWith(location.StageId) && id.EndsWith("_header")
                ),
                unlocks.Select(unlock => unlock.name + "_header")
            );
            Assert.Distinct(unlocks.Select(unlock => LocalizationManager.GetHeaderText(unlock.name, [])));
            // OrderBy is stable, so unlocks of equal cost may stand side by side, but a cheaper
            // one may not follow a dearer one.
            Assert.Equal(unlocks.OrderBy(unlock => unlock.unlockCost), unlocks);

            foreach (var (index, unlock) in unlocks.Index())
            {
                // An id that belongs to no product of this stage gives null and fails the next
                // check, unless the unlock names no product at all.
                string? product = location.Products.SingleOrDefault(product => product.Id == unlock.productID)?.Name;
                Assert.Equal(unlock.productID == "", product is null);
                // The name has to begin with the stage and the kind of upgrade, which ties the
                // text ids to the effect in the table.
                Assert.StartsWith($"{location.StageId}_{unlock.globalUpgradeID.ToLowerInvariant()}", unlock.name);
                Assert.NotNull(UnlockManager.GetIcon(unlock.globalUpgradeID, product is not null));
                Assert.True(
                    double.IsInteger(GetUnlockReadableValue(index)) && double.IsInteger(unlock.unlockCost),
                    unlock.name
                );
                // The description is compared with one built from the unlock's kind and product,
                // so a text that promises another effect fails.
                Assert.Equal(
                    Effect(unlock.globalUpgradeID, product),
                    LocalizationManager.GetSubheaderText(unlock.name, [])
                );
            }
        });

    /// <summary>
    /// Whether there is a product is part of the case: ProductSpeed requires one, and the customer,
    /// staff, counter and serving kinds forbid one. ValueBoost allows both, giving "All profit ×()"
    /// without a product. Any other combination throws and so fails the test.
    /// </summary>
    static string Effect(string kind, string? product) =>
        (kind, product) switch
        {
            (DataIdsGlobalUpgradeID.CustomerAdd, null) => "+() customer",
            (DataIdsGlobalUpgradeID.StaffAdd, null) => "+() worker",
            (DataIdsGlobalUpgradeID.CounterAdd, null) => "+() counter",
            (DataIdsGlobalUpgradeID.ServeSpeed, null) => "Take orders ()× faster",
            (DataIdsGlobalUpgradeID.StaffSpeed, null) => "Workers walk ()× faster",
            (DataIdsGlobalUpgradeID.ProductSpeed, not null) => $"{product} ()× faster",
            (DataIdsGlobalUpgradeID.ValueBoost, _) => $"{product ?? "All"} profit ×()",
            _ => throw new InvalidOperationException($"The game never reads {kind} for '{product}'"),
        };

    /// <summary>
    /// The count is read from the current stage at the moment of the call, so this belongs inside a
    /// check.
    /// </summary>
    static IEnumerable<int> Indexes() => Enumerable.Range(0, GetStageProductCount());

    static void InEveryStage(Action<Location> check) =>
        TestPhone.RunOnce(
            static launch =>
            {
                // The loop runs over a copy because it replaces entries of the same collection.
                // Each scene keeps its other settings but builds nothing, since these tests need
                // only the tables and assets.
                foreach (var (index, scene) in launch.Game.Scenes.ToArray().Index())
                    launch.Game.Scenes[index] = scene with { Build = () => [] };
            },
            game =>
                Assert.All(
                    Locations.All,
                    location =>
                    {
                        // The game starts in the first location, so only later ones need a move.
                        // This relies on the locations being listed in order of their numbers.
                        if (location.Number > 1)
                            StageManager.LoadNextLevel();
                        // The scenes have to be ready before the check reads the current stage.
                        // Assert.All goes on after a failure, so one bad location does not hide
                        // faults in the next.
                        game.WaitForScenes();
                        check(location);
                    }
                )
        );
}
