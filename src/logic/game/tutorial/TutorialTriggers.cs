namespace PetShop.Game;

/// <summary>Its object is active only while one tutorial step is current.</summary>
public sealed class TutorialDependentObject : SceneComponent
{
    public string? activeStepID = "";

    public void UpdateActivity(string? stepId) => Object.SetActive(stepId == activeStepID);
}

/// <summary>Lets a scene's events complete a tutorial step.</summary>
public sealed class TutorialCompleteTrigger : SceneComponent
{
    public void TryCompleteStep(string stepId) => TutorialManager.Instance?.TryComplete(stepId);
}

/// <summary>Counts taps up to a number, once.</summary>
public sealed class TutorialCounter : SceneComponent
{
    public int ticksRequired;
    public UiText progressDisplay = null!;
    public readonly EngineEvent onReachedRequiredTaps = new();
    int tickCount;
    bool hasTriggered;

    public void IncrementTicks()
    {
        if (hasTriggered || !Object.ActiveInHierarchy)
            return;
        if (++tickCount >= ticksRequired)
        {
            onReachedRequiredTaps.Invoke();
            tickCount = 0;
            Enabled = false;
            hasTriggered = true;
        }
        ShowProgress();
    }

    protected override void OnStart() => ShowProgress();

    void ShowProgress() => progressDisplay.Text = $"{tickCount}/{ticksRequired}";
}
