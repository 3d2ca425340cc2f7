/*
 * Draws a list of textured or shaped quads, batch by batch, blended over the framebuffer that is
 * bound. The constructor builds one shader program for each paint, the vertex layout and an empty
 * atlas texture. Each Draw fetches the pictures, has Upload refresh the buffers and the atlas,
 * sets the blending state and then issues one indexed call for each batch. The vertex array, index
 * buffer and atlas persist between calls and are refilled only when outgrown or out of date.
 */
using Silk.NET.OpenGL;

namespace PetShop.Desktop;

/// <summary>Draws the canvases over whatever the window already shows.</summary>
sealed unsafe class UiPass
{
    /// <summary>
    /// Positions are in pixels from the bottom left: on a screen 540 wide, x = 270 lands at 0 in
    /// clip space. The colour is multiplied by its alpha here, which the blend function in Draw
    /// relies on. The blur is a divisor, so it has to be above zero. A sweep of 0.25 gives the end
    /// normal (0, 1), and so the quarter where x and y are both positive.
    /// </summary>
    const string VertexSource = """
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec4 localAndUv;
        layout(location = 2) in vec4 inForm;
        layout(location = 3) in vec2 blurAndSweep;
        layout(location = 4) in vec4 color;
        uniform vec2 screen;
        out vec4 at;
        out vec4 tint;
        flat out vec4 form;
        flat out vec4 edge;

        void main()
        {
            float angle = 6.2831853 * blurAndSweep.y;
            at = localAndUv;
            tint = vec4(color.rgb * color.a, color.a);
            form = inForm;
            edge = vec4(1.0 / blurAndSweep.x, blurAndSweep.y, -cos(angle), sin(angle));
            gl_Position = vec4(2.0 * position / screen - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// Ends with a declared but undefined paint(), which PaintSource supplies when its text is
    /// appended. covered() takes a distance that is negative inside: 0 gives one half, and at a
    /// blur of 1 the edge fades out over 0.6 to either side. For a box of half-width 50 and corner
    /// radius 10, the point (50, 0) gives 10 - 10 = 0, exactly on the edge.
    /// </summary>
    const string FragmentSource = """
        uniform sampler2D image;
        in vec4 at;
        in vec4 tint;
        flat in vec4 form;
        flat in vec4 edge;
        out vec4 pixel;

        vec4 paint();

        float covered(float outside) { return smoothstep(-0.6, 0.6, -outside * edge.x); }

        // A sector is what two half-planes share up to half a turn, and what either covers beyond that.
        float swept()
        {
            float beforeEnd = dot(at.xy, edge.zw);
            float inside = edge.y <= 0.5 ? min(at.x, beforeEnd) : max(at.x, beforeEnd);
            return edge.y >= 1.0 ? 1.0 : clamp(inside + 0.5, 0.0, 1.0);
        }

        void main() { pixel = tint * paint() * swept(); }

