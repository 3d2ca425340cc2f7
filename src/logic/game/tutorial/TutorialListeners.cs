/*
 * Ties game events to the tutorial through scene components. Some hold a step ID and pass it to
 * TutorialManager.TryComplete, which acts only if that step is current, so an event that comes too
 * early is dropped, not remembered. Others test a condition and raise an EngineEvent instead.
 * Subscriptions to static events would keep a destroyed component referenced and called, so they
 * are undone in the mirrored callback: OnEnabled with OnDisabled, OnStart with OnDestroyed.
 */
using Gameplay.Items;

namespace PetShop.Game;

/// <summary>Completes a step when a button is clicked.</summary>
public sealed class TutorialButtonClickListener : SceneComponent
{
    public string tutorialStepID = "";
    public UiButton targetButton = null!;

    protected override void OnEnabled() => targetButton.onClick.Add(CompleteStep);

    protected override void OnDisabled() => targetButton.onClick.Remove(CompleteStep);

    void CompleteStep() => TutorialManager.Instance?.TryComplete(tutorialStepID);
}

/// <summary>Completes a step when any station is tapped.</summary>
public sealed class TutorialItemStationClick : SceneComponent
{
    public string tutorialStepId = "";

    public void CompleteStep() => TutorialManager.Instance?.TryComplete(tutorialStepId);

    protected override void OnStart() => ItemStation.ItemStationClickedEvent += OnStationClicked;

    protected override void OnDestroyed() => ItemStation.ItemStationClickedEvent -= OnStationClicked;

    void OnStationClicked(ItemStation? station)
    {
        // The event may carry no station, and such a tap must not complete the step.
        if (station is not null)
            CompleteStep();
    }
}

/// <summary>Completes a step when any unlock is bought.</summary>
public sealed class TutorialGlobalUpgradeListener : SceneComponent
{
    public string tutorialId = "";

    public void CompleteStep() => TutorialManager.Instance?.TryComplete(tutorialId);

    /// <summary>
    /// UnlockAdded is raised by AddUnlock but not when saved unlocks are replayed, so unlocks from
    /// an earlier session do not complete the step.
    /// </summary>
    protected override void OnStart() => UnlockManager.UnlockAdded += CompleteStep;

    protected override void OnDestroyed() => UnlockManager.UnlockAdded -= CompleteStep;
}

/// <summary>Speaks up at every wallet update while some unlock is affordable.</summary>
public sealed class TutorialCanAffordUpgradeListener : SceneComponent
{
    public readonly EngineEvent onUpgradeAffordable = new();

    public void CheckAffordable()
    {
        if (UnlockManager.GetHasAffordableUnlock(CurrencyWallet.Soft.CurrentAmount))
            onUpgradeAffordable.Invoke();
    }

    protected override void OnStart() => CurrencyWallet.CurrencyUpdatedAction += CheckAffordable;

    protected override void OnDestroyed() => CurrencyWallet.CurrencyUpdatedAction -= CheckAffordable;
}

/// <summary>Speaks up at every level change while a product has enough stars.</summary>
public sealed class StationStarListener : SceneComponent
{
    public int itemId;
    public int targetStars;
    public readonly EngineEvent onTargetStarsReached = new();

    /// <summary>
    /// Compares with &gt;=, so a jump past the target still counts. Nothing latches the result:
    /// with a target of 2 stars, the event fires at 2, at 3, and again when some other product
    /// changes, because ProductUpgraded does not say which one did.
    /// </summary>
    public void Check()
    {
        var level = UpgradeManager.GetProductUpgradeLevel(itemId);
        if (CurrentLevelPropertiesAccessor.GetUnlockedLevelRewardCount(itemId, level) >= targetStars)
            onTargetStarsReached.Invoke();
    }

    /// <summary>
    /// Subscribing runs no check, so a target already met is noticed at the next ProductUpgraded or
    /// direct call to Check.
    /// </summary>
    protected override void OnEnabled() => UpgradeManager.ProductUpgraded += Check;

    protected override void OnDisabled() => UpgradeManager.ProductUpgraded -= Check;
}

/// <summary>Speaks up at every level change while a product's level is high enough.</summary>
public sealed class StationUpgradeLevelListener : SceneComponent
{
    public int itemId;
    public int targetLevel;
    public readonly EngineEvent onTargetLevelReached = new();

    public void Check()
    {
        if (UpgradeManager.GetProductUpgradeLevel(itemId) >= targetLevel)
            onTargetLevelReached.Invoke();
    }

    protected override void OnEnabled() => UpgradeManager.ProductUpgraded += Check;

    protected override void OnDisabled() => UpgradeManager.ProductUpgraded -= Check;
}
