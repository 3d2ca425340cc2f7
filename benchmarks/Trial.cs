namespace PetShop.Benchmarks;

/// <summary>One measurement under way in a process of its own, which prints its figures as it comes to them.</summary>
sealed class Trial(ProcessStartInfo start) : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    readonly Stopwatch sinceLaunch = Stopwatch.StartNew();
    readonly Process process = Process.Start(start)!;

    public double Read(string name)
    {
        while (process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result is { } line)
            if (Figure.Parse(line, name) is { } value)
                return value;
        throw new InvalidOperationException($"{start.ArgumentList[0]} ended without reporting {name}");
    }

    public double MillisecondsUntil(string name)
    {
        Read(name);
        return sinceLaunch.Elapsed.TotalMilliseconds;
    }

    /// <summary>Takes one result and ends the trial.</summary>
    public double Yield(Func<Trial, double> take)
    {
        using (this)
            return take(this);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
