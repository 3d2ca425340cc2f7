using Quib.Save;

namespace Quib.DailyReward;

/// <summary>Keeps the states of all daily rewards in one save value, and hands them to the handlers that load.</summary>
[SaveCategory("Daily Reward")]
public static class DailyRewardManager
{
    static readonly Dictionary<string, DailyRewardHandler> DailyRewardHandlers = [];

    [ManagedSaveValue("DailyRewardSaveStates", true)]
    static SaveValueDailyRewardStates SavedDailyRewardStates = null!;

    public static void Initialize()
    {
        SceneLoader.LoadedFirstValidSceneAction += OnLoadedFirstValidScene;
        SceneLoader.LoadedSceneAction += OnLoadedScene;
    }

    /// <summary>The states of the present handlers, and what was saved for those that are not loaded.</summary>
    public static Dictionary<string, DailyRewardState> GetDailyRewardSaveState()
    {
        Dictionary<string, DailyRewardState> states = new(SavedDailyRewardStates.Value ?? []);
        foreach (var handler in Scenes.FindAll<DailyRewardHandler>(includeInactive: true))
            if (handler is { SaveKey.Length: > 0, RewardState: { } state })
                states[handler.SaveKey] = state;
        return states;
    }

    static void OnLoadedFirstValidScene()
    {
        SceneLoader.PreUnloadSceneAction += OnPreUnloadScene;
        SavedDailyRewardStates ??= SaveValue.CreateInstance<SaveValueDailyRewardStates>("DailyRewardSaveStates");
        SavedDailyRewardStates.SetGrabSaveValueFunction(GetDailyRewardSaveState);
    }

    // The handlers of other scenes are left alone: the saved state may be older than their last claim.
    static void OnLoadedScene(Scene scene)
    {
        foreach (var handler in SceneHelper.GetComponentsInScene<DailyRewardHandler>(scene))
        {
            if (string.IsNullOrEmpty(handler.SaveKey))
            {
                Log.Error(
                    $"Daily Reward Handler on object {handler.Object.Name} has no SaveKey set. Set one before continuing"
                );
                continue;
            }
            if (!DailyRewardHandlers.TryAdd(handler.SaveKey, handler))
                Log.Error(
                    $"Daily Reward Handler on object {handler.Object.Name} has the SaveKey of another: {handler.SaveKey}"
                );
            if (SavedDailyRewardStates.Value?.GetValueOrDefault(handler.SaveKey) is { } saved)
                handler.SetRewardState(saved);
        }
    }

    static void OnPreUnloadScene(Scene scene)
    {
        foreach (var (key, handler) in DailyRewardHandlers)
            if (handler.Object.Scene == scene)
                DailyRewardHandlers.Remove(key);
    }
}
