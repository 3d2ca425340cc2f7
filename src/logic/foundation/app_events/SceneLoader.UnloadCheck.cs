using Quib.NativeDialog;

namespace Quib;

public static partial class SceneLoader
{
    /// <summary>Tells a developer of a scene that went away without anybody having had the chance to save.</summary>
    static void CheckUnloadWasAnnounced(Scene scene)
    {
        if (
            !EnvironmentDetection.IsDevelopment
            || PreUnloadSceneAction == null
            || ScenesFlaggedPreDestroy.Contains(scene)
        )
            return;
        string message =
            $"{scene.Name} scene was unloaded but SceneLoader couldn't perform pre unload logic. Either load/unload "
            + "scenes through the SceneLoader or call SceneLoader -> OnBeforeUnloadScene() before unloading a scene";
        ThreadSafeCallbackController.CallbackOnThreadSafe(() =>
            Dialog.OpenDialog("Quib Engine Scene Load Error", message, "OK")
        );
    }
}
