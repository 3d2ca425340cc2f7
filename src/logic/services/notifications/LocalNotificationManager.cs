/*
 * Finds the platform's notification service, loads the templates and passes schedule and cancel
 * calls on to the service. Those calls go through UsableService, which holds them back until the
 * service has reported that it is ready. From the first valid scene on, a pause schedules the
 * automatic templates unless the player has opted out, and a resume reports a return through a
 * notification and then cancels everything. Templates are shared objects, so code that needs a
 * variant takes a copy, with an id from CurrentUniqueId if it must differ from the template's.
 */
using System.Diagnostics.CodeAnalysis;
using Quib.Analytics;
using Quib.Save;

namespace Quib.LocalNotifications;

/// <summary>Schedules the game's reminders whenever it is paused, and takes them back whenever it resumes.</summary>
[SaveCategory("LocalNotifications")]
public static partial class LocalNotificationManager
{
    const string NoDataAsset =
        "Could not find LocalNotificationDataAsset. Create one using Quib/Local Notifications/Data";

    [ManagedSaveValue("LocalNotificationManagerDisableNotifications", false)]
    static SaveValueBool SavedDisableNotifications = null!;
    static ILocalNotificationServices? localNotificationServices;

    public static bool HasInitialised { get; private set; }
    public static bool IsInitialising { get; private set; }
    public static LocalNotificationDataAsset? LocalNotificationDataAsset { get; private set; }
    /// <summary>
    /// The next id to be handed out, not the last one used.
    /// </summary>
    public static int CurrentUniqueId { get; private set; }

    /// <summary>The player's opt-out from the automatic notifications.</summary>
    public static bool DisableNotifications
    {
        get => SavedDisableNotifications.Value;
        set => SavedDisableNotifications.Value = value;
    }

    public static PermissionState PermissionState =>
        localNotificationServices?.PermissionState ?? PermissionState.Unknown;

    public static bool PermissionAllowsScheduleOfNotification =>
        localNotificationServices is { RequiresPermissionRequest: true }
        || PermissionState != PermissionState.WaitingToAsk;

    /// <summary>
    /// Empty without a data asset, so the code that searches or loops needs no null check.
    /// </summary>
    static LocalNotificationMeta[] Templates => LocalNotificationDataAsset?.LocalNotificationMetas ?? [];

    public static void Initialize()
    {
        // Refused during the initialisation as well as after it: a second run would subscribe
        // again, and a pause could then schedule each template twice.
        if (IsInitialising || HasInitialised)
            throw new NotSupportedException("Initialise on LocalNotificationManager already called");
        IsInitialising = true;
        InitializeService();

        LocalNotificationDataAsset = QuibResourcesHelper.LoadObject<LocalNotificationDataAsset>();
        if (LocalNotificationDataAsset == null)
            Log.Error(NoDataAsset);
        // Reads the templates, so it has to follow the loading of the data asset.
        ResetCurrentUniqueId();
        SceneLoader.LoadedFirstValidSceneAction += OnLoadedFirstValidScene;
    }

    /// <summary>One that would fire in its blackout is put off until the end of that.</summary>
    public static void ScheduleNotification(LocalNotificationMeta notificationMeta) =>
        UsableService()?.ScheduleLocalNotification(OutsideBlackout(notificationMeta));

    /// <summary>
    /// Passes on the template itself rather than a copy; an unknown id is logged and nothing is
    /// scheduled.
    /// </summary>
    public static void ScheduleNotification(int notificationId)
    {
        if (Array.Find(Templates, template => template.Id == notificationId) is { } found)
            ScheduleNotification(found);
        else
            Log.Error($"No notification with ID: {notificationId} found in LocalNotificationDataAsset");
    }

    public static void CancelNotification(int notificationId) =>
        UsableService()?.CancelLocalNotification(notificationId);

    public static void CancelAllNotifications() => UsableService()?.CancelAllLocalNotifications();

    /// <summary>
    /// False if no template has the id, which CopyOf has then logged. The copy keeps the template's
    /// id unless assignUniqueId is true.
    /// </summary>
    public static bool TryGetCopyOfLocalNotificationMeta(
        int id,
        [NotNullWhen(true)] out LocalNotificationMeta? copy,
        bool assignUniqueId
    ) => (copy = CopyOf(template => template.Id == id, $"id: {id}", assignUniqueId)) != null;

    /// <summary>
    /// If several templates share the description, the first in the asset is copied.
    /// </summary>
    public static bool TryGetCopyOfLocalNotificationMeta(
        string metaDescription,
        [NotNullWhen(true)] out LocalNotificationMeta? copy,
        bool assignUniqueId
    ) =>
        (
            copy = CopyOf(
                template => template.MetaDescription == metaDescription,
                $"meta description: {metaDescription}",
                assignUniqueId
            )
        ) != null;

    /// <summary>
    /// With CurrentUniqueId at 5 this returns 5 and leaves 6 for the next caller.
    /// </summary>
    public static int GetUniqueIdForNotification() => CurrentUniqueId++;

