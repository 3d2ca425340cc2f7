using Silk.NET.OpenGL;

namespace PetShop.Desktop;

/// <summary>The depth of the world as the sun sees it, over just the ground that the camera shows.</summary>
sealed class ShadowMap
{
    public const int Size = 1024;

    const float TallestReceiver = 3;
    const float FarthestReceiver = 150;
    const float CasterReach = 30;
    const float SpanStep = 2;

    readonly GL gl;
    readonly uint framebuffer;
    readonly ShaderProgram program;
    readonly int sunViewUniform;

    public unsafe ShadowMap(GL gl)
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

        const TextureTarget flat = TextureTarget.Texture2D;
        Texture = gl.GenTexture();
        gl.BindTexture(flat, Texture);
        gl.TexImage2D(
            flat,
            0,
            InternalFormat.DepthComponent32f,
            Size,
            Size,
            0,
            PixelFormat.DepthComponent,
            PixelType.Float,
            null
        );
        gl.TexParameter(flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, flat, Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public uint Texture { get; }

    /// <summary>From the world to the map's clip space.</summary>
    public Matrix4x4 SunView { get; private set; }

    /// <summary>The longer side of one of the map's cells, in world units.</summary>
    public float CellSize { get; private set; }

    public void Draw(DrawList list, MeshBuffers meshes)
    {
        Fit(list);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Size, Size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        program.Use();
        program.Set(sunViewUniform, SunView);
        meshes.Draw(list, DrawGroup.ShadowCasters);
    }

    void Fit(DrawList list)
    {
        var towardsSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, list.Lighting.Direction, Vector3.UnitZ);
        Matrix4x4.Invert(list.ViewProjection, out var clipToWorld);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var ray = Ray.Through(new((corner & 1) * 2 - 1, (corner & 2) - 1), clipToWorld);
            var level = new Plane(Vector3.UnitY, corner < 4 ? 0 : -TallestReceiver);
            float distance = MathF.Min(ray.DistanceTo(level) ?? FarthestReceiver, FarthestReceiver);
            var point = Vector3.Transform(ray.GetPoint(distance), towardsSun);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        // The map grows in steps and moves by whole cells, or the edges of shadows would crawl as the camera pans.
        var span = Vector3.Round((max - min) / SpanStep + Vector3.One) * SpanStep;
        var cell = span / Size;
        var corner0 = Vector3.Round((min + max - span) / 2 / cell) * cell;
        var corner1 = corner0 + span;
        CellSize = MathF.Max(cell.X, cell.Y);
        SunView =
            towardsSun
            * Matrix4x4.CreateOrthographicOffCenterLeftHanded(
                corner0.X,
                corner1.X,
                corner0.Y,
                corner1.Y,
                corner0.Z - CasterReach,
                corner1.Z + CasterReach
            );
    }
}
