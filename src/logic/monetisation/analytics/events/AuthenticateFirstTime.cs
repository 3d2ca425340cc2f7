/*
 * Sends a "new_authentication" event when the authentication controller reports that this device
 * got its first player id. Initialize only subscribes, so it has to run before that report; the
 * handler then reads PlayerId from the controller, which must hold the new id by the time the
 * action is raised.
 */
using Quib.Authentication;

namespace Quib.Analytics;

/// <summary>This device was given its first player id.</summary>
public sealed class AnalyticsEventAuthenticateFirstTime(string authenticatedPlayerId) : AnalyticsEvent
{
    public string AuthenticatedPlayerId => authenticatedPlayerId;
    public override string EventName => "new_authentication";

    public override List<KeyValuePair<string, object?>> GetFormattedParameters() =>
        [new("auth_id", AuthenticatedPlayerId)];
}

/// <summary>Reports the first login of an installation.</summary>
public static class EventHandlerAuthenticateFirstTime
{
    public static void Initialize() =>
        AuthenticationController.AssignedIdForFirstTimeOnDeviceAction += OnAssignedIdForFirstTimeOnDevice;

    static void OnAssignedIdForFirstTimeOnDevice() =>
        AnalyticsManager.SendAnalyticEvent(new AnalyticsEventAuthenticateFirstTime(AuthenticationController.PlayerId));
}
