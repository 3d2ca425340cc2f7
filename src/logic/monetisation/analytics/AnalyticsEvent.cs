namespace Quib.Analytics;

/// <summary>Something worth reporting: a name and an ordered list of parameters.</summary>
public abstract class AnalyticsEvent
{
    readonly List<KeyValuePair<string, object?>> additionalParameters = [];

    public abstract string EventName { get; }
    public virtual bool ExcludeFromSending => false;

    /// <summary>The event's own parameters, then those that listeners added.</summary>
    public List<KeyValuePair<string, object?>> FormattedParameters =>
        [.. GetFormattedParameters(), .. additionalParameters];

    /// <summary>Called several times for each send, so it must leave the event as it is.</summary>
    public abstract List<KeyValuePair<string, object?>> GetFormattedParameters();

    public void AddAdditionalParameters(IEnumerable<KeyValuePair<string, object?>> parameters) =>
        additionalParameters.AddRange(parameters);
}

/// <summary>An event whose name and parameters are the caller's.</summary>
public sealed class AnalyticsEventCustom(string eventName, List<KeyValuePair<string, object?>>? parameters)
    : AnalyticsEvent
{
    /// <summary>Copies the parameters, whereas a list is kept.</summary>
    public AnalyticsEventCustom(string eventName, IEnumerable<KeyValuePair<string, object?>>? parameters)
        : this(eventName, parameters?.ToList()) { }

    public override string EventName => eventName;

    public override List<KeyValuePair<string, object?>> GetFormattedParameters() => [.. parameters ?? []];
}
