/*
 * Supplies the shop's numbers as data assets and works out which scene, name and icon belong to
 * each stage. The numbers come from JSON files, while the scene mapping is computed from
 * Locations.All, so a location added there gets its stage entry without an edit here.
 */
using PetShop.Game;
using Quib.Data;

namespace PetShop.Content;

/// <summary>The shop's numbers, and the table that ties each stage to its scene and location.</summary>
static class StageTables
{
    public static BaseDataAsset[] Assets() =>
        [
            new DataAssetGlobals { enableRemoteUpdates = true, remoteJsonData = new("globals", new()) }.Import(
                "Globals.json"
            ),
            new DataAssetUpgradesProducts
            {
                enableRemoteUpdates = true,
                remoteJsonData = new("product_levels", []),
            }.Import("ProductLevels.json"),
            Tables.Load<DataAssetStageConfigurations>("StageConfigurations.json"),
            Tables.Load<DataAssetStageProducts>("StageProducts.json"),
            Tables.Load<DataAssetStageLevelRewards>("StageLevelRewards.json"),
            Tables.Load<DataAssetStageUnlocks>("StageUnlocks.json"),
        ];

    /// <summary>
    /// Scene indices count on from the main scene: a location with Number 2 gets MainSceneIndex +
    /// 2. The scenes must therefore stand in the build in the order of the locations' numbers.
    /// </summary>
    public static RuntimeSceneMappingAsset SceneMapping() =>
        new()
        {
            stageDatas =
            [
                .. Locations.All.Select(location => new StageData(
                    location.StageId,
                    LocationNameId: "name_" + location.Id,
                    SceneIndex: StageManager.MainSceneIndex + location.Number,
                    StageIcon: Icons.Of(location)
                )),
            ],
        };
}
