namespace PetShop.Engine;

/// <summary>The loaded scenes, and the loads and unloads that wait their turn.</summary>
public static class Scenes
{
    static readonly List<Scene> loaded = [];
    static readonly Queue<SceneOperation> pending = [];
    static List<SceneDefinition> definitions = [];

    /// <summary>After the scene's components were created and enabled, before any of them starts.</summary>
    public static event Action<Scene, SceneLoadMode>? SceneLoaded;

    /// <summary>After the scene's objects are gone.</summary>
    public static event Action<Scene>? SceneUnloaded;

    /// <summary>With the scene that was active, then the one that is.</summary>
    public static event Action<Scene, Scene>? ActiveSceneChanged;

    /// <summary>Holds what survives every load.</summary>
    public static Scene Persistent { get; } = new("Persistent", -1) { IsLoaded = true };

    /// <summary>Holds what the device shows above the game. It keeps running while the game lacks focus.</summary>
    public static Scene Device { get; } = new("Device", -1) { IsLoaded = true };

    /// <summary>Where new objects go; the persistent scene until the first one has loaded.</summary>
    public static Scene Active { get; private set; } = Persistent;

    /// <summary>In the order of loading, without the engine's own two.</summary>
    public static IReadOnlyList<Scene> Loaded => loaded;
    public static bool IsBusy => pending.Count > 0;

    public static Scene FindLoaded(string name) => loaded.Find(scene => scene.Name == name) ?? Scene.Invalid;

    public static Scene FindLoaded(int buildIndex) =>
        loaded.Find(scene => scene.BuildIndex == buildIndex) ?? Scene.Invalid;

    /// <summary>The components of that kind in the loaded scenes and the persistent one.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
    {
        List<T> found = [];
        foreach (var root in loaded.Append(Persistent).SelectMany(scene => scene.Roots))
            if (includeInactive || root.ActiveSelf)
                root.Collect(found, includeInactive);
        return found;
    }

    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static SceneOperation Load(string name, SceneLoadMode mode = SceneLoadMode.Single) =>
        definitions.FindIndex(definition => definition.Name == name) is >= 0 and var index
            ? Load(index, mode)
            : throw new ArgumentException($"The game has no scene named '{name}'");

    public static SceneOperation Load(int buildIndex, SceneLoadMode mode = SceneLoadMode.Single) =>
        buildIndex >= 0 && buildIndex < definitions.Count
            ? Request(new(definitions[buildIndex].Name, buildIndex), mode)
            : throw new ArgumentException($"The game has no scene with build index {buildIndex}");

    public static SceneOperation Unload(Scene scene) =>
        loaded.Contains(scene) || pending.Any(operation => operation.Scene == scene)
            ? Request(scene, null)
            : throw new ArgumentException("The scene to unload is not loaded");

    internal static void Define(IEnumerable<SceneDefinition> scenes) => definitions = [.. scenes];

    internal static void LoadFirst(int buildIndex) =>
        LoadNow(new(definitions[buildIndex].Name, buildIndex), SceneLoadMode.Single);

    /// <summary>Stops after one load, so that a scene has started before the next one arrives.</summary>
    internal static void CompleteDue()
    {
        while (pending.TryPeek(out var operation) && operation.RequestFrame < Time.FrameCount)
        {
            pending.Dequeue();
            if (operation.Mode is { } mode)
                LoadNow(operation.Scene, mode);
            else
                UnloadNow(operation.Scene);
            operation.Complete();
            if (operation.Mode != null)
                return;
        }
    }

    static SceneOperation Request(Scene scene, SceneLoadMode? mode)
    {
        var operation = new SceneOperation(scene, mode);
        pending.Enqueue(operation);
        return operation;
    }

    static void LoadNow(Scene scene, SceneLoadMode mode)
    {
        var previous = Active;
        if (mode == SceneLoadMode.Single)
        {
            Active = scene;
            foreach (var old in loaded.ToArray())
                UnloadNow(old);
        }

        loaded.Add(scene);
        scene.IsLoaded = true;
        Guarded.Run(() => scene.Populate([.. definitions[scene.BuildIndex].Build()]));
        AnnounceActive(previous);
        Guarded.Raise(SceneLoaded, handler => handler(scene, mode));
    }

    static void UnloadNow(Scene scene)
    {
        if (!loaded.Remove(scene))
            return;
        var previous = Active;
        if (Active == scene)
            Active = loaded.FirstOrDefault() ?? Persistent;
        scene.Clear();
        scene.IsLoaded = false;
        Guarded.Raise(SceneUnloaded, handler => handler(scene));
        AnnounceActive(previous);
    }

    static void AnnounceActive(Scene previous)
    {
        if (previous != Active)
            Guarded.Raise(ActiveSceneChanged, handler => handler(previous, Active));
    }
}
