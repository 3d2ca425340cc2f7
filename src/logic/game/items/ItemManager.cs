using PetShop.Game;

namespace Gameplay.Items;

/// <summary>Knows a shop's stations: what can be ordered, where it can be made and what it sells for.</summary>
public sealed class ItemManager : SceneComponent
{
    public ObjectTemplate<Item> emptyItemTemplate = null!;

    /// <summary>Every station of the shop. The first one's product is ordered when nothing else can be.</summary>
    public ItemStation[] stations = [];

    public ObjectTemplate<Item> EmptyItemTemplate => emptyItemTemplate;

    /// <summary>The built products that have a free spawner; never empty.</summary>
    public List<int> GetAvailableItemIds() => ListProducts(mostEntriesEach: 1);

    /// <summary>The built products, each once for every free spawner; never empty.</summary>
    public List<int> GetWeightedItemIds() => ListProducts(mostEntriesEach: int.MaxValue);

    public ItemSpawner? GetSpawnerForItem(int itemId)
    {
        foreach (var station in stations)
            if (station.ItemId == itemId)
                return station.GetAvailableSpawner();
        return null;
    }

    public double GetItemValue(int itemId) =>
        CurrentLevelPropertiesAccessor.GetProductValue(itemId, UpgradeManager.GetProductUpgradeLevel(itemId))
        * IncomeMultiplierHandler.TotalMultiplier;

    public ObjectTemplate GetItemModel(int itemId) => CurrentLevelPropertiesAccessor.GetProductModel(itemId);

    protected override void OnCreated()
    {
        foreach (var station in stations)
            station.Setup(this);
    }

    List<int> ListProducts(int mostEntriesEach)
    {
        List<int> ids = [];
        foreach (var station in stations)
            if (station.Unlocked)
                for (int left = Math.Min(station.GetAvailableSpawnerCount(), mostEntriesEach); left > 0; left--)
                    ids.Add(station.ItemId);
        if (ids.Count == 0)
            ids.Add(stations[0].ItemId);
        return ids;
    }
}
