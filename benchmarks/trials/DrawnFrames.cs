/*
 * Plays the saved shop in a window and prints the time of its median frame; the timing loop in
 * Time also serves EmptyWindow, so that both sides of the ratio are measured alike.
 */
namespace PetShop.Benchmarks;

/// <summary>Whole frames, from the update to the picture on the display, as fast as they come.</summary>
static class DrawnFrames
{
    const int WarmUp = 60;
    const int Count = 200;

    public static void Run(string profile)
    {
        using var display = new Display("Frames");
        var window = display.OpenWindow();
        FullShop.Start(profile, display, TimeProvider.System, new MachineClock());
        FullShop.Play(seconds: 30);
        var (frame, painter) = (new Frame(), new FramePainter(window.Gl));
        window.Show();
        double milliseconds = Time(
            window,
            () =>
            {
                FullShop.Step();
                painter.Draw(frame.Build());
            }
        );
        FullShop.CheckIsBusy();
        Figure.Print(Figure.Frame, milliseconds);
    }

    /// <summary>The median frame, in milliseconds.</summary>
    public static double Time(Window window, Action draw)
    {
        // With a swap interval, presenting could wait for the screen's refresh and hide the cost
        // of the work.
        SDL.SDL3.SDL_GL_SetSwapInterval(0);
        // Of 260 timed frames the first 60 are dropped; the median is the element at index 100 of
        // the remaining 200, sorted.
        return Samples.Time(WarmUp + Count, Frame)[WarmUp..].Median();

        void Frame()
        {
            SDL.SDL3.SDL_PumpEvents();
            draw();
            window.Present();
        }
    }
}
