/*
 * Publishes this program into a temporary folder and launches it from there, one process for each
 * trial. The constructor settles the display before anything is started from the folder, because
 * Describe hands that display to each process. StartInFullShop first runs a process to its end to
 * save a profile, then starts the trial on it. Dispose deletes the program and the profiles
 * together, so trials are to be disposed before their lab.
 */
using System.Reflection;

namespace PetShop.Benchmarks;

/// <summary>What the trials need: this program published as the game is for players, profiles and a display.</summary>
sealed class Lab : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("petshop-benchmarks-");
    readonly Stack<Process> desktop = [];
    string? display = Environment.GetEnvironmentVariable("DISPLAY");
    int profiles;

    public Lab()
    {
        // Single throws unless the assembly carries exactly one metadata attribute, whose value is
        // published as the project.
        string project = typeof(Lab).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single().Value!;
        RunToEnd(
            "dotnet",
            ["publish", project, "--use-current-runtime", "--self-contained", "-p:PublishReadyToRun=true"],
            ["--output", folder.FullName, "--verbosity", "quiet", "--nologo"]
        );
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(display))
            OpenVirtualDisplay();
    }

    string Program => Path.Combine(folder.FullName, typeof(Lab).Assembly.GetName().Name!);

    public Trial Start(params string[] arguments) => new(Describe(Program, arguments));

    /// <summary>The profile is made afresh, so that no time away is waiting to be collected.</summary>
    public Trial StartInFullShop(string trial)
    {
        string profile = Path.Combine(folder.FullName, $"profile-{++profiles}");
        RunToEnd(Program, [nameof(FullShop), profile]);
        return Start(trial, profile);
    }

    public void Dispose()
    {
        // A stack is walked from its newest entry, so the window manager goes before the display
        // it is connected to.
        foreach (var process in desktop)
            process.Kill();
        folder.Delete(recursive: true);
    }

    // Only a window manager can minimise a window.
    void OpenVirtualDisplay()
    {
        // Xvfb writes the number of the display it opened to descriptor 1, so reading 99 gives
        // ":99". This must precede openbox, which needs that display.
        display = ":" + StartAndRead("Xvfb", "-displayfd", "1", "-screen", "0", "1280x1200x24", "-noreset");
        StartAndRead("openbox", "--startup", "echo ready");

        string? StartAndRead(string program, params string[] arguments)
        {
            var start = Describe(program, arguments);
            start.RedirectStandardError = true;
            desktop.Push(Process.Start(start)!);
            return desktop.Peek().StandardOutput.ReadLine();
        }
    }

    void RunToEnd(string program, params string[][] arguments)
    {
        using var process = Process.Start(Describe(program, [.. arguments.SelectMany(some => some)]))!;
        // Reading to the end comes before waiting, since a child that fills the pipe would
        // otherwise block for ever.
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed.\n{output}");
    }

    ProcessStartInfo Describe(string program, string[] arguments) =>
        new(program, arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = display, ["LIBGL_ALWAYS_SOFTWARE"] = "1" },
        };
}
