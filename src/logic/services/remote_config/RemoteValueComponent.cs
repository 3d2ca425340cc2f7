namespace Quib.RemoteConfig;

/// <summary>The base of the components that let a scene react to a remote value.</summary>
public abstract class RemoteValueComponent : SceneComponent;

/// <summary>Passes a remote value to bound events when it starts, and again whenever a fetch changes the value.</summary>
public abstract class RemoteValueComponent<T>(EngineEvent<T> onValueSet) : RemoteValueComponent
{
    public bool callValueSetIfIsDefaultValue = true;
    public readonly EngineEvent<T> onValueSet = onValueSet;

    /// <summary>Trigger events based on the value of the remote config.</summary>
    public ConditionalConfig<T>[] conditionalConfigurations = [];

    bool didStart;

    public abstract RemoteValue<T> RemoteValue { get; }
    public virtual EngineEvent<T> OnValueSet => onValueSet;
    public virtual ConditionalConfig<T>[] ConditionalConfigurations => conditionalConfigurations;

    public void ProcessValueChange()
    {
        if (RemoteValue.IsDefaultValue && !callValueSetIfIsDefaultValue)
            return;
        OnValueSet.Invoke(RemoteValue.Value);
        foreach (var condition in ConditionalConfigurations)
            condition.CheckValue(RemoteValue.Value);
    }

    protected override void OnStart()
    {
        ProcessValueChange();
        RemoteValue.RegisterListenForConfigChanges();
        RemoteValue.SubscribeToValueChangeDetection(ProcessValueChange);
        didStart = true;
    }

    protected override void OnDestroyed()
    {
        if (!didStart)
            return;
        RemoteValue.UnsubscribeFromValueChangeDetection(ProcessValueChange);
        RemoteValue.DeregisterListenForConfigChanges();
    }
}
