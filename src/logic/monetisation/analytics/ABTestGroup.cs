/*
 * Reads the group from PreferenceStore, drawing and storing one on the first read. The enum's
 * number is what is stored, so reordering ABGroup would move existing players.
 */
namespace Quib.Analytics;

public enum ABGroup
{
    GroupA,
    GroupB,
}

/// <summary>The test group of this installation, drawn once and kept.</summary>
public static class ABTestGroup
{
    const string SaveKey = "abTestGroup";

    static readonly int GroupCount = Enum.GetValues<ABGroup>().Length;

    public static ABGroup Group =>
        PreferenceStore.HasKey(SaveKey) ? (ABGroup)PreferenceStore.GetInt(SaveKey) : Join(Rng.Range(0, GroupCount));

    /// <summary>
    /// Wraps round: from GroupB, (1 + 1) % 2 gives 0, GroupA.
    /// </summary>
    public static ABGroup CycleABGroup() => Join(((int)Group + 1) % GroupCount);

    static ABGroup Join(int group)
    {
        PreferenceStore.SetInt(SaveKey, group);
        return (ABGroup)group;
    }
}
