using Quib.Audio;
using Quib.Haptic;
using Quib.LocalNotifications;
using Quib.Save;
using Quib.UI;

namespace PetShop.Game;

public sealed class OptionsScreen : UiScreen;

/// <summary>Saves the player's four switches, and passes each on to the module that owns the setting.</summary>
/// <remarks>The saved switches apply when it starts, so it belongs on an object that is active from the launch.</remarks>
public sealed class OptionsManager : SceneComponent
{
    public UiToggle sfxToggle = null!;
    public UiToggle musicToggle = null!;
    public UiToggle notificationToggle = null!;
    public UiToggle hapticToggle = null!;
    public UiText versionLabel = null!;

    [ManagedSaveValue("SFX On", false)]
    SaveValueBool sfxToggleState = null!;

    [ManagedSaveValue("Music On", false)]
    SaveValueBool musicToggleState = null!;

    [ManagedSaveValue("Notifications On", false)]
    SaveValueBool notificationToggleState = null!;

    [ManagedSaveValue("Haptics On", false)]
    SaveValueBool hapticToggleState = null!;

    public UiToggle SfxToggle => sfxToggle;
    public UiToggle MusicToggle => musicToggle;
    public UiToggle NotificationToggle => notificationToggle;
    public UiToggle HapticToggle => hapticToggle;

    public void ToggleSFX(bool on) => AudioManager.Instance.ToggleSfx(on);

    public void ToggleMusic(bool on) => AudioManager.Instance.ToggleMusic(on);

    public void ToggleNotifications(bool on) => LocalNotificationManager.DisableNotifications = !on;

    public void ToggleHaptics(bool on) => HapticManager.SetHapticEnabled(on);

    public void PressDiscordButton() => DiscordOpen.OpenInvite();

    protected override void OnStart()
    {
        versionLabel.Text = "Ver" + Application.Version;
        Restore(sfxToggle, sfxToggleState, ToggleSFX);
        Restore(musicToggle, musicToggleState, ToggleMusic);
        Restore(notificationToggle, notificationToggleState, ToggleNotifications);
        Restore(hapticToggle, hapticToggleState, ToggleHaptics);
    }

    static void Restore(UiToggle toggle, SaveValueBool saved, Action<bool> apply)
    {
        saved.SetGrabSaveValueFunction(() => toggle.IsOn);
        if (saved.HoldsValue && saved.Value != toggle.IsOn)
            toggle.IsOn = saved.Value;
        else
            apply(toggle.IsOn); // After a game reset the modules still follow the switches of before.
    }
}
