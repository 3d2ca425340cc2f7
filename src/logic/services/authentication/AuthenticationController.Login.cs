/*
 * Logs a component in and sees to it that the device ends up with an account where it can.
 * LoginProcess takes the turn, authenticates, and then either completes, links the device to the
 * account just found, or links an unknown identity to the account already logged in.
 * PrimaryAccountExists and PrimaryAccountIsActive, shared with the link code, decide which way it
 * goes. When the device's own account is active, completion also waits for its information to be
 * refreshed.
 */
using PetShop.Backends;

namespace Quib.Authentication;

// Logging in.
public static partial class AuthenticationController
{
    /// <summary>
    /// Creates no account: for an unknown device, with no component authenticated, the caller gets
    /// AccountDoesntExist and AccountNotFoundAction is raised.
    /// </summary>
    public static void AuthenticatePrimary(
        Action? onComplete,
        Action<AuthenticateError>? onFail,
        bool nullCallbacksOnSceneChange
    ) => AuthenticateComponent(PrimaryAuthComponent, false, onComplete, onFail, nullCallbacksOnSceneChange);

    /// <summary>Logs the device in, and creates its account if it has none.</summary>
    public static void CreateNewLocalAccount(Action? onComplete, Action? onFail, bool nullCallbacksOnSceneChange) =>
        AuthenticateComponent(
            PrimaryAuthComponent,
            true,
            onComplete,
            _ => onFail?.Invoke(),
            nullCallbacksOnSceneChange
        );

    public static void AuthenticateComponent(
        int authId,
        bool allowCreateAccount,
        Action? onComplete,
        Action<AuthenticateError>? onFail,
        bool nullCallbacksOnSceneChange
    ) =>
        AuthenticateComponent(
            GetAuthComponent(authId),
            allowCreateAccount,
            onComplete,
            onFail,
            nullCallbacksOnSceneChange
        );

    public static void AuthenticateComponent(
        AuthComponent authComponent,
        bool allowCreateAccount,
        Action? onComplete,
        Action<AuthenticateError>? onFail,
        bool nullCallbacksOnSceneChange
    )
    {
        // Both callbacks go through one pending reply, and errors are mapped to the caller's terms
        // on the way.
        var wrapped = Wrap(onComplete, onFail, nullCallbacksOnSceneChange);
        AuthenticateComponent(authComponent, allowCreateAccount, wrapped.OnComplete, wrapped.OnFail);
    }

    /// <summary>Fails at once, with a blank error, while another process runs.</summary>
    public static void AuthenticateComponent(
        AuthComponent authComponent,
        bool allowCreateAccount,
        Action? onComplete,
        Action<BackendError>? onFail
    )
    {
        // Checked before a LoginProcess exists, so a refused login raises neither the started nor
        // the ended event and leaves latestProcess untouched.
        if (IsAuthenticating)
        {
            onFail?.Invoke(BackendError.Blank);
            Warn(OneProcessAtATime);
            return;
        }
        new LoginProcess(authComponent, onComplete, onFail).Start(allowCreateAccount);
    }

    sealed class LoginProcess(AuthComponent component, Action? onComplete, Action<BackendError>? onFail) : Process
    {
        string Name => NameOf(component);

        public void Start(bool allowCreateAccount)
        {
            Note($"Start authenticating component: {Name}. Allow create account if non found: {allowCreateAccount}");
            TakeTurn();
            component.Authenticate(allowCreateAccount, OnLoggedIn, OnLoginFailed);
        }

        void OnLoggedIn()
        {
            Note("Authentication complete. Player ID: " + Credential.Masked(component.PlatformUserId));
            // Knowledge of the device's account accumulates, while the active flag follows the
            // latest login. If the device is known and a recoverable identity logs in, the flags
            // become true and false, and the process completes without a link.
            PrimaryAccountExists |= component.IsPrimaryAuth;
            PrimaryAccountIsActive = component.IsPrimaryAuth;
            if (PrimaryAccountExists)
            {
                Complete();
                return;
            }
            Note(
                "Primary account isn't linked to any recoverable account. Now will try to link to the recoverable account that just authenticated"
            );
            // LinkAccount refuses to run while IsAuthenticating is set, so this login must release
            // the turn first.
            GiveUpTurn();
            // Force is required for the primary component. On success the link sets both primary
            // flags, so Complete then takes the branch that refreshes the account information.
            LinkAccount(PrimaryAuthComponent, forceLink: true, Complete, OnLinkFailed);
        }

