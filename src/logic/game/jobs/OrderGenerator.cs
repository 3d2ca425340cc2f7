using Gameplay.Items;

namespace PetShop.Game;

/// <summary>Makes up orders from what the shop can make at the moment.</summary>
public sealed class OrderGenerator : SceneComponent
{
    public ItemManager itemManager = null!;
    public int maxOrderSize = 3;

    public Order GenerateOrder()
    {
        int count = Rng.Range(1, maxOrderSize + 1);
        return new(Rng.Pick(itemManager.GetAvailableItemIds()), count);
    }

    public Order GenerateSingleItemOrder() => new(Rng.Pick(itemManager.GetAvailableItemIds()), 1);

    /// <summary>One unit, and likelier of a product with more free spawners.</summary>
    public Order GenerateAvailabilityWeightedOrder() => new(Rng.Pick(itemManager.GetWeightedItemIds()), 1);
}
