using System.Diagnostics.CodeAnalysis;
using Quib.Data;
using Quib.Serialization;

namespace Quib.Localization.Data;

/// <summary>One text in every language, with the item of game data that it belongs to.</summary>
[Serializable]
public sealed class DataLocalization
{
    public string locID = "";
    public string itemID = "";
    public SerializableDictionary<string, string> languageToTextLookup = [];

    public string LocId => locID;
    public string ItemId => itemID;
    public SerializableDictionary<string, string> LanguageToTextLookup => languageToTextLookup;

    public void SetLanguageToTextLookup(Dictionary<string, string> lookup) =>
        languageToTextLookup = SerializableDictionary<string, string>.FromDictionary(lookup);
}

/// <summary>The texts of one category, whose name is the asset's table name.</summary>
public sealed class DataAssetLocalization : DataAsset<DataLocalization>
{
    public static event Action<DataAssetLocalization>? DataCreatedAction;

    public string[] ItemIds { get; private set; } = [];

    /// <summary>The ids of each item's texts, its main one first.</summary>
    public SerializableDictionary<string, List<string>> ItemLocIdsLookup { get; private set; } = [];

    public override string Variant => TableName;

    /// <summary>Fills the category with authored rows.</summary>
    public void SetRows(DataLocalization[] rows)
    {
        SetImportedData(rows);
        IndexItems();
    }

    protected override void OnCreatedDataFromJson(string json) => IndexItems();

    void IndexItems()
    {
        ItemLocIdsLookup = [];
        foreach (var row in AuthoredData)
            ItemLocIdsLookup.GetOrCreate(row.ItemId).Add(row.LocId);
        ItemIds = [.. ItemLocIdsLookup.Keys];
        DataCreatedAction?.Invoke(this);
    }
}

/// <summary>The texts of every category in one place.</summary>
public sealed class DataAssetLocalizationGlobalLookup : BaseDataAsset
{
    readonly List<DataLocalization> allLocalizationData = [];
    readonly SerializableDictionary<string, DataLocalization> localizationLookup = [];
    readonly SerializableDictionary<string, SerializableDictionary<string, string>> itemIdCategorizedLocIds = [];

    public SerializableDictionary<string, List<string>> SubcategoriesPresentInAssetVariants { get; } = [];

    /// <param name="subcategory">Which of its item's texts the row is, such as "header".</param>
    public void Add(string category, string subcategory, DataLocalization row)
    {
        localizationLookup.Add(row.LocId, row);
        allLocalizationData.Add(row);
        itemIdCategorizedLocIds.GetOrCreate(row.ItemId).Add(subcategory, row.LocId);
        var subcategories = SubcategoriesPresentInAssetVariants.GetOrCreate(category);
        if (!subcategories.Contains(subcategory))
            subcategories.Add(subcategory);
    }

    public string GetLocalizationString(string locId, string languageCode) =>
        localizationLookup[locId].LanguageToTextLookup[languageCode];

    /// <summary>The id's text in that language, if it has one; for looking without failing.</summary>
    public string? FindLocalizationString(string locId, string languageCode) =>
        localizationLookup.TryGetValue(locId, out var row)
        && row.LanguageToTextLookup.TryGetValue(languageCode, out var text)
            ? text
            : null;

    public string GetItemLocalizationString(string itemId, string subcategory, string languageCode) =>
        GetLocalizationString(itemIdCategorizedLocIds[itemId][subcategory], languageCode);

    public override Type GetDataType() => typeof(DataLocalization);

    public override object[] GetData() => allLocalizationData.ToArray();

    public override bool TryCreateDataFromJson(string json, [NotNullWhen(false)] out string? errorMessage)
    {
        errorMessage = $"{GetType().Name} cannot create its data from json. It is created by the Localization system";
        return false;
    }
}
