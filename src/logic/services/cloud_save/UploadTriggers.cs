using Quib.Purchasing;
using Quib.Save;

namespace Quib.CloudSave;

/// <summary>An occasion to upload the save; every class of this kind is found and kept from the first scene on.</summary>
public abstract class UploadTrigger
{
    Action? requestCloudSaveCallback;

    public void Initialize(Action onRequestCloudSave)
    {
        requestCloudSaveCallback = onRequestCloudSave;
        OnInitialize();
    }

    public void RequestCloudSave() => requestCloudSaveCallback?.Invoke();

    protected abstract void OnInitialize();
}

/// <summary>Uploads when the user has left the game and it has been saved, in whichever order the two are announced.</summary>
public sealed class UploadTriggerOnAppFocus : UploadTrigger
{
    const double FreshSaveSeconds = 0.25;

    bool hasReceivedAppBackgroundEvent;
    double localSaveProcessedEventReceivedTime;

    protected override void OnInitialize()
    {
        AppFocusMethodBroadcaster.OnUserRequestedAppFocusAction += focus =>
        {
            hasReceivedAppBackgroundEvent = !focus;
            Check();
        };
        SaveManager.SavedAllAction += () =>
        {
            localSaveProcessedEventReceivedTime = Time.Elapsed;
            Check();
        };
    }

    void Check()
    {
        if (!hasReceivedAppBackgroundEvent || Time.Elapsed - localSaveProcessedEventReceivedTime > FreshSaveSeconds)
            return;
        DebugLogger.Log<CloudSaveLogs>(
            "App has lost focus and local save has been processed. Request cloud save",
            GetType()
        );
        RequestCloudSave();
    }
}

/// <summary>Uploads after a purchase, once what was bought has had a moment to reach the save.</summary>
public sealed class UploadTriggerOnPurchase : UploadTrigger
{
    const float Delay = 1;

    protected override void OnInitialize() =>
        PurchasingManager.PurchasedProductAction += _ => SetTimer.StartTimer(Delay, Request);

    void Request()
    {
        DebugLogger.Log<CloudSaveLogs>("Purchase completed. Request cloud save", GetType());
        RequestCloudSave();
    }
}
