using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace PetShop.Desktop;

/// <summary>The textures of the model pictures that have been shown.</summary>
sealed unsafe class ModelPictures(GL gl, WorldPass world)
{
    const int Size = 256;

    readonly List<(WeakReference<ModelPicture> Picture, uint Texture)> owned = [];
    readonly ConditionalWeakTable<ModelPicture, object> textures = [];
    readonly SmoothTarget target = new(gl);
    readonly uint framebuffer = gl.GenFramebuffer();

    /// <summary>
    /// Premultiplied, with its first row at the bottom. The first call for a picture draws it, which disturbs
    /// OpenGL's state and leaves the window's framebuffer bound.
    /// </summary>
    public uint TextureOf(ModelPicture picture)
    {
        if (textures.TryGetValue(picture, out object? known))
            return (uint)known;
        ReleaseForgotten();
        uint texture = Draw(picture.ToDrawList());
        textures.Add(picture, texture);
        owned.Add((new(picture), texture));
        return texture;
    }

    public void WarmUp() => gl.DeleteTexture(Draw(new()));

    uint Draw(DrawList list)
    {
        const TextureTarget flat = TextureTarget.Texture2D;
        world.Draw(list, target, Size, Size, withShadows: false);

        uint texture = gl.GenTexture();
        gl.BindTexture(flat, texture);
        gl.TexImage2D(flat, 0, InternalFormat.Rgba8, Size, Size, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.DrawFramebuffer,
            FramebufferAttachment.ColorAttachment0,
            flat,
            texture,
            0
        );
        target.ResolveTo(framebuffer);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);

        gl.GenerateMipmap(flat);
        gl.TexParameter(flat, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        gl.TexParameter(flat, TextureParameterName.TextureLodBias, -0.5f);
        return texture;
    }

    void ReleaseForgotten() =>
        owned.RemoveAll(entry =>
        {
            bool forgotten = !entry.Picture.TryGetTarget(out _);
            if (forgotten)
                gl.DeleteTexture(entry.Texture);
            return forgotten;
        });
}
