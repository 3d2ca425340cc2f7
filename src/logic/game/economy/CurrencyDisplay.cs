/*
 * Writes a wallet's balance into a text, once at start and again on every total update until it is
 * destroyed.
 */
namespace PetShop.Game;

/// <summary>Shows one wallet's balance.</summary>
public sealed class CurrencyDisplay : SceneComponent
{
    public CurrencyType currencyToDisplay;
    public UiText currentAmountDisplay = null!;

    CurrencyWallet Wallet => CurrencyWallet.GetWalletInstance(currencyToDisplay)!;

    public void OnAmountUpdated(double amount) => currentAmountDisplay.Text = CurrencyHelper.CurrencyToString(amount);

    protected override void OnStart()
    {
        Wallet.OnTotalUpdated += OnAmountUpdated;
        // The event tells only of later changes, so the present balance is written here.
        OnAmountUpdated(Wallet.CurrentAmount);
    }

    protected override void OnDestroyed() => Wallet.OnTotalUpdated -= OnAmountUpdated;
}
