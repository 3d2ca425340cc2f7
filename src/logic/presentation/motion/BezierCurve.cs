/// <summary>Quadratic and cubic Bezier curves. The parameter is not clamped.</summary>
public static class BezierCurve
{
    public static Vector3 GetBezier(float t, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        float u = 1 - t;
        return u * u * p0 + 2 * u * t * p1 + t * t * p2;
    }

    public static Vector3 GetCubicBezier(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3)
    {
        float u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    public static Vector3 InterpolatePos(BezierHolder start, BezierHolder end, float t) =>
        GetBezier(t, start.Point, start.Handle, end.Point);

    public static Vector3 InterpolatePos(TempBezier start, TempBezier end, float t) =>
        GetBezier(t, start.point, start.handle, end.point);

    /// <summary>Cubic, unlike the other two forms.</summary>
    public static Vector3 InterpolatePos(BezierPoint start, BezierPoint end, float t) =>
        GetCubicBezier(t, start.Point, start.Handle, end.Handle, end.Point);

    public static Vector3 InterpolateCubicPos(BezierHolder start, BezierHolder end, float t) =>
        GetCubicBezier(t, start.Point, start.Handle, end.Handle, end.Point);
}

/// <summary>An end of a curve whose handle lies in the screen's plane, at an angle clockwise from straight up.</summary>
public readonly struct BezierHolder(Vector3 pos, float angle, float distance)
{
    public Vector3 Point { get; } = pos;
    public Vector3 Handle { get; } =
        pos
        + new Vector3(MathF.Sin(angle * Maths.DegreesToRadians), MathF.Cos(angle * Maths.DegreesToRadians), 0)
            * distance;
}

/// <summary>An end of a curve placed in a scene, with another transform as its handle.</summary>
public sealed class BezierPoint : SceneComponent
{
    public Transform handle = null!;

    public Vector3 Point => Transform.Position;

    public Vector3 Handle
    {
        get => handle.Position;
        set => handle.Position = value;
    }
}

/// <summary>An end of a curve as plain values.</summary>
public struct TempBezier(Vector3 bezierPoint, Vector3 bezierHandle)
{
    public Vector3 point = bezierPoint;
    public Vector3 handle = bezierHandle;

    public TempBezier(BezierPoint source)
        : this(source.Point, source.Handle) { }
}
