namespace PetShop.Benchmarks;

/// <summary>Prints the figures for the last stage with everything bought, and under some of them, on the error stream,
/// what they rest on.</summary>
static class Benchmark
{
    /// <summary>The two sides of a ratio take turns this often, so that a busy moment does not fall on one alone.</summary>
    const int Rounds = 5;

    public static void Run()
    {
        using var lab = new Lab();

        using (var headless = lab.StartInFullShop(nameof(HeadlessPlay)))
            foreach (string name in (string[])[Figure.SimSpeed, Figure.Allocation, Figure.FrameBuild])
                Figure.Print(name, headless.Read(name));

        PrintRatio(lab, "frame_ratio", nameof(DrawnFrames), trial => trial.Read(Figure.Frame));
        PrintRatio(lab, "startup_ratio", nameof(WatchedGame), trial => trial.MillisecondsUntil(Figure.FirstFrame));

        double emptyPeak = lab.Start(nameof(EmptyWindow)).Yield(trial => trial.Read(Figure.PeakMemory));
        using var game = lab.StartInFullShop(nameof(WatchedGame));
        double peak = game.Read(Figure.PeakMemory);
        Figure.Print("extra_mib", peak - emptyPeak);
        Console.Error.WriteLine($"  {peak:F0} MiB against {emptyPeak:F0} MiB");
        Figure.Print(Figure.BackgroundCpu, game.Read(Figure.BackgroundCpu));
    }

    static void PrintRatio(Lab lab, string name, string trialName, Func<Trial, double> milliseconds)
    {
        List<double> empty = [];
        List<double> shop = [];
        for (int round = 0; round < Rounds; round++)
        {
            empty.Add(lab.Start(nameof(EmptyWindow)).Yield(milliseconds));
            shop.Add(lab.StartInFullShop(trialName).Yield(milliseconds));
        }
        Figure.Print(name, shop.Median() / empty.Median());
        Console.Error.WriteLine($"  {shop.Median():F2} ms against {empty.Median():F2} ms");
    }
}
