/*
 * Plays the daily gift on a simulated phone whose clock the tests move. `TestPhone.RunOnce` gives
 * a test a single run of the game, while a `TestPhone` kept across several `Run` calls carries its
 * save from one start to the next. Both tests collect through `Claim`, which measures the payment
 * as the rise of the hard currency.
 */
using PetShop.Game;
using Quib.NativeDialog;
using static System.TimeSpan;

namespace PetShop.Tests;

public class DailyGiftTests
{
    [Fact]
    public void The_countdown_stays_true_and_the_gift_opens_at_midnight() =>
        TestPhone.RunOnce(static game =>
        {
            game.Tap("DailyGift").Wait(1);
            // Subtracting the game's own clock lands on 21:00, three hours before midnight,
            // however long the start and the tap took.
            game.LeaveFor(new DateTime(2030, 6, 3, 21, 0, 0) - TrustedClock.Now);
            Assert.Contains("3:00:00", game.Texts);

            Dialog.OpenDialog("Hello", "", "OK");
            game.Frames(3).Phone.Pass(new DateTime(2030, 6, 3, 23, 59, 55) - TrustedClock.Now);
            Assert.Contains("0:05", game.Tap("OK").Frames().Texts);
            Assert.False(game.Wait(4).Shows("Claim"));

            Assert.Equal(2, Claim(game.Wait(1)));
            Assert.Contains("1-day streak!", game.Texts);
        });

    [Fact]
    public void A_streak_survives_restarts_wraps_after_a_week_and_ends_with_a_missed_day()
    {
        using var phone = new TestPhone();
        phone.Run(static game => game.SendToBackground());
        phone.Pass(FromDays(1));
        phone.Run(static game =>
        {
            Assert.Equal(2, Claim(game.Tap("DailyGift")));
            game.SendToBackground();
        });
        phone.Run(static game => Assert.False(game.Tap("DailyGift").Wait(1).Shows("Claim")));

        phone.Pass(FromDays(1));
        phone.Run(static game =>
        {
            List<double> paid = [Claim(game.Tap("DailyGift"))];
            for (int day = 3; day <= 8; day++)
                paid.Add(Claim(game.LeaveFor(FromDays(1))));
            // Seven days in a row pay 2, 3, 4, 5, 6, 8 and 15 gems; the eighth starts over at 2
            // while the streak counts on.
            Assert.Equal([3, 4, 5, 6, 8, 15, 2], paid);
            Assert.Contains("8-day streak!", game.Texts);

            Assert.False(game.LeaveFor(FromDays(2)).Shows("Claim"));
            Assert.Equal(2, Claim(game.LeaveFor(FromDays(1))));
            Assert.Contains("1-day streak!", game.Texts);
        });
    }

    /// <summary>Double-clicks the button, and returns the gems that this paid.</summary>
    static double Claim(GameRun game)
    {
        double before = CurrencyWallet.Hard.CurrentAmount;
        // Looked up once, so that both taps go to the same button even if the first one closes it.
        // A gift paid twice would return 4 instead of 2.
        var button = game.Wait(0.5).Reach("Claim");
        game.Tap(button).Tap(button);
        return CurrencyWallet.Hard.CurrentAmount - before;
    }
}
