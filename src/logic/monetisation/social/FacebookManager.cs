using PetShop.Backends;
using Quib.Privacy;

namespace Quib.Facebook;

/// <summary>Starts the social SDK once a privacy choice is known, and keeps its switches in line with the choices.</summary>
public static class FacebookManager
{
    public static event Action? InitCompleteAction;

    public static void Initialize()
    {
        PrivacyManager.PrivacyStateUpdatedAction += OnPrivacyStateUpdated;
        SceneLoader.LoadedFirstValidSceneAction += OnLoadedFirstValidScene;
    }

    public static void RefreshPrivacy()
    {
        SocialService.CollectsAdvertiserId = PrivacyManager.AppTrackingPermissionEnabled;
        SocialService.TracksAdvertiser = true;
        SocialService.LogsAppEvents = PrivacyManager.HasPlayerAcceptedTerms;
    }

    static void OnLoadedFirstValidScene()
    {
        if (PrivacyManager.HasCompletedAppTrackingPermissionRequest)
            Start();
    }

    static void OnPrivacyStateUpdated()
    {
        if (SocialService.IsInitialized)
            RefreshPrivacy();
        else
            Start();
    }

    static void Start() => SocialService.Initialize(OnInitComplete, OnHideGame);

    static void OnInitComplete()
    {
        RefreshPrivacy();
        InitCompleteAction?.Invoke();
    }

    // The game plays on under the SDK's own interface.
    static void OnHideGame(bool isGameShown) { }
}
