namespace PetShop.Game;

/// <summary>The icon of each kind of unlock.</summary>
public sealed class GlobalUnlockIconDataAsset : DesignerAsset
{
    public const string ResourcePath = "Runtime/GlobalUnlockIconData";

    public GlobalUnlockIcon[] icons = [];

    public Sprite? GetIconForUnlock(string unlockId, bool productSpecific) =>
        icons.FirstOrDefault(icon => icon.globalUnlockId == unlockId)?.GetIcon(productSpecific);

    /// <summary>Starts over with one blank entry for each kind.</summary>
    public void Reset() =>
        icons = [.. DataIdsGlobalUpgradeID.AllValues.Select(id => new GlobalUnlockIcon { globalUnlockId = id })];
}

/// <summary>One kind's icon on its own, and as shown together with a product's picture.</summary>
public sealed class GlobalUnlockIcon
{
    public string globalUnlockId = "";
    public Sprite? defaultIcon;
    public Sprite? productOverlayIcon;

    public Sprite? GetIcon(bool productSpecificUnlock) => productSpecificUnlock ? productOverlayIcon : defaultIcon;
}
