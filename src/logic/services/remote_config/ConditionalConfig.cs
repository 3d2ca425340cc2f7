/// <summary>An event that is raised when a remote value equals a given one.</summary>
public class ConditionalConfig<T>
{
    public T checkValue = default!;
    public readonly EngineEvent onValueSelected = new();

    public void CheckValue(T value)
    {
        if (value != null && value.Equals(checkValue))
            onValueSelected.Invoke();
    }
}
