/*
 * Builds the store screen, the popup for missing gems and the popup for the worker, and connects
 * them to purchases. A gem offer that costs too much leads through OfferGems to the shortfall
 * popup; a tap on the worker in the shop opens the worker's. Paid-out gems come back through
 * PackCheer to Cheer, which closes the shortfall popup and shows the reward. Build must run before
 * the screens are opened, as it makes their contents.
 */
using Localization;
using PetShop.Game;
using Quib.UI;
using static PetShop.Content.Ui;

namespace PetShop.Content;

/// <summary>The store, and the two popups that sell one thing of it: the gems that are missing, and the worker.</summary>
sealed class StoreScreens(RewardFlash flash, Shower coinShower, Shower gemShower)
{
    const string NoPrice = "···";

    readonly UiScreen store = new();
    readonly ContextualHardCurrencyOfferScreen shortfall = new();
    readonly IAPWorkerPopup workerPopup = new();
    /// <summary>
    /// Made with the object, not in Build, because WorkerBanner adds to it too; Build then puts it
    /// on the parent of all screens.
    /// </summary>
    readonly NonConsumableIAPPurchaseListener workerOwnership = new() { productId = StoreCatalogue.Worker.Id };
    /// <summary>
    /// Set while ShortfallOffer builds the popup, and written by OfferGems each time before it is
    /// shown.
    /// </summary>
    UiText missingGems = null!;

    public void Open() => store.Display();

    public SceneObject Opener() => RailButton("OpenStore", Icons.Store, Localized(LocIdsStore.StorePanelHeader), Open);

    /// <summary>
    /// The worker popup is reached by the tap listener made here, the shortfall popup by the gem
    /// tiles and the store by Open.
    /// </summary>
    public SceneObject Build()
    {
        var offers = new GemOffers(flash, coinShower);
        var workerTaps = new IAPWorkerClickListener();
        workerTaps.onIAPWorkerClicked.Add(workerPopup.ShowPopup);

        // The arrival is what the player should see next.
        workerOwnership.onPurchase.Add(() => Dismiss(store, workerPopup));

        // A hidden screen is inactive, so whatever must always listen stands beside the screens.
        return Element("StoreScreens", Store(offers), ShortfallOffer(), WorkerOffer(), offers.Listeners)
            .Filling()
            .With(workerTaps)
            .With(workerOwnership)
            .With(new PackCheer(Cheer));
    }

    SceneObject Store(GemOffers offers) =>
        Popup(
            store,
            Localized(LocIdsStore.StorePanelHeader),
            Tone.Pink,
            WorkerBanner(),
            Section("Offers", Grid(3, 204, offers.Tiles(OfferGems)), Balance()),
            Section(
                Localized(LocIdsStore.StorePanelSectionHeader01),
                Grid(2, 122, StoreCatalogue.Packs.Select(PackTile))
            )
        );

    static SceneObject Section(Words title, SceneObject tiles, params SceneObject[] beside) =>
        Column(6, Row(34, 8, [Heading(title, 25).LeftAligned(), .. beside]).Padded(6, 0), tiles);

    static SceneObject Balance() =>
        Amount(Icons.Gem, out var label, 22)
            .Padded(new Padding(8, 0, 14, 0))
            .Hugging()
            .InWell(17)
            .With(new CurrencyDisplay { currencyToDisplay = CurrencyType.HardCurrency, currentAmountDisplay = label });

    SceneObject WorkerBanner()
    {
        var buy = MoneyButton(StoreCatalogue.Worker).Sized(112, 54);
        var hired = Tag("Hired", Tone.Green, 22).Inactive();
        // Both looks follow the ownership state, so a worker bought earlier shows as hired as
        // well. Until the first report the button is the one to be seen.
        workerOwnership.onPurchaseStateChange.Add(owned =>
        {
            buy.SetActive(!owned);
            hired.SetActive(owned);
        });
        return Row(
                116,
                8,
                Showcase(104, Picture(Icons.PremiumWorker, 96)),
                Column(
                    2,
                    Lettering(Localized(LocIdsStore.PremiumworkerUnlockPanelHeader), 27, Tone.Violet).LeftAligned(),
                    Body("An extra worker in every shop, for good", 18).LeftAligned().Tinted(Color.White)
                ),
                buy,
                hired
            )
            .Padded(new Padding(8, 0, 14, 2))
            .Over(Box(default, 22).Tinted(Tone.Violet with { Light = Tone.Violet.Face, Face = Tone.Violet.Lip }));
    }

    /// <summary>
    /// The index picks the icon, so Icons.GemPacks has to follow the order of StoreCatalogue.Packs
    /// and have a picture for each. It also sets the picture's size: 72, 79, 86, 93.
    /// </summary>
    static SceneObject PackTile(GemPack pack, int index)
    {
        var tile = Element(
                pack.Name,
                Picture(Icons.GemPacks[index], 72 + 7 * index).Pinned(Pin.Center, -56, 0),
                Heading($"{pack.Gems}", 32).Sized(104, 40).Pinned(Pin.TopRight, 10, 12),
                MoneyButton(pack).Sized(104, 46).Pinned(Pin.BottomRight, 10, 18)
            )
            .OnTile();
        // The first pack is the measure for the others, and its own tag would read +0%.
        return index == 0 ? tile : tile.Containing(Tag(Bonus(pack), Tone.Red, 14).Pinned(Pin.TopLeft, -5, -6));
    }

