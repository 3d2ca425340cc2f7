namespace PetShop.Engine;

/// <summary>Something drawn with materials, that takes up room in the world.</summary>
public abstract class Renderer : Drawable
{
    Material[] materials = [Material.Default];
    bool ownsMaterials;

    /// <summary>In the world's axes.</summary>
    public abstract Bounds Bounds { get; }

    public bool CastsShadow { get; set; } = true;

    /// <summary>The first material; setting it leaves no other.</summary>
    public Material Material
    {
        get => materials[0];
        set => Materials = [value];
    }

    /// <summary>One for each section, perhaps shared with other renderers. The array is a copy: assign it back.</summary>
    public Material[] Materials
    {
        get => [.. materials];
        set => (materials, ownsMaterials) = ([.. value], false);
    }

    /// <summary>As <see cref="Materials"/>, after swapping them for copies that no other renderer has.</summary>
    public Material[] OwnMaterials
    {
        get
        {
            if (!ownsMaterials)
                (materials, ownsMaterials) = (Array.ConvertAll(materials, material => material?.Copy()!), true);
            return Materials;
        }
    }

    internal ReadOnlySpan<Material> DrawnMaterials => materials;
}

/// <summary>Draws a mesh where its object is.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    /// <summary>A <see cref="StaticBatch"/> draws it instead.</summary>
    internal bool IsMerged { get; set; }

    /// <summary>The renderers that show in a tree, in a scene or not, each placed in the space of its root.</summary>
    internal static IEnumerable<(MeshRenderer Renderer, Mesh Mesh, Matrix4x4 Place)> Within(SceneObject root) =>
        from renderer in root.GetAllInChildren<MeshRenderer>()
        where renderer is { Enabled: true, Mesh: not null }
        select (renderer, renderer.Mesh, PlaceIn(root.Transform, renderer.Transform));

    internal override void AddTo(DrawList list, Camera camera)
    {
        if (Mesh != null && !IsMerged)
            list.Add(Mesh, Transform.LocalToWorld, DrawnMaterials, CastsShadow);
    }

    static Matrix4x4 PlaceIn(Transform root, Transform part) =>
        part == root
            ? Matrix4x4.Identity
            : Matrix4x4.CreateScale(part.LocalScale)
                * Matrix4x4.CreateFromQuaternion(part.LocalRotation)
                * Matrix4x4.CreateTranslation(part.LocalPosition)
                * PlaceIn(root, part.Parent!);
}
