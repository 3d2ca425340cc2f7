/*
 * Resolves the case where an identity being linked already belongs to another account. It logs in
 * to that recoverable account, collects both saves and shows them as cards, or skips the question
 * if the other account has no readable save. Either choice links the device by force to the
 * recoverable account; the choice only decides which save stays. Failure or cancelling leads back
 * through a device login, which shows which account the device belongs to. The static account
 * fields carry the data between these callbacks, so detection must come before any choice.
 */
using PetShop.Backends;
using Quib.CloudSave;
using Quib.Save;
using Quib.UI;
using static Quib.Authentication.AuthenticationController;

namespace Quib.Authentication;

/// <summary>Makes one account of two: the device moves to the recoverable one, and the player chooses whose save stays.</summary>
public static class MultipleAccountsController
{
    /// <summary>
    /// Passed to the timer between two attempts to log the device back in.
    /// </summary>
    const float LoginRetryDelay = 3;

    /// <summary>
    /// Kept after the cards are shown, because its ID later tells whether the device has moved and
    /// its user data whether a save record exists.
    /// </summary>
    static GetPlayerCombinedInfoResultPayload? recoverableAccount;

    /// <summary>From here until the end, the account that is logged in may not be the device's own.</summary>
    public static event Action? ResolutionStartedAction;
    public static event Action? ResolutionEndedAction;

    public static AuthMultipleAccountsInfo? CurrentAuthMultipleAccountsInfo { get; private set; }
    public static AuthMultipleAccountsInfoDetailed? CurrentAuthMultipleAccountsInfoDetailed { get; private set; }
    public static MultipleAccountsDisplay MultipleAccountsDisplay =>
        UiController.GetUiCanvas<MultipleAccountsDisplay>();

    /// <summary>
    /// To be called once: a second call would subscribe the handlers again, and each detection
    /// would start two resolutions.
    /// </summary>
    public static void Initialize()
    {
        SceneLoader.LoadedFirstValidSceneAction += OnLoadedFirstValidScene;
        MultipleAccountsDetectedAction += OnMultipleAccountsDetected;
    }

    static void OnLoadedFirstValidScene()
    {
        // The display's events are hooked up only after the first valid scene has loaded, whereas
        // detection is listened for from Initialize on.
        MultipleAccountsDisplay.ChosePrimaryAccountAction += OnChosePrimaryAccount;
        MultipleAccountsDisplay.ChoseRecoveryAccountAction += OnChoseRecoveryAccount;
        MultipleAccountsDisplay.CancelSelectAccountAction += OnCancelButtonPressed;
    }

    static void OnChosePrimaryAccount() => ResolveAccounts(useRecoverable: false);

    static void OnChoseRecoveryAccount() => ResolveAccounts(useRecoverable: true);

    /// <summary>
    /// Fetching the cards' data has left the recoverable account logged in, so cancelling must log
    /// the device in again before the resolution ends.
    /// </summary>
    static void OnCancelButtonPressed() => ReturnToOwnAccount(EndResolution);

    static void OnMultipleAccountsDetected(AuthMultipleAccountsInfo authMultipleAccountsInfo)
    {
        Note("Detected multiple player accounts. Now will run resolve process");
        ResolutionStartedAction?.Invoke();
        CurrentAuthMultipleAccountsInfo = authMultipleAccountsInfo;
        TryGetAccountsData();
    }

    static void TryGetAccountsData()
    {
        ShowOverlay();
        Note("Will now try to get the player account info for the recoverable account");
        // The identity is claimed by another account and so is no part of the primary one, which
        // makes this call log in to it. PrimaryAccountIsActive turns false, but the stored primary
        // information stays and is read in OnAccountsData.
        GetPlayerAccountInfo(
            CurrentAuthMultipleAccountsInfo!.RecoverableAuthComponent,
            DefaultGetAccountInfoRequestParams,
            OnAccountsData,
            OnAccountsDataFailed,
            nullCallbacksOnSceneChange: false
        );
    }

    static void OnAccountsData(GetPlayerCombinedInfoResultPayload recoverable)
    {
        Note("Successfully got recoverable account info");
        recoverableAccount = recoverable;

        // A copy that is due to be overwritten is of a game that the player has wiped.
        var primarySave =
            SaveOf(PrimaryAccountPlayerCombinedInfo) is { } copy && !CloudSaveManager.OverwriteCloudSaveWithLocal
                ? copy
                : CloudSaveManager.RecordOf(SaveStateManager.GetCurrentSaveState());
        var recoverableSave = SaveOf(recoverable);
        NoteSave($"Primary account CloudSaveState: {Environment.NewLine}{primarySave}");
        NoteSave(
            recoverableSave == null
                ? "Recovery account CloudSaveState is EMPTY"
                : $"Recovery account CloudSaveState: {Environment.NewLine}{recoverableSave}"
        );

        var (primary, other) = CurrentAuthMultipleAccountsInfo!;
        CurrentAuthMultipleAccountsInfoDetailed = new(primary, primarySave, other, recoverableSave);
        // There is nothing to choose between, so the device's save is kept without asking. The
        // device still moves to the recoverable account.
        if (recoverableSave == null)
        {
            ResolveAccounts(useRecoverable: false);
            return;
        }
        MultipleAccountsDisplay.OnRetrievedMultipleAccountsInfo(CurrentAuthMultipleAccountsInfoDetailed);
        HideOverlay();
    }

