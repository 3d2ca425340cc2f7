using PetShop.Device;

namespace PetShop.Backends;

/// <summary>Stands in for the phone's store. It sells what is listed with it, and charges nothing.</summary>
public static class StoreService
{
    /// <summary>What is on sale, by store-specific id.</summary>
    public static Dictionary<string, ProductMetadata> Listings { get; } = [];

    /// <summary>While false, initialisations and payments fail.</summary>
    public static bool IsReachable { get; set; } = true;

    /// <summary>Makes the next payment fail for this reason.</summary>
    public static PurchaseFailureReason? NextFailure { get; set; }

    /// <summary>The seconds of play that each answer takes.</summary>
    public static float AnswerDelay { get; set; }

    /// <summary>Answers the listener, and then delivers the purchases that earlier runs left unfinished.</summary>
    public static void Initialize(IStoreListener listener, IEnumerable<StoreProductDefinition> definitions)
    {
        StoreProductDefinition[] wanted = [.. definitions];
        Answer(() =>
        {
            if (!IsReachable)
                listener.OnInitializeFailed(
                    InitializationFailureReason.PurchasingUnavailable,
                    "The store cannot be reached"
                );
            else if (wanted is [])
                listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable);
            else
                Connect(listener, wanted);
        });
    }

    internal static void Answer(Action answer) => MainThread.Post(answer, AnswerDelay);

    static void Connect(IStoreListener listener, StoreProductDefinition[] definitions)
    {
        StoreLedger ledger;
        try
        {
            ledger = StoreLedger.Open();
        }
        catch (Exception error) when (error.IsFileError())
        {
            listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable, error.Message);
            return;
        }

        var controller = new StoreController(listener, definitions, ledger);
        controller.DeliverUnfinished();
        listener.OnInitialized(controller, new());
    }
}

/// <summary>What the store offers beyond buying.</summary>
public sealed class StoreExtensions
{
    public SubscriptionInfo SubscriptionOf(StoreProduct product)
    {
        string id = product.Definition.Id;
        if (product.Definition.Type != ProductType.Subscription)
            return new(id, SubscribedState.Unsupported, TimeSpan.Zero);
        return product.Order?.TimeLeft is { Ticks: > 0 } left
            ? new(id, SubscribedState.True, left)
            : new(id, SubscribedState.False, TimeSpan.Zero);
    }
}
