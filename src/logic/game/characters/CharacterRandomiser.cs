namespace PetShop.Game;

/// <summary>Gives a model one material of each material group and one object of each object group.</summary>
public sealed class CharacterRandomiser : SceneComponent
{
    public MaterialGroup[] materialGroups = [];
    public ObjectGroup[] objectGroups = [];

    public void DeactivateObjectGroup(string groupId) =>
        Array.Find(objectGroups, group => group.Name == groupId)?.Deactivate();

    public void SetMaterialGroup(string groupId, Material mat) =>
        Array.Find(materialGroups, group => group.Name == groupId)?.SetMaterial(mat);

    protected override void OnStart()
    {
        foreach (var group in materialGroups)
            group.Randomise();
        foreach (var group in objectGroups)
            group.Randomise();
    }
}

/// <summary>Surfaces that share one material, such as all of a character's skin.</summary>
public sealed class MaterialGroup
{
    public string name = "";
    public MaterialSlot[] slots = [];
    public Material[] possibleMaterials = [];

    public string Name => name;

    public void Randomise()
    {
        int choice = Rng.Range(0, possibleMaterials.Length);
        if (slots.Length > 0)
            SetMaterial(possibleMaterials[choice]);
    }

    public void SetMaterial(Material mat)
    {
        foreach (var slot in slots)
            slot.SetMaterial(mat);
    }
}

/// <summary>One entry of a renderer's material list.</summary>
public sealed class MaterialSlot
{
    public int index;
    public Renderer targetRenderer = null!;

    public void SetMaterial(Material mat)
    {
        Material[] materials = [.. targetRenderer.Materials];
        materials[index] = mat;
        targetRenderer.Materials = materials;
    }
}

/// <summary>Alternatives of which one is shown, such as hair styles.</summary>
public sealed class ObjectGroup
{
    public string name = "";
    public SceneObject[] possibleObjects = [];

    public string Name => name;

    public void Randomise() => ShowOnly(Rng.Range(0, possibleObjects.Length));

    public void Deactivate() => ShowOnly(-1);

    void ShowOnly(int choice)
    {
        for (int i = 0; i < possibleObjects.Length; i++)
            possibleObjects[i].SetActive(i == choice);
    }
}