    static void OnAccountsDataFailed(AuthenticateError error)
    {
        DebugLogger.LogError<AuthenticationLogs>(
            "Failed to get recoverable account player info. Cannot resolve accounts with the info",
            typeof(MultipleAccountsController)
        );
        MultipleAccountsDisplay.OnError();
        HideOverlay();
        // The login may have succeeded and only the information request failed, so the recoverable
        // account could be the active one.
        ReturnToOwnAccount(EndResolution);
    }

    static void ResolveAccounts(bool useRecoverable)
    {
        var (kept, lost) = useRecoverable ? ("Recovery", "Primary") : ("Primary", "Recovery");
        Note(
            $"Resolve accounts begin. Using '{kept} account' as the new player account. This means the data in '{lost}' will be overwritten"
        );
        var accounts = CurrentAuthMultipleAccountsInfoDetailed!;
        ShowOverlay();

        // The cards stay up after a failed attempt, which has ended the resolution and left the recoverable account.
        if (PrimaryAccountIsActive)
        {
            ResolutionStartedAction?.Invoke();
            AuthenticateComponent(
                accounts.RecoverableAuthComponent,
                allowCreateAccount: false,
                MoveDevice,
                OnFailed,
                nullCallbacksOnSceneChange: false
            );
        }
        else
            MoveDevice();

        // Works on whichever account is active, which has to be the recoverable one by now.
        // LinkProcess would refuse the primary component without force.
        void MoveDevice() =>
            LinkAccount(
                accounts.PrimaryAuthComponent,
                forceLink: true,
                () => ApplyChoice(useRecoverable),
                OnFailed,
                nullCallbacksOnSceneLoad: false
            );

        // The kind of error makes no difference, since the device login that follows shows the
        // real state.
        void OnFailed(AuthenticateError error) => ReturnToOwnAccount(OnReturned);

        void OnReturned()
        {
            // The device may have moved after all, and only the news of it got lost.
            if (PlayerId == recoverableAccount!.AccountInfo!.PlayFabId)
            {
                ApplyChoice(useRecoverable);
                return;
            }
            HideOverlay();
            MultipleAccountsDisplay.OnError();
            EndResolution();
        }
    }

    static void ApplyChoice(bool useRecoverable)
    {
        var (_, primarySave, _, recoverableSave) = CurrentAuthMultipleAccountsInfoDetailed!;
        HideOverlay();
        MultipleAccountsDisplay.HideAll();

        // After a reinstall, the save on this device's card may not have reached the device yet.
        var saveToLoad =
            useRecoverable ? recoverableSave
            : CloudSaveManager.IsAheadOfLocal(primarySave) ? primarySave
            : null;
        if (saveToLoad != null)
            SaveStateManager.ReplaceSaveWith(saveToLoad.SaveState, CloudSaveManager.SyncingDisplay, onComplete: null);

        // A missing save has two causes. Without the key the account holds no record; with the key
        // present there is a record that could not be converted, and CloudSaveManager is told that
        // it has not been read.
        bool recordIsUnreadable =
            recoverableSave == null && recoverableAccount!.UserData!.ContainsKey(CloudSaveConstants.PrimarySaveKey);
        CloudSaveManager.OnAccountChanged(overwriteItsSave: !useRecoverable, hasReadItsSave: !recordIsUnreadable);
        EndResolution();
        // The account still holds its own save or none, so the kept one is sent up, after the
        // account change has been announced and the resolution ended.
        if (!useRecoverable)
            CloudSaveManager.UploadSaveState();
    }

    /// <summary>Begins at the next update: a failed login is still running while its caller hears of it.</summary>
    static void ReturnToOwnAccount(Action onReturned)
    {
        ThreadSafeCallbackController.CallbackOnThreadSafe(Attempt);

        // Repeats without limit: each failure starts the timer again, even across scene changes,
        // and onReturned runs only once the device has logged in. Until then the resolution stays
        // open and an overlay shown by ResolveAccounts stays up.
        void Attempt() =>
            AuthenticatePrimary(
                onReturned,
                _ => SetTimer.StartTimer(LoginRetryDelay, Attempt, persistAcrossScenes: true),
                nullCallbacksOnSceneChange: false
            );
    }

    static void EndResolution() => ResolutionEndedAction?.Invoke();

    /// <summary>
    /// A missing account or missing user data counts as an empty record, and a record that cannot
    /// be converted gives null as well.
    /// </summary>
    static CloudSaveState? SaveOf(GetPlayerCombinedInfoResultPayload? account) =>
        PlayFabHelper.TryConvertPlayFabUserDataCloudSaveState(account?.UserData ?? [], out var save) ? save : null;

    static void ShowOverlay()
    {
        LoadingScreenController.Display(true);
        // Locked only once the overlay is displayed, so that the state being held is the visible
        // one.
        LoadingScreenController.LockCurrentDisplayState(true);
    }

    static void HideOverlay()
    {
        // Unlocked first, as the lock would otherwise still apply when the overlay is told to
        // hide.
        LoadingScreenController.LockCurrentDisplayState(false);
        LoadingScreenController.Display(false);
    }

    static void Note(string message) =>
        DebugLogger.Log<AuthenticationLogs>(message, typeof(MultipleAccountsController));

    static void NoteSave(string message) => DebugLogger.Log<CloudSaveLogs>(message, typeof(MultipleAccountsController));
}
