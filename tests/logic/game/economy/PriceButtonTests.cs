/*
 * Tests the button that shows a price and takes the coins, the helper that repeats the purchase
 * while it is held, and the badges that say something can be afforded. Spawn puts a price and a
 * button on one object in the active scene; Setup then gives the price and what to do on purchase.
 * The wallet starts with 50 coins.
 */
using PetShop.Game;

namespace PetShop.Tests;

public sealed class PriceButtonTests
{
    static double Coins => CurrencyWallet.Soft.CurrentAmount;

    [Fact]
    public void A_click_buys_once_at_the_whole_price_it_showed_even_if_the_purchase_sets_a_new_one() =>
        SmallShop.Play(static game =>
        {
            var (price, button) = Spawn(new());
            price.Setup(1, () => Assert.Fail("An earlier purchase was still bound"));
            // The fraction is dropped, so 50 - 30 = 20 coins remain. The new price is set during
            // the purchase and must not affect what is taken for it.
            price.Setup(30.9, () => price.Setup(1500, null));
            game.Frames();
            button.onClick.Invoke();
            Assert.Equal((20, "<sprite=0> 1.5k"), (Coins, price.priceText!.Text));
            Assert.Equal((false, new Color(1, 0, 0, 1)), (button.Interactable, price.priceText.Color));

            // The button has to follow the wallet by itself, with no further Setup.
            CurrencyWallet.Soft.SetCurrency(1500);
            Assert.Equal((true, Color.White), (button.Interactable, price.priceText.Color));
        });

    [Fact]
    public void In_cannot_afford_mode_a_click_reports_the_shortfall() =>
        SmallShop.Play(static _ =>
        {
            var (price, button) = Spawn(new() { useCannotAffordEvent = true });
            List<double> shortfalls = [];
            price.onCannotAfford.Add(shortfalls.Add);
            price.Setup(110, () => Assert.Fail("Bought without the coins"));
            button.onClick.Invoke();
            // The price of 110 is 60 more than the 50 coins held. The button stays clickable in
            // this mode so that the click can be reported.
            Assert.Equal([60], shortfalls);
            Assert.Equal((50, true), (Coins, button.Interactable));
        });

    [Fact]
    public void Holding_buys_at_once_then_ever_faster_until_released_or_out_of_coins() =>
        SmallShop.Play(static game =>
        {
            var (price, _) = Spawn(new() { autoAssignActionToButton = false });
            var hold = price.Object.Add(
                new HoldToUpgradeHelper
                {
                    buyButton = price,
                    startTickRate = 0.5f,
                    maxTickRate = 0.1f,
                    ticksToMax = 2,
                }
            );
            List<double> times = [];
            price.Setup(8, () => times.Add(Time.Elapsed));

            // Pressing buys one at once, 50 - 8 = 42, and leaving the button stops the repeats
            // during the second that follows.
            hold.OnPointerDown(default!);
            hold.OnPointerExit(default!);
            game.Wait(1);
            Assert.Equal(42, Coins);

            times.Clear();
            hold.OnPointerDown(default!);
            game.Wait(3);
            // The interval shrinks from 0.5 to 0.1 over two ticks, 0.2 at a time, and then stays
            // there. The 42 coins pay for five purchases, hence four gaps, and the 2 left over end
            // the buying within the three seconds.
            Assert.Equal(
                [0.5, 0.3, 0.1, 0.1],
                times.Zip(times.Skip(1), (earlier, later) => Math.Round(later - earlier, 1))
            );
            Assert.Equal(2, Coins);
        });

    [Fact]
    public void Badges_show_while_there_is_something_to_afford() =>
        SmallShop.Play(static game =>
        {
            var (station, unlocks) = (SceneObject.Spawn(), SceneObject.Spawn().With<UnlockAvailableNotification>());
            SceneObject.Spawn().Add(new StationUpgradeNotification { notificationVisual = station }).Initialise(1);
            game.Frames();
            (bool, bool) With(double coins)
            {
                // The badges are read straight after this with no frame in between, so they must
                // react to the change of balance itself.
                CurrencyWallet.Soft.SetCurrency(coins);
                return (station.ActiveSelf, unlocks.ActiveSelf);
            }

            Assert.Equal([(false, false), (false, true), (true, true)], new[] { With(199), With(200), With(220) });
            UpgradeManager.AddProductLevels(1, 3);
            UnlockManager.AddUnlock(1);
            // The second product is now at its last level and the unlock for 200 is bought. The
            // cheapest one left costs 300, one coin more than this.
            Assert.Equal((false, false), With(299));
        });

    static (CurrencyDependentButton, UiButton) Spawn(CurrencyDependentButton price)
    {
        // Changes the component passed in, so give it a new one for every button.
        price.automaticallyRemoveCurrency = true;
        price.priceText = new SceneObject("Price", new UiRect()).Add<UiText>();
        Scenes.Active.Add(new SceneObject("Buy", new UiRect()).With(out UiButton button).With(price));
        return (price, button);
    }
}