        """;

    // A program for each paint, since a software renderer pays for every branch of a shared one.
    static string PaintSource(UiPaint paint) =>
        paint switch
        {
            UiPaint.Box => """
                vec4 paint()
                {
                    vec2 beyond = abs(at.xy) - form.xy + form.z;
                    float outside = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - form.z;
                    return vec4(covered(form.w > 0.0 ? max(outside, -outside - form.w) : outside));
                }
                """,
            UiPaint.AtlasShape =>
                "vec4 paint() { return vec4(covered((0.5 - texture(image, at.zw).r) * form.x - form.y)); }",
            _ => "vec4 paint() { return texture(image, at.zw); }",
        };

    readonly GL gl;
    readonly ModelPictures pictures;
    /// <summary>
    /// Indexed by the number of the paint, so the values of UiPaint have to run from 0 without
    /// gaps.
    /// </summary>
    readonly (ShaderProgram Program, int Screen)[] programs;
    readonly uint layout;
    readonly uint vertexBuffer;
    readonly uint atlas;
    int atlasVersion;
    /// <summary>
    /// How many quads the index buffer covers; it only grows.
    /// </summary>
    int quadsIndexed;

    public UiPass(GL gl, ModelPictures pictures)
    {
        (this.gl, this.pictures) = (gl, pictures);
        programs =
        [
            .. Enum.GetValues<UiPaint>()
                .Select(paint => new ShaderProgram(gl, VertexSource, FragmentSource + PaintSource(paint)))
                .Select(program => (program, program.Uniform("screen"))),
        ];
        (layout, vertexBuffer, atlas) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenTexture());
        DescribeVertices();

        const uint size = DistanceAtlas.Size;
        gl.BindTexture(TextureTarget.Texture2D, atlas);
        // Reserves the storage without contents; Upload fills in the rows.
        gl.TexImage2D(
            TextureTarget.Texture2D,
            0,
            InternalFormat.R8,
            size,
            size,
            0,
            PixelFormat.Red,
            PixelType.UnsignedByte,
            null
        );
        // The default filter expects mipmaps, and without them the texture would be incomplete and
        // could not be sampled.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
    }

    public void Draw(UiDrawList list, int width, int height)
    {
        // Pictures that are shown for the first time are drawn now, before any of this pass's state is set.
        foreach (ref readonly var batch in list.Batches)
            if (batch.Picture is not null)
                pictures.TextureOf(batch.Picture);

        Upload(list);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.Blend);
        // Colours arrive already multiplied by alpha, so the source is added whole; multiplying
        // again would darken soft edges.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // A uniform belongs to its program, so the screen size is set in each one, and only while
        // that program is in use.
        foreach (var (program, screen) in programs)
        {
            program.Use();
            gl.Uniform2(screen, (float)width, height);
        }

        // Batches are drawn in list order, with later ones over earlier ones, so they can't be
        // regrouped by paint or picture.
        foreach (var (paint, picture, clip, firstQuad, quadCount) in list.Batches)
        {
            programs[(int)paint].Program.Use();
            gl.BindTexture(TextureTarget.Texture2D, picture is null ? atlas : pictures.TextureOf(picture));
            // The scissor takes whole pixels: an x of 10.5 and a width of 20.2 become 10 and 21.
            gl.Scissor((int)clip.X, (int)clip.Y, (uint)MathF.Ceiling(clip.Width), (uint)MathF.Ceiling(clip.Height));
            // The last argument is an offset in bytes: quad 3 starts at index 18, which is byte
            // 72.
            gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)(6 * quadCount),
                DrawElementsType.UnsignedInt,
                (void*)(6 * firstQuad * sizeof(int))
            );
        }
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    void DescribeVertices()
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers its index buffer, so no field holds it, and Upload reaches it
        // by binding the layout again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        uint stride = (uint)sizeof(UiVertex);
        // Offsets and component counts have to match the memory layout of UiVertex: 2, 4, 4 and 2
        // floats, then four colour bytes from byte 48.
        gl.VertexAttribPointer(0, 2, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.Float, false, stride, (void*)8);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.Float, false, stride, (void*)24);
        gl.VertexAttribPointer(3, 2, VertexAttribPointerType.Float, false, stride, (void*)40);
        // Normalised, so bytes from 0 to 255 reach the shader as 0 to 1.
        gl.VertexAttribPointer(4, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)48);
        for (uint input = 0; input <= 4; input++)
            gl.EnableVertexAttribArray(input);
    }

    void Upload(UiDrawList list)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Vertices, BufferUsageARB.StreamDraw);

        if (list.Vertices.Length / 4 > quadsIndexed)
        {
            // Four vertices make a quad, so half the vertex count is room for twice the quads: 400
            // vertices hold 100 quads and index 200. A slowly growing list thus doesn't rebuild
            // the indices at every step.
            quadsIndexed = list.Vertices.Length / 2;
            int[] corners = [0, 1, 2, 0, 2, 3];
            // Two triangles share corners 0 and 2 of each quad; quad 2 yields 8, 9, 10, 8, 10, 11.
            int[] indices = [.. Enumerable.Range(0, 6 * quadsIndexed).Select(i => i / 6 * 4 + corners[i % 6])];
            gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        }

        // Stays selected after Upload, so the texture binds in Draw land on this unit too.
        gl.ActiveTexture(TextureUnit.Texture0);
        if (atlasVersion != DistanceAtlas.Version)
        {
            atlasVersion = DistanceAtlas.Version;
            var rows = DistanceAtlas.Rows;
            // One byte a texel and Size texels a row, so only the rows that the atlas hands over
            // are replaced.
            uint rowCount = (uint)(rows.Length / DistanceAtlas.Size);
            gl.BindTexture(TextureTarget.Texture2D, atlas);
            gl.TexSubImage2D(
                TextureTarget.Texture2D,
                0,
                0,
                0,
                DistanceAtlas.Size,
                rowCount,
                PixelFormat.Red,
                PixelType.UnsignedByte,
                rows
            );
        }
    }
}
