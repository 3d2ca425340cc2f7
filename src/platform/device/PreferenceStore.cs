using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace PetShop.Device;

/// <summary>Texts and integers by key, kept in memory and written to disk all at once by a flush.</summary>
public static class PreferenceStore
{
    static SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    static string path = "";
    static bool unflushed;
    static bool fileIsDamaged;

    /// <summary>After each flush that leaves everything on disk.</summary>
    public static event Action? Flushed;

    /// <summary>After each flush that the disk refused.</summary>
    public static event Action? FlushFailed;

    public static IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>How many flushes have written the file. Each keeps the file that it replaces as the fallback, so what
    /// was in memory at one of them is also in the fallback from the next one on.</summary>
    public static int Writes { get; private set; }

    static string PreviousPath => path + ".previous";

    public static bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The fallback also when the key holds an integer.</summary>
    public static string GetString(string key, string fallback = "") =>
        values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>The fallback also when the key holds a text.</summary>
    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void DeleteKey(string key) => unflushed |= values.Remove(key);

    /// <summary>False if the disk refused; nothing is lost in memory, and the next flush tries again.</summary>
    /// <param name="evenIfUnchanged">Writes the file all the same, so that the fallback comes to hold what it holds.</param>
    public static bool Flush(bool evenIfUnchanged = false)
    {
        try
        {
            if (unflushed || evenIfUnchanged)
            {
                SafeFile.Replace(
                    path,
                    ToJson(),
                    keepOldAs: fileIsDamaged ? null : PreviousPath,
                    setOldAsideAs: fileIsDamaged ? SafeFile.PathAside(path) : null,
                    ownerOnly: true
                );
                Writes++;
            }
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error($"The preferences could not be saved: {error.Message}");
            Guarded.Raise(FlushFailed, static handler => handler());
            return false;
        }
        unflushed = fileIsDamaged = false;
        Guarded.Raise(Flushed, static handler => handler());
        return true;
    }

    // The file is never absent between two flushes, so a missing one was deleted on purpose and means a fresh start.
    internal static void Open(string file)
    {
        path = file;
        if (!File.Exists(path) || TryRead(path))
            return;
        // Only the flush that replaces the damaged file sets it aside, or a kill or a full disk would leave none.
        unflushed = fileIsDamaged = true;
        if (File.Exists(PreviousPath) && TryRead(PreviousPath))
            Log.Warning("Using the previous good preferences");
        else
        {
            if (File.Exists(PreviousPath))
                SafeFile.SetAside(PreviousPath);
            Log.Warning("There are no earlier preferences to fall back on; starting afresh");
        }
        Flush();
    }

    static void Set(string key, object value)
    {
        unflushed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    static bool TryRead(string file)
    {
        try
        {
            values = FromJson(File.ReadAllText(file, new UTF8Encoding(false, throwOnInvalidBytes: true)));
            return true;
        }
        catch (Exception error)
            when (error.IsFileError() || error is JsonException or InvalidOperationException or DecoderFallbackException
            )
        {
            Log.Warning(
                $"{Path.GetFileName(file)} is unreadable and is set aside as {Path.GetFileName(SafeFile.PathAside(file))}: {error.Message}"
            );
            return false;
        }
    }

    static SortedDictionary<string, object> FromJson(string json)
    {
        SortedDictionary<string, object> read = new(StringComparer.Ordinal);
        using var document = JsonDocument.Parse(json);
        foreach (var entry in document.RootElement.EnumerateObject())
            if (entry.Value.ValueKind == JsonValueKind.String)
                read[entry.Name] = entry.Value.GetString()!;
            else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out int number))
                read[entry.Name] = number;
            else
                Log.Warning($"The preference '{entry.Name}' is neither a text nor an integer and is ignored");
        return read;
    }

    static string ToJson()
    {
        using var bytes = new MemoryStream();
        var readable = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var writer = new Utf8JsonWriter(bytes, readable))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
                if (value is int number)
                    writer.WriteNumber(key, number);
                else
                    writer.WriteString(key, (string)value);
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(bytes.ToArray());
    }
}
