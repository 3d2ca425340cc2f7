/*
 * Lays out three counters on one strip and hands out the icon of each, so that flights can aim at
 * it and bump it on landing. Gems and coins are wallets, whose number a currency display is given
 * to fill; stars have a progress bar as well and can be tapped. Coins also bump by themselves when
 * the balance grows.
 */
using PetShop.Game;
using static PetShop.Content.Ui;

namespace PetShop.Content;

/// <summary>The gems, coins and stars along the top of the screen.</summary>
static class Counters
{
    /// <param name="gems">The icon that gems fly to.</param>
    /// <param name="coins">The icon that coins fly to.</param>
    /// <param name="stars">The icon that stars fly to.</param>
    public static SceneObject Bar(out Bump gems, out Bump coins, out Bump stars, out UiButton starButton) =>
        Element(
                "Counters",
                Wallet("Gems", CurrencyType.HardCurrency, Icons.Gem, 46)
                    .Sized(122, 46)
                    .Pinned(Pin.Left, 14)
                    .As(out gems),
                Coins().Sized(184, 58).Pinned(Pin.Center, -8).As(out coins),
                Stars().Sized(146, 46).Pinned(Pin.Right, 14).As(out stars).As(out starButton)
            )
            .Wide(58)
            .Pinned(Pin.Top, 0, 16);

    static SceneObject Coins()
    {
        var counter = Wallet("Coins", CurrencyType.SoftCurrency, Icons.Coin, 58).As(out Bump icon);
        icon.strength = 0.14f;
        double? shown = null;
        return counter.WhenDrawn(() =>
        {
            // Comparing with null is false, so the first draw only notes the balance. After that
            // 50 to 70 bumps, and 70 to 20 does not but becomes the new mark.
            if (CurrencyWallet.Soft.CurrentAmount > shown)
                icon.Play();
            shown = CurrencyWallet.Soft.CurrentAmount;
        });
    }

    /// <summary>
    /// The number's left inset equals the height, which leaves the icon its place.
    /// </summary>
    static SceneObject Wallet(string name, CurrencyType currency, Sprite icon, float height) =>
        Counter(name, icon, height, Heading(size: height * 0.55f).Filling(new(height, 0, 14, 0)))
            .As(out UiText amount)
            .With(new CurrencyDisplay { currencyToDisplay = currency, currentAmountDisplay = amount });

    static SceneObject Stars()
    {
        // Made first, because building the bar and the count fills its fields. Ui.Bar needs its
        // prefix here, as this class has a Bar of its own.
        var handler = new StageStarProgressHandler();
        var bar = Ui.Bar(out handler.progressDisplay, Tone.Gold, 30).Filling(new(46, 8, 8, 8));
        var count = Heading(size: 20).Filling(new(50, 0, 12, 0)).As(out handler.currentStarDisplay);
        return Counter("Stars", Icons.Star, 46, bar, count).With(handler).Tappable();
    }

    static SceneObject Counter(string name, Sprite icon, float height, params IEnumerable<SceneObject> content) =>
        Element(name, [.. content, Picture(icon, height * 1.08f).Pinned(Pin.Left, -4, 1).With<Bump>()])
            .OnCard(height / 2);
}
