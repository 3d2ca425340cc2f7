using PetShop.Json;
using Quib.CloudSave;

namespace Quib.Save;

/// <summary>Owns every save value for the whole run, and writes them all when focus is lost or a scene unloads.</summary>
public static partial class SaveManager
{
    static readonly OrderedDictionary<string, SaveValue> managedValues = [];
    static readonly OrderedDictionary<string, SaveValue> allValues = [];
    static bool AppIsQuitting;

    public static event Action? InitializedAction;
    public static event Action? PreSaveAction;
    public static event Action? SavedAllAction;

    /// <summary>The values declared with the attribute, which are the ones that travel in save states.</summary>
    public static IReadOnlyDictionary<string, SaveValue> ManagedSaveValueInstanceLookup => managedValues;

    /// <summary>Every value, managed or made by code.</summary>
    public static IReadOnlyDictionary<string, SaveValue> AllSaveValueInstancesLookup => allValues;

    public static bool IsIntialized { get; private set; }
    public static bool SaveBlock { get; private set; }
    internal static bool ProvidersAreSuspended { get; private set; }

    public static void RuntimeInitializeOnLoad()
    {
        IsIntialized = false;
        Initialize(forceInitialize: false);
    }

    public static void Initialize(bool forceInitialize)
    {
        if (IsIntialized && !forceInitialize)
            return;
        LoadVariantRegistry();
        CacheSaveValuesAndInitializeStaticValues();
        if (!Application.IsPlaying)
            return;

        SceneLoader.LoadedFirstValidSceneAction -= OnLoadedFirstValidScene;
        SceneLoader.LoadedFirstValidSceneAction += OnLoadedFirstValidScene;
        IsIntialized = true;
        InitializedAction?.Invoke();
    }

    public static void RegisterSaveValueInstance(SaveValue value) => allValues[value.SaveKey] = value;

    /// <summary>Forgets a value that failed as it was loaded, unless another has taken its key since.</summary>
    internal static void UnregisterSaveValueInstance(SaveValue value)
    {
        if (allValues.TryGetValue(value.SaveKey, out var registered) && registered == value)
            allValues.Remove(value.SaveKey);
    }

    public static void SaveAll()
    {
        if (SaveBlock)
            return;
        PreSaveAction?.Invoke();
        ForEachValue(value => value.Save());
        PreferenceStore.Flush();
        SavedAllAction?.Invoke();
    }

    public static void BlockAllChanges(bool block)
    {
        if (block == SaveBlock)
            return;
        SaveBlock = block;
        ForEachValue(value => value.SetBlockChanges(block));
    }

    public static void Reset() => ForEachValue(value => value.ResetValue());

    /// <summary>Also has the cloud copy overwritten, which would otherwise bring the wiped game back.</summary>
    public static void ResetLocalAndCloud()
    {
        Reset();
        if (Application.IsPlaying)
            CloudSaveManager.OverwriteCloudSaveWithLocal = true;
    }

    /// <summary>Keeps the objects of a game that is being reset from writing their old state over the new values.</summary>
    internal static void SuspendProviders() => ProvidersAreSuspended = true;

    /// <summary>Ends the suspension. A component kept across scenes still holds the state of before, so after a wipe or
    /// a restore its provider goes too, and the component registers anew once it has read the new values.</summary>
    internal static void ResumeProviders()
    {
        bool saveWasReplaced = ProvidersAreSuspended;
        ForEachValue(value => value.DropProviderOfOldComponent(saveWasReplaced));
        ProvidersAreSuspended = false;
    }

    /// <summary>A provider may create values along the way, and one value's failure must not cost the others.</summary>
    static void ForEachValue(Action<SaveValue> step)
    {
        for (int i = 0; i < allValues.Count; i++)
        {
            var (key, value) = allValues.GetAt(i);
            try
            {
                step(value);
            }
            catch (SerializerException error)
            {
                Log.Error($"{error.Message} (save key: {key})");
            }
        }
    }

    static void OnLoadedFirstValidScene()
    {
        SceneLoader.PreUnloadSceneAction += OnPreUnloadScene;
        Scenes.SceneLoaded += OnLoadedScene;
        AppEventHub.ApplicationFocusAction += OnApplicationFocus;
        AppEventHub.ApplicationQuitAction += () => AppIsQuitting = true;
        OnLoadedScene(Scenes.Active, SceneLoadMode.Single);
    }

    static void OnLoadedScene(Scene scene, SceneLoadMode mode)
    {
        var components = SceneHelper.GetAllComponentsInScene(scene);
        foreach (var component in components.Concat(SceneHelper.GetAllComponentsInDontDestroyScene()))
            InitializeObject(component, component.Object.Name);
    }

    static void OnPreUnloadScene(Scene scene)
    {
        if (!AppIsQuitting)
            SaveAll();
    }

    static void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
            SaveAll();
    }
}
