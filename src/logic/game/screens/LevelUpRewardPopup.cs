/*
 * Runs the short-lived lines that name the rewards of a star: a pooled popup fills in its text,
 * waits, fades, and reports through LifespanEndAction when it is disabled.
 */
using Localization;
using Quib.General;
using Quib.Localization;
using Quib.Transition;

namespace PetShop.Game;

/// <summary>A line that names one reward of a star just earned, then fades.</summary>
public sealed class LevelUpRewardPopup : SceneComponent, IPoolObject
{
    public UiText rewardLabel = null!;
    public TransitionCanvasGroupFade fader = null!;

    public Action<IPoolObject>? LifespanEndAction { get; set; }

    public void ShowLevelReward(LevelRewardInfo info, float displayTime)
    {
        Transform.SiblingIndex = 0;
        fader.EventFriendlyTransitionInInstant();
        // A speed reward is stored as a factor on time, so 0.5 is shown as 1 / 0.5 = 2. The cast
        // below then drops any fraction.
        var amount = info.rewardId == DataIdsLevelRewardID.SpeedBoost ? 1 / info.rewardAmount : info.rewardAmount;
        rewardLabel.Text =
            LocalizationManager.GetFirstItemEntryText(
                LocCategory.ProductUpgradesMenu,
                info.rewardId,
                [LocalizationManager.GetNumberValueReplaceRule((int)amount)]
            ) ?? "";
        StartRoutine(FadeAfter(displayTime));
    }

    public void OnReturnToPool() => Object.SetActive(false);

    protected override void OnDisabled()
    {
        // Stopping the routine keeps a timer from an earlier use from fading the line after it has
        // been taken again.
        StopAllRoutines();
        fader.EventFriendlyTransitionOutInstant();
        LifespanEndAction?.Invoke(this);
    }

    IEnumerator<Wait> FadeAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        fader.TransitionOut(false, null);
    }
}

/// <summary>The reward lines of the station panel.</summary>
public sealed class LevelUpRewardPopupPool : ExpandingObjectPoolGeneric<LevelUpRewardPopup>
{
    public ObjectTemplate<LevelUpRewardPopup> popupTemplate = null!;

    protected override ObjectTemplate<LevelUpRewardPopup> ObjectOriginal => popupTemplate;
}
