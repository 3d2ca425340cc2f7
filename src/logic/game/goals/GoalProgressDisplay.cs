/*
 * Mirrors GoalSystem's current goal on screen through three of its events and holds no goal state
 * itself. A new goal sets the icons and label and plays the intro timeline, progress updates the
 * counter and bar, and completion switches to the closing timeline and launches a pop-off from the
 * reward icon. Starting also pulls the present state, since the goal may have been set before the
 * widget subscribed.
 */
using Gameplay.Goals;
using Quib.Localization;
using Stage = PetShop.Game.CurrentLevelPropertiesAccessor;

namespace PetShop.Game;

/// <summary>The widget that shows the current goal and celebrates its completion.</summary>
public sealed class GoalProgressDisplay : SceneComponent
{
    public UiText goalLabel = null!;
    public UiText progressLabel = null!;
    public UiImage mainIcon = null!;
    public UiImage extraIcon = null!;
    public UiImage progressBar = null!;
    public SceneObject rewardIconHolder = null!;
    public GoalCompleteGemRewardHandler gemRewardHandler = null!;
    public PopOffSpawner gemPopOffSpawner = null!;
    public TimelinePlayer goalAnimationPlayer = null!;
    public Timeline newGoalAnimation = null!;
    public Timeline completeAnimation = null!;

    protected override void OnStart()
    {
        GoalSystem.OnGoalSet += ShowGoal;
        GoalSystem.OnGoalProgress += SetProgress;
        GoalSystem.OnGoalCompleted += Celebrate;
        ShowGoal();
        // Called for its side effect: it raises OnGoalProgress, which fills the bar through
        // SetProgress, so the subscriptions must come first. The result is not needed.
        GoalSystem.CheckGoalComplete();
    }

    protected override void OnDestroyed()
    {
        GoalSystem.OnGoalSet -= ShowGoal;
        GoalSystem.OnGoalProgress -= SetProgress;
        GoalSystem.OnGoalCompleted -= Celebrate;
    }

    void ShowGoal()
    {
        var id = GoalSystem.CurrentGoalId;
        switch (GoalSystem.CurrentGoalType)
        {
            case GoalType.Upgrade:
                mainIcon.Sprite = Stage.GetProductSprite(id);
                extraIcon.Enabled = false;
                goalLabel.Text = "Upgrade " + Stage.GetProductName(id);
                break;
            case GoalType.Unlock:
                GlobalUnlockDisplay.ShowIcons(id, mainIcon, extraIcon);
                goalLabel.Text = "Upgrade: " + LocalizationManager.GetHeaderText(Stage.GetUnlockName(id), []);
                break;
            default:
                // Without a goal the widget hides, yet it stays subscribed until it is destroyed,
                // so a later OnGoalSet can bring it back.
                Object.SetActive(false);
                return;
        }
        Object.SetActive(true);
        rewardIconHolder.SetActive(gemRewardHandler.GemAvailable);
        goalAnimationPlayer.Timeline = newGoalAnimation;
        goalAnimationPlayer.Play();
    }

    void SetProgress(int progress)
    {
        progressLabel.Text = $"{progress}/{GoalSystem.RequiredAmount}";
        // The cast keeps the fraction: 3 of 5 gives 0.6, where integer division would give 0.
        // GoalSystem reports progress only while the required amount is above zero.
        progressBar.FillAmount = (float)progress / GoalSystem.RequiredAmount;
    }

    void Celebrate()
    {
        if (goalAnimationPlayer.IsPlaying && goalAnimationPlayer.Timeline == completeAnimation)
            return;
        goalAnimationPlayer.Stop();
        rewardIconHolder.SetActive(false);
        goalAnimationPlayer.Timeline = completeAnimation;
        goalAnimationPlayer.Play();
        gemPopOffSpawner.Spawn(rewardIconHolder.Transform.Position);
    }
}
