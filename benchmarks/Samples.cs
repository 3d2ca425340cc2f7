namespace PetShop.Benchmarks;

/// <summary>Takes timings and sums them up.</summary>
static class Samples
{
    /// <summary>The milliseconds that each of so many runs took.</summary>
    public static double[] Time(int count, Action work)
    {
        var times = new double[count];
        for (int i = 0; i < count; i++)
        {
            long start = Stopwatch.GetTimestamp();
            work();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return times;
    }

    public static double Median(this IReadOnlyCollection<double> samples) => samples.Percentile(50);

    public static double Percentile(this IReadOnlyCollection<double> samples, int percent) =>
        samples.Order().ElementAt(samples.Count * percent / 100);
}
