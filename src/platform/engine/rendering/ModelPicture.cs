namespace PetShop.Engine;

/// <summary>A square picture of a model on a clear ground, which the host draws when it is first shown.</summary>
public sealed class ModelPicture(Func<SceneObject> build)
{
    const float Margin = 1.04f;

    static readonly Lighting Studio = Lighting.Day with
    {
        Direction = new(0.4f, -0.55f, 0.75f),
        Shade = new(0.78f, 0.75f, 0.88f),
    };

    public ModelPicture(Mesh mesh)
        : this(() => new SceneObject().With(new MeshRenderer { Mesh = mesh })) { }

    /// <summary>
    /// The model is turned by y, then tipped towards the viewer by x, then rolled by z, in degrees. At zero the
    /// viewer looks along +z; the default is a three-quarter view, from a little above, of the side that faces +z.
    /// </summary>
    public Vector3 Angles { get; init; } = new(22, 205, 0);

    /// <summary>At 1 the whole model just fits.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>The point of the model to put in the middle; by default the middle of its outline.</summary>
    public Vector3? Focus { get; init; }

    public DrawList ToDrawList()
    {
        var turn =
            Matrix4x4.CreateRotationY(Angles.Y * Maths.DegreesToRadians)
            * Matrix4x4.CreateRotationX(-Angles.X * Maths.DegreesToRadians)
            * Matrix4x4.CreateRotationZ(Angles.Z * Maths.DegreesToRadians);
        var parts = MeshRenderer.Within(build()).Select(part => part with { Place = part.Place * turn }).ToList();

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var (_, mesh, place) in parts)
        foreach (var vertex in mesh.Vertices)
        {
            var point = Vector3.Transform(vertex.Position, place);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }
        var middle = Focus is { } focus ? Vector3.Transform(focus, turn) : (min + max) / 2;
        float side = MathF.Max(max.X - min.X, max.Y - min.Y) * Margin / Zoom;
        var view =
            Matrix4x4.CreateTranslation(-middle.X, -middle.Y, 0)
            * Matrix4x4.CreateOrthographicLeftHanded(side, side, min.Z - 1, max.Z + 1);

        DrawList list = new();
        list.Begin(view, Studio, Color.Clear);
        foreach (var (renderer, mesh, place) in parts)
            list.Add(mesh, place, renderer.DrawnMaterials, castsShadow: false);
        list.End();
        return list;
    }
}
