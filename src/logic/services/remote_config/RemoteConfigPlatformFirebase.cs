/*
 * Completes initialization at once and runs each fetch as a loop: a failure arms a timer that
 * starts the fetch again, and a success activates the new texts and calls back.
 */
using PetShop.Backends;

namespace Quib.RemoteConfig;

/// <summary>Fetches from the remote configuration service, and keeps trying until it answers.</summary>
public sealed class RemoteConfigPlatformFirebase : RemoteConfigPlatform
{
    const float RetryDelay = 5;

    public override bool TryGetValue(string key, out string? value) =>
        RemoteConfigService.AllValues.TryGetValue(key, out value);

    protected override void ProcessInitialize(Action onComplete) => onComplete();

    protected override void ProcessFetchValues(Action onComplete)
    {
        SetTimer? retryTimer = null;
        StartFetch();

        void StartFetch() => RemoteConfigService.Fetch(OnFetched, Retry);

        void OnFetched()
        {
            // Must precede the callback: TryGetValue reads AllValues, which keeps the previous
            // texts until this call.
            RemoteConfigService.Activate();
            ThreadSafeCallbackController.CallbackOnThreadSafe(onComplete);
        }

        void Retry()
        {
            retryTimer ??= SetTimer.CreateReusable("Timer_Retry_Fetch_Firebase_Remote_Config", RetryDelay, StartFetch);
            retryTimer.ActivateTimer(true);
        }
    }
}
