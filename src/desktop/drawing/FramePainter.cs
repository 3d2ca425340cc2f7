using Silk.NET.OpenGL;

namespace PetShop.Desktop;

/// <summary>Draws frames into the window's framebuffer: the world, then the interface.</summary>
sealed class FramePainter
{
    readonly SmoothTarget target;
    readonly WorldPass world;
    readonly ModelPictures pictures;
    readonly UiPass ui;

    public FramePainter(GL gl)
    {
        target = new(gl);
        world = new(gl);
        pictures = new(gl, world);
        ui = new(gl, pictures);
    }

    /// <summary>Draws nothing, so that the driver finds its memory and compiles its own shaders before the first frame.</summary>
    public void WarmUp((int Width, int Height) size)
    {
        pictures.WarmUp();
        world.Draw(new(), target, size.Width, size.Height, withShadows: false);
        target.ResolveTo(0);
    }

    public void Draw(Frame frame)
    {
        world.Draw(frame.World, target, Screen.Width, Screen.Height);
        target.ResolveTo(0);
        ui.Draw(frame.Interface, Screen.Width, Screen.Height);
    }
}
