namespace Quib.CloudSave;

/// <summary>Keeps a copy of the save in the cloud.</summary>
public static class CloudSaveManager
{
    const string OverwriteCloudSaveKey = "EditorDeleteCloudDataAtRuntimeSaveKey";

    /// <summary>Whether the next downloaded copy is overwritten by the local save, instead of compared with it.</summary>
    public static bool OverwriteCloudSaveWithLocal
    {
        get => PreferenceStore.GetInt(OverwriteCloudSaveKey) == 1;
        set => PreferenceStore.SetInt(OverwriteCloudSaveKey, value ? 1 : 0);
    }
}
