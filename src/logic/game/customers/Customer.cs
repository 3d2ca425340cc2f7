/*
 * Runs one visitor's trip: a manager spawns it, Setup gives it an order and a place, and the
 * callbacks passed in report arrival and completion. OnOrderTaken shows the bubble, each delivered
 * unit calls DecrementOrderCount, and at zero the completion callback lets the manager send the
 * visitor out through Leave. Initialise must have loaded the model data before SetupVisuals draws
 * from it.
 */
using Data;
using Gameplay.Items;

namespace PetShop.Game;

/// <summary>A visitor who walks to a counter, waits there until the order is complete and leaves.</summary>
public sealed class Customer : SceneComponent, IItemHolder
{
    const float ArrivalTolerance = 0.25f;
    const float ExitTolerance = 1;
    const float TurnTime = 0.5f;

    static RuntimeCharacterModelLookupAsset characterData = null!;

    /// <summary>Found by name in the model when left empty.</summary>
    public Transform? heldItemParent;

    public MovementController movement = null!;
    public Transform modelHolder = null!;
    public OrderDisplay orderDisplay = null!;
    public ParticleEffect orderCompleteParticles = null!;
    public readonly EngineEvent<Item> onItemAdded = new();

    int orderItemId;
    CustomerNode? node;
    /// <summary>
    /// Null until SetupVisuals finds it in the new model, hence the null-conditional calls.
    /// </summary>
    ModelAnimator? animator;
    Action? onOrderCompleteAction;

    public int RemainingOrderCount { get; private set; }

    /// <summary>The last unit handed over; earlier ones stay in the customer's hands.</summary>
    public Item? HeldItem { get; private set; }

    public SceneObject? ExtraItemModel { get; private set; }
    /// <summary>
    /// Needs Setup to have run, since node is null before.
    /// </summary>
    public Transform InteractPoint => node!.UsePoint;

    Transform? HeldItemParent => heldItemParent ??= Hands.FindIn(Object);

    public static void Initialise() =>
        characterData = Resources.Load<RuntimeCharacterModelLookupAsset>(
            RuntimeCharacterModelLookupAsset.ResourcePath
        )!;

    public void Setup(Order order, CustomerNode targetNode, Action? onNodeAction, Action? onOrderComplete)
    {
        (orderItemId, RemainingOrderCount) = order;
        node = targetNode;
        // Taken at the start of the walk, not on arrival, so that no other customer is given the
        // same place meanwhile.
        node.SetOccupied(true);
        onOrderCompleteAction = onOrderComplete;
        SetMovementTarget(
            node.Transform.Position,
            () =>
            {
                onNodeAction?.Invoke();
                movement.RotateToFaceTarget(targetNode.UsePoint, TurnTime);
            }
        );
    }

    public void SetupVisuals()
    {
        characterData.GetRandomCustomerModel().Instantiate(modelHolder);
        // Searched only after the model is instantiated, so that an animator the model brings
        // along is found.
        animator = Object.GetInChildren<ModelAnimator>();
    }

    public void SetPosition(Vector3 position) => movement.SetPosition(position);

    public void SetMovementTarget(Vector3 position, Action? onArrive) =>
        movement.MoveToPosition(position, ArrivalTolerance, onArrive);

    public void OnOrderTaken()
    {
        orderDisplay.ShowDisplay(orderItemId);
        orderDisplay.UpdateDisplay(RemainingOrderCount);
    }

    public void DecrementOrderCount()
    {
        RemainingOrderCount--;
        orderCompleteParticles.Play();
        orderDisplay.UpdateDisplay(RemainingOrderCount);
        // Runs on reaching exactly zero: an order of 3 goes 2, 1, 0 and completes on the third
        // unit. The bubble is updated first, since the callback may start Leave, which hides it.
        if (RemainingOrderCount == 0)
            onOrderCompleteAction?.Invoke();
    }

    public void Leave(Vector3 endPosition, Action? onComplete)
    {
        // Frees the place as the walk out begins, so a new customer may claim it before this one
        // is gone.
        node?.SetOccupied(false);
        orderDisplay.HideDisplay();
        movement.MoveToPosition(endPosition, ExitTolerance, onComplete);
    }

    public void SetFloating() => animator?.SetTrigger(CharacterParameters.Floating);

    public void AddItem(Item item)
    {
        HeldItem = item;
        Hands.Take(HeldItemParent, item.Transform);
        onItemAdded.Invoke(item);
    }

    public void RemoveItem(bool destroyItem)
    {
        if (destroyItem)
            HeldItem?.Object.Destroy();
        HeldItem = null;
    }

    public void AddExtraModel(SceneObject? model)
    {
        ExtraItemModel = model;
        Hands.Take(HeldItemParent, model?.Transform);
        animator?.SetBool(CharacterParameters.Holding, true);
    }

    public SceneObject? RemoveExtraModel()
    {
        var model = ExtraItemModel;
        ExtraItemModel = null;
        // The holding pose stays on while an item is still held, and ends only when HeldItem is
        // null too.
        animator?.SetBool(CharacterParameters.Holding, HeldItem is not null);
        return model;
    }

    protected override void OnUpdate() => animator?.SetFloat(CharacterParameters.Speed, movement.GetCurrentSpeed());
}
