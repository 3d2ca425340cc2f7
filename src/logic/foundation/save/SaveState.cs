namespace Quib.Save;

/// <summary>A snapshot of the managed save values, by save key.</summary>
[Serializable]
public sealed class SaveState
{
    public Dictionary<string, object> saveStateEntries = [];

    public override string ToString() => string.Join(Environment.NewLine, saveStateEntries);
}

/// <summary>Names a debug save state, and where it is kept.</summary>
public sealed class SaveStateInfo(string stateName, SaveStateInfo.Source stateSource)
{
    public enum Source
    {
        EditorAsset,
        DuringGameplaySave,
    }

    public string StateName { get; } = stateName;
    public Source StateSource { get; } = stateSource;
}
