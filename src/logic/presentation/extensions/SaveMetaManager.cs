/// <summary>A marker that scenes may carry; it has no behaviour.</summary>
public sealed class SaveMetaManager : SceneComponent;
