/*
 * Keeps the number of active counters equal to the stage's default plus the CounterAdd unlocks,
 * refreshed at every UnlockAdded.
 */
namespace PetShop.Game;

/// <summary>Shows as many counters as the stage starts with plus those bought.</summary>
public sealed class CounterUpgradeHandler : SceneComponent
{
    public HiderObject[] counterObjects = [];

    static int CounterCount =>
        CurrentLevelPropertiesAccessor.GetStageDefaultCounters()
        + (int)UnlockManager.GetUpgradeValue(DataIdsGlobalUpgradeID.CounterAdd);

    protected override void OnStart()
    {
        // Counters already owned at the start are revealed without a tap; those bought later are
        // only made active here.
        foreach (var counter in counterObjects.Take(CounterCount))
            counter.Reveal();
        ShowCounters();
        UnlockManager.UnlockAdded += ShowCounters;
    }

    protected override void OnDestroyed() => UnlockManager.UnlockAdded -= ShowCounters;

    void ShowCounters()
    {
        for (var i = 0; i < counterObjects.Length; i++)
            counterObjects[i].Object.SetActive(i < CounterCount);
    }
}
