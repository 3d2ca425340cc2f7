using System.Globalization;

namespace Quib.Serialization;

/// <summary>A date and time stored as six whole numbers, with no fraction and no time zone.</summary>
[Serializable]
public sealed class SerializableDateTime
{
    [Serialized]
    int year,
        month,
        day,
        hour,
        minute,
        second;

    public SerializableDateTime(int year, int month, int day, int hour, int minute, int second) =>
        SetSerializableFields(year, month, day, hour, minute, second);

    public SerializableDateTime(DateTime dateTime)
        : this(dateTime.Year, dateTime.Month, dateTime.Day, dateTime.Hour, dateTime.Minute, dateTime.Second) { }

    /// <exception cref="ArgumentOutOfRangeException">The fields do not form a date and time.</exception>
    public DateTime DateTime
    {
        get
        {
            // Fields that the JSON left out are zero.
            SetDate(year, month, day);
            return new(year, month, day, hour, minute, second);
        }
    }

    public void SetSerializableFields(int year, int month, int day, int hour, int minute, int second)
    {
        SetDate(year, month, day);
        (this.hour, this.minute, this.second) = (Math.Max(hour, 0), Math.Max(minute, 0), Math.Max(second, 0));
    }

    void SetDate(int year, int month, int day) =>
        (this.year, this.month, this.day) = (Math.Max(year, 1), Math.Max(month, 1), Math.Max(day, 1));

    public override string ToString() => DateTime.ToString("dd/MM/yyyy HH:mm:ss", CultureInfo.InvariantCulture);
}
