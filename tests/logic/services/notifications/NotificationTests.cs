/*
 * Checks when local notifications are scheduled, put off, replaced and cancelled, and how the
 * permission prompt and its answer affect them. WithTemplates gives a launch its notification
 * templates, each built by Template. Going to the background schedules the automatic ones, which
 * the tests then read from NotificationCentre.Pending; a return clears that list. Calls that
 * cannot be carried out are checked through the errors they log.
 */
using Quib.LocalNotifications;
using static System.TimeSpan;

namespace PetShop.Tests;

public class NotificationTests
{
    /// <summary>
    /// The day on which the phone's clock starts, so fire times can be written as hours that run
    /// past 24.
    /// </summary>
    static readonly DateTime Midnight = new(2030, 6, 3);

    // Hours are counted from the midnight before the phone's local noon, which is half past three in the afternoon UTC.
    [Theory]
    [InlineData(23, 8, 22.5, 22.5)]
    [InlineData(23, 8, 23.5, 31)]
    [InlineData(23, 8, 26, 31)]
    [InlineData(23, 8, 31, 31)]
    [InlineData(22, 10, 30, 32)]
    [InlineData(13, 3, 14, 16)]
    [InlineData(20, 4, 24, 24)]
    [InlineData(15, 0, 30, 39)]
    public void A_notification_that_is_due_in_the_blackout_fires_at_its_end(
        int start,
        int hours,
        double due,
        double fires
    )
    {
        using var phone = new TestPhone();
        phone.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("West", FromHours(-3.5), "", ""));
        // Brings the local time from 08:30 to 12:00, which is why the template's delay below is
        // the due hour less 12.
        phone.Pass(FromHours(3.5));
        phone.Run(
            launch =>
                WithTemplates(
                    launch,
                    Template(
                        FromHours(due - 12),
                        new()
                        {
                            BlackoutEnabled = true,
                            StartHour = start,
                            BlackoutHoursFromStartHour = hours,
                        }
                    )
                ),
            game =>
            {
                game.LeaveFor(Zero).SendToBackground();
                var pending = Assert.Single(NotificationCentre.Pending);
                Assert.Equal((Midnight.AddHours(fires), "test"), (pending.FireTime, pending.IntentData));
            }
        );
    }

    [Fact]
    public void A_copy_with_a_delay_of_its_own_is_put_off_from_that_delay() =>
        TestPhone.RunOnce(
            static launch =>
                WithTemplates(launch, Template(FromHours(1), new() { BlackoutEnabled = true }, automatic: false)),
            static game =>
            {
                game.LeaveFor(Zero).SendToBackground();
                Assert.True(LocalNotificationManager.TryGetCopyOfLocalNotificationMeta("test", out var copy, false));
                // Noon plus 14 hours is 02:00, inside the default blackout, and is put off to
                // 07:00, hour 31. The template's own delay of one hour would fire at 13:00,
                // outside it.
                copy.TimeSpanFromScheduled = FromHours(14);
                LocalNotificationManager.ScheduleNotification(copy);
                Assert.Equal(Midnight.AddHours(31), Assert.Single(NotificationCentre.Pending).FireTime);
            }
        );

    [Fact]
    public void Scheduling_again_replaces_and_a_return_cancels_everything() =>
        TestPhone.RunOnce(
            static launch => WithTemplates(launch, Template(FromHours(1)), Template(FromHours(2), automatic: false)),
            static game =>
            {
                var made = LocalNotificationManager.CreateLocalNotificationMeta();
                // The two templates hold the IDs 0 and 1, so a new notification gets 2.
                Assert.Equal(2, made.Id);
                game.SendToBackground();
                // Template 0 is already pending since the game went to the background. Scheduling
                // it again must leave one entry, not two. The new notification has a delay of 365
                // days unless it is given another, and template 1 is absent because it is not
                // automatic.
                LocalNotificationManager.ScheduleNotification(0);
                LocalNotificationManager.ScheduleNotification(made);
                Assert.Equal(
                    [FromHours(1), FromDays(365)],
                    NotificationCentre.Pending.Select(next => next.FireTime - DeviceClock.Now)
                );
                LocalNotificationManager.CancelNotification(made.Id);
                Assert.Equal(FromHours(1), Assert.Single(NotificationCentre.Pending).FireTime - DeviceClock.Now);

                game.BringToForeground();
                Assert.Empty(NotificationCentre.Pending);
                // The stored lookup keys must go together with the notifications they belong to.
                Assert.DoesNotContain(PreferenceStore.Keys, key => key.StartsWith("AndroidNotificationLookupKey"));

                // An unknown ID or description logs an error and goes on, whereas a second
                // Initialize throws.
                LocalNotificationManager.ScheduleNotification(7);
                Assert.False(LocalNotificationManager.TryGetCopyOfLocalNotificationMeta("other", out _, false));
                Assert.Equal(
                    [
                        "No notification with ID: 7 found in LocalNotificationDataAsset",
                        "Could not find notification meta in the LocalNotificationDataAsset with meta description: other",
                    ],
                    game.TakeErrors()
                );
                Assert.Throws<NotSupportedException>(LocalNotificationManager.Initialize);
            }
        );

    /// <summary>
    /// The first launch must not prompt, even after three returns. The second prompts and takes the
    /// answer. The third must remember it without asking again.
    /// </summary>
    [Theory]
    [InlineData("Allow", PermissionState.Enabled)]
    [InlineData("Don't allow", PermissionState.Disabled)]
    public void The_answer_to_the_system_prompt_lasts_and_decides_whether_banners_show(
        string answer,
        PermissionState state
    )
    {
        using var phone = new TestPhone();
        phone.Run(
            Arrange,
            game =>
            {
                for (int returns = 0; returns < 3; returns++)
                    game.LeaveFor(FromHours(2)).Wait(2);
                // Having focus means that no prompt lies over the game. Without permission, the
                // notification due after an hour must not have asked for attention either.
                Assert.Equal((true, 0), (Application.HasFocus, game.Shell.AttentionRequests));
                game.SendToBackground();
            }
        );
        phone.Run(
            Arrange,
            game =>
            {
                game.Tap(answer).Wait(2);
                // A prompter made on the spot still reads 3, so the count is kept outside the
                // object.
                Assert.Equal(3, new LocalNotificationPermissionPrompter().TotalAppRestarts);
                game.SendToBackground();
            }
        );
        phone.Run(
            Arrange,
            game =>
            {
                game.Wait(2);
                Assert.Equal((state, true), (LocalNotificationManager.PermissionState, Application.HasFocus));
                Assert.Equal(state == PermissionState.Enabled, game.StayAwayFor(FromHours(1)).Shows("Title"));
            }
        );

        static void Arrange(Launch launch) => WithTemplates(launch, Template(FromHours(1)));
    }

    /// <summary>
    /// Missing, broken or empty JSON must give an empty text: no exception, and no falling back on
    /// "unused".
    /// </summary>
    [Theory]
    [InlineData("""{"notificationTexts":["a","b"]}""", "a b")]
    [InlineData("{}", "")]
    [InlineData("not JSON", "")]
    [InlineData(null, "")]
    public void A_text_picks_among_the_variants_that_can_be_read(string? json, string picks) =>
        TestPhone.RunEngine(_ =>
        {
            var text = new LocalNotificationText("unused") { useJson = true, jsonTextAsset = json };
            Assert.Equal(
                picks,
                string.Join(' ', Enumerable.Range(0, 40).Select(_ => text.GetText()).Distinct().Order())
            );
        });

    [Fact]
    public void Without_a_service_every_call_is_an_error() =>
        TestPhone.RunOnce(
            static launch => launch.WithoutShop().Game.Classes.Remove(typeof(LocalNotificationServicesMobileAndroid)),
            static game =>
            {
                Assert.StartsWith("No implementation of ILocalNotificationServices", Assert.Single(game.TakeErrors()));
                LocalNotificationManager.ScheduleNotification(0);
                game.LeaveFor(FromHours(1));
                // The start-up error has been taken above. The call to schedule and the hour away
                // must add just this one between them.
                Assert.Equal(["Cannot use LocalNotificationServices until Manager is Initialised"], game.TakeErrors());
                Assert.Equal(PermissionState.Unknown, LocalNotificationManager.PermissionState);
            }
        );

    /// <summary>
    /// Each template starts with ID 0 and the description "test", which is also the intent data a
    /// pending notification carries.
    /// </summary>
    static LocalNotificationMeta Template(
        TimeSpan delay,
        LocalNotificationScheduleTimeBlackout? blackout = null,
        bool automatic = true
    ) =>
        new(delay, 0, "Title", "Message", "", "", blackout)
        {
            metaDescription = "test",
            automaticallySchedule = automatic,
        };

    /// <summary>
    /// Renumbered gives the templates IDs by their position, without which they would all share 0.
    /// </summary>
    static void WithTemplates(Launch launch, params LocalNotificationMeta[] templates) =>
        launch
            .WithoutShop()
            .WithResource(
                "Quib/LocalNotificationDataAsset",
                new LocalNotificationDataAsset { localNotificationMetas = templates }.Renumbered
            );
}
