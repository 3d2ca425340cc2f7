/*
 * Answers, in the game's own process, the calls that the game makes through AndroidBridge. The
 * classes override Answer or Read of AndroidObject and match the member's name together with the
 * number and types of its arguments; what matches nothing goes to the base, which throws an
 * AndroidException. Control starts at the objects that AndroidBridge creates: the activity comes
 * out of a Statics and in turn gives the PackageManager, while an AlertBuilder gathers settings in
 * an Alert until "show" puts it on the device overlay.
 */
namespace PetShop.Device;

sealed class Statics((string Name, object Value) only) : AndroidObject
{
    private protected override object Read(string field) => field == only.Name ? only.Value : base.Read(field);
}

sealed class Activity : AndroidObject
{
    private protected override object? Answer(string method, object?[] arguments)
    {
        switch (method, arguments)
        {
            // The device layer draws on the game's own thread, so that is its UI thread.
            case ("runOnUiThread", [Action work]):
                work();
                return null;
            case ("getPackageManager", []):
                return new PackageManager();
            case ("startActivity", [null]):
                throw new AndroidException("There is no intent to start an activity with");
            default:
                return base.Answer(method, arguments);
        }
    }
}

/// <summary>Knows of no other app.</summary>
sealed class PackageManager : AndroidObject
{
    private protected override object? Answer(string method, object?[] arguments) =>
        (method, arguments) is ("getLaunchIntentForPackage", [string]) ? null : base.Answer(method, arguments);
}

/// <summary>The client and the record it hands out, in which the id is empty: a desktop has none.</summary>
sealed class AdvertisingIdClient : AndroidObject
{
    private protected override object? Answer(string method, object?[] arguments) =>
        (method, arguments) switch
        {
            ("getAdvertisingIdInfo", [Activity]) => this,
            ("getId", []) => "",
            _ => base.Answer(method, arguments),
        };
}

/// <summary>The builder of an alert, and the dialog that it creates.</summary>
sealed class AlertBuilder : AndroidObject
{
    const string ClickListener = "android.content.DialogInterface$OnClickListener";

    /// <summary>
    /// Starts as cancelable, unlike a plain Alert, so the back key closes a dialog whose builder
    /// never got "setCancelable".
    /// </summary>
    readonly Alert alert = new() { Cancelable = true };

    private protected override object? Answer(string method, object?[] arguments)
    {
        // A title or message that is not a string becomes null, which Alert shows as empty. A
        // button needs a proxy made for ClickListener: a null listener or one for another
        // interface falls through to the base and throws.
        switch (method, arguments)
        {
            case ("setCancelable", [bool cancelable]):
                alert.Cancelable = cancelable;
                break;
            case ("setTitle", [var title]):
                alert.Title = title as string;
                break;
            case ("setMessage", [var message]):
                alert.Message = message as string;
                break;
            case ("setPositiveButton", [var text, AndroidProxy { InterfaceName: ClickListener } listener]):
                alert.Positive = Button(text, listener, id: -1);
                break;
            case ("setNegativeButton", [var text, AndroidProxy { InterfaceName: ClickListener } listener]):
                alert.Negative = Button(text, listener, id: -2);
                break;
            case ("setNeutralButton", [var text, AndroidProxy { InterfaceName: ClickListener } listener]):
                alert.Neutral = Button(text, listener, id: -3);
                break;
            case ("create", []):
                break;
            case ("show", []):
                alert.Show();
                break;
            default:
                return base.Answer(method, arguments);
        }
        // The same object is returned for the builder and for the dialog, so setters can be
        // chained and "show" works with or without "create" before it.
        return this;
    }

    /// <summary>
    /// The listener's public onClick is found by name when the button is pressed, and gets this
    /// object as the dialog and the id as the button: -1 positive, -2 negative, -3 neutral. A
    /// listener without that method therefore fails only at the press.
    /// </summary>
    AlertButton Button(object? text, AndroidProxy listener, int id) =>
        new(text as string ?? "", () => listener.Invoke("onClick", this, id));
}
