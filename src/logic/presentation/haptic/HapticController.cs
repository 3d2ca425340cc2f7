/*
 * Sets out what a haptics backend must do, and the presets it can be asked for. HapticManager
 * creates one HapticController and forwards its static calls to it without checking the player's
 * switch, so an implementation has to honour SetHapticEnabled itself. A continuous haptic is begun
 * by StartContinuousHaptic, altered by UpdateContinuousHaptic and ended by StopContinuousHaptic.
 */
namespace Quib.Haptic;

/// <summary>The preset haptics, numbered as the device numbers them.</summary>
public enum HapticType
{
    /// <summary>
    /// The values run from 0 to 8 without gaps; they are cast to int for the device and wrapped by
    /// ExampleHaptic, so reordering changes which haptic plays.
    /// </summary>
    Selection,
    Success,
    Warning,
    Failure,
    Light,
    Medium,
    Heavy,
    Rigid,
    Soft,
}

/// <summary>A backend that plays haptics, found by plug-in discovery.</summary>
public abstract class HapticController
{
    public abstract void SetHapticEnabled(bool enable);

    public abstract void Vibrate();

    public abstract void Haptic(HapticType hapticType);

    public abstract void TransientHaptic(
        bool vibrateiOS,
        float iOSIntensity,
        float iOSSharpness,
        bool vibrateAndroid,
        float androidIntensity,
        float androidSharpness,
        bool vibrateAndroidIfNoSupport,
        bool rumble,
        float rumbleLowFrequency,
        float rumbleHighFrequency,
        int controllerID,
        SceneComponent? routineHost,
        bool threaded
    );

    public abstract void StopAllHaptic();

    public abstract void StartContinuousHaptic(
        bool vibrateiOS,
        float iOSIntensity,
        float iOSSharpness,
        bool vibrateAndroid,
        float duration,
        float androidIntensity,
        float androidSharpness,
        bool vibrateAndroidIfNoSupport,
        bool rumble,
        float rumbleLowFrequency,
        float rumbleHighFrequency,
        int controllerID,
        SceneComponent? routineHost,
        bool threaded
    );

    /// <summary>
    /// Carries no duration or fallback flag, unlike the start call.
    /// </summary>
    public abstract void UpdateContinuousHaptic(
        bool vibrateiOS,
        float iOSIntensity,
        float iOSSharpness,
        bool vibrateAndroid,
        float androidIntensity,
        float androidSharpness,
        bool rumble,
        float rumbleLowFrequency,
        float rumbleHighFrequency,
        int controllerID,
        bool threaded
    );

    public abstract void StopContinuousHaptic();
}
