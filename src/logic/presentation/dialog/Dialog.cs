namespace Quib.NativeDialog;

/// <summary>Shows the platform's own modal alert, with up to three buttons.</summary>
public static class Dialog
{
    /// <summary>Null when no adapter fits the running platform.</summary>
    public static DialogAdapter? DialogAdapter { get; private set; }

    public static void Initialize() =>
        DialogAdapter = AssemblyHelper
            .CreateInstancesOf<DialogAdapter>()
            .Find(adapter => adapter.ValidOnCurrentPlatform);

    /// <summary>
    /// Callable from any thread; on the main thread the dialog shows at once, elsewhere at the next update. A dialog that
    /// a button brings back so leaves no frame in which the game behind it can be reached. A second or third button
    /// needs a text.
    /// </summary>
    public static void OpenDialog(
        string? title,
        string? message,
        string? positive,
        Action? positiveAction = null,
        string? negative = "",
        Action? negativeAction = null,
        string? neutral = "",
        Action? neutralAction = null
    ) =>
        OnMainThread(() =>
        {
            if (DialogAdapter == null)
            {
                Log.Error($"The dialog '{title}' cannot be shown: no dialog adapter fits this platform");
                return;
            }
            AppFocusMethodBroadcaster.SetAppFocusTriggerInfo("native_dialog_" + title);
            DialogAdapter.Display(
                title,
                message,
                positive,
                positiveAction,
                negative,
                negativeAction,
                neutral,
                neutralAction
            );
        });

    /// <summary>Runs the work at once on the main thread, and from any other at the next update.</summary>
    static void OnMainThread(Action? work)
    {
        if (MainThread.IsCurrent)
            work?.Invoke();
        else
            ThreadSafeCallbackController.CallbackOnThreadSafe(work);
    }

    public static void DisplayGenericSomethingWentWrongCheckInternetDialog(string? errorCode = "")
    {
        string code = string.IsNullOrEmpty(errorCode) ? "" : $"(Error {errorCode}) ";
        OpenDialog("Oops!", code + "Something went wrong. Please check your internet connection", "OK");
    }
}
