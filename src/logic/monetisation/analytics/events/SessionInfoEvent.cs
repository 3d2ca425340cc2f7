/*
 * Reports who plays, and on what device, whenever a new session is detected.
 * CreateAndSendEventData leaves the two slow answers, the player id and the geolocation reply, to
 * PopulateAsyncParameters and builds the event in its callback, where the remaining values are
 * read on the spot. The sign-in wait and the lookup run side by side, and whichever ends last
 * triggers the event. Other managers may still add parameters just before it is sent.
 */
using Quib.Authentication;
using Quib.General;
using Quib.Privacy;

namespace Quib.Analytics;

/// <summary>Who plays, where and on what, at the start of a session.</summary>
public class AnalyticsEventSessionInfo(
    string country,
    string advertisingId,
    string utcOffset,
    string platform,
    string os,
    string appVersion,
    string abTestId,
    string thirdId,
    string ipAddress,
    string isp
) : AnalyticsEvent
{
    public string Country => country;
    public string AdvertisingId => advertisingId;
    public string UtcOffset => utcOffset;
    public string Platform => platform;
    public string OS => os;
    public string AppVersion => appVersion;
    public string AbTestId => abTestId;

    /// <summary>The player's id at the game backend.</summary>
    public string ThirdId => thirdId;
    public string IpAddress => ipAddress;
    public string Isp => isp;

    public override string EventName => "session_info";

    public override List<KeyValuePair<string, object?>> GetFormattedParameters() =>
        [
            new("country", country),
            new("advertising_id", advertisingId),
            new("utc_offset", utcOffset),
            new("platform", platform),
            new("OS", os),
            new("app_version", appVersion),
            new("ab_test_id", abTestId),
            new("third_id", thirdId),
            new("isp", isp),
            new("ip_address", ipAddress),
        ];
}

/// <summary>
/// The two answers that have to be waited for, handed over together once both are in.
/// </summary>
public readonly record struct SessionInfoAsyncRequestParameters(IPInfo IpInfo, string AuthPlayerId);

/// <summary>Reports each new session, once the login and the geolocation service have had a moment to answer.</summary>
public static class EventHandlerSessionInfo
{
    public const string GeolocationHostSetting = "geolocationHost";

    const float SignInWait = 2;
    const float LookupTimeout = 3;

    public static void Initialize() => NewSessionDetector.DetectedNewSessionAction += CreateAndSendEventData;

    /// <summary>
    /// Values not taken from the callback's argument are read when it runs, so they describe the
    /// moment of sending. Without an advertising id an empty text is sent.
    /// </summary>
    public static void CreateAndSendEventData() =>
        PopulateAsyncParameters(found =>
            AnalyticsManager.SendAnalyticEvent(
                new AnalyticsEventSessionInfo(
                    found.IpInfo.country,
                    AppTracking.TryGetAdvertisingId(out string advertisingId) ? advertisingId : "",
                    DeviceClock.TimeZone.BaseUtcOffset.ToString(@"hh\:mm\:ss"),
                    Application.Platform.ToString(),
                    DeviceInfo.OperatingSystem,
                    Application.Version,
                    "not_yet_assigned",
                    found.AuthPlayerId,
                    found.IpInfo.query,
                    found.IpInfo.isp
                )
            )
        );

    /// <summary>
    /// Calls back once both answers are in. With waits of 2 and 3, a player not yet signed in and a
    /// lookup that runs to its timeout are reported at about 3, not 5, because neither waits for
    /// the other.
    /// </summary>
    public static void PopulateAsyncParameters(Action<SessionInfoAsyncRequestParameters> onComplete)
    {
        // Null means "not answered yet" for both. They are locals captured by the functions below,
        // so overlapping calls do not mix their answers.
        IPInfo? ipInfo = null;
        string? playerId = null;

        // The first session begins in the start scene, which is gone long before the wait is over.
        if (AuthenticationController.IsAuthenticated)
            ConcludeSignIn();
        else
            SetTimer.StartTimer(SignInWait, ConcludeSignIn, persistAcrossScenes: true);
        WebJsonRequest.Get<IPInfo>(
            ServiceSettings.AddressOf(GeolocationHostSetting, "/json", defaultScheme: "http"),
            ConcludeLookup,
            () => ConcludeLookup(null),
            LookupTimeout
        );

        void ConcludeSignIn()
        {
            // Runs when the wait is over whether or not the login succeeded, and takes the id as
            // it stands then.
            playerId = AuthenticationController.PlayerId;
            CompleteIfBothAreIn();
        }

        void ConcludeLookup(IPInfo? reply)
        {
            // A web request whose success handler throws reports a failure as well.
            if (ipInfo != null)
                return;
            // A failed lookup becomes an empty record, so the event still goes out. The assignment
            // precedes the completion so that, if the callback throws, the failure report that
            // follows finds it set and does not complete a second time.
            ipInfo = reply ?? new();
            CompleteIfBothAreIn();
        }

        void CompleteIfBothAreIn()
        {
            // Called after either answer; the first call finds the other one still null and does
            // nothing.
            if (ipInfo != null && playerId != null)
                onComplete(new(ipInfo, playerId));
        }
    }
}
