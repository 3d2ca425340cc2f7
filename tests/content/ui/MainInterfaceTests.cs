/*
 * Drives the main shop screen by touch: buying levels at a station, placing its panel, closing
 * things with the back button, keeping input off the shop behind a screen, reward flights and
 * moving to the next shop. TapStation turns a station's place in the world into a screen point and
 * taps it, which opens the panel that Panel finds. Level reads the first product's level straight
 * from the game's state, so tests can compare what was bought with what is displayed.
 */
using Gameplay.Items;
using PetShop.Game;

namespace PetShop.Tests;

public class MainInterfaceTests
{
    /// <summary>
    /// Inactive objects are included because the panel must also be found while it is closed.
    /// </summary>
    static ItemUpgradePanel Panel => Scenes.Find<ItemUpgradePanel>(includeInactive: true)!;
    static int Level => UpgradeManager.GetProductUpgradeLevel(0);

    static Vector2 OnScreen(Vector3 place) => Camera.Main!.WorldToScreenPoint(place).AsVector2();

    /// <summary>
    /// The frame after the tap gives the panel time to open before callers use it.
    /// </summary>
    static GameRun TapStation(GameRun game, int index = 0) =>
        game.Tap(OnScreen(game.Items.stations[index].UiAnchor.Position)).Frames();

    [Fact]
    public void A_click_buys_one_level_and_a_hold_buys_ever_faster_until_the_station_is_full() =>
        TestPhone.RunOnce(static game =>
        {
            // Plenty of money, so that price never limits how many levels are bought.
            CurrencyWallet.Soft.AddCurrency(1e9);
            TapStation(game.Tap("OpenShop")).Tap(Panel.upgradeButton).Wait(1);
            Assert.Equal(2, Level);
            Assert.True(game.Shows("Level 2"));

            game.Press(game.Reach(Panel.upgradeButton.Object)).Wait(1);
            int inFirstSecond = Level - 2;
            game.Wait(1);
            // Proves acceleration: if the first second bought 3 levels, two seconds must have
            // bought more than 6.
            Assert.True(Level - 2 > 2 * inFirstSecond, $"{inFirstSecond} levels in one second, {Level - 2} in two");
            Assert.True(game.Shows("Profit ×2"));

            game.Wait(3).Release();
            Assert.Equal(CurrentLevelPropertiesAccessor.GetMaxLevel(0), Level);
            Assert.True(game.Shows("MAX"));
            // The reward lines must be gone from the scene afterwards, not merely hidden from
            // view.
            Assert.False(game.Wait(6).Shows("Profit ×2") || Scenes.Find<PopOffObject>() is not null);
        });

    [Theory]
    [InlineData(540, 960)]
    [InlineData(360, 640)]
    [InlineData(1280, 720)]
    [InlineData(400, 1100)]
    public void The_station_panel_and_its_reward_lines_stay_inside_the_window_and_clear_of_the_buttons_at_the_top(
        int width,
        int height
    ) =>
        TestPhone.RunOnce(game =>
        {
            Screen.Resize(width, height);
            CurrencyWallet.Soft.AddCurrency(1e9);
            // Holding the button buys enough levels to bring up a reward line, so the checks below
            // measure the panel with it.
            TapStation(game.Tap("OpenShop")).Hold(Panel.upgradeButton, 3);
            var anchor = Panel.CurrentStation!.UiAnchor;
            var window = new Rect(0, 0, width, height);
            List<Rect> topButtons =
            [
                .. Scenes
                    .FindAll<UiText>()
                    .Where(label => label.Text is "Options" or "Boost" or "Gift" or "Store")
                    .Select(label => game.BoundsOf(label.Object.Transform.Parent!.Object)),
            ];
            // Without this, a renamed button would drop out of the list and the overlap check
            // would pass unnoticed.
            Assert.Equal(4, topButtons.Count);

            // Viewport coordinates run from 0 to 1 inside the window, so the outer values put the
            // station beyond its edges. The panel has to stay inside even then, at all 40
            // positions.
            foreach (float x in new[] { -0.5f, 0, 0.5f, 1, 1.5f })
            foreach (float y in new[] { -0.5f, 0, 0.3f, 0.5f, 0.7f, 0.85f, 1, 1.5f })
            {
                anchor.Position = Camera.Main!.ViewportToWorldPoint(new(x, y, 10));
                // The panel follows its anchor only as frames run, so one must pass before it is
                // measured.
                var bounds = game.Frames().BoundsOf(Panel.Object);
                Assert.True(window.Contains(bounds.Min) && window.Contains(bounds.Max), $"{bounds} at {x}, {y}");
                var card = game.BoundsOf(Panel.Object.Find("Card")!);
                Assert.False(topButtons.Any(card.Overlaps), $"The card at {x}, {y} covers a button at the top");
            }
            // Confirms that the reward line was still up at the end of the measuring.
            Assert.True(game.Shows("Profit ×2"));
        });

