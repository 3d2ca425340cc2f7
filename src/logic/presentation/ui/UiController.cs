/*
 * Keeps one canvas per type in a dictionary, building it from the type's template when it is first
 * asked for and adding it to the persistent scene. The generic lookup casts the result of the one
 * that takes a Type, which also creates the dictionary if Initialize has not run.
 */
namespace Quib.UI;

/// <summary>A whole canvas that exists once per type and survives scene loads.</summary>
public abstract class UiCanvas : SceneComponent
{
    Canvas? cachedCanvas;

    /// <summary>
    /// Reused only while alive; otherwise looked up again on this object, which must have one.
    /// </summary>
    public Canvas Canvas => cachedCanvas is { IsAlive: true } ? cachedCanvas : cachedCanvas = Object.Require<Canvas>();
}

/// <summary>Creates each persistent canvas from its template on first request.</summary>
public static class UiController
{
    static Dictionary<Type, UiCanvas>? UiCanvases;

    public static bool IsInitialized => UiCanvases != null;

    public static void Initialize() => UiCanvases ??= [];

    public static T GetUiCanvas<T>()
        where T : UiCanvas => (T)GetUiCanvas(typeof(T));

    internal static UiCanvas GetUiCanvas(Type type)
    {
        Initialize();
        if (!UiCanvases!.TryGetValue(type, out var canvas))
            UiCanvases[type] = canvas = InstantiatePersistent(type).Require<UiCanvas>();
        return canvas;
    }

    /// <summary>
    /// Builds a new object on each call and does not record it, so the caller must keep the single
    /// instance.
    /// </summary>
    internal static SceneObject InstantiatePersistent(Type type)
    {
        var template =
            QuibResourcesHelper.LoadObjectTemplate(type)
            ?? throw new InvalidOperationException(
                $"UI object not found: {type.Name}. Create one through Quib/UI/UICanvases menu"
            );
        return Scenes.Persistent.Add(template.Build());
    }
}
