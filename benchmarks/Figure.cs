/*
 * Carries measurements between processes as text: a trial prints them to its standard output, and
 * the process that launched it picks them out by name through Parse.
 */
using System.Globalization;

namespace PetShop.Benchmarks;

/// <summary>Something measured, as a line of "name: value".</summary>
static class Figure
{
    public const string SimSpeed = "sim_speed";
    public const string Allocation = "alloc_bytes_per_frame";
    public const string FrameBuild = "frame_build_ms";
    public const string BackgroundCpu = "background_cpu_percent";
    public const string FirstFrame = "first_frame";
    public const string Frame = "frame_ms";
    public const string PeakMemory = "peak_mib";

    /// <summary>
    /// The invariant culture writes the decimal point that Parse expects, whatever the machine's
    /// language. At most three decimals survive, so 2.34567 is printed as 2.346.
    /// </summary>
    public static void Print(string name, double value) =>
        Console.WriteLine($"{name}: {value.ToString("0.###", CultureInfo.InvariantCulture)}");

    public static void PrintPeakMemory() => Print(PeakMemory, Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);

    /// <summary>Null if the line is about something else.</summary>
    public static double? Parse(string line, string name) =>
        line.Split(": ") is [var found, var value] && found == name
            ? double.Parse(value, CultureInfo.InvariantCulture)
            : null;
}
