using Quib.UI;

namespace PetShop.Content;

/// <summary>Opens a screen that the player did not ask for, once no other has been in the way for a moment.</summary>
/// <remarks>A hidden screen is inactive, so this belongs on another object.</remarks>
sealed class AwaitTurn(UiScreen screen, Func<bool> isWanted) : SceneComponent
{
    /// <summary>Of two screens that wait, the one with the shorter pause goes first.</summary>
    public float pause = 0.3f;

    float clearFor;

    protected override void OnUpdate()
    {
        bool isClear = isWanted() && UiScreenManager.ActiveUiScreens is [] && !Scenes.IsBusy;
        clearFor = isClear ? clearFor + Time.DeltaTime : 0;
        if (isClear && clearFor >= pause && !Input.PointerHeld)
            screen.Display();
    }
}
