/*
 * Checks what the shop earns while the player is away: when the greeting appears, how absences add
 * up, and that the coins are paid once and stay with their shop. `Waiting` reads the uncollected
 * coins from the scene, and the tests compare them with the wallet. Time is moved in two ways:
 * `LeaveFor` and `Pass` let it really go by, while `MoveSystemClock` changes just the clock that
 * the phone shows. The last test measures the estimate behind these earnings against a shop in
 * play.
 */
using PetShop.Content;
using PetShop.Game;
using static System.TimeSpan;

namespace PetShop.Tests;

public class WelcomeBackTests
{
    const string Greeting = "Welcome Back!";

    static double Waiting => Scenes.Find<OfflineEarnings>()!.Coins;

    [Fact]
    public void Absences_add_up_until_they_are_collected_and_are_paid_once()
    {
        using var phone = new TestPhone();
        double anHour = phone.Read(static game =>
        {
            Assert.False(game.LeaveFor(FromHours(1)).Wait(1).Shows(Greeting), "The shop was not open yet");
            game.Tap("OpenShop");
            // Just under two minutes is too short an absence for a greeting.
            Assert.False(game.LeaveFor(FromSeconds(119)).Wait(1).Shows(Greeting));

            Assert.Contains("Away for 1 h", game.LeaveFor(FromHours(1)).Wait(1).Texts);
            double first = Waiting;
            // The first hour is still uncollected, so the second is added to it, and pressing back
            // on the return does not keep the greeting away.
            Assert.Contains("Away for 2 h", game.LeaveFor(FromHours(1)).PressBack().Wait(1).Texts);
            game.SendToBackground();
            return first;
        });
        Assert.True(anHour > 0);

        phone.Pass(FromDays(2));
        phone.Run(game =>
        {
            Assert.Contains("Away for 2 d 2 h", game.Wait(1).Texts);
            // The text counts the whole 50 hours, but the coins do not: the two absences of an
            // hour give two hours' worth, and the two days add no more than three.
            Assert.InRange(Waiting, 5 * anHour, 5 * anHour + 3);
            Assert.Contains(CurrencyHelper.CurrencyToString(Waiting), game.Texts);

            // Worked out before the taps, because collecting empties `Waiting`. The second tap on
            // the same button must add nothing.
            double expected = CurrencyWallet.Soft.CurrentAmount + Waiting;
            var collect = game.Reach("Collect");
            game.Tap(collect).Tap(collect);
            Assert.Equal(expected, CurrencyWallet.Soft.CurrentAmount);
            game.SendToBackground();
        });
        phone.Run(static game => Assert.False(game.Wait(1).Shows(Greeting)));
    }

    [Fact]
    public void Moving_the_system_clock_earns_nothing()
    {
        using var phone = new TestPhone();
        phone.Run(static game =>
        {
            game.Tap("OpenShop").SendToBackground().Phone.MoveSystemClock(FromDays(1));
            Assert.False(game.BringToForeground().Wait(1).Shows(Greeting));
            game.SendToBackground();
        });
        // Moved while the game is closed, whereas the first run had it moved in the background.
        phone.MoveSystemClock(FromHours(5));
        phone.Run(static game =>
        {
            Assert.False(game.Wait(1).Shows(Greeting));
            Assert.False(game.Tap("DailyGift").Wait(1).Shows("Claim"));
        });
    }

    [Fact]
    public void It_waits_for_an_open_screen_and_its_coins_stay_with_their_shop() =>
        TestPhone.RunOnce(static game =>
        {
            game.Tap("OpenShop").Tap("Options").LeaveFor(FromHours(1)).Wait(1);
            Assert.False(game.Shows(Greeting));
            Assert.True(game.Tap("Close").Wait(1).Shows(Greeting));

            // The uncollected coins do not follow the player: stage 2 begins with its own starting
            // amount and no greeting.
            Assert.False(game.GoToStage(2).Wait(1).Shows(Greeting));
            Assert.Equal(
                CurrentLevelPropertiesAccessor.GetStageStartingSoftCurrency(),
                CurrencyWallet.Soft.CurrentAmount
            );
        });

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(5, true)]
    [InlineData(10, true)]
    public void The_estimate_of_the_income_is_near_what_the_shop_really_earns(int stage, bool complete) =>
        TestPhone.RunOnce(game =>
        {
            // The dearest product brings nearly all the coins, so a short count is mostly luck.
            const int seconds = 900;
            game.Tap("OpenShop").GoToStage(stage);
            if (complete)
                game.GrantEverything();
            else if (UpgradeManager.GetProductUpgradeLevel(0) == 0)
                UpgradeManager.AddProductLevels(0, 1);
            // Longer frames keep the run short: at 20 a second, 900 seconds take 18,000 frames.
            game.FrameTime = 1 / 20f;
            // Half a minute lets customers arrive and begin to pay before the measuring starts.
            game.Frames(2).RevealCrates().Wait(30);

            double before = CurrencyWallet.Soft.CurrentAmount;
            game.Wait(seconds);
            // Coins earned a second, divided by the estimate: 9,000 coins in 900 seconds against
            // an estimate of 10 give 1.
            double ratio = (CurrencyWallet.Soft.CurrentAmount - before) / seconds / ShopIncome.PerSecond;
            Assert.InRange(ratio, 0.5, 2);
        });
}
