namespace Quib.General;

/// <summary>Launches another app, or opens its store page where that cannot be done.</summary>
public sealed class OpenApp : SceneComponent
{
    public string googleAppBundleId = "";
    public string googleAppStoreFallbackUrl = "";

    /// <summary>The earlier name of <see cref="googleAppBundleId"/>.</summary>
    public string appBundleId
    {
        set => googleAppBundleId = value;
    }

    /// <summary>The earlier name of <see cref="googleAppStoreFallbackUrl"/>.</summary>
    public string appStoreFallbackUrl
    {
        set => googleAppStoreFallbackUrl = value;
    }

    public void OpenTheApp()
    {
        if (Application.IsEditor || !TryLaunch())
            Application.OpenAddress(googleAppStoreFallbackUrl);
    }

    bool TryLaunch()
    {
        try
        {
            using var activity = AndroidBridge.CurrentActivity();
            using var packages = activity.Call<AndroidObject>("getPackageManager");
            using var intent = packages.Call<AndroidObject?>("getLaunchIntentForPackage", googleAppBundleId);
            activity.Call("startActivity", intent);
            return true;
        }
        catch (AndroidException)
        {
            return false;
        }
    }
}

/// <summary>Lets an event open a web page.</summary>
public sealed class OpenWebAddress : SceneComponent
{
    public string webAddress = "";

    public void Open() => Application.OpenAddress(webAddress);
}
