namespace Quib;

/// <summary>Asks the world-time service what time it is.</summary>
public static class ServerTimeRequestHandler
{
    public static void GetServerTime(Action<ServerTimeInfo>? onSuccess, Action? onFail) =>
        WebJsonRequest.Get<ServerTimeInfo>(
            ServiceSettings.AddressOf("timeServiceHost", "/api/ip/"),
            info =>
            {
                if (info == null)
                    onFail?.Invoke();
                else
                    onSuccess?.Invoke(info);
            },
            onFail,
            WebJsonRequest.DefaultTimeout
        );
}

/// <summary>The reply of the world-time service; the fields are named as its keys are.</summary>
[Serializable]
public sealed class ServerTimeInfo
{
    public int unixtime;
    public DateTime utc_datetime;

    public int UnixTime => unixtime;

    /// <summary>The reader turns a date with an offset into the machine's local time; one with none is taken as UTC.</summary>
    public DateTime UtcDateTime =>
        utc_datetime.Kind == DateTimeKind.Local
            ? utc_datetime.ToUniversalTime()
            : DateTime.SpecifyKind(utc_datetime, DateTimeKind.Utc);
}
