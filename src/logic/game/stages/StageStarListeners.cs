/*
 * Passes the star count of StageStarHandling on to scene objects. Both components subscribe in
 * OnStart and then refresh once, since an earlier recount is not repeated for them, and
 * unsubscribe in OnDestroyed because the static events outlive the scene.
 */
namespace PetShop.Game;

/// <summary>Shows the stage's stars as a count and a bar.</summary>
public sealed class StageStarProgressHandler : SceneComponent
{
    public UiText currentStarDisplay = null!;
    public UiImage progressDisplay = null!;

    protected override void OnStart()
    {
        StageStarHandling.OnCurrentStarsUpdated += Refresh;
        Refresh();
    }

    protected override void OnDestroyed() => StageStarHandling.OnCurrentStarsUpdated -= Refresh;

    void Refresh()
    {
        currentStarDisplay.Text = StageStarHandling.ProgressText;
        // Testing for completion first also avoids 0/0 when the total is 0. The cast keeps the
        // fraction: 3 of 12 gives 0.25.
        progressDisplay.FillAmount = StageStarHandling.IsComplete
            ? 1
            : (float)StageStarHandling.CurrentStars / StageStarHandling.TotalStarsRequired;
    }
}

/// <summary>Tells a scene whether all of the stage's stars are held.</summary>
public sealed class StageCompleteListener : SceneComponent
{
    public readonly EngineEvent onStageComplete = new();
    public readonly EngineEvent<bool> completeStateUpdated = new();

    protected override void OnStart()
    {
        StageStarHandling.OnCurrentStarsUpdated += RefreshState;
        StageStarHandling.OnTotalReached += onStageComplete.Invoke;
        // Sends only the state; onStageComplete waits for the next recount.
        RefreshState();
    }

    protected override void OnDestroyed()
    {
        StageStarHandling.OnCurrentStarsUpdated -= RefreshState;
        StageStarHandling.OnTotalReached -= onStageComplete.Invoke;
    }

    void RefreshState() => completeStateUpdated.Invoke(StageStarHandling.IsComplete);
}
