namespace Quib;

/// <summary>Turns a timer's remaining time into text for a label.</summary>
public sealed class TimerDisplay : SceneComponent
{
    public sealed class StringEvent : EngineEvent<string>;

    /// <summary>Whether whole seconds go through the formatter too; exact times always do.</summary>
    public bool overrideStringFormat;

    /// <summary>Inherit your own class from TimerDisplayFormatter and format the display string as you wish.</summary>
    public TimerDisplayFormatter? overrideDisplayFormatter;

    public readonly StringEvent timeReadableUpdatedEvent = new();

    public void UpdateDisplay(int secondsValue)
    {
        var time = TimeSpan.FromSeconds(secondsValue);
        timeReadableUpdatedEvent.Invoke(
            overrideStringFormat && overrideDisplayFormatter is { IsAlive: true } formatter
                ? formatter.FormatDisplayStringFromTimespan(time)
            : time.Hours > 0 ? $"{time.Hours:D2}:{time.Minutes:D2}:{time.Seconds:D2}"
            : $"{time.Minutes:D2}:{time.Seconds:D2}"
        );
    }

    public void UpdateDisplay(double accurateSecondsValue) =>
        UpdateDisplay(
            TimeSpan.FromMilliseconds(Math.Round(accurateSecondsValue * 1000, MidpointRounding.AwayFromZero))
        );

    public void UpdateDisplay(TimeSpan timespan) =>
        timeReadableUpdatedEvent.Invoke(
            overrideDisplayFormatter is { IsAlive: true } formatter
                ? formatter.FormatDisplayStringFromTimespan(timespan)
                : ExactClock(timespan)
        );

    static string ExactClock(TimeSpan time) =>
        time switch
        {
            { Hours: > 0 } => $"{time.Hours:D2}:{time.Minutes:D2}:{time.Seconds:D2}",
            { Minutes: > 0 } => $"{time.Minutes:D2}:{time.Seconds:D2}:{time.Milliseconds:D2}",
            _ => $"{time.Seconds:D2}:{time.Milliseconds:D2}",
        };
}
