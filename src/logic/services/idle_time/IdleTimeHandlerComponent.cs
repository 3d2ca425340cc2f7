/*
 * Stamps a begin time into the save when the focus is lost, when a scene is about to unload and
 * when the component is destroyed. On start and on each return of the focus it measures from that
 * stamp to the trusted clock, and raises idleDetectedEvent if the absence was long enough. Focus
 * changes before OnStart are ignored, so that they can't overwrite the saved begin time before
 * OnStart has read it.
 */
using Quib.Save;

namespace Quib.IdleTime;

/// <summary>Measures the time away for one owner, from a saved begin time of its own.</summary>
[SaveCategory("Idle Time")]
public sealed class IdleTimeHandlerComponent : SceneComponent, ISaveValueVariant
{
    public int minSecondsAway;
    public float processDelay;
    public string saveVariant = "";
    public readonly EngineEvent<TimeSpan> idleDetectedEvent = new();

    [ManagedSaveValue("IdleTimeComponentIdleBegin", false)]
    SaveValueDateTime savedIdleBeginTime = null!;
    bool hasProcessedStart;

    public string SaveValueVariant => saveVariant;
    public DateTime TrustedTimeNow => IdleTimeManager.GetTrustedDateTimeNow();
    public bool HasLostFocus { get; private set; }

    protected override void OnStart()
    {
        SceneLoader.PreUnloadSceneAction += OnPreUnloadScene;
        savedIdleBeginTime.SetGrabSaveValueFunction(() => new(TrustedTimeNow));
        TryProcessIdleTime();
        hasProcessedStart = true;
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasProcessedStart)
            return;
        if (hasFocus)
            TryProcessIdleTime();
        else
        {
            HasLostFocus = true;
            SetIdleBeginTime(fromDestroy: false);
        }
    }

    protected override void OnDestroyed()
    {
        if (!hasProcessedStart)
            return;
        SceneLoader.PreUnloadSceneAction -= OnPreUnloadScene;
        // The grab function captures this component, so it is let go before the last stamp is
        // written.
        savedIdleBeginTime.SetGrabSaveValueFunction(null);
        SetIdleBeginTime(fromDestroy: true);
    }

    void OnPreUnloadScene(Scene scene) => SetIdleBeginTime(fromDestroy: false);

    void TryProcessIdleTime()
    {
        // On a first run nothing has been stamped yet, so there is no absence to measure.
        if (!savedIdleBeginTime.HoldsValue)
            return;

        // Read now, because a save during the delay stamps over it.
        var begin = savedIdleBeginTime.DateTime;
        if (processDelay == 0)
            Process(begin);
        else
            SetTimer.StartTimer(processDelay, () => Process(begin), objectName: "TimerIdleTimeHandlerComponentDelay");
    }

    void Process(DateTime begin)
    {
        var away = TrustedClock.Between(begin, TrustedTimeNow);
        // The limit itself doesn't count: with minSecondsAway at 60, an absence of 60 seconds is
        // dropped and one of 60.5 is reported.
        if (away.TotalSeconds > minSecondsAway)
            idleDetectedEvent.Invoke(away);
    }

    void SetIdleBeginTime(bool fromDestroy)
    {
        savedIdleBeginTime.Value = new(Application.IsEditor && !fromDestroy ? TrustedTimeNow : DeviceClock.Now);
        savedIdleBeginTime.Save(savedIdleBeginTime.Value);
    }
}
