/*
 * Runs the shared course of showing and hiding something, while subclasses supply the visuals.
 * TransitionIn and TransitionOut raise the start events, call the subclass, and finish in a local
 * Complete that raises the completion events and calls the caller back. An animated subclass must
 * call the action it is given, or the transition never completes. A transition can follow another
 * by listening to its start events. OnStart and OnEnabled apply the start state through the same
 * two methods.
 */
namespace Quib.Transition;

/// <summary>Brings something in or out, animated or at once, and reports when each transition starts and completes.</summary>
public abstract class BaseTransition : SceneComponent
{
    public enum SyncState
    {
        /// <summary>
        /// Leaves things as they are: no transition is run and no event is raised.
        /// </summary>
        NoSync,
        In,
        Out,
    }

    /// <summary>The state taken before the first frame, unless a transition was asked for by then.</summary>
    public SyncState StartSyncState { protected get; set; }
    public bool applyStartSyncStateOnEnable;
    public BaseTransition? followOtherTransition;
    /// <summary>
    /// Also decides whether TransitionIn switches the object on; when false, neither direction
    /// changes its active state.
    /// </summary>
    public bool disableObjectOnFullyOut = true;
    public readonly EngineEvent screenTransitionInStartEvent = new();
    public readonly EngineEvent screenTransitionInCompleteEvent = new();
    public readonly EngineEvent screenTransitionOutStartEvent = new();
    public readonly EngineEvent screenTransitionOutCompleteEvent = new();

    bool hasProcessedStart;
    bool transitionIsActive;
    bool transitionHasBeenCalled;

    /// <summary>With whether the transition is instant.</summary>
    public event Action<bool>? screenTransitionInStartAction;
    public event Action? screenTransitionInCompleteAction;

    /// <summary>With whether the transition is instant.</summary>
    public event Action<bool>? screenTransitionOutStartAction;
    public event Action? screenTransitionOutCompleteAction;

    public void TransitionIn(bool instant = false, Action? onComplete = null)
    {
        // Set before the object is switched on, so that an OnEnabled caused by that does not apply
        // the start state over this transition.
        transitionIsActive = transitionHasBeenCalled = true;
        if (disableObjectOnFullyOut)
            Object.SetActive(true);
        screenTransitionInStartEvent.Invoke();
        screenTransitionInStartAction?.Invoke(instant);

        // Belongs to this one call. A subclass may report an instant transition itself, and the
        // direct call below must then not raise the events again.
        bool completed = false;
        StartTransitionIn(instant, Complete);
        if (instant)
            Complete();

        void Complete()
        {
            if (completed)
                return;
            completed = true;
            screenTransitionInCompleteAction?.Invoke();
            screenTransitionInCompleteEvent.Invoke();
            transitionIsActive = false;
            // Comes last, with the transition no longer marked active, so the callback can start
            // the next one.
            onComplete?.Invoke();
        }
    }

    /// <summary>An instant transition whose subclass does not report its own completion leaves the object active.</summary>
    public void TransitionOut(bool instant = false, Action? onComplete = null)
    {
        transitionIsActive = transitionHasBeenCalled = true;
        screenTransitionOutStartEvent.Invoke();
        screenTransitionOutStartAction?.Invoke(instant);

        bool completed = false;
        // If the subclass reports an instant transition during this call, the object is
        // deactivated here and the call below finds it completed.
        StartTransitionOut(instant, () => Complete(deactivate: disableObjectOnFullyOut));
        if (instant)
            Complete(deactivate: false);

        void Complete(bool deactivate)
        {
            if (completed)
                return;
            completed = true;
            // Comes before the events, so listeners find the object already switched off.
            if (deactivate)
                Object.SetActive(false);
            // The event comes before the action here, while TransitionIn raises them the other way
            // round.
            screenTransitionOutCompleteEvent.Invoke();
            screenTransitionOutCompleteAction?.Invoke();
            transitionIsActive = false;
            onComplete?.Invoke();
        }
    }

    public void EventFriendlyTransition(bool transitionIn)
    {
        if (transitionIn)
            TransitionIn();
        else
            TransitionOut();
    }

    public void EventFriendlyTransitionIn() => TransitionIn();

    public void EventFriendlyTransitionOut() => TransitionOut();

    public void EventFriendlyTransitionInInstant() => TransitionIn(instant: true);

    public void EventFriendlyTransitionOutInstant() => TransitionOut(instant: true);

    protected override void OnCreated()
    {
        if (followOtherTransition is not { } followed)
            return;
        if (followed == this)
            throw new InvalidOperationException("Transition is following itself! Will cause a stack overflow");
        // Walks the links until one is missing or repeats. If A follows B and B follows A, the
        // walk from A meets B, A and B again, and throws. Such a ring would have its transitions
        // start each other without end.
        HashSet<BaseTransition> chain = [];
        for (var link = followed; link != null; link = link.followOtherTransition)
            if (!chain.Add(link))
                throw new InvalidOperationException(
                    $"{Object.Name} transition follows a transition that eventually references itself"
                );

        // Tied to the start, not the completion, so both run side by side, and an instant
        // transition is instant for the follower too.
        followed.screenTransitionInStartAction += instant => TransitionIn(instant);
        followed.screenTransitionOutStartAction += instant => TransitionOut(instant);
    }

    protected override void OnStart()
    {
        // A transition asked for earlier takes precedence over the start state.
        if (transitionHasBeenCalled)
            return;
        ApplyStartSyncState();
        hasProcessedStart = true;
    }

    protected override void OnEnabled()
    {
        // Until OnStart has applied the start state, enabling does nothing here.
        if (!transitionIsActive && applyStartSyncStateOnEnable && hasProcessedStart)
            ApplyStartSyncState();
    }

    /// <summary>Sets the visuals on their way, or in place if instant. An animated one calls back when they arrive.</summary>
    protected abstract void StartTransitionIn(bool instant, Action onComplete);

    /// <inheritdoc cref="StartTransitionIn"/>
    protected abstract void StartTransitionOut(bool instant, Action onComplete);

    /// <summary>
    /// Uses the public methods, so listeners and followers are told of the start state as of any
    /// instant transition.
    /// </summary>
    void ApplyStartSyncState()
    {
        if (StartSyncState == SyncState.In)
            TransitionIn(instant: true);
        else if (StartSyncState == SyncState.Out)
            TransitionOut(instant: true);
    }
}
