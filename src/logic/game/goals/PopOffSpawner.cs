using Quib.General;

namespace PetShop.Game;

/// <summary>Launches a pooled star or gem towards its counter, if one is free.</summary>
public sealed class PopOffSpawner : SceneComponent
{
    public PopOffObjectPool popOffObjectPool = null!;

    public void Spawn(Vector3 position)
    {
        if (popOffObjectPool.GetFirstAvailableObject() is not { } popOff)
            return;
        popOff.Transform.Position = position;
        popOff.Object.SetActive(true);
        popOff.StartMovement();
    }
}
