/*
 * Owns a framebuffer with multisampled colour and depth storage. Bind makes it the current target
 * and allocates that storage when the size differs from the remembered one. ResolveTo then
 * averages the colour into another framebuffer, reading the size that Bind stored, so it has to
 * follow a Bind.
 */
using Silk.NET.OpenGL;

namespace PetShop.Desktop;

/// <summary>A multisampled picture with depth, which is drawn into and then averaged into a plain one.</summary>
sealed class SmoothTarget(GL gl)
{
    const uint Samples = 4;

    readonly uint framebuffer = gl.GenFramebuffer();
    readonly uint color = gl.GenRenderbuffer();
    readonly uint depth = gl.GenRenderbuffer();
    (int Width, int Height) size;

    public void Bind(int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        // The size starts at (0, 0), so the first real size allocates; later calls with the same
        // size only rebind.
        if (size == (width, height))
            return;
        size = (width, height);
        Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(depth, InternalFormat.DepthComponent32f, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>Leaves <paramref name="destination"/> bound.</summary>
    public void ResolveTo(uint destination)
    {
        var (width, height) = size;
        // Only the draw binding moves, so the blit still reads from the framebuffer that Bind left
        // bound.
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination);
        gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            0,
            0,
            width,
            height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, destination);
    }

    /// <summary>
    /// Reads the size field and attaches to whichever framebuffer is bound, so Bind does both
    /// first.
    /// </summary>
    void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        gl.BindRenderbuffer(target, buffer);
        gl.RenderbufferStorageMultisample(target, Samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, target, buffer);
    }
}
