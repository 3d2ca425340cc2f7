namespace PetShop.Engine;

/// <summary>Hands work from any thread to the start of a later game frame, in the order in which it falls due.</summary>
public static class MainThread
{
    static readonly PriorityQueue<Action, (double Due, long Order)> waiting = new();
    static readonly Lock gate = new();
    static long posted;

    /// <param name="delay">In unscaled seconds of play.</param>
    public static void Post(Action work, float delay = 0)
    {
        lock (gate)
            waiting.Enqueue(work, (Time.UnscaledElapsed + delay, posted++));
    }

    internal static void RunDue()
    {
        long postedBeforeFrame = Interlocked.Read(ref posted);
        while (TakeDue(postedBeforeFrame) is { } work)
            Guarded.Run(work);
    }

    static Action? TakeDue(long limit)
    {
        lock (gate)
            return waiting.TryPeek(out _, out var next) && next.Due <= Time.UnscaledElapsed && next.Order < limit
                ? waiting.Dequeue()
                : null;
    }
}
