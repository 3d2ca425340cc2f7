/*
 * Asks the player to confirm a purchase and passes the decision on through one of two callbacks.
 * Show builds the sheet on the device overlay, and Item and Label lay out the product's line in
 * it. No payment or bookkeeping happens here; that is left to the buy callback.
 */
using PetShop.Device;
using static PetShop.Device.SystemLook;

namespace PetShop.Backends;

/// <summary>The store's own question above the game: buy this, at this price?</summary>
static class PurchaseSheet
{
    const float LineWidth = 384;

    public static void Show(StoreProduct product, Action buy, Action cancel) =>
        DeviceOverlay.Show(overlay =>
        {
            // Going back counts as cancelling, so the caller hears of it instead of waiting for an
            // answer.
            overlay.BackPressed = overlay.Closing(cancel);
            return Sheet(
                "Purchase Sheet",
                Heading("Test purchase"),
                Item(product),
                Paragraph("This store is a local stand-in.\nNo money is charged."),
                Button("Buy", overlay.Closing(buy), primary: true),
                Button("Cancel", overlay.Closing(cancel))
            );
        });

    static SceneObject Item(StoreProduct product) =>
        Box("Item", LineWidth, 92)
            .With(new UiImage { Sprite = Sprite.Rounded(16), Color = Accent.WithAlpha(0.08f) })
            .Containing(
                Label(product.Metadata.Title, Font.Heavy, 24, Ink, 240, new(-54, 14)),
                Label(
                    $"{Application.Name} · {Terms(product.Definition.Type)}",
                    Font.Plain,
                    17,
                    SoftInk,
                    240,
                    new(-54, -17)
                ),
                Label(product.Metadata.LocalizedPriceString, Font.Heavy, 27, Accent, 100, new(124, 0), TextAlign.Right)
            );

    /// <summary>
    /// Consumables fall to the last case, as would any type added later.
    /// </summary>
    static string Terms(ProductType type) =>
        type switch
        {
            ProductType.NonConsumable => "Yours to keep",
            ProductType.Subscription => "For 30 days",
            _ => "One-time purchase",
        };

    /// <summary>
    /// The box is 1.3 times as high as the font size, 31.2 for size 24.
    /// </summary>
    static SceneObject Label(
        string text,
        Font font,
        float size,
        Color color,
        float width,
        Vector2 at,
        TextAlign align = TextAlign.Left
    )
    {
        var label = Box("Label", width, size * 1.3f).With(Text(text, font, size, color), words => words.Align = align);
        label.Rect.AnchoredPosition = at;
        return label;
    }
}
