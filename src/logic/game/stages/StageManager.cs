using Quib;
using Quib.Analytics;
using Quib.Localization;
using Quib.Save;

namespace PetShop.Game;

/// <summary>Owns the stage index, puts the scenes together and moves the player on to the next stage.</summary>
public static class StageManager
{
    public const int StartSceneIndex = 0;
    public const int MainSceneIndex = 1;

    [ManagedSaveValue("Current Stage", false)]
    static SaveValueInt currentStage = null!;
    static RuntimeSceneMappingAsset stageData = null!;

    /// <summary>Raised before the old stage's scene has gone and the new one has loaded.</summary>
    public static event Action? OnStageChanged;

    /// <summary>Raised when a game reset loads the start scene again.</summary>
    public static event Action? OnReloadGame;

    /// <summary>Raised after every handler of a stage change or a reload has run.</summary>
    public static event Action? OnStageChangeComplete;

    public static bool IsSessionFirstLoad { get; private set; } = true;

    public static int CurrentStage => Math.Clamp(currentStage.Value, 0, stageData.StageCount - 1);

    public static bool IsFinalLevel => CurrentStage >= stageData.StageCount - 1;

    public static void Initialise()
    {
        stageData = Resources.Load<RuntimeSceneMappingAsset>(RuntimeSceneMappingAsset.ResourcePath)!;
        SceneLoader.LoadedSceneAction += OnLoadScene;
        SceneLoader.PreUnloadSceneAction += CloseShop;
    }

    public static void LoadNextLevel()
    {
        SceneLoader.UnloadSceneAsync(stageData.GetSceneForStage(CurrentStage));
        var next = CurrentStage + 1;
        currentStage.Value = next < stageData.StageCount ? next : 0;
        AnalyticsManager.SendAnalyticEvent("progression", new("progression", "shop_upgrade"), new("score", next));
        SceneLoader.LoadScene(stageData.GetSceneForStage(CurrentStage), SceneLoadMode.Additive);
        OnStageChanged?.Invoke();
        OnStageChangeComplete?.Invoke();
    }

    public static Sprite? GetLevelIcon(int stage) => stageData.GetIconForStage(stage);

    public static string GetLocationName(int stage) =>
        LocalizationManager.GetText(stageData.GetStageLocationNameId(stage), []);

    /// <summary>A scene runs on until the frame ends, and one last sale would pay for the whole of the next stage.</summary>
    static void CloseShop(Scene scene)
    {
        if (stageData.stageDatas.Exists(stage => stage.SceneIndex == scene.BuildIndex))
            foreach (var root in scene.Roots.ToArray())
                root.SetActive(false);
    }

    static void OnLoadScene(Scene scene)
    {
        if (scene.BuildIndex != StartSceneIndex)
            return;
        SceneLoader.LoadScene(MainSceneIndex);
        currentStage.Value = CurrentStage;
        SceneLoader.LoadSceneAsync(stageData.GetSceneForStage(CurrentStage), SceneLoadMode.Additive);
        if (!IsSessionFirstLoad)
        {
            OnReloadGame?.Invoke();
            OnStageChangeComplete?.Invoke();
        }
        IsSessionFirstLoad = false;
    }
}

/// <summary>Lets a button ask for the next stage.</summary>
public sealed class StageHelper : SceneComponent
{
    public void NextStage()
    {
        if (!StageManager.IsFinalLevel)
            StageManager.LoadNextLevel();
    }
}

/// <summary>Loads the main scene as soon as it starts.</summary>
public sealed class StartupSceneLoader : SceneComponent
{
    protected override void OnStart() => SceneLoader.LoadScene(StageManager.MainSceneIndex);
}
