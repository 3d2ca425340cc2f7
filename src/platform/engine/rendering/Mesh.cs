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

    readonly Lazy<Geometry> geometry;

    sealed record Geometry(Vertex[] Vertices, int[] Indices, MeshSection[] Sections, Bounds Bounds);

    /// <param name="sections">One for each material of a renderer; none makes the whole mesh one section.</param>
    public Mesh(Vertex[] vertices, int[] indices, params MeshSection[] sections) =>
        geometry = new(
            new Geometry(vertices, indices, sections is [] ? [new(0, indices.Length)] : sections, Around(vertices))
        );

    Mesh(Func<Mesh> build) => geometry = new(() => build().geometry.Value);

    public ReadOnlySpan<Vertex> Vertices => geometry.Value.Vertices;
    public ReadOnlySpan<int> Indices => geometry.Value.Indices;
    public ReadOnlySpan<MeshSection> Sections => geometry.Value.Sections;
    public Bounds Bounds => geometry.Value.Bounds;
    public int TriangleCount => Indices.Length / 3;
    internal int Id { get; } = Interlocked.Increment(ref lastId);

    /// <summary>A mesh that is built when something first looks into it, which a headless game seldom does.</summary>
    public static Mesh Deferred(Func<Mesh> build) => new(build);

    static Bounds Around(Vertex[] vertices)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return vertices is [] ? default : Bounds.Between(min, max);
    }
}
