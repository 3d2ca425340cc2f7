namespace Quib.Analytics;

/// <summary>A made-up user id by which a developer finds their own device's events.</summary>
public static class AnalyticsDevelopmentUserId
{
    public const string SaveKey = "AnalyticsDevelopmentUserIDSaveKey";

    public static string PersistentCustomId
    {
        get
        {
            if (!PreferenceStore.HasKey(SaveKey))
                PreferenceStore.SetString(SaveKey, GenerateUserId());
            return PreferenceStore.GetString(SaveKey);
        }
    }

    public static string GenerateUserId() => $"quib-dev-{Rng.Range(0, 10_000):D4}";
}
