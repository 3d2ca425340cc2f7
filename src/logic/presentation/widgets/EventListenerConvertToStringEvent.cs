/*
 * Formats an int, float, double or Vector3 in the matching overload and raises one string event
 * with the text.
 */
namespace Quib.General;

/// <summary>Turns an event's number or vector into an event with its text.</summary>
public sealed class EventListenerConvertToStringEvent : SceneComponent
{
    public sealed class StringEvent : EngineEvent<string>;

    public readonly StringEvent receivedValueEvent = new();

    public void OnReceiveValue(int value) => Raise($"{value}");

    public void OnReceiveValue(float value) => Raise($"{value}");

    public void OnReceiveValue(double value) => Raise($"{value}");

    public void OnReceiveValue(Vector3 value) => Raise($"({value.X:F2}, {value.Y:F2}, {value.Z:F2})");

    /// <summary>
    /// Takes the text still unformatted, so the invariant culture applies: 1.5 becomes "1.5" even
    /// where the decimal mark is a comma.
    /// </summary>
    void Raise(FormattableString text) => receivedValueEvent.Invoke(FormattableString.Invariant(text));
}
