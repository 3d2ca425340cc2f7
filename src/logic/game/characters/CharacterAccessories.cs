/*
 * Two independent components adjust a character's look: one hides groups through the character's
 * randomiser when called, the other places the hat whenever it is enabled.
 */
namespace PetShop.Game;

/// <summary>Hides named parts of a randomised character.</summary>
public sealed class SetCharacterInvisible : SceneComponent
{
    public Material invisibleMaterial = null!;
    public string[] objectGroupsToDeactivate = [];
    public string[] materialsToSetInvisible = [];

    public void SetInvisible()
    {
        // With no randomiser found, nothing is hidden and no error is raised.
        if (Object.GetInChildren<CharacterRandomiser>() is not { } randomiser)
            return;
        foreach (string group in materialsToSetInvisible)
            randomiser.SetMaterialGroup(group, invisibleMaterial);
        foreach (string group in objectGroupsToDeactivate)
            randomiser.DeactivateObjectGroup(group);
    }
}

/// <summary>Puts the hat where it suits this model whenever the model is shown.</summary>
public sealed class SetHatOffset : SceneComponent
{
    public Transform hatTransform = null!;
    public Vector3 requiredOffset;
    public Vector3 requiredEulers;

    protected override void OnEnabled()
    {
        // Sets values relative to the hat's parent instead of adding to them, so enabling
        // repeatedly does not shift the hat further.
        hatTransform.LocalPosition = requiredOffset;
        hatTransform.LocalRotation = Rotations.Euler(requiredEulers);
    }
}
