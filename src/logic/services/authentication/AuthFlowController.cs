using Quib.Privacy;
using static Quib.Authentication.AuthenticationController;

namespace Quib.Authentication;

/// <summary>Logs the player in once the terms are accepted, recovering or creating the account, and never gives up.</summary>
/// <remarks>The game changes scene while it starts, so every callback and timer here outlives a scene.</remarks>
public static class AuthFlowController
{
    const int RetryProcessDelay = 5;
    const int WaitRetryProcessDuration = RetryProcessDelay;
    const float StartDelay = 0.2f;

    static SetTimer RetryAuthProcessTimer = null!;

    public static bool IsRunningAuthFlow { get; private set; }

    public static void Initialize() => SceneLoader.LoadedFirstValidSceneAction += OnLoadedFirstValidScene;

    static void OnLoadedFirstValidScene()
    {
        RetryAuthProcessTimer = SetTimer.CreateTimerInScene(
            "Timer_AuthFlowController_Retry_Auth",
            persistAcrossScenes: true
        );
        RetryAuthProcessTimer.SetTimerDuration(RetryProcessDelay);
        if (PrivacyManager.HasPlayerAcceptedTerms)
            SetTimer.StartTimer(
                StartDelay,
                BeginAuthFlow,
                objectName: "Timer_AuthFlowController_Init_Delay",
                persistAcrossScenes: true
            );
        else
            PrivacyManager.TermsAcceptedStateUpdatedAction += BeginAuthFlow;
    }

    static void BeginAuthFlow()
    {
        if (IsRunningAuthFlow)
            return;
        IsRunningAuthFlow = true;
        Note("Begin Auth Flow");
        EnableLoadingUi(false);
        FirstPassAuthenticatePrimary(tryRecoveryIfAccountDoesntExist: true);
    }

    static void FirstPassAuthenticatePrimary(bool tryRecoveryIfAccountDoesntExist)
    {
        if (IsAuthenticated)
        {
            Note("Primary is already authenticated. Calling complete");
            OnSuccess();
            return;
        }
        Note("Calling Authenticate Primary auth component");
        AuthenticatePrimary(OnSuccess, OnFailure, nullCallbacksOnSceneChange: false);

        static void OnSuccess()
        {
            Note("Received success callback from auth primary");
            TryLinkFirstPartyAccount(OnEndAuthFlow);
        }

        void OnFailure(AuthenticateError error)
        {
            Note("Received fail callback from auth primary. Auth failed reason: " + error.Error);
            if (error.Error != AuthenticateErrorType.AccountDoesntExist)
            {
                Note(
                    $"Auth Flow will now wait {WaitRetryProcessDuration} seconds and then will try to authenticate primary again"
                );
                RetryAuthProcessTimer.ActivateAndThen(() => FirstPassAuthenticatePrimary(true));
            }
            else if (tryRecoveryIfAccountDoesntExist)
            {
                Note("Will now try to authenticate with first party recovery account");
                TryAutoAuthenticateFirstPartyRecoveryAccount();
            }
            else
            {
                Note("Will now try to create a new account");
                TryCreateNewAccount();
            }
        }
    }

    static void TryAutoAuthenticateFirstPartyRecoveryAccount()
    {
        if (GetPlatformFirstPartyAuthComponent() is not { } firstParty)
        {
            Note(
                "Trying to authenticate with first party recovery account but no first party recovery auth component found. Will now try and create new account"
            );
            TryCreateNewAccount();
            return;
        }
        Note("Call authenticate with first party recovery auth component");
        AuthenticateComponent(
            firstParty,
            allowCreateAccount: true,
            OnSuccess,
            OnFailure,
            nullCallbacksOnSceneChange: false
        );

        static void OnSuccess()
        {
            Note("First party recovery account authenticate success");
            OnEndAuthFlow();
        }

        static void OnFailure(AuthenticateError error)
        {
            Note("First party recovery account authenticate fail. Error: " + error.Error);
            if (error.Error == AuthenticateErrorType.UserCancelled)
            {
                Note("User cancelled first party login. Now will call create account");
                TryCreateNewAccount();
                return;
            }
            Note($"Auth Flow will now wait {WaitRetryProcessDuration} seconds and then will start whole process again");
            RetryAuthProcessTimer.ActivateAndThen(BeginAuthFlow);
            OnEndAuthFlow();
        }
    }

    static void TryCreateNewAccount() =>
        CreateNewLocalAccount(
            () =>
            {
                Note("Received success callback from creating new local account");
                OnEndAuthFlow();
            },
            () =>
            {
                Note(
                    $"Received FAILED callback from creating new local account. Will try again in {WaitRetryProcessDuration} seconds"
                );
                RetryAuthProcessTimer.ActivateAndThen(TryCreateNewAccount);
            },
            nullCallbacksOnSceneChange: false
        );

    static void TryLinkFirstPartyAccount(Action? onProcessConcluded)
    {
        Note("Try link first party account process start");
        if (GetPlatformFirstPartyAuthComponent() is not { } firstParty)
        {
            Conclude("Exiting link. No first party account found");
            return;
        }

        Note("Continue try to link first party account. First party account type: " + firstParty.GetType().FullName);
        if (PrimaryAccountPlayerCombinedInfo is not { } primary)
            Conclude("Exiting link. Is not authenticated at all");
        else if (firstParty is { IsLoggedIntoPlatform: false, HasTriedLoginToPlatform: true })
            Conclude("Exiting link. Is not logged into first party platform and has tried to login before");
        else if (firstParty.IsPlatformAuthenticated(primary.AccountInfo))
            Conclude("Exiting link. Is already authenticated");
        else
        {
            Note("Making link first party auth component call");
            LinkAccount(
                firstParty,
                forceLink: false,
                () => Conclude("Conclude try link first party account. SUCCESS"),
                _ => Conclude("Conclude try link first party account. FAILED TO LINK"),
                nullCallbacksOnSceneLoad: false
            );
        }

        void Conclude(string outcome)
        {
            Note(outcome);
            onProcessConcluded?.Invoke();
        }
    }

    static void OnEndAuthFlow()
    {
        IsRunningAuthFlow = false;
        EnableLoadingUi(true);
    }

    static void Note(string message) => DebugLogger.Log<AuthenticationLogs>(message, typeof(AuthFlowController));
}
