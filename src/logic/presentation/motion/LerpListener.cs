/*
 * Blends between two set values by a fraction that a caller passes to Lerp, and sends the result
 * to listeners; each subclass supplies the blend for its type.
 */
namespace Quib.General;

/// <summary>Turns an event's fraction into a value between two others and passes that on.</summary>
public abstract class LerpListener<T> : SceneComponent
    where T : struct
{
    public T minValue;
    public T maxValue;
    public readonly EngineEvent<T> valueUpdatedEvent = new();

    public void Lerp(float lerpTime) => valueUpdatedEvent.Invoke(GetLerpValue(minValue, maxValue, lerpTime));

    protected abstract T GetLerpValue(T minValue, T maxValue, float lerpTime);
}

public sealed class LerpListenerColor : LerpListener<Color>
{
    protected override Color GetLerpValue(Color minValue, Color maxValue, float lerpTime) =>
        Color.Lerp(minValue, maxValue, lerpTime);
}

public sealed class LerpListenerVector3 : LerpListener<Vector3>
{
    /// <summary>
    /// Clamped here, so a fraction of 1.2 gives maxValue and -0.2 gives minValue.
    /// </summary>
    protected override Vector3 GetLerpValue(Vector3 minValue, Vector3 maxValue, float lerpTime) =>
        Vector3.Lerp(minValue, maxValue, Maths.Clamp01(lerpTime));
}
