using Quib.Save;

namespace Quib.CloudSave.Samples;

/// <summary>Sample of a value that travels with the cloud save, which takes nothing more than being managed.</summary>
[SaveCategory("QuibExample")]
public sealed class ExampleCloudSavePlayerScore : SceneComponent
{
    public UiText textScore = null!;

    [ManagedSaveValue("CloudPlayerScoreSaveKey", false)]
    SaveValueInt saveValueScore = null!;

    public void OnButtonPressed()
    {
        saveValueScore.Value++;
        ShowScore();
    }

    protected override void OnStart() => ShowScore();

    void ShowScore() => textScore.Text = $"{saveValueScore.Value}";
}
