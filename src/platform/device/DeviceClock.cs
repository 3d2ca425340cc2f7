namespace PetShop.Device;

/// <summary>The system clock, which the user may set to anything.</summary>
public static class DeviceClock
{
    public static DateTime UtcNow => Application.Host.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => Application.Host.Clock.GetLocalNow().DateTime;

    public static TimeZoneInfo TimeZone => Application.Host.Clock.LocalTimeZone;
}
