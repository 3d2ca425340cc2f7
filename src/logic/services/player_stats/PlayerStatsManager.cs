namespace Quib.PlayerStats;

/// <summary>A lifetime statistic of the player; every class of this kind is found and kept from the start.</summary>
public interface IPlayerStat
{
    void InitializePlayerStat();
}

/// <summary>Creates the player's statistics and hands them out by type.</summary>
public static class PlayerStatsManager
{
    static readonly Dictionary<Type, IPlayerStat> PlayerStatLookup = [];

    public static IReadOnlyList<IPlayerStat> PlayerStats { get; private set; } = [];

    public static void Initialize()
    {
        PlayerStats = AssemblyHelper.CreateInstancesOf<IPlayerStat>();
        foreach (var stat in PlayerStats)
        {
            stat.InitializePlayerStat();
            PlayerStatLookup.Add(stat.GetType(), stat);
        }
    }

    public static T GetPlayerStat<T>()
        where T : IPlayerStat => (T)PlayerStatLookup[typeof(T)];
}
