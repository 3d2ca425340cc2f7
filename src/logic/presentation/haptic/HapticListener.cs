namespace Quib.Haptic;

/// <summary>Lets an event play a haptic.</summary>
public abstract class HapticListener : SceneComponent
{
    public abstract void DoHaptic();
}

/// <summary>Lets an event play one preset haptic.</summary>
public sealed class HapticListenerSimple : HapticListener
{
    public HapticType hapticType;

    public override void DoHaptic() => HapticManager.Haptic(hapticType);
}
