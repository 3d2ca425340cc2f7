using PetShop.Json;
using Quib.General;

namespace Quib.Save;

/// <summary>Takes snapshots of the save, and applies them to the running game.</summary>
public static partial class SaveStateManager
{
    public static event Action? LoadedSaveStateAction;

    /// <summary>The entries are the live objects, so serialize the state at once.</summary>
    public static SaveState GetCurrentSaveState()
    {
        var state = new SaveState();
        foreach (var (key, value) in SaveManager.ManagedSaveValueInstanceLookup)
            if (value.IsPopulated && value.TryGetValueAsObject(out object? content))
                state.saveStateEntries[key] = content;
        return state;
    }

    public static string GetCurrentSaveStateSerialized() => Serializer.Serialize(GetCurrentSaveState());

    /// <summary>Merges the state over the local values, then reloads the game with saves blocked.</summary>
    public static void LoadSaveState(
        SaveState saveState,
        ResetGameDisplayOptions? resetGameDisplayOptions,
        Action? onComplete
    )
    {
        // The block of a state that is still being loaded would swallow this one.
        SaveManager.BlockAllChanges(false);
        foreach (var (key, content) in saveState.saveStateEntries ?? [])
            ApplyEntry(key, content);
        LoadedSaveStateAction?.Invoke();
        if (!Application.IsPlaying)
            return;

        SaveManager.BlockAllChanges(true);
        ResetGameHandler.ResetGame(wipeData: false, resetGameDisplayOptions, Complete);

        void Complete()
        {
            SaveManager.BlockAllChanges(false);
            onComplete?.Invoke();
        }
    }

    /// <summary>Loads the state of another game, to which this one's values must add nothing: those it lacks are reset.</summary>
    public static void ReplaceSaveWith(
        SaveState saveState,
        ResetGameDisplayOptions? resetGameDisplayOptions,
        Action? onComplete
    )
    {
        List<SaveValue> leftovers =
        [
            .. SaveManager.ManagedSaveValueInstanceLookup.Values.Where(value =>
                !saveState.saveStateEntries.ContainsKey(value.SaveKey)
            ),
        ];

        // The old scenes run on behind the overlay, so only the store can let go of them at once.
        leftovers.ForEach(value => PreferenceStore.DeleteKey(value.SaveKey));
        LoadSaveState(
            saveState,
            resetGameDisplayOptions,
            () =>
            {
                leftovers.ForEach(value => value.ResetValue());
                onComplete?.Invoke();
            }
        );
    }

    static void ApplyEntry(string key, object? content)
    {
        if (
            !SaveManager.ManagedSaveValueInstanceLookup.TryGetValue(key, out var value)
            && !SaveManager.TryCreatePossibleVariantFromSaveKey(key, out value)
        )
        {
            Log.Warning(
                "Save State recover issue. Couldn't find SaveValue field in Assembly matching save key: " + key
            );
            return;
        }

        // A text that merely does not parse is no error: the value logs it and takes its default, for what the save
        // being replaced held is no part of the state. Only an entry that cannot be written, or a value that fails on
        // its own, keeps what it had.
        if (content is null)
        {
            // An entry with nothing in it is as good as none: the value holds no data, as if it had never been saved.
            WarnOfUnreadable(key, "");
            value.ResetValue();
            return;
        }
        string remembered = value.GetSerializedSavedValue();
        string text = "";
        try
        {
            text = Serializer.Serialize(content);
            value.Save(text);
            value.Load();
        }
        catch (Exception)
        {
            WarnOfUnreadable(key, text);
            PutBack(value, remembered);
        }
    }

    /// <summary>A value that had nothing stored is left with nothing, not with a stored default.</summary>
    static void PutBack(SaveValue value, string remembered)
    {
        if (remembered.Length == 0)
        {
            value.ResetValue();
            return;
        }
        value.Save(remembered);
        value.Load();
    }

    static void WarnOfUnreadable(string key, string text) =>
        Log.Warning(
            $"Save State recover issue. Failed to deserialize data for save key: {key}. Serialized data: {text}"
        );
}
