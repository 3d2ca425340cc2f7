/*
 * Keeps a count of focus gains in the preference store and raises the request event when the count
 * equals three. Initialize may raise that event itself, so a subscriber has to be attached before
 * it is called.
 */
namespace Quib.LocalNotifications;

/// <summary>Decides when the player is asked for the permission; every class of this kind is used.</summary>
public abstract class BaseLocalNotificationPermissionPrompter
{
    public event Action? requestDisplayLocalNotificationPermissionAction;

    public abstract void Initialize();

    public void RequestDisplayLocalNotificationPermission() =>
        requestDisplayLocalNotificationPermissionAction?.Invoke();
}

/// <summary>Asks once the player has come back to the game three times.</summary>
public sealed class LocalNotificationPermissionPrompter : BaseLocalNotificationPermissionPrompter
{
    public const int RestartsBeforePrompt = 3;
    public const string TotalRestartsSaveKey = "LocalNotificationPermissionPrompterDefaultTotalRestartsSaveKey";

    bool hasPrompted;

    public int TotalAppRestarts
    {
        get => PreferenceStore.GetInt(TotalRestartsSaveKey);
        set => PreferenceStore.SetInt(TotalRestartsSaveKey, value);
    }

    public override void Initialize()
    {
        AppFocusMethodBroadcaster.OnUserRequestedAppFocusAction += OnUserRequestedAppFocus;
        // A count past the limit means the moment has gone by: a stored 4 blocks the prompt for
        // this run, while a stored 3 still lets the next line raise it.
        hasPrompted = TotalAppRestarts > RestartsBeforePrompt;
        PromptIfDue();
    }

    void OnUserRequestedAppFocus(bool hasFocus)
    {
        if (hasFocus)
            TotalAppRestarts++;
        else
            PromptIfDue();
    }

    void PromptIfDue()
    {
        // The flag is needed beside the equality test because the count can stay at 3 over several
        // checks in one run.
        if (hasPrompted || TotalAppRestarts != RestartsBeforePrompt)
            return;
        hasPrompted = true;
        RequestDisplayLocalNotificationPermission();
    }
}
