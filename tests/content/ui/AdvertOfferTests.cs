/*
 * Plays through the adverts a player can choose to watch (boost, offline earnings, investor) and
 * the interstitials that come by themselves. Begin waits for a loaded video and taps the offer,
 * and Watch builds on it by sitting the advert out and taking the reward. Tests that check money
 * call Payments first and then compare what the soft currency wallet collected from that point on.
 * Game time is simulated, so the waits are tuned to load delays, visit lengths and countdowns.
 */
using PetShop.Backends;
using PetShop.Content;
using PetShop.Game;
using Quib.Adverts;

namespace PetShop.Tests;

public sealed class AdvertOfferTests
{
    /// <summary>
    /// Looked up afresh on each use, so no reference is kept across a change of stage.
    /// </summary>
    static Investor Investor => Scenes.Find<Investor>()!;

    [Fact]
    public void The_boost_is_paid_only_for_a_whole_advert_and_up_to_its_limit() =>
        TestPhone.RunOnce(static game =>
        {
            game.Tap("OpenShop").Tap("Boost Offer");
            Begin(game, "boost").Wait(2);
            // A slow load makes the next tap, one second after closing, come before an advert is
            // ready, so the searching notice shows and no multiplier is paid.
            AdMediationService.LoadDelay = 3;
            game.Tap("Close without reward").Wait(1).Tap("boost").Wait(1);
            Assert.True(game.Shows("Finding Advert") && Application.HasFocus);
            Assert.Equal(1, IncomeMultiplierHandler.TotalMultiplier);

            Watch(game, "boost");
            Assert.Equal(2, IncomeMultiplierHandler.TotalMultiplier);
            // The tolerance of 0.05 minutes allows three seconds for the time already run off.
            Assert.Equal(5, IncomeBoost.TimeLeft.TotalMinutes, 0.05);
            for (int i = 0; i < 3; i++)
                Watch(game, "boost");
            // Four adverts at 5 minutes each make 20, less the seconds spent watching the last
            // three.
            Assert.InRange(IncomeBoost.TimeLeft.TotalMinutes, 19, 20);
            Assert.True(game.Shows("Topped up!") && !game.Shows("boost"));
        });

    [Fact]
    public void An_advert_doubles_the_offline_earnings_once_and_closing_it_early_loses_nothing() =>
        TestPhone.RunOnce(static game =>
        {
            game.Tap("OpenShop").LeaveFor(TimeSpan.FromHours(2)).Wait(1);
            var earnings = Scenes.Find<OfflineEarnings>()!;
            double earned = earnings.Coins;
            // Recording starts before the advert is closed early, so a payment made at that point
            // would also be caught.
            var payments = Payments();
            Begin(game, "offline_double").Tap("Close without reward").Frames();
            Assert.Equal(earned, earnings.Coins);

            Watch(game, "offline_double").Wait(1);
            // Ordinary shop income also lands in this list; the filter drops amounts below the
            // offline sum and must leave exactly one payment, of double that sum.
            Assert.Equal([2 * earned], payments.Where(paid => paid >= earned));
            Assert.False(game.Shows("WelcomeBackScreen"));
        });

    [Fact]
    public void The_investor_waits_while_heard_pays_what_was_offered_and_otherwise_leaves() =>
        TestPhone.RunOnce(static game =>
        {
            // The open offer is held longer than the investor's patience, and he must still be
            // there to pay.
            AwaitInvestor(FinishTutorial(game)).Tap("Investor Offer").Wait(Investor.SecondsOfPatience + 5);
            double offered = Investor.Coins;
            var payments = Payments();
            Assert.True(offered > 0 && game.Shows(CurrencyHelper.CurrencyToString(offered)));
            Watch(game, "investor").Wait(1);
            // Passes when exactly one payment equals the offer; payments of other amounts are
            // allowed.
            Assert.Single(payments, offered);
            Assert.False(game.Shows("InvestorScreen") || game.Shows("Investor Offer"));

            // Left unanswered this time, the visit ends once his patience has run out.
            AwaitInvestor(game).Wait(Investor.SecondsOfPatience + 1);
            Assert.False(game.Shows("Investor Offer"));

            // A change of stage must take away both the open screen and the button leading to it.
            AwaitInvestor(game).Tap("Investor Offer").Wait(1).GoToStage(3).Wait(1);
            Assert.False(game.Shows("InvestorScreen") || game.Shows("Investor Offer"));
        });

