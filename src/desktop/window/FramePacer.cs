using System.Diagnostics;
using static SDL.SDL3;

namespace PetShop.Desktop;

/// <summary>Measures frames and keeps them from coming too fast, which a display does not always do for us.</summary>
sealed class FramePacer
{
    const int HighestRate = 60;

    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan counted;
    TimeSpan due;

    /// <summary>The seconds since the last call.</summary>
    public float TakeElapsed()
    {
        var before = counted;
        counted = clock.Elapsed;
        return (float)(counted - before).TotalSeconds;
    }

    /// <summary>Leaves the time since the last frame uncounted.</summary>
    public void Restart() => counted = due = clock.Elapsed;

    public void WaitForNextFrame()
    {
        int rate = Application.TargetFrameRate is > 0 and < HighestRate and var asked ? asked : HighestRate;
        due += TimeSpan.FromSeconds(1.0 / rate);
        var now = clock.Elapsed;
        if (due > now)
            SDL_DelayNS((ulong)(due - now).TotalNanoseconds);
        else
            due = now;
    }
}
