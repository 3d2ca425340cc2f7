namespace Quib;

/// <summary>The platform that the program runs on.</summary>
public static class PlatformHelper
{
    public static RuntimePlatform BuildRuntimePlatform => Application.Platform;
}

/// <summary>The version of Android that the program runs on.</summary>
public static class AndroidVersionHelper
{
    /// <summary>The API level; 0, with an error in the log, when Android cannot be asked.</summary>
    public static int GetSDKLevel()
    {
        try
        {
            using var version = AndroidBridge.Class("android/os/Build$VERSION");
            return version.GetStatic<int>("SDK_INT");
        }
        catch (AndroidException error)
        {
            Log.Exception(error);
            return 0;
        }
    }
}

/// <summary>The place for Android's own input events, none of which the framework passes on yet.</summary>
public static class AndroidEvents
{
#pragma warning disable CS0067 // Never raised.
    public static event Action? BackButtonPressedAction;
#pragma warning restore CS0067

    public static void Initialize() { }

    public static void Update() { }
}
