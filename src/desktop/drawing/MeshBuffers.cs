/*
 * Copies meshes to the graphics card when they are first drawn, and draws them in instanced
 * batches. Load fills one shared buffer with a list's instances and must come before Draw, whose
 * batches name ranges of that buffer. Draw looks up each batch's mesh, calls Send for one that has
 * no upload yet, and marks the upload as used. Every so many loads, ReleaseUnused goes by those
 * marks to delete what has not been drawn lately.
 */
using Silk.NET.OpenGL;

namespace PetShop.Desktop;

/// <summary>Keeps the meshes in use on the graphics card, and draws batches of them.</summary>
sealed unsafe class MeshBuffers(GL gl)
{
    /// <summary>The shader inputs that a batch feeds.</summary>
    public const string Inputs = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 color;
        layout(location = 3) in mat4 world;
        layout(location = 7) in vec4 tint;
        layout(location = 8) in vec2 glowAndLit;

        """;

    const int ListsBetweenSweeps = 600;

    /// <summary>A software renderer fills what was flushed on its other threads, while this one goes on with vertices.</summary>
    const int TrianglesBetweenFlushes = 24_000;

    /// <summary>
    /// A mesh is sent once and not compared again, so a change to its vertices would not show while
    /// its upload is kept.
    /// </summary>
    readonly Dictionary<Mesh, Upload> uploads = [];
    readonly uint instanceBuffer = gl.GenBuffer();
    int listsLoaded;

    sealed record Upload(uint Layout, uint Vertices, uint Indices)
    {
        public bool Used { get; set; }
    }

    public void Load(DrawList list)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // Replaces the whole buffer, so batches of an earlier list would now pick up the wrong
        // instances.
        gl.BufferData(BufferTargetARB.ArrayBuffer, list.Instances, BufferUsageARB.StreamDraw);
        if (++listsLoaded % ListsBetweenSweeps == 0)
            ReleaseUnused();
    }

    /// <summary>Draws batches of the list that was loaded last.</summary>
    public void Draw(ReadOnlySpan<DrawBatch> batches)
    {
        int waiting = 0;
        foreach (ref readonly var batch in batches)
        {
            Draw(batch);
            // Three indices make a triangle. A section of 3,000 indices drawn 10 times counts as
            // 10,000, so the third such batch in a row passes the limit and flushes.
            waiting += batch.Section.Count / 3 * batch.InstanceCount;
            if (waiting >= TrianglesBetweenFlushes)
            {
                gl.Flush();
                waiting = 0;
            }
        }
    }

    void Draw(in DrawBatch batch)
    {
        if (!uploads.TryGetValue(batch.Mesh, out var upload))
            uploads[batch.Mesh] = upload = Send(batch.Mesh);
        upload.Used = true;
        gl.BindVertexArray(upload.Layout);

        // OpenGL 3.3 cannot start at a given instance, so the inputs are pointed at it instead.
        uint stride = (uint)sizeof(DrawInstance);
        // An offset in bytes rather than a real address, since OpenGL counts these pointers from
        // the start of the bound buffer.
        byte* first = (byte*)(batch.FirstInstance * stride);
        // Each pointer call below records the buffer bound at that moment, and Send leaves the
        // mesh's vertices bound.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        // The matrix takes locations 3 to 6, 16 bytes apiece; row 2 goes to location 5 from byte
        // 32. The tint follows at 64 and the last pair at 68, so DrawInstance must keep this
        // layout.
        for (uint row = 0; row < 4; row++)
            gl.VertexAttribPointer(3 + row, 4, VertexAttribPointerType.Float, false, stride, first + 16 * row);
        gl.VertexAttribPointer(7, 4, VertexAttribPointerType.UnsignedByte, true, stride, first + 64);
        gl.VertexAttribPointer(8, 2, VertexAttribPointerType.Float, false, stride, first + 68);

        // Mirroring reverses the order in which a triangle's corners appear, so the front face is
        // swapped to match.
        gl.FrontFace(batch.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)batch.Section.Count,
            DrawElementsType.UnsignedInt,
            (void*)(batch.Section.Start * sizeof(int)),
            (uint)batch.InstanceCount
        );
    }

    Upload Send(Mesh mesh)
    {
        var upload = new Upload(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(upload.Layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, upload.Vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // The vertex array remembers this binding, which is why Draw does not bind the indices
        // again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, upload.Indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);

        // Vertex must hold the position at byte 0, the normal at 12 and the four colour bytes at
        // 24, which are scaled to the range 0 to 1.
        uint stride = (uint)sizeof(Vertex);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, (void*)12);
        gl.VertexAttribPointer(2, 4, VertexAttribPointerType.UnsignedByte, true, stride, (void*)24);
        // Inputs 0 to 2 advance with each vertex, and 3 to 8 with each instance. Draw sets the
        // pointers of the latter before each batch.
        for (uint input = 0; input <= 8; input++)
        {
            gl.EnableVertexAttribArray(input);
            gl.VertexAttribDivisor(input, input < 3 ? 0u : 1u);
        }
        return upload;
    }

    /// <summary>
    /// Deletes what was not drawn since the last sweep and clears the marks of the rest. A mesh
    /// thus goes 601 to 1,200 loads after its last use, and is sent again if it comes back.
    /// </summary>
    void ReleaseUnused()
    {
        foreach (var (mesh, upload) in uploads)
        {
            if (!upload.Used)
            {
                gl.DeleteVertexArray(upload.Layout);
                gl.DeleteBuffer(upload.Vertices);
                gl.DeleteBuffer(upload.Indices);
                // Dictionary allows removal during its own enumeration.
                uploads.Remove(mesh);
            }
            upload.Used = false;
        }
    }
}
