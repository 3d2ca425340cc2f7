/*
 * Follows the reminder from the game's own offer, through the phone's permission, to the banner
 * that brings the player back. `ComeBack` makes the short returns that the offer waits for, and
 * `FinishTutorial` removes what holds it up. Banners are tapped through `NotificationCentre`, and
 * the analytics file tells which return was counted as coming from one.
 */
using PetShop.Game;
using Quib.LocalNotifications;
using static System.TimeSpan;

namespace PetShop.Tests;

public class ReminderTests
{
    const string Offer = "Shall we ring the bell?";
    const string TillIsFull = "The till is full!";

    [Fact]
    public void The_offer_waits_its_turn_and_a_banner_then_brings_the_player_back() =>
        TestPhone.RunOnce(static game =>
        {
            // Four returns bring the offer in the other test, so here it is the unfinished
            // tutorial that holds it back.
            Assert.False(ComeBack(game.Tap("OpenShop"), times: 4).Shows(Offer), "The tutorial is still going");
            FinishTutorial();
            game.LeaveFor(FromHours(1)).Wait(3);
            // After an hour away the earnings are shown first; the offer comes once they are
            // collected.
            Assert.Equal((true, false), (game.Shows("Collect"), game.Shows(Offer)));
            game.Tap("Collect").Tap("Yes, please").Tap("Allow").Wait(2);

            Assert.False(game.StayAwayFor(FromHours(2.9)).Shows("Banner"));
            // 2.9 and 0.1 hours make the three hours after which the till is full.
            Assert.True(game.StayAwayFor(FromHours(0.1)).Shows(TillIsFull));
            Assert.Equal(1, game.Shell.AttentionRequests);
            // A tap in the middle of the screen misses the banner; one near its upper end, at 880,
            // hits it.
            Assert.False(NotificationCentre.TryOpenAt(new(270, 480)));
            Assert.True(NotificationCentre.TryOpenAt(new(270, 880)));
            Assert.False(game.BringToForeground().Wait(2).Shows("Banner"));

            // Neither a later return nor a banner that the player ignores is a return through a notification.
            Assert.True(game.StayAwayFor(FromHours(3)).Shows(TillIsFull));
            Assert.False(game.BringToForeground().Wait(2).Shows("Banner"));
            Assert.Contains(
                "till_full",
                Assert.Single(
                    File.ReadLines(game.Phone.PathOf("analytics.jsonl")),
                    line => line.Contains("notification_return")
                )
            );
        });

    [Fact]
    public void A_declined_offer_is_not_repeated_but_the_switch_in_the_options_still_asks() =>
        TestPhone.RunOnce(static game =>
        {
            game.Tap("OpenShop");
            FinishTutorial();
            Assert.False(ComeBack(game, times: 3).Shows(Offer));
            ComeBack(game, times: 1).Tap("No, thanks");
            Assert.False(ComeBack(game, times: 2).Shows(Offer));
            // Declining the game's own offer leaves the phone's permission unasked, so the switch
            // can still ask for it.
            Assert.Equal(PermissionState.WaitingToAsk, LocalNotificationManager.PermissionState);

            // The first tap turns the switch off; turning it on again is what asks.
            game.Tap("Options").Tap("NotificationsSwitch").Tap("NotificationsSwitch").Tap("Allow");
            Assert.Equal(PermissionState.Enabled, LocalNotificationManager.PermissionState);
        });

    static GameRun ComeBack(GameRun game, int times)
    {
        for (int i = 0; i < times; i++)
            game.Wait(1.5).LeaveFor(FromSeconds(10));
        return game.Wait(2);
    }

    static void FinishTutorial() =>
        TutorialManager.Instance!.TutorialSteps.ForEach(step => TutorialManager.Instance.TryComplete(step.ID));
}
