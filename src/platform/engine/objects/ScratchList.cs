namespace PetShop.Engine;

/// <summary>A list borrowed for the length of a <c>using</c>, so that re-entrant main-thread code makes no garbage.</summary>
public readonly ref struct ScratchList<T>(List<T> items)
{
    static readonly Stack<List<T>> spare = [];

    public List<T> Items => items;

    public static ScratchList<T> Rent() => new(spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        items.Clear();
        spare.Push(items);
    }
}
