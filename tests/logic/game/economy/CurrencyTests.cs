/*
 * Covers how amounts are written, how the wallet pays and reports, how analytics events share
 * transaction ids, and how income multipliers combine and are saved. Apart from the formatting
 * test, all run in the world of SmallShop, where the first stage starts with 50 coins. The
 * multiplier test runs the same phone twice, so that the second run reads what the first one
 * saved.
 */
using System.Globalization;
using PetShop.Game;
using Quib.Analytics;

namespace PetShop.Tests;

public sealed class CurrencyTests
{
    /// <summary>
    /// Figures are cut, not rounded, once there is a suffix: 1239 gives 1.23k and 999999 stays
    /// 999k, while 999.6 has none and rounds to 1000. The letters begin with A at 1e15 and go up by
    /// a thousand, so Z is 1e90, AA 1e93 and BZ 1e246. Beyond that comes scientific notation.
    /// </summary>
    [Theory]
    [InlineData(999.6, "1000")]
    [InlineData(1239, "1.23k")]
    [InlineData(12345, "12.3k")]
    [InlineData(999999, "999k")]
    [InlineData(1e6, "1m")]
    [InlineData(2.5e15, "2.5A")]
    [InlineData(2e93, "2AA")]
    [InlineData(2e246, "2BZ")]
    [InlineData(1.5e249, "1.50e+249")]
    [InlineData(-5000, "-5000")]
    [InlineData(1234, "1,234k", "de-DE")]
    public void Amounts_are_cut_to_three_figures_and_a_suffix(double amount, string text, string culture = "en-US")
    {
        CultureInfo.CurrentCulture = new(culture);
        Assert.Equal(text, CurrencyHelper.CurrencyToString(amount));
    }

    [Fact]
    public void A_wallet_refuses_what_it_cannot_pay_and_reports_the_rest_in_batches() =>
        SmallShop.Play(static game =>
        {
            // Listening starts before the wallet is touched, so no event is missed.
            var (earned, spent) = (SmallShop.Sent("currency_earn"), SmallShop.Sent("currency_spend"));
            List<double> announced = [];
            var coins = CurrencyWallet.Soft;
            coins.OnTotalUpdated += announced.Add;

            Assert.False(coins.RemoveCurrency(50.5));
            coins.AddCurrency(-5);
            coins.AddCurrency(10);
            Assert.True(coins.RemoveCurrency(20) && coins.RemoveCurrency(40));
            // The leading 50 shows that the refused payment and the negative amount changed
            // nothing. Then 50 + 10 = 60, 60 - 20 = 40 and 40 - 40 = 0.
            Assert.Equal([50, 60, 40, 0], announced);

            // Long enough for the batches to go out: the spends of 20 and 40 arrive as one event
            // of 60.
            game.Wait(61);
            Assert.Equal("SoftCurrency currency_name 10", Assert.Single(earned).Trim());
            Assert.Matches("^SoftCurrency currency_name 60 [-0-9a-f]{36}$", Assert.Single(spent));
        });

    [Fact]
    public void An_earn_carries_the_id_of_a_purchase_or_spend_only_for_a_moment() =>
        SmallShop.Play(static game =>
        {
            static AnalyticsEventCurrencyEarn Earn(params string[] categories) =>
                new("gems", "Gems", 5, false, categories);
            static Dictionary<string, object?> Pairs(AnalyticsEvent happened) =>
                happened.FormattedParameters.ToDictionary();

            // The first id is 100 characters long and is passed over for the second.
            EventTransactionManager.OnPurchaseTransactionGenerated(new(new string('x', 100), "backup"));
            Assert.True(Earn().ExcludeFromBatch);
            Assert.Equal(("backup", null), (Pairs(Earn())["transaction_id"], Pairs(Earn())["vc_transaction_id"]));

            var spend = Pairs(new AnalyticsEventItemSpend([new("bone", 2)]));
            Assert.Equal("""[{"id":"bone","quantity":2}]""", spend["items"]);
            Assert.Equal(spend["vc_transaction_id"], Pairs(Earn())["vc_transaction_id"]);
            // A step of 0.05 seconds is enough for the spend's id to lapse.
            game.Step(0.05f);
            Assert.Null(Pairs(Earn())["vc_transaction_id"]);

            // Categories match as a set: order and repeats do not count, but a missing one does.
            Assert.True(Earn("a", "b").MatchesBatch(Earn("b", "a", "a")));
            Assert.False(Earn("a").MatchesBatch(Earn("a", "b")));
            Assert.Equal(["vc_category", "vc_category2"], Pairs(Earn("a", "b")).Keys.TakeLast(2));
        });

    [Fact]
    public void Multipliers_add_up_within_an_id_multiply_across_ids_and_can_be_saved()
    {
        using var phone = new TestPhone();
        Action<Launch> arrange = static launch =>
            SmallShop.Arrange(
                launch,
                () => new SceneObject().With(new IncomeMultiplierSaveHandler { multiplierId = "kept" })
            );
        phone.Run(
            arrange,
            static game =>
            {
                // Lets the save handler start before the multiplier it looks after is set.
                game.Frames();
                IncomeMultiplierHandler.SetMultiplier("kept", 1.5);
                IncomeMultiplierHandler.ModifyMultiplier("boost", -0.5f);
                IncomeMultiplierHandler.ModifyMultiplier("boost", 1f);
                // The lowering by 0.5 leaves no mark, so "boost" stands at 1 + 1 = 2 and the total
                // is 1.5 × 2 = 3. One more makes 1.5 × 3 = 4.5.
                Assert.Equal(3, IncomeMultiplierHandler.TotalMultiplier);
                IncomeMultiplierHandler.ModifyMultiplier("boost", 1.0);
                Assert.Equal(4.5, IncomeMultiplierHandler.TotalMultiplier);
                // Going to the background saves the game. "boost" has no save handler, so the next
                // run finds 1.5 alone.
                game.SendToBackground();
            }
        );
        phone.Run(
            arrange,
            static game =>
            {
                game.Frames();
                Assert.Equal(1.5, IncomeMultiplierHandler.TotalMultiplier);

                var label = new SceneObject("Bonus", new UiRect()).Add<UiText>();
                SceneObject
                    .Spawn()
                    .Add(
                        new MultiplierDisplay
                        {
                            label = label,
                            multiplierID = "kept",
                            useCustomFormat = true,
                            formatString = "+{0}",
                        }
                    );
                // The label shows the part above 1, so 1.5 reads as 50 percent. The pattern allows
                // a blank before the sign because cultures differ in this.
                Assert.Matches(@"^\+50\s?%$", label.Text);
            }
        );
    }
}
