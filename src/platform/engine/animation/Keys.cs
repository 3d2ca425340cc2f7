using System.Runtime.CompilerServices;

namespace PetShop.Engine;

/// <summary>How one number changes over a clip, from 0 at the clip's start to 1 at its end.</summary>
/// <remarks>Written as evenly spaced values (<c>[0, 1.2f, 1]</c>), a constant, a curve or a wave.</remarks>
[CollectionBuilder(typeof(Keys), nameof(Evenly))]
public sealed class Keys(Func<float, float> valueAt)
{
    public static Keys Evenly(ReadOnlySpan<float> values)
    {
        var points = new (float, float)[values.Length];
        for (int i = 0; i < points.Length; i++)
            points[i] = (i / MathF.Max(1, points.Length - 1), values[i]);
        return Curve.Through(points);
    }

    public static Keys At(params ReadOnlySpan<(float Phase, float Value)> points) => Curve.Through(points);

    /// <summary>A steady change, as of a wheel that turns.</summary>
    public static Keys Linear(float from, float to) => new(phase => float.Lerp(from, to, phase));

    /// <summary>A sine wave; a <paramref name="shift"/> of 0.5 gives the opposite limb.</summary>
    public static Keys Wave(float amplitude, int cycles = 1, float shift = 0, float around = 0) =>
        new(phase => around + amplitude * MathF.Sin((phase * cycles + shift) * MathF.Tau));

    /// <summary>Hops that leave 0 and land on it again.</summary>
    public static Keys Hops(float height, int count = 1) =>
        new(phase => height * MathF.Abs(MathF.Sin(phase * count * MathF.PI)));

    public static implicit operator Keys(Curve curve) => new(curve.Evaluate);

    public static implicit operator Keys(float constant) => new(_ => constant);

    public float Evaluate(float phase) => valueAt(phase);

    /// <summary>The values at both ends. The compiler takes a collection expression's element type from this.</summary>
    public IEnumerator<float> GetEnumerator()
    {
        yield return valueAt(0);
        yield return valueAt(1);
    }
}
