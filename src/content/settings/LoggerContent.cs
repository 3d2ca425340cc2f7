/*
 * Switches logging on for a list of categories, each identified by the name of its class.
 */
using Quib;

namespace PetShop.Content;

/// <summary>The settings of the framework's logger.</summary>
static class LoggerContent
{
    public static LoggerSettings Settings() =>
        new()
        {
            CategorySettings =
            [
                On<AdjustLogs>(),
                On<AdvertLogs>(),
                On<AnalyticsLogs>(),
                On<AuthenticationLogs>(),
                On<CloudSaveLogs>(),
                On<DataLogs>(),
                On<PrivacyLogs>(),
                On<PurchasingLogs>(),
                On<RemoteConfigLogs>(),
            ],
        };

    /// <summary>
    /// The key is the bare class name without its namespace, so renaming a category class changes
    /// its key too.
    /// </summary>
    static LogCategorySetting On<T>()
        where T : LogCategory => new(typeof(T).Name) { enableLogs = true };
}
