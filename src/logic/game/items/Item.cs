using PetShop.Game;

namespace Gameplay.Items;

/// <summary>One produced unit, worth what it was worth when it was made.</summary>
public sealed class Item : SceneComponent
{
    public Transform modelHolder = null!;
    public UiText itemValueLabel = null!;

    public string ItemId { get; private set; } = "";
    public double ItemValue { get; private set; }

    public void Setup(string id, ObjectTemplate itemModel, double sellValue)
    {
        itemModel.Instantiate(modelHolder);
        ItemId = id;
        ItemValue = sellValue;
        itemValueLabel.Text = CurrencyHelper.CurrencyToString(sellValue);
    }
}
