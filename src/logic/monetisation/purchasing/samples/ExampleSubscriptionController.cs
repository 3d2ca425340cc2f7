/*
 * Rebuilds the whole list of subscriptions on start and at each change of the purchasing state,
 * with one row for each info that PurchasingManager returns, and shows a placeholder object when
 * there are none.
 */
using PetShop.Backends;

namespace Quib.Purchasing.Example;

/// <summary>Lists the player's subscriptions.</summary>
public sealed class ExampleSubscriptionController : SceneComponent
{
    public ObjectTemplate<ExampleUiElementSubscriptionProduct> rowTemplate = null!;
    public Transform rowParent = null!;
    public SceneObject emptyListObject = null!;

    readonly List<ExampleUiElementSubscriptionProduct> rows = [];

    public void Rebuild()
    {
        // The row objects are destroyed before the list is cleared, because the list holds the
        // only references to them here.
        rows.ForEach(row => row.Object.Destroy());
        rows.Clear();
        foreach (var info in PurchasingManager.GetAllSubscriptionInfos())
        {
            rows.Add(rowTemplate.Instantiate(rowParent));
            rows[^1].Setup(info);
        }
        emptyListObject.SetActive(rows is []);
    }

    protected override void OnStart()
    {
        PurchasingManager.PurchasingStateChangedAction += Rebuild;
        Rebuild();
    }

    /// <summary>
    /// Detaches from the static event, which would otherwise call Rebuild after this component is
    /// gone.
    /// </summary>
    protected override void OnDestroyed() => PurchasingManager.PurchasingStateChangedAction -= Rebuild;
}

/// <summary>One subscription of the sample's list.</summary>
public sealed class ExampleUiElementSubscriptionProduct : SceneComponent
{
    public UiText productIdText = null!;
    public UiText subscribedText = null!;
    public UiText timeLeftText = null!;

    public void Setup(SubscriptionInfo info)
    {
        productIdText.Text = info.ProductId;
        subscribedText.Text = $"Subscribed: {info.IsSubscribed}";
        timeLeftText.Text = $"Sub time left: {Math.Round(info.RemainingTime.TotalHours)}h{info.RemainingTime.Minutes}m";
        // The time left is shown only for a definite True; any other state hides it.
        timeLeftText.Object.SetActive(info.IsSubscribed == SubscribedState.True);
    }
}
