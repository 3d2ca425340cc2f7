/*
 * Compiles and links a pair of shaders when constructed, and throws with the driver's log if
 * either step fails. Callers look up uniforms by name once, then call Use before Set, because Set
 * writes to whichever program is in use.
 */
using Silk.NET.OpenGL;

namespace PetShop.Desktop;

/// <summary>A linked vertex and fragment shader, both written without their version line.</summary>
sealed class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;

    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shaders did not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>Where a uniform lies; ask once and keep the answer.</summary>
    public int Uniform(string name) => gl.GetUniformLocation(handle, name);

    /// <summary>
    /// Not transposed: Matrix4x4 lies in memory row by row and OpenGL reads it as columns, which
    /// suits shaders that put the matrix before the vector.
    /// </summary>
    public unsafe void Set(int uniform, Matrix4x4 value) => gl.UniformMatrix4(uniform, 1, false, (float*)&value);

    /// <summary>
    /// Passes on three channels and drops alpha, so the uniform must be a vec3.
    /// </summary>
    public void Set(int uniform, Color value) => gl.Uniform3(uniform, value.R, value.G, value.B);

    void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        // The version has to come before any other code, so a source with its own version line
        // would not compile.
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader did not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Merely marks the shader, which lives on while it is attached to the program.
        gl.DeleteShader(shader);
    }
}
