namespace Quib.Analytics;

/// <summary>Which classes of event are batched, and for how long.</summary>
public sealed class AnalyticsSettings : DesignerAsset
{
    public List<BatchSettings> batchSettings = [];

    public List<BatchSettings> BatchSettings => batchSettings;
}

/// <summary>The batching of one class of event.</summary>
public sealed class BatchSettings(Type eventType)
{
    public string eventTypeName = eventType.Name;
    public bool isInitialized;
    public bool batchEvents = true;

    /// <summary>How many seconds the first event of a batch waits.</summary>
    public int batchLifespan = 60;

    public string TypeName => eventTypeName;
    public bool IsInitialized => isInitialized;
    public bool BatchEvents => batchEvents;
    public int BatchLifespan => batchLifespan;
}
