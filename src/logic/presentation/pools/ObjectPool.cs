namespace Quib.General;

/// <summary>A component that a pool hands out, and that says itself when it is done.</summary>
public interface IPoolObject
{
    Action<IPoolObject>? LifespanEndAction { get; set; }

    void OnReturnToPool();
}

/// <summary>Keeps copies of a template, so that short-lived objects are switched on and off instead of rebuilt.</summary>
public abstract class ObjectPool : SceneComponent
{
    protected override void OnCreated() => InitializePool();

    public abstract void InitializePool();

    public abstract void Reset();
}

/// <summary>What the fixed and the growing pool share. A copy is free whenever it is not active in the hierarchy.</summary>
public abstract class ObjectPool<T> : ObjectPool
    where T : SceneComponent, IPoolObject
{
    public string instanceName = "";
    public Transform poolParent = null!;
    public readonly EngineEvent<T> objectEndLifespanEvent = new();

    private protected readonly List<T> pooledObjects = [];
    bool hasInitialized;

    public event Action<T>? ObjectReturnedToPoolAction;
    public event Action<T>? objectActivatedAction;
    protected event Action? PoolInitialisedAction;

    /// <summary>The configured size, however far the pool has grown since.</summary>
    public abstract int TotalPooledObjects { get; }
    public IReadOnlyList<T> AllPooledObjects => pooledObjects;
    public List<T> ActiveObjects { get; } = [];

    protected abstract ObjectTemplate<T> ObjectOriginal { get; }

    public override void InitializePool()
    {
        if (hasInitialized)
            return;
        for (int i = 0; i < TotalPooledObjects; i++)
            CreateNewObject();
        PoolInitialisedAction?.Invoke();
        OnInitialize();
        Reset();
        hasInitialized = true;
    }

    public override void Reset()
    {
        OnReset();
        ReturnAllObjectsToPool();
    }

    public int GetAvailableObjectsRemaining() => pooledObjects.Count(IsFree);

    protected virtual void OnInitialize() { }

    protected virtual void OnReset() { }

    private protected T? FirstFree() => pooledObjects.Find(IsFree);

    private protected T HandOut(T copy)
    {
        copy.Object.SetActive(true);
        ActiveObjects.Add(copy);
        objectActivatedAction?.Invoke(copy);
        return copy;
    }

    private protected T CreateNewObject()
    {
        var copy = ObjectOriginal.Instantiate(poolParent);
        int index = pooledObjects.Count;
        copy.Object.Name = instanceName is "" ? $"{copy.Object.Name}{index}" : $"{instanceName} ({index})";
        copy.LifespanEndAction += Handle_EndOfLifespanAction;
        copy.Object.SetActive(false);
        pooledObjects.Add(copy);
        return copy;
    }

    static bool IsFree(T copy) => !copy.Object.ActiveInHierarchy;

    void Handle_EndOfLifespanAction(IPoolObject ended)
    {
        var copy = (T)ended;
        objectEndLifespanEvent.Invoke(copy);
        if (pooledObjects.Contains(copy))
            ReturnObjectToPool(copy);
    }

    void ReturnAllObjectsToPool()
    {
        // By index, because a listener may make the pool grow.
        for (int i = 0; i < pooledObjects.Count; i++)
            if (!IsFree(pooledObjects[i]))
                ReturnObjectToPool(pooledObjects[i]);
    }

    void ReturnObjectToPool(T copy)
    {
        copy.Transform.SetParent(poolParent);
        copy.OnReturnToPool();
        ActiveObjects.Remove(copy);
        ObjectReturnedToPoolAction?.Invoke(copy);
        copy.Object.SetActive(false);
    }
}
