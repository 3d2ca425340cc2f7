/*
 * Builds the tiles for the boost, the coins and the golden paw, and carries out what each one
 * gives. A tile holds the button and its purchase helper, while the effect hangs on a separate
 * listener; the offer's ID links the two. Tiles must run for the listeners to exist, and Listeners
 * has to be placed where it stays active when the store is closed. The boost and coin tiles
 * refresh themselves in each frame, whereas the golden paw's follows changes of ownership.
 */
using PetShop.Game;
using static PetShop.Content.Ui;

namespace PetShop.Content;

/// <summary>The tiles of the gem shop, and what each offer gives.</summary>
sealed class GemOffers(RewardFlash flash, Shower coinShower)
{
    /// <summary>
    /// Empty until Tiles runs, which adds a listener for each offer. Calling Tiles twice would add
    /// a second set, and each purchase would take effect twice.
    /// </summary>
    public SceneObject Listeners { get; } = Element("Listeners");

    /// <summary>A shop that earns next to nothing still gets a pile worth having.</summary>
    static double CoinsInPile =>
        Math.Floor(
            Math.Max(
                ShopIncome.PerSecond * StoreCatalogue.Coins.Value * 60,
                50 * CurrentLevelPropertiesAccessor.GetStageStartingSoftCurrency()
            )
        );

    /// <summary>
    /// The handler receives the number of gems that are missing; StoreScreens uses it to open its
    /// shortfall popup.
    /// </summary>
    public SceneObject[] Tiles(Action<double> onCannotAfford)
    {
        Tile[] tiles = [Boost(), Coins(), GoldenPaw()];
        foreach (var tile in tiles)
            tile.Price.onCannotAfford.Add(onCannotAfford);
        return Array.ConvertAll(tiles, tile => tile.Object);
    }

    Tile Boost()
    {
        var offer = StoreCatalogue.Boost;
        var time = TimeSpan.FromMinutes(offer.Value);
        string effect = $"×2 for {offer.Value} min";
        ListenerFor(offer)
            .onPurchase.Add(() =>
            {
                IncomeBoost.Start(time);
                flash.Show(Icons.Boost, effect);
            });
        // Asks in each frame whether a whole further boost would fit, so the tile can change back
        // without any event.
        return Tile.Build(
            offer,
            "Boost",
            Icons.Boost,
            effect,
            "Topped up",
            tile => tile.ShowSoldOut(!IncomeBoost.HasRoomFor(time))
        );
    }

    Tile Coins()
    {
        var offer = StoreCatalogue.Coins;
        ListenerFor(offer)
            .onPurchase.Add(() =>
            {
                // Read once, so that the sum paid and the sum shown agree even if income changes.
                // At 2 coins a second the pile is 2 × 15 × 60 = 1800, unless 50 times the stage's
                // starting money is more.
                double coins = CoinsInPile;
                CurrencyWallet.Soft.AddCurrency(coins);
                flash.Show(Icons.Coins, $"+{CurrencyHelper.CurrencyToString(coins)} Coins");
                coinShower.Pour(8, flash.Transform.Position);
            });
        // The pile's worth moves with income, so its text is written anew in each frame. There is
        // no sold-out text, as nothing here ever marks this tile sold out.
        return Tile.Build(
            offer,
            "Coin Pile",
            Icons.Coins,
            refresh: tile =>
                tile.Effect.Text =
                    $"<sprite={(int)CurrencyType.SoftCurrency}> {CurrencyHelper.CurrencyToString(CoinsInPile)}"
        );
    }

    Tile GoldenPaw()
    {
        var offer = StoreCatalogue.GoldenPaw;
        string effect = $"×{offer.Value} forever";
        var tile = Tile.Build(offer, "Golden Paw", Icons.GoldenPaw, effect, "Owned");
        var listener = ListenerFor(offer);
        // Only the purchase itself is celebrated. The multiplier and the tile hang on the
        // ownership state instead, so they do not depend on the flash.
        listener.onPurchase.Add(() => flash.Show(Icons.GoldenPaw, effect, withConfetti: true));
        // Stored under the offer's ID, with 1 as the neutral factor when it is not owned.
        listener.onPurchaseStateChange.Add(owned =>
            IncomeMultiplierHandler.SetMultiplier(offer.ID, owned ? offer.Value : 1)
        );
        listener.onPurchaseStateChange.Add(tile.ShowSoldOut);
        return tile;
    }

    HardCurrencyPurchaseListener ListenerFor(HardCurrencyPurchase offer) =>
        Listeners.Add(new HardCurrencyPurchaseListener { productId = offer.ID });

    sealed class Tile(Action<Tile>? refresh) : SceneComponent
    {
        public CurrencyDependentButton Price = null!;
        public UiText Effect = null!;
        SceneObject soldOut = null!;

        /// <param name="refresh">Runs in each frame in which the store is open.</param>
        public static Tile Build(
            HardCurrencyPurchase offer,
            string title,
            Sprite icon,
            string effect = "",
            string soldOutText = "",
            Action<Tile>? refresh = null
        )
        {
            // Created before its elements, because the out arguments below fill its fields.
            var tile = new Tile(refresh);
            Element(
                    title,
                    Picture(icon, 78).Pinned(Pin.Top, 0, 8),
                    Heading(title, 21).Wide(26, margin: 6).Pinned(Pin.Top, 0, 87),
                    Caption(effect).Wide(22, margin: 6).Pinned(Pin.Top, 0, 112).As(out tile.Effect),
                    PriceButton($"Buy {title}", out tile.Price, CurrencyType.HardCurrency)
                        .Wide(46, margin: 10)
                        .Pinned(Pin.Bottom, 0, 16),
                    Row(46, 0, Heading(soldOutText, 20).Tinted(Tone.Green.Lip))
                        .Wide(46, margin: 10)
                        .InWell(18, Tone.Green.Light.Lighter(0.75f))
                        .Pinned(Pin.Bottom, 0, 14)
                        .Inactive()
                        .As(out tile.soldOut)
                )
                .OnTile()
                .With(new HardCurrencyPurchaseHelper { purchaseId = offer.ID, purchaseButton = tile.Price })
                .With(tile);
            tile.Price.useCannotAffordEvent = true;
            return tile;
        }

        /// <summary>
        /// Button and sold-out text share the bottom of the tile, so exactly one of them is
        /// switched on.
        /// </summary>
        public void ShowSoldOut(bool isSoldOut)
        {
            Price.Object.SetActive(!isSoldOut);
            soldOut.SetActive(isSoldOut);
        }

        protected override void OnLateUpdate() => refresh?.Invoke(this);
    }
}
