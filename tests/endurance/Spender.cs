using PetShop.Content;
using PetShop.Desktop;
using PetShop.Game;
using Quib.General;
using Quib.Privacy;
using Quib.Purchasing;
using Quib.Save;

namespace PetShop.Tests;

/// <summary>
/// Runs the real game in its window, saves and buys gems without pause, and prints each step for whoever kills it.
/// Told to restore, it instead brings back after each purchase the save from before it, as a cloud or account save
/// would come in, and writes the preferences down at every frame of the restore, as a phone left for a moment would.
/// </summary>
sealed class Spender : SceneComponent
{
    public const int GemsInAPack = 50;
    public const string Restoring = "--restoring";
    const int SavesAFrame = 12;
    static readonly ResetGameDisplayOptions Overlay = new(0.3f, "Syncing Save...");

    // One at each end of the file, so that half a save would show.
    [ManagedSaveValue("!First", false)]
    static SaveValueInt first = null!;

    [ManagedSaveValue("~Last", false)]
    static SaveValueInt last = null!;

    static bool restores;
    static string? saveBeforePurchase;
    static bool isPaid;
    static double? gemsBeforeRestore;

    double? storeReadyAt;
    bool hasBegun;

    public static int Run(string[] args)
    {
        restores = args.Contains(Restoring);
        args = [.. args.Where(arg => arg != Restoring)];
        var game = PetShopGame.Define();
        game.Classes.Add(typeof(Spender));
        game.AfterFirstScene.Add(() => Scenes.Device.Add(new SceneObject("Spender").With<Spender>()));
        return DesktopHost.Run(game, args);
    }

    protected override void OnUpdate()
    {
        ButtonOfTheDevice("Accept")?.onClick.Invoke();
        if (hasBegun)
            Spend();
        else if (PurchasingManager.IsInitialized && PrivacyManager.HasPlayerAcceptedTerms)
        {
            // An unfinished purchase comes again just after the store has answered.
            hasBegun = Time.Elapsed > (storeReadyAt ??= Time.Elapsed) + 0.5;
            if (hasBegun)
                Console.WriteLine(
                    $"found {first.Value} {last.Value} {CurrencyWallet.Hard.CurrentAmount} {PurchasingManager.PlayerPurchaseHistory.purchasedProductIds.Count}"
                );
        }
    }

    static void Spend()
    {
        if (restores)
            SpendAndRestore();
        else
            SpendAndSave();
    }

    static void SpendAndRestore()
    {
        if (gemsBeforeRestore is { } gems)
        {
            PreferenceStore.Flush();
            if (SaveManager.SaveBlock || SaveManager.ProvidersAreSuspended || CurrencyWallet.Hard.CurrentAmount != gems)
                return;
            Console.WriteLine("restored");
            gemsBeforeRestore = null;
        }
        else if (isPaid)
        {
            Console.WriteLine("restoring");
            (isPaid, gemsBeforeRestore) = (false, CurrencyWallet.Hard.CurrentAmount);
            SaveStateManager.ReplaceSaveWith(
                Quib.Serializer.Deserialize<SaveState>(saveBeforePurchase!),
                Overlay,
                null
            );
        }
        else if (ButtonOfTheDevice("Buy") is { } buy)
            Pay(buy);
        else if (Application.HasFocus)
        {
            saveBeforePurchase = SaveStateManager.GetCurrentSaveStateSerialized();
            PurchasingManager.PurchaseProduct("gems_handful", "", () => isPaid = true, null, null);
        }
    }

    static void SpendAndSave()
    {
        if (ButtonOfTheDevice("Buy") is { } buy)
            Pay(buy);
        else if (Application.HasFocus)
            PurchasingManager.PurchaseProduct("gems_handful", "", null, null, null);

        for (int i = 0; i < SavesAFrame && !SaveManager.SaveBlock; i++)
        {
            last.Value = ++first.Value;
            SaveManager.SaveAll();
            Console.WriteLine($"saved {first.Value}");
        }
    }

    static void Pay(UiButton buy)
    {
        Console.WriteLine("paying");
        buy.onClick.Invoke();
        Console.WriteLine("paid");
    }

    static UiButton? ButtonOfTheDevice(string name) => DeviceOverlay.Current?.Object.Find(name)?.Get<UiButton>();
}
