using Stage = PetShop.Game.CurrentLevelPropertiesAccessor;

namespace PetShop.Game;

/// <summary>The badge over a station whose next level is affordable.</summary>
public sealed class StationUpgradeNotification : SceneComponent
{
    public SceneObject notificationVisual = null!;
    int itemId;

    public void Initialise(int id)
    {
        itemId = id;
        OnCurrencyUpdated();
    }

    public void OnCurrencyUpdated()
    {
        // A stage change refills the wallet while the old stage's stations are still there.
        if (itemId >= Stage.GetStageProductCount())
            return;
        var level = UpgradeManager.GetProductUpgradeLevel(itemId);
        notificationVisual.SetActive(
            CurrencyWallet.Soft.CurrentAmount >= Stage.GetProductUpgradeCost(itemId, level + 1)
                && !Stage.GetIsMaxLevel(itemId, level)
        );
    }

    protected override void OnStart() => CurrencyWallet.CurrencyUpdatedAction += OnCurrencyUpdated;

    protected override void OnDestroyed() => CurrencyWallet.CurrencyUpdatedAction -= OnCurrencyUpdated;
}

/// <summary>Shows its own object while some unlock is affordable.</summary>
public sealed class UnlockAvailableNotification : SceneComponent
{
    public void UpdateNotification(double balance) => Object.SetActive(UnlockManager.GetHasAffordableUnlock(balance));

    protected override void OnStart()
    {
        CurrencyWallet.Soft.OnTotalUpdated += UpdateNotification;
        UpdateNotification(CurrencyWallet.Soft.CurrentAmount);
    }

    protected override void OnDestroyed() => CurrencyWallet.Soft.OnTotalUpdated -= UpdateNotification;
}
