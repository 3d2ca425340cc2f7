using Quib.Save;

namespace Quib.IdleTime;

/// <summary>Measures the time away at the start and at every return of the focus, and hands it to all who count it.</summary>
[SaveCategory("Idle Time")]
public static class IdleTimeManager
{
    const float NextFrame = 0.00001f;

    [ManagedSaveValue("IdleDateTimeSaveKey", true)]
    static SaveValueDateTime SavedIdleDateTime = null!;
    static bool isAway;

    /// <summary>Raised after the broadcasters and listeners of the scenes have heard.</summary>
    public static event Action<IdleTimeEventInfo>? RecoverFromIdleAction;

    public static DateTime PausedTime { get; private set; }
    public static bool HasSetPausedTimeThisSession { get; private set; }

    public static void Initialize() => SceneLoader.LoadedFirstValidSceneAction += OnLoadedFirstValidScene;

    public static DateTime GetTrustedDateTimeNow() => TrustedClock.Now;

    public static void OnRecoverFromIdle(IdleTriggerOrigin idleTriggerOrigin, DateTime idleStarted)
    {
        int seconds = (int)TrustedClock.Between(idleStarted, GetTrustedDateTimeNow()).TotalSeconds;
        var info = new IdleTimeEventInfo(idleTriggerOrigin, new(seconds));
        foreach (var broadcaster in SceneHelper.GetComponentsInAllScenes<IdleTimeListenerAndBroadcaster>())
            broadcaster.OnRecoverFromIdle(info);
        foreach (var listener in SceneHelper.GetComponentsInScene<IIdleTimeListener>(includeDontDestroyScene: true))
            listener.OnRecoverFromIdle(info);
        RecoverFromIdleAction?.Invoke(info);
    }

    // The first scene only loads others, and those hold the listeners.
    static void OnLoadedFirstValidScene() => SetTimer.StartTimer(NextFrame, BeginOnceLoaded, persistAcrossScenes: true);

    static void BeginOnceLoaded()
    {
        if (Scenes.IsBusy)
        {
            OnLoadedFirstValidScene();
            return;
        }

        // Not sooner: a save would stamp over the time away before it was counted.
        SaveManager.PreSaveAction += OnSaveManagerPreSave;
        AppEventHub.ApplicationFocusAction += OnApplicationFocus;
        if (SavedIdleDateTime.HoldsValue)
            OnRecoverFromIdle(IdleTriggerOrigin.AppStart, SavedIdleDateTime.DateTime);
    }

    static void OnSaveManagerPreSave()
    {
        if (Application.IsPlaying)
            SavedIdleDateTime.Value = new(isAway ? PausedTime : GetTrustedDateTimeNow());
    }

    static void OnApplicationFocus(bool hasFocus)
    {
        isAway = !hasFocus;
        if (isAway)
            (PausedTime, HasSetPausedTimeThisSession) = (GetTrustedDateTimeNow(), true);
        else if (HasSetPausedTimeThisSession)
            OnRecoverFromIdle(IdleTriggerOrigin.AppResume, PausedTime);
    }
}
