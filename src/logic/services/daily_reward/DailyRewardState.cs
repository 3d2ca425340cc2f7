using Quib.Save;
using Quib.Serialization;

namespace Quib.DailyReward;

/// <summary>A reward's streak, and when its next claim opens.</summary>
[Serializable]
public sealed class DailyRewardState(DateTime nextClaimDate, int collectStreak)
{
    public int collectStreak = collectStreak;
    public SerializableDateTime nextClaimDate = new(nextClaimDate);

    public DateTime NextClaimDate => nextClaimDate.DateTime;
    public int CollectStreak => collectStreak;
}

/// <summary>A claim, with the streak that it has just made.</summary>
public sealed record DailyRewardClaimInfo(int RewardStreak);

public sealed class SaveValueDailyRewardStates : SaveValueDictionary<string, DailyRewardState>
{
    protected override void Validate(Dictionary<string, DailyRewardState> value)
    {
        if (value.Values.Any(state => state is not { CollectStreak: >= 0, nextClaimDate.DateTime.Year: > 1 }))
            throw new InvalidDataException("A daily reward has no date or a negative streak");
    }
}
