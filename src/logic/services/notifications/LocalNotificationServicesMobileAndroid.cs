/*
 * Schedules and cancels notifications by the game's own ids, while Android knows them by the ids
 * it returns on sending. The pairs are kept in the preference store, so a notification from an
 * earlier run can still be cancelled. Initialize registers the channel that
 * ScheduleLocalNotification sends to, so it has to come first. The permission state combines what
 * the system reports with a saved flag that RequestPermission sets.
 */
using Quib.Save;

namespace Quib.LocalNotifications;

/// <summary>Shows notifications through Android's notification centre, and asks for its permission to.</summary>
[SaveCategory("LocalNotifications")]
public sealed class LocalNotificationServicesMobileAndroid : ILocalNotificationServices
{
    public const string NotifcationPermissionName = "android.permission.POST_NOTIFICATIONS";
    public const string IdLookupPrefixSaveKey = "AndroidNotificationLookupKey";
    public const string DefaultChannelId = "channel_id_01";
    public const string HighestNotificationIdScheduledKey = "HighestNotificationIdScheduledKey";
    const int FirstSdkLevelWithPermission = 33;

    [ManagedSaveValue("SaveAndroidNotificationsHasRequestedPermission", false)]
    static SaveValueBool HasRequestedPermission = null!;

    readonly NotificationChannel defaultNotificationChannel = new(
        DefaultChannelId,
        "Default Channel",
        NotificationImportance.High,
        "Generic notifications"
    );

    public int HighestNotificationIdScheduled
    {
        get => PreferenceStore.GetInt(HighestNotificationIdScheduledKey);
        set => PreferenceStore.SetInt(HighestNotificationIdScheduledKey, value);
    }

    /// <summary>
    /// Null unless a notification opened the game. The data is the MetaDescription that
    /// ScheduleLocalNotification put into the intent.
    /// </summary>
    public LocalNotificationReturnThroughNotificationData? ReturnThroughNotificationData =>
        NotificationCentre.Opened is { } opened ? new(opened.IntentData) : null;

    /// <summary>
    /// Android has asked for this permission at run time since SDK level 33; below that,
    /// PermissionState is Enabled without a request.
    /// </summary>
    public bool RequiresPermissionRequest =>
        Application.Platform == RuntimePlatform.Android
        && AndroidVersionHelper.GetSDKLevel() >= FirstSdkLevelWithPermission;

    /// <summary>A restored save may remember a request that was made on another device.</summary>
    public PermissionState PermissionState =>
        !RequiresPermissionRequest || Permissions.IsGranted(NotifcationPermissionName) ? PermissionState.Enabled
        : HasRequestedPermission.Value && Permissions.WasAsked(NotifcationPermissionName) ? PermissionState.Disabled
        : PermissionState.WaitingToAsk;

    /// <summary>
    /// Id 7 gives "AndroidNotificationLookupKey7". CancelAllLocalNotifications finds the entries by
    /// this prefix, so no other preference key may begin with it.
    /// </summary>
    public static string GetIdLookupSaveKey(int notificationId) => IdLookupPrefixSaveKey + notificationId;

    /// <summary>-1 for a notification that is not scheduled.</summary>
    public static int GetPlatformNotificationIdFromLookup(int notificationId) =>
        PreferenceStore.GetInt(GetIdLookupSaveKey(notificationId), -1);

    public static void SetPlatformNotificationLookup(int notificationId, int platformNotificationId) =>
        PreferenceStore.SetInt(GetIdLookupSaveKey(notificationId), platformNotificationId);

    public void Initialize(Action onComplete)
    {
        NotificationCentre.RegisterChannel(defaultNotificationChannel);
        onComplete();
    }

    public void RequestPermission(Action onComplete)
    {
        if (Application.IsEditor)
        {
            onComplete();
            return;
        }
        // The system's dialog can take the focus from the game, so the reason is set before the
        // dialog opens.
        AppFocusMethodBroadcaster.SetAppFocusTriggerInfo("Notification Permission Request");
        Permissions.Request(
            NotifcationPermissionName,
            _ =>
            {
                // Set whatever the answer was, since PermissionState reads the grant from the
                // system. It comes before the callback so that a caller who checks the state there
                // finds a refusal as Disabled, not WaitingToAsk.
                HasRequestedPermission.Value = true;
                onComplete();
            }
        );
    }

    public void ScheduleLocalNotification(LocalNotificationMeta notificationMeta)
    {
        // This must come before the send, because the new platform id overwrites the old one in
        // the lookup, and the earlier notification could then no longer be cancelled by its id.
        CancelLocalNotification(notificationMeta.Id);
        var notification = new Notification(notificationMeta.Title, notificationMeta.Message, notificationMeta.FireDate)
        {
            IntentData = notificationMeta.MetaDescription,
            SmallIcon = notificationMeta.AndroidSmallIconId,
            LargeIcon = notificationMeta.AndroidLargeIconId,
        };
        SetPlatformNotificationLookup(notificationMeta.Id, NotificationCentre.Send(notification, DefaultChannelId));
        // The mark only rises here: after id 7, scheduling id 5 leaves it at 7.
        if (notificationMeta.Id > HighestNotificationIdScheduled)
            HighestNotificationIdScheduled = notificationMeta.Id;
    }

    public void CancelLocalNotification(int notificationId)
    {
        if (GetPlatformNotificationIdFromLookup(notificationId) is not -1 and var platformId)
            NotificationCentre.Cancel(platformId);
    }

    /// <summary>
    /// The matching keys are copied to an array first, so that the deletes do not change the
    /// collection being walked.
    /// </summary>
    public void CancelAllLocalNotifications()
    {
        NotificationCentre.CancelAll();

        // By key rather than by counting up to the highest id, which a caller may have made as large as it liked.
        foreach (string key in PreferenceStore.Keys.Where(IsLookupKey).ToArray())
            PreferenceStore.DeleteKey(key);
    }

    static bool IsLookupKey(string key) => key.StartsWith(IdLookupPrefixSaveKey, StringComparison.Ordinal);
}
