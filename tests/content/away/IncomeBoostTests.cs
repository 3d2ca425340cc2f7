/*
 * Checks that income boosts lengthen one another instead of multiplying, through a restart, a
 * reset that keeps the data and one that wipes it. One phone keeps the save between two runs, so
 * the second starts with the time that the first left, less the minute that passes in between.
 */
using PetShop.Content;
using PetShop.Game;
using Quib.General;
using static System.TimeSpan;

namespace PetShop.Tests;

public class IncomeBoostTests
{
    [Fact]
    public void More_boosts_restarts_and_resets_never_make_it_more_than_double()
    {
        using var phone = new TestPhone();
        phone.Run(static game =>
        {
            game.Tap("OpenShop");
            double plain = ShopIncome.PerSecond;
            IncomeBoost.Start(FromMinutes(5));
            IncomeBoost.Start(FromMinutes(5));
            // Two boosts of 5 minutes make 10; after 1.5 seconds 9:58.5 is left, which is shown
            // rounded up.
            Assert.Contains("9:59", game.Wait(1.5).Texts);
            Assert.Equal((2, plain), (IncomeMultiplierHandler.TotalMultiplier, ShopIncome.PerSecond));
            game.SendToBackground();
        });

        phone.Pass(FromMinutes(1));
        phone.Run(static game =>
        {
            Assert.Contains("8:58", game.Wait(0.8).Texts);
            Assert.Equal(2, IncomeMultiplierHandler.TotalMultiplier);
            Assert.Equal(2, MultiplierAfterReset(game.LeaveFor(Zero), wipe: false));
            Assert.Equal(1, MultiplierAfterReset(game, wipe: true));

            IncomeBoost.Start(FromMinutes(1));
            // 58 and 2.1 seconds make 60.1, just past the end of the one-minute boost.
            game.LeaveFor(FromSeconds(58)).Wait(2.1);
            Assert.Equal((1, false), (IncomeMultiplierHandler.TotalMultiplier, game.Shows("BoostCountdown")));
        });

        static double MultiplierAfterReset(GameRun game, bool wipe)
        {
            ResetGameHandler.ResetGame(wipe);
            game.WaitForScenes();
            return IncomeMultiplierHandler.TotalMultiplier;
        }
    }
}
