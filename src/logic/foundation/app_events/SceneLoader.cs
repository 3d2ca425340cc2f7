namespace Quib;

/// <summary>Gives the framework its start-up signal, and announces every scene before it goes away.</summary>
/// <remarks>A scene that is unloaded through the engine directly is not announced, and so not saved.</remarks>
public static partial class SceneLoader
{
    static readonly HashSet<Scene> ScenesFlaggedPreDestroy = [];

    /// <summary>Raised once; the managers finish their set-up in it.</summary>
    public static event Action? LoadedFirstValidSceneAction;

    public static event Action<Scene>? LoadedSceneAction;
    public static event Action<Scene>? PreUnloadSceneAction;

    public static bool HasLoadedValidScene { get; private set; }

    public static void Initialize()
    {
        Scenes.SceneLoaded += (scene, _) => OnSceneLoaded(scene);
        Scenes.SceneUnloaded += OnSceneUnloaded;
    }

    /// <summary>Announces a scene, at most once until the engine reports it unloaded.</summary>
    /// <remarks>The save listens here, so one listener's error must cost neither the save nor the unload.</remarks>
    public static void OnBeforeSceneUnload(Scene preUnloadScene)
    {
        if (ScenesFlaggedPreDestroy.Add(preUnloadScene))
            Guarded.Raise(PreUnloadSceneAction, handler => handler(preUnloadScene));
    }

    public static void LoadScene(string sceneName, SceneLoadMode mode = SceneLoadMode.Single) =>
        LoadSceneAsync(sceneName, mode);

    public static void LoadScene(int sceneBuildIndex, SceneLoadMode mode = SceneLoadMode.Single) =>
        LoadSceneAsync(sceneBuildIndex, mode);

    public static Scene LoadScene(string sceneName, SceneLoadParameters parameters) =>
        LoadSceneAsync(sceneName, parameters).Scene;

    public static Scene LoadScene(int sceneBuildIndex, SceneLoadParameters parameters) =>
        LoadSceneAsync(sceneBuildIndex, parameters).Scene;

    public static SceneOperation LoadSceneAsync(string sceneName, SceneLoadMode mode = SceneLoadMode.Single)
    {
        OnBeforeLoad(mode);
        return Scenes.Load(sceneName, mode);
    }

    public static SceneOperation LoadSceneAsync(int sceneBuildIndex, SceneLoadMode mode = SceneLoadMode.Single)
    {
        OnBeforeLoad(mode);
        return Scenes.Load(sceneBuildIndex, mode);
    }

    public static SceneOperation LoadSceneAsync(string sceneName, SceneLoadParameters parameters) =>
        LoadSceneAsync(sceneName, parameters.Mode);

    public static SceneOperation LoadSceneAsync(int sceneBuildIndex, SceneLoadParameters parameters) =>
        LoadSceneAsync(sceneBuildIndex, parameters.Mode);

    public static SceneOperation UnloadSceneAsync(Scene scene, SceneUnloadOptions options = SceneUnloadOptions.None)
    {
        OnBeforeSceneUnload(scene);
        return Scenes.Unload(scene);
    }

    public static SceneOperation UnloadSceneAsync(
        string sceneName,
        SceneUnloadOptions options = SceneUnloadOptions.None
    ) => UnloadSceneAsync(Scenes.FindLoaded(sceneName), options);

    public static SceneOperation UnloadSceneAsync(
        int sceneBuildIndex,
        SceneUnloadOptions options = SceneUnloadOptions.None
    ) => UnloadSceneAsync(Scenes.FindLoaded(sceneBuildIndex), options);

    static void OnBeforeLoad(SceneLoadMode mode)
    {
        if (mode == SceneLoadMode.Single)
            Array.ForEach(SceneHelper.GetLoadedScenes(), OnBeforeSceneUnload);
    }

    /// <summary>Every manager finishes its set-up here, so one manager's error must not leave the others unset.</summary>
    static void OnSceneLoaded(Scene scene)
    {
        if (scene.Name == "" && !Application.IsEditor)
            return;
        if (!HasLoadedValidScene)
        {
            HasLoadedValidScene = true;
            Guarded.Raise(LoadedFirstValidSceneAction, static handler => handler());
        }
        Guarded.Raise(LoadedSceneAction, handler => handler(scene));
    }

    static void OnSceneUnloaded(Scene scene)
    {
        if (!HasLoadedValidScene)
            return;
        CheckUnloadWasAnnounced(scene);
        ScenesFlaggedPreDestroy.Remove(scene);
    }
}
