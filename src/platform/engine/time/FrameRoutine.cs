namespace PetShop.Engine;

/// <summary>Work spread over frames, whose steps run after the components' updates.</summary>
public sealed class FrameRoutine
{
    static readonly List<FrameRoutine> all = [];

    readonly SceneComponent owner;
    readonly IEnumerator<Wait> steps;
    Wait wait;
    long lastStepFrame;
    double lastStepTime;

    internal FrameRoutine(SceneComponent owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    bool IsDue => IsRunning && lastStepFrame < Time.FrameCount && wait.IsOver(since: lastStepTime);

    /// <summary>No further step runs. Called from inside, the current step still reaches its next yield.</summary>
    public void Stop() => IsRunning = false;

    // Goes round again after any routine has ended, so that those waiting for it go on in the same frame.
    internal static void StepAll()
    {
        do
        {
            for (int i = 0; i < all.Count; i++)
                if (all[i].IsDue)
                    all[i].Step();
        } while (all.RemoveAll(static routine => !routine.IsRunning) > 0);
    }

    internal void Begin()
    {
        Step();
        if (IsRunning)
            all.Add(this);
    }

    void Step()
    {
        (lastStepFrame, lastStepTime) = (Time.FrameCount, Time.Elapsed);
        try
        {
            if (steps.MoveNext())
                wait = steps.Current;
            else
                Stop();
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error, $"A routine of {owner}");
        }
    }
}
