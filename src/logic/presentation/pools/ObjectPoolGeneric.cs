namespace Quib.General;

/// <summary>A pool with a fixed number of copies.</summary>
public abstract class ObjectPoolGeneric<T> : ObjectPool<T>
    where T : SceneComponent, IPoolObject
{
    public int totalObjectsToPool;

    public override int TotalPooledObjects => totalObjectsToPool;

    /// <summary>The first free copy, switched on; none while all are in use.</summary>
    public T? GetFirstAvailableObject() => FirstFree() is { } copy ? HandOut(copy) : null;
}