        void OnLoginFailed(BackendError error)
        {
            Note("Authentication error: " + error.Report);
            if (error.Error == BackendErrorCode.AccountNotFound)
            {
                OnAccountNotFound(error);
                return;
            }
            Note($"Authentication of component {Name} has failed. Ending auth process");
            Fail(error);
            AuthenticateUnhandledErrorAction?.Invoke();
        }

        void OnAccountNotFound(BackendError error)
        {
            // Released here for the link below, which needs a free turn. On the path without a
            // link, the caller therefore hears of the failure with the turn already free.
            GiveUpTurn();
            if (AuthComponents.Any(other => other.IsAuthenticated))
            {
                Note("Account not found. Will try and link auth component to already authenticated component");
                // The identity has no account of its own, so it is attached to the active one.
                // LinkProcess still refuses this if the component is primary, or if the device's
                // account is not the active one.
                LinkAccount(component, forceLink: false, Complete, OnLinkFailed);
                return;
            }
            Note(
                "Account not found. No other authentication components are authenticated. Authentication of this auth component has failed"
            );
            Fail(error);
            // With this flag cleared, the next successful login to a recoverable identity links
            // the device to that account.
            if (component.IsPrimaryAuth)
                PrimaryAccountExists = false;
            AccountNotFoundAction?.Invoke(component);
        }

        void OnLinkFailed(BackendError error)
        {
            Note($"Failed to link auth component {Name} Ending auth process. Error: {error.Report}");
            AuthenticateUnhandledErrorAction?.Invoke();
            Fail(error);
        }

        /// <summary>
        /// Reached straight from a login or as the callback of a link. For a non-primary account it
        /// neither refreshes the stored information nor raises the completion events; only the
        /// caller is told.
        /// </summary>
        void Complete()
        {
            if (PrimaryAccountIsActive)
            {
                Note("Has authenticated primary account. Now we'll get the player account info");
                RefreshPlayerAccountInfo(_ => OnRefreshed(), OnRefreshFailed);
                return;
            }
            Note("Has authenticated non primary account. Auth component process is complete");
            End();
            onComplete?.Invoke();
        }

        void OnRefreshed()
        {
            // Ends before the callbacks so that they can start another login or link.
            End();
            onComplete?.Invoke();
            PrimaryAuthenticationCompleteAction?.Invoke();
            AuthenticationCompleteAction?.Invoke(component);
            Note("Has authenticated primary and also successfully got primary account info");
        }

        /// <summary>
        /// The login itself has succeeded, so PrimaryAccountIsActive stays true although the caller
        /// is told of a failure.
        /// </summary>
        void OnRefreshFailed(BackendError error)
        {
            Complain(
                "After authenticating, failed to get account info. This result is highly unlikely: Possible internet "
                    + $"connection failed at just the right time. This error is unhandled. Error: {error.Error}"
            );
            End();
            AuthenticateUnhandledErrorAction?.Invoke();
            Fail(error);
        }

        void Fail(BackendError error)
        {
            Warn($"Failed to authenticate auth component {Name}. Error: {error.ErrorMessage}");
            // After an ordinary login error the turn is still held at this point, so a login
            // started directly from onFail is refused. Callers that want to retry have to wait, as
            // ReturnToOwnAccount does.
            onFail?.Invoke(error);
            End();
        }

        void End()
        {
            // Raised before the flag is lowered: after a login that went through no link,
            // listeners still see IsAuthenticating as true.
            EndedAuthenticateProcessAction?.Invoke();
            GiveUpTurn();
        }
    }
}
