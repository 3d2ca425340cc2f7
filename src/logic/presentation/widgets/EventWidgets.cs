/*
 * Negates a bool event, plays an animation clip, triggers a haptic tick or copies text to the
 * clipboard, each in a component of its own. The components share no state, and each does its work
 * in one public method that other code or an event calls.
 */
using Quib;
using Quib.Haptic;
using Quib.NativeDialog;

/// <summary>Passes a bool event on with its value negated.</summary>
public sealed class BoolEventInverter : SceneComponent
{
    public readonly EngineEvent<bool> onInverted = new();

    public void Invert(bool value) => onInverted.Invoke(!value);
}

/// <summary>Plays the default clip of its object, as soon as the object is active.</summary>
public sealed class QuickAnimationPlay : SceneComponent
{
    /// <summary>
    /// Serves both as a setting and as the memory of a request made while the object was inactive.
    /// OnEnabled clears it, so the clip plays on one enable and not on each later one.
    /// </summary>
    public bool playOnEnable;

    ClipPlayer animation = null!;

    public void PlayAnimation()
    {
        if (Object.ActiveInHierarchy)
            animation.Play();
        else
            playOnEnable = true;
    }

    protected override void OnCreated() => animation = Object.Require<ClipPlayer>();

    protected override void OnEnabled()
    {
        if (!playOnEnable)
            return;
        PlayAnimation();
        playOnEnable = false;
    }
}

/// <summary>Plays one short haptic tick.</summary>
public sealed class QuickHapticPlayer : SceneComponent
{
    public float iOSIntensity = 0.1f;
    public float iOSSharpness = 0.15f;
    public float androidIntensity = 0.1f;
    public float androidSharpness = 0.15f;

    public void PlayHaptic() =>
        HapticManager.TransientHaptic(
            true,
            iOSIntensity,
            iOSSharpness,
            true,
            androidIntensity,
            androidSharpness,
            false,
            true,
            1,
            1,
            -1,
            null,
            true
        );

    /// <summary>
    /// Gives both platforms the same intensity from the next tick on, and leaves the sharpness
    /// values alone.
    /// </summary>
    public void SetIntensity(float intensity) => iOSIntensity = androidIntensity = intensity;
}

/// <summary>Copies a text element's content to the clipboard and says so.</summary>
public sealed class CopyTextToClipboard : SceneComponent
{
    public bool useLegacyTextComponent;
    public UiText textComponent = null!;
    public UiText legacyTextComponent = null!;

    public void OnRequestCopyToClipboard()
    {
        // Only the element that the flag selects is read, so the other may stay unset. The dialog
        // opens after the copy call has returned.
        CopyHelper.CopyTextToClipboard((useLegacyTextComponent ? legacyTextComponent : textComponent).Text);
        Dialog.OpenDialog("Copy To Clipboard", "Text copied to clipboard", "OK");
    }
}
