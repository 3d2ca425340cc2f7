namespace PetShop.Engine;

/// <summary>An event of a component that scenes and templates bind to.</summary>
public class EngineEvent
{
    Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    public void Invoke() => listeners?.Invoke();
}

/// <inheritdoc cref="EngineEvent"/>
public class EngineEvent<T>
{
    Action<T>? listeners;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => listeners -= listener;

    public void Invoke(T value) => listeners?.Invoke(value);
}
