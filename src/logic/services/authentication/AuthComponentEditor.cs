using PetShop.Backends;

namespace Quib.Authentication;

/// <summary>The primary login in the editor, which sends the device's id as a custom id.</summary>
public sealed class AuthComponentEditor : AuthComponent
{
    public override bool ValidOnCurrentPlatform => Application.IsEditor;
    public override bool IsPrimaryAuth => true;
    public override string PlatformUserId => Profile.DeviceId;
    public override bool IsLoggedIntoPlatform => true;

    public override bool IsPlatformAuthenticated(UserAccountInfo? userAccountInfo) =>
        !string.IsNullOrEmpty(userAccountInfo?.CustomIdInfo?.CustomId);

    protected override AuthComponentMeta CreateMeta() => new("Editor", null);

    protected override void OnLinkAccount(bool forceLink, Action onComplete, Action<BackendError> onFail)
    {
        Note("Link Editor Auth Component with PlayFab");
        GameBackend.LinkCustomID(
            new() { CustomId = PlatformUserId, ForceLink = forceLink },
            () =>
            {
                Note("Editor Auth Component link success");
                onComplete();
            },
            error =>
            {
                Note("Editor Auth Component link fail");
                onFail(error);
            }
        );
    }

    protected override void OnAuthenticate(
        bool allowCreateAccount,
        Action<LoginResult> onComplete,
        Action<BackendError> onFail
    )
    {
        Note("Authenticate Editor Auth Component with PlayFab");
        GameBackend.LoginWithCustomID(
            new() { CreateAccount = allowCreateAccount, CustomId = PlatformUserId },
            result =>
            {
                Note("Editor Auth Component authentication success");
                onComplete(result);
            },
            error =>
            {
                Note("Failed to authenticate PlayFab Editor Anon: " + error.Error);
                onFail(error);
            }
        );
    }

    static void Note(string message) => DebugLogger.Log<AuthenticationLogs>(message, typeof(AuthComponentEditor));
}
