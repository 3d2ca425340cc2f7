using PetShop.Json;

namespace Quib.LocalNotifications;

/// <summary>The variants of a title or a message, of which each notification gets one.</summary>
[Serializable]
public sealed class LocalNotificationText(params string[] texts)
{
    public bool useJson;

    /// <summary>The JSON of a <see cref="LocalNotificationTextCollection"/>.</summary>
    public string? jsonTextAsset;
    public string[] texts = texts;

    /// <summary>Empty when the JSON cannot be read.</summary>
    public string[] AllTexts => (useJson ? ReadJson() : texts) ?? [];

    public string GetText() => AllTexts is { Length: > 0 } variants ? Rng.Pick(variants) : "";

    public void SetTexts(params string[] texts) => (this.texts, useJson) = (texts, false);

    string[]? ReadJson()
    {
        try
        {
            return LightweightJson.FromJson<LocalNotificationTextCollection?>(jsonTextAsset)?.notificationTexts;
        }
        catch (SerializerException)
        {
            return null;
        }
    }
}

/// <summary>The JSON form of a text's variants.</summary>
[Serializable]
public sealed class LocalNotificationTextCollection
{
    public string[]? notificationTexts;
}
