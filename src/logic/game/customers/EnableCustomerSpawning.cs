using Gameplay.Customers;

namespace PetShop.Game;

/// <summary>Opens the shop, for this stage and every later one, until the game is closed.</summary>
public sealed class EnableCustomerSpawning : SceneComponent
{
    public void EnableSpawning() => CustomerManager.SpawningEnabled = true;
}
