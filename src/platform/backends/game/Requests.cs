namespace PetShop.Backends;

/// <summary>Something asked of the game backend.</summary>
/// <remarks>Requests carry credentials, so they are not records, which would print them.</remarks>
public abstract class BackendRequest;

public sealed class DeviceLoginRequest : BackendRequest
{
    public required string AndroidDeviceId { get; init; }
    public string AndroidDevice { get; init; } = "";
    public bool CreateAccount { get; init; }
}

public sealed class CustomLoginRequest : BackendRequest
{
    public required string CustomId { get; init; }
    public bool CreateAccount { get; init; }
}

public sealed class DeviceLinkRequest : BackendRequest
{
    public required string AndroidDeviceId { get; init; }

    /// <summary>Whether the id is taken away from another account that has it.</summary>
    public bool ForceLink { get; init; }
}

public sealed class CustomLinkRequest : BackendRequest
{
    public required string CustomId { get; init; }

    /// <inheritdoc cref="DeviceLinkRequest.ForceLink"/>
    public bool ForceLink { get; init; }
}

public sealed class CombinedInfoRequest : BackendRequest
{
    public required GetPlayerCombinedInfoRequestParams InfoRequestParameters { get; init; }
}

public sealed class ReadUserDataRequest : BackendRequest
{
    public required string PlayFabId { get; init; }
}

public sealed class UpdateUserDataRequest : BackendRequest
{
    /// <summary>Entries that are not named stay as they are.</summary>
    public required Dictionary<string, string> Data { get; init; }
}

/// <summary>Which halves of the combined information are wanted.</summary>
public sealed record GetPlayerCombinedInfoRequestParams(bool GetUserAccountInfo = false, bool GetUserData = false);
