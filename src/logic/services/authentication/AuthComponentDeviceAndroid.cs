using PetShop.Backends;

namespace Quib.Authentication;

/// <summary>The primary login on Android, by the device's id.</summary>
public sealed class AuthComponentDeviceAndroid : AuthComponent
{
    public override bool ValidOnCurrentPlatform => Application.Platform == RuntimePlatform.Android;
    public override bool IsPrimaryAuth => true;
    public override string PlatformUserId => Profile.DeviceId;
    public override bool IsLoggedIntoPlatform => true;

    public override bool IsPlatformAuthenticated(UserAccountInfo? userAccountInfo) =>
        !string.IsNullOrEmpty(userAccountInfo?.AndroidDeviceInfo?.AndroidDeviceId);

    protected override AuthComponentMeta CreateMeta() => new("Android", null);

    protected override void OnLinkAccount(bool forceLink, Action onComplete, Action<BackendError> onFail) =>
        GameBackend.LinkAndroidDeviceID(
            new() { AndroidDeviceId = PlatformUserId, ForceLink = forceLink },
            onComplete,
            onFail
        );

    protected override void OnAuthenticate(
        bool allowCreateAccount,
        Action<LoginResult> onComplete,
        Action<BackendError> onFail
    ) =>
        GameBackend.LoginWithAndroidDeviceID(
            new()
            {
                CreateAccount = allowCreateAccount,
                AndroidDevice = DeviceInfo.Model,
                AndroidDeviceId = PlatformUserId,
            },
            onComplete,
            error =>
            {
                Log.Info("PlayFab auth with device ID failed: " + error.ErrorMessage);
                onFail(error);
            }
        );
}
