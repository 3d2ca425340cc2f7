using System.Globalization;

namespace PetShop.Device;

/// <summary>The machine's count of time since it was switched on, which the user cannot set.</summary>
public interface IBootClock
{
    /// <summary>Differs from one boot to the next; null on a machine that cannot tell.</summary>
    string? BootId { get; }

    /// <summary>Goes on while the machine is asleep.</summary>
    TimeSpan Uptime { get; }
}

/// <summary>A clock that reads the system clock once in each boot of the machine, and from then on only counts.</summary>
public static class TrustedClock
{
    const string FileName = "trusted-clock";

    static Reading anchor = null!;

    /// <summary>The local date and time.</summary>
    public static DateTime Now =>
        TimeZoneInfo.ConvertTimeFromUtc(anchor.UtcTime + (Boot.Uptime - anchor.Uptime), DeviceClock.TimeZone);

    static IBootClock Boot => Application.Host.Boot;

    /// <summary>The time that really passes between two local times, also across a change to or from summer time.</summary>
    public static TimeSpan Between(DateTime from, DateTime to) =>
        to - from - (DeviceClock.TimeZone.GetUtcOffset(to) - DeviceClock.TimeZone.GetUtcOffset(from));

    internal static void Open()
    {
        string path = Profile.PathOf(FileName);
        anchor = new(Boot.BootId, Boot.Uptime, DeviceClock.UtcNow);
        try
        {
            var earlier = File.Exists(path) ? Reading.Parse(File.ReadAllText(path)) : null;
            if (earlier?.BootId is { } boot && boot == anchor.BootId && earlier.Uptime <= anchor.Uptime)
                anchor = earlier;
            else
                SafeFile.Replace(path, anchor.ToString());
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Warning(
                $"{FileName} cannot be used, so this run trusts the system clock at its start: {error.Message}"
            );
        }
    }

    /// <summary>What both clocks said at one moment.</summary>
    sealed record Reading(string? BootId, TimeSpan Uptime, DateTime UtcTime)
    {
        static CultureInfo Invariant => CultureInfo.InvariantCulture;

        public static Reading? Parse(string text) =>
            text.Split('\n') is [var boot, var uptime, var time, ..]
            && TimeSpan.TryParseExact(uptime, "c", Invariant, out var sinceBoot)
            && sinceBoot >= TimeSpan.Zero
            && DateTimeOffset.TryParseExact(time, "O", Invariant, DateTimeStyles.None, out var moment)
                ? new(boot, sinceBoot, moment.UtcDateTime)
                : null;

        public override string ToString() => $"{BootId}\n{Uptime:c}\n{UtcTime:O}\n";
    }
}
