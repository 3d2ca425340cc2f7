namespace PetShop.Game;

/// <summary>The stage table: each stage's scene, location name and icon, in playing order.</summary>
public sealed class RuntimeSceneMappingAsset : DesignerAsset
{
    public const string ResourcePath = "Runtime/RuntimeSceneData";

    public List<StageData> stageDatas = [];

    public int StageCount => stageDatas.Count;

    public int GetSceneForStage(int stageIndex) => stageDatas[stageIndex].SceneIndex;

    public Sprite? GetIconForStage(int stageIndex) => stageDatas[stageIndex].StageIcon;

    public string GetStageLocationNameId(int stageIndex) => stageDatas[stageIndex].LocationNameId;

    public void SetStageMapping(List<StageData> stages) => stageDatas = stages;
}

/// <summary>One entry of the stage table.</summary>
public sealed record StageData(string StageId, string LocationNameId, int SceneIndex, Sprite? StageIcon);
