/*
 * Runs the tutorial as a chain of steps linked by NextStep, with the current step and the
 * completed steps held in save values. OnCreated indexes the steps and links them backwards, then
 * OnStart repairs the saved state, replays completed steps and restarts the current one. From
 * there TryComplete and TryTriggerNext move the chain on through SetCurrentTutorialStep, which
 * queues a step requested while another is active. Announce passes step changes to listeners and
 * to the dependent objects found in the scenes.
 */
using Quib;
using Quib.Analytics;
using Quib.Save;

namespace PetShop.Game;

/// <summary>Walks the player through a saved chain of steps, one at a time.</summary>
public sealed class TutorialManager : SceneComponent
{
    static TutorialManager? instance;

    public List<TutorialStep> tutorialSteps = [];
    public readonly EngineEvent<string?> OnTutorialStepChange = new();

    readonly Queue<string> bufferedSteps = [];
    Dictionary<string, TutorialStep> stepDictionary = [];
    TutorialDependentObject[] dependentObjects = [];

    [ManagedSaveValue("CompletedTutorialStepsSaveKey", false)]
    SaveValueListString saveCompletedSteps = null!;

    [ManagedSaveValue("CurrentTutorialStepSaveKey", false)]
    SaveValueString saveCurrentStep = null!;

    public static event Action? OnTutorialComplete;

    /// <summary>
    /// A destroyed manager counts as none, so a later one can take its place in OnCreated.
    /// </summary>
    public static TutorialManager? Instance => instance is { IsAlive: true } ? instance : null;

    public bool IsTutorialActive { get; private set; }

    public List<TutorialStep> TutorialSteps => tutorialSteps;

    public string? CurrentStep
    {
        get => saveCurrentStep.Value;
        private set => saveCurrentStep.Value = value!;
    }

    List<string> completedSteps
    {
        // A missing list is stored before it is returned, so callers can add to it without a null
        // check.
        get
        {
            if (saveCompletedSteps.Value is not { } completed)
                saveCompletedSteps.Value = completed = [];
            return completed;
        }
    }

    public bool IsStepComplete(string stepId) => completedSteps.Contains(stepId);

    public void TryComplete(string stepId)
    {
        if (CurrentStep == stepId && Find(stepId) is { } step)
            CompleteTutorialStep(step, loading: false);
    }

    public void TryTriggerNext(string stepId)
    {
        // Only a step that is current, already completed and set to wait can be moved on from
        // here; other calls do nothing.
        if (CurrentStep == stepId && IsStepComplete(stepId) && Find(stepId) is { WaitForNextStepTrigger: true } step)
            TriggerNextStep(step);
    }

