namespace PetShop.Content;

/// <summary>Gathers the triangles of a shape's pieces into one indexed mesh, a section for each material slot.</summary>
public sealed class MeshWriter
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly Dictionary<Vertex, int> written = [];
    readonly float detail;
    Matrix4x4 placement;
    Matrix4x4 normalPlacement;
    uint color;
    float scale;

    MeshWriter(float detail) => this.detail = detail;

    /// <summary>The mesh is for a close look, as an icon's is.</summary>
    public bool IsFine => detail > 2;

    public static Mesh Write(Piece[] pieces, float detail)
    {
        var writer = new MeshWriter(detail);
        var sections = new MeshSection[pieces.Select(piece => piece.Slot).DefaultIfEmpty().Max() + 1];
        for (int slot = 0; slot < sections.Length; slot++)
        {
            int start = writer.indices.Count;
            foreach (var piece in pieces)
                if (piece.Slot == slot)
                    writer.Write(piece);
            sections[slot] = new(start, writer.indices.Count - start);
        }
        return new([.. writer.vertices], [.. writer.indices], sections);
    }

    /// <summary>How many sides a whole circle of this radius needs to look round at the size it ends up.</summary>
    public int Sides(float radius) => Math.Clamp((int)MathF.Round(MathF.Sqrt(radius * scale) * 22 * detail), 5, 48);

    /// <summary>How many steps a quarter circle of this radius needs.</summary>
    public int QuarterSteps(float radius) => Math.Max(1, Sides(radius) / 4);

    public int Corner(Vector3 position, Vector3 normal)
    {
        var vertex = new Vertex(
            Vector3.Transform(position, placement),
            Vector3.TransformNormal(normal, normalPlacement).Normalized(),
            color
        );
        if (written.TryAdd(vertex, vertices.Count))
            vertices.Add(vertex);
        return written[vertex];
    }

    /// <summary>Adds a triangle that faces the way its normals do, so mirrored pieces need no care.</summary>
    public void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(
            vertices[b].Position - vertices[a].Position,
            vertices[c].Position - vertices[a].Position
        );
        if (facing.LengthSquared() < 1e-13f)
            return;
        bool agrees = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange(a, agrees ? b : c, agrees ? c : b);
    }

    /// <summary>Joins two equally long rows of corners.</summary>
    public void Strip(int[] lower, int[] upper)
    {
        for (int i = 1; i < lower.Length; i++)
        {
            Triangle(lower[i - 1], lower[i], upper[i]);
            Triangle(lower[i - 1], upper[i], upper[i - 1]);
        }
    }

    void Write(Piece piece)
    {
        placement = piece.Placement;
        Matrix4x4.Invert(placement, out var inverse);
        normalPlacement = Matrix4x4.Transpose(inverse);
        scale = MathF.Cbrt(MathF.Abs(placement.GetDeterminant()));
        color = piece.Color.Pack();
        written.Clear();
        piece.Solid.Write(this);
    }
}
