namespace Quib.Analytics;

/// <param name="methodTrigger">What the game had handed the screen to; empty if the user left of their own accord.</param>
/// <param name="timeAway">In seconds.</param>
public sealed class AnalyticsEventAppFocusGain(string methodTrigger, double timeAway) : AnalyticsEvent
{
    public override string EventName => "focus_gain";

    public override List<KeyValuePair<string, object?>> GetFormattedParameters() =>
        [new("method", methodTrigger), new("idle_time", timeAway)];
}

public sealed class AnalyticsEventAppFocusLost(string triggerMethod) : AnalyticsEvent
{
    public override string EventName => "focus_lost";

    public override List<KeyValuePair<string, object?>> GetFormattedParameters() => [new("method", triggerMethod)];
}

/// <summary>Reports each return of the focus, with the time since it was lost; 0 if no loss was seen.</summary>
public static class EventHandlerAppFocusGain
{
    static DateTime? TimeAppLostFocus;

    public static void RuntimeInitializeOnLoad() => AppFocusMethodBroadcaster.OnAppFocusAction += OnAppFocus;

    internal static void OnAppFocus(bool focus, AppFocusMethodInfo? methodInfo)
    {
        if (focus)
            AnalyticsManager.SendAnalyticEvent(
                new AnalyticsEventAppFocusGain(
                    methodInfo?.TriggerMethod ?? "",
                    (DeviceClock.Now - TimeAppLostFocus)?.TotalSeconds ?? 0
                )
            );
        else
            TimeAppLostFocus = DeviceClock.Now;
    }
}

public static class EventHandlerAppFocusLost
{
    public static void RuntimeInitializeOnLoad() => AppFocusMethodBroadcaster.OnAppFocusAction += OnAppFocus;

    static void OnAppFocus(bool focus, AppFocusMethodInfo? methodInfo)
    {
        if (!focus)
            AnalyticsManager.SendAnalyticEvent(new AnalyticsEventAppFocusLost(methodInfo?.TriggerMethod ?? ""));
    }
}
