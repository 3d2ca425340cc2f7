namespace PetShop.Engine;

/// <summary>
/// Draws the solid meshes on and below its object as a few merged ones. They are merged when it starts, and from
/// then on only move, and hide, with the whole.
/// </summary>
public sealed class StaticBatch : Drawable
{
    const float TileSize = 6;
    const float GroundHeight = 0.08f;

    readonly List<(Mesh Mesh, Material Material, bool CastsShadow)> merged = [];

    /// <summary>
    /// What sets one merged mesh apart. Things that stand are cut into tiles, so that those out of view are skipped.
    /// Level ground casts no shadow and is drawn top layer first, so that the layers it hides are never shaded.
    /// </summary>
    readonly record struct PieceKey(Shader Shader, bool CastsShadow, int TileX, int TileZ, float Level);

    sealed class Piece
    {
        public List<Vertex> Vertices { get; } = [];
        public List<int> Indices { get; } = [];
    }

    internal override void AddTo(DrawList list, Camera camera)
    {
        foreach (var (mesh, material, castsShadow) in merged)
            list.Add(mesh, Transform.LocalToWorld, [material], castsShadow);
    }

    protected override void OnStart()
    {
        Dictionary<PieceKey, Piece> pieces = [];
        foreach (var (renderer, mesh, place) in MeshRenderer.Within(Object))
        {
            var materials = renderer.Materials;
            if (renderer.IsMerged || !materials.All(material => material is { Color.A: >= 1, Glow: 0 }))
                continue;
            renderer.IsMerged = true;
            for (int i = 0; i < Math.Min(materials.Length, mesh.Sections.Length); i++)
                Distribute(mesh, mesh.Sections[i], place, materials[i], renderer.CastsShadow, pieces);
        }

        foreach (var (key, piece) in pieces.OrderByDescending(entry => entry.Key.Level))
            merged.Add((new([.. piece.Vertices], [.. piece.Indices]), new(Color.White, key.Shader), key.CastsShadow));
    }

    static void Distribute(
        Mesh mesh,
        MeshSection section,
        Matrix4x4 place,
        Material material,
        bool castsShadow,
        Dictionary<PieceKey, Piece> pieces
    )
    {
        if (!Matrix4x4.Invert(place, out var inverse))
            return;
        var normalPlace = Matrix4x4.Transpose(inverse);
        bool mirrored = place.GetDeterminant() < 0;
        var vertices = Array.ConvertAll(
            mesh.Vertices.ToArray(),
            vertex => new Vertex(
                Vector3.Transform(vertex.Position, place),
                Vector3.TransformNormal(vertex.Normal, normalPlace).Normalized(),
                Color.Unpack(vertex.PackedColor) * material.Color
            )
        );
        var copies = new (Piece? Piece, int Index)[vertices.Length];

        var indices = mesh.Indices.Slice(section.Start, section.Count);
        for (int i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i], indices[i + (mirrored ? 2 : 1)], indices[i + (mirrored ? 1 : 2)]);
            var key = KeyOf(vertices[a].Position, vertices[b].Position, vertices[c].Position);
            if (!pieces.TryGetValue(key, out var piece))
                pieces[key] = piece = new();
            foreach (int corner in (ReadOnlySpan<int>)[a, b, c])
            {
                if (copies[corner].Piece != piece)
                {
                    copies[corner] = (piece, piece.Vertices.Count);
                    piece.Vertices.Add(vertices[corner]);
                }
                piece.Indices.Add(copies[corner].Index);
            }
        }

        PieceKey KeyOf(Vector3 a, Vector3 b, Vector3 c)
        {
            var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            if (max.Y <= GroundHeight && max.Y - min.Y < 1e-4f)
                return new(material.Shader, CastsShadow: false, 0, 0, MathF.Round(max.Y, 3));
            var tile = Vector3.Round((min + max) / 2 / TileSize);
            return new(material.Shader, castsShadow, (int)tile.X, (int)tile.Z, Level: float.MaxValue);
        }
    }
}
