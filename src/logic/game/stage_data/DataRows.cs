using Quib.Data.GameEntities;

namespace PetShop.Game;

/// <summary>The numbers that hold for the whole game; times are in seconds.</summary>
public sealed class DataGlobals
{
    public int defaultHC;
    public double processTime;
    public double orderTime;
}

/// <summary>A row that belongs to one stage.</summary>
public abstract class DataStageRow : DataGameEntity
{
    public string stageID = "";

    public override string GetItemId() => stageID;
}

/// <summary>What a stage starts with.</summary>
public sealed class DataStageConfiguration : DataStageRow
{
    public int defaultSC;
    public int defaultWorker;
    public int defaultCustomer;
    public int defaultCounter;
}

/// <summary>One product of a stage; its place among the stage's rows is its product index.</summary>
public sealed class DataStageProduct : DataStageRow
{
    public string productID = "";
    public bool defaultBuilt;
    public bool isActive;

    /// <summary>Level L of this product reads row L + offset of the shared level table.</summary>
    public int productLevelOffset;
    public double costModifier;
    public double valueModifier;
    public double processTimeModifier;
}

/// <summary>A one-off purchase; its place among the stage's active rows is its unlock index.</summary>
public sealed class DataStageUnlock : DataStageRow
{
    /// <summary>The base localization key of its header and subheader.</summary>
    public string name = "";
    public bool defaultBuilt;
    public bool isActive;
    public string globalUpgradeID = "";

    /// <summary>Empty for an unlock of the whole shop.</summary>
    public string productID = "";
    public bool affectsAllProducts;
    public double unlockValue;
    public double unlockCost;
}

/// <summary>One star of a product: the level that earns it and up to three rewards.</summary>
public sealed class DataStageLevelReward : DataStageRow
{
    public string productID = "";
    public int starNumber;
    public int unlockLevel;
    public string? reward1;
    public double reward1Amount;
    public string? reward2;
    public double reward2Amount;
    public string? reward3;
    public double reward3Amount;
    public List<LevelRewardInfo> LevelRewardInfos = [];

    public void CreateRewardLookup()
    {
        LevelRewardInfos = [];
        Add(reward1, reward1Amount);
        Add(reward2, reward2Amount);
        Add(reward3, reward3Amount);

        void Add(string? id, double amount)
        {
            if (!string.IsNullOrEmpty(id))
                LevelRewardInfos.Add(new(id, amount));
        }
    }
}

/// <summary>One reward of a star.</summary>
public sealed class LevelRewardInfo(string rewardId, double rewardAmount)
{
    public string rewardId = rewardId;
    public double rewardAmount = rewardAmount;
}

/// <summary>A row of the level table that all products share.</summary>
public sealed class DataUpgradesProduct
{
    public int itemLevel;
    public bool defaultBuilt;
    public bool isActive;
    public double upgradeCost;
    public double upgradeValue;
}