    [Fact]
    public void Out_of_the_box_no_advert_comes_unasked() =>
        TestPhone.RunOnce(static game =>
        {
            game.FrameTime = 0.1f;
            game.Tap("OpenShop").Wait(300);
            // Shows that an advert was ready all along, so the empty event list is not merely due
            // to nothing having loaded.
            Assert.True(AdvertManager.IsAdLoaded(AdType.Interstitial));
            Assert.Empty(game.Events("advert_"));
        });

    [Fact]
    public void Interstitials_count_down_to_zero_and_wait_there_for_a_quiet_moment()
    {
        using var phone = new TestPhone();
        // The configuration is written before the run so that the game finds it when it starts.
        phone.WriteFile(
            "backend/remote-config.json",
            """{ "interstitials_enabled": true, "interstitial_delay": 15 }"""
        );
        phone.Run(static game =>
        {
            game.FrameTime = 0.1f;
            List<string> shown = [];
            // The finger stays down through the whole loop, which keeps the countdown from ending
            // in an advert.
            game.Press(new(270, 700));
            for (int i = 0; i < 200; i++)
                shown.AddRange(game.Frames().Texts.Where(text => text.StartsWith("Ad in")));
            // Each number stays up for many frames, so repeats are removed before the order from 5
            // to 0 is compared.
            Assert.Equal(new[] { 5, 4, 3, 2, 1, 0 }.Select(n => $"Ad in {n}..."), shown.Distinct());

            // Release alone is not enough: after 2.5 seconds there is still no advert, and after
            // one more there is one to skip.
            Assert.False(game.Release().Wait(2.5).Shows("Test advert"));
            game.Wait(1).Tap("Skip").Wait(9);
            Assert.False(game.Shows("AdvertCountdown"));
            // Nine seconds after the skip there is no countdown yet; at sixteen, past the
            // configured 15, the next advert is up.
            Assert.True(game.Wait(7).Shows("Test advert"));
        });
    }

    /// <summary>
    /// Tapping before the video has loaded would lead to the searching notice instead of the
    /// advert.
    /// </summary>
    static GameRun Begin(GameRun game, string offer) =>
        game.WaitUntil(() => AdvertManager.IsAdLoaded(AdType.VideoReward)).Frames(2).Tap(offer);

    static GameRun Watch(GameRun game, string offer) => Begin(game, offer).Wait(5).Tap("Continue").Frames(2);

    static GameRun FinishTutorial(GameRun game)
    {
        game.FrameTime = 0.1f;
        game.Tap("OpenShop").GoToStage(2).RevealCrates();
        UpgradeManager.AddProductLevels(0, 5);
        return game;
    }

    /// <summary>
    /// Expects the coarse frame time set by FinishTutorial, at which 50 frames are five seconds.
    /// The condition also acts: it turns away another visitor whenever that check comes round. The
    /// wait is limited to ten seconds more than the interval between visits.
    /// </summary>
    static GameRun AwaitInvestor(GameRun game) =>
        game.WaitUntil(
            () =>
            {
                // Other visitors may call meanwhile.
                if (Time.FrameCount % 50 == 0 && game.Shows("Stay in Touch"))
                    game.Tap("No, thanks");
                return Investor.IsVisiting;
            },
            Investor.SecondsBetweenVisits + 10
        );

    /// <summary>
    /// The returned list keeps growing as the game runs, and holds only what is collected after
    /// this call.
    /// </summary>
    static List<double> Payments()
    {
        List<double> payments = [];
        CurrencyWallet.Soft.OnCollectedCurrency += payments.Add;
        return payments;
    }
}
