using System.Diagnostics;

namespace PetShop.Tests;

/// <summary>Starts real processes.</summary>
static class Programs
{
    /// <summary>The published game if PETSHOP_GAME names its executable, and otherwise the build beside the tests.</summary>
    public static readonly string[] Game = Environment.GetEnvironmentVariable("PETSHOP_GAME") is [_, ..] published
        ? [published]
        : Built("PetShop.dll");

    /// <summary>The Windows build under Wine, if PETSHOP_WINDOWS_GAME names its executable.</summary>
    public static readonly string[]? WindowsGame = Environment.GetEnvironmentVariable("PETSHOP_WINDOWS_GAME")
        is [_, ..] windows
        ? ["wine", windows]
        : null;

    /// <summary>This assembly, whose entry point opens the <see cref="ShopCorner"/>.</summary>
    public static readonly string[] Corner = Built("PetShop.Tests.dll");

    /// <summary>The real game in the hands of the <see cref="Tests.Spender"/>.</summary>
    public static readonly string[] Spender = [.. Corner, nameof(Spender)];

    /// <summary>The process is kept from the developer's own display and speakers.</summary>
    /// <param name="environment">Variables, each as "NAME=value".</param>
    public static Process Start(string[] command, params string[] environment)
    {
        var start = new ProcessStartInfo(command[0], command[1..])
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

    static string[] Built(string assembly) =>
        [
            Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet",
            Path.Combine(AppContext.BaseDirectory, assembly),
        ];
}
