/*
 * Supplies the parsing step of RemoteValue for each type. RefreshValue calls TryGetValueFromString
 * only when the service has the key, and a false result makes it settle on the default value.
 */
using System.Globalization;

namespace Quib.RemoteConfig;

public sealed class RemoteBool(string key, bool defaultValue) : RemoteValue<bool>(key, defaultValue)
{
    /// <summary>
    /// Accepts "true" and "false" in any letter case; "1" fails and so gives the default.
    /// </summary>
    protected override bool TryGetValueFromString(string? valueAsString, out bool value) =>
        bool.TryParse(valueAsString, out value);
}

// One text serves every player, so numbers are read the same way whatever the device's locale.

public sealed class RemoteInt(string key, int defaultValue) : RemoteValue<int>(key, defaultValue)
{
    /// <summary>
    /// A fraction such as "1.5" or a number beyond the int range, such as "3000000000", fails and
    /// gives the default.
    /// </summary>
    protected override bool TryGetValueFromString(string? valueAsString, out int value) =>
        int.TryParse(valueAsString, CultureInfo.InvariantCulture, out value);
}

public sealed class RemoteFloat(string key, float defaultValue) : RemoteValue<float>(key, defaultValue)
{
    /// <summary>
    /// The comma is a group separator here, so "1,5" reads as 15 and only "1.5" as one and a half.
    /// </summary>
    protected override bool TryGetValueFromString(string? valueAsString, out float value) =>
        float.TryParse(valueAsString, CultureInfo.InvariantCulture, out value);
}

public sealed class RemoteDouble(string key, double defaultValue) : RemoteValue<double>(key, defaultValue)
{
    protected override bool TryGetValueFromString(string? valueAsString, out double value) =>
        double.TryParse(valueAsString, CultureInfo.InvariantCulture, out value);
}

public sealed class RemoteString(string key, string defaultValue) : RemoteValue<string>(key, defaultValue)
{
    protected override bool TryGetValueFromString(string? valueAsString, out string value)
    {
        // Any text is accepted, even an empty one, so the default serves only when the key is
        // missing.
        value = valueAsString!;
        return true;
    }
}

/// <summary>A record or a table whose remote text is JSON.</summary>
public sealed class RemoteJson<T>(string key, T defaultValue) : RemoteValue<T>(key, defaultValue)
{
    protected override bool TryGetValueFromString(string? valueAsString, out T value)
    {
        try
        {
            value = Serializer.Deserialize<T>(valueAsString!)!;
            return true;
        }
        catch (Exception)
        {
            // Malformed JSON is logged and reported as false, so it costs this one value its
            // remote setting and does not interrupt the fetch handlers.
            DebugLogger.LogError<RemoteConfigLogs>(
                $"Remote json failed to deserialize. Key: {Key}. Json: {valueAsString}"
            );
            value = default!;
            return false;
        }
    }
}
