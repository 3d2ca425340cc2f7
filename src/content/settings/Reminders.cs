/*
 * Defines the notifications that invite a player back after a set absence. Create lists them and
 * passes each through Reminder, which adds the shared small icon and the nightly blackout, so an
 * entry only gives its delay, large icon and texts.
 */
using Quib.LocalNotifications;

namespace PetShop.Content;

/// <summary>The notifications that call the player back, none of them at night.</summary>
static class Reminders
{
    /// <summary>
    /// Reminder uses this one as the small icon throughout, while the other three are passed in as
    /// large icons.
    /// </summary>
    public const string PawIcon = "Notifications/Paw";
    public const string CoinsIcon = "Notifications/Coins";
    public const string GiftIcon = "Notifications/Gift";
    public const string DogIcon = "Notifications/Dog";

    /// <summary>
    /// Renumbered runs on the finished asset, so a new reminder belongs inside the list, ahead of
    /// that call. The first delay is read from OfflineEarnings.LongestShift, so it follows any
    /// change made there.
    /// </summary>
    public static LocalNotificationDataAsset Create() =>
        new LocalNotificationDataAsset
        {
            permissionRequestFlow = LocalNotificationPermissionRequestFlow.GamePopupThenNative,
            localNotificationMetas =
            [
                Reminder(
                    "till_full",
                    OfflineEarnings.LongestShift,
                    CoinsIcon,
                    "The till is full!",
                    "Your team can't fit another coin in. Come and collect!",
                    "It was a busy shift. Your coins are counted and waiting."
                ),
                Reminder(
                    "daily_gift",
                    TimeSpan.FromDays(1),
                    GiftIcon,
                    "Have you had your daily gift?",
                    "Drop by every day and the gems keep growing.",
                    "A quick visit each day keeps a streak going."
                ),
                Reminder(
                    "pets_miss_you",
                    TimeSpan.FromDays(3),
                    DogIcon,
                    "The pets miss you",
                    "Somebody has been sitting by the door all day.",
                    "There are muddy paw prints all the way down the street."
                ),
            ],
        }.Renumbered();

    /// <summary>
    /// The blackout crosses midnight: it starts at 22 and lasts 10 hours, and 22 + 10 - 24 = 8, so
    /// it ends at 8 in the morning. The messages are alternatives under one title, and any number
    /// can be passed.
    /// </summary>
    static LocalNotificationMeta Reminder(
        string name,
        TimeSpan after,
        string icon,
        string title,
        params string[] messages
    ) =>
        new()
        {
            metaDescription = name,
            TimeSpanFromScheduled = after,
            Title = title,
            AllMessages = messages,
            androidSmallIconId = PawIcon,
            androidLargeIconId = icon,
            localNotificationScheduleTimeBlackout = new()
            {
                blackoutEnabled = true,
                startHour = 22,
                blackoutHoursFromStartHour = 10,
            },
        };
}
