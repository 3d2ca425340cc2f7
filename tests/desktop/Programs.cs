using System.Diagnostics;

namespace PetShop.Tests;

/// <summary>Starts real processes.</summary>
static class Programs
{
    /// <summary>The runtime's own launcher, which runs an assembly.</summary>
    public static readonly string Dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
    public static readonly string Game = Path.Combine(AppContext.BaseDirectory, "PetShop.dll");

    /// <summary>This assembly, whose entry point opens the <see cref="ShopCorner"/>.</summary>
    public static readonly string Corner = Path.Combine(AppContext.BaseDirectory, "PetShop.Tests.dll");

    /// <summary>The process is kept from the developer's own display and speakers.</summary>
    /// <param name="environment">Variables, each as "NAME=value".</param>
    public static Process Start(string program, string[] arguments, params string[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string variable in (string[])["DISPLAY=", "WAYLAND_DISPLAY=", "SDL_AUDIO_DRIVER=none", .. environment])
            start.Environment[variable.Split('=')[0]] = variable.Split('=', 2)[1];
        return Process.Start(start)!;
    }

    /// <summary>Waits for the process to end by itself, and checks that it did so with one line of complaint.</summary>
    public static void AssertFails(this Process process, int exitCode, string complaint)
    {
        VirtualDesktop.WaitUntil(() => process.HasExited);
        Assert.Contains(complaint, Assert.Single(process.StandardError.ReadToEnd().TrimEnd().Split('\n')));
        Assert.Equal(exitCode, process.ExitCode);
    }
}
