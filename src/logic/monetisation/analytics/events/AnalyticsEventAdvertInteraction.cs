/*
 * Describes one step of an advert's display as an analytics event. The step and the advert type
 * together choose the event name, an empty name keeps the event from being sent, and the step
 * alone decides which figures join the common parameters.
 */
using Quib.Adverts;
using static Quib.Analytics.AnalyticsAdvertInteractionType;

namespace Quib.Analytics;

public enum AnalyticsAdvertInteractionType
{
    Request,
    Loaded,
    FailedToLoad,
    StartedToView,
    Completed,
    FailedToShow,
    CancelledByUser,
}

/// <summary>A step in an advert's display. The steps that have no event name are only logged.</summary>
public sealed class AnalyticsEventAdvertInteraction(
    AnalyticsAdvertInteractionType interactionType,
    AdType adType,
    string? placementId,
    string sdkName,
    string network,
    string? placementDescription,
    int duration,
    double revenue,
    string error
) : AnalyticsEvent
{
    /// <summary>
    /// Completed has a name for two advert types only; for another type it falls through to the
    /// empty name and is not sent.
    /// </summary>
    public override string EventName =>
        (interactionType, adType) switch
        {
            (StartedToView, _) => "advert_starttoview",
            (Completed, AdType.VideoReward) => "advert_completed",
            (Completed, AdType.Interstitial) => "advert_interstitial",
            (CancelledByUser, _) => "advert_cancelledbyuser",
            _ => "",
        };

    public override bool ExcludeFromSending => EventName == "";

    public override List<KeyValuePair<string, object?>> GetFormattedParameters()
    {
        List<KeyValuePair<string, object?>> parameters =
        [
            new("ad_instance_id", placementId),
            new("sdk_name", sdkName),
            new("ad_platform", network),
            new("placement", placementDescription),
        ];
        // A view that has just started has no duration yet, so only the two endings report one.
        if (interactionType is Completed or CancelledByUser)
            parameters.Add(new("duration", duration));
        // A cancelled view reports no revenue: StartedToView carries revenue alone,
        // CancelledByUser duration alone, Completed both.
        if (interactionType is StartedToView or Completed)
            parameters.Add(new("ilrd_value", revenue));
        return parameters;
    }

    /// <summary>
    /// The error appears only in this text; it is not among the event's parameters.
    /// </summary>
    public override string ToString() =>
        $"""
            [
            Interaction Type : {interactionType}
            Ad type : {adType}
            Placement ID : {placementId}
            SDK : {sdkName}
            Network : {network}
            Placement : {placementDescription}
            Error : {error}
            Interaction Duration : {duration}
            Revenue : {revenue}]
            """;
}
