namespace PetShop.Device;

/// <summary>A message for the user, to be shown at a local time of the system clock.</summary>
public sealed record Notification(string Title, string Text, DateTime FireTime)
{
    /// <summary>What the game wants back if the user returns through this notification.</summary>
    public string IntentData { get; init; } = "";

    /// <summary>The resource path of a sprite, or empty for none.</summary>
    public string SmallIcon { get; init; } = "";

    /// <inheritdoc cref="SmallIcon"/>
    public string LargeIcon { get; init; } = "";
}

public enum NotificationImportance
{
    Default = 3,

    /// <summary>Also asks for the user's attention.</summary>
    High = 4,
}

/// <summary>A kind of notification, which the game registers before it sends any.</summary>
public sealed record NotificationChannel(string Id, string Name, NotificationImportance Importance, string Description);
