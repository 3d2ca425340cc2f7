namespace PetShop.Engine;

/// <summary>The 32 layers that an object can be on, and masks that hold a bit for each.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;

    public const int AllMask = ~0;
    public const int RaycastMask = ~(1 << IgnoreRaycast);

    public static bool Includes(int mask, int layer) => (mask & 1 << layer) != 0;
}
