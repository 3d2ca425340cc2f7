namespace Quib.NativeDialog;

/// <summary>One platform's way of showing a dialog, found by plug-in discovery.</summary>
public abstract class DialogAdapter
{
    public abstract bool ValidOnCurrentPlatform { get; }

    public abstract void Display(
        string? title,
        string? message,
        string? positive,
        Action? positiveAction,
        string? negative,
        Action? negativeAction,
        string? neutral,
        Action? neutralAction
    );
}
