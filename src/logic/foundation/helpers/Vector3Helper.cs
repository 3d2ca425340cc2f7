namespace Quib;

/// <summary>Projections of points on lines.</summary>
public static class Vector3Helper
{
    /// <summary>How far the value lies along the line from a (0) to b (1); not clamped.</summary>
    public static float InverseLerp(Vector3 a, Vector3 b, Vector3 value) =>
        Vector3.Dot(value - a, b - a) / Vector3.DistanceSquared(a, b);
}
