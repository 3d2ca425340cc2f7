namespace Quib;

/// <summary>Passes the engine's calls on as static events, for the managers that have no scene object.</summary>
public sealed class AppEventHub : SceneComponent
{
    /// <summary>Raised once for each loaded scene, among the start steps of its components.</summary>
    public static event Action? SceneStartAction;

    public static event Action? UpdateAction;
    public static event Action? LateUpdateAction;

    /// <summary>Raised in every frame that is drawn.</summary>
    public static event Action? OnGUIAction;

    public static event Action<bool>? ApplicationFocusAction;
    public static event Action<bool>? ApplicationPauseAction;

    /// <summary>Raised on an orderly exit, after the last loss of focus. A killed game never raises it.</summary>
    public static event Action? ApplicationQuitAction;

    public static bool IsQuitting { get; private set; }

    public static void Initialize()
    {
        SceneLoader.LoadedFirstValidSceneAction += OnLoadedFirstValidScene;
        SceneLoader.LoadedSceneAction += _ => SceneObject.Spawn().Add<SceneStartTrigger>();
    }

    protected override void OnUpdate()
    {
        if (!IsQuitting)
            UpdateAction?.Invoke();
    }

    protected override void OnLateUpdate()
    {
        if (!IsQuitting)
            LateUpdateAction?.Invoke();
    }

    protected override void OnBeforeDraw() => OnGUIAction?.Invoke();

    protected override void OnFocusChanged(bool hasFocus) => ApplicationFocusAction?.Invoke(hasFocus);

    protected override void OnPauseChanged(bool paused) => ApplicationPauseAction?.Invoke(paused);

    static void OnLoadedFirstValidScene()
    {
        InstantiateHelper.InstantiateComponent<AppEventHub>(persistAcrossScenes: true);
        Application.Quitting += () =>
        {
            IsQuitting = true;
            ApplicationQuitAction?.Invoke();
        };
    }

    sealed class SceneStartTrigger : SceneComponent
    {
        protected override void OnStart()
        {
            Object.Destroy();
            SceneStartAction?.Invoke();
        }
    }
}
