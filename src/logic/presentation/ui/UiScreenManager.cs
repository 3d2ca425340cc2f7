/*
 * Loads screens from resource templates, one instance per type, and tracks the open ones.
 * DisplayScreen loads a screen and starts its transition; the screen then registers itself here,
 * and its begin-hide event takes it off the stack again. Screens are built under one persistent
 * canvas, which is created when first needed. Back presses are polled once Initialize has hooked
 * the update event.
 */
namespace Quib.UI;

/// <summary>The root of the canvas into which screens are loaded by type.</summary>
public sealed class UiScreenCanvas : SceneComponent
{
    public Canvas canvas = null!;
    public UiScaler scaler = null!;

    public Canvas Canvas => canvas;
    public UiScaler Scaler => scaler;
}

/// <summary>Loads screens by type into the shared canvas, and keeps the stack of open screens.</summary>
public static class UiScreenManager
{
    static readonly List<UiScreen> stack = [];
    static readonly Dictionary<Type, UiScreen> LoadedScreens = [];
    static UiScreenCanvas? CachedUiScreenCanvas;

    /// <summary>The top is last. A screen is there once for each display since its last hide, and not once destroyed.</summary>
    public static IReadOnlyList<UiScreen> ActiveUiScreens
    {
        get
        {
            // Destroyed screens are dropped on each read. The caller gets the live list and not a
            // copy, so it must copy it before closing screens in a loop.
            stack.RemoveAll(static screen => !screen.IsAlive);
            return stack;
        }
    }

    internal static UiScreenCanvas UiScreenCanvas
    {
        get
        {
            if (CachedUiScreenCanvas is not { IsAlive: true })
                CachedUiScreenCanvas = UiController
                    .InstantiatePersistent(typeof(UiScreenCanvas))
                    .Require<UiScreenCanvas>();
            return CachedUiScreenCanvas;
        }
    }

    public static void Initialize() =>
        AppEventHub.UpdateAction += static () =>
        {
            if (Input.BackPressed)
                OnBackButtonPressed();
        };

    public static void RegisterOpenUIScreen(UiScreen uiScreen)
    {
        stack.RemoveAll(static screen => !screen.IsAlive);
        stack.Add(uiScreen);
        uiScreen.beginHideAction += Unregister;

        void Unregister()
        {
            // Detaches itself, or the handlers of past displays would pile up and run on each
            // later hide.
            uiScreen.beginHideAction -= Unregister;
            // Clears every entry of the screen: after two displays without a hide, [A, B, A]
            // becomes [B].
            stack.RemoveAll(screen => screen == uiScreen);
        }
    }

    public static void CloseTopScreen()
    {
        // Nothing happens on an empty stack. The entry is removed by the screen's begin-hide
        // event, not here.
        if (ActiveUiScreens is [.., var top])
            top.TransitionOut();
    }

    public static void CloseAllUiScreens()
    {
        // Walks a copy from the top down, because hiding changes the stack. The check skips a
        // screen that has left it meanwhile: with [A, B, A], the second A is passed over once the
        // first has unregistered the screen.
        foreach (var screen in ActiveUiScreens.Reverse().ToArray())
            if (stack.Contains(screen))
                screen.TransitionOut();
    }

    /// <summary>Does nothing until a screen has been loaded.</summary>
    public static void SetUiScreenCanvasSortingDepth(int depth) => CachedUiScreenCanvas?.Canvas.SortingOrder = depth;

    /// <inheritdoc cref="SetUiScreenCanvasSortingDepth"/>
    public static void SetUiScreenCanvasReferenceResolution(Vector2 resolution) =>
        CachedUiScreenCanvas?.Scaler.ReferenceResolution = resolution;

    public static bool IsScreenLoaded<T>()
        where T : UiScreen => LoadedScreens.ContainsKey(typeof(T));

    /// <summary>The one instance of the template whose resource path is the type's name.</summary>
    public static T LoadUiScreen<T>()
        where T : UiScreen
    {
        if (LoadedScreens.TryGetValue(typeof(T), out var loaded))
            return (T)loaded;
        var template =
            Resources.Load<ObjectTemplate>(typeof(T).Name)
            ?? throw new InvalidOperationException($"There is no template for the screen {typeof(T).Name}");
        var screen = template.Instantiate(UiScreenCanvas.Canvas.Transform).Require<T>();
        // Stored under the instance's own type, the key by which UnloadUiScreen removes it.
        LoadedScreens[screen.GetType()] = screen;
        return screen;
    }

    public static void UnloadUiScreen<T>()
        where T : UiScreen
    {
        if (LoadedScreens.TryGetValue(typeof(T), out var screen))
            UnloadUiScreen(screen);
    }

    public static T DisplayScreen<T>(bool unloadOnHide = false)
        where T : UiScreen
    {
        var screen = LoadUiScreen<T>();
        // Puts the screen last among its siblings, in line with its new place at the end of the
        // stack.
        screen.Transform.SetAsLastSibling();
        screen.Display();
        // Waits for the completion of the hide and not its start, so the out transition can play
        // before the object is destroyed.
        if (unloadOnHide)
            screen.screenTransitionOutCompleteAction += () => UnloadUiScreen(screen);
        return screen;
    }

    internal static void OnBackButtonPressed()
    {
        // Only the top screen is asked: if it does not allow closing, the press is ignored and
        // does not reach the screens below.
        if (ActiveUiScreens is [.., { AndroidBackButtonCloses: true }])
            CloseTopScreen();
    }

    internal static void UnloadUiScreen(UiScreen uiScreen)
    {
        // Without this, the next LoadUiScreen would return the destroyed instance instead of
        // building a new one.
        LoadedScreens.Remove(uiScreen.GetType());
        uiScreen.Object.Destroy();
    }
}
