using System.Collections.Concurrent;

namespace PetShop.Engine;

/// <summary>Hands work from any thread to the start of a later game frame, in the order in which it falls due.</summary>
public static class MainThread
{
    static readonly PriorityQueue<Action, (double Due, long Order)> waiting = new();
    static readonly ConcurrentQueue<Action> answers = new();
    static readonly Lock gate = new();
    static long posted;
    static int owner;

    /// <summary>Whether the caller is on the thread that runs the frames, so that it need not hand its work over.</summary>
    public static bool IsCurrent => Environment.CurrentManagedThreadId == Volatile.Read(ref owner);

    /// <param name="delay">In unscaled seconds of play.</param>
    public static void Post(Action work, float delay = 0)
    {
        lock (gate)
            waiting.Enqueue(work, (Time.UnscaledElapsed + delay, posted++));
    }

    /// <summary>
    /// For the system's answer to something that the player asked of it: the work runs at the start of the next frame,
    /// even one in which the game stands still, because what it answers may be shown above the game until then.
    /// </summary>
    public static void PostAnswer(Action work) => answers.Enqueue(work);

    /// <summary>Called by the thread that runs the frames, before each of them.</summary>
    internal static void Claim() => Volatile.Write(ref owner, Environment.CurrentManagedThreadId);

    internal static void RunAnswers()
    {
        for (int count = answers.Count; count > 0 && answers.TryDequeue(out var work); count--)
            Guarded.Run(work);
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
