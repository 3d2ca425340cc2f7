/*
 * Fills a row with an unlock's icons, texts and price, and gives the button its purchase action.
 * ShowIcons is static because GoalProgressDisplay draws unlock goals with it too. A row holds an
 * index into the current stage's unlocks, so it must be replaced when the stage changes, as
 * GlobalUnlockScreen does.
 */
using Quib.Localization;
using Stage = PetShop.Game.CurrentLevelPropertiesAccessor;

namespace PetShop.Game;

/// <summary>One row of the unlock screen; it goes when it is bought.</summary>
public sealed class GlobalUnlockDisplay : SceneComponent
{
    public UiImage icon = null!;
    public UiImage productImage = null!;
    public UiImage starIcon = null!;
    public UiText nameLabel = null!;
    public UiText descriptionLabel = null!;
    public CurrencyDependentButton buyButton = null!;

    public UiImage StarIcon => starIcon;
    public CurrencyDependentButton BuyButton => buyButton;

    public void Setup(int unlock, Action? extraPurchaseAction)
    {
        ShowIcons(unlock, icon, productImage);
        var name = Stage.GetUnlockName(unlock);
        // The cast drops any fraction, so 12.7 goes into the description as 12.
        var number = LocalizationManager.GetNumberValueReplaceRule((int)Stage.GetUnlockReadableValue(unlock));
        nameLabel.Text = LocalizationManager.GetHeaderText(name, []);
        descriptionLabel.Text = LocalizationManager.GetSubheaderText(name, [number]);
        buyButton.Setup(
            Stage.GetUnlockCost(unlock),
            () =>
            {
                UnlockManager.AddUnlock(unlock);
                // Must run before the row is destroyed: the action from GlobalUnlockScreen reads
                // the star's position from it.
                extraPurchaseAction?.Invoke();
                Object.Destroy();
            }
        );
    }

    /// <summary>Shows an unlock's kind, and its product if it is for only one.</summary>
    internal static void ShowIcons(int unlock, UiImage kindImage, UiImage productImage)
    {
        var product = Stage.GetUnlockProduct(unlock);
        // A null or empty product means the unlock is not for a single one; the product image is
        // then switched off and its sprite left alone.
        var forOneProduct = !string.IsNullOrEmpty(product);
        kindImage.Sprite = UnlockManager.GetIcon(Stage.GetUnlockGlobalId(unlock), forOneProduct);
        productImage.Enabled = forOneProduct;
        if (forOneProduct)
            productImage.Sprite = Stage.GetProductSprite(product);
    }
}
