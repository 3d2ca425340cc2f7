namespace PetShop.Backends;

/// <summary>Stands in for the social network's SDK: it keeps its started state and its three switches, and sends nothing.</summary>
public static class SocialService
{
    static bool isStarting;

    public static bool IsInitialized { get; private set; }
    public static bool CollectsAdvertiserId { get; set; }
    public static bool TracksAdvertiser { get; set; }
    public static bool LogsAppEvents { get; set; }

    /// <summary>Only the first call counts.</summary>
    /// <param name="onHideGame">For when the SDK's own interface comes and goes; this one has none.</param>
    public static void Initialize(Action onComplete, Action<bool> onHideGame)
    {
        if (isStarting)
            return;
        isStarting = true;
        MainThread.Post(() =>
        {
            IsInitialized = true;
            onComplete();
        });
    }
}
