namespace Quib.General;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class PersistAcrossScenesComponent : SceneComponent
{
    protected override void OnCreated() => Object.KeepAcrossScenes();
}
