using System.Globalization;
using System.Text.Encodings.Web;
using PetShop.Device;

namespace PetShop.Backends;

/// <summary>A parameter of an analytics event: an integer, a double or a text.</summary>
public sealed class AnalyticsParameter
{
    public AnalyticsParameter(string name, long value) =>
        (Name, Json) = (name, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Written so that it never reads as an integer. JSON has no infinity or NaN: those go as texts.</summary>
    public AnalyticsParameter(string name, double value)
    {
        string text = value.ToString(CultureInfo.InvariantCulture);
        Name = name;
        Json =
            !double.IsFinite(value) ? AnalyticsService.Quote(text)
            : text.AsSpan().ContainsAny('.', 'E') ? text
            : text + ".0";
    }

    public AnalyticsParameter(string name, string value) => (Name, Json) = (name, AnalyticsService.Quote(value));

    public string Name { get; }
    internal string Json { get; }
}

/// <summary>Stands in for the analytics service: appends a line to the profile's <c>analytics.jsonl</c> for each call.</summary>
/// <remarks>A line that cannot be written is lost, and the game never hears of it.</remarks>
public static class AnalyticsService
{
    static LineFile? file;
    static string? userId;

    /// <summary>Every later line carries the id.</summary>
    public static void SetUserId(string id) => userId = id;

    public static void LogEvent(string name, IEnumerable<AnalyticsParameter> parameters)
    {
        var members = parameters.Select(parameter => $"{Quote(parameter.Name)}:{parameter.Json}");
        Append(
            $$"""
            "event":{{Quote(name)}},"parameters":{{{string.Join(',', members)}}}
            """
        );
    }

    public static void SetUserProperty(string name, string value) =>
        Append($"\"userProperty\":{Quote(name)},\"value\":{Quote(value)}");

    internal static string Quote(string text) => $"\"{JavaScriptEncoder.UnsafeRelaxedJsonEscaping.Encode(text)}\"";

    static void Append(string members)
    {
        string user = userId == null ? "" : $"\"userId\":{Quote(userId)},";
        file ??= Profile.OpenLineFile("analytics.jsonl");
        file.Append($"{{\"time\":\"{DeviceClock.UtcNow:s}Z\",{user}{members}}}");
    }
}
