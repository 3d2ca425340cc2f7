using System.Globalization;
using Quib.Data;
using Quib.Localization.Data;

namespace Quib.Localization;

/// <summary>Turns every occurrence of a placeholder into a text; no text removes it.</summary>
public readonly record struct ReplaceRule(string replace, string? replaceWith);

/// <summary>Looks texts up in the current language. An unknown id throws: there is no substitute text.</summary>
public static class LocalizationManager
{
    public const string HeaderText = "_header";
    public const string SubheaderText = "_subheader";

    static string CurrentLanguageCode => LocalizationLanguageManager.CurrentLanguageCode;

    static DataAssetLocalizationGlobalLookup GlobalLookupDataAsset =>
        field ??= DataAccessor.GetData<DataAssetLocalizationGlobalLookup>();

    public static string GetText(string localizationId, params ReplaceRule[] replaceRules) =>
        ApplyReplaceRulesToText(
            GlobalLookupDataAsset.GetLocalizationString(localizationId, CurrentLanguageCode),
            replaceRules
        );

    public static string GetHeaderText(string baseKey, params ReplaceRule[] replaceRules) =>
        GetText(baseKey + HeaderText, replaceRules);

    public static string GetSubheaderText(string baseKey, params ReplaceRule[] replaceRules) =>
        GetText(baseKey + SubheaderText, replaceRules);

    /// <summary>The item's main text; none, with an error logged, for an item that the category does not list.</summary>
    public static string? GetFirstItemEntryText(string category, string itemId, params ReplaceRule[] replaceRules)
    {
        if (Category(category).ItemLocIdsLookup.TryGetValue(itemId, out var ids))
            return GetText(ids[0], replaceRules);
        Log.Error($"Could not find itemID entry: '{itemId}' in loc category: '{category}'");
        return null;
    }

    public static string GetItemSubcategoryText(string itemId, string subcategory, params ReplaceRule[] replaceRules) =>
        ApplyReplaceRulesToText(
            GlobalLookupDataAsset.GetItemLocalizationString(itemId, subcategory, CurrentLanguageCode),
            replaceRules
        );

    public static string[] GetAllItemSubcategoryTexts(string category, string subcategory) =>
        Array.ConvertAll(Category(category).ItemIds, itemId => GetItemSubcategoryText(itemId, subcategory));

    public static string[] GetTextsThatContain(string category, string snippet) =>
        Array.ConvertAll(GetIdsThatContain(category, snippet), row => GetText(row.LocId));

    public static DataLocalization[] GetIdsThatContain(string category, string snippet) =>
        Array.FindAll(Category(category).Data, row => row.LocId.Contains(snippet));

    /// <summary>Texts mark the place of a number with "()".</summary>
    public static ReplaceRule GetNumberValueReplaceRule(int numberValue) =>
        new("()", numberValue.ToString(CultureInfo.InvariantCulture));

    /// <summary>Each rule works on what the ones before it left.</summary>
    public static string ApplyReplaceRulesToText(string text, params ReplaceRule[] replaceRules)
    {
        foreach (var rule in replaceRules)
            text = text.Replace(rule.replace, rule.replaceWith);
        return text;
    }

    static DataAssetLocalization Category(string name) => DataAccessor.GetData<DataAssetLocalization>(name);
}
