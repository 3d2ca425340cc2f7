namespace Quib;

/// <summary>Fetches a JSON document over HTTP and reads it into a record.</summary>
public static class WebJsonRequest
{
    public const int DefaultTimeout = 1;

    const float PollPeriod = 0.02f;

    /// <summary>Returns at once; one of the callbacks runs later, on the main thread, whatever scenes load meanwhile.</summary>
    /// <param name="url">Null, for a service that is not set up, fails without touching the network.</param>
    /// <param name="onComplete">If it throws, <paramref name="onFail"/> runs too.</param>
    /// <param name="timeout">In seconds; 0 waits for the transfer's own end.</param>
    public static void Get<T>(string? url, Action<T?>? onComplete, Action? onFail, float timeout = DefaultTimeout)
    {
        var transfer = HttpTransfer.Get(url);
        SetTimer? timeoutTimer = null;
        SetTimer? pollTimer = null;
        if (!Maths.Approximately(timeout, 0))
            timeoutTimer = SetTimer.StartTimer(
                timeout,
                () => Finish(body: null),
                objectName: $"Timer_Timeout_WebJsonRequest_{typeof(T).Name}",
                persistAcrossScenes: true,
                useUnscaledTime: true
            );
        pollTimer = TimerWhileLoop.Create(
            () => transfer.IsDone,
            PollPeriod,
            () => Finish(transfer.Body),
            persistAcrossScenes: true,
            timerName: $"Timer_PollComplete_WebJsonRequest_{typeof(T).Name}"
        );

        void Finish(string? body)
        {
            timeoutTimer?.Cancel();
            pollTimer?.Cancel();
            if (body == null || !TryDeliver(body, onComplete))
                onFail?.Invoke();
        }
    }

    static bool TryDeliver<T>(string body, Action<T?>? onComplete)
    {
        try
        {
            var record = Serializer.Deserialize<T>(body);
            onComplete?.Invoke(record);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
