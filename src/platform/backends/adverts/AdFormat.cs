/*
 * Holds what the advert formats share: which units are loaded, how many impressions were counted,
 * and the events. Subclasses call Fetch to load a unit and CountImpression when they show one;
 * both report through posted callbacks, not during the call.
 */
namespace PetShop.Backends;

/// <summary>One kind of advert. Its events are shared by all its ad units, and each names the unit first.</summary>
public abstract class AdFormat(string name, double revenue)
{
    public event Action<string, MediatedAd>? Loaded;
    public event Action<string, MediationError>? LoadFailed;
    public event Action<string, MediatedAd>? RevenuePaid;

    internal int Impressions { get; private set; }
    internal int LoadedCount => LoadedUnits.Count;

    protected HashSet<string> LoadedUnits { get; } = [];

    protected MediatedAd AdOf(string adUnitId) => new(adUnitId, AdMediationService.Network, name, revenue);

    protected void Fetch(string adUnitId) =>
        MainThread.Post(
            () =>
            {
                // Checked when the load ends, not when it is requested: with a start of 0.2 s and
                // a load of 0.8 s, a load requested together with Initialize still succeeds.
                if (!AdMediationService.IsInitialized)
                    LoadFailed?.Invoke(adUnitId, new("The service has not been initialised"));
                else if (AdMediationService.UnfilledAdUnits.Contains(adUnitId))
                    LoadFailed?.Invoke(adUnitId, new("No fill"));
                else
                {
                    LoadedUnits.Add(adUnitId);
                    Loaded?.Invoke(adUnitId, AdOf(adUnitId));
                }
            },
            AdMediationService.LoadDelay
        );

    protected void CountImpression(string adUnitId)
    {
        Impressions++;
        MainThread.Post(() => RevenuePaid?.Invoke(adUnitId, AdOf(adUnitId)));
    }
}
