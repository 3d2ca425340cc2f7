using Quib.Save;
using Quib.Serialization;

namespace Quib.CloudSave;

/// <summary>The keys of the player's data at the backend.</summary>
public static class CloudSaveConstants
{
    public const string PrimarySaveKey = "SaveState";

    /// <summary>Where the text of a record that could not be read is kept; further ones get a number.</summary>
    public const string UnreadableSaveKey = "UnreadableSaveState";
}

/// <summary>The cloud's copy of a save, with what it takes to compare it with another.</summary>
[Serializable]
public sealed class CloudSaveState(
    SaveState saveState,
    double playTime,
    DateTime startDate,
    int totalSessions,
    bool overwriteLocal
)
{
    public double playTime = playTime;
    public SerializableDateTime? startDate = new(startDate);
    public int totalSessions = totalSessions;
    public SerializableDateTime? saveDate = new(DeviceClock.Now);
    public SaveState saveState = saveState;
    public string buildVersion = Application.Version;
    public string deviceModel = DeviceInfo.Model;
    public string operatingSystem = DeviceInfo.OperatingSystem;
    public bool overwriteLocal = overwriteLocal;

    /// <summary>In seconds.</summary>
    public double PlayTime => playTime;
    public DateTime StartDate => startDate?.DateTime ?? default;
    public int TotalSessions => totalSessions;
    public DateTime SaveDate => saveDate?.DateTime ?? default;
    public SaveState SaveState => saveState;

    /// <summary>Whether a device takes this copy even if it has been played for longer.</summary>
    public bool OverwriteLocal => overwriteLocal;

    public override string ToString() =>
        string.Join(
            Environment.NewLine,
            $"[Play Time, {playTime}]",
            $"[Save Date, {saveDate}]",
            $"[Save State, {saveState}]"
        );

    /// <summary>Throws for a record that parses but is of no use.</summary>
    internal void Validate()
    {
        if (saveState?.saveStateEntries == null)
            throw new InvalidDataException("The record has no save state");
        _ = (StartDate, SaveDate);
    }
}
