/*
 * Mirrors HapticManager's switch into scene events: a button calls ToggleEnabled, the manager
 * raises its static action, and Refresh passes the new state on.
 */
namespace Quib.Haptic;

/// <summary>Shows the haptics switch to a scene through events, and lets a button flip it.</summary>
public sealed class HapticEnabledHandler : SceneComponent
{
    public readonly EngineEvent<bool> hapticEnabledStateChangeEvent = new();
    public readonly EngineEvent hapticEnabledEvent = new();
    public readonly EngineEvent hapticDisabledEvent = new();

    public void ToggleEnabled() => HapticManager.ToggleHapticEnabled();

    public void Refresh(bool hapticEnabled)
    {
        hapticEnabledStateChangeEvent.Invoke(hapticEnabled);
        (hapticEnabled ? hapticEnabledEvent : hapticDisabledEvent).Invoke();
    }

    protected override void OnStart()
    {
        HapticManager.HapticEnabledStateChangeAction += Refresh;
        // The action reports only later changes, so the present state is shown once here.
        Refresh(HapticManager.HapticEnabled);
    }

    /// <summary>
    /// The action is static and would otherwise keep calling this destroyed component.
    /// </summary>
    protected override void OnDestroyed() => HapticManager.HapticEnabledStateChangeAction -= Refresh;
}
