/*
 * Builds shapes as functions that return a signed distance, so combining shapes is arithmetic on
 * their results. Each call captures its arguments and returns a delegate; the distance itself is
 * worked out only when that delegate is given a point. Star goes through Polygon, which takes its
 * distance from a closed Stroke, and Around unites turned copies. Shapes are moved or turned by
 * applying the opposite change to the point.
 */
namespace PetShop.Engine;

/// <summary>A flat shape, given as the distance from a point to its outline: negative inside.</summary>
public delegate float Figure(Vector2 point);

/// <summary>The figures that symbols are made of, and the ways to combine them.</summary>
public static class Figures
{
    public static Figure Disc(float x, float y, float radius) => point => Vector2.Distance(point, new(x, y)) - radius;

    public static Figure Box(float x, float y, float width, float height, float radius = 0) =>
        point =>
        {
            var beyond = Vector2.Abs(point - new Vector2(x, y)) - new Vector2(width, height) / 2 + new Vector2(radius);
            // The first term measures outside the box shrunk by the radius, the second inside it;
            // subtracting the radius rounds the corners. For a 4 by 2 box with radius 0.5, the
            // sharp corner gives 0.71 - 0.5 = 0.21, so it lies outside.
            return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0) - radius;
        };

    /// <summary>A line with round ends through the points.</summary>
    public static Figure Stroke(float width, params (float X, float Y)[] points) =>
        point =>
        {
            float nearest = float.MaxValue;
            for (int i = 1; i < points.Length; i++)
                nearest = MathF.Min(nearest, DistanceToSegment(point, points[i - 1], points[i]));
            return nearest - width / 2;
        };

    public static Figure Polygon(params (float X, float Y)[] corners)
    {
        // Repeating the first corner closes the outline; zero width leaves the plain distance to
        // it.
        var edge = Stroke(0, [.. corners, corners[0]]);
        return point =>
        {
            bool inside = false;
            var from = corners[^1];
            foreach (var to in corners)
            {
                // Each edge crossed to the right of the point flips the side. Comparing strictly
                // at both ends counts a shared corner once and skips level edges, which would
                // divide by zero.
                if (from.Y > point.Y != to.Y > point.Y)
                    inside ^= point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
                from = to;
            }
            return inside ? -edge(point) : edge(point);
        };
    }

    /// <summary>A star with one tip straight up.</summary>
    public static Figure Star(int tips, float outer, float inner) =>
        Polygon([
            .. Enumerable
                .Range(0, 2 * tips)
                .Select(i => (Angle: MathF.PI * i / tips, Radius: i % 2 == 0 ? outer : inner))
                .Select(corner => (corner.Radius * MathF.Sin(corner.Angle), corner.Radius * MathF.Cos(corner.Angle))),
        ]);

    public static Figure Union(params Figure[] figures) =>
        point =>
        {
            float nearest = float.MaxValue;
            foreach (var figure in figures)
                nearest = MathF.Min(nearest, figure(point));
            return nearest;
        };

    /// <summary>
    /// Negating the hole swaps its inside and outside: at -3 in the figure and -1 in the hole, the
    /// result is 1, outside.
    /// </summary>
    public static Figure Without(this Figure figure, Figure hole) => point => MathF.Max(figure(point), -hole(point));

    /// <summary>Swells the figure, which rounds its corners.</summary>
    public static Figure Grown(this Figure figure, float margin) => point => figure(point) - margin;

    public static Figure Moved(this Figure figure, float x, float y) => point => figure(point - new Vector2(x, y));

    /// <summary>Turns the figure anticlockwise about the origin.</summary>
    public static Figure Turned(this Figure figure, float degrees)
    {
        var back = Matrix3x2.CreateRotation(-degrees * Maths.DegreesToRadians);
        return point => figure(Vector2.Transform(point, back));
    }

    /// <summary>Copies of the figure at even turns about the origin.</summary>
    public static Figure Around(this Figure figure, int copies) =>
        Union([.. Enumerable.Range(0, copies).Select(i => figure.Turned(360f * i / copies))]);

    static float DistanceToSegment(Vector2 point, (float X, float Y) from, (float X, float Y) to)
    {
        var (offset, along) = (point - new Vector2(from.X, from.Y), new Vector2(to.X - from.X, to.Y - from.Y));
        // Clamping keeps the nearest point on the segment: from (0, 0) to (4, 0), the point (6, 0)
        // projects to 1.5, becomes 1 and gives 2.
        return Vector2.Distance(offset, along * Maths.Clamp01(Vector2.Dot(offset, along) / along.LengthSquared()));
    }
}
