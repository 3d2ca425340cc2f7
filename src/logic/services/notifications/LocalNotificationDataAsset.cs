namespace Quib.LocalNotifications;

public enum LocalNotificationPermissionRequestFlow
{
    StraightToNative,
    GamePopupThenNative,
}

/// <summary>The game's notification templates, and how it asks for the permission to show them.</summary>
public sealed class LocalNotificationDataAsset : DesignerAsset
{
    public LocalNotificationPermissionRequestFlow permissionRequestFlow;
    public LocalNotificationMeta[] localNotificationMetas = [];

    public LocalNotificationMeta[] LocalNotificationMetas => localNotificationMetas;

    public void SetLocalNotificationMetas(LocalNotificationMeta[] metas) => localNotificationMetas = metas;

    /// <summary>The last step of authoring: gives each template its position as its id.</summary>
    public LocalNotificationDataAsset Renumbered()
    {
        foreach (var (position, meta) in localNotificationMetas.Index())
            meta.Id = position;
        return this;
    }
}
