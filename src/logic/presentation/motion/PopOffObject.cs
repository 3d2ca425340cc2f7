using Quib.General;

/// <summary>A pooled reward that flies to the display that counts it.</summary>
public sealed class PopOffObject : SceneComponent, IPoolObject
{
    public LerpBezierToTarget movementControl = null!;

    public Action<IPoolObject>? LifespanEndAction { get; set; }

    public void StartMovement() => movementControl.StartLerp();

    /// <summary>For the template to bind to the flight's landing.</summary>
    public void ReturnToPool() => LifespanEndAction?.Invoke(this);

    public void OnReturnToPool() => Object.SetActive(false);
}

/// <summary>A fixed stock of flying rewards.</summary>
public sealed class PopOffObjectPool : ObjectPoolGeneric<PopOffObject>
{
    public ObjectTemplate<PopOffObject> template = null!;

    protected override ObjectTemplate<PopOffObject> ObjectOriginal => template;
}
