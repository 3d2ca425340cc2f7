namespace PetShop.Tests;

/// <summary>Remembers what the game asked of the system around it.</summary>
public sealed class RecordingShell : IHostShell
{
    readonly Queue<(Uri Address, Action<bool> Opened)> unanswered = [];

    public string? Clipboard { get; private set; }
    public List<string> OpenedAddresses { get; } = [];
    public bool ScreenIsKeptAwake { get; private set; }
    public int AttentionRequests { get; private set; }

    public void SetClipboard(string text) => Clipboard = text;

    /// <summary>Without one, no address is opened.</summary>
    public bool HasBrowser { get; set; } = true;

    /// <summary>Whether the shell keeps its answer until <see cref="Answer"/>, as an opener that takes its time.</summary>
    public bool AnswersLate { get; set; }

    public void OpenWebAddress(Uri address, Action<bool> opened)
    {
        if (AnswersLate)
            unanswered.Enqueue((address, opened));
        else
            Tell(address, opened, HasBrowser);
    }

    /// <summary>Answers the oldest address that waits, at the next frame, as the desktop's opener does.</summary>
    public void Answer(bool opened)
    {
        var (address, told) = unanswered.Dequeue();
        MainThread.PostAnswer(() => Tell(address, told, opened));
    }

    public void KeepScreenAwake(bool awake) => ScreenIsKeptAwake = awake;

    public void RequestAttention() => AttentionRequests++;

    void Tell(Uri address, Action<bool> opened, bool answer)
    {
        if (answer)
            OpenedAddresses.Add(address.OriginalString);
        opened(answer);
    }
}
