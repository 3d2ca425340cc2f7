using PetShop.Backends;
using Quib.Authentication;
using Quib.CloudSave;

namespace PetShop.Tests;

/// <summary>The game backend from outside: what it holds, and trouble on the line to it.</summary>
public sealed partial class GameRun
{
    /// <summary>What the backend holds now for the account that is logged in. Reading it takes a frame.</summary>
    public Dictionary<string, string> ReadUserData()
    {
        UserDataResult? result = null;
        GameBackend.GetUserData(
            new() { PlayFabId = AuthenticationController.PlayerId },
            read => result = read,
            error => Assert.Fail(error.Report)
        );
        WaitUntil(() => result != null);
        return result!.Data.ToDictionary(entry => entry.Key, entry => entry.Value.Value);
    }

    public CloudSaveState ReadCloudSave() => Quib.Serializer.Deserialize<CloudSaveState>(ReadUserData()["SaveState"]);

    /// <summary>Puts a text in the place of the cloud's copy of the save.</summary>
    public GameRun WriteCloudSave(string text)
    {
        GameBackend.UpdateUserData(
            new() { Data = new() { ["SaveState"] = text } },
            () => { },
            error => Assert.Fail(error.Report)
        );
        return this;
    }

    /// <summary>Makes the next requests of a kind fail, after letting some through.</summary>
    public GameRun FailRequests<T>(int count = 1, int after = 0)
        where T : BackendRequest
    {
        int seen = 0;
        var earlier = GameBackend.Fault;
        GameBackend.Fault = request =>
            request is T && seen++ >= after && seen - after <= count
                ? new(BackendErrorCode.Unreachable, "No network")
                : earlier?.Invoke(request);
        return this;
    }

    /// <summary>Accepts the terms and waits for the login, the download and whatever restore follows from it.</summary>
    /// <remarks>Then a moment longer, or the next loss of focus would be put down to the terms dialog.</remarks>
    public GameRun WaitForCloud() =>
        AcceptTerms()
            .WaitUntil(() =>
                CloudSaveManager.HasDownloadedThisSession
                && CloudSaveManager.CanUpload
                && !CloudSaveManager.IsDownloading
                && !Quib.Save.SaveManager.SaveBlock
            )
            .WaitForScenes()
            .Wait(Quib.AppFocusMethodBroadcaster.MethodSetExpireTime);

    public int CountLogged(string text) => LogLines.Count(line => line.Contains(text));
}
