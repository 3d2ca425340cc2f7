namespace PetShop.Game;

/// <summary>A button that shows a price and runs a purchase when the wallet can pay it.</summary>
public sealed class CurrencyDependentButton : SceneComponent
{
    static readonly Color Unaffordable = new(1, 0, 0, 1);

    public double price;
    public CurrencyType currencyType;
    public UiText? priceText;

    /// <summary>{0} is the price, {1} the currency's icon.</summary>
    public string textFormat = "{1} {0}";
    public bool shortenNumber = true;
    public bool automaticallyRemoveCurrency;

    /// <summary>Deactivate if you want to manually call purchase action.</summary>
    public bool autoAssignActionToButton = true;

    /// <summary>Stays clickable when the balance is short, and reports the shortfall.</summary>
    public bool useCannotAffordEvent;
    public readonly EngineEvent<double> onCannotAfford = new();

    UiButton button = null!;
    bool isInitialized;
    Action? assignedAction;
    Action? clickListener;
    double? shownPrice;

    CurrencyWallet Wallet => CurrencyWallet.GetWalletInstance(currencyType)!;

    bool CanAfford => Wallet.CurrentAmount >= price;

    string priceString => shortenNumber ? CurrencyHelper.CurrencyToString(price) : price.ToString("0");

    public void Initialize()
    {
        isInitialized = true;
        shownPrice = null;
        button = Object.Require<UiButton>();
        if (automaticallyRemoveCurrency)
            assignedAction = () => Wallet.RemoveCurrency(price);
        BindClick(automaticallyRemoveCurrency ? assignedAction : null);
        UpdateActivity();
    }

    public void Setup(double newPrice, Action? clickAction)
    {
        // The click action may set the button up again, so the purchase keeps its own price.
        var charge = price = Math.Floor(newPrice);
        Initialize();
        assignedAction = clickAction;
        if (automaticallyRemoveCurrency)
            assignedAction += () => Wallet.RemoveCurrency(charge);
        BindClick(
            !autoAssignActionToButton ? null
            : useCannotAffordEvent ? PurchaseOrReportShortfall
            : assignedAction
        );
    }

    public bool TryPurchase()
    {
        if (!CanAfford)
            return false;
        assignedAction?.Invoke();
        return true;
    }

    public void UpdateActivity()
    {
        if (!isInitialized)
            Initialize();
        if (!useCannotAffordEvent)
            button.Interactable = CanAfford;
        if (priceText is null)
            return;
        priceText.Color = CanAfford ? Color.White : Unaffordable;

        // Every sale updates every price button, and the text seldom changes.
        if (shownPrice != price)
            priceText.Text = string.Format(textFormat, priceString, $"<sprite={(int)currencyType}>");
        shownPrice = price;
    }

    protected override void OnStart()
    {
        Wallet.OnTotalUpdated += OnBalanceUpdated;
        UpdateActivity();
    }

    protected override void OnEnabled()
    {
        if (isInitialized)
            UpdateActivity();
    }

    protected override void OnDestroyed() => Wallet.OnTotalUpdated -= OnBalanceUpdated;

    void OnBalanceUpdated(double balance) => UpdateActivity();

    void PurchaseOrReportShortfall()
    {
        if (!TryPurchase())
            onCannotAfford.Invoke(price - Wallet.CurrentAmount);
    }

    void BindClick(Action? listener)
    {
        if (clickListener is not null)
            button.onClick.Remove(clickListener);
        clickListener = listener;
        if (listener is not null)
            button.onClick.Add(listener);
    }
}
