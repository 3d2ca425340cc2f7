/*
 * Triangulates flat outlines for Slab and Sheet. Callers pass an outline through Anticlockwise
 * first, since Fill tells an outward corner from an inward one by the sign of Cross.
 */
namespace PetShop.Content;

/// <summary>Cuts outlines that do not cross themselves into triangles.</summary>
static class Polygons
{
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// The sum is twice the signed area, which is negative for a clockwise outline. An outline
    /// already in order comes back as the same array.
    /// </summary>
    public static Vector2[] Anticlockwise(Vector2[] outline) =>
        outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum() >= 0
            ? outline
            : [.. Enumerable.Reverse(outline)];

    /// <summary>Clips one ear after another off an anticlockwise outline.</summary>
    public static void Fill(MeshWriter mesh, Vector2[] outline, Func<Vector2, int> corner)
    {
        var left = outline.ToList();
        while (left.Count >= 3)
        {
            // If no ear is found this gives 0, so a corner still goes and the loop ends. An
            // outline of n points gives n - 2 triangles.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            var (a, b, c) = Around(ear);
            mesh.Triangle(corner(a), corner(b), corner(c));
            left.RemoveAt(ear);
        }

        (Vector2, Vector2, Vector2) Around(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        // An ear turns left and has no other point in or on its triangle. Points equal to its
        // corners do not count, so a repeated point cannot block it.
        bool IsEar(int i)
        {
            var (a, b, c) = Around(i);
            return Cross(b - a, c - b) > 0
                && !left.Any(p =>
                    p != a
                    && p != b
                    && p != c
                    && Cross(b - a, p - a) >= 0
                    && Cross(c - b, p - b) >= 0
                    && Cross(a - c, p - c) >= 0
                );
        }
    }
}
