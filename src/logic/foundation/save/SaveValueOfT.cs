using System.Diagnostics.CodeAnalysis;

namespace Quib.Save;

/// <summary>A save value that holds a <typeparamref name="T"/>. Fields declare a subclass without generic arguments.</summary>
public class SaveValue<T> : SaveValue
{
    T current = default!;
    T valueOnBlock = default!;
    bool hasInitialized;
    Func<T>? grabSaveValueFunction;
    bool didSetOnBlockValue;

    public bool HasSaveData => GetSerializedSavedValue().Length > 0;

    /// <summary>Whether <see cref="Value"/> was really saved or set, and is not null.</summary>
    public bool HoldsValue => IsPopulated && !WasUnreadable && current is not null;

    /// <summary>The default of <typeparamref name="T"/>, null included, unless <see cref="HoldsValue"/>.</summary>
    public T Value
    {
        get => current;
        set => OnSetValue(value);
    }

    public override bool IsSavedValueDifferentToCurrentValue =>
        IsPopulated && HasSaveData && GetSerializedSavedValue() != Serializer.Serialize(current);

    public static implicit operator T(SaveValue<T> saveValue) => saveValue.Value;

    public override void Initialize()
    {
        if (hasInitialized)
            return;
        IsPopulated = HasSaveData;
        current = Read(out bool unreadable);
        WasUnreadable = unreadable;
        hasInitialized = true;
        OnInitializeComplete();
    }

    /// <summary>Names the function that every bulk save asks for the current value.</summary>
    public void SetGrabSaveValueFunction(Func<T>? function) => grabSaveValueFunction = function;

    public void OnSetValue(T value)
    {
        if (BlockChanges)
            return;
        IsPopulated = true;
        WasUnreadable = false;
        current = value;
        if (SaveOnChangeValue)
            Save(value);
    }

    public override void Save()
    {
        if (BlockChanges)
            return;
        if (grabSaveValueFunction != null && !SaveManager.ProvidersAreSuspended)
            Grab(grabSaveValueFunction);
        Save(current);
    }

    void Grab(Func<T> provider)
    {
        try
        {
            Value = provider();
        }
        catch (Exception error)
        {
            Log.Error(
                "Tried to grab save value function failed, but caught in a try/catch. Setting function to null now. Error: "
                    + error.Message
            );
            grabSaveValueFunction = null;
        }
    }

    public void Save(T value)
    {
        // Through the base class, where the text cannot be taken for a T.
        if (!BlockChanges && IsPopulated)
            ((SaveValue)this).Save(Serializer.Serialize(value));
    }

    public override void Save(string serializedData)
    {
        if (!BlockChanges)
            PreferenceStore.SetString(SaveKey, serializedData);
    }

    public override string GetSerializedSavedValue() => PreferenceStore.GetString(SaveKey);

    /// <summary>A text that cannot be read leaves the default, marked as unreadable, as at the start.</summary>
    public override void Load()
    {
        Value = Read(out bool unreadable);
        if (!BlockChanges)
            WasUnreadable = unreadable;
    }

    /// <summary>What the store holds, or the default if that is nothing or cannot be read.</summary>
    public T LoadValue() => Read(out _);

    T Read(out bool unreadable)
    {
        unreadable = false;
        string text = GetSerializedSavedValue();
        if (text.Length == 0)
            return default!;
        if (TryRead(text, out var stored, out string? fault))
        {
            IsPopulated = true;
            return stored;
        }
        Log.Error($"{fault} (save key: {SaveKey})");
        unreadable = true;
        return default!;
    }

    bool TryRead(string text, out T value, [NotNullWhen(false)] out string? fault)
    {
        try
        {
            value = Serializer.Deserialize<T>(text);
            if (value is not null)
                Validate(value);
            fault = null;
        }
        catch (Exception error)
        {
            (value, fault) = (default!, error.Message);
        }
        return fault == null;
    }

    public override void ResetValue()
    {
        Value = default!;
        IsPopulated = false;
        PreferenceStore.DeleteKey(SaveKey);
    }

    public override bool TryGetValueAsObject([NotNullWhen(true)] out object? value) => (value = current) != null;

    /// <summary>Sets are refused during a block anyway; the copy undoes what was changed in place.</summary>
    public override void OnBlockChangesStateChanged()
    {
        if (BlockChanges && HoldsValue)
        {
            valueOnBlock = CopyHelper.DeepCopy(current);
            didSetOnBlockValue = true;
        }
        else if (!BlockChanges && didSetOnBlockValue)
        {
            Value = valueOnBlock;
            didSetOnBlockValue = false;
        }
    }

    internal override void DropProviderOfOldComponent(bool saveWasReplaced)
    {
        if (
            grabSaveValueFunction?.Target is { } target
            && ComponentBehind(target) is { } component
            && (!component.IsAlive || saveWasReplaced && component.Object.Scene == Scenes.Persistent)
        )
            grabSaveValueFunction = null;
    }

    /// <summary>The component that a function is a method of, or that its closure has captured.</summary>
    static SceneComponent? ComponentBehind(object target) =>
        target as SceneComponent
        ?? target
            .GetType()
            .GetFields()
            .Select(field => field.GetValue(target))
            .OfType<SceneComponent>()
            .FirstOrDefault();

    protected virtual void OnInitializeComplete() { }

    /// <summary>Throws for a value that parses but makes no sense, which then counts as unreadable.</summary>
    protected virtual void Validate(T value) { }
}

/// <summary>Shorthands for the owners of save values.</summary>
public static class SaveValueExtensions
{
    /// <summary>The list or record that the value holds; a new one is set first if it holds none, as after a reset.</summary>
    public static T ValueOrNew<T>(this SaveValue<T> saveValue)
        where T : class, new() => saveValue.Value ??= new();
}
