/*
 * Closes the generic remote value component over each supported type. Each class passes its own
 * event object to the base constructor and hands its field to the base through the RemoteValue
 * property. The base does the rest: it invokes the event and checks the conditions at start, then
 * again on each detected change.
 */
namespace Quib.RemoteConfig;

public sealed class RemoteBoolComponent() : RemoteValueComponent<bool>(new BoolEvent())
{
    public sealed class BoolEvent : EngineEvent<bool>;

    /// <summary>
    /// An entry for conditionalConfigurations, whose element type is its base class.
    /// </summary>
    public sealed class BoolCondition : ConditionalConfig<bool>;

    /// <summary>
    /// Must be assigned before the component starts, because OnStart reads it straight away.
    /// </summary>
    public RemoteBool remoteValue = null!;

    public override RemoteValue<bool> RemoteValue => remoteValue;
}

public sealed class RemoteIntComponent() : RemoteValueComponent<int>(new IntEvent())
{
    public sealed class IntEvent : EngineEvent<int>;

    public sealed class IntCondition : ConditionalConfig<int>;

    public RemoteInt remoteValue = null!;

    public override RemoteValue<int> RemoteValue => remoteValue;
}

public sealed class RemoteFloatComponent() : RemoteValueComponent<float>(new FloatEvent())
{
    public sealed class FloatEvent : EngineEvent<float>;

    public sealed class FloatCondition : ConditionalConfig<float>;

    public RemoteFloat remoteFloat = null!;

    public override RemoteValue<float> RemoteValue => remoteFloat;
}

public sealed class RemoteDoubleComponent() : RemoteValueComponent<double>(new DoubleEvent())
{
    public sealed class DoubleEvent : EngineEvent<double>;

    public sealed class DoubleCondition : ConditionalConfig<double>;

    public RemoteDouble remoteDouble = null!;

    public override RemoteValue<double> RemoteValue => remoteDouble;
}

public sealed class RemoteStringComponent() : RemoteValueComponent<string>(new StringEvent())
{
    public sealed class StringEvent : EngineEvent<string>;

    public sealed class StringCondition : ConditionalConfig<string>;

    public RemoteString remoteValue = null!;

    public override RemoteValue<string> RemoteValue => remoteValue;
}

/// <summary>
/// Left unsealed, unlike its siblings, so a subclass can fix T to one record or table type.
/// </summary>
public class RemoteJsonComponent<T>() : RemoteValueComponent<T>(new ValueSetEvent())
{
    public sealed class ValueSetEvent : EngineEvent<T>;

    public sealed class ValueCondition : ConditionalConfig<T>;

    public RemoteJson<T> remoteValue = null!;

    public override RemoteValue<T> RemoteValue => remoteValue;
}
