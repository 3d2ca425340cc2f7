/*
 * Sets the current stage beside the next one and unlocks the button once the stars are complete.
 * Refresh rebuilds the whole screen at the start and again on each star update, until the screen
 * is destroyed.
 */
using Quib.UI;

namespace PetShop.Game;

/// <summary>The screen that shows this location and the next, with the button to move on.</summary>
public sealed class StageCompleteDisplay : UiScreen
{
    public UiImage currentStageIcon = null!;
    public UiImage nextStageIcon = null!;
    public UiText currentStageLabel = null!;
    public UiText nextStageLabel = null!;
    public UiText starProgressLabel = null!;
    public UiButton upgradeButton = null!;

    protected override void OnStart()
    {
        base.OnStart();
        StageStarHandling.OnCurrentStarsUpdated += Refresh;
        Refresh();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        StageStarHandling.OnCurrentStarsUpdated -= Refresh;
    }

    void Refresh()
    {
        var stage = StageManager.CurrentStage;
        var hasNext = !StageManager.IsFinalLevel;
        currentStageIcon.Sprite = StageManager.GetLevelIcon(stage);
        currentStageLabel.Text = StageManager.GetLocationName(stage);
        // The final stage has no stage + 1 to look up, so the icon is switched off and its sprite
        // is left alone.
        nextStageIcon.Enabled = hasNext;
        if (hasNext)
            nextStageIcon.Sprite = StageManager.GetLevelIcon(stage + 1);
        nextStageLabel.Text = hasNext ? StageManager.GetLocationName(stage + 1) : "COMING SOON";
        starProgressLabel.Text = StageStarHandling.ProgressText;
        upgradeButton.Interactable = StageStarHandling.IsComplete && hasNext;
    }
}
