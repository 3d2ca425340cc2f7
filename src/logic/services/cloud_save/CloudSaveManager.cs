/*
 * Decides between the local save and the cloud's copy, and moves either one to the other side.
 * Initialize picks a handler and waits for the first valid scene; from then on a completed login
 * starts DownloadSaveState, which retries until it is answered or blocked. A downloaded record
 * goes to ResolveDownloadedState, which uploads the local save, restores the cloud's or leaves
 * both alone. Upload triggers call UploadSaveState, which sends nothing until a download has been
 * answered. MultipleAccountResolutionBlock and IsSyncing each close both directions while they are
 * set.
 */
using Quib.Authentication;
using Quib.General;
using Quib.PlayerStats;
using Quib.Save;

namespace Quib.CloudSave;

/// <summary>Keeps a copy of the save in the cloud: after a login the one played for longer wins, then the local one goes up.</summary>
public static class CloudSaveManager
{
    const string OverwriteCloudSaveWithLocalSaveKey = "EditorDeleteCloudDataAtRuntimeSaveKey";
    const int RetryDownloadDuration = 5;
    /// <summary>
    /// In seconds, as play time is. It keeps a small lead of the cloud's copy from replacing the
    /// running game.
    /// </summary>
    const double PlayTimeMargin = 5;

    internal static readonly ResetGameDisplayOptions SyncingDisplay = new(3, "Syncing Save...");

    static SaveToCloudHandler SaveToCloudHandler = null!;
    static SetTimer? RetryDownloadTimer;
    /// <summary>
    /// Counts every assignment to OverwriteCloudSaveWithLocal, so that an upload can tell on its
    /// return whether the flag was set again meanwhile.
    /// </summary>
    static int overwriteChanges;

    /// <summary>Includes the waits between attempts.</summary>
    public static bool IsDownloading { get; private set; }

    /// <summary>Whether the cloud's copy is being loaded into the game.</summary>
    public static bool IsSyncing { get; private set; }
    public static bool HasDownloadedThisSession { get; private set; }
    public static bool MultipleAccountResolutionBlock { get; private set; }
    /// <summary>
    /// Taken by UploadSaveState even when the snapshot is then held back for want of a download.
    /// </summary>
    public static SaveState? CachedSaveStateToUpload { get; private set; }

    /// <summary>How many snapshots of this game's own save have been sent up in this run.</summary>
    public static int UploadsSent { get; private set; }

    /// <summary>The number, counted as <see cref="UploadsSent"/> counts, of the newest snapshot that reached the cloud;
    /// 0 while none has in this run.</summary>
    public static int NewestUploadStored { get; private set; }

    /// <summary>Raised once a snapshot of this game's own save has reached the cloud.</summary>
    public static event Action? SaveUploadedAction;

    /// <summary>Whether the cloud's copy is overwritten instead of compared, until an upload has succeeded.</summary>
    public static bool OverwriteCloudSaveWithLocal
    {
        get => PreferenceStore.GetInt(OverwriteCloudSaveWithLocalSaveKey) != 0;
        set
        {
            PreferenceStore.SetInt(OverwriteCloudSaveWithLocalSaveKey, value ? 1 : 0);
            // Advances even if the value stays the same: a second wipe while the flag is already
            // set must still count as a change.
            overwriteChanges++;
        }
    }

    public static double LocalTimePlayed => PlayerStatsManager.GetPlayerStat<PlayerStatTimePlayed>().TotalSecondsPlayed;
    public static int TotalPlaySesssions => PlayerStatsManager.GetPlayerStat<PlayerStatTotalSessions>().TotalSessions;
    /// <summary>
    /// Signing in is not checked here; the handler does that and answers with a failure.
    /// </summary>
    public static bool CanDownload => !MultipleAccountResolutionBlock && !IsSyncing;
    public static bool CanUpload => CanDownload && AuthenticationController.IsAuthenticated;

    public static void Initialize()
    {
        // The first handler found is used. With none, nothing is subscribed, so neither logins nor
        // triggers lead to a transfer.
        if (AssemblyHelper.CreateInstancesOf<SaveToCloudHandler>() is not [var handler, ..])
            return;
        SaveToCloudHandler = handler;
        SceneLoader.LoadedFirstValidSceneAction += OnLoadedFirstValidScene;
    }

