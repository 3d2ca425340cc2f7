/*
 * Brings the game to the state that the trials measure and drives it frame by frame. Save runs in
 * a process of its own: it starts a new profile, plays on to the final level, buys everything
 * there and stops the loop. HeadlessPlay and DrawnFrames then call Start on that profile and
 * advance it with Step or Play. CheckIsBusy throws rather than let a figure from an empty or
 * covered shop be printed.
 */
using Gameplay.Customers;
using PetShop.Game;
using Quib.Privacy;
using Quib.Purchasing;
using Quib.UI;
using static PetShop.Game.CurrentLevelPropertiesAccessor;

namespace PetShop.Benchmarks;

/// <summary>The game that is measured: the last stage with everything bought and no screen open over it.</summary>
static class FullShop
{
    public const int FrameRate = 60;

    public static void Save(string profile)
    {
        Start(profile, new NoShell(), TimeProvider.System, new MachineClock());
        GDPRManager.UpdateConsentState(hasGivenConsent: true);
        Play(seconds: 2);
        TutorialManager.Instance!.TryComplete(TutorialManager.Instance.CurrentStep!);
        while (!StageManager.IsFinalLevel)
        {
            StageManager.LoadNextLevel();
            Play(seconds: 1);
        }

        for (int unlock = 0; unlock < GetUnlockCount(); unlock++)
            UnlockManager.AddUnlock(unlock);
        // Only the missing levels are added: a product at level 3 of a possible 10 gets 7.
        for (int product = 0; product < GetStageProductCount(); product++)
            UpgradeManager.AddProductLevels(
                product,
                GetMaxLevel(product) - UpgradeManager.GetProductUpgradeLevel(product)
            );
        HireStarHelper();
        Scenes.FindAll<HiderObject>().ForEach(crate => crate.Reveal());
        Play(seconds: 10);
        GameLoop.Stop();
    }

    public static void Start(string profile, IHostShell shell, TimeProvider clock, IBootClock boot) =>
        GameLoop.Start(
            PetShopGame.Define(),
            new()
            {
                ProfileFolder = profile,
                Seed = 1,
                Shell = shell,
                Clock = clock,
                Boot = boot,
            }
        );

    /// <summary>
    /// Game time moves by a sixtieth of a second however long the frame really took, so the same
    /// number of steps covers the same stretch of play on a slow machine.
    /// </summary>
    public static void Step() => GameLoop.Step(1f / FrameRate);

    public static void Play(int seconds)
    {
        for (int frame = 0; frame < seconds * FrameRate; frame++)
            Step();
    }

    /// <summary>A shop that stands empty, or still behind an advert, would give figures that are too good.</summary>
    public static void CheckIsBusy()
    {
        // The pattern fails for a missing manager as well as for a count of zero.
        if (!StageManager.IsFinalLevel || Scenes.Find<CustomerManager>() is not { CurrentCustomers.Count: > 0 })
            throw new InvalidOperationException("The last shop has no customers");
        if (GameLoop.IsCovered || Scenes.FindAll<UiScreen>().Exists(screen => screen.IsDisplaying))
            throw new InvalidOperationException("Something covers the shop");
    }

    static void HireStarHelper()
    {
        PurchasingManager.PurchaseProduct(StoreCatalogue.Worker.Id, "benchmark", null, null, null);
        Play(seconds: 2);
        // OfType drops the roots where Find gave null, and Single then throws unless exactly one
        // button is left, so the purchase must have brought up its offer during the two seconds of
        // play before.
        Scenes
            .Device.Roots.Select(root => root.Find("Buy"))
            .OfType<SceneObject>()
            .Single()
            .Require<UiButton>()
            .onClick.Invoke();
        Play(seconds: 2);
    }
}

/// <summary>The surroundings of a game without a window.</summary>
sealed class NoShell : IHostShell
{
    public void SetClipboard(string text) { }

    /// <summary>
    /// Answers at once that nothing was opened, so the caller's callback still runs.
    /// </summary>
    public void OpenWebAddress(Uri address, Action<bool> opened) => opened(false);

    public void KeepScreenAwake(bool awake) { }

    public void RequestAttention() { }
}
