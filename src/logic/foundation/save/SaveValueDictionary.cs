using Quib.Serialization;

namespace Quib.Save;

/// <summary>A saved dictionary, with a mirror of it that tools can show and edit.</summary>
public abstract class SaveValueDictionary<K, V> : SaveValue<Dictionary<K, V>>
    where K : notnull
{
    /// <summary>The dictionary as it was loaded; it does not follow later changes.</summary>
    public SerializableDictionary<K, V> dictionaryValue = [];

    public override void Save()
    {
        if (Application.IsPlaying)
            base.Save();
        else
            Save(SerializableDictionary<K, V>.ToDictionary(dictionaryValue));
    }

    protected override void OnInitializeComplete()
    {
        if (Value != null)
            dictionaryValue = SerializableDictionary<K, V>.FromDictionary(Value);
    }
}
