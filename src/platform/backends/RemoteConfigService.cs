using System.Text.Json;
using PetShop.Device;

namespace PetShop.Backends;

/// <summary>Stands in for the remote configuration service: serves <c>remote-config.json</c> of the backend folder.</summary>
public static class RemoteConfigService
{
    static Dictionary<string, string> fetched = [];
    static string? lastFailure;

    public static string FilePath => Path.Combine(Profile.BackendFolder, "remote-config.json");

    /// <summary>The texts by key, as of the last <see cref="Activate"/>.</summary>
    public static IReadOnlyDictionary<string, string> AllValues { get; private set; } = fetched;

    /// <summary>Answers in a later frame. No file is a success with no values.</summary>
    public static void Fetch(Action onSuccess, Action onFailure) =>
        MainThread.Post(() => (TryRead() ? onSuccess : onFailure)());

    /// <summary>Puts the values of the last successful fetch to use.</summary>
    public static void Activate() => AllValues = fetched;

    static bool TryRead()
    {
        try
        {
            fetched = Path.Exists(FilePath) ? Parse(File.ReadAllText(FilePath)) : [];
            lastFailure = null;
            return true;
        }
        catch (Exception error) when (error is JsonException || error.IsFileError())
        {
            // The game retries every few seconds; the same reason is given only once.
            if (error.Message != lastFailure)
                Log.Warning($"Could not fetch the remote configuration from {FilePath}: {error.Message}");
            lastFailure = error.Message;
            return false;
        }
    }

    /// <summary>A value that is not a string is served as its JSON text, so that a table needs no escaping.</summary>
    static Dictionary<string, string> Parse(string json)
    {
        var values =
            JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json)
            ?? throw new JsonException("It is not a JSON object.");
        try
        {
            return values.ToDictionary(
                entry => entry.Key,
                entry =>
                    entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetRawText()
            );
        }
        catch (InvalidOperationException brokenText)
        {
            throw new JsonException(brokenText.Message);
        }
    }
}
