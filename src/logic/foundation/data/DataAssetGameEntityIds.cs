using System.Diagnostics.CodeAnalysis;
using PetShop.Json;
using Quib.General;
using Quib.Serialization;

namespace Quib.Data.GameEntities;

/// <summary>The ids of the game's entities by category, imported from a table with a column for each category.</summary>
public sealed class DataAssetGameEntityIds : BaseDataAsset
{
    SerializableDictionary<string, List<string>> gameEntityIdCategoryLookup = [];

    public string[] Categories { get; private set; } = [];

    /// <summary>The table as it was when this was first read.</summary>
    public Dictionary<string, List<string>> GameEntityIdCategoryLookup =>
        field ??= SerializableDictionary<string, List<string>>.ToDictionary(gameEntityIdCategoryLookup);

    public override Type GetDataType() => GetType();

    public override object[] GetData() => [];

    /// <summary>Reports text that cannot be read, but throws for a table with no rows or with uneven ones.</summary>
    public override bool TryCreateDataFromJson(string json, [NotNullWhen(false)] out string? errorMessage)
    {
        List<Dictionary<string, string>> rows;
        try
        {
            rows = Serializer.Deserialize<List<Dictionary<string, string>>>(json);
        }
        catch (SerializerException error)
        {
            errorMessage = "Failed to deserialize identifiers " + error.Message;
            return false;
        }

        SerializableDictionary<string, List<string>> lookup = [];
        foreach (string column in rows[0].Keys.Where(name => name.Length > 0))
            lookup.Add(
                StringHelper.FirstCharToUpper(column),
                [.. rows.Select(row => row[column]).Where(id => !string.IsNullOrEmpty(id))]
            );
        gameEntityIdCategoryLookup = lookup;
        Categories = [.. lookup.Keys];
        errorMessage = null;
        return true;
    }
}

/// <summary>A stored list of entity ids.</summary>
[Serializable]
public sealed class DataItemIdentifiers
{
    public string[] identifiers = [];

    public string[] Identifiers => identifiers;
}

/// <summary>An entity id, picked among those of one category.</summary>
[Serializable]
public sealed class DropdownItemIdentifier : DropdownVariable
{
    public string categoryIdentifier = "";
}

/// <summary>A picked category of entities.</summary>
[Serializable]
public sealed class DropdownItemIdentifierCategory : DropdownVariable;

/// <summary>An entity id, picked among those that the table of a row type covers.</summary>
[Serializable]
public sealed class DropdownGameEntityIdentifier<T> : DropdownVariable
    where T : DataGameEntity
{
    [NonSerialized]
    public string[] itemIds = [];
}
