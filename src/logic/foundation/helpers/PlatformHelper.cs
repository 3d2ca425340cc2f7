namespace Quib;

/// <summary>The platform that the program runs on.</summary>
public static class PlatformHelper
{
    public static RuntimePlatform BuildRuntimePlatform => Application.Platform;
}

/// <summary>The place for Android's own input events, none of which the framework passes on yet.</summary>
public static class AndroidEvents
{
#pragma warning disable CS0067 // Never raised.
    public static event Action? BackButtonPressedAction;
#pragma warning restore CS0067
}
