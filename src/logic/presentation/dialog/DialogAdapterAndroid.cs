/*
 * Display hands a local function to Android's UI thread, where it builds and shows the alert and
 * releases the Java objects it used. A click comes back through OnClickListener, which passes the
 * action on to ThreadSafeCallbackController instead of running it on that thread.
 */
namespace Quib.NativeDialog;

/// <summary>Builds Android's alert dialog through the bridge, on Android's UI thread.</summary>
public sealed class DialogAdapterAndroid : DialogAdapter
{
    public sealed class OnClickListener(Action callback)
        : AndroidProxy("android.content.DialogInterface$OnClickListener")
    {
        public Action Callback => callback;

        /// <summary>
        /// Must keep the name of the Java interface's method, by which the proxy is called.
        /// </summary>
        public void onClick(AndroidObject dialog, int id) => Callback();
    }

    public override bool ValidOnCurrentPlatform => Application.Platform == RuntimePlatform.Android;

    public override void Display(
        string? title,
        string? message,
        string? positive,
        Action? positiveAction,
        string? negative,
        Action? negativeAction,
        string? neutral,
        Action? neutralAction
    )
    {
        var activity = AndroidBridge.CurrentActivity();
        activity.Call("runOnUiThread", (Action)Build);

        void Build()
        {
            // Released here and not in Display, which may return before this runs.
            using var owner = activity;
            using var builder = AndroidBridge.New("android.app.AlertDialog$Builder", activity);
            // The back button would otherwise close the alert without running any of the actions.
            builder.Call("setCancelable", false);
            builder.Call("setTitle", title);
            builder.Call("setMessage", message);
            builder.Call("setPositiveButton", positive, Listener(positiveAction));
            if (!string.IsNullOrEmpty(negative))
                builder.Call("setNegativeButton", negative, Listener(negativeAction));
            if (!string.IsNullOrEmpty(neutral))
                builder.Call("setNeutralButton", neutral, Listener(neutralAction));
            using var dialog = builder.Call<AndroidObject>("create");
            dialog.Call("show");
        }
    }

    static OnClickListener Listener(Action? action) =>
        new(() => ThreadSafeCallbackController.CallbackOnThreadSafe(action));
}
