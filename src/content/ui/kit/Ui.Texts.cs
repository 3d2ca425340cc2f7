using Quib.Localization;

namespace PetShop.Content;

// Every text is Wide, and shrinks rather than spill over.
static partial class Ui
{
    public static string Localized(string id) => LocalizationManager.GetText(id, []);

    /// <summary>One line of heavy dark type.</summary>
    public static SceneObject Heading(string text = "", float size = 24) =>
        Element("Text")
            .Wide(size * 1.25f)
            .With(
                new UiText
                {
                    Text = text,
                    Size = size,
                    Color = Palette.Ink,
                }
            );

    /// <summary>One line of small, quiet type.</summary>
    public static SceneObject Caption(string text = "", float size = 18) =>
        Heading(text, size).Tinted(Palette.Muted).Adjust<UiText>(label => label.Font = Font.Plain);

    /// <summary>Sentences, on as many lines as they need.</summary>
    public static SceneObject Body(string text = "", float size = 21) =>
        Caption(text, size).Adjust<UiText>(label => label.Wraps = true).With<UiTextFitter>();

    /// <summary>White type with an edge, which can be read on anything.</summary>
    public static SceneObject Lettering(string text = "", float size = 24, Tone? on = null) =>
        Heading(text, size).Tinted(Color.White).Edged(on?.Lip ?? Palette.Ink, size / 11, size / 16);

    /// <summary>A sum or a figure after its icon.</summary>
    public static SceneObject Amount(Sprite icon, out UiText label, float size = 26) =>
        Row(size * 1.5f, size / 4, Picture(icon, size * 1.3f), Heading(size: size).Hugging(size * 7).As(out label));
}
