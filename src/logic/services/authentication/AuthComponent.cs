using PetShop.Backends;

namespace Quib.Authentication;

/// <summary>A way to log in; every class of this kind that suits the platform is found and kept from the start.</summary>
public abstract class AuthComponent
{
    /// <summary>Whether this identity belongs to the account that is active now.</summary>
    public bool IsAuthenticated { get; private set; }
    public LoginResult? LoginResult { get; private set; }
    public AuthComponentMeta Meta => field ??= CreateMeta();

    public abstract bool ValidOnCurrentPlatform { get; }

    /// <summary>Whether this is the login that identifies the device. Each platform has exactly one.</summary>
    public abstract bool IsPrimaryAuth { get; }

    /// <summary>Whether this is a platform account, which survives a change of device and so can recover a game.</summary>
    public virtual bool IsFirstPartyLogin => false;
    public virtual bool CanCurrentlyCallAuth => true;

    /// <summary>A credential: never log it.</summary>
    public abstract string PlatformUserId { get; }
    public abstract bool IsLoggedIntoPlatform { get; }
    public virtual bool HasTriedLoginToPlatform => false;

    public virtual void Initialize() { }

    public abstract bool IsPlatformAuthenticated(UserAccountInfo? userAccountInfo);

    public void Authenticate(bool allowCreateAccount, Action onComplete, Action<BackendError> onFail) =>
        OnAuthenticate(
            allowCreateAccount,
            result =>
            {
                (LoginResult, IsAuthenticated) = (result, true);
                onComplete();
            },
            error =>
            {
                IsAuthenticated = false;
                onFail(error);
            }
        );

    /// <summary>Attaches this identity to the account that is logged in.</summary>
    public void LinkAccount(bool forceLink, Action? onComplete, Action<BackendError>? onFail) =>
        OnLinkAccount(forceLink, () => onComplete?.Invoke(), error => onFail?.Invoke(error));

    public void RefreshState(UserAccountInfo? userAccountInfo) =>
        IsAuthenticated = IsPlatformAuthenticated(userAccountInfo);

    protected abstract AuthComponentMeta CreateMeta();

    protected abstract void OnLinkAccount(bool forceLink, Action onComplete, Action<BackendError> onFail);

    protected abstract void OnAuthenticate(
        bool allowCreateAccount,
        Action<LoginResult> onComplete,
        Action<BackendError> onFail
    );
}

/// <summary>How a way to log in is shown to the player.</summary>
public sealed class AuthComponentMeta(string displayName, Sprite? sprite)
{
    public string DisplayName => displayName;
    public Sprite? Sprite => sprite;

    /// <summary>The component's place in the registry; 0 for the primary one.</summary>
    public int Id { get; private set; }

    public void SetId(int id) => Id = id;
}
