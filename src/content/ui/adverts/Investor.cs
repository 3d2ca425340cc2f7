using PetShop.Game;
using Quib.Adverts;

namespace PetShop.Content;

/// <summary>Drops by now and then with an offer of coins, waits a while, and leaves again.</summary>
sealed class Investor : SceneComponent
{
    public const float SecondsBetweenVisits = 150;
    public const float SecondsOfPatience = 45;

    /// <summary>The offer is worth so much of the shop's income.</summary>
    public static readonly TimeSpan Worth = TimeSpan.FromMinutes(2);

    const float SecondsBetweenLooks = 5;

    public readonly EngineEvent onArrived = new();
    public readonly EngineEvent onLeft = new();

    float secondsLeft = SecondsBetweenVisits;

    public bool IsVisiting { get; private set; }

    /// <summary>Nobody walks out while their offer is being read.</summary>
    public bool IsBeingHeard { get; set; }
    public double Coins { get; private set; }
    public float PatienceLeft => secondsLeft / SecondsOfPatience;

    /// <summary>Brings the offer up to date with the shop. It never shrinks during a visit.</summary>
    public void Appraise() => Coins = Math.Max(Coins, Math.Ceiling(ShopIncome.PerSecond * Worth.TotalSeconds));

    public void Pay()
    {
        if (IsVisiting)
            CurrencyWallet.Soft.AddCurrency(Coins);
        Leave();
    }

    public void Leave()
    {
        (IsVisiting, Coins, secondsLeft) = (false, 0, SecondsBetweenVisits);
        onLeft.Invoke();
    }

    // An offer for one shop would be out of all proportion in the next.
    protected override void OnStart() => StageManager.OnStageChanged += Leave;

    protected override void OnDestroyed() => StageManager.OnStageChanged -= Leave;

    protected override void OnUpdate()
    {
        if (IsBeingHeard || (secondsLeft -= Time.DeltaTime) > 0)
            return;
        if (IsVisiting)
            Leave();
        else
            ArriveIfWelcome();
    }

    void ArriveIfWelcome()
    {
        IsVisiting =
            AdvertManager.IsAdLoaded(AdType.VideoReward)
            && TutorialManager.Instance is not { IsTutorialActive: true }
            && ShopIncome.PerSecond > 0;
        secondsLeft = IsVisiting ? SecondsOfPatience : SecondsBetweenLooks;
        if (!IsVisiting)
            return;
        Appraise();
        onArrived.Invoke();
    }
}
