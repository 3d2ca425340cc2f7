/*
 * Looks up a given item's id among the configured effects, raises the event of the first match
 * and, if that effect consumes the item, destroys it.
 */
using Gameplay.Items;

namespace PetShop.Game;

/// <summary>Lets a scene react to particular products being handed over.</summary>
public sealed class ItemEffectProcessor : SceneComponent
{
    public ItemEffect[] itemEffects = [];

    public void ProcessItem(Item item)
    {
        // The id is the product's string id that ItemSpawner passes to Setup, not the station's
        // index. With duplicate target ids the first entry wins; without a match nothing happens.
        if (itemEffects.FirstOrDefault(effect => effect.TargetId == item.ItemId) is not { } effect)
            return;
        effect.OnEffectTrigger.Invoke();
        if (effect.ShouldConsumeItem)
            item.Object.Destroy();
    }
}

/// <summary>What happens for one product id.</summary>
public sealed class ItemEffect
{
    public string targetId = "";
    public readonly EngineEvent onEffectTrigger = new();
    public bool shouldConsumeItem;

    public string TargetId => targetId;
    public EngineEvent OnEffectTrigger => onEffectTrigger;
    public bool ShouldConsumeItem => shouldConsumeItem;
}
