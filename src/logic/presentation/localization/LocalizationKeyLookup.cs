using Quib.General;

namespace Quib.Localization;

/// <summary>A picked category of texts.</summary>
[Serializable]
public sealed class DropdownLocalizationCategory : DropdownVariable
{
    [NonSerialized]
    public string[] cachedValues = [];
}

/// <summary>A localization id, picked among those of one category.</summary>
[Serializable]
public sealed class DropdownLocalizationIdentifier : DropdownVariable
{
    [NonSerialized]
    public string[] cachedValues = [];
    public string categoryIdentifier = "";
}

/// <summary>Names a text. Only the id matters to the game; the category narrows a designer's choice.</summary>
[Serializable]
public sealed class LocalizationKeyLookup(string id, string category = "")
{
    public DropdownLocalizationCategory categoryId = new() { value = category };
    public DropdownLocalizationIdentifier locId = new() { value = id, categoryIdentifier = category };

    public string LocId => locId.Value;
}
