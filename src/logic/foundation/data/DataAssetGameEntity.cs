using System.Diagnostics.CodeAnalysis;
using Quib.Serialization;

namespace Quib.Data.GameEntities;

/// <summary>A row that belongs to an entity of the game, such as a stage.</summary>
[Serializable]
public abstract class DataGameEntity
{
    public abstract string GetItemId();
}

/// <summary>A table whose authored rows are grouped by entity. A remote override does not reach the groups.</summary>
public abstract class DataAssetGameEntity<T> : DataAsset<T>
    where T : DataGameEntity
{
    public string[] ItemIds { get; private set; } = [];
    public SerializableDictionary<string, T[]> DataItemLookup { get; private set; } = [];
    public int TotalItems => ItemIds.Length;

    public T[] GetDataForItem(string itemId) => DataItemLookup[itemId];

    public T GetFirstDataForItem(string itemId) => GetDataForItem(itemId)[0];

    public bool TryGetDataForItem(string itemId, [NotNullWhen(true)] out T[]? rows) =>
        DataItemLookup.TryGetValue(itemId, out rows);

    protected override void OnCreatedDataFromJson(string json)
    {
        DataItemLookup = [];
        foreach (var rows in AuthoredData.GroupBy(row => row.GetItemId()))
            DataItemLookup.Add(rows.Key, [.. rows]);
        ItemIds = [.. DataItemLookup.Keys];
    }
}

/// <summary>Finds the per-entity table of a row type.</summary>
public static class DataGameEntitiesHelper
{
    public static bool TryGetGameEntityDataAsset<T>([NotNullWhen(true)] out DataAssetGameEntity<T>? dataAsset)
        where T : DataGameEntity =>
        (dataAsset = DataAccessor.GetAllDataAssets().OfType<DataAssetGameEntity<T>>().FirstOrDefault()) != null;
}

/// <summary>The rows of one entity, looked up when first read. An id given in code wins over the picked one.</summary>
[Serializable]
public class DataGameEntityWrapper<T>(string? manuallyPassedInId = null)
    where T : DataGameEntity
{
    public DropdownGameEntityIdentifier<T> gameEntityId = new();

    T[]? cachedData;

    public string? ManuallyPassedInId { get; } = manuallyPassedInId;

    public T[] Data
    {
        get
        {
            if (cachedData == null)
                Initialize();
            return cachedData;
        }
    }

    [MemberNotNull(nameof(cachedData))]
    public void Initialize()
    {
        string itemId = string.IsNullOrEmpty(ManuallyPassedInId) ? gameEntityId.Value : ManuallyPassedInId;
        if (!DataGameEntitiesHelper.TryGetGameEntityDataAsset<T>(out var table))
            throw new InvalidOperationException(
                "Could not find a Data Asset for Game Entity data type of: " + typeof(T).Name
            );
        cachedData = table.TryGetDataForItem(itemId, out var rows)
            ? rows
            : throw new InvalidOperationException(
                $"Could not find Game Entity Data for item: '{itemId}' in data asset: {table.Name}"
            );
    }
}
