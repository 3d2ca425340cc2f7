namespace Quib.UI;

/// <summary>Shows and hides the one loading overlay; an owner can lock it against the requests of others.</summary>
public static class LoadingScreenController
{
    static bool DisplayStateIsLocked;

    /// <summary>The last state asked for here while unlocked.</summary>
    public static bool IsDisplaying { get; private set; }

    static LoadingScreen LoadingScreen => UiController.GetUiCanvas<LoadingScreen>();

    public static void Display(bool display, string? loadingMessage = "")
    {
        LoadingScreen.Display(display, loadingMessage);
        if (!DisplayStateIsLocked)
            IsDisplaying = display;
    }

    public static void LockCurrentDisplayState(bool lockDisplayState)
    {
        LoadingScreen.LockCurrentDisplayState(lockDisplayState);
        DisplayStateIsLocked = lockDisplayState;
    }
}
