/*
 * Makes the building blocks from which Alert, DeviceOverlay and NotificationBanner compose what
 * they show. Surface gives the canvas, Dimmer the layer behind an overlay, and Sheet the card that
 * stacks headings, paragraphs and buttons. The methods only create objects and keep no state; the
 * caller adds the result to the device scene.
 */
namespace PetShop.Device;

/// <summary>The plain, cool look of whatever the device shows, so that nobody takes it for a part of the game.</summary>
public static class SystemLook
{
    /// <summary>
    /// Rows and buttons are narrower than the sheet by its padding on both sides: 440 - 2 * 28 =
    /// 384.
    /// </summary>
    public const float SheetWidth = 440;
    const float Margin = 28;

    public static readonly Color Paper = Color.Hex(0xF7F9FC);
    public static readonly Color Ink = Color.Hex(0x1E2430);
    public static readonly Color SoftInk = Color.Hex(0x4A5466);
    public static readonly Color Accent = Color.Hex(0x2F62D6);
    /// <summary>
    /// Fills the buttons that are not primary, whose label is then in Accent; a primary button has
    /// the two the other way about, with Accent as its fill and a white label.
    /// </summary>
    static readonly Color Tonal = Color.Hex(0xE1E8F7);

    /// <summary>A canvas for the device scene.</summary>
    public static SceneObject Surface(string name) =>
        Box(name, 0, 0).With<Canvas>().With<UiScaler>().With<UiRaycaster>();

    public static SceneObject Box(string name, float width, float height) =>
        new(name, new UiRect { SizeDelta = new(width, height) });

    /// <summary>
    /// The anchors span the parent from corner to corner, so the object takes the parent's size and
    /// follows it, where a Box has a size of its own.
    /// </summary>
    public static SceneObject Filling(string name) =>
        new(name, new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });

    /// <summary>
    /// Blocks the pointer as well as darkening, so that clicks beside the sheet do not reach what
    /// lies beneath.
    /// </summary>
    public static SceneObject Dimmer() =>
        Filling("Dimmer")
            .With(
                new UiImage
                {
                    Sprite = Sprite.Plain,
                    Color = Ink.WithAlpha(0.6f),
                    BlocksPointer = true,
                }
            );

    /// <summary>A card as tall as its rows.</summary>
    public static SceneObject Sheet(string name, params IEnumerable<SceneObject> rows) =>
        Box(name, SheetWidth, 0)
            .With(new UiImage { Sprite = Sprite.Rounded(28), Color = Paper })
            .With(
                new UiStack
                {
                    Padding = Margin,
                    Spacing = 14,
                    FitsContent = true,
                }
            )
            .Containing(rows);

    public static SceneObject Heading(string text) => Row("Heading", text, Font.Heavy, 27, Ink);

    public static SceneObject Paragraph(string text) => Row("Paragraph", text, Font.Plain, 20, SoftInk);

    public static SceneObject Button(string text, Action pressed, bool primary = false) =>
        Box(text, SheetWidth - 2 * Margin, 56)
            .With(
                new UiImage
                {
                    Sprite = Sprite.Pill,
                    Color = primary ? Accent : Tonal,
                    BlocksPointer = true,
                }
            )
            .With<UiButton>(button => button.onClick.Add(pressed))
            .Containing(Filling("Label").With(Text(text, Font.Heavy, 21, primary ? Color.White : Accent)));

    /// <summary>
    /// Tags are not read, so text from a caller, such as a notification's title or a folder's path,
    /// appears letter for letter even if it contains something like a tag.
    /// </summary>
    public static UiText Text(string text, Font font, float size, Color color) =>
        new()
        {
            Text = text,
            Font = font,
            Size = size,
            Color = color,
            ReadsTags = false,
        };

    static SceneObject Row(string name, string text, Font font, float size, Color color)
    {
        // The height starts at 0 and is left to the fitter, since it depends on how many lines the
        // text wraps into at this fixed width.
        var row = Box(name, SheetWidth - 2 * Margin, 0)
            .With(Text(text, font, size, color), label => label.Wraps = true)
            .With<UiTextFitter>();
        // Alert passes an empty string for a title or message that was not set. The row is still
        // returned, so the caller's list needs no special case, but it is inactive and does not
        // show.
        return text == "" ? row.Inactive() : row;
    }
}
