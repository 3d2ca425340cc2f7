/*
 * Keeps items in the order they arrive, under one parent transform, and finds or removes the
 * earliest with a given product id.
 */
namespace Gameplay.Items;

/// <summary>A place to put items down, which shows only the first of them.</summary>
public sealed class ItemSlot : SceneComponent
{
    public Transform storedItemParent = null!;

    readonly List<Item> storedItems = [];

    public void AddItem(Item toAdd)
    {
        storedItems.Add(toAdd);
        toAdd.Transform.SetParent(storedItemParent, keepWorldPose: false);
        // Checked after adding, so the first item is left as it is and a second, at count 2, is
        // hidden.
        if (storedItems.Count > 1)
            toAdd.Object.SetActive(false);
    }

    public void RemoveItem(string toRemoveId)
    {
        if (storedItems.Find(item => item.ItemId == toRemoveId) is { } stored)
            storedItems.Remove(stored);
    }

    public bool HasItem(string toFindId) => storedItems.Exists(item => item.ItemId == toFindId);
}
