namespace PetShop.Engine;

public enum AddressOutcome
{
    Opened,

    /// <summary>No browser took it.</summary>
    NotOpened,

    /// <summary>It is not a web page's, so it was not handed on.</summary>
    Refused,
}

/// <summary>The running program as the game sees it.</summary>
public static class Application
{
    /// <summary>Raised on an orderly exit, once the game is in the background.</summary>
    public static event Action? Quitting;

    public static string Name => Game.Name;
    public static string Identifier => Game.Identifier;
    public static string Version => Game.Version;
    public static IReadOnlyList<Type> Classes => Game.Classes;
    public static RuntimePlatform Platform => Host.Platform;
    public static bool IsEditor => Platform == RuntimePlatform.Editor;
    public static bool IsHandheld => Host.IsHandheld;

    /// <summary>False only while an authoring tool works with the game's classes without running the game.</summary>
    public static bool IsPlaying { get; set; } = true;

    /// <summary>False in the background, and while the device shows something above the game.</summary>
    public static bool HasFocus { get; internal set; } = true;

    /// <summary>True while the game is in the background.</summary>
    public static bool IsPaused { get; internal set; }

    /// <summary>The frames a second that the game asks for; -1 leaves it to the host.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    internal static GameDefinition Game { get; set; } = new();
    internal static HostSetup Host { get; set; } = null!;

    internal static void AnnounceQuit() => Guarded.Raise(Quitting, static handler => handler());

    public static void CopyToClipboard(string text) => Host.Shell.SetClipboard(text);

    /// <summary>Opens a web page. Any other kind of address could start a program, so it is refused.</summary>
    /// <param name="then">
    /// Told how it went, on the main thread: within the call or at a later frame, which may be one in which the game
    /// stands still under something that the device shows, such as the dialog from which the page was opened.
    /// </param>
    public static void OpenAddress(string address, Action<AddressOutcome>? then = null)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
        {
            Host.Shell.OpenWebAddress(
                uri,
                opened => then?.Invoke(opened ? AddressOutcome.Opened : AddressOutcome.NotOpened)
            );
            return;
        }
        Log.Warning($"Not opening '{address}': only http and https addresses are opened");
        then?.Invoke(AddressOutcome.Refused);
    }
}
