/*
 * Switches a waiting overlay on and off together with its message, and lets a caller freeze that
 * state. Display checks the lock, then calls the overridable OnDisplay, which fetches the spinner
 * settings if no asset is assigned and activates or deactivates the screen object.
 */
using Quib.Data;

namespace Quib.UI;

/// <summary>How the loading overlay's spinner looks and turns.</summary>
[Serializable]
public sealed class DataLoadingScreen
{
    [NonSerialized]
    public Sprite? loadingSprite;
    public float rotateSpeed = 1;

    public Sprite? LoadingSprite => loadingSprite;
    public float RotateSpeed => rotateSpeed;
}

public sealed class DataAssetLoadingScreen : DataAssetSingleData<DataLoadingScreen>;

/// <summary>The overlay that covers the screen with a spinner and a message while the player must wait.</summary>
public class LoadingScreen : UiCanvas
{
    public DataAssetLoadingScreen? loadingScreenDataAsset;
    public SceneObject screenObject = null!;
    public UiText textLoadingMessage = null!;
    public UiImage loadingImage = null!;
    public ClipPlayer loadingAnimation = null!;

    bool hasTriedToLoadDataAsset;
    bool displayStateIsLocked;

    public virtual void Display(bool display, string? displayMessage = "")
    {
        // While locked, a call changes neither the visibility nor the message.
        if (displayStateIsLocked)
            return;
        OnDisplay(display);
        textLoadingMessage.Text = displayMessage ?? "";
    }

    public void LockCurrentDisplayState(bool lockDisplayState) => displayStateIsLocked = lockDisplayState;

    protected virtual void OnDisplay(bool display)
    {
        if (!hasTriedToLoadDataAsset && loadingScreenDataAsset == null)
            LoadSpinnerSettings();
        screenObject.SetActive(display);
    }

    void LoadSpinnerSettings()
    {
        // Set before the load, so that a missing asset is looked for once and not on each display.
        hasTriedToLoadDataAsset = true;
        loadingScreenDataAsset = QuibResourcesHelper.LoadObject<DataAssetLoadingScreen>();
        if (loadingScreenDataAsset?.Data is not { } settings)
            return;
        // The speed belongs to the state of the default clip, found by its name, so the player
        // needs a default clip once settings are found.
        loadingAnimation[loadingAnimation.DefaultClip!.Name].Speed = settings.RotateSpeed;
        // Without a sprite in the settings the image keeps its own.
        loadingImage.Sprite = settings.LoadingSprite ?? loadingImage.Sprite;
    }
}
