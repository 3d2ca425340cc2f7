using Microsoft.Extensions.Time.Testing;

namespace PetShop.Benchmarks;

/// <summary>Ten minutes of play without a window, then ten more in which every frame's draw lists are built too.</summary>
static class HeadlessPlay
{
    const int Seconds = 600;
    const int Frames = Seconds * FullShop.FrameRate;

    public static void Run(string profile)
    {
        var clock = new FakeTimeProvider(DateTimeOffset.UtcNow);
        FullShop.Start(profile, new NoShell(), clock, new BootClock(clock));

        double milliseconds = Samples.Time(Frames, Step).Sum();
        FullShop.CheckIsBusy();
        Figure.Print(Figure.SimSpeed, 1000 * Seconds / milliseconds);

        var frame = new Frame().Build(); // This one makes the scenery, which is part of loading.
        long allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        double[] builds = Samples.Time(Frames, StepAndBuild);
        long allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
        FullShop.CheckIsBusy();
        Figure.Print(Figure.Allocation, (double)allocated / Frames);
        Figure.Print(Figure.FrameBuild, builds.Percentile(99));

        void Step()
        {
            clock.Advance(TimeSpan.FromSeconds(1) / FullShop.FrameRate);
            FullShop.Step();
        }

        void StepAndBuild()
        {
            Step();
            frame.Build();
        }
    }

    sealed class BootClock(FakeTimeProvider clock) : IBootClock
    {
        public string? BootId => null;
        public TimeSpan Uptime => clock.GetUtcNow() - clock.Start;
    }
}