    /// <summary>Makes a step current, or queues it while another one is active.</summary>
    public void SetCurrentTutorialStep(string stepId, bool fromTriggerNext = false)
    {
        var step = Find(stepId);
        if (step is null)
            EndChain();
        else if (IsStepComplete(stepId))
        {
            // A completed step is not started again. One that waits for a trigger becomes current
            // without its start actions, so TryTriggerNext can still leave it.
            if (!step.WaitForNextStepTrigger)
                return;
            if (string.IsNullOrEmpty(step.NextStep))
                EndChain();
            else
                CurrentStep = stepId;
        }
        else if (!IsTutorialActive || fromTriggerNext)
        {
            // The step is current and active before its start actions run, so an action that
            // requests another step gets it queued.
            CurrentStep = stepId;
            IsTutorialActive = true;
            step.StartActions.Invoke();
        }
        else if (CurrentStep != stepId && !bufferedSteps.Contains(stepId))
            bufferedSteps.Enqueue(stepId);
        Announce(CurrentStep);
    }

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            DestroyComponent();
            return;
        }
        instance = this;
        // Step IDs must be unique, as ToDictionary throws on a duplicate. If two steps name the
        // same NextStep, the later one in the list becomes its Prerequisite.
        stepDictionary = tutorialSteps.ToDictionary(step => step.ID);
        foreach (var step in tutorialSteps)
            Find(step.NextStep)?.Prerequisite = step;
    }

    protected override void OnStart()
    {
        // Either saved value may have been lost on its own, and the tutorial must still go on. A current step that
        // no longer exists ends the tutorial, unless the completed steps were lost too: then the tutorial begins again.
        bool listWasLost = !saveCompletedSteps.HoldsValue;
        // HoldsValue has to be read before this line, because the completedSteps getter stores an
        // empty list in place of a missing one.
        bool knowsOfNoStep = !completedSteps.Exists(id => Find(id) is not null);
        // Rebuilds lost progress from the current step. In a chain A, B, C with C current, walking
        // back gives B, A, and Reverse stores A, B. An empty CurrentStep marks a finished
        // tutorial, so it leads to a resume only when no known step is completed; null resumes
        // regardless.
        if (knowsOfNoStep && Find(CurrentStep)?.Prerequisite is { } previous)
            completedSteps.AddRange(Chain(previous, step => step.Prerequisite).Reverse().Select(step => step.ID));
        else if (
            CurrentStep is null
            || (CurrentStep == "" && knowsOfNoStep)
            || (listWasLost && Find(CurrentStep) is null)
        )
            ResumeAtFirstOpenStep();
        // ToList takes a copy, since complete actions run inside the loop and might add to
        // completedSteps, which would break the enumeration.
        foreach (var step in completedSteps.Select(Find).OfType<TutorialStep>().ToList())
            SetTutorialStepCompleted(step);

        // If ResumeAtFirstOpenStep has just started this step, the second SetCurrentTutorialStep
        // call only announces it: the step is active and already current, so it is neither
        // restarted nor queued.
        if (Find(CurrentStep) is { } current)
        {
            if (current.SkipOnReturn)
                CompleteTutorialStep(current, loading: true);
            else
                SetCurrentTutorialStep(current.ID);
        }
        else if (!string.IsNullOrEmpty(CurrentStep))
            ForceFullTutorialComplete();

        FindTutorialObjectsInScene(Scenes.Active);
        SceneLoader.LoadedSceneAction += FindTutorialObjectsInScene;
    }

    protected override void OnDestroyed() => SceneLoader.LoadedSceneAction -= FindTutorialObjectsInScene;

    TutorialStep? Find(string? stepId) =>
        string.IsNullOrEmpty(stepId) ? null : stepDictionary.GetValueOrDefault(stepId);

    /// <summary>Bounded, because nothing stops a designer from chaining steps in a ring.</summary>
    IEnumerable<TutorialStep> Chain(TutorialStep? step, Func<TutorialStep, TutorialStep?> next)
    {
        // The step count is a sufficient bound, as a chain without a ring cannot be longer. With
        // two steps in a ring, A and B are yielded once each and the walk stops. A null start
        // yields nothing.
        for (int walked = 0; step is not null && walked < tutorialSteps.Count; walked++, step = next(step))
            yield return step;
    }

    void ResumeAtFirstOpenStep()
    {
        // The first list entry is taken as the head of the chain. With A and B completed in A, B,
        // C, the tutorial resumes at C; with no open step, CurrentStep stays as it is.
        var chain = Chain(tutorialSteps.FirstOrDefault(), step => Find(step.NextStep));
        if (chain.FirstOrDefault(step => !IsStepComplete(step.ID)) is { } open)
            SetCurrentTutorialStep(open.ID);
    }

    void CompleteTutorialStep(TutorialStep step, bool loading)
    {
        // Recorded before the actions run, so IsStepComplete is already true for them.
        completedSteps.Add(step.ID);
        step.EndActions.Invoke();
        RunCompleteActions(step);
        // The waiting step stays current and active, so other requests are queued until
        // TryTriggerNext.
        if (step.WaitForNextStepTrigger)
            return;

        // Must be cleared before the next step is set, or that step would be queued instead of
        // started.
        IsTutorialActive = false;
        if (!string.IsNullOrEmpty(step.NextStep))
        {
            SetCurrentTutorialStep(step.NextStep);
            // While loading, a run of SkipOnReturn steps is completed in one go. If the next step
            // was already completed, it may not have become current; the comparison with step then
            // stops this step from completing itself again without end.
            if (loading && Find(CurrentStep) is { SkipOnReturn: true } next && next != step)
                CompleteTutorialStep(next, loading: true);
        }
        else if (bufferedSteps.TryDequeue(out var buffered))
        {
            SetCurrentTutorialStep(buffered);
            IsTutorialActive = true;
        }
        else
        {
            // Empty, not null: OnStart reads null as a tutorial to resume, but an empty value
            // beside known completed steps as finished.
            CurrentStep = "";
            OnTutorialComplete?.Invoke();
            Announce(null);
        }

        if (!loading)
            AnalyticsManager.SendAnalyticEvent("tutorial_step", [new("step", step.ID)]);
    }

    void TriggerNextStep(TutorialStep step)
    {
        // The waiting step left IsTutorialActive set, so fromTriggerNext is needed to start the
        // next step rather than queue it.
        if (!string.IsNullOrEmpty(step.NextStep))
            SetCurrentTutorialStep(step.NextStep, fromTriggerNext: true);
        else if (bufferedSteps.TryDequeue(out var buffered))
            SetCurrentTutorialStep(buffered, fromTriggerNext: true);
        else
            CurrentStep = null;
    }

    void SetTutorialStepCompleted(TutorialStep step)
    {
        if (!IsStepComplete(step.ID))
            completedSteps.Add(step.ID);
        RunCompleteActions(step);
        // Also covers predecessors missing from the saved list. OnCompleteTriggered keeps this
        // loop from repeating actions already run since the start.
        foreach (var earlier in Chain(step.Prerequisite, link => link.Prerequisite))
            if (!earlier.OnCompleteTriggered)
                RunCompleteActions(earlier);
    }

    void ForceFullTutorialComplete()
    {
        foreach (var step in tutorialSteps.Where(step => !IsStepComplete(step.ID)))
            ForceTutorialStepCompleted(step);
    }

    void ForceTutorialStepCompleted(TutorialStep step)
    {
        completedSteps.Add(step.ID);
        // Ends the current step first, so that SetCurrentTutorialStep finds no active step and
        // does not queue the next one. An unfinished next step therefore runs its start actions
        // before the loop in ForceFullTutorialComplete reaches it.
        EndChain();
        SetCurrentTutorialStep(step.NextStep);
        SetTutorialStepCompleted(step);
    }

    void FindTutorialObjectsInScene(Scene scene)
    {
        // Replaces the list with the objects of the given scene and of the manager's own scene;
        // Union drops the duplicates when both are the same. The announcement afterwards brings
        // newly found objects in line with the current step.
        dependentObjects =
        [
            .. SceneHelper
                .GetComponentsInScene<TutorialDependentObject>(scene)
                .Union(SceneHelper.GetComponentsInScene<TutorialDependentObject>(Object.Scene!)),
        ];
        Announce(CurrentStep);
    }

    void Announce(string? stepId)
    {
        OnTutorialStepChange.Invoke(stepId);
        // Objects may have been destroyed since the last search, so dead ones are skipped.
        foreach (var dependent in dependentObjects.Where(dependent => dependent.IsAlive))
            dependent.UpdateActivity(stepId);
    }

    void EndChain()
    {
        IsTutorialActive = false;
        CurrentStep = null;
    }

    static void RunCompleteActions(TutorialStep step)
    {
        step.CompleteActions.Invoke();
        step.OnCompleteTriggered = true;
    }
}