    /// <summary>Tries again and again, until it has an answer or downloads are blocked.</summary>
    public static void DownloadSaveState()
    {
        if (!CanDownload || IsDownloading)
        {
            Note($"Download Save State blocked. CanDownload:{CanDownload}. IsDownloading: {IsDownloading}");
            return;
        }
        Attempt();

        static void Attempt()
        {
            // Checked anew on every attempt. If a block has begun during the wait, this sets
            // IsDownloading to false and the loop ends; it takes another call of DownloadSaveState
            // to start it again.
            IsDownloading = CanDownload;
            // An empty cloud counts as an answer just as a record does; otherwise a new player's
            // uploads would be refused for good.
            if (IsDownloading)
                ProcessDownloadSaveState(OnDownloaded, OnDownloaded, OnFailed);
        }

        static void OnDownloaded() => (HasDownloadedThisSession, IsDownloading) = (true, false);

        // IsDownloading stays true through the wait, so another call of DownloadSaveState cannot
        // start a second loop beside this one.
        static void OnFailed() => (RetryDownloadTimer ??= CreateRetryTimer()).ActivateAndThen(Attempt);
    }

    /// <summary>Refused until the cloud's copy has been looked at, since it might be the better one.</summary>
    public static void UploadSaveState()
    {
        if (!CanUpload)
        {
            Note("UploadSaveState() called but CanUpload is false. Exiting process");
            return;
        }
        CachedSaveStateToUpload = SaveStateManager.GetCurrentSaveState();
        if (HasDownloadedThisSession)
            UploadLocal(CachedSaveStateToUpload);
        else
            Note("UploadSaveState() called but has not downloaded yet this session. Exiting process");
    }

    public static void ProcessDownloadSaveState(Action? onComplete, Action? onNoDataOnServerYet, Action? onFail)
    {
        if (!CanDownload)
        {
            Note($"ProcessDownloadSaveState called but process cancelled. CanDownload: {CanDownload}");
            // A refusal is reported as a failure here, unlike in ProcessUploadSaveState, which
            // returns without a callback.
            onFail?.Invoke();
            return;
        }
        Note("Calling SaveToCloudHandler.DownloadSaveState");
        SaveToCloudHandler.DownloadSaveState(OnRecord, OnNoData, OnFailed);

        void OnRecord(CloudSaveState record)
        {
            // The player is choosing between two saves by now, and neither may change under the choice.
            if (MultipleAccountResolutionBlock)
            {
                // Reported as a failure so that the record is not taken as looked at. The retry
                // then stops in Attempt if the choice is still open.
                OnFailed();
                return;
            }
            Note("Download cloud save state successful. Now calling ResolveDownloadState");
            ResolveDownloadedState(record);
            onComplete?.Invoke();
        }

        void OnNoData()
        {
            Note("No save data found on server from download");
            // With the flag set, the local save goes up at once, since there is nothing to compare
            // it with. Otherwise the first upload is left to a trigger.
            if (OverwriteCloudSaveWithLocal)
                UploadLocal(SaveStateManager.GetCurrentSaveState());
            onNoDataOnServerYet?.Invoke();
        }

        void OnFailed()
        {
            Note("Failed to download cloud save from server");
            onFail?.Invoke();
        }
    }

    /// <summary>Neither callback runs while uploads are blocked.</summary>
    public static void ProcessUploadSaveState(SaveState saveState, Action? onComplete, Action? onFail)
    {
        if (!CanUpload)
            return;
        Note("Will now try and upload save state to cloud");
        SaveToCloudHandler.UploadSaveState(RecordOf(saveState), () => onComplete?.Invoke(), () => onFail?.Invoke());
    }

    /// <summary>
    /// The order of the checks is the order of precedence: the local overwrite flag beats the
    /// record's own OverwriteLocal, and that beats the comparison of play times.
    /// </summary>
    public static void ResolveDownloadedState(CloudSaveState cloudSaveState)
    {
        Note("Begin Resolve download cloud save data");
        if (OverwriteCloudSaveWithLocal)
        {
            Note(
                "OverwriteCloudSaveWithLocal is set to true. Upload the local state to the server, overwriting the save on there"
            );
            // Calls UploadLocal directly, because UploadSaveState would still refuse:
            // HasDownloadedThisSession is set only after this method returns.
            UploadLocal(SaveStateManager.GetCurrentSaveState());
            return;
        }

        bool overwrite = cloudSaveState.OverwriteLocal;
        Note($"Cloud save data is set to overwrite local save: {overwrite}");
        if (!overwrite)
        {
            overwrite = IsAheadOfLocal(cloudSaveState);
            Note(
                $"Cloud save play time: {cloudSaveState.PlayTime}. Local save play time: {LocalTimePlayed + PlayTimeMargin}. Sync save with cloud: {overwrite}"
            );
        }
        Note($"Checked cloud save state. Overwrite local data: {overwrite}");
        if (overwrite)
            Restore(cloudSaveState);
        else
            Note("Preserve local save state");
    }

