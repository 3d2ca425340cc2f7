namespace Quib;

/// <summary>A style of writing a duration, for a <see cref="TimerDisplay"/>.</summary>
public abstract class TimerDisplayFormatter : SceneComponent
{
    public abstract string FormatDisplayStringFromTimespan(TimeSpan timeSpan);
}

/// <summary>The two largest units with their letters: 1d 5h, 2h 15m, 12m 3s.</summary>
public sealed class TimerDisplayFormatterHourMinuteInitials : TimerDisplayFormatter
{
    public override string FormatDisplayStringFromTimespan(TimeSpan timeSpan) =>
        timeSpan switch
        {
            { Days: > 0 } => $"{timeSpan.Days}d {timeSpan.Hours}h",
            { Hours: > 0 } => $"{timeSpan.Hours}h {timeSpan.Minutes}m",
            _ => $"{timeSpan.Minutes}m {timeSpan.Seconds}s",
        };
}

/// <summary>The two largest units, as a clock below a day: 2D 3H, 02:15, 12:03.</summary>
public sealed class TimerDisplayFormatterTwoUnitsWithInitials : TimerDisplayFormatter
{
    public override string FormatDisplayStringFromTimespan(TimeSpan timeSpan) =>
        timeSpan switch
        {
            { Days: > 0 } => $"{timeSpan.Days}D {timeSpan.Hours}H",
            { Hours: > 0 } => $"{timeSpan.Hours:D2}:{timeSpan.Minutes:D2}",
            _ => $"{timeSpan.Minutes:D2}:{timeSpan.Seconds:D2}",
        };
}
