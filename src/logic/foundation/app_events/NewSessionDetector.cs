namespace Quib;

/// <summary>Reports a new session at start-up and on every return after a long absence.</summary>
public static class NewSessionDetector
{
    public const int SessionTimeoutDurationInMinutes = 30;

    const float WatchDelay = 1;

    static DateTime? AppLoseFocusTime;

    public static event Action? DetectedNewSessionAction;

    public static void Initialize() => SceneLoader.LoadedFirstValidSceneAction += OnLoadedFirstValidScene;

    static void OnLoadedFirstValidScene()
    {
        DetectedNewSessionAction?.Invoke();

        // The start scene is replaced long before the delay is over.
        SetTimer.StartTimer(
            WatchDelay,
            () => AppEventHub.ApplicationFocusAction += OnApplicationFocus,
            persistAcrossScenes: true,
            useUnscaledTime: true
        );
    }

    static void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
            AppLoseFocusTime = DeviceClock.Now;
        else if (DeviceClock.Now - AppLoseFocusTime >= TimeSpan.FromMinutes(SessionTimeoutDurationInMinutes))
            DetectedNewSessionAction?.Invoke();
    }
}
