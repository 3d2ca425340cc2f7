/*
 * Moves a time value towards one end of a curve and publishes the evaluated, multiplied value
 * through an engine event and a plain C# event. Both directions go through HeadFor, which stores
 * the target and the completion and enables the component. OnUpdate then steps the time until
 * UpdateTime finds that it has arrived, disables the component and calls the completion.
 */
namespace Quib.Transition;

/// <summary>Runs along a curve, forward for in and backward for out, and hands every value to its listeners.</summary>
public sealed class TransitionAnimationCurve : BaseTransition
{
    public sealed class FloatEvent : EngineEvent<float>;

    /// <summary>Curve time per second.</summary>
    public float transitionSpeed = 1;
    public float valueMultiplier = 1;
    public Curve transitionCurve = Curve.Linear();
    public bool useUnscaledTime = true;
    public readonly FloatEvent valueUpdatedEvent = new();

    [ReadOnly]
    float currentCurveTime;
    float targetCurveTime;
    bool hasCalledTransition;
    Action? completeAction;

    public event Action<float>? valueUpdatedAction;

    float StartTime => transitionCurve.StartTime;
    float EndTime => transitionCurve.EndTime;

    protected override void OnCreated()
    {
        base.OnCreated();
        // A transition that has already been requested by now must keep its updates, so the flag
        // set in HeadFor prevents the switch-off.
        if (!hasCalledTransition && StartSyncState == SyncState.NoSync)
            Enabled = false;
    }

    protected override void OnUpdate()
    {
        float step = transitionSpeed * (useUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);
        UpdateTime(Maths.MoveTowards(currentCurveTime, targetCurveTime, step));
    }

    protected override void StartTransitionIn(bool instant, Action onComplete) => HeadFor(EndTime, instant, onComplete);

    protected override void StartTransitionOut(bool instant, Action onComplete) =>
        HeadFor(StartTime, instant, onComplete);

    void HeadFor(float time, bool instant, Action onComplete)
    {
        hasCalledTransition = Enabled = true;
        (targetCurveTime, completeAction) = (time, onComplete);
        // Publishes a value at once even when not instant, and completes within this call if the
        // time is already at the target.
        UpdateTime(instant ? targetCurveTime : currentCurveTime);
    }

    void UpdateTime(float time)
    {
        currentCurveTime = time;
        float value = transitionCurve.Evaluate(time) * valueMultiplier;
        valueUpdatedEvent.Invoke(value);
        valueUpdatedAction?.Invoke(value);

        // The direction decides which side counts as arrived: on a curve from 0 to 1, heading for
        // 1 ends at time >= 1, heading for 0 at time <= 0.
        bool arrived = Maths.Approximately(targetCurveTime, EndTime)
            ? time >= targetCurveTime
            : time <= targetCurveTime;
        if (!arrived)
            return;
        // Disabled before the callback, so that a completion which starts the next transition
        // leaves the component enabled.
        Enabled = false;
        completeAction?.Invoke();
    }
}
