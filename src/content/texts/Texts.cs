using Data;
using Quib;
using Quib.Data;
using Quib.Localization;
using Quib.Localization.Data;

namespace PetShop.Content;

/// <summary>Builds the localization assets from the JSON files beside this one, a file for each category.</summary>
/// <remarks>
/// A file maps each item to its texts. A text is named by one word, its subcategory, which makes its id "item_word";
/// or by its whole id, whose first word is then the subcategory. After adding, moving or renaming one, run
/// <c>dotnet run tools/KeyTables.cs</c>.
/// </remarks>
public static class Texts
{
    const string Language = LocalizationLanguageManager.DefaultLanguageCode;

    public static readonly string[] Categories =
    [
        "Ads",
        "Global Unlocks Menu",
        "Level Complete",
        "Offline Earnings",
        "Product Upgrades Menu",
        "Store",
    ];

    public static List<BaseDataAsset> Assets()
    {
        var everything = new DataAssetLocalizationGlobalLookup();
        return
        [
            Tables.Load<DataAssetLocalizationSupportedLanguages>("SupportedLanguages.json"),
            .. Categories.Select(category => ReadCategory(category, everything)),
            everything,
        ];
    }

    static DataAssetLocalization ReadCategory(string category, DataAssetLocalizationGlobalLookup everything)
    {
        string json = Tables.ReadText(category.Replace(" ", "") + ".json");
        List<DataLocalization> rows = [];
        foreach (var (item, texts) in Serializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(json))
        foreach (var (name, text) in texts)
        {
            var row = new DataLocalization
            {
                locID = name.Contains('_') ? name : $"{item}_{name}",
                itemID = item,
                languageToTextLookup = { [Language] = text },
            };
            rows.Add(row);
            everything.Add(category, subcategory: name.Split('_')[0], row);
        }

        var asset = new DataAssetLocalization { Name = category, TableName = category };
        asset.SetRows([.. rows]);
        return asset;
    }
}