    public static CloudSaveState ConvertLocalSaveToCloudSave(TimeSpan timePlayed, bool setOverwriteLocalFlag) =>
        new(
            SaveStateManager.GetCurrentSaveState(),
            timePlayed.TotalSeconds,
            PlayerStatStartDate.DateStart,
            TotalPlaySesssions,
            setOverwriteLocalFlag
        );

    /// <summary>
    /// The flag is false so that an ordinary upload has to win by play time on the next device that
    /// reads it.
    /// </summary>
    internal static CloudSaveState RecordOf(SaveState saveState) =>
        new(saveState, LocalTimePlayed, PlayerStatStartDate.DateStart, TotalPlaySesssions, overwriteLocal: false);

    /// <summary>
    /// With 100 seconds played locally, a record of 105 leaves the local save in place and one of
    /// 106 replaces it.
    /// </summary>
    internal static bool IsAheadOfLocal(CloudSaveState record) => record.PlayTime > LocalTimePlayed + PlayTimeMargin;

    /// <summary>Makes the player's choice between two saves hold, even if the next upload fails or the game is killed.</summary>
    internal static void OnAccountChanged(bool overwriteItsSave, bool hasReadItsSave)
    {
        (OverwriteCloudSaveWithLocal, HasDownloadedThisSession) = (overwriteItsSave, hasReadItsSave);
        // Setting the flag above has also advanced overwriteChanges, so an upload begun before the
        // change of account cannot clear it.
        PreferenceStore.Flush();
    }

    static void OnLoadedFirstValidScene()
    {
        AuthenticationController.PrimaryAuthenticationCompleteAction += OnPrimaryAuthenticationComplete;
        MultipleAccountsController.ResolutionStartedAction += () => MultipleAccountResolutionBlock = true;
        MultipleAccountsController.ResolutionEndedAction += () => MultipleAccountResolutionBlock = false;
        // Each trigger is handed UploadSaveState, so its requests pass the same checks as any
        // other upload.
        foreach (var trigger in AssemblyHelper.CreateInstancesOf<UploadTrigger>())
            trigger.Initialize(UploadSaveState);
    }

    static void OnPrimaryAuthenticationComplete()
    {
        RetryDownloadTimer = CreateRetryTimer();
        Note("Authentication has completed. Will now attempt download and setup repeat uploads by interval");
        DownloadSaveState();
    }

    static SetTimer CreateRetryTimer()
    {
        var timer = SetTimer.CreateTimerInScene("SaveCloudDownloadRetryTimer", persistAcrossScenes: true);
        timer.SetTimerDuration(RetryDownloadDuration);
        return timer;
    }

    static void UploadLocal(SaveState snapshot)
    {
        // Compared again in OnUploaded. If this is 4 and the game is wiped during the upload, the
        // count becomes 5, and the flag survives because the wiped save has not gone up yet.
        int changesBefore = overwriteChanges;
        int number = ++UploadsSent;
        ProcessUploadSaveState(snapshot, OnUploaded, onFail: null);

        void OnUploaded()
        {
            // Answers may arrive out of order: if upload 2 is stored before upload 1, the late
            // answer gives Max(2, 1) and the value stays 2.
            NewestUploadStored = Math.Max(NewestUploadStored, number);
            Guarded.Raise(SaveUploadedAction, static handler => handler());
            // A game that was wiped while this was on its way has still to overwrite it.
            if (!OverwriteCloudSaveWithLocal || overwriteChanges != changesBefore)
                return;
            OverwriteCloudSaveWithLocal = false;
            // Written out at once, or a killed game could find the old flag at its next login and
            // overwrite the cloud again.
            PreferenceStore.Flush();
        }
    }

    static void Restore(CloudSaveState record)
    {
        if (record.OverwriteLocal)
        {
            Note(
                "The cloud save state has overwrite local set to true. We'll overwrite local and now send this state up with the flag set to false"
            );
            // Has to come before IsSyncing is set, since CanUpload would then be false and the
            // request would be dropped without a callback. It bypasses UploadLocal, so it is not
            // counted in UploadsSent and raises no SaveUploadedAction.
            ProcessUploadSaveState(record.SaveState, onComplete: null, onFail: null);
        }
        // Holds back downloads and uploads until the callback below runs, so that a save in the
        // middle of being replaced is not sent up.
        IsSyncing = true;
        Note("Calling SaveStateManager.LoadSaveState");
        SaveStateManager.ReplaceSaveWith(
            record.SaveState,
            SyncingDisplay,
            () =>
            {
                Note("Load and reset is complete. IsSyncing set to false");
                IsSyncing = false;
            }
        );
    }

    static void Note(string message) => DebugLogger.Log<CloudSaveLogs>(message, typeof(CloudSaveManager));
}
