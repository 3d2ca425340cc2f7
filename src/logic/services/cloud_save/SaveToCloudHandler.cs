using Quib.CloudSave;

/// <summary>A place to keep the copy of the save. Each request is answered through exactly one of its callbacks.</summary>
public abstract class SaveToCloudHandler
{
    public abstract void DownloadSaveState(Action<CloudSaveState> onComplete, Action noDataOnServerYet, Action onFail);

    public abstract void UploadSaveState(CloudSaveState saveState, Action onComplete, Action onFail);
}
