namespace Quib.LocalNotifications;

/// <summary>The hours of each day in which a notification must not fire.</summary>
[Serializable]
public sealed class LocalNotificationScheduleTimeBlackout
{
    public bool blackoutEnabled;
    public int startHour = 23;
    public int blackoutHoursFromStartHour = 8;

    public bool BlackoutEnabled
    {
        get => blackoutEnabled;
        set => blackoutEnabled = value;
    }

    public int StartHour
    {
        get => startHour;
        set => startHour = value;
    }

    public int BlackoutHoursFromStartHour
    {
        get => blackoutHoursFromStartHour;
        set => blackoutHoursFromStartHour = value;
    }

    /// <summary>When the window that holds the moment ends; null if the moment is in none.</summary>
    public DateTime? EndOfWindowAround(DateTime moment)
    {
        int endHour = StartHour + BlackoutHoursFromStartHour;
        if (!BlackoutEnabled || !moment.IsInBetween(TimeSpan.FromHours(StartHour), TimeSpan.FromHours(endHour % 24)))
            return null;
        bool beganYesterday = endHour >= 24 && moment.Hour < StartHour;
        return moment.Date.AddHours(beganYesterday ? endHour - 24 : endHour);
    }
}
