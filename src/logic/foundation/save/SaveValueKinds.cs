/*
 * Closes the generic save values over concrete types, because SaveValue.CreateInstance refuses a
 * class with generic arguments. Loading, storing and bulk saving come from the base classes. Two
 * classes also override Validate, which the base calls on a non-null value it has read; an
 * exception from it is logged and leaves the default, marked as unreadable.
 */
using Quib.Serialization;

namespace Quib.Save;

public sealed class SaveValueBool : SaveValue<bool>;

public sealed class SaveValueString : SaveValue<string>;

public sealed class SaveValueInt : SaveValue<int>;

public sealed class SaveValueFloat : SaveValue<float>;

/// <summary>
/// TryGetManagedInstance compares the exact class, so this one and SaveValueTotal cannot stand in
/// for each other under one key, though both hold a double.
/// </summary>
public sealed class SaveValueDouble : SaveValue<double>;

public sealed class SaveValueVector3 : SaveValue<Vector3>;

public sealed class SaveValueVector2 : SaveValue<Vector2>;

/// <summary>
/// With nothing stored the list is null, and adding to it in place bypasses the setter, which marks
/// the value populated and saves on change. ValueOrNew sets a new list first.
/// </summary>
public sealed class SaveValueListBool : SaveValue<List<bool>>;

public sealed class SaveValueListString : SaveValue<List<string>>;

public sealed class SaveValueListInt : SaveValue<List<int>>;

public sealed class SaveValueListFloat : SaveValue<List<float>>;

public sealed class SaveValueListDouble : SaveValue<List<double>>;

public sealed class SaveValueListVector3 : SaveValue<List<Vector3>>;

public sealed class SaveValueListVector2 : SaveValue<List<Vector2>>;

public sealed class SaveValueArrayBool : SaveValue<bool[]>;

public sealed class SaveValueArrayString : SaveValue<string[]>;

public sealed class SaveValueArrayInt : SaveValue<int[]>;

public sealed class SaveValueArrayFloat : SaveValue<float[]>;

public sealed class SaveValueArrayDouble : SaveValue<double[]>;

/// <summary>Holds a single vector, whatever its name says.</summary>
public sealed class SaveValueArrayVector3 : SaveValue<Vector3>;

/// <summary>Holds a single vector, whatever its name says.</summary>
public sealed class SaveValueArrayVector2 : SaveValue<Vector2>;

/// <summary>
/// Outside play a bulk save writes the dictionaryValue mirror instead of Value, and still only if
/// the value is populated.
/// </summary>
public sealed class SaveValueDictionaryStringBool : SaveValueDictionary<string, bool>;

public sealed class SaveValueDictionaryStringString : SaveValueDictionary<string, string>;

public sealed class SaveValueDictionaryStringInt : SaveValueDictionary<string, int>;

public sealed class SaveValueDictionaryStringFloat : SaveValueDictionary<string, float>;

public sealed class SaveValueDictionaryStringDouble : SaveValueDictionary<string, double>;

public sealed class SaveValueDictionaryStringVector3 : SaveValueDictionary<string, Vector3>;

public sealed class SaveValueDictionaryStringVector2 : SaveValueDictionary<string, Vector2>;

public sealed class SaveValueDictionaryIntBool : SaveValueDictionary<int, bool>;

public sealed class SaveValueDictionaryIntString : SaveValueDictionary<int, string>;

public sealed class SaveValueDictionaryIntInt : SaveValueDictionary<int, int>;

public sealed class SaveValueDictionaryIntFloat : SaveValueDictionary<int, float>;

public sealed class SaveValueDictionaryIntDouble : SaveValueDictionary<int, double>;

public sealed class SaveValueDictionaryIntVector3 : SaveValueDictionary<int, Vector3>;

public sealed class SaveValueDictionaryIntVector2 : SaveValueDictionary<int, Vector2>;

public sealed class SaveValueDateTime : SaveValue<SerializableDateTime>
{
    /// <summary>
    /// Gives DateTime.MinValue when nothing is held, as after a reset; HoldsValue tells that apart
    /// from a stored time.
    /// </summary>
    public DateTime DateTime => Value?.DateTime ?? default;

    /// <summary>
    /// Reads the property only so that a getter that throws does so during the load, not later in a
    /// caller.
    /// </summary>
    protected override void Validate(SerializableDateTime value) => _ = value.DateTime;
}

/// <summary>A running total, for which anything but a finite number from zero up counts as unreadable.</summary>
public sealed class SaveValueTotal : SaveValue<double>
{
    protected override void Validate(double value)
    {
        // NaN < 0 is false, so the sign test alone would let NaN through. A stored -0.5 throws and
        // reads as 0 with WasUnreadable set, while a stored 0 is accepted.
        if (!double.IsFinite(value) || value < 0)
            throw new InvalidDataException($"{value} is not a total");
    }
}
