using Silk.NET.OpenGL;

namespace PetShop.Benchmarks;

/// <summary>The yardstick: the game's window with nothing in it but one colour.</summary>
static class EmptyWindow
{
    public static void Run()
    {
        using var display = new Display("Empty");
        var window = display.OpenWindow();
        window.Show();
        Clear();
        window.Present();
        Figure.Print(Figure.FirstFrame, 1);
        Figure.Print(Figure.Frame, DrawnFrames.Time(window, Clear));
        Figure.PrintPeakMemory();

        void Clear() => window.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
