namespace Quib.General;

/// <summary>Where a path is at one moment.</summary>
public record struct KeyframeVector3(float time, Vector3 position);

/// <summary>A path through timed positions, which slows into and out of each until its tangents are smoothed.</summary>
public sealed class AnimationCurveVector3
{
    const float HeadingStep = 0.02f;

    /// <param name="keyframes">At least one, in order of time.</param>
    public AnimationCurveVector3(IEnumerable<KeyframeVector3> keyframes)
    {
        Keyframes = [.. keyframes];
        AxisCurves = [Along(0), Along(1), Along(2)];

        Curve Along(int axis) => new(Array.ConvertAll(Keyframes, key => new CurveKey(key.time, key.position[axis])));
    }

    public KeyframeVector3[] Keyframes { get; }
    public Curve[] AxisCurves { get; }
    public Curve xCurve => AxisCurves[0];
    public Curve yCurve => AxisCurves[1];
    public Curve zCurve => AxisCurves[2];
    public float StartTime => Keyframes[0].time;
    public float EndTime => Keyframes[^1].time;
    public Vector3 FinalHeading => GetHeading(EndTime);

    public Vector3 Evaluate(float time) => new(xCurve.Evaluate(time), yCurve.Evaluate(time), zCurve.Evaluate(time));

    /// <summary>0 means time 0, not the first key's time.</summary>
    public Vector3 EvaluateWithNormalizedTime(float normalizedTime) =>
        Evaluate(Maths.Clamp01(normalizedTime) * EndTime);

    /// <summary>The direction of travel, or zero where the path stands still.</summary>
    public Vector3 GetHeading(float time)
    {
        float from = time < EndTime ? time : EndTime - HeadingStep;
        return (Evaluate(from + HeadingStep) - Evaluate(from)).Normalized();
    }

    public void SmoothAllTangents(float smoothWeight, int[]? excludingAxes = null)
    {
        foreach (int axis in Enumerable.Range(0, AxisCurves.Length).Except(excludingAxes ?? []))
            for (int key = 0; key < Keyframes.Length; key++)
                AxisCurves[axis].Smooth(key, smoothWeight);
    }

    public void SmoothTangent(int keyIndex, float smoothWeight)
    {
        foreach (var curve in AxisCurves)
            curve.Smooth(keyIndex, smoothWeight);
    }
}
