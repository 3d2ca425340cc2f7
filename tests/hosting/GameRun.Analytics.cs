using System.Text.Json;

namespace PetShop.Tests;

/// <summary>What has reached the analytics service, in this run and the earlier ones.</summary>
public sealed partial class GameRun
{
    /// <summary>Each as <c>name=value</c>.</summary>
    public List<string> UserProperties =>
        [
            .. from line in AnalyticsLines()
            where line.TryGetProperty("userProperty", out _)
            select $"{line.GetProperty("userProperty")}={line.GetProperty("value")}",
        ];

    /// <summary>The events whose name starts so, each as <c>name {parameters}</c> with its JSON's quotes made single.</summary>
    public List<string> Events(string prefix) =>
        [
            .. from line in AnalyticsLines()
            where line.TryGetProperty("event", out var name) && name.GetString()!.StartsWith(prefix)
            select $"{line.GetProperty("event")} {line.GetProperty("parameters")}".Replace('"', '\''),
        ];

    IEnumerable<JsonElement> AnalyticsLines() =>
        File.ReadAllLines(Phone.PathOf("analytics.jsonl")).Select(line => JsonElement.Parse(line));
}
