namespace PetShop.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The engine's log, which any thread may write to.</summary>
public static class Log
{
    static readonly Lock gate = new();

    public static event Action<LogLevel, string>? Written;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <param name="where">What was running, when the stack trace alone would not tell.</param>
    public static void Exception(Exception error, string? where = null) =>
        Error(where == null ? error.ToString() : $"{where} failed: {error}");

    public static void Write(LogLevel level, string message)
    {
        lock (gate)
            Written?.Invoke(level, message);
    }
}
