namespace Quib.Data.Samples;

public enum ExampleItemType
{
    Arrow,
    Potion,
}

/// <summary>Sample row, with a sprite that the import finds by its name.</summary>
[Serializable]
public sealed class ExampleDataItem
{
    public string name = "";
    public string description = "";
    public string spriteName = "";

    [NonSerialized, DataFieldConversionLink(nameof(spriteName))]
    public Sprite? sprite;
}

/// <summary>Sample of a class with several assets: one table for each type of item.</summary>
public sealed class ExampleDataAssetItem : DataAsset<ExampleDataItem>
{
    public ExampleItemType itemType;

    public override string Variant => itemType.ToString();
}
