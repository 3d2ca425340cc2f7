using Quib.Save;
using Quib.UI;

namespace Quib.General;

/// <summary>How long, and with what message, the loading overlay shows before a reset. Zero seconds shows none.</summary>
public sealed record ResetGameDisplayOptions(float DisplayLoadingDuration, string DisplayLoadingMessage);

/// <summary>Starts the game again from its first scene, with or without its saved data.</summary>
public static class ResetGameHandler
{
    /// <summary>Raised when the first scene is back after a wipe or a restore: static managers, and components kept
    /// across scenes, read the save again. A component's provider has been dropped by then, so it registers anew.</summary>
    public static event Action? SaveReplacedAction;

    /// <param name="onComplete">Runs once the reload has been requested, before the first scene is back.</param>
    public static void ResetGame(
        bool wipeData,
        ResetGameDisplayOptions? resetGameDisplayOptions = null,
        Action? onComplete = null
    )
    {
        bool showsOverlay = resetGameDisplayOptions?.DisplayLoadingDuration > 0;
        if (!showsOverlay)
        {
            Reset();
            return;
        }

        var (duration, message) = resetGameDisplayOptions!;
        LoadingScreenController.Display(true, message);
        LoadingScreenController.LockCurrentDisplayState(true);
        SetTimer.StartTimer(
            duration,
            Reset,
            objectName: "ResetGameLoadingScreenTimer",
            persistAcrossScenes: true,
            useUnscaledTime: true
        );

        void Reset()
        {
            if (wipeData || SaveManager.SaveBlock)
                SaveManager.SuspendProviders();
            if (wipeData)
                SaveManager.ResetLocalAndCloud();
            SceneLoader.LoadedSceneAction += OnReloaded;
            SceneLoader.LoadScene(0);
            onComplete?.Invoke();
        }

        void OnReloaded(Scene scene)
        {
            // A load that was asked for earlier may finish first, while the old objects still live.
            if (scene.BuildIndex != 0)
                return;
            SceneLoader.LoadedSceneAction -= OnReloaded;
            bool saveWasReplaced = SaveManager.ProvidersAreSuspended;
            SaveManager.ResumeProviders();
            if (saveWasReplaced)
                SaveReplacedAction?.Invoke();
            if (!showsOverlay)
                return;
            LoadingScreenController.LockCurrentDisplayState(false);
            LoadingScreenController.Display(false, "");
        }
    }
}
