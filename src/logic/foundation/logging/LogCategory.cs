/*
 * Defines empty classes that serve as type arguments to DebugLogger, whose constraint accepts only
 * LogCategory and its subclasses. The class name is both the printed header and the text looked up
 * in LoggerSettings, so renaming a class here silences its ordinary lines and warnings until the
 * matching settings entry is renamed too.
 */
namespace Quib;

/// <summary>A tag that names, by its class name, what a log line is about.</summary>
public abstract class LogCategory;

public sealed class AdjustLogs : LogCategory;

public sealed class AdvertLogs : LogCategory;

public sealed class AnalyticsLogs : LogCategory;

public sealed class AuthenticationLogs : LogCategory;

public sealed class CheatDetectionLogs : LogCategory;

public sealed class CloudSaveLogs : LogCategory;

public sealed class CrashlyticsLogs : LogCategory;

public sealed class DataLogs : LogCategory;

public sealed class FacebookLogs : LogCategory;

public sealed class FirebaseLogs : LogCategory;

public sealed class IdleTimeLogs : LogCategory;

public sealed class NotificationsLogs : LogCategory;

public sealed class PrivacyLogs : LogCategory;

public sealed class PurchasingLogs : LogCategory;

public sealed class PushNotificationLogs : LogCategory;

public sealed class RemoteConfigLogs : LogCategory;

public sealed class SaveLogs : LogCategory;

public sealed class SurveyLogs : LogCategory;
