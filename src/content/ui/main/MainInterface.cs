/*
 * Assembles the main scene's user interface and works out how much of the window it leaves free.
 * Build makes the counters and the flights first, hands their spawners, showers and flash to the
 * popups that pay out or celebrate, then wires the buttons and places everything in a HUD, a popup
 * overlay and the layers around them. The order of its calls follows those hand-overs. FreeArea
 * stands apart from this and needs only the window's size and the fixed heights of the controls.
 */
using PetShop.Game;
using Quib.General;
using Quib.UI;
using static PetShop.Content.Ui;

namespace PetShop.Content;

/// <summary>All that the main scene shows over the shop.</summary>
static class MainInterface
{
    /// <summary>In a wide window the counters and buttons stay this close together, round the shop.</summary>
    const float MaxWidth = 860;

    // The heights that the controls take.
    internal const float TopControls = 186;
    const float BottomControls = 128;

    /// <summary>The pixels between the controls at the top and those at the bottom.</summary>
    public static Rect FreeArea
    {
        get
        {
            // The tighter side of the window sets the scale, measured against 540 by 960. At 1080
            // by 1920 the scale is 2, so the free area runs from 256 up to 1920 - 372 = 1548, with
            // Y counted from the bottom.
            float scale = MathF.Min(Screen.Size.X / 540, Screen.Size.Y / 960);
            return Rect.Between(new(0, BottomControls * scale), Screen.Size - new Vector2(0, TopControls * scale));
        }
    }

    public static IEnumerable<SceneObject> Build()
    {
        var counters = Counters.Bar(out var gems, out var coins, out var stars, out var starButton);
        var flights = Flights
            .Build(gems, stars, out var gemSpawner, out var starSpawner)
            .Containing(Confetti(out var shower), RewardFlash.Build(shower, out var flash));
        var coinShower = flights.ShowerOf(Icons.Coin, coins, SoundNames.Coin);
        var gemShower = flights.ShowerOf(Icons.Gem, gems, SoundNames.Gem);
        var stationPanel = StationPanel.Build(starSpawner, out var panel, out var starBurst);
        var unlockPopup = UnlockScreen.Build(starSpawner, out var unlocks);
        var stagePopup = StageCompleteScreen.Build(out var nextStage, out var curtain);
        var optionsPopup = OptionsPopup.Build(out var optionsButton);
        var giftPopup = DailyGift.Build(gemShower, out var giftButton);
        var boostPopup = BoostOffer.Build(flash, out var boostButton);
        var investorPopup = InvestorOffer.Build(coinShower, out var investorButton);
        var store = new StoreScreens(flash, coinShower, gemShower);
        var unlockButton = UnlockScreen.Opener(unlocks);

        // The lookup goes by name and the ! only silences the compiler, so the counter bar must
        // keep a child called "Gems".
        counters.Find("Gems")!.Tappable(store.Open);
        starButton.onClick.Add(nextStage.DisplayEventFriendly);

        var leftRail = Rail(Pin.TopLeft, optionsButton, boostButton);
        var rightRail = Rail(Pin.TopRight, giftButton, store.Opener());
        var popups = Overlay(
            "Popups",
            UiLayer.Popups,
            unlockPopup,
            stagePopup,
            optionsPopup,
            giftPopup,
            boostPopup,
            investorPopup,
            store.Build(),
            WelcomeBack.Build(coinShower)
        );
        // A popup that starts to open closes the station card. Inactive screens are included
        // because they would otherwise miss the wiring, and the loop has to follow the building of
        // the overlay to find them all.
        foreach (var screen in popups.GetAllInChildren<UiScreen>(includeInactive: true))
            screen.screenTransitionInStartEvent.Add(panel.HideItemUpgradePanel);

        var hud = Frame(
            counters,
            IncomeBoost.Build(),
            leftRail,
            investorButton.Pinned(Pin.Top, -8, 106),
            rightRail,
            GoalWidget.Build(gemSpawner).Pinned(Pin.BottomLeft, 14, 22),
            StageCompleteScreen.Opener(nextStage, unlocks, shower),
            unlockButton.Pinned(Pin.BottomRight, 14, 22)
        );
        return
        [
            Overlay("Hud", UiLayer.Hud, hud),
            stationPanel,
            starBurst,
            popups,
            flights,
            Interstitials.Build(popups),
            curtain,
            Tutorial.Build(panel, unlocks, unlockButton),
        ];
    }

    /// <summary>A row of <see cref="RailButton"/>s under the counters; down the side they would cover the big shops.</summary>
    static SceneObject Rail(Vector2 corner, params IEnumerable<SceneObject> buttons) =>
        Row(66, 12, buttons).Named("Rail").Hugging().Pinned(corner, 14, 90);

    static SceneObject Frame(params IEnumerable<SceneObject> children) =>
        Element("SafeArea", Element("Frame", children).Filling().With<WidthLimit>())
            .Filling()
            .With(new ScreenSafeArea { defaultSafeAreaInfos = [] });

    sealed class WidthLimit : UiLayout
    {
        /// <summary>
        /// Takes the width from the parent, since its own is the one being set: a parent 1200 wide
        /// gives 860, one 540 wide gives 540.
        /// </summary>
        public override void Arrange() => Resize(Rect, 0, MathF.Min(Transform.Parent!.Object.Rect.Size.X, MaxWidth));
    }
}
