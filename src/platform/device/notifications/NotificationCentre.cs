namespace PetShop.Device;

/// <summary>Shows the game's notifications over its window while it is in the background. They end with the process.</summary>
public static class NotificationCentre
{
    static readonly Dictionary<string, NotificationChannel> channels = [];
    static readonly List<Entry> pending = [];
    static (Entry Entry, NotificationBanner Banner)? shown;
    static int lastId;

    /// <summary>The notification through which the user came back, until the game is left again.</summary>
    public static Notification? Opened { get; private set; }

    /// <summary>Those that have yet to fire, the earliest first.</summary>
    public static IEnumerable<Notification> Pending =>
        pending.Select(entry => entry.Notification).OrderBy(next => next.FireTime);

    public static bool ShowsBanner => shown != null;

    /// <summary>How long a host may sleep before it calls <see cref="FireDue"/>; null for as long as it likes.</summary>
    public static TimeSpan? TimeUntilNext => Pending.FirstOrDefault()?.FireTime - DeviceClock.Now;

    public static void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    /// <returns>The id by which it can be cancelled.</returns>
    public static int Send(Notification notification, string channelId)
    {
        pending.Add(new(++lastId, notification, channels[channelId]));
        return lastId;
    }

    /// <summary>Withdraws a notification, whether it has fired or not.</summary>
    public static void Cancel(int id)
    {
        pending.RemoveAll(entry => entry.Id == id);
        if (shown?.Entry.Id == id)
            RemoveBanner();
    }

    public static void CancelAll()
    {
        pending.Clear();
        RemoveBanner();
    }

    /// <summary>For the host to call in the background. True if there is a new banner to draw.</summary>
    public static bool FireDue()
    {
        var now = DeviceClock.Now;
        var latest = pending.Where(IsDue).MaxBy(entry => entry.Notification.FireTime);
        pending.RemoveAll(IsDue);
        if (latest == null || !Permissions.IsGranted(Permissions.PostNotifications))
            return false;

        RemoveBanner();
        shown = (latest, new(latest.Notification));
        if (latest.Channel.Importance == NotificationImportance.High)
            Application.Host.Shell.RequestAttention();
        return true;

        bool IsDue(Entry entry) => entry.Notification.FireTime <= now;
    }

    /// <summary>For the host to call with a click, before it brings the game back. True if the banner took it.</summary>
    public static bool TryOpenAt(Vector2 point)
    {
        if (shown is not var (entry, banner) || !banner.Covers(point))
            return false;
        Opened = entry.Notification;
        RemoveBanner();
        return true;
    }

    internal static void OnBackgroundChanged(bool inBackground)
    {
        if (inBackground)
            Opened = null;
        else
            RemoveBanner();
    }

    static void RemoveBanner()
    {
        shown?.Banner.Remove();
        shown = null;
    }

    sealed record Entry(int Id, Notification Notification, NotificationChannel Channel);
}
