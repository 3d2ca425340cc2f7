using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace PetShop.Tests;

/// <summary>A test that needs a real window. Without the tools it is skipped, except in CI, where it fails.</summary>
sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = VirtualDesktop.ReasonToSkip;
}

/// <inheritdoc cref="WindowFactAttribute"/>
sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = VirtualDesktop.ReasonToSkip;
}

/// <summary>A window test of the Windows build, which is skipped unless it is given one to play.</summary>
sealed class WineFactAttribute : FactAttribute
{
    public WineFactAttribute() =>
        Skip =
            VirtualDesktop.ReasonToSkip
            ?? (Programs.WindowsGame is null ? "Needs PETSHOP_WINDOWS_GAME, the Windows build's executable" : null);
}

/// <summary>An X display of a test's own, and the processes started on it.</summary>
sealed class VirtualDesktop : IDisposable
{
    /// <summary>The software renderer would take every core, and on a busy machine wait for the slowest.</summary>
    const string FewThreads = "LP_NUM_THREADS=2";

    static readonly string[] Tools = ["Xvfb", "openbox", "xdotool", "import"];
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Stack<Process> started = [];
    readonly string display = "";

    public VirtualDesktop(bool withWindowManager = true)
    {
        Assert.True(MissingTools is [], $"The window tests need {string.Join(", ", MissingTools)}");
        var server = Start(["Xvfb", "-displayfd", "1", "-screen", "0", "1280x1200x24", "-noreset", "-nolisten", "tcp"]);
        display = ":" + server.StandardOutput.ReadLine();
        if (withWindowManager)
            Start(["openbox", "--startup", "echo ready"]).StandardOutput.ReadLine();
    }

    public static string? ReasonToSkip =>
        MissingTools is [] || Environment.GetEnvironmentVariable("CI") == "true"
            ? null
            : $"Needs a virtual display; not installed: {string.Join(", ", MissingTools)}";

    static string[] MissingTools =>
        Array.FindAll(
            Tools,
            tool =>
                !(Environment.GetEnvironmentVariable("PATH") ?? "")
                    .Split(Path.PathSeparator)
                    .Any(folder => File.Exists(Path.Combine(folder, tool)))
        );

    public static void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(waited.Elapsed < Patience, $"Waited in vain for {what}");
    }

    /// <param name="environment">Further variables, each as "NAME=value".</param>
    public Process Start(string[] command, params string[] environment)
    {
        started.Push(Programs.Start(command, [$"DISPLAY={display}", FewThreads, .. environment]));
        return started.Peek();
    }

    /// <summary>Runs a tool to its end and returns what it printed.</summary>
    public byte[] Run(string tool, string arguments)
    {
        var process = Start([tool, .. arguments.Split(' ')]);
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        return output.ToArray();
    }

    public void Dispose()
    {
        foreach (var process in started)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }
}
