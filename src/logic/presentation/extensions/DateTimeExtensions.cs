using Quib;

/// <summary>Tests on the time of day.</summary>
public static class DateTimeExtensions
{
    /// <inheritdoc cref="TimeHelper.GetIsInBetween"/>
    public static bool IsInBetween(this DateTime dateTime, TimeSpan start, TimeSpan end) =>
        TimeHelper.GetIsInBetween(dateTime, start, end);
}
