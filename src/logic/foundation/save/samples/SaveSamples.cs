using System.Globalization;

namespace Quib.Save.Samples;

/// <summary>Sample of a managed value: counts the times it has been started.</summary>
[SaveCategory("QuibExample")]
public sealed class ExampleSaveTotalPlays : SceneComponent
{
    public UiText label = null!;

    [ManagedSaveValue("ExampleSaveTotalPlaysSaveKey", false)]
    SaveValueInt totalPlays = null!;

    protected override void OnStart()
    {
        totalPlays.Value++;
        label.Text = $"{totalPlays.Value}";
    }
}

/// <summary>Sample of a variant owner: each player id has a score of its own.</summary>
[SaveCategory("QuibExample")]
public sealed class ExampleSavePlayer : SceneComponent, ISaveValueVariant
{
    public int playerId;
    public UiText label = null!;
    public UiButton button = null!;

    [ManagedSaveValue("PlayerScoreSaveKey", false)]
    SaveValueInt score = null!;

    public string SaveValueVariant => playerId.ToString(CultureInfo.InvariantCulture);

    protected override void OnStart()
    {
        button.onClick.Add(AddPoint);
        ShowScore();
    }

    void AddPoint()
    {
        score.Value++;
        ShowScore();
    }

    void ShowScore() => label.Text = $"{score.Value}";
}