    /// <summary>How many more gems the money buys than in the smallest pack.</summary>
    static string Bonus(GemPack pack)
    {
        // Compares gems per unit of money and drops the fraction, so the tag never promises too
        // much. For 175 gems at 2.99 against 50 at 0.99 that is 58.53 / 50.51, or 115 after the
        // cast, which gives +15%. The smallest pack must stay first in the list.
        var smallest = StoreCatalogue.Packs[0];
        return $"+{(int)(100 * (pack.Gems / pack.Price) / (smallest.Gems / smallest.Price)) - 100}%";
    }

    SceneObject ShortfallOffer()
    {
        // Filled before the popup is built, because the popup takes its contents from this list.
        // Each holder is thus the same object in both, and switching it on shows that pack in the
        // popup.
        shortfall.packs =
        [
            .. StoreCatalogue.Packs.Select(
                (pack, i) => new ContextualHardCurrencyOfferScreen.PackInfo(pack.Gems, PackOffer(pack, i))
            ),
        ];
        return Popup(
            shortfall,
            Localized(LocIdsStore.NotenoughgemsPanelHeader),
            Tone.Violet,
            [Heading(size: 24).As(out missingGems), .. shortfall.packs.Select(pack => pack.Holder)]
        );
    }

    /// <summary>
    /// Starts inactive, so the popup shows no pack until one is chosen for the shortfall.
    /// </summary>
    static SceneObject PackOffer(GemPack pack, int index) =>
        Column(
                10,
                Showcase(220, Picture(Icons.GemPacks[index], 170)),
                Heading(pack.Title, 36),
                MoneyButton(pack, 30).Sized(260, 68)
            )
            .Inactive();

    void OfferGems(double missing)
    {
        // Rounded up, so that a part of a gem counts as a whole one: 3.2 missing reads as 4.
        missingGems.Text = $"You need <sprite={(int)CurrencyType.HardCurrency}> {Math.Ceiling(missing)} more";
        shortfall.ShowOffer(missing);
    }

    SceneObject WorkerOffer() =>
        Popup(
            workerPopup,
            Localized(LocIdsStore.PremiumworkerUnlockPanelHeader),
            Tone.Violet,
            Showcase(240, Picture(Icons.PremiumWorker, 200)),
            Perk(Icons.Heart, LocIdsStore.PremiumworkerUnlockPanelBody01),
            Perk(Icons.Store, LocIdsStore.PremiumworkerUnlockPanelBody02),
            MoneyButton(StoreCatalogue.Worker, 30).Sized(260, 68)
        );

    static SceneObject Perk(Sprite icon, string textId) =>
        Row(78, 14, Picture(icon, 50), Body(Localized(textId)).LeftAligned().Tinted(Palette.Ink))
            .Padded(16, 0)
            .OnTile();

    /// <summary>
    /// Shows NoPrice at first, and hands the label to IAPPurchaseButton along with the product's
    /// ID.
    /// </summary>
    static SceneObject MoneyButton(StoreItem item, float size = 23) =>
        Button($"Buy {item.Title}", Tone.Green, null, Lettering(NoPrice, size, Tone.Green).As(out UiText price))
            .As(out UiButton button)
            .With(
                new IAPPurchaseButton
                {
                    iapID = item.Id,
                    priceLabel = price,
                    button = button,
                }
            );

    /// <summary>
    /// Finds the pack by its number of gems alone, so every pack needs a number of its own that
    /// equals the sum paid out. For 450 gems the index is 2, which picks the third icon and pours 5
    /// + 2 = 7.
    /// </summary>
    void Cheer(double gems)
    {
        // Closes only the shortfall popup; a store that is open beneath it stays open for spending
        // the gems.
        Dismiss(shortfall);
        int index = Array.FindIndex(StoreCatalogue.Packs, pack => pack.Gems == gems);
        flash.Show(Icons.GemPacks[index], $"+{gems} Gems", withConfetti: true);
        gemShower.Pour(5 + index, flash.Transform.Position);
    }

    static void Dismiss(params UiScreen[] screens)
    {
        // Hide is called just on screens that are up, so callers can name any screen without
        // checking.
        foreach (var screen in screens.Where(screen => screen.IsDisplaying))
            screen.Hide();
    }

    /// <summary>
    /// Sits on the parent of the screens, and so hears a payout whichever of them is showing. The
    /// event is static, hence the removal on destruction.
    /// </summary>
    sealed class PackCheer(Action<double> cheer) : SceneComponent
    {
        protected override void OnStart() => GemPackHandler.PaidOutAction += cheer;

        protected override void OnDestroyed() => GemPackHandler.PaidOutAction -= cheer;
    }
}
