using Quib.Data;
using Quib.Localization;
using Quib.Localization.Data;

namespace PetShop.Content;

/// <summary>What a placed text says: words as they stand, or a text of the tables by its id, in its English words.</summary>
readonly struct Words(string? text, string? id = null)
{
    public string Text => text ?? "";

    /// <summary>The id by which the text is looked up again, in the player's language, when it starts.</summary>
    public string? Id => id;

    public static implicit operator Words(string text) => new(text);
}

// Every text is Wide, and shrinks rather than spill over.
static partial class Ui
{
    /// <summary>A text of the tables. It is placed as its author sees it, in English, or as its id where it has none.</summary>
    public static Words Localized(string id) =>
        new(
            DataAccessor
                .GetData<DataAssetLocalizationGlobalLookup>()
                .FindLocalizationString(id, LocalizationLanguageManager.DefaultLanguageCode)
                ?? id,
            id
        );

    /// <summary>One line of heavy dark type.</summary>
    public static SceneObject Heading(Words text = default, float size = 24) =>
        Element("Text")
            .Wide(size * 1.25f)
            .With(
                new UiText
                {
                    Text = text.Text,
                    Size = size,
                    Color = Palette.Ink,
                }
            )
            .Saying(text);

    /// <summary>One line of small, quiet type.</summary>
    public static SceneObject Caption(Words text = default, float size = 18) =>
        Heading(text, size).Tinted(Palette.Muted).Adjust<UiText>(label => label.Font = Font.Plain);

    /// <summary>Sentences, on as many lines as they need.</summary>
    public static SceneObject Body(Words text = default, float size = 21) =>
        Caption(text, size).Adjust<UiText>(label => label.Wraps = true).With<UiTextFitter>();

    /// <summary>White type with an edge, which can be read on anything.</summary>
    public static SceneObject Lettering(Words text = default, float size = 24, Tone? on = null) =>
        Heading(text, size).Tinted(Color.White).Edged(on?.Lip ?? Palette.Ink, size / 11, size / 16);

    /// <summary>Has a text of the tables looked up in the player's language when it starts.</summary>
    static SceneObject Saying(this SceneObject text, Words words) =>
        words.Id is { } id
            ? text.With(new LocalizationHandlerRichText { keyLookup = new(id), textDisplay = text.Require<UiText>() })
            : text;

    /// <summary>Hands a text of the tables to <paramref name="receive"/>: now in English, then in the player's language
    /// when the element starts.</summary>
    public static SceneObject Hearing(this SceneObject element, Words words, Action<string> receive)
    {
        receive(words.Text);
        if (words.Id is not { } id)
            return element;
        var handler = new LocalizationHandler { keyLookup = new(id) };
        handler.getLocTextEvent.Add(receive);
        return element.With(handler);
    }

    /// <summary>A sum or a figure after its icon.</summary>
    public static SceneObject Amount(Sprite icon, out UiText label, float size = 26) =>
        Row(size * 1.5f, size / 4, Picture(icon, size * 1.3f), Heading(size: size).Hugging(size * 7).As(out label));
}
