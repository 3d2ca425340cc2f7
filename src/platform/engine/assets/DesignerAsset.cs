namespace PetShop.Engine;

/// <summary>Authored data that belongs to no scene: a table or a module's settings.</summary>
public abstract class DesignerAsset
{
    public string Name
    {
        get => field ?? GetType().Name;
        set;
    }
}
