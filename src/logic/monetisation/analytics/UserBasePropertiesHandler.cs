/*
 * Sets properties at the first valid scene load and again when a rewarded advert ends. Saved
 * values keep the first-session facts to one sending and the player's age to one for each change
 * of day. The analytics platforms must already exist when the scene handler runs, because
 * SetUserProperties does not queue.
 */
using Quib.Adverts;
using Quib.PlayerStats;
using Quib.Save;

namespace Quib.Analytics;

/// <summary>Sets the user properties by which reports and remote configuration tell players apart.</summary>
[SaveCategory("Analytics")]
public static class UserBasePropertiesHandler
{
    [ManagedSaveValue("SetInitialUserProperties", false)]
    static SaveValueBool SavedHasSetInitialUserProperties = null!;

    [ManagedSaveValue("PropertiesDaysSinceFirstPlay", false)]
    static SaveValueInt SavedDaysSinceFirstPlay = null!;

    public static void Initialize() =>
        SceneLoader.LoadedFirstValidSceneAction += () =>
        {
            SetInitialUserProperties();
            SetDaysPlayedProperty();
            AdvertManager.AdDisplayEndAction += OnAdDisplayEnd;
        };

    public static void SetInitialUserProperties()
    {
        if (SavedHasSetInitialUserProperties.Value)
            return;
        AnalyticsManager.SetUserProperties(
            new("first_session_date", TimeHelper.ConvertToUnixTime(PlayerStatStartDate.DateStart.Date)),
            new("first_app_version", Application.Version)
        );
        SavedHasSetInitialUserProperties.Value = true;
    }

    public static void SetDaysPlayedProperty()
    {
        // Counts whole 24-hour spans, not calendar dates: 47 hours after the start is still day 1.
        int days = (DeviceClock.Now - PlayerStatStartDate.DateStart).Days;
        // HoldsValue tells a saved day 0 from nothing saved, so that day 0 is also sent once.
        if (SavedDaysSinceFirstPlay.HoldsValue && SavedDaysSinceFirstPlay.Value == days)
            return;
        SavedDaysSinceFirstPlay.Value = days;
        AnalyticsManager.SetUserProperties(new UserProperty("user_age", days));
    }

    public static void OnAdDisplayEnd(AdInfo adInfo)
    {
        if (adInfo.AdType == AdType.VideoReward)
            AnalyticsManager.SetUserProperties(new UserProperty("is_ad_viewer", true));
    }
}
