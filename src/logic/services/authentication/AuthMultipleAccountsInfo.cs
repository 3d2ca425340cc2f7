using Quib.CloudSave;

namespace Quib.Authentication;

/// <summary>Two identities of one player that lead to different accounts.</summary>
public sealed record AuthMultipleAccountsInfo(
    AuthComponent PrimaryAuthComponent,
    AuthComponent RecoverableAuthComponent
);

/// <summary>Two accounts of one player, each with its save.</summary>
public sealed record AuthMultipleAccountsInfoDetailed(
    AuthComponent PrimaryAuthComponent,
    CloudSaveState PrimaryCloudSaveState,
    AuthComponent RecoverableAuthComponent,
    CloudSaveState? RecoverableCloudSaveState
);

/// <summary>The facts shown on an account's card, by label.</summary>
public sealed class ReadableAccountInfo : Dictionary<string, string>;
