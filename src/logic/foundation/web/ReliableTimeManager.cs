/*
 * Compares the device's UTC clock with the service's and publishes a verdict. Initialize creates
 * the retry timer, listens for focus and makes the first check; regaining focus checks again, and
 * a failure arms the timer for another try. Until a first verdict arrives, the state reads
 * FailedToGetServerTime, the enum's zero value.
 */
namespace Quib;

/// <summary>The verdict on the device's clock.</summary>
public enum ReliableTimeState
{
    FailedToGetServerTime,
    DeviceHasAlteredTime,
    Reliable,
}

/// <summary>Checks the device's clock against the time service; a game that wants this calls <see cref="Initialize"/>.</summary>
public static class ReliableTimeManager
{
    public const int RetryDelayInSeconds = 3;
    public const int ServerDeviceDeltaThresholdInSeconds = 10;

    static SetTimer? RetryTimer;

    public static event Action<ReliableTimeState>? CalculatedIfDeviceTimeIsReliableAction;

    public static bool IsInitialized => RetryTimer != null;
    public static ReliableTimeState CurrentReliableTimeState { get; private set; }

    public static void Initialize()
    {
        if (IsInitialized)
            return;
        RetryTimer = SetTimer.CreateReusable("RetryGetReliableTimeTimer", RetryDelayInSeconds, CalculateReliableTime);
        AppEventHub.ApplicationFocusAction += OnApplicationFocus;
        CalculateReliableTime();
    }

    public static void CalculateReliableTime() => ServerTimeRequestHandler.GetServerTime(OnServerTime, OnFailed);

    static void OnServerTime(ServerTimeInfo serverTime)
    {
        // The absolute value treats a fast and a slow clock alike; 9.9 seconds apart is still
        // reliable, exactly 10 is not.
        double difference = Math.Abs((serverTime.UtcDateTime - DeviceClock.UtcNow).TotalSeconds);
        Conclude(
            difference < ServerDeviceDeltaThresholdInSeconds
                ? ReliableTimeState.Reliable
                : ReliableTimeState.DeviceHasAlteredTime
        );
    }

    static void OnFailed()
    {
        Conclude(ReliableTimeState.FailedToGetServerTime);
        // The timer is null if a check was requested without Initialize; such a failure is
        // reported but not retried.
        RetryTimer?.ActivateTimer(true);
    }

    static void Conclude(ReliableTimeState state)
    {
        CurrentReliableTimeState = state;
        CalculatedIfDeviceTimeIsReliableAction?.Invoke(state);
    }

    static void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
            return;
        // Stops a pending retry, which would otherwise send a second request beside this one.
        RetryTimer!.ActivateTimer(false);
        CalculateReliableTime();
    }
}
