using Quib.Authentication;

namespace Quib.iOS.GameCenter;

/// <summary>What Game Center hands out for a server to verify the player by.</summary>
public sealed record GameCenterPlayerInfo(
    string PlayerId,
    string PublicUrlKey,
    ulong TimeStamp,
    string Signature,
    string Salt
)
{
    public override string ToString() =>
        string.Join(
            Environment.NewLine,
            $"[PlayerId, {PlayerId}]",
            $"[PublicUrlKey, {PublicUrlKey}]",
            $"[TimeStamp, {TimeStamp}]",
            $"[Signature, {Signature}]",
            $"[Salt, {Salt}]"
        );
}

/// <summary>The place where an iOS build asks Game Center who the player is.</summary>
public static class GameCenterAuthenticator
{
#pragma warning disable CS0067 // Raised by the request of an iOS build.
    public static event Action<GameCenterPlayerInfo>? FetchItemsGeneratedAction;
    public static event Action<string>? FailedFetchItemsGeneratedAction;
#pragma warning restore CS0067

    /// <summary>
    /// For a player who is signed in, neither callback runs: an iOS build has to attach the two handlers to the events
    /// and issue the request.
    /// </summary>
    public static void GetGameCenterPlayerInfo(Action<GameCenterPlayerInfo>? onComplete, Action? onFail)
    {
        if (Application.Platform != RuntimePlatform.IOS)
            Fail("Can only get GameCenter player info on iOS");
        else if (!DeviceInfo.IsSignedInToGamingNetwork)
            Fail("Can't get GameCenter player info if player is not authenticated");

        void OnInfo(GameCenterPlayerInfo info)
        {
            var printable = info with { Signature = Credential.Masked(info.Signature) };
            DebugLogger.Log<AuthenticationLogs>(
                $"Game Center Player Info retrieval success!{Environment.NewLine}{printable}",
                typeof(GameCenterAuthenticator)
            );
            onComplete?.Invoke(info);
            Detach();
        }

        void OnFailure(string error)
        {
            Fail("Failed to get GameCenter player info: " + error);
            Detach();
        }

        void Fail(string reason)
        {
            DebugLogger.LogError<AuthenticationLogs>(reason, typeof(GameCenterAuthenticator));
            onFail?.Invoke();
        }

        void Detach()
        {
            FetchItemsGeneratedAction -= OnInfo;
            FailedFetchItemsGeneratedAction -= OnFailure;
        }
    }
}
