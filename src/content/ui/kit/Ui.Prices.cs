using PetShop.Game;

namespace PetShop.Content;

static partial class Ui
{
    /// <summary>Gives texts the icon of each currency, under the currency's number.</summary>
    public static void RegisterInlineIcons() => UiText.InlineSprites = [Icons.Coin, Icons.Gem];

    /// <summary>A <c>Wide</c> green button that takes its price from the wallet, and pales while that is short.</summary>
    /// <param name="verb">The word before the price, if the button has one.</param>
    public static SceneObject PriceButton(
        string name,
        out CurrencyDependentButton price,
        CurrencyType currency = CurrencyType.SoftCurrency,
        Func<string>? verb = null
    )
    {
        var button = Chunk(name, Tone.Green, 18, Lettering(size: 26, on: Tone.Green))
            .Tappable()
            .As(out UiText label)
            .As(out UiImage face);
        var lettering = label.Outline;
        var word = Lettering(size: 26, on: Tone.Green).Hugging(130).As(out UiText wording);
        if (verb is not null)
        {
            button.Containing(word).Padded(18, 0);
            label.Transform.SetAsLastSibling();
            label.Align = TextAlign.Right;
        }
        List<UiGraphic> edged = [face];
        price = new()
        {
            currencyType = currency,
            priceText = label,
            automaticallyRemoveCurrency = true,
        };
        return button
            .With(price)
            .WhenDrawn(() =>
            {
                bool affordable = label.Color == Color.White;
                Dress(face, edged, affordable ? Tone.Green : Tone.Pale);
                label.Outline = wording.Outline = affordable ? lettering : null;
                (wording.Text, wording.Color) = (verb?.Invoke() ?? "", affordable ? Color.White : Palette.Muted);
            });
    }
}
