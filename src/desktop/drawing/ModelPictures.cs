/*
 * Draws model pictures into textures and keeps them for as long as the pictures themselves live.
 * TextureOf answers from a weak table; on a miss it first deletes the textures of collected
 * pictures, then draws the new one through the shared WorldPass. Draw resolves the result into a
 * fresh texture, and AddSmallerLevels works out its mipmaps on the processor. The target, the
 * framebuffer and the pixel array are reused from picture to picture, so drawings must not
 * overlap.
 */
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace PetShop.Desktop;

/// <summary>The textures of the model pictures that have been shown.</summary>
sealed unsafe class ModelPictures(GL gl, WorldPass world)
{
    const int Size = 256;
    const int Channels = 4;

    readonly byte[] pixels = new byte[Size * Size * Channels];
    /// <summary>
    /// Outlives the table's entry, which vanishes with its picture, so that the texture's name is
    /// still at hand for deletion. The weak reference keeps this list from holding the picture
    /// alive.
    /// </summary>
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
        // Done here because deleting a texture needs OpenGL's thread, which a finalizer would not
        // run on.
        ReleaseForgotten();
        uint texture = Draw(picture.ToDrawList());
        textures.Add(picture, texture);
        owned.Add((new(picture), texture));
        return texture;
    }

    /// <summary>
    /// Takes the same path as a real picture, with nothing in it, and keeps no texture.
    /// </summary>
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
        // Works on the texture still bound above and on the framebuffer that ResolveTo leaves
        // bound for reading, so no other binding may come between.
        AddSmallerLevels();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);

        gl.TexParameter(flat, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapLinear);
        // Leans half a level towards the sharper side: a picture shown at 64 pixels would use
        // level 2, and now blends levels 1 and 2.
        gl.TexParameter(flat, TextureParameterName.TextureLodBias, -0.5f);
        return texture;
    }

    // Left to OpenGL, this has a software renderer compile a shader first, which is a tenth of the game's start.
    void AddSmallerLevels()
    {
        fixed (byte* start = pixels)
        {
            gl.ReadPixels(0, 0, Size, Size, PixelFormat.Rgba, PixelType.UnsignedByte, start);
            // Runs from level 1 at 128 pixels to level 8 at 1. The mipmap filter needs the full
            // chain, or the texture would count as incomplete.
            for (int level = 1, side = Size / 2; side > 0; level++, side /= 2)
            {
                HalveTo(side);
                gl.TexImage2D(
                    TextureTarget.Texture2D,
                    level,
                    InternalFormat.Rgba8,
                    (uint)side,
                    (uint)side,
                    0,
                    PixelFormat.Rgba,
                    PixelType.UnsignedByte,
                    start
                );
            }
        }
    }

    /// <summary>Averages each square of four pixels, in place.</summary>
    void HalveTo(int side)
    {
        // The length in bytes of a row in the larger picture, which is twice as wide as the new
        // one.
        int oldRow = 2 * side * Channels;
        for (int y = 0, to = 0; y < side; y++)
        for (int x = 0; x < side; x++)
        for (int channel = 0; channel < Channels; channel++)
        {
            // Reading stays level with or ahead of writing, which makes it possible to work in
            // place. With side 128, the pixel at x 1, y 1 is read from byte 2056 on and written at
            // 516.
            int from = 2 * (y * oldRow + x * Channels) + channel;
            int sum = pixels[from] + pixels[from + Channels] + pixels[from + oldRow] + pixels[from + oldRow + Channels];
            // Adding 2 rounds to the nearest: a sum of 3 gives 1, and the largest, 1020, gives
            // 255. Premultiplied colours can be averaged like this without clear pixels tinting
            // the edges.
            pixels[to++] = (byte)((sum + 2) / 4);
        }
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
