namespace PetShop.Device;

/// <summary>An HTTP GET that runs in the background, for the main thread to poll.</summary>
public sealed class HttpTransfer
{
    const int LargestBody = 4 << 20;

    // Made on first use: with no host set, the game never loads the network stack.
    static readonly Lazy<HttpClient> Client = new(() => new() { MaxResponseContentBufferSize = LargestBody });

    readonly Task<string?> body;

    HttpTransfer(Task<string?> body) => this.body = body;

    public bool IsDone => body.IsCompleted;

    /// <summary>The text of the answer; null while it is on its way, and after a failure or an error status.</summary>
    public string? Body => body.IsCompletedSuccessfully ? body.Result : null;

    /// <summary>An address that is not an absolute HTTP or HTTPS one fails without touching the network.</summary>
    public static HttpTransfer Get(string? url) =>
        new(
            Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
                ? Task.Run<string?>(async () => await Client.Value.GetStringAsync(address))
                : Task.FromResult<string?>(null)
        );
}
