/*
 * Turns each play request into one vibration object for Vibration.Play, and passes the switch and
 * the stops to Vibration directly. The long argument lists are grouped by target: one HapticFeel
 * for iOS, another for Android, and a Rumble with its controller id. The class keeps no state of
 * its own, so the switch is held by Vibration.
 */
namespace Quib.Haptic;

/// <summary>Hands haptics to the device's vibration motor, which needs neither a routine host nor a thread.</summary>
public sealed class HapticControllerNativeVibration : HapticController
{
    public override void SetHapticEnabled(bool enable) => Vibration.Enabled = enable;

    public override void Vibrate() => Vibration.Play(new PlainVibration());

    /// <summary>
    /// The enum's number is the preset's number, so Success goes out as 1 and Soft as 8.
    /// </summary>
    public override void Haptic(HapticType hapticType) => Vibration.Play(new PresetVibration((int)hapticType));

    /// <summary>
    /// routineHost and threaded are accepted to fit the base signature and go unused. The two
    /// HapticFeel values share a type, so swapping them would compile and give each platform the
    /// other's strength.
    /// </summary>
    public override void TransientHaptic(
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
    ) =>
        Vibration.Play(
            new TransientVibration(
                new HapticFeel(vibrateiOS, iOSIntensity, iOSSharpness),
                new HapticFeel(vibrateAndroid, androidIntensity, androidSharpness),
                new Rumble(rumble, rumbleLowFrequency, rumbleHighFrequency, controllerID),
                vibrateAndroidIfNoSupport
            )
        );

    /// <summary>
    /// With continuousOnly false the stop is not limited to continuous haptics, as it is in
    /// StopContinuousHaptic.
    /// </summary>
    public override void StopAllHaptic() => Vibration.Stop(continuousOnly: false);

    /// <summary>
    /// The duration, which stands among the Android arguments, is passed once for the whole
    /// vibration.
    /// </summary>
    public override void StartContinuousHaptic(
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
    ) =>
        Vibration.Play(
            new ContinuousVibration(
                new HapticFeel(vibrateiOS, iOSIntensity, iOSSharpness),
                new HapticFeel(vibrateAndroid, androidIntensity, androidSharpness),
                new Rumble(rumble, rumbleLowFrequency, rumbleHighFrequency, controllerID),
                vibrateAndroidIfNoSupport,
                duration
            )
        );

    /// <summary>
    /// Also goes through Play: the ContinuousVibrationChange type is what tells it apart from a new
    /// vibration.
    /// </summary>
    public override void UpdateContinuousHaptic(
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
    ) =>
        Vibration.Play(
            new ContinuousVibrationChange(
                new HapticFeel(vibrateiOS, iOSIntensity, iOSSharpness),
                new HapticFeel(vibrateAndroid, androidIntensity, androidSharpness),
                new Rumble(rumble, rumbleLowFrequency, rumbleHighFrequency, controllerID)
            )
        );

    public override void StopContinuousHaptic() => Vibration.Stop(continuousOnly: true);
}
