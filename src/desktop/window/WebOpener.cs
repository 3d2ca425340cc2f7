using System.ComponentModel;
using System.Diagnostics;

namespace PetShop.Desktop;

/// <summary>Hands a web address to the desktop's opener, and learns from how it ends whether a browser took it.</summary>
static class WebOpener
{
    const string Program = "xdg-open";

    /// <summary>An opener that runs the browser itself ends only with it, so one still at work has a page to show.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <param name="opened">Told on another thread, once the opener has ended or the patience has run out.</param>
    public static void Open(Uri address, Action<bool> opened)
    {
        // The address is one argument, and no shell reads it. An http or https address never starts with a dash, so it
        // cannot pass for an option either.
        var start = new ProcessStartInfo(Program, [address.AbsoluteUri])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Process opener;
        try
        {
            opener = Process.Start(start)!;
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Could not open a page at {address.Host}: {Program} would not start: {error.Message}");
            opened(false);
            return;
        }

        // What the opener, or a browser that it starts, prints is no business of the game's, whose own error stream
        // tells the user why it ended. Neither may it wait on the game for input.
        opener.StandardInput.Close();
        _ = opener.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
        _ = opener.StandardError.BaseStream.CopyToAsync(Stream.Null);
        _ = AwaitEnd(opener, address.Host, opened);
    }

    static async Task AwaitEnd(Process opener, string host, Action<bool> opened)
    {
        using (opener)
        using (var patience = new CancellationTokenSource(Patience))
        {
            try
            {
                await opener.WaitForExitAsync(patience.Token);
            }
            catch (OperationCanceledException)
            {
                Log.Info($"{Program} is still at work on a page at {host}, which is taken to be open");
                opened(true);
                return;
            }
            if (opener.ExitCode != 0)
                Log.Warning($"Could not open a page at {host}: {Program} ended with code {opener.ExitCode}");
            opened(opener.ExitCode == 0);
        }
    }
}
