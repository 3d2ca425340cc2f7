/*
 * Looks up the primary save key in a player's data and turns its text into a checked
 * CloudSaveState, reporting problems by log and a false result instead of an exception.
 */
using System.Diagnostics.CodeAnalysis;
using PetShop.Backends;

namespace Quib.CloudSave;

/// <summary>Finds the copy of the save among a player's data.</summary>
public static class PlayFabHelper
{
    /// <summary>False both when there is no record and when it cannot be read.</summary>
    public static bool TryConvertPlayFabUserDataCloudSaveState(
        Dictionary<string, UserDataRecord> userData,
        [NotNullWhen(true)] out CloudSaveState? cloudSaveState
    )
    {
        cloudSaveState = null;
        if (!userData.TryGetValue(CloudSaveConstants.PrimarySaveKey, out var entry))
        {
            DebugLogger.LogWarning<CloudSaveLogs>(
                "Cannot deserialize user data to cloud save state. UserDataRecord is missing data entry for: "
                    + CloudSaveConstants.PrimarySaveKey,
                typeof(PlayFabHelper)
            );
            return false;
        }

        try
        {
            // A null result skips Validate and ends in false without an error in the log.
            var record = Serializer.Deserialize<CloudSaveState?>(entry.Value);
            record?.Validate();
            // Assigned only after Validate has passed. A record that parses but has no save
            // entries throws there, so the out value is still null and the caller gets false.
            cloudSaveState = record;
        }
        catch (Exception error)
        {
            DebugLogger.LogError<CloudSaveLogs>(
                "Could not convert json to CloudSaveState: " + entry.Value,
                typeof(PlayFabHelper)
            );
            DebugLogger.LogError<CloudSaveLogs>("Deserialize Json exception: " + error, typeof(PlayFabHelper));
        }
        return cloudSaveState != null;
    }
}
