namespace Quib;

/// <summary>Unix time, times of day, and the few frames after a scene load whose length cannot be trusted.</summary>
public static class TimeHelper
{
    public const int TotalFrameDeltaTimeRecoveryFromSceneLoad = 2;

    public static bool IsLikelyInDeltaTimeIncreaseFromSceneLoad { get; private set; }
    public static int UpdatesSinceSceneLoad { get; private set; }
    public static bool IsDeltaTimeLikelyToBeVastlyIncreasedFromSceneLoadStart =>
        IsLikelyInDeltaTimeIncreaseFromSceneLoad;

    public static DateTime UnixEpochDateTime => new(1970, 1, 1);

    public static void Initialize()
    {
        Scenes.SceneLoaded += (_, _) => OpenSceneLoadWindow();
        AppEventHub.LateUpdateAction += OnLateUpdate;
    }

    public static int GetCurrentUnixTime() => ConvertToUnixTime(DeviceClock.UtcNow);

    /// <summary>Takes the clock value as it stands, whatever its time zone.</summary>
    public static int ConvertToUnixTime(DateTime dateTime) => (int)(dateTime - UnixEpochDateTime).TotalSeconds;

    public static DateTime GetDateTimeFromUnixTime(int unixTime) => UnixEpochDateTime.AddSeconds(unixTime);

    /// <summary>Whether the time of day lies in a window, which may wrap past midnight; both ends count.</summary>
    public static bool GetIsInBetween(DateTime dateTime, TimeSpan start, TimeSpan end)
    {
        var time = dateTime.TimeOfDay;
        return start < end ? time >= start && time <= end : time >= start || time <= end;
    }

    static void OpenSceneLoadWindow()
    {
        IsLikelyInDeltaTimeIncreaseFromSceneLoad = true;
        UpdatesSinceSceneLoad = 0;
    }

    static void OnLateUpdate()
    {
        if (!IsLikelyInDeltaTimeIncreaseFromSceneLoad)
            return;
        if (UpdatesSinceSceneLoad < TotalFrameDeltaTimeRecoveryFromSceneLoad)
            UpdatesSinceSceneLoad++;
        else
            IsLikelyInDeltaTimeIncreaseFromSceneLoad = false;
    }
}
