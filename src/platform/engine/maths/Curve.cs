namespace PetShop.Engine;

/// <summary>A point of a curve, with the slopes at which the curve enters and leaves it.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0, float OutSlope = 0);

/// <summary>A smooth function through keys in rising time, level before the first and after the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public float StartTime => keys[0].Time;
    public float EndTime => keys[^1].Time;

    public static Curve Linear(float startTime = 0, float startValue = 0, float endTime = 1, float endValue = 1)
    {
        float slope = endTime == startTime ? 0 : (endValue - startValue) / (endTime - startTime);
        return new(new(startTime, startValue, slope, slope), new(endTime, endValue, slope, slope));
    }

    public static Curve EaseInOut(float startTime = 0, float startValue = 0, float endTime = 1, float endValue = 1) =>
        new(new(startTime, startValue), new(endTime, endValue));

    /// <summary>A curve that flows through the points and levels off at each peak and at both ends.</summary>
    public static Curve Through(params ReadOnlySpan<(float Time, float Value)> points)
    {
        var keys = new CurveKey[points.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            var (before, at, after) = (points[Math.Max(i - 1, 0)], points[i], points[Math.Min(i + 1, keys.Length - 1)]);
            bool keepsDirection = (at.Value - before.Value) * (after.Value - at.Value) > 0;
            float slope = keepsDirection ? (after.Value - before.Value) / (after.Time - before.Time) : 0;
            keys[i] = new(at.Time, at.Value, slope, slope);
        }
        return new(keys);
    }

    /// <summary>Gives a key one slope between those of the lines to its neighbours: -1 is the earlier, 1 the later.</summary>
    public void Smooth(int index, float weight)
    {
        if (keys.Length < 2)
            return;
        float slope = Maths.Lerp(LineAfter(index - 1), LineAfter(index), (weight + 1) / 2);
        keys[index] = keys[index] with { InSlope = slope, OutSlope = slope };

        float LineAfter(int key)
        {
            key = Math.Clamp(key, 0, keys.Length - 2);
            float span = keys[key + 1].Time - keys[key].Time;
            return span > 0 ? (keys[key + 1].Value - keys[key].Value) / span : 0;
        }
    }

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (!(time > StartTime))
            return keys[0].Value;
        if (time >= EndTime)
            return keys[^1].Value;

        int next = 1;
        while (keys[next].Time <= time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        return from.Value
            + (to.Value - from.Value) * Maths.SmoothStep(t)
            + span * t * (1 - t) * (from.OutSlope * (1 - t) - to.InSlope * t);
    }
}
