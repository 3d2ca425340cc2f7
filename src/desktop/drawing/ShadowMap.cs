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
    const TextureTarget Flat = TextureTarget.Texture2D;

    readonly GL gl;
    readonly uint framebuffer;
    readonly ShaderProgram program;
    readonly int sunViewUniform;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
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

        Texture = gl.GenTexture();
        Resize(Vector2.One);
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Flat, Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public uint Texture { get; }

    /// <summary>In cells.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>From the world to the map's clip space.</summary>
    public Matrix4x4 SunView { get; private set; }

    /// <summary>The side of a cell, in world units.</summary>
    public float CellSize { get; private set; }

    public void Draw(DrawList list, MeshBuffers meshes)
    {
        Fit(list);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Size.X, (uint)Size.Y);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        program.Use();
        program.Set(sunViewUniform, SunView);
        meshes.Draw(list, DrawGroup.ShadowCasters);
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
        Resize(Vector2.Round(span / CellSize));
        var from = Vector2.Round((min + max - span) / 2 / CellSize) * CellSize;
        var to = from + Size * CellSize;
        SunView =
            ontoGround * Matrix4x4.CreateOrthographicOffCenterLeftHanded(from.X, to.X, from.Y, to.Y, -Ceiling, Ceiling);
    }

    unsafe void Resize(Vector2 size)
    {
        if (size == Size)
            return;
        Size = size;
        gl.BindTexture(Flat, Texture);
        gl.TexImage2D(
            Flat,
            0,
            InternalFormat.DepthComponent32f,
            (uint)size.X,
            (uint)size.Y,
            0,
            PixelFormat.DepthComponent,
            PixelType.Float,
            null
        );
    }
}
