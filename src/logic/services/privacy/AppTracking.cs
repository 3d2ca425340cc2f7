/*
 * Completes the tracking request without asking the player, and reads the advertising id from
 * Google's Android library. RequestTrackingAuthorization saves the flag and raises the event
 * before it returns, so a listener must be attached before the call.
 */
using Quib.Save;

namespace Quib.Privacy;

/// <summary>The platform's permission to track; Android has none, so the request is granted within the call.</summary>
[SaveCategory("AppTracking")]
public static class AppTracking
{
    [ManagedSaveValue("AppTrackingHasRequestedAuthorization", false)]
    static SaveValueBool? SavedHasRequestedAuthorization = null;

    public static event Action? CompletedAuthRequestAction;

    /// <summary>
    /// Reads as false while the saved value is not yet there, but setting it needs that value to
    /// exist.
    /// </summary>
    public static bool HasCompletedAuthRequest
    {
        get => SavedHasRequestedAuthorization?.Value ?? false;
        set => SavedHasRequestedAuthorization!.Value = value;
    }

    public static bool HasAppTrackingAuthorization => true;

    /// <summary>There is nothing to prepare on this platform.</summary>
    public static void Initialize() { }

    public static void RequestTrackingAuthorization()
    {
        Note("Current platform does not support app tracking, returning app tracking consent as true");
        OnCompletedAuthRequest();
    }

    public static void OnCompletedAuthRequest()
    {
        // Saved before the event, so that a handler that reads the flag already sees true.
        HasCompletedAuthRequest = true;
        CompletedAuthRequestAction?.Invoke();
    }

    /// <summary>
    /// True only with a non-empty id. In the editor, on an AndroidException raised before the id is
    /// read, or for a null id, the result is false and the id is empty.
    /// </summary>
    public static bool TryGetAdvertisingId(out string advertisingId)
    {
        advertisingId = "";
        if (Application.IsEditor)
            return false;
        try
        {
            using var activity = AndroidBridge.CurrentActivity();
            using var client = AndroidBridge.Class("com.google.android.gms.ads.identifier.AdvertisingIdClient");
            using var info = client.Call<AndroidObject>("getAdvertisingIdInfo", activity);
            advertisingId = info.Call<string?>("getId") ?? "";
        }
        catch (AndroidException error)
        {
            Note("Error getting Advertising ID: " + error.Message);
        }
        return advertisingId != "";
    }

    static void Note(string message) => DebugLogger.Log<PrivacyLogs>(message, typeof(AppTracking));
}
