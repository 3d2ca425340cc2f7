namespace Quib.LocalNotifications;

public enum PermissionState
{
    Unknown,
    WaitingToAsk,
    Enabled,
    Disabled,
}

/// <summary>What is known of the notification through which the game was opened.</summary>
[Serializable]
public sealed class LocalNotificationReturnThroughNotificationData(string metaDescription)
{
    public string metaDescription = metaDescription;

    public string MetaDescription => metaDescription;
}

/// <summary>A platform's way of showing notifications; the program holds exactly one.</summary>
public interface ILocalNotificationServices
{
    void Initialize(Action onComplete);

    void CancelAllLocalNotifications();

    void CancelLocalNotification(int notificationId);

    void ScheduleLocalNotification(LocalNotificationMeta notificationMeta);

    /// <summary>Null unless the player came back through a notification.</summary>
    LocalNotificationReturnThroughNotificationData? ReturnThroughNotificationData { get; }

    bool RequiresPermissionRequest { get; }

    void RequestPermission(Action onComplete);

    PermissionState PermissionState { get; }
}
