/*
 * Multiplies the stored factors into one total, recomputed on the first read after a change and
 * cached until the next. Code that changes the dictionary must also set multiplierModified, or
 * readers get the old total.
 */
namespace PetShop.Game;

/// <summary>The named factors on all income; only those above 1 are kept.</summary>
public static class IncomeMultiplierHandler
{
    static readonly Dictionary<string, double> multiplierDictionary = [];
    static double cachedTotal = 1;
    static bool multiplierModified = true;

    public static double TotalMultiplier
    {
        get
        {
            // The product starts from 1, so an empty dictionary gives 1; factors 1.5 and 2 give 3.
            if (multiplierModified)
                cachedTotal = multiplierDictionary.Values.Aggregate(1.0, (total, factor) => total * factor);
            multiplierModified = false;
            return cachedTotal;
        }
    }

    public static void Initialise()
    {
        Clear();
        // The reloaded scenes apply their boosts again, which would otherwise stack on the old ones.
        StageManager.OnReloadGame += Clear;
    }

    public static double GetMultiplierFromId(string id) => multiplierDictionary.GetValueOrDefault(id, 1);

    /// <summary>
    /// Adds to the factor instead of multiplying, and an unknown id starts at 1: 0.5 twice gives
    /// 1.5, then 2.
    /// </summary>
    public static void ModifyMultiplier(string id, double multiplier) =>
        SetMultiplier(id, GetMultiplierFromId(id) + multiplier);

    public static void ModifyMultiplier(string id, float multiplier) =>
        SetMultiplier(id, multiplierDictionary.TryGetValue(id, out var factor) ? factor + multiplier : 1f + multiplier);

    public static void SetMultiplier(string id, double multiplier)
    {
        // NaN also fails this test, so it removes the entry.
        if (multiplier > 1)
            multiplierDictionary[id] = multiplier;
        else
            multiplierDictionary.Remove(id);
        multiplierModified = true;
    }

    static void Clear()
    {
        multiplierDictionary.Clear();
        multiplierModified = true;
    }
}
