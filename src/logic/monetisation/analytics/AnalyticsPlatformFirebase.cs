using System.Globalization;
using PetShop.Backends;

namespace Quib.Analytics;

/// <summary>Hands events and user properties to the analytics service, which knows integers, doubles and texts.</summary>
public sealed class AnalyticsPlatformFirebase : IAnalyticsPlatform
{
    public void Initialize(Action onComplete)
    {
        if (EnvironmentDetection.IsDevelopment)
            AnalyticsService.SetUserId(AnalyticsDevelopmentUserId.PersistentCustomId);
        onComplete();
    }

    public void SendEvent(AnalyticsEvent analyticsEvent) =>
        AnalyticsService.LogEvent(
            analyticsEvent.EventName,
            [.. analyticsEvent.FormattedParameters.Select(pair => ToParameter(pair.Key, pair.Value))]
        );

    public void SetUserProperties(UserProperty[] properties)
    {
        foreach (var (key, value) in properties)
            AnalyticsService.SetUserProperty(key, TextOf(value));
    }

    /// <summary>A number is typed by how it reads, so 7.0 goes as the integer 7 and 0.1f as exactly 0.1.</summary>
    static AnalyticsParameter ToParameter(string key, object? value)
    {
        string text = TextOf(value);
        if (
            value
            is not (sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal)
        )
            return new(key, text);
        return long.TryParse(text, CultureInfo.InvariantCulture, out long integer)
            ? new(key, integer)
            : new(key, double.Parse(text, CultureInfo.InvariantCulture));
    }

    static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
