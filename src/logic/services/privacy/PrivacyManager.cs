/*
 * Runs two steps in order, tracking and then terms, each of which takes the next as a callback and
 * passes straight on if it was answered before. Initialize hooks up the events and waits for the
 * first valid scene. There the saved answers decide between reporting completion at once and
 * starting the steps, which the settings can delay or leave to a call of RunPrivacyRequests.
 * Changes of either answer are also relayed as events.
 */
namespace Quib.Privacy;

/// <summary>Makes the tracking request and then asks for the terms, once for each installation.</summary>
public static class PrivacyManager
{
    /// <summary>Raised in every run: on the first valid scene if both requests were answered earlier.</summary>
    public static event Action? PrivacyRequestsCompleteAction;

    /// <summary>Follows each of the two events below.</summary>
    public static event Action? PrivacyStateUpdatedAction;
    public static event Action? AppTrackingPermissionStateUpdatedAction;
    public static event Action? TermsAcceptedStateUpdatedAction;

    public static bool HasCompletedPrivacyRequests =>
        HasPlayerAcceptedTerms && HasCompletedAppTrackingPermissionRequest;
    public static bool HasPlayerAcceptedTerms => GDPRManager.HasGivenConsent;
    public static bool HasCompletedAppTrackingPermissionRequest => AppTracking.HasCompletedAuthRequest;
    public static bool AppTrackingPermissionEnabled => AppTracking.HasAppTrackingAuthorization;

    public static void Initialize()
    {
        // The lambda reads the event when it runs, so listeners added after Initialize are reached
        // too. Being subscribed earlier than the handlers of the steps, it relays a change before
        // the next step starts.
        AppTracking.CompletedAuthRequestAction += () => Relay(AppTrackingPermissionStateUpdatedAction);
        GDPRManager.ConsentStateChangeAction += _ => Relay(TermsAcceptedStateUpdatedAction);
        SceneLoader.LoadedFirstValidSceneAction += OnLoadedFirstValidScene;
    }

    public static void RunPrivacyRequests()
    {
        Note("Privacy requests logic started");
        // The terms are requested only from the callback of the tracking step, and completion is
        // raised only from that of the terms.
        RequestTracking(() =>
            RequestConsent(() =>
            {
                Note("All privacy requests are complete");
                PrivacyRequestsCompleteAction?.Invoke();
            })
        );
    }

    static void OnLoadedFirstValidScene()
    {
        if (HasCompletedPrivacyRequests)
        {
            Note(
                "On loaded first scene the privacy requests have already been completed in a previous session. Calling PrivacyRequestsCompleteAction"
            );
            PrivacyRequestsCompleteAction?.Invoke();
            return;
        }

        Note(
            "On loaded first scene the privacy requests are not completed. Now the privacy stages that aren't completed will run"
        );
        var settings = QuibResourcesHelper.LoadObject<PrivacySettings>();
        Note(
            settings == null
                ? "Privacy settings asset not found. Running privacy requests"
                : "Detected privacy settings asset"
        );
        // The order of the cases counts: manual wins over a delay. Missing settings match neither
        // pattern and go to the default, as does a delay of 0, so the requests run at once; a
        // delay of 5 starts a five-second timer.
        switch (settings)
        {
            case { ManuallyCallPrivacyRequests: true }:
                Note(
                    "Privacy settings are set to manually call the requests. Will now wait for RunPrivacyRequests() to be called manually"
                );
                break;
            case { DelayPrivacyRequests: true, Delay: > 0 and var delay }:
                Note($"Privacy settings have a delay before calling the requests. Delay is {delay} seconds");
                // The timer has to outlive a change of scene, or the requests would not start if
                // the player moved on during the delay.
                SetTimer.StartTimer(
                    delay,
                    RunPrivacyRequests,
                    objectName: "PrivacyRequestsDelayTimer",
                    persistAcrossScenes: true
                );
                break;
            default:
                RunPrivacyRequests();
                break;
        }
    }

    static void RequestTracking(Action next)
    {
        Note("Start app tracking request");
        if (HasCompletedAppTrackingPermissionRequest)
        {
            Note("Has already made app tracking request. Completed app tracking request");
            next();
            return;
        }
        Note("Has not already made app tracking request. Starting request now");
        // Subscribed before the request, because AppTracking raises the event within that call;
        // afterwards it would be missed and the terms would not be asked for.
        AppTracking.CompletedAuthRequestAction += OnCompleted;
        AppTracking.RequestTrackingAuthorization();

        void OnCompleted()
        {
            // Removed before going on, so that a later tracking event does not run the following
            // steps again.
            AppTracking.CompletedAuthRequestAction -= OnCompleted;
            Note(
                "Received callback from AppTracking indicating that request is complete. Completed app tracking request"
            );
            next();
        }
    }

    static void RequestConsent(Action next)
    {
        Note("Start GDPR request");
        if (HasPlayerAcceptedTerms)
        {
            Note("Has already given GDPR consent. Completed GDPR request");
            next();
            return;
        }
        Note("Does not have GDPR consent yet. Call GDPRManager request");
        // GDPRManager raises this only when the answer changes. The saved answer is false at this
        // point, so the sequence goes on once the terms are accepted.
        GDPRManager.ConsentStateChangeAction += OnAnswered;
        GDPRManager.RequestGDPRConsent();

        void OnAnswered(bool consent)
        {
            GDPRManager.ConsentStateChangeAction -= OnAnswered;
            Note("Received callback from GDPRManager request. Completed GDPR request. Consent given: " + consent);
            next();
        }
    }

    /// <summary>
    /// The specific event goes first, then the general one, which is raised even if the specific
    /// one has no listeners.
    /// </summary>
    static void Relay(Action? change)
    {
        change?.Invoke();
        PrivacyStateUpdatedAction?.Invoke();
    }

    static void Note(string message) => DebugLogger.Log<PrivacyLogs>(message, typeof(PrivacyManager));
}
