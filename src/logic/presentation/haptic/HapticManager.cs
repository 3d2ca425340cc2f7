/*
 * Forwards static haptic calls to a single HapticController and stores the player's on/off choice.
 * Initialize finds and creates the controller, then waits for the first valid scene before pushing
 * the saved choice to it. SetHapticEnabled saves a change, tells the controller and raises
 * HapticEnabledStateChangeAction, in that order. Until a controller exists, play and stop requests
 * do nothing and give no error.
 */
using Quib.Save;

namespace Quib.Haptic;

/// <summary>The one entry point for haptics, and the keeper of the player's switch.</summary>
/// <remarks>Requests are forwarded whatever the switch says: it is the controller that stays silent.</remarks>
public static class HapticManager
{
    static HapticController? hapticController;

    /// <summary>
    /// Gets no value from this class: it must be filled in before HapticEnabled or SetHapticEnabled
    /// is used, as both dereference it.
    /// </summary>
    [ManagedSaveValue("HapticManagerHapticEnabled", false)]
    static SaveValueBool SavedHapticEnabled = null!;

    public static event Action<bool>? HapticEnabledStateChangeAction;

    public static bool IsInitialized => hapticController is not null;

    public static bool HapticEnabled
    {
        get
        {
            // A player who has never chosen gets haptics on, and this first read stores that
            // choice.
            if (!SavedHapticEnabled.HoldsValue)
                SavedHapticEnabled.Value = true;
            return SavedHapticEnabled.Value;
        }
    }

    /// <summary>
    /// Call it once: each successful call creates another controller and subscribes to the scene
    /// event again.
    /// </summary>
    public static void Initialize()
    {
        int found = AssemblyHelper.GetConcreteDerivedTypes(typeof(HapticController)).Count;
        if (found == 0)
        {
            Log.Error(
                "No classes found in assembly that implement HapticController. Enable one of the controllers under the Haptic module in the Quib Module window"
            );
            // Leaves the controller null and the scene event unsubscribed, so the game goes on
            // without haptics.
            return;
        }
        if (found > 1)
            Log.Warning(
                "More than one HapticController found in assembly. Will use the first one found in the assembly"
            );

        // Takes the first instance, so with several implementations the discovery order decides
        // which one plays.
        hapticController = AssemblyHelper.CreateInstancesOf<HapticController>()[0];
        SceneLoader.LoadedFirstValidSceneAction += OnLoadedFirstValidScene;
    }

    public static void SetHapticEnabled(bool enable)
    {
        // Saved before the null check, so a choice made without a controller is kept, though
        // listeners are not told of it.
        SavedHapticEnabled.Value = enable;
        if (hapticController is null)
            return;
        hapticController.SetHapticEnabled(enable);
        HapticEnabledStateChangeAction?.Invoke(enable);
    }

    /// <summary>
    /// Reads through HapticEnabled, so with nothing stored yet the switch counts as on and the
    /// first toggle turns it off.
    /// </summary>
    public static void ToggleHapticEnabled() => SetHapticEnabled(!HapticEnabled);

    public static void Vibrate() => hapticController?.Vibrate();

    public static void Haptic(HapticType hapticType) => hapticController?.Haptic(hapticType);

    public static void TransientHaptic(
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
        hapticController?.TransientHaptic(
            vibrateiOS,
            iOSIntensity,
            iOSSharpness,
            vibrateAndroid,
            androidIntensity,
            androidSharpness,
            vibrateAndroidIfNoSupport,
            rumble,
            rumbleLowFrequency,
            rumbleHighFrequency,
            controllerID,
            routineHost,
            threaded
        );

    public static void StopAllHaptic() => hapticController?.StopAllHaptic();

    /// <summary>
    /// Here duration comes before vibrateAndroid, while the controller takes it after, so the
    /// forwarded arguments are not in the order of this list.
    /// </summary>
    public static void StartContinuousHaptic(
        bool vibrateiOS,
        float iOSIntensity,
        float iOSSharpness,
        float duration,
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
        hapticController?.StartContinuousHaptic(
            vibrateiOS,
            iOSIntensity,
            iOSSharpness,
            vibrateAndroid,
            duration,
            androidIntensity,
            androidSharpness,
            vibrateAndroidIfNoSupport,
            rumble,
            rumbleLowFrequency,
            rumbleHighFrequency,
            controllerID,
            routineHost,
            threaded
        );

    public static void UpdateContinuousHaptic(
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
        hapticController?.UpdateContinuousHaptic(
            vibrateiOS,
            iOSIntensity,
            iOSSharpness,
            vibrateAndroid,
            androidIntensity,
            androidSharpness,
            rumble,
            rumbleLowFrequency,
            rumbleHighFrequency,
            controllerID,
            threaded
        );

    public static void StopContinuousHaptic() => hapticController?.StopContinuousHaptic();

    /// <summary>
    /// Writes the saved choice back unchanged, for the sake of handing it to the new controller and
    /// to listeners.
    /// </summary>
    static void OnLoadedFirstValidScene() => SetHapticEnabled(HapticEnabled);
}
