using System.Runtime.InteropServices;

namespace PetShop.Engine;

/// <summary>One placement of a mesh, laid out as the graphics card reads it.</summary>
/// <param name="Lit">1 when the sun shades it, else 0.</param>
public readonly record struct DrawInstance(Matrix4x4 World, uint PackedTint, float Glow, float Lit);

/// <summary>The groups in which a frame is drawn, in their order.</summary>
public enum DrawGroup
{
    Shadowless,
    ShadowCasters,
    SeeThrough,
}

/// <summary>A run of instances that one call can draw.</summary>
/// <param name="Mirrored">Their transformations turn the mesh inside out.</param>
public readonly record struct DrawBatch(
    Mesh Mesh,
    MeshSection Section,
    DrawGroup Group,
    bool Mirrored,
    int FirstInstance = 0,
    int InstanceCount = 0
)
{
    // The record's own equality would box the group in code that was compiled ahead of time.
    internal bool DrawsLike(in DrawBatch other) =>
        (Mesh, Section, Group, Mirrored) == (other.Mesh, other.Section, other.Group, other.Mirrored);
}

/// <summary>What a camera sees of the world in one frame, grouped by mesh. Filling it again allocates nothing.</summary>
public sealed class DrawList
{
    readonly List<(DrawBatch Batch, DrawInstance Instance)> added = [];
    readonly List<(long Rank, int Index)> order = [];
    readonly List<DrawInstance> instances = [];
    readonly List<DrawBatch> batches = [];

    public Matrix4x4 ViewProjection { get; private set; }
    public Lighting Lighting { get; private set; }
    public Color Background { get; private set; }
    public ReadOnlySpan<DrawInstance> Instances => CollectionsMarshal.AsSpan(instances);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public ReadOnlySpan<DrawBatch> BatchesOf(DrawGroup group)
    {
        var rest = Batches;
        while (rest is [var first, ..] && first.Group != group)
            rest = rest[1..];
        while (rest is [.., var last] && last.Group != group)
            rest = rest[..^1];
        return rest;
    }

    /// <summary>Fills the list with what the main camera sees. Call <see cref="GameLoop.PrepareDrawing"/> first.</summary>
    public void Build()
    {
        var camera = Camera.Main;
        Begin(camera?.ViewProjection ?? Matrix4x4.Identity, Sunlight.Current, camera?.Background ?? Color.White);
        if (camera != null)
            Drawable.AddAllTo(this, camera);
        End();
    }

    internal void Begin(in Matrix4x4 viewProjection, Lighting lighting, Color background)
    {
        (ViewProjection, Lighting, Background) = (viewProjection, lighting, background);
        added.Clear();
        order.Clear();
        instances.Clear();
        batches.Clear();
    }

    /// <summary>Adds each section of the mesh that has a material, unless neither it nor its shadow is in view.</summary>
    internal void Add(Mesh mesh, in Matrix4x4 world, ReadOnlySpan<Material> materials, bool castsShadow)
    {
        if (!InView(mesh, world, castsShadow))
            return;
        for (int i = 0; i < Math.Min(materials.Length, mesh.Sections.Length); i++)
            if (materials[i] is { } material)
                Add(mesh, i, world, material.Color, material.Glow, material.Shader, castsShadow);
    }

    /// <summary>Adds a small thing with a colour of its own and no shadow.</summary>
    internal void Add(Mesh mesh, in Matrix4x4 world, Color tint, Shader shader)
    {
        if (!InView(mesh, world, castsShadow: false))
            return;
        for (int i = 0; i < mesh.Sections.Length; i++)
            Add(mesh, i, world, tint, glow: 0, shader, castsShadow: false);
    }

    /// <summary>Sorts what was added into <see cref="Batches"/>.</summary>
    internal void End()
    {
        order.Sort();
        var items = CollectionsMarshal.AsSpan(added);
        for (int next = 0; next < order.Count; )
        {
            int first = next;
            var batch = items[order[first].Index].Batch;
            for (; next < order.Count && batch.DrawsLike(items[order[next].Index].Batch); next++)
                instances.Add(items[order[next].Index].Instance);
            batches.Add(batch with { FirstInstance = first, InstanceCount = next - first });
        }
    }

    void Add(Mesh mesh, int section, in Matrix4x4 world, Color tint, float glow, Shader shader, bool castsShadow)
    {
        float volume = Vector3.Dot(Vector3.Cross(world.X.AsVector3(), world.Y.AsVector3()), world.Z.AsVector3());
        if (tint.A <= 0 || volume == 0 || mesh.Sections[section].Count == 0)
            return;

        bool lit = shader == Shader.Lit;
        var group =
            tint.A < 1 ? DrawGroup.SeeThrough
            : castsShadow && lit ? DrawGroup.ShadowCasters
            : DrawGroup.Shadowless;
        long place = group == DrawGroup.SeeThrough ? Nearness(world.Translation) : (long)mesh.Id << 8 | (byte)section;
        order.Add(((long)group << 56 | place << 1 | (volume < 0 ? 1L : 0), added.Count));
        added.Add((new(mesh, mesh.Sections[section], group, volume < 0), new(world, tint.Pack(), glow, lit ? 1 : 0)));
    }

    long Nearness(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewProjection);
        return (long)(Maths.Clamp01(1 - clip.Z / clip.W) * int.MaxValue);
    }

    bool InView(Mesh mesh, in Matrix4x4 world, bool castsShadow)
    {
        var bounds = mesh.Bounds.Transformed(world);
        if (castsShadow)
            bounds = bounds.Including(bounds with { Center = bounds.Center + Lighting.ShadowPerHeight * bounds.Max.Y });

        var (view, extents) = (ViewProjection, bounds.Extents);
        var center = Vector4.Transform(bounds.Center, view);
        var reach = Vector4.Abs(view.X) * extents.X + Vector4.Abs(view.Y) * extents.Y + Vector4.Abs(view.Z) * extents.Z;
        float edge = center.W + reach.W;
        return MathF.Abs(center.X) - reach.X <= edge && MathF.Abs(center.Y) - reach.Y <= edge;
    }
}
