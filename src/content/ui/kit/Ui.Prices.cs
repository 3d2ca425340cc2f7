using PetShop.Game;

namespace PetShop.Content;

static partial class Ui
{
    /// <summary>Gives texts the icon of each currency, under the currency's number.</summary>
    public static void RegisterInlineIcons() => UiText.InlineSprites = [Icons.Coin, Icons.Gem];

    /// <summary>A <c>Wide</c> green button that takes its price from the wallet, and pales while that is short.</summary>
    public static SceneObject PriceButton(
        string name,
        out CurrencyDependentButton price,
        CurrencyType currency = CurrencyType.SoftCurrency
    )
    {
        var button = Chunk(name, Tone.Green, 18, Lettering(size: 26, on: Tone.Green))
            .Tappable()
            .As(out UiText label)
            .As(out UiImage face);
        var lettering = label.Outline;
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
                label.Outline = affordable ? lettering : null;
            });
    }
}
