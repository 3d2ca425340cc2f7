using Quib.Data;

namespace Data;

/// <summary>A language that the game offers, as a code such as "en-US".</summary>
[Serializable]
public sealed class DataLocalizationSupportedLanguage
{
    public string language = "";

    public string Language => language;
}

/// <summary>The languages that the game offers, in order of priority.</summary>
public sealed class DataAssetLocalizationSupportedLanguages : DataAsset<DataLocalizationSupportedLanguage>;
