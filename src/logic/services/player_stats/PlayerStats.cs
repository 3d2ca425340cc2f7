using Quib.Save;

namespace Quib.PlayerStats;

/// <summary>When the game was first played, by the device's clock.</summary>
[SaveCategory("PlayerStats")]
public sealed class PlayerStatStartDate : IPlayerStat
{
    [ManagedSaveValue("PlayerStatDateStartSaveKey", false)]
    static SaveValueDateTime SavedDateStart = null!;

    public static DateTime DateStart
    {
        get
        {
            SetIfMissing();
            return SavedDateStart.DateTime;
        }
    }

    public void InitializePlayerStat() => SceneLoader.LoadedFirstValidSceneAction += SetIfMissing;

    static void SetIfMissing()
    {
        if (!SavedDateStart.HoldsValue)
            SavedDateStart.Value = new(DeviceClock.Now);
    }
}

/// <summary>The game time spent in the foreground.</summary>
[SaveCategory("PlayerStats")]
public sealed class PlayerStatTimePlayed : IPlayerStat
{
    [ManagedSaveValue("PlayerStatTimePlayedSaveKey", false)]
    static SaveValueTotal savedTimePlayed = null!;

    public double TotalSecondsPlayed => savedTimePlayed.Value;

    public void InitializePlayerStat() =>
        AppEventHub.UpdateAction += static () => savedTimePlayed.Value += Time.DeltaTime;

    public TimeSpan GetTimePlayed() => TimeSpan.FromSeconds(TotalSecondsPlayed);

    public void ManuallySetTimePlayed(double timePlayed) => savedTimePlayed.Value = timePlayed;
}

/// <summary>The number of sessions on this device; it is not a managed value, so no save state carries it.</summary>
public sealed class PlayerStatTotalSessions : IPlayerStat
{
    SaveValueInt savedTotalSessions = null!;

    public int TotalSessions => savedTotalSessions.Value;

    public void InitializePlayerStat()
    {
        savedTotalSessions = SaveValue.CreateInstance<SaveValueInt>("PlayerStatTotalSessions");
        NewSessionDetector.DetectedNewSessionAction += () => savedTotalSessions.Value++;
    }
}
