/*
 * Fills one card with an account's title, icon and facts, and passes its button press on through
 * onButtonPressed.
 */
namespace Quib.Authentication;

/// <summary>The card of one account on the selection screen.</summary>
public sealed class UiElementAccountSelect : SceneComponent
{
    public Action? onButtonPressed;
    public UiText textPlatformTitle = null!;
    public UiImage imagePlatform = null!;

    /// <summary>Every text below it can show one fact.</summary>
    public SceneObject textAccountInfosParent = null!;

    public void SetInfo(AuthComponent authComponent, ReadableAccountInfo readableAccountInfo)
    {
        // Inactive texts are included because an earlier call may have hidden some, and they must
        // be found again once there are more facts.
        var textAccountInfos = textAccountInfosParent.GetAllInChildren<UiText>(includeInactive: true);
        string[] facts = [.. readableAccountInfo.Select(fact => $"{fact.Key} : {fact.Value}")];
        if (facts.Length > textAccountInfos.Count)
            Log.Error(
                "Multiple account display error. There are more account info entries than text objects to display them"
            );

        textPlatformTitle.Text = authComponent.IsPrimaryAuth ? "This Device" : authComponent.Meta.DisplayName;
        // Facts go to texts by position: with one fact and three texts, the first is filled and
        // the other two are hidden. Facts beyond the last text are left out.
        foreach (var (i, text) in textAccountInfos.Index())
        {
            if (i < facts.Length)
                text.Text = facts[i];
            text.Object.SetActive(i < facts.Length);
        }
        imagePlatform.Sprite = authComponent.Meta.Sprite;
    }

    public void OnSelectButtonPressed() => onButtonPressed?.Invoke();
}
