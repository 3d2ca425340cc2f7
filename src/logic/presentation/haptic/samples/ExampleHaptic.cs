/*
 * Lets buttons walk through the HapticType values: both directions and the component's start go
 * through Step, which wraps the value, raises its name and plays it.
 */
namespace Quib.Haptic;

/// <summary>Steps through the preset haptics, naming and playing each.</summary>
public sealed class ExampleHaptic : SceneComponent
{
    static readonly int TypeCount = Enum.GetValues<HapticType>().Length;

    public HapticType currentHapticType;
    public readonly EngineEvent<string> hapticTypeNameEvent = new();

    public void IncrementHapticType() => Step(1);

    public void DecrementHapticType() => Step(-1);

    public void DoHaptic() => HapticManager.Haptic(currentHapticType);

    protected override void OnStart() => Step(0);

    void Step(int by)
    {
        // Adding TypeCount keeps the sum from going negative: with 9 types, a step of -1 from 0
        // gives 8, and +1 from 8 gives 0.
        currentHapticType = (HapticType)(((int)currentHapticType + by + TypeCount) % TypeCount);
        hapticTypeNameEvent.Invoke(currentHapticType.ToString());
        DoHaptic();
    }
}
