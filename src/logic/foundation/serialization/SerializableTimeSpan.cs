/*
 * Keeps the four parts as given and adds them up only when TimeSpan is read, so 90 seconds stays
 * 90 in its field but reads as one and a half minutes.
 */
namespace Quib.Serialization;

/// <summary>A duration stored as four whole numbers, which need not be normalised.</summary>
[Serializable]
public sealed class SerializableTimeSpan(int days, int hours, int minutes, int seconds)
{
    public int days = days;
    public int hours = hours;
    public int minutes = minutes;
    public int seconds = seconds;

    public SerializableTimeSpan()
        : this(0, 0, 0, 0) { }

    public SerializableTimeSpan(int hours, int minutes, int seconds)
        : this(0, hours, minutes, seconds) { }

    public SerializableTimeSpan(int minutes, int seconds)
        : this(0, 0, minutes, seconds) { }

    public SerializableTimeSpan(int seconds)
        : this(0, 0, 0, seconds) { }

    public TimeSpan TimeSpan => new(days, hours, minutes, seconds);

    /// <summary>
    /// Fractions of a second are lost: 1.9 seconds becomes 1.
    /// </summary>
    public static SerializableTimeSpan FromTimeSpan(TimeSpan span) =>
        new(span.Days, span.Hours, span.Minutes, span.Seconds);
}
