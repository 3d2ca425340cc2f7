namespace Quib;

/// <summary>Finds scenes and the components in them, inactive ones included.</summary>
public static class SceneHelper
{
    public static Scene DontDestroyScene => Scenes.Persistent;

    /// <summary>In the order of loading; the persistent scene is not among them.</summary>
    public static Scene[] GetLoadedScenes() => [.. Scenes.Loaded];

    public static List<SceneComponent> GetAllComponentsInScene(Scene scene) => scene.GetAll<SceneComponent>();

    public static List<SceneComponent> GetAllComponentsInActiveScene() => GetAllComponentsInScene(Scenes.Active);

    public static List<SceneComponent> GetAllComponentsInDontDestroyScene() =>
        GetAllComponentsInScene(DontDestroyScene);

    public static List<T> GetComponentsInScene<T>(Scene scene) => scene.GetAll<T>();

    /// <summary>Those of the active scene first.</summary>
    public static List<T> GetComponentsInScene<T>(bool includeDontDestroyScene) =>
        [.. Scenes.Active.GetAll<T>(), .. includeDontDestroyScene ? DontDestroyScene.GetAll<T>() : []];

    public static T? GetComponentInScene<T>(Scene scene) => GetComponentsInScene<T>(scene).FirstOrDefault();

    public static T? GetComponentInScene<T>(bool includeDontDestroyScene) =>
        GetComponentsInScene<T>(includeDontDestroyScene).FirstOrDefault();

    /// <summary>Leaves out the persistent scene.</summary>
    public static List<T> GetComponentsInAllScenes<T>() => [.. Scenes.Loaded.SelectMany(scene => scene.GetAll<T>())];
}

/// <summary>Makes a component on a live object of its own.</summary>
public static class InstantiateHelper
{
    public static T InstantiateComponent<T>(bool persistAcrossScenes = false, string? name = null)
        where T : SceneComponent, new()
    {
        var component = SceneObject.Spawn(string.IsNullOrEmpty(name) ? typeof(T).Name : name).Add<T>();
        if (persistAcrossScenes)
            component.Object.KeepAcrossScenes();
        return component;
    }
}
