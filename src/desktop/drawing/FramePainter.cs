using Silk.NET.OpenGL;

namespace PetShop.Desktop;

/// <summary>Draws the game as it stands into the window's framebuffer: the world, then the interface.</summary>
sealed class FramePainter
{
    readonly DrawList list = new();
    readonly SmoothTarget target;
    readonly WorldPass world;
    readonly UiPass ui;

    public FramePainter(GL gl)
    {
        target = new(gl);
        world = new(gl);
        ui = new(gl, new ModelPictures(gl, world));
    }

    public void Draw()
    {
        GameLoop.PrepareDrawing();
        list.Build();
        world.Draw(list, target, Screen.Width, Screen.Height);
        target.ResolveTo(0);
        ui.Draw(Screen.Width, Screen.Height);
    }
}
