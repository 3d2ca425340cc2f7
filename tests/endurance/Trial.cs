using System.Collections.Concurrent;
using Xunit.Abstractions;

namespace PetShop.Tests;

/// <summary>A trial of endurance: short and seeded, or at full size when PETSHOP_ENDURANCE is "full".</summary>
public abstract class Trial(ITestOutputHelper output)
{
    static bool IsFullSize => Environment.GetEnvironmentVariable("PETSHOP_ENDURANCE") == "full";

    protected static int Size(int brief, int full) => IsFullSize ? full : brief;

    /// <summary>All the cases at full size, and otherwise always the same few.</summary>
    protected static T[] Sample<T>(IEnumerable<T> cases, int brief)
    {
        T[] all = [.. cases];
        new Random(1).Shuffle(all);
        return all[..Size(brief, all.Length)];
    }

    /// <summary>All the cases at full size, and otherwise always the same one of each kind.</summary>
    protected static T[] SampleEach<T>(IEnumerable<T> cases, Func<T, string> kind)
    {
        T[] all = [.. cases];
        new Random(1).Shuffle(all);
        return IsFullSize ? all : [.. all.DistinctBy(kind)];
    }

    protected void Report(string line) => output.WriteLine(line);

    /// <summary>Runs a few cases at a time, and fails with all that went wrong rather than with the first.</summary>
    protected void RunAll<T>(IEnumerable<T> cases, Action<T> run)
    {
        ConcurrentQueue<string> failures = [];
        T[] all = [.. cases];
        Parallel.ForEach(
            Partitioner.Create(all, EnumerablePartitionerOptions.NoBuffering),
            new() { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 2, 8) },
            one =>
            {
                if (Record.Exception(() => run(one)) is { } error)
                    failures.Enqueue($"{one}: {error.Message}");
            }
        );
        Report($"{all.Length} cases, {failures.Count} failed");
        Assert.True(failures.IsEmpty, string.Join("\n\n", failures));
    }
}
