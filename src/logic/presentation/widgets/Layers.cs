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
public sealed class SingleLayer
{
    public int LayerIndex { get; private set; }
    public int Mask => 1 << LayerIndex;

    /// <summary>Ignores the default layer 0 and anything above 31.</summary>
    public void Set(int layerIndex)
    {
        if (layerIndex is >= 1 and <= 31)
            LayerIndex = layerIndex;
    }
}
