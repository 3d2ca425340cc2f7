namespace PetShop.Game;

/// <summary>One step of the tutorial and the step that follows it.</summary>
public sealed class TutorialStep
{
    public string ID = "";
    public readonly TutorialStepEvents events = new();

    /// <summary>Stays current after completing, until <see cref="TutorialManager.TryTriggerNext"/> moves on.</summary>
    public bool WaitForNextStepTrigger;

    /// <summary>If set, automatically jump to the next step when loading.</summary>
    public bool SkipOnReturn;
    public string NextStep = "";

    public TutorialStep? Prerequisite { get; internal set; }
    public bool OnCompleteTriggered { get; internal set; }

    public EngineEvent StartActions => events.StartActions;
    public EngineEvent EndActions => events.EndActions;
    public EngineEvent CompleteActions => events.CompleteActions;
}

/// <summary>What a step does; its completion actions run again at every later start of the game.</summary>
public sealed class TutorialStepEvents
{
    public readonly EngineEvent StartActions = new();
    public readonly EngineEvent EndActions = new();
    public readonly EngineEvent CompleteActions = new();
}
