namespace PetShop.Backends;

public sealed record LoginResult(string PlayFabId, bool NewlyCreated);

public sealed record CombinedInfoResult(GetPlayerCombinedInfoResultPayload InfoResultPayload);

/// <summary>An account and its data; each is missing unless it was asked for.</summary>
public sealed record GetPlayerCombinedInfoResultPayload(
    UserAccountInfo? AccountInfo,
    Dictionary<string, UserDataRecord>? UserData
);

/// <summary>An account and the logins that lead to it, whose ids are given as the hashes that the backend knows.</summary>
public sealed record UserAccountInfo(
    string PlayFabId,
    DeviceLoginInfo? AndroidDeviceInfo,
    CustomLoginInfo? CustomIdInfo
);

public sealed record DeviceLoginInfo(string AndroidDeviceId);

public sealed record CustomLoginInfo(string CustomId);

public sealed record UserDataResult(Dictionary<string, UserDataRecord> Data);

/// <summary>One text of a player's data.</summary>
public sealed record UserDataRecord(string Value)
{
    public override string ToString() => $"{Value.Length} characters";
}
