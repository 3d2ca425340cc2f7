using Quib.Audio;
using Quib.Purchasing;

namespace PetShop.Game;

/// <summary>A button that shows a store product's price and buys it.</summary>
public sealed class IAPPurchaseButton : SceneComponent
{
    public string iapID = "";
    public UiText priceLabel = null!;
    public UiButton button = null!;

    /// <summary>Not raised for a purchase that arrives after a restart.</summary>
    public readonly EngineEvent onPurchaseComplete = new();

    public void UpdateButton() => button.Interactable = PurchasingManager.IsInitialized;

    public void UpdateText() => LocalisePrice.Show(iapID, priceLabel);

    protected override void OnStart()
    {
        Refresh();
        button.onClick.Add(OnClick);
        PurchasingManager.PurchasingStateChangedAction += Refresh;
    }

    protected override void OnEnabled() => UpdateText();

    protected override void OnDestroyed() => PurchasingManager.PurchasingStateChangedAction -= Refresh;

    void Refresh()
    {
        UpdateButton();
        UpdateText();
    }

    void OnClick()
    {
        if (PurchasingManager.GetProduct(iapID) is not null)
            PurchasingManager.PurchaseProduct(iapID, "", onPurchaseComplete.Invoke, null, null);
        AudioManager.Instance.Play("Click");
    }
}

/// <summary>Shows a store product's price in the text on its object, which stays as it is until the store knows one.</summary>
public sealed class LocalisePrice : SceneComponent
{
    public string priceID = "";

    UiText? priceText;

    public void UpdateText() => Show(priceID, priceText ??= Object.Require<UiText>());

    internal static void Show(string productId, UiText label)
    {
        if (PurchasingManager.GetProduct(productId) is { } product)
            label.Text = product.Metadata.LocalizedPriceString;
    }

    protected override void OnStart() => UpdateText();

    protected override void OnEnabled() => UpdateText();
}
