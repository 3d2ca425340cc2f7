namespace Quib;

/// <summary>What the program handed the screen to: a purchase sheet, an advert, a dialog.</summary>
public sealed record AppFocusMethodInfo(string TriggerMethod);

/// <summary>Tells the focus changes that the program caused from those the user made.</summary>
public static class AppFocusMethodBroadcaster
{
    public const float MethodSetExpireTime = 1;

    static AppFocusMethodInfo? LastMethodSet;
    static double LastMethodSetTime;

    /// <summary>Every focus change, with its trigger if the program caused it.</summary>
    public static event Action<bool, AppFocusMethodInfo?>? OnAppFocusAction;

    public static event Action<bool>? OnUserRequestedAppFocusAction;

    public static void RuntimeInitializeOnLoad() =>
        SceneLoader.LoadedFirstValidSceneAction += () => AppEventHub.ApplicationFocusAction += OnApplicationFocus;

    /// <summary>Announces that the program is about to give the focus away.</summary>
    public static void SetAppFocusTriggerInfo(string triggerDescription)
    {
        LastMethodSet = new(triggerDescription);
        LastMethodSetTime = Time.Elapsed;
    }

    static void OnApplicationFocus(bool hasFocus)
    {
        // Only a loss lets a trigger expire: the return from a sheet carries it however long the sheet was open.
        if (!hasFocus && Time.Elapsed - LastMethodSetTime > MethodSetExpireTime)
            LastMethodSet = null;
        if (LastMethodSet == null)
            OnUserRequestedAppFocusAction?.Invoke(hasFocus);
        OnAppFocusAction?.Invoke(hasFocus, LastMethodSet);
    }
}
