/// <summary>A curve cut into straight segments, to be walked once at a steady pace.</summary>
public sealed class BezierPath
{
    const int SegmentsPerUnit = 4;

    public readonly Queue<PathSegement> pathSegements = new();

    PathSegement? currentSegment;

    public BezierPath(BezierPoint start, BezierPoint end)
        : this(t => BezierCurve.InterpolatePos(start, end, t)) { }

    public BezierPath(TempBezier start, TempBezier end)
        : this(start, end.point) { }

    public BezierPath(TempBezier start, Vector3 end)
        : this(start.point, start.handle, end) { }

    public BezierPath(Vector3 startPoint, Vector3 startHandle, Vector3 endPoint)
        : this(t => BezierCurve.GetBezier(t, startPoint, startHandle, endPoint)) { }

    BezierPath(Func<float, Vector3> curve)
    {
        float count = MathF.Ceiling(Vector3.Distance(curve(0), curve(1)) * SegmentsPerUnit);
        for (int i = 0; i < count; i++)
            pathSegements.Enqueue(new(curve(i / count), curve((i + 1) / count)));
        pathSegements.TryDequeue(out currentSegment);
    }

    /// <summary>Walks on by the distance <paramref name="speed"/>; true once the end is passed.</summary>
    public bool TraversePath(float speed, out Vector3 position)
    {
        position = Vector3.Zero;
        if (currentSegment is null)
            return true;
        while (currentSegment.Traverse(speed, out position, out speed))
        {
            if (pathSegements.Count == 0)
                return true;
            currentSegment = pathSegements.Dequeue();
        }
        return false;
    }
}

/// <summary>A straight piece of a path, with how far it has been walked.</summary>
public sealed class PathSegement(Vector3 a, Vector3 b)
{
    public Vector3 start = a;
    public Vector3 end = b;
    public float length = Vector3.Distance(a, b);
    public float currentDist;

    /// <summary>Walks on; true when that passes the end, with the distance left over.</summary>
    public bool Traverse(float distance, out Vector3 position, out float remainder)
    {
        if (currentDist + distance > length)
        {
            (position, remainder) = (end, currentDist + distance - length);
            return true;
        }
        currentDist += distance;
        (position, remainder) = (Vector3.Lerp(start, end, Maths.InverseLerp(0, length, currentDist)), 0);
        return false;
    }
}
