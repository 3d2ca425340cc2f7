namespace Quib.Authentication;

/// <summary>Lets a caller hear of its request at most once and, if it so wishes, only while its scene is active.</summary>
sealed class PendingReply
{
    bool isAwaited = true;

    public PendingReply(bool dropOnSceneChange)
    {
        if (dropOnSceneChange)
            Scenes.ActiveSceneChanged += OnSceneChanged;
    }

    public void Deliver(Action? callback)
    {
        if (Settle())
            callback?.Invoke();
    }

    public void Deliver<T>(Action<T>? callback, T outcome)
    {
        if (Settle())
            callback?.Invoke(outcome);
    }

    void OnSceneChanged(Scene previous, Scene next) => Settle();

    bool Settle()
    {
        Scenes.ActiveSceneChanged -= OnSceneChanged;
        bool wasAwaited = isAwaited;
        isAwaited = false;
        return wasAwaited;
    }
}
