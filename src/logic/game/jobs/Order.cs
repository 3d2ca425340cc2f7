/// <summary>What a customer asks for: a product index and a number of units.</summary>
public sealed record Order(int ItemId, int ItemCount);
