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
    public DateTime UtcDateTime => utc_datetime;
}
