namespace Quib.General;

/// <summary>A pool that makes one more copy whenever all are in use.</summary>
public abstract class ExpandingObjectPoolGeneric<T> : ObjectPool<T>
    where T : SceneComponent, IPoolObject
{
    public int initialPoolSize;

    public override int TotalPooledObjects => initialPoolSize;

    public T GetFirstAvailableObject() => HandOut(FirstFree() ?? CreateNewObject());

    /// <summary>Destroys the copies beyond the initial size, also those in use.</summary>
    public void TrimPool()
    {
        for (int i = pooledObjects.Count - 1; i >= initialPoolSize; i--)
        {
            var copy = pooledObjects[i];
            pooledObjects.RemoveAt(i);
            ActiveObjects.Remove(copy);
            copy.Object.Destroy();
        }
    }
}
