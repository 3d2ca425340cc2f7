/*
 * Holds named timers under one persistent object, and turns them into a saved list and back.
 * Initialize only subscribes; the timers are built by InitializeTimers at the first valid scene,
 * or sooner if one is started or an absence is reported before that. Each absence from
 * IdleTimeManager is taken off the time that the registered timers have left, which is how they go
 * on while the game is closed. When the save is replaced, RestoreTimers drops the running timers
 * and builds those of the new save.
 */
using System.Diagnostics.CodeAnalysis;
using Quib.General;
using Quib.Save;

namespace Quib.IdleTime;

/// <summary>A running timer as it is saved.</summary>
[Serializable]
public sealed class SaveOfflineTimerInfo(string timerKey, float duration, double timeRemaining)
{
    public string timerKey = timerKey;
    public float duration = duration;
    public double timeRemaining = timeRemaining;

    public string TimerKey => timerKey;
    public float Duration => duration;
    public double TimeRemaining => timeRemaining;
}

public sealed class SaveValueOfflineTimerInfos : SaveValue<List<SaveOfflineTimerInfo>>
{
    protected override void Validate(List<SaveOfflineTimerInfo> value)
    {
        // A null entry is refused too, since info?.timerKey is then null; an empty name passes.
        if (value.Exists(info => info?.timerKey == null))
            throw new InvalidDataException("A saved offline timer has no name");
    }
}

/// <summary>Keeps named countdowns that go on while the game is in the background or closed.</summary>
[SaveCategory("Idle Time")]
public static class OfflineTimerManager
{
    static readonly Dictionary<string, SetTimer> Timers = [];

    [ManagedSaveValue("OfflineTimerManagerTimerInfos", false)]
    static SaveValueOfflineTimerInfos SaveValueOfflineTimerInfosInstance = null!;

    public static event Action? InitializationCompleteAction;
    public static event Action? ProcessedIdleTimeAction;

    public static Transform TimersParent { get; private set; } = null!;
    public static bool HasInitializedTimers { get; private set; }

    public static void Initialize()
    {
        SceneLoader.LoadedFirstValidSceneAction += InitializeTimers;
        IdleTimeManager.RecoverFromIdleAction += OnRecoverFromIdle;
        ResetGameHandler.SaveReplacedAction += RestoreTimers;
    }

    /// <summary>Restores the saved timers, once.</summary>
    public static void InitializeTimers()
    {
        if (HasInitializedTimers)
            return;
        SaveValueOfflineTimerInfosInstance.SetGrabSaveValueFunction(CreateOfflineTimerInfo);
        // Set before RestoreTimers, which calls CreateAndStartTimer and through it this method
        // again: with the flag still false that would recurse without end.
        HasInitializedTimers = true;
        TimersParent = Scenes.Persistent.Add(new SceneObject("OfflineTimers")).Transform;
        RestoreTimers();
        InitializationCompleteAction?.Invoke();
    }

    public static SetTimer CreateAndStartTimer(string timerId, float duration) =>
        CreateAndStartTimer(timerId, duration, duration);

    /// <summary>A name that is taken starts its timer afresh.</summary>
    public static SetTimer CreateAndStartTimer(string timerId, float duration, float timeRemaining)
    {
        InitializeTimers();
        // A known name keeps its SetTimer object, so whoever holds it sees the new countdown.
        if (Timers.TryGetValue(timerId, out var timer))
            timer.ActivateTimer(false);
        else
        {
            timer = Timers[timerId] = SetTimer.CreateTimerInScene(timerId, persistAcrossScenes: true);
            timer.Transform.SetParent(TimersParent);
        }

        timer.SetTimerDuration(duration);
        timer.ActivateTimer(true);
        // Comes last so that its value stands: a restored timer of 300 seconds with 40 left goes
        // on from 40.
        timer.SetTimeRemaining(timeRemaining);
        timer.Description = timerId;
        return timer;
    }

    public static bool TryGetTimer(string timerId, [NotNullWhen(true)] out SetTimer? setTimer) =>
        Timers.TryGetValue(timerId, out setTimer);

    public static bool HasTimer(string timerId) => Timers.ContainsKey(timerId);

    /// <summary>Only forgets the timer: its object runs on, for whoever still holds it.</summary>
    public static void DeleteTimer(string timerId) => Timers.Remove(timerId);

    /// <summary>
    /// Completed timers are left out here and so from the save, yet they stay in Timers, where
    /// HasTimer still finds them.
    /// </summary>
    public static Dictionary<string, SetTimer> GetActiveTimers() =>
        Timers.Where(named => !named.Value.IsComplete).ToDictionary();

    public static List<SaveOfflineTimerInfo> CreateOfflineTimerInfo() =>
        SaveValueOfflineTimerInfosInstance.Value = [
            .. GetActiveTimers()
                .Select(named => new SaveOfflineTimerInfo(
                    named.Key,
                    named.Value.GetTimerDuration(),
                    named.Value.SecondsRemaining
                )),
        ];

    /// <summary>
    /// Restores the saved timers first, so that an absence reported at the start is taken off them
    /// as well: 100 seconds left and 30 away leave 70. The names are copied before the loop, so a
    /// timer started meanwhile under a new name loses nothing.
    /// </summary>
    public static void OnRecoverFromIdle(IdleTimeEventInfo idleTimeEventInfo)
    {
        InitializeTimers();

        // A timer that completes may have others deleted or started.
        foreach (string name in Timers.Keys.ToArray())
            Timers.GetValueOrDefault(name)?.IncrementRemainingTime(-idleTimeEventInfo.IdleTimeInfo.TimeAwayInSeconds);
        ProcessedIdleTimeAction?.Invoke();
    }

    /// <summary>Those that are running belong to a save that has been replaced.</summary>
    static void RestoreTimers()
    {
        foreach (var timer in Timers.Values)
            timer.Cancel();
        // Emptied so that the restored names get new timers instead of reusing the cancelled ones.
        Timers.Clear();
        foreach (var info in SaveValueOfflineTimerInfosInstance.Value ??= [])
            CreateAndStartTimer(info.TimerKey, info.Duration, (float)info.TimeRemaining);
    }
}
