namespace Quib.General;

/// <summary>Moves a whole tree of objects, inactive ones included, to a layer.</summary>
public static class ChangeObjectLayer
{
    public static void ChangeLayer(SceneObject root, int layer)
    {
        root.Layer = layer;
        foreach (var child in root.Transform.Children)
            ChangeLayer(child.Object, layer);
    }
}

/// <summary>A designer's choice of one layer.</summary>
[Serializable]
public sealed class SingleLayer
{
    public int m_LayerIndex;

    public int LayerIndex => m_LayerIndex;
    public int Mask => 1 << LayerIndex;

    /// <summary>Ignores the default layer 0 and anything above 31.</summary>
    public void Set(int layerIndex)
    {
        if (layerIndex is >= 1 and <= 31)
            m_LayerIndex = layerIndex;
    }
}
