/*
 * Filters and labels log lines before they reach the engine. Each logging method takes its
 * category as a type argument, checks it against the settings, and only then builds the text. The
 * settings are shared and load on first use, so no call to Initialize has to come first.
 */
using EngineLog = PetShop.Engine.Log;

namespace Quib;

/// <summary>Writes to the engine's log under a category that <see cref="LoggerSettings"/> can silence.</summary>
public static class DebugLogger
{
    static LoggerSettings? settings;

    static LoggerSettings Settings
    {
        get
        {
            Initialize();
            return settings!;
        }
    }

    public static void InitializeOnLoad() => Initialize();

    /// <summary>Loads the settings, once. A build without them prints errors only.</summary>
    public static void Initialize() => settings ??= QuibResourcesHelper.LoadObject<LoggerSettings>() ?? new();

    public static void Log<T>(string message, Type? logOriginType = null)
        where T : LogCategory
    {
        if (IsLogCategoryEnabled<T>())
            EngineLog.Info(CreateLogString<T>(message, logOriginType));
    }

    public static void LogWarning<T>(string message, Type? logOriginType = null)
        where T : LogCategory
    {
        if (IsLogCategoryEnabled<T>())
            EngineLog.Warning(CreateLogString<T>(message, logOriginType));
    }

    /// <summary>
    /// Either condition is enough: with alwaysLogErrors set, an error prints even when its category
    /// is silent or has no entry.
    /// </summary>
    public static void LogError<T>(string message, Type? logOriginType = null)
        where T : LogCategory
    {
        if (Settings.alwaysLogErrors || IsLogCategoryEnabled<T>())
            EngineLog.Error(CreateLogString<T>(message, logOriginType));
    }

    /// <summary>
    /// Entries are matched on the class's short name, without its namespace; no match means
    /// disabled.
    /// </summary>
    public static bool IsLogCategoryEnabled<T>()
        where T : LogCategory =>
        Settings.CategorySettings.Find(static entry => entry.CategoryTypeName == typeof(T).Name)
            is { enableLogs: true };

    /// <summary>
    /// SaveLogs with the origin SaveManager gives "SaveLogs/SaveManager:". The colour tags are
    /// added in the editor only, so logs elsewhere stay plain.
    /// </summary>
    public static string GetMessageHeader<T>(Type? logOriginType = null)
        where T : LogCategory
    {
        string header = logOriginType == null ? $"{typeof(T).Name}:" : $"{typeof(T).Name}/{logOriginType.Name}:";
        return Application.IsEditor ? $"<color=orange>{header}</color>" : header;
    }

    public static string CreateLogString<T>(string message, Type? logOriginType = null)
        where T : LogCategory => $"{GetMessageHeader<T>(logOriginType)} {message}";
}
