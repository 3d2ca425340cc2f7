using Silk.NET.OpenGL;

namespace PetShop.Desktop;

/// <summary>Draws a draw list: lit by the sun, with soft shadows and smooth edges.</summary>
sealed class WorldPass
{
    // All lighting is done for each vertex. A pixel only chooses between the two results, which is what keeps a
    // software renderer usable.
    const string VertexShader = """
        uniform mat4 viewProjection;
        uniform mat4 sunView;
        uniform float shadowCell;
        uniform vec3 toSun, sun, shade;
        out vec4 shaded;
        out vec3 sunlight;
        out vec3 shadowPoint;

        void main() {
            vec4 point = world * vec4(position, 1);
            mat3 axes = mat3(world);
            vec3 scales = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
            vec3 n = normalize(axes * (normal / scales));
            gl_Position = viewProjection * point;

            // Level ground in the sun shows exactly its own colour.
            float facing = dot(n, toSun);
            float exposure = clamp(facing / toSun.y, 0.0, 1.0);
            exposure *= 1.35 - 0.35 * exposure;
            vec3 ambient = shade * (0.9 + 0.1 * n.y);
            float sheen = 0.09 * smoothstep(toSun.y, 1.0, facing);

            vec4 own = color * tint;
            float glow = glowAndLit.x, lit = glowAndLit.y;
            shaded = vec4(mix(own.rgb * mix(vec3(1), ambient, lit), vec3(1), glow), own.a);
            sunlight = (own.rgb * (sun - ambient) * exposure + sheen * sun) * lit * (1.0 - glow);

            // Looking the shadow up a little off the surface keeps a surface from shading itself.
            vec3 lifted = point.xyz + (n * vec3(1.6, 0.7, 1.6) + toSun) * shadowCell;
            shadowPoint = (sunView * vec4(lifted, 1)).xyz * 0.5 + 0.5;
        }
        """;

    const string FragmentShader = """
        uniform sampler2DShadow shadows;
        uniform vec2 blur;
        in vec4 shaded;
        in vec3 sunlight;
        in vec3 shadowPoint;
        out vec4 pixel;

        float light();

        void main() { pixel = vec4(shaded.rgb + sunlight * light(), shaded.a); }

        """;

    const string SoftLight = """
        float light() {
            return (texture(shadows, shadowPoint + vec3(blur, 0)) + texture(shadows, shadowPoint - vec3(blur, 0))) * 0.5;
        }
        """;

    /// <summary>Shadows a pixel crisper, for a tenth less of a software renderer's time.</summary>
    const string QuickLight = "float light() { return texture(shadows, shadowPoint); }";

    /// <summary>Puts every point before all that the shadow map holds.</summary>
    static readonly Matrix4x4 AlwaysInTheSun = new() { M43 = -1, M44 = 1 };

    readonly GL gl;
    readonly MeshBuffers meshes;
    readonly ShadowMap shadows;
    readonly ShaderProgram program;
    readonly (int ViewProjection, int SunView, int ShadowCell, int Blur, int ToSun, int Sun, int Shade) uniforms;

    public WorldPass(GL gl)
    {
        this.gl = gl;
        meshes = new(gl);
        shadows = new(gl);
        string light = SoftwareRenderer.IsBehind(gl) ? QuickLight : SoftLight;
        program = new(gl, MeshBuffers.Inputs + VertexShader, FragmentShader + light);
        uniforms = (
            program.Uniform("viewProjection"),
            program.Uniform("sunView"),
            program.Uniform("shadowCell"),
            program.Uniform("blur"),
            program.Uniform("toSun"),
            program.Uniform("sun"),
            program.Uniform("shade")
        );
    }

    /// <summary>Leaves the target bound, with depth testing, face culling and blending off.</summary>
    public void Draw(DrawList list, SmoothTarget target, int width, int height, bool withShadows = true)
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);

        // A software renderer clears on its other threads while this one works through the shadows.
        target.Bind(width, height);
        gl.ClearColor(list.Background.R, list.Background.G, list.Background.B, list.Background.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Flush();
        meshes.Load(list);
        if (withShadows)
            shadows.Draw(list, meshes);

        target.Bind(width, height);
        program.Use();
        program.Set(uniforms.ViewProjection, list.ViewProjection);
        program.Set(uniforms.SunView, withShadows ? shadows.SunView : AlwaysInTheSun);
        program.Set(uniforms.Sun, list.Lighting.Sun);
        program.Set(uniforms.Shade, list.Lighting.Shade);
        gl.Uniform1(uniforms.ShadowCell, shadows.CellSize);
        gl.Uniform2(uniforms.Blur, new Vector2(0.5f) / shadows.Size);
        gl.Uniform3(uniforms.ToSun, -list.Lighting.Direction.Normalized());
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, shadows.Texture);

        // The ground is most of the pixels, so it is sent on its way before the casters, which are most of the vertices.
        meshes.Draw(list.BatchesOf(DrawGroup.Shadowless));
        gl.Flush();
        meshes.Draw(list.BatchesOf(DrawGroup.ShadowCasters));

        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha, GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.DepthMask(false);
        meshes.Draw(list.BatchesOf(DrawGroup.SeeThrough));

        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }
}
