/*
 * Describes one notification: name, id, delay, title and message variants, icons and blackout
 * hours. The public fields hold the serialized state, and the properties read and write those same
 * fields in plain types. Title, Message and FireDate are worked out anew at each read, so a caller
 * that needs a stable value must keep the one it read. CreateCopy reads each once through the
 * constructor, which fixes one title and one message in the copy.
 */
using Quib.Serialization;

namespace Quib.LocalNotifications;

/// <summary>The template of a notification.</summary>
[Serializable]
public sealed class LocalNotificationMeta()
{
    /// <summary>The template's name, which comes back when the player opens the game through the notification.</summary>
    public string metaDescription = "";
    public int id;
    public SerializableTimeSpan timeSpanFromScheduled = new(1, 0, 0, 0);
    public LocalNotificationText notificationTitle = new();
    public LocalNotificationText notificationMessage = new();

    /// <summary>Empty for the platform's default.</summary>
    public string androidSmallIconId = "";

    /// <inheritdoc cref="androidSmallIconId"/>
    public string androidLargeIconId = "";
    /// <summary>
    /// The constructor has no parameter for this, so an instance made with it, as in CreateCopy,
    /// starts with true.
    /// </summary>
    public bool automaticallySchedule = true;
    public LocalNotificationScheduleTimeBlackout localNotificationScheduleTimeBlackout = new();

    /// <summary>
    /// The chained constructor runs the field initializers first, which matters because the Title
    /// and Message setters call into text objects that must already exist.
    /// </summary>
    public LocalNotificationMeta(
        TimeSpan timeSpanFromScheduled,
        int id,
        string notificationTitle,
        string notificationMessage,
        string androidSmallIconId,
        string androidLargeIconId,
        LocalNotificationScheduleTimeBlackout? blackout
    )
        : this()
    {
        (TimeSpanFromScheduled, Id) = (timeSpanFromScheduled, id);
        (Title, Message) = (notificationTitle, notificationMessage);
        (AndroidSmallIconId, AndroidLargeIconId) = (androidSmallIconId, androidLargeIconId);
        // Null gives a new blackout, which is disabled and so blocks no hour. One that is passed
        // in is kept by reference, so a later change to it shows here too.
        LocalNotificationScheduleTimeBlackout = blackout ?? new();
    }

    /// <summary>When it would fire if it were scheduled now.</summary>
    public DateTime FireDate => DeviceClock.Now + TimeSpanFromScheduled;
    public string MetaDescription => metaDescription;
    public bool AutomaticallySchedule => automaticallySchedule;

    public int Id
    {
        get => id;
        set => id = value;
    }

    public TimeSpan TimeSpanFromScheduled
    {
        get => timeSpanFromScheduled.TimeSpan;
        set => timeSpanFromScheduled = SerializableTimeSpan.FromTimeSpan(value);
    }

    /// <summary>
    /// Each read picks among the variants again, so two reads may differ; with no variants it is
    /// empty. Setting it replaces the variants with this one text and turns the JSON source off.
    /// </summary>
    public string Title
    {
        get => notificationTitle.GetText();
        set => notificationTitle.SetTexts(value);
    }

    public string Message
    {
        get => notificationMessage.GetText();
        set => notificationMessage.SetTexts(value);
    }

    /// <summary>
    /// Without JSON this is the stored array itself, so writing to an element changes the template;
    /// with JSON the text is parsed at each read.
    /// </summary>
    public string[] AllTitles
    {
        get => notificationTitle.AllTexts;
        set => notificationTitle.SetTexts(value);
    }

    public string[] AllMessages
    {
        get => notificationMessage.AllTexts;
        set => notificationMessage.SetTexts(value);
    }

    public string AndroidSmallIconId
    {
        get => androidSmallIconId;
        set => androidSmallIconId = value;
    }

    public string AndroidLargeIconId
    {
        get => androidLargeIconId;
        set => androidLargeIconId = value;
    }

    public LocalNotificationScheduleTimeBlackout LocalNotificationScheduleTimeBlackout
    {
        get => localNotificationScheduleTimeBlackout;
        set => localNotificationScheduleTimeBlackout = value;
    }

    /// <summary>The copy has one title and one message of the template's, and shares its blackout.</summary>
    public static LocalNotificationMeta CreateCopy(LocalNotificationMeta template) =>
        new(
            template.TimeSpanFromScheduled,
            template.Id,
            template.Title,
            template.Message,
            template.AndroidSmallIconId,
            template.AndroidLargeIconId,
            template.LocalNotificationScheduleTimeBlackout
        )
        {
            metaDescription = template.MetaDescription,
        };
}
