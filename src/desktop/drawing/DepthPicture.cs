/*
 * Pairs a depth texture with the framebuffer that draws into it. Begin and BeginFrom both go
 * through Bind, which gives the texture new storage if its size has to change and sets the
 * viewport to match; they then fill it by a clear or a copy. The framebuffer stays bound
 * afterwards, so whatever is drawn next lands in it.
 */
using Silk.NET.OpenGL;

namespace PetShop.Desktop;

/// <summary>A texture of depths that can be drawn into, and that a shader reads as smoothed comparisons.</summary>
sealed class DepthPicture
{
    const TextureTarget Flat = TextureTarget.Texture2D;

    readonly GL gl;
    readonly uint framebuffer;
    (int Width, int Height) size;

    public DepthPicture(GL gl)
    {
        this.gl = gl;
        Texture = gl.GenTexture();
        // Must come before the parameters, because it binds the texture that they are set on.
        Resize((1, 1));
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Flat, Texture, 0);
        // There is no colour attachment, so colour is turned off both ways; otherwise the
        // framebuffer would count as incomplete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public uint Texture { get; }

    /// <summary>Binds it, cleared.</summary>
    public void Begin(int width, int height)
    {
        Bind((width, height));
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Binds it, as a copy of the other.</summary>
    public void BeginFrom(DepthPicture other)
    {
        Bind(other.size);
        var (width, height) = size;
        // Bind took this framebuffer for reading as well as drawing, so the reading side is now
        // pointed at the other one. The sizes already agree, and OpenGL copies depths with Nearest
        // filtering alone.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, other.framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.DepthBufferBit, GLEnum.Nearest);
    }

    void Bind((int Width, int Height) wanted)
    {
        if (wanted != size)
            Resize(wanted);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
    }

    /// <summary>
    /// Gives the same texture name new storage, so its parameters and its place in the framebuffer
    /// hold. The old depths are lost, and the texture is left bound.
    /// </summary>
    unsafe void Resize((int Width, int Height) wanted)
    {
        size = wanted;
        gl.BindTexture(Flat, Texture);
        gl.TexImage2D(
            Flat,
            0,
            InternalFormat.DepthComponent32f,
            (uint)size.Width,
            (uint)size.Height,
            0,
            PixelFormat.DepthComponent,
            PixelType.Float,
            null
        );
    }
}
