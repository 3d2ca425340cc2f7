using Quib.Data;
using Quib.Data.GameEntities;

namespace PetShop.Game;

public sealed class DataAssetGlobals : DataAssetSingleData<DataGlobals>;

public sealed class DataAssetStageConfigurations : DataAssetGameEntity<DataStageConfiguration>;

public sealed class DataAssetStageProducts : DataAssetGameEntity<DataStageProduct>;

public sealed class DataAssetStageUnlocks : DataAssetGameEntity<DataStageUnlock>;

public sealed class DataAssetStageLevelRewards : DataAssetGameEntity<DataStageLevelReward>
{
    protected override void OnCreatedDataFromJson(string json)
    {
        base.OnCreatedDataFromJson(json);
        foreach (var row in AuthoredData)
            row.CreateRewardLookup();
    }
}

public sealed class DataAssetUpgradesProducts : DataAsset<DataUpgradesProduct>
{
    /// <summary>
    /// Remote rows may be too few: the last one serves beyond the end, and none at all means the authored ones.
    /// </summary>
    public DataUpgradesProduct GetRow(int index)
    {
        var rows = Data is { Length: > 0 } current ? current : AuthoredData;
        return rows[Math.Clamp(index, 0, rows.Length - 1)];
    }
}
