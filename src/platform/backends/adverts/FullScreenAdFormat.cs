namespace PetShop.Backends;

/// <summary>Adverts that cover the game, each shown once. The game hears of a showing when it has the focus back.</summary>
public sealed class FullScreenAdFormat(string name, double revenue, float seconds, bool isRewarded)
    : AdFormat(name, revenue)
{
    /// <summary>Comes before <see cref="Hidden"/>, for a rewarded advert that ran to its end.</summary>
    public event Action<string, MediatedAd>? RewardReceived;
    public event Action<string, MediatedAd>? Hidden;
    public event Action<string, MediationError>? DisplayFailed;

    public void Load(string adUnitId) => Fetch(adUnitId);

    public bool IsReady(string adUnitId) => LoadedUnits.Contains(adUnitId);

    public void Show(string adUnitId)
    {
        string? error = LoadedUnits.Remove(adUnitId) ? AdMediationService.NextDisplayError : "No advert is ready";
        AdMediationService.NextDisplayError = null;
        if (error != null)
        {
            MainThread.Post(() => DisplayFailed?.Invoke(adUnitId, new(error)));
            return;
        }

        CountImpression(adUnitId);
        HouseAdvert.Show(
            seconds,
            isRewarded,
            ranToEnd =>
                MainThread.Post(() =>
                {
                    if (isRewarded && ranToEnd)
                        RewardReceived?.Invoke(adUnitId, AdOf(adUnitId));
                    Hidden?.Invoke(adUnitId, AdOf(adUnitId));
                })
        );
    }
}
