namespace PetShop.Tests;

/// <summary>Remembers what the game asked of the system around it.</summary>
public sealed class RecordingShell : IHostShell
{
    public string? Clipboard { get; private set; }
    public List<string> OpenedAddresses { get; } = [];
    public bool ScreenIsKeptAwake { get; private set; }
    public int AttentionRequests { get; private set; }

    public void SetClipboard(string text) => Clipboard = text;

    /// <summary>Without one, no address is opened.</summary>
    public bool HasBrowser { get; set; } = true;

    public void OpenWebAddress(Uri address, Action<bool> opened)
    {
        if (HasBrowser)
            OpenedAddresses.Add(address.OriginalString);
        opened(HasBrowser);
    }

    public void KeepScreenAwake(bool awake) => ScreenIsKeptAwake = awake;

    public void RequestAttention() => AttentionRequests++;
}