    [Fact]
    public void The_back_button_closes_a_stations_card_as_it_closes_a_panel() =>
        TestPhone.RunOnce(static game =>
        {
            TapStation(game.Tap("OpenShop"));
            Assert.True(game.Shows(Panel.Object));
            Assert.False(game.PressBack().Wait(0.5).Shows(Panel.Object));

            Assert.True(game.Tap("Unlocks").Wait(0.5).Shows("Upgrades"));
            Assert.False(game.PressBack().Wait(0.5).Shows("Upgrades"));
            // Shows that closing by the back button leaves the station ready to open again.
            Assert.True(TapStation(game).Shows(Panel.Object));
        });

    [Fact]
    public void Taps_and_drags_on_a_screen_reach_neither_the_shop_nor_the_camera() =>
        TestPhone.RunOnce(static game =>
        {
            // Zooming first and then waiting lets the camera come to rest before its view is
            // recorded.
            game.Tap("OpenShop").MoveTo(Screen.Size / 2).TurnWheel(5).Wait(2);
            int shopTaps = 0;
            ItemStation.ItemStationClickedEvent += _ => shopTaps++;
            var view = Camera.Main!.ViewProjection;

            // The last tap, near the window's edge, falls outside the panel and closes it; it must
            // not count as a tap on the shop.
            game.Tap("Unlocks")
                .Wait(0.5)
                .Drag(new(200, 400), new(300, 600))
                .TurnWheel(-3)
                .Tap(new Vector2(270, 20))
                .Wait(0.5);
            Assert.False(game.Shows("Upgrades"));
            game.Tap("Stars").Wait(0.5).Drag(new(10, 900), new(300, 500)).PressBack().Wait(0.5);
            game.Tap("Coins").Tap("Goal").Wait(1);

            Assert.Equal(0, shopTaps);
            // Drags and wheel turns on the screens would show up here as a shifted view.
            Near.Equal(view.Translation, Camera.Main.ViewProjection.Translation);
        });

    [Fact]
    public void A_bought_unlock_sends_a_star_to_the_counter_and_a_met_goal_a_gem() =>
        TestPhone.RunOnce(static game =>
        {
            List<Vector2> landings = [];
            // Hooks the flights before anything is bought, inactive ones included, and records
            // where each target is at the moment of landing.
            foreach (var flight in Scenes.FindAll<LerpBezierToTarget>(includeInactive: true))
                flight.onLerpComplete.Add(() => landings.Add(flight.target.Position.AsVector2()));
            CurrencyWallet.Soft.AddCurrency(1000);

            game.Tap("OpenShop").Tap("Unlocks").Tap(Scenes.Find<GlobalUnlockDisplay>()!.BuyButton).Wait(2);
            // The menu is closed before the counter is measured, and the one landing so far must
            // lie within it.
            var starCounter = game.Tap("Close").Wait(0.5).BoundsOf(Scenes.Find<StageStarProgressHandler>()!.Object);
            Assert.True(starCounter.Contains(Assert.Single(landings)));
            Assert.True(game.Shows($"1/{StageStarHandling.TotalStarsRequired}"));

            double gems = CurrencyWallet.Hard.CurrentAmount;
            TapStation(game)
                .Press(game.Reach(Panel.upgradeButton.Object))
                .WaitUntil(() => Level == 6)
                .Release()
                .Wait(3);
            // The star's landing is still in the list, so two more have been added since.
            Assert.Equal(3, landings.Count);
            Assert.True(game.Shows($"{gems + 1}"));
            // The card has moved on to the next goal.
            Assert.Contains(game.Texts, text => text.StartsWith("Upgrade: "));
        });

    [Fact]
    public void The_last_star_opens_the_way_to_the_next_shop_which_a_double_click_takes_once() =>
        TestPhone.RunOnce(static game =>
        {
            // Without the stars the button must do nothing, even when tapped.
            game.Tap("OpenShop").Tap("Stars").Tap("Move In").Wait(3);
            Assert.Equal(0, StageManager.CurrentStage);

            game.Tap("Close").Wait(0.5).GrantEverything().WaitUntil(() => game.Shows("Move In"), 2);
            // The position is taken once, so the second tap lands on the same spot even if the
            // button has gone by then.
            var moveIn = game.Tap("Close").Tap("Next shop").Reach("Move In");
            game.Tap(moveIn).Tap(moveIn).Wait(3);
            // Starting from stage 0, a double click that counted twice would have ended at 2.
            Assert.Equal(1, StageManager.CurrentStage);
            Assert.True(game.CanTap("Unlocks") && game.Shows($"0/{StageStarHandling.TotalStarsRequired}"));
            Assert.False(game.Shows("Next shop"));
        });
}
