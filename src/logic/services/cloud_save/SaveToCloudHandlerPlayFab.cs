/*
 * Carries the save to and from the game backend as serialized text under one key of the player's
 * data. Both requests first check the login, and a missing one goes through the same local Fail as
 * a backend error, so the caller hears of it through onFail. A download ends as a record, as no
 * data or as a failure; text that cannot be read is first copied to a spare key through Store,
 * which uploads use as well.
 */
using PetShop.Backends;
using Quib.Authentication;

namespace Quib.CloudSave;

/// <summary>Keeps the copy of the save in the player's data at the game backend.</summary>
public sealed class SaveToCloudHandlerPlayFab : SaveToCloudHandler
{
    public bool IsAuthenticated => AuthenticationController.IsAuthenticated;
    public string CurrentPlayFabId => AuthenticationController.PlayerId;

    /// <summary>A record that cannot be read counts as none, but only once its text is safe from the next upload.</summary>
    public override void DownloadSaveState(Action<CloudSaveState> onComplete, Action noDataOnServerYet, Action onFail)
    {
        if (!IsAuthenticated)
        {
            Note("Is not authenticated. Cannot download save state");
            Fail(BackendError.Blank);
            return;
        }
        Note("Is authenticated. Begin download save data");
        GameBackend.GetUserData(new() { PlayFabId = CurrentPlayFabId }, result => Read(result.Data), Fail);

        void Read(Dictionary<string, UserDataRecord> data)
        {
            Note("Got user data from cloud. Data:" + Environment.NewLine + string.Join(Environment.NewLine, data));
            if (PlayFabHelper.TryConvertPlayFabUserDataCloudSaveState(data, out var record))
                onComplete(record);
            else if (data.TryGetValue(CloudSaveConstants.PrimarySaveKey, out var unreadable))
                Store(KeyToKeep(unreadable, data), unreadable.Value, noDataOnServerYet, Fail);
            else
                noDataOnServerYet();
        }

        void Fail(BackendError error)
        {
            Note($"Failed to download save state. Error code: {error.Error}. Message: {error.ErrorMessage}");
            onFail();
        }
    }

    public override void UploadSaveState(CloudSaveState saveState, Action onComplete, Action onFail)
    {
        Note("Uploading cloud save" + Environment.NewLine + saveState);
        if (!IsAuthenticated)
        {
            Warn("Is not authenticated. Cannot upload save data");
            Fail(BackendError.Blank);
            return;
        }
        Note("Is authenticated. Begin upload save data");
        // Serialized here, before the request goes out, so the text shows the save as it is at
        // this call.
        Store(CloudSaveConstants.PrimarySaveKey, Serializer.Serialize(saveState), Succeed, Fail);

        void Succeed()
        {
            Note("Upload complete");
            onComplete();
        }

        void Fail(BackendError error)
        {
            Warn($"Failed to upload save state. Error code: {error.Error}. Message: {error.ErrorMessage}");
            onFail();
        }
    }

    /// <summary>
    /// The request names a single key, so keeping an unreadable text and uploading a save are
    /// separate updates.
    /// </summary>
    static void Store(string key, string text, Action onComplete, Action<BackendError> onFail) =>
        GameBackend.UpdateUserData(new() { Data = new() { [key] = text } }, onComplete, onFail);

    static string KeyToKeep(UserDataRecord unreadable, Dictionary<string, UserDataRecord> data)
    {
        string key = CloudSaveConstants.UnreadableSaveKey;
        // A key that is absent yields unreadable itself, which ends the loop. If
        // UnreadableSaveState and UnreadableSaveState2 both hold other records, the key becomes
        // UnreadableSaveState3, and no earlier copy is overwritten.
        for (int number = 2; data.GetValueOrDefault(key, unreadable) != unreadable; number++)
            key = CloudSaveConstants.UnreadableSaveKey + number;
        return key;
    }

    static void Note(string message) => DebugLogger.Log<CloudSaveLogs>(message, typeof(SaveToCloudHandlerPlayFab));

    static void Warn(string message) =>
        DebugLogger.LogWarning<CloudSaveLogs>(message, typeof(SaveToCloudHandlerPlayFab));
}
