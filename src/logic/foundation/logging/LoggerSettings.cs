namespace Quib;

/// <summary>Which categories of log line are printed.</summary>
public sealed class LoggerSettings : DesignerAsset
{
    public bool alwaysLogErrors = true;

    /// <summary>The first entry of a category decides; a category without one is silent.</summary>
    public List<LogCategorySetting> CategorySettings = [];
}

/// <summary>The switch of one log category.</summary>
public sealed class LogCategorySetting(string categoryTypeName)
{
    public bool enableLogs;

    public string CategoryTypeName => categoryTypeName;
}
