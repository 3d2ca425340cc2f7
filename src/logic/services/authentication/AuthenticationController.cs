using PetShop.Backends;
using Quib.UI;

namespace Quib.Authentication;

/// <summary>The one entry point to the backend's login: it keeps the ways to log in and runs one process at a time.</summary>
public static partial class AuthenticationController
{
    const string CachedPlayerIdKey = "AuthenticationCachedPlayerId";
    const string OneProcessAtATime =
        "Can't run more than one authenticate process at a time. It'd be a bloody nightmare";

    static Process? latestProcess;

    public static event Action? StartedAuthenticateProcessAction;

    /// <summary>Raised for a login, not for a link.</summary>
    public static event Action? EndedAuthenticateProcessAction;
    public static event Action? AuthenticateUnhandledErrorAction;
    public static event Action<AuthComponent>? AccountNotFoundAction;
    public static event Action<AuthComponent>? AuthenticationCompleteAction;
    public static event Action? AccountStateUpdatedAction;

    /// <summary>Raised whenever the device has logged in or been linked, and its account's information is there.</summary>
    public static event Action? PrimaryAuthenticationCompleteAction;
    public static event Action<AuthMultipleAccountsInfo>? MultipleAccountsDetectedAction;
    public static event Action? AssignedIdForFirstTimeOnDeviceAction;

    /// <summary>The primary one comes first.</summary>
    public static AuthComponent[] AuthComponents { get; private set; } = [];
    public static bool LoadingUiEnabled { get; private set; }

    public static bool IsAuthenticating
    {
        get;
        set
        {
            if (LoadingUiEnabled)
                LoadingScreen.Display(value);
            field = value;
        }
    }

    public static bool PrimaryAccountExists { get; private set; }

    /// <summary>Whether the account that is logged in at the backend is the device's own.</summary>
    public static bool PrimaryAccountIsActive { get; private set; }
    public static GetPlayerCombinedInfoResultPayload? PrimaryAccountPlayerCombinedInfo { get; private set; }

    public static string CachedPlayerId
    {
        get => PreferenceStore.GetString(CachedPlayerIdKey);
        private set => PreferenceStore.SetString(CachedPlayerIdKey, value);
    }

    public static bool IsAuthenticated => PrimaryAccountPlayerCombinedInfo != null;

    /// <summary>That of the last run until this run has logged in; empty on a new installation.</summary>
    public static string PlayerId => PrimaryAccountPlayerCombinedInfo?.AccountInfo?.PlayFabId ?? CachedPlayerId;
    public static AuthComponent PrimaryAuthComponent => AuthComponents[0];

    /// <inheritdoc cref="AuthComponent.PlatformUserId"/>
    public static string DeviceId => PrimaryAuthComponent.PlatformUserId;

    static LoadingScreen LoadingScreen => UiController.GetUiCanvas<LoadingScreen>();

    public static void Initialize()
    {
        PrimaryAccountIsActive = false;
        AuthComponents = [];
        var valid = AssemblyHelper
            .CreateInstancesOf<AuthComponent>()
            .FindAll(component => component.ValidOnCurrentPlatform);
        int primaries = valid.Count(component => component.IsPrimaryAuth);
        if (primaries != 1)
            throw new InvalidOperationException(
                $"Authentication only allows one primary authentication component. Found {primaries} valid primary auth components"
            );

        AuthComponents = [.. valid.OrderByDescending(component => component.IsPrimaryAuth)];
        Note("Auth Controller Initialize. Auth Components created: " + string.Join(',', AuthComponents.Select(NameOf)));
        for (int id = 0; id < AuthComponents.Length; id++)
        {
            AuthComponents[id].Meta.SetId(id);
            AuthComponents[id].Initialize();
        }
    }

    public static AuthComponent GetAuthComponent(int id) => AuthComponents[id];

    public static AuthComponent? GetPlatformFirstPartyAuthComponent() =>
        Array.Find(AuthComponents, component => component.IsFirstPartyLogin);

    /// <summary>Whether the loading overlay shows while a process runs.</summary>
    public static void EnableLoadingUi(bool enable)
    {
        LoadingUiEnabled = enable;
        if (!enable || IsAuthenticating)
            LoadingScreen.Display(enable);
    }

    public static AuthenticateError ConvertPlayFabErrorToAuthenticateError(BackendError error) =>
        new(
            error.Error switch
            {
                BackendErrorCode.AccountNotFound => AuthenticateErrorType.AccountDoesntExist,
                _ when IsClaimedByAnotherAccount(error) => AuthenticateErrorType.AccountResolveIssue,
                BackendErrorCode.None => AuthenticateErrorType.UserCancelled,
                _ => AuthenticateErrorType.Connectivity,
            }
        );

    static bool IsClaimedByAnotherAccount(BackendError error) =>
        error.Error is BackendErrorCode.LinkedAccountAlreadyClaimed or BackendErrorCode.LinkedDeviceAlreadyClaimed;

    /// <summary>The callbacks to hand to a process, for a caller that wants its errors mapped.</summary>
    static (Action OnComplete, Action<BackendError> OnFail) Wrap(
        Action? onComplete,
        Action<AuthenticateError>? onFail,
        bool dropOnSceneChange
    )
    {
        var reply = new PendingReply(dropOnSceneChange);
        return (
            () => reply.Deliver(onComplete),
            error => reply.Deliver(onFail, ConvertPlayFabErrorToAuthenticateError(error))
        );
    }

    static string NameOf(AuthComponent component) => component.GetType().Name;

    static void Note(string message) => DebugLogger.Log<AuthenticationLogs>(message, typeof(AuthenticationController));

    static void Warn(string message) =>
        DebugLogger.LogWarning<AuthenticationLogs>(message, typeof(AuthenticationController));

    static void Complain(string message) =>
        DebugLogger.LogError<AuthenticationLogs>(message, typeof(AuthenticationController));

    /// <summary>A login or a link, which holds <see cref="IsAuthenticating"/> while it runs.</summary>
    abstract class Process
    {
        protected void TakeTurn()
        {
            latestProcess = this;
            IsAuthenticating = true;
            StartedAuthenticateProcessAction?.Invoke();
        }

        /// <summary>Leaves the flag to another process that runs, which this one's callbacks may have started.</summary>
        protected void GiveUpTurn()
        {
            if (latestProcess == this || !IsAuthenticating)
                IsAuthenticating = false;
        }
    }
}
