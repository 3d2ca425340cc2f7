using System.Text.Json;

namespace PetShop.Device;

/// <summary>The profile's optional settings.json: service hosts, links and keys, as one flat object of texts.</summary>
public static class ServiceSettings
{
    static readonly Dictionary<string, string> values = [];

    /// <summary>Null when the setting is missing or blank.</summary>
    public static string? Get(string name) => values.GetValueOrDefault(name);

    /// <summary>The address of a path on the host that a setting names, with or without its scheme; null if none is set.</summary>
    public static string? AddressOf(string hostSetting, string path, string defaultScheme = "https") =>
        Get(hostSetting) is { } host
            ? (host.Contains("://") ? host : $"{defaultScheme}://{host}").TrimEnd('/') + path
            : null;

    internal static void Open(string path)
    {
        if (!File.Exists(path))
            return;
        try
        {
            var lenient = new JsonDocumentOptions
            {
                AllowTrailingCommas = true,
                CommentHandling = JsonCommentHandling.Skip,
            };
            using var document = JsonDocument.Parse(File.ReadAllText(path), lenient);
            foreach (var setting in document.RootElement.EnumerateObject())
                if (setting.Value.ValueKind != JsonValueKind.String)
                    Log.Warning($"settings.json: '{setting.Name}' is not a text and is ignored");
                else if (setting.Value.GetString()!.Trim() is { Length: > 0 } text)
                    values[setting.Name] = text;
        }
        catch (Exception error) when (error.IsFileError() || error is JsonException or InvalidOperationException)
        {
            Log.Warning($"settings.json cannot be read and is ignored: {error.Message}");
        }
    }
}
