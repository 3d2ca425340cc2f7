using PetShop.Game;

namespace Gameplay.Items;

/// <summary>Somebody who can carry one produced item and one other thing, such as a pet.</summary>
public interface IItemHolder : IInteractable
{
    Item? HeldItem { get; }
    SceneObject? ExtraItemModel { get; }

    void AddItem(Item item);
    void RemoveItem(bool destroyItem);
    void AddExtraModel(SceneObject? model);

    /// <summary>Lets go of the model, which stays where it is until its next holder takes it.</summary>
    SceneObject? RemoveExtraModel();
}

/// <summary>How customers and staff take things into their hands.</summary>
static class Hands
{
    public static Transform? FindIn(SceneObject character) => character.Find("HeldItemParent")?.Transform;

    public static void Take(Transform? hands, Transform? thing)
    {
        if (thing is null)
            return;
        thing.SetParent(hands, keepWorldPose: true);
        thing.LocalPosition = Vector3.Zero;
        thing.LocalRotation = Quaternion.Identity;
    }
}
