using PetShop.Content;
using PetShop.Desktop;
using PetShop.Game;
using Quib.Privacy;
using Quib.Purchasing;
using Quib.Save;

namespace PetShop.Tests;

/// <summary>
/// Runs the real game in its window, saves and buys gems without pause, and prints each step for whoever kills it.
/// </summary>
sealed class Spender : SceneComponent
{
    public const int GemsInAPack = 50;
    const int SavesAFrame = 12;

    // One at each end of the file, so that half a save would show.
    [ManagedSaveValue("!First", false)]
    static SaveValueInt first = null!;

    [ManagedSaveValue("~Last", false)]
    static SaveValueInt last = null!;

    double? storeReadyAt;
    bool hasBegun;

    public static int Run(string[] args)
    {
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
                Console.WriteLine($"found {first.Value} {last.Value} {CurrencyWallet.Hard.CurrentAmount}");
        }
    }

    static void Spend()
    {
        if (ButtonOfTheDevice("Buy") is { } buy)
        {
            Console.WriteLine("paying");
            buy.onClick.Invoke();
            Console.WriteLine("paid");
        }
        else if (Application.HasFocus)
            PurchasingManager.PurchaseProduct("gems_handful", "", null, null, null);

        for (int i = 0; i < SavesAFrame && !SaveManager.SaveBlock; i++)
        {
            last.Value = ++first.Value;
            SaveManager.SaveAll();
            Console.WriteLine($"saved {first.Value}");
        }
    }

    static UiButton? ButtonOfTheDevice(string name) => DeviceOverlay.Current?.Object.Find(name)?.Get<UiButton>();
}
