namespace PetShop.Game;

/// <summary>A place at a counter where one customer waits.</summary>
public sealed class CustomerNode : SceneComponent
{
    /// <summary>Where the serving worker stands, and what the customer turns to.</summary>
    public Transform usePoint = null!;

    public Transform UsePoint => usePoint;
    public bool Occupied { get; private set; }
    public bool IsFree => IsRunning && !Occupied;

    public void SetOccupied(bool occupiedState) => Occupied = occupiedState;
}
