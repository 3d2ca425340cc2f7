/*
 * Fetches an account's information from the backend and stores it when it belongs to the device's
 * own account. RefreshPlayerAccountInfo is the step that ends a login to the device's account and
 * a successful link: it updates the components, then the shared primary account state, then tells
 * listeners. GetPlayerAccountInfo does the request itself and takes no turn for it, but starts a
 * login first when the given component is not part of the primary account. That login does need
 * the turn, so it is refused while another process runs.
 */
using PetShop.Backends;

namespace Quib.Authentication;

// Reading an account's information, which may go on beside a login or a link.
public static partial class AuthenticationController
{
    /// <summary>
    /// User data is asked for as well, because the cloud save is read out of it when two accounts
    /// are compared.
    /// </summary>
    public static GetPlayerCombinedInfoRequestParams DefaultGetAccountInfoRequestParams =>
        new(GetUserAccountInfo: true, GetUserData: true);

    /// <summary>Brings the components, and the primary account's information if it is the active one, up to date.</summary>
    public static void RefreshPlayerAccountInfo(
        Action<GetPlayerCombinedInfoResultPayload>? onComplete,
        Action<BackendError>? onFail
    )
    {
        // Taken before the request, since the reply overwrites the cached ID and would hide that
        // this device had none.
        bool hadId = CachedPlayerId != "";
        Note("Refresh get player account info");
        GetPlayerAccountInfo(
            null,
            DefaultGetAccountInfoRequestParams,
            OnReceived,
            onFail,
            nullCallbacksOnSceneChange: false
        );

        void OnReceived(GetPlayerCombinedInfoResultPayload info)
        {
            foreach (var component in AuthComponents)
                component.RefreshState(info.AccountInfo);
            // Judged when the reply arrives. While a recoverable account is logged in, its payload
            // goes to the caller but leaves the stored primary information and cached ID alone.
            if (PrimaryAccountIsActive)
            {
                PrimaryAccountPlayerCombinedInfo = info;
                // PlayerId reads the payload stored just above and falls back to the cached ID, so
                // swapping these two lines would cache the previous account's ID.
                CachedPlayerId = PlayerId;
                if (!hadId)
                    AssignedIdForFirstTimeOnDeviceAction?.Invoke();
            }
            AccountStateUpdatedAction?.Invoke();
            onComplete?.Invoke(info);
        }
    }

    public static void GetPlayerAccountInfo(
        AuthComponent? forSpecificAuthComponent,
        GetPlayerCombinedInfoRequestParams? requestParams,
        Action<GetPlayerCombinedInfoResultPayload>? onComplete,
        Action<AuthenticateError>? onFail,
        bool nullCallbacksOnSceneChange
    ) =>
        GetPlayerAccountInfo(
            forSpecificAuthComponent,
            requestParams,
            onComplete,
            (BackendError error) => onFail?.Invoke(ConvertPlayFabErrorToAuthenticateError(error)),
            nullCallbacksOnSceneChange
        );

    /// <param name="forSpecificAuthComponent">
    /// If it is no part of the primary account it is logged in first, and its account stays the active one.
    /// </param>
    public static void GetPlayerAccountInfo(
        AuthComponent? forSpecificAuthComponent,
        GetPlayerCombinedInfoRequestParams? requestParams,
        Action<GetPlayerCombinedInfoResultPayload>? onComplete,
        Action<BackendError>? onFail,
        bool nullCallbacksOnSceneChange
    )
    {
        var reply = new PendingReply(nullCallbacksOnSceneChange);
        // With no component, the request goes out for whichever account is logged in. A component
        // that the stored primary information already covers needs no login either.
        if (
            forSpecificAuthComponent is not { } component
            || component.IsPlatformAuthenticated(PrimaryAccountPlayerCombinedInfo?.AccountInfo)
        )
        {
            Request();
            return;
        }

        Note(
            $"Request to get player account info but auth component {NameOf(component)} is not authenticated yet. Calling authentication for component"
        );
        // A login to a non-primary identity leaves PrimaryAccountIsActive false once the device's
        // account is known, so callers that need that account back must log the device in again.
        // Request runs only if the login succeeds.
        AuthenticateComponent(
            component,
            allowCreateAccount: false,
            Request,
            error =>
            {
                Note(
                    "Failed to get player account info due to failed authentication on auth component "
                        + NameOf(component)
                );
                Fail(error);
            }
        );

        void Request()
        {
            Note("Making request to get player account info");
            // Without explicit parameters only the account information is requested, so a caller
            // that needs user data has to ask for it.
            GameBackend.GetPlayerCombinedInfo(
                new() { InfoRequestParameters = requestParams ?? new(GetUserAccountInfo: true) },
                result =>
                {
                    Note("Successfully got player account info. GetPlayerAccountInfo process complete");
                    reply.Deliver(onComplete, result.InfoResultPayload);
                },
                Fail
            );
        }

        void Fail(BackendError error)
        {
            Complain("Failed to get player account info. GetPlayerAccountInfo process failed");
            reply.Deliver(onFail, error);
        }
    }
}
