/*
 * Defines events for detected cheating and for tutorial steps, each passing its constructor values
 * on unchanged as named parameters. To report one, construct it and hand it to
 * AnalyticsManager.SendAnalyticEvent, as the handlers of other events do.
 */
namespace Quib.Analytics;

// Events that the framework offers and this game does not send.

public sealed class AnalyticsEventCheatDetected(string cheatType, string cheatDescription) : AnalyticsEvent
{
    public override string EventName => "cheat_detected";

    public override List<KeyValuePair<string, object?>> GetFormattedParameters() =>
        [new("cheat_type", cheatType), new("description", cheatDescription)];
}

public sealed class AnalyticsEventTutorialStep(string flow, string step, string step1, string state) : AnalyticsEvent
{
    public string Flow => flow;
    public string Step => step;
    public string Step1 => step1;
    public string State => state;

    public override string EventName => "tutorial_step";

    /// <summary>
    /// The keys are what the analytics side sees, so renaming one splits its data from what was
    /// already collected.
    /// </summary>
    public override List<KeyValuePair<string, object?>> GetFormattedParameters() =>
        [new("flow", flow), new("step", step), new("step1", step1), new("state", state)];
}
