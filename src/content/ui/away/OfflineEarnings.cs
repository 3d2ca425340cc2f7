using PetShop.Game;
using Quib.Save;

namespace PetShop.Content;

/// <summary>The coins that the shop made while the player was away, saved until they are collected.</summary>
[SaveCategory("Idle Time")]
sealed class OfflineEarnings : SceneComponent
{
    /// <summary>The part of the shop's income that the team makes on its own.</summary>
    public const double Share = 0.1;

    /// <summary>How much of one absence is paid for.</summary>
    public static readonly TimeSpan LongestShift = TimeSpan.FromHours(3);

    /// <summary>Raised when there is nothing left to collect, with the coins that were paid.</summary>
    public readonly EngineEvent<double> onEmptied = new();
    public readonly EngineEvent onAdded = new();

    [ManagedSaveValue("OfflineEarningsCoins", false)]
    SaveValueTotal coins = null!;

    [ManagedSaveValue("OfflineEarningsSecondsAway", false)]
    SaveValueInt secondsAway = null!;

    public double Coins => coins.Value;
    public TimeSpan TimeAway => TimeSpan.FromSeconds(secondsAway.Value);

    public void AddAbsence(int seconds)
    {
        double earned = Math.Floor(ShopIncome.PerSecond * Share * Math.Min(seconds, LongestShift.TotalSeconds));
        if (earned <= 0)
            return;
        coins.Value += earned;
        secondsAway.Value += seconds;
        onAdded.Invoke();
    }

    /// <param name="times">More than once for a player who has earned a bonus.</param>
    public void Collect(int times = 1)
    {
        double paid = Coins * times;
        if (Coins <= 0)
            return;
        (coins.Value, secondsAway.Value) = (0, 0);
        if (paid > 0)
            CurrencyWallet.Soft.AddCurrency(paid);
        onEmptied.Invoke(paid);
    }

    protected override void OnStart() => StageManager.OnStageChanged += LeaveBehind;

    protected override void OnDestroyed() => StageManager.OnStageChanged -= LeaveBehind;

    // Like the coins in the wallet, these belong to the shop that made them.
    void LeaveBehind() => Collect(times: 0);
}