    /// <summary>
    /// Starts above the templates, so that generated ids don't meet theirs: template ids 0, 1 and 4
    /// give 5. The empty case is split off because Max throws on an empty sequence of ints. A later
    /// call makes ids that were already handed out available again.
    /// </summary>
    public static void ResetCurrentUniqueId() =>
        CurrentUniqueId = Templates is [] ? 0 : Templates.Max(template => template.Id) + 1;

    /// <summary>A blank template, with the icons of the game's first, for the caller to fill in.</summary>
    public static LocalNotificationMeta CreateLocalNotificationMeta()
    {
        // Without templates the icon ids are those of a new LocalNotificationMeta. The delay of
        // 365 days stands until the caller sets another, and each call uses up one id.
        var first = Templates.FirstOrDefault() ?? new();
        return new(
            TimeSpan.FromDays(365),
            GetUniqueIdForNotification(),
            "",
            "",
            first.AndroidSmallIconId,
            first.AndroidLargeIconId,
            null
        );
    }

    static void InitializeService()
    {
        var services = AssemblyHelper.CreateInstancesOf<ILocalNotificationServices>();
        if (services is [])
        {
            Log.Error(
                "No implementation of ILocalNotificationServices found. All calls to NotificationManager will error"
            );
            return;
        }
        // Assigned before Initialize, because the callback may run within that call and its
        // cancelling reads this field.
        localNotificationServices = services[0];
        localNotificationServices.Initialize(() =>
        {
            (HasInitialised, IsInitialising) = (true, false);
            // Has to follow the flags, since UsableService returns null while HasInitialised is
            // false. It removes what an earlier session left scheduled.
            CancelAllNotifications();
        });
        if (services.Count > 1)
            Log.Error(
                "More than one implementation of ILocalNotificationServices found. Only one implementation of ILocalNotificationServices should be available per platform"
            );
    }

    static void OnLoadedFirstValidScene()
    {
        AppEventHub.ApplicationPauseAction += OnApplicationPause;
        InitializePermissionPromptBehaviour();
    }

    static void OnApplicationPause(bool paused)
    {
        // Leaves quietly, where UsableService would log an error for each template. Past this
        // point the service is surely set, on which ReportReturnThroughNotification relies.
        if (!HasInitialised)
            return;
        if (!paused)
        {
            ReportReturnThroughNotification();
            // Takes back not just the automatic templates but also whatever other code scheduled
            // through this class.
            CancelAllNotifications();
        }
        else if (!DisableNotifications)
            foreach (var template in Templates.Where(template => template.AutomaticallySchedule))
                ScheduleNotification(template);
    }

    static void ReportReturnThroughNotification()
    {
        if (localNotificationServices!.ReturnThroughNotificationData is not { MetaDescription: var description })
            return;
        Log.Info("Local Notification Manager detected return through notification: " + description);
        AnalyticsManager.SendAnalyticEvent("notification_return", [new("description", description)]);
    }

    /// <summary>
    /// Callers use the result with ?., so a null turns their call into nothing. A call before
    /// initialisation is logged as an error, while one held back by the permission passes silently.
    /// </summary>
    static ILocalNotificationServices? UsableService()
    {
        if (!HasInitialised)
            Log.Error("Cannot use LocalNotificationServices until Manager is Initialised");
        return HasInitialised && PermissionAllowsScheduleOfNotification ? localNotificationServices : null;
    }

    static LocalNotificationMeta OutsideBlackout(LocalNotificationMeta meta)
    {
        var fire = meta.FireDate;
        // No end means that the fire date lies outside the blackout, and the notification goes on
        // unchanged.
        if (meta.LocalNotificationScheduleTimeBlackout.EndOfWindowAround(fire) is not { } end)
            return meta;

        // From the given delay, which a caller may have made another than the asset's.
        var shifted = TryGetCopyOfLocalNotificationMeta(meta.Id, out var copy, assignUniqueId: true) ? copy : meta;
        // Adds the rest of the blackout to the delay: due at 23:00 with an end at 07:00, a delay
        // of 2 hours becomes 10. Writing this to a copy keeps the template's own delay for the
        // next pause.
        shifted.TimeSpanFromScheduled = meta.TimeSpanFromScheduled + (end - fire);
        return shifted;
    }

    /// <summary>
    /// The text in sought only completes the log message. A missing data asset also ends here, as
    /// Templates is then empty, and gets a message of its own.
    /// </summary>
    static LocalNotificationMeta? CopyOf(Predicate<LocalNotificationMeta> matches, string sought, bool assignUniqueId)
    {
        if (Array.Find(Templates, matches) is not { } template)
        {
            Log.Error(
                LocalNotificationDataAsset == null
                    ? NoDataAsset
                    : "Could not find notification meta in the LocalNotificationDataAsset with " + sought
            );
            return null;
        }
        var copy = LocalNotificationMeta.CreateCopy(template);
        // Changes the copy only, so the template can still be found by its id.
        if (assignUniqueId)
            copy.Id = GetUniqueIdForNotification();
        return copy;
    }
}
