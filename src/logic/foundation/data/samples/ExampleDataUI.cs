namespace Quib.Data.Samples;

/// <summary>Sample that lists the rows of one item table as buttons.</summary>
public sealed class ExampleDataUILookupDisplay : SceneComponent
{
    public ExampleItemType itemType;
    public ObjectTemplate<ExampleDataUILookupButton> buttonTemplate = null!;
    public Transform buttonParent = null!;
    public readonly EngineEvent<ExampleDataItem> onItemPressed = new();

    protected override void OnStart()
    {
        foreach (var item in DataAccessor.GetData<ExampleDataAssetItem>(itemType.ToString()).Data)
            buttonTemplate.Instantiate(buttonParent).Show(item.name, () => onItemPressed.Invoke(item));
    }
}

/// <summary>Sample button for one row.</summary>
public sealed class ExampleDataUILookupButton : SceneComponent
{
    public UiText title = null!;
    public UiButton button = null!;

    public void Show(string text, Action onPressed)
    {
        title.Text = text;
        button.onClick.Add(onPressed);
    }
}

/// <summary>Sample that shows one row.</summary>
public sealed class ExampleDataUIItemDisplay : SceneComponent
{
    public readonly EngineEvent<string> nameEvent = new();
    public readonly EngineEvent<string> descriptionEvent = new();
    public readonly EngineEvent<Sprite?> spriteEvent = new();

    public void Display(ExampleDataItem item)
    {
        Object.SetActive(true);
        nameEvent.Invoke(item.name);
        descriptionEvent.Invoke(item.description);
        spriteEvent.Invoke(item.sprite);
    }

    public void Close() => Object.SetActive(false);
}
