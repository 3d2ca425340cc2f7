/*
 * Describes the device of a new installation and sends that description once. The first valid
 * scene starts a short timer, AskForTime then requests the server's time, and Send builds the
 * event with that time or, if the request fails, with the device's. A flag in the preference store
 * marks the event as sent and stops later launches from repeating it.
 */
using Quib.PlayerStats;

namespace Quib.Analytics;

/// <summary>The device of a new installation.</summary>
public class AnalyticsEventNewUser(
    string deviceCategory,
    string deviceModel,
    string deviceChipset,
    int deviceMemory,
    float deviceDpi,
    int unixTimestamp,
    bool timestampIsReliable
) : AnalyticsEvent
{
    public string DeviceCategory => deviceCategory;
    public string DeviceModel => deviceModel;
    public string DeviceChipset => deviceChipset;

    /// <summary>In megabytes.</summary>
    public int DeviceMemory => deviceMemory;
    public float DeviceDpi => deviceDpi;
    /// <summary>
    /// Read from the player statistics when the event is constructed, not passed in, so the
    /// statistics must be available by then.
    /// </summary>
    public int TotalSessions { get; } = PlayerStatsManager.GetPlayerStat<PlayerStatTotalSessions>().TotalSessions;
    public int UnixTimestamp => unixTimestamp;

    /// <summary>Whether the time is the time service's rather than the device's.</summary>
    public bool TimestampIsReliable => timestampIsReliable;

    public override string EventName => "new_user_info";

    public override List<KeyValuePair<string, object?>> GetFormattedParameters() =>
        [
            new("device_category", deviceCategory),
            new("device_model", deviceModel),
            new("device_chipset", deviceChipset),
            new("device_memory", deviceMemory),
            new("device_dpi", deviceDpi),
            new("total_sessions", TotalSessions),
            new("timestamp", unixTimestamp),
            new("timestamp_is_reliable", timestampIsReliable),
        ];
}

/// <summary>Reports the device once for each installation.</summary>
public static class EventHandlerNewUser
{
    public const string NewUserSaveKey = "AnalyticsHasSentNewUserEvent";

    const float Delay = 0.2f;

    /// <summary>Raised just before the event is sent.</summary>
    public static event Action<AnalyticsEventNewUser>? SendNewUserEventAction;

    /// <summary>
    /// A stored value other than 0 counts as sent.
    /// </summary>
    public static bool HasSentNewUserEvent => PreferenceStore.GetInt(NewUserSaveKey) != 0;

    public static void Initialize() => SceneLoader.LoadedFirstValidSceneAction += OnLoadedFirstValidScene;

    static void OnLoadedFirstValidScene()
    {
        // The start scene is replaced before the delay is over.
        if (!HasSentNewUserEvent)
            SetTimer.StartTimer(Delay, AskForTime, persistAcrossScenes: true);
    }

    static void AskForTime()
    {
        // Taken before the request, so the fallback is the moment of asking and does not include
        // the time spent waiting for a failed answer.
        int deviceTime = TimeHelper.GetCurrentUnixTime();
        ServerTimeRequestHandler.GetServerTime(
            server => Send(server.UnixTime, isReliable: true),
            () => Send(deviceTime, isReliable: false)
        );
    }

    static void Send(int timestamp, bool isReliable)
    {
        var newUser = new AnalyticsEventNewUser(
            Application.Platform.ToString(),
            DeviceInfo.Model,
            DeviceInfo.Processor,
            DeviceInfo.MemoryMegabytes,
            Screen.Dpi,
            timestamp,
            isReliable
        );
        // Listeners get the same instance that is sent next, so parameters they add to it travel
        // with the event.
        SendNewUserEventAction?.Invoke(newUser);
        AnalyticsManager.SendAnalyticEvent(newUser);
        // Set last: if the game is killed before this line, the next launch sends the event again
        // rather than losing it.
        PreferenceStore.SetInt(NewUserSaveKey, 1);
    }
}
