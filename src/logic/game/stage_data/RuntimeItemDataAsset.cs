/*
 * Finds a product's name, sprite and templates by its id. The typed getters go through
 * GetItemData, which scans the list from the front on each call, so no index needs rebuilding when
 * the items change.
 */
namespace PetShop.Game;

/// <summary>How each product looks, by product id.</summary>
public sealed class RuntimeItemDataAsset : DesignerAsset
{
    public const string ResourcePath = "Runtime/RuntimeItemData";

    public List<ItemData> items = [];

    /// <summary>
    /// The first match wins, so a later entry with the same id is not found here. An unknown id, or
    /// an empty list, throws rather than returning null.
    /// </summary>
    public ItemData GetItemData(string itemId)
    {
        foreach (var item in items)
            if (item.itemId == itemId)
                return item;
        throw new KeyNotFoundException($"No item data for product '{itemId}'");
    }

    public string GetItemName(string itemId) => GetItemData(itemId).ItemName;

    public Sprite GetItemSprite(string itemId) => GetItemData(itemId).ItemSprite;

    public ObjectTemplate GetItemModelTemplate(string itemId) => GetItemData(itemId).ItemModelTemplate;

    public ObjectTemplate GetItemSpawnerTemplate(string itemId) => GetItemData(itemId).ItemSpawnerTemplate;

    public ObjectTemplate GetItemSignTemplate(string itemId) => GetItemData(itemId).ItemSignTemplate;

    public bool GetItemSpawnerShouldRotate(string itemId) => GetItemData(itemId).SpawnerShouldFaceInteractPoint;

    /// <summary>
    /// Keeps the caller's list itself, so later changes to that list show in the lookups.
    /// </summary>
    public void SetItems(List<ItemData> newItems) => items = newItems;
}

/// <summary>The icon and models of one product.</summary>
public sealed class ItemData
{
    public string itemId = "";

    /// <summary>A label for designers; the player sees the localized name.</summary>
    public string itemName = "";
    /// <summary>
    /// Null until filled in, despite its type; the getters pass it on unchecked.
    /// </summary>
    public Sprite itemSprite = null!;
    public ObjectTemplate itemModelTemplate = null!;
    public ObjectTemplate itemSpawnerTemplate = null!;
    public ObjectTemplate itemSignTemplate = null!;
    public bool spawnerShouldFaceInteractPoint;

    public string ItemId => itemId;
    public string ItemName => itemName;
    public Sprite ItemSprite => itemSprite;
    public ObjectTemplate ItemModelTemplate => itemModelTemplate;
    public ObjectTemplate ItemSpawnerTemplate => itemSpawnerTemplate;
    public ObjectTemplate ItemSignTemplate => itemSignTemplate;
    public bool SpawnerShouldFaceInteractPoint => spawnerShouldFaceInteractPoint;
}
