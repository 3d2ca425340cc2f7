namespace PetShop.Engine;

/// <summary>A corner of a mesh, laid out as the graphics card reads it.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, uint PackedColor)
{
    public Vertex(Vector3 position, Vector3 normal, Color color)
        : this(position, normal, color.Pack()) { }
}

/// <summary>A run of a mesh's indices that is drawn with one material.</summary>
public readonly record struct MeshSection(int Start, int Count);

/// <summary>
/// Triangles that never change, to be built once and shared. A triangle (a, b, c) is seen from the side that
/// Cross(b - a, c - a) points to.
/// </summary>
public sealed class Mesh
{
    static int lastId;

    readonly Vertex[] vertices;
    readonly int[] indices;
    readonly MeshSection[] sections;

    /// <param name="sections">One for each material of a renderer; none makes the whole mesh one section.</param>
    public Mesh(Vertex[] vertices, int[] indices, params MeshSection[] sections)
    {
        this.vertices = vertices;
        this.indices = indices;
        this.sections = sections.Length > 0 ? sections : [new(0, indices.Length)];

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        Bounds = vertices.Length > 0 ? Bounds.Between(min, max) : default;
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public ReadOnlySpan<MeshSection> Sections => sections;
    public Bounds Bounds { get; }
    public int TriangleCount => indices.Length / 3;
    internal int Id { get; } = Interlocked.Increment(ref lastId);
}
