using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace PetShop.Desktop;

/// <summary>
/// A plan of the ground in view that holds, for each spot, the height of the highest thing between it and the sun.
/// Lying along the ground rather than facing the sun, it wastes no cells and gives walls and counters straight shadows.
/// </summary>
sealed class ShadowMap
{
    const int CellCount = 400_000;
    const float TallestReceiver = 3;
    const float FarthestReceiver = 150;
    const float Ceiling = 30;
    const float SpanStep = 1;

    readonly ShaderProgram program;
    readonly int sunViewUniform;
    readonly CasterSorter casters = new();
    readonly DepthPicture whole;

    /// <summary>The shadows of what stands still, which is most of a shop. They are kept until something changes.</summary>
    readonly DepthPicture still;
    (Matrix4x4 SunView, int Fingerprint) stillShows;

    public ShadowMap(GL gl)
    {
        (whole, still) = (new(gl), new(gl));
        program = new(
            gl,
            MeshBuffers.Inputs
                + """
                uniform mat4 sunView;
                void main() { gl_Position = sunView * (world * vec4(position, 1)); }
                """,
            "void main() {}"
        );
        sunViewUniform = program.Uniform("sunView");
    }

    public uint Texture => whole.Texture;

    /// <summary>In cells.</summary>
    public Vector2 Size { get; private set; } = Vector2.One;

    /// <summary>From the world to the map's clip space.</summary>
    public Matrix4x4 SunView { get; private set; }

    /// <summary>The side of a cell, in world units.</summary>
    public float CellSize { get; private set; }

    public void Draw(DrawList list, MeshBuffers meshes)
    {
        Fit(list);
        casters.Sort(list);
        program.Use();
        program.Set(sunViewUniform, SunView);
        if (stillShows != (SunView, casters.StillFingerprint))
        {
            stillShows = (SunView, casters.StillFingerprint);
            still.Begin((int)Size.X, (int)Size.Y);
            meshes.Draw(CollectionsMarshal.AsSpan(casters.Still));
        }
        whole.BeginFrom(still);
        meshes.Draw(CollectionsMarshal.AsSpan(casters.Moving));
    }

    void Fit(DrawList list)
    {
        var slant = list.Lighting.ShadowPerHeight;
        var ontoGround = new Matrix4x4(1, 0, 0, 0, slant.X, slant.Z, -1, 0, 0, 1, 0, 0, 0, 0, 0, 1);
        Matrix4x4.Invert(list.ViewProjection, out var clipToWorld);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var ray = Ray.Through(new((corner & 1) * 2 - 1, (corner & 2) - 1), clipToWorld);
            var level = new Plane(Vector3.UnitY, corner < 4 ? 0 : -TallestReceiver);
            float distance = MathF.Min(ray.DistanceTo(level) ?? FarthestReceiver, FarthestReceiver);
            var spot = Vector3.Transform(ray.GetPoint(distance), ontoGround).AsVector2();
            (min, max) = (Vector2.Min(min, spot), Vector2.Max(max, spot));
        }

        // The map grows in steps and moves by whole cells, or the edges of shadows would crawl as the camera pans.
        var span = Vector2.Round((max - min) / SpanStep + Vector2.One) * SpanStep;
        CellSize = MathF.Sqrt(span.X * span.Y / CellCount);
        Size = Vector2.Round(span / CellSize);
        var from = Vector2.Round((min + max - span) / 2 / CellSize) * CellSize;
        var to = from + Size * CellSize;
        SunView =
            ontoGround * Matrix4x4.CreateOrthographicOffCenterLeftHanded(from.X, to.X, from.Y, to.Y, -Ceiling, Ceiling);
    }
}
