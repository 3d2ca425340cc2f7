using System.Globalization;

namespace PetShop.Game;

/// <summary>The bubble that shows what a customer ordered and how many units are still owed.</summary>
public sealed class OrderDisplay : SceneComponent
{
    public UiImage itemIcon = null!;
    public UiText progressCounter = null!;

    public void ShowDisplay(int itemId)
    {
        Object.SetActive(true);
        itemIcon.Sprite = CurrentLevelPropertiesAccessor.GetProductSprite(itemId);
    }

    public void UpdateDisplay(int requiredAmount) =>
        progressCounter.Text = requiredAmount.ToString(CultureInfo.InvariantCulture);

    public void HideDisplay() => Object.SetActive(false);
}
