/*
 * Links an identity to the account that is logged in, as a process that shares the single turn
 * with logins. LinkProcess checks that the link is allowed, takes the turn, calls the component,
 * and on success refreshes the account information before it reports completion. The turn is given
 * up before the caller's callbacks run. An identity that another account has claimed is announced
 * through MultipleAccountsDetectedAction, which MultipleAccountsController answers by starting the
 * resolution.
 */
using PetShop.Backends;

namespace Quib.Authentication;

// Attaching an identity to the account that is logged in.
public static partial class AuthenticationController
{
    /// <summary>
    /// The ID is the component's index in AuthComponents, so 0 is the primary one and an ID out of
    /// range throws.
    /// </summary>
    public static void LinkAccount(
        int authId,
        bool forceLink,
        Action? onComplete,
        Action<AuthenticateError>? onFail,
        bool nullCallbacksOnSceneLoad
    ) => LinkAccount(GetAuthComponent(authId), forceLink, onComplete, onFail, nullCallbacksOnSceneLoad);

    public static void LinkAccount(
        AuthComponent authComponent,
        bool forceLink,
        Action? onComplete,
        Action<AuthenticateError>? onFail,
        bool nullCallbacksOnSceneLoad
    )
    {
        var wrapped = Wrap(onComplete, onFail, nullCallbacksOnSceneLoad);
        LinkAccount(authComponent, forceLink, wrapped.OnComplete, wrapped.OnFail);
    }

    /// <summary>The process is over when either callback runs, so that they may start another.</summary>
    public static void LinkAccount(
        AuthComponent authComponent,
        bool forceLink,
        Action? onComplete,
        Action<BackendError>? onFail
    ) => new LinkProcess(authComponent, onComplete, onFail).Start(forceLink);

    sealed class LinkProcess(AuthComponent component, Action? onComplete, Action<BackendError>? onFail) : Process
    {
        string Name => NameOf(component);

        public void Start(bool forceLink)
        {
            Note("Start linking auth component: " + Name);
            // The device may be linked only by force, since that moves it to the active account.
            // Another identity may be linked only while the device's own account is active, with
            // or without force.
            if (IsAuthenticating)
                Refuse(OneProcessAtATime + ". Failed link process");
            else if (component.IsPrimaryAuth ? !forceLink : !PrimaryAccountIsActive)
                Refuse(
                    "If you want to link Primary to current account, use forceLink. There shouldn't be a scenario "
                        + "where you would want to link primary but not force it"
                );
            else
            {
                TakeTurn();
                component.LinkAccount(forceLink, OnLinked, OnLinkFailed);
            }
        }

        /// <summary>
        /// No turn was taken here, and GiveUpTurn inside Fail leaves the flag up if a different
        /// process is holding it.
        /// </summary>
        void Refuse(string reason)
        {
            Warn(reason);
            Fail(BackendError.Blank);
        }

        void OnLinked()
        {
            // Linking the device makes the active account its own. The flags must be set before
            // the refresh, which stores the payload only while PrimaryAccountIsActive is true.
            if (component.IsPrimaryAuth)
                PrimaryAccountExists = PrimaryAccountIsActive = true;
            Note("On link complete, refresh primary account player info");
            RefreshPlayerAccountInfo(_ => OnRefreshed(), OnRefreshFailed);
        }

        void OnRefreshed()
        {
            GiveUpTurn();
            AuthenticationCompleteAction?.Invoke(component);
            onComplete?.Invoke();
            if (component.IsPrimaryAuth)
                PrimaryAuthenticationCompleteAction?.Invoke();
            Note("Successfully linked auth component " + Name);
            // If a callback above started another process, latestProcess is no longer this one and
            // the flag stays up for it.
            GiveUpTurn();
        }

        /// <summary>
        /// The backend has already accepted the link and the flags from OnLinked stay set, so a
        /// failure heard by the caller does not prove that nothing was linked.
        /// </summary>
        void OnRefreshFailed(BackendError error)
        {
            Complain($"Failed to link auth component {Name}. Error: {error.Report}");
            AuthenticateUnhandledErrorAction?.Invoke();
            Fail(error);
        }

        void OnLinkFailed(BackendError error)
        {
            // Must come before the event below: its listener logs in to the other account, and
            // that login would be refused if this link still held the turn.
            Fail(error);
            if (IsClaimedByAnotherAccount(error))
            {
                Note(
                    "Failed to get player account info because multiple accounts are discovered. Error: " + error.Report
                );
                MultipleAccountsDetectedAction?.Invoke(new(PrimaryAuthComponent, component));
                return;
            }
            Complain("Failed to get player account info. Error: " + error.Report);
            AuthenticateUnhandledErrorAction?.Invoke();
        }

        void Fail(BackendError error)
        {
            Warn($"Failed to link auth component {Name}. Error: {error.ErrorMessage}");
            GiveUpTurn();
            onFail?.Invoke(error);
        }
    }
}
