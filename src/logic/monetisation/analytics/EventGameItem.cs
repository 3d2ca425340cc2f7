namespace Quib.Analytics;

/// <summary>One kind of game item, and how many of it an event moved.</summary>
[Serializable]
public sealed class EventGameItem(string id, int quantity)
{
    [Serialized]
    readonly string id = id;

    [Serialized]
    readonly int quantity = quantity;

    public string Id => id;
    public int Quantity => quantity;
}
