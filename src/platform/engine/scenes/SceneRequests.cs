namespace PetShop.Engine;

/// <summary>A scene as it was authored: a name and a function that builds its root objects.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);

public enum SceneLoadMode
{
    /// <summary>Replaces every loaded scene and becomes the active one.</summary>
    Single,
    Additive,
}

public readonly record struct SceneLoadParameters(SceneLoadMode Mode);

/// <summary>What else goes with an unloaded scene. Assets here are shared and small, so both do the same.</summary>
public enum SceneUnloadOptions
{
    None,
    ReleaseAssets,
}

/// <summary>A load or an unload that completes on a later frame.</summary>
public sealed class SceneOperation
{
    internal SceneOperation(Scene scene, SceneLoadMode? mode) => (Scene, Mode) = (scene, mode);

    public event Action? Completed;

    public Scene Scene { get; }
    public bool IsDone { get; private set; }

    /// <summary>Null for an unload.</summary>
    internal SceneLoadMode? Mode { get; }
    internal long RequestFrame { get; } = Time.FrameCount;

    internal void Complete()
    {
        IsDone = true;
        Guarded.Raise(Completed, static handler => handler());
    }
}
