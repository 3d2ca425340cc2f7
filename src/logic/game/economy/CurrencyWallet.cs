/*
 * Keeps one wallet per currency in a static lookup, each backed by a saved number. Initialise
 * creates them and hooks LoadWallet to the first valid scene and to game reloads; until that load
 * the balance field is null and cannot be read. Changes write CurrentAmount first and then raise
 * the events, so listeners see the new balance. A component pays currency from scene events, and a
 * hook resets the coins when the stage changes.
 */
using Quib;
using Quib.Analytics;
using Quib.Save;

namespace PetShop.Game;

/// <summary>Coins and gems; the names are part of save keys and analytics events.</summary>
public enum CurrencyType
{
    /// <summary>
    /// The numbers matter too: CurrencyDependentButton puts them in its sprite tag, 0 for
    /// SoftCurrency and 1 for HardCurrency, so reordering would swap the icons.
    /// </summary>
    SoftCurrency,
    HardCurrency,
}

/// <summary>The saved balance of one currency.</summary>
[SaveCategory("Economy")]
public class CurrencyWallet(CurrencyType currencyToHold) : ISaveValueVariant
{
    const string SaveKey = "SavedAmount";
    const string AnalyticsCurrencyName = "currency_name";

    static readonly Dictionary<CurrencyType, CurrencyWallet> walletLookup = [];

    [ManagedSaveValue(SaveKey, false)]
    SaveValueDouble currentAmount = null!;

    public static event Action? CurrencyUpdatedAction;
    public event Action<double>? OnCollectedCurrency;
    public event Action<double>? OnTotalUpdated;

    public static CurrencyWallet Soft => walletLookup[CurrencyType.SoftCurrency];
    public static CurrencyWallet Hard => walletLookup[CurrencyType.HardCurrency];

    public virtual string SaveValueVariant => currencyToHold.ToString();

    public virtual double CurrentAmount
    {
        get => currentAmount.Value;
        set => currentAmount.Value = value;
    }

    public static void Initialise()
    {
        // Each call makes new wallets and subscribes them again, so call it once, before anything
        // looks a wallet up.
        foreach (var type in Enum.GetValues<CurrencyType>())
        {
            var wallet = walletLookup[type] = new(type);
            SceneLoader.LoadedFirstValidSceneAction += wallet.LoadWallet;
            StageManager.OnReloadGame += wallet.LoadWallet;
        }
    }

    public static CurrencyWallet? GetWalletInstance(CurrencyType toFind) => walletLookup.GetValueOrDefault(toFind);

    public virtual void AddCurrency(double amount)
    {
        // A negative amount counts as 0: nothing is taken, yet the events and analytics are still
        // sent.
        amount = Math.Max(amount, 0);
        CurrentAmount += amount;
        AnalyticsManager.SendAnalyticEvent(
            new AnalyticsEventCurrencyEarn(currencyToHold.ToString(), AnalyticsCurrencyName, amount, true, []),
            false
        );
        OnCollectedCurrency?.Invoke(amount);
        RefreshWallet();
    }

    public virtual bool RemoveCurrency(double amount)
    {
        // An exact balance is enough: 50 pays a price of 50 and leaves 0. A refusal changes
        // nothing and raises no event.
        if (CurrentAmount < amount)
            return false;
        CurrentAmount -= amount;
        AnalyticsManager.SendAnalyticEvent(
            new AnalyticsEventCurrencySpend(currencyToHold.ToString(), AnalyticsCurrencyName, amount, true, []),
            false
        );
        RefreshWallet();
        return true;
    }

    public virtual void SetCurrency(double amount)
    {
        // Neither analytics nor OnCollectedCurrency hears of this, unlike AddCurrency.
        CurrentAmount = Math.Max(amount, 0);
        RefreshWallet();
    }

    public virtual void ClearWallet() => SetCurrency(0);

    public void RefreshWallet()
    {
        OnTotalUpdated?.Invoke(CurrentAmount);
        CurrencyUpdatedAction?.Invoke();
    }

    public void LoadWallet()
    {
        currentAmount = SaveValue.CreateInstanceVariant<SaveValueDouble>(SaveKey, this)!;
        bool isNonsense = !double.IsFinite(CurrentAmount) || CurrentAmount < 0;
        if (isNonsense)
            Log.Warning(
                $"{currentAmount.SaveKey} held {CurrentAmount}, which is no balance; it starts from its default"
            );
        // HoldsValue tells a wallet with nothing saved, which gets its default, from one saved at
        // 0, which stays at 0.
        if (isNonsense || !currentAmount.HoldsValue)
            CurrentAmount =
                currencyToHold == CurrencyType.HardCurrency
                    ? CurrentLevelPropertiesAccessor.DefaultHc()
                    : CurrentLevelPropertiesAccessor.GetStageStartingSoftCurrency();
        RefreshWallet();
    }
}

/// <summary>Lets a scene's events pay currency.</summary>
public sealed class AddCurrencyBehaviour : SceneComponent
{
    public CurrencyType typeToAdd;

    public void AddCurrency(int amount) => AddCurrency((double)amount);

    public void AddCurrency(double amount) => CurrencyWallet.GetWalletInstance(typeToAdd)?.AddCurrency(amount);
}

/// <summary>Starts every stage with that stage's own coins.</summary>
public static class SoftCurrencyClearOnStageChange
{
    /// <summary>
    /// The amount is looked up each time the stage changes, not once when subscribing.
    /// </summary>
    public static void Initialise() =>
        StageManager.OnStageChanged += () =>
            CurrencyWallet.Soft.SetCurrency(CurrentLevelPropertiesAccessor.GetStageStartingSoftCurrency());
}
