namespace PetShop.Engine;

/// <summary>Work spread over frames, whose steps run after the components' updates.</summary>
public sealed class FrameRoutine
{
    static readonly List<FrameRoutine> all = [];

    readonly SceneComponent owner;
    readonly IEnumerator<Wait> steps;
    Wait wait;
    long lastStepFrame;

    internal FrameRoutine(SceneComponent owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    /// <summary>No further step runs. Called from inside, the current step still reaches its next yield.</summary>
    public void Stop() => IsRunning = false;

    internal static void StepAll()
    {
        for (int i = 0; i < all.Count; i++)
            if (all[i] is { IsRunning: true } routine && routine.lastStepFrame < Time.FrameCount && routine.wait.IsOver)
                routine.Step();
        all.RemoveAll(static routine => !routine.IsRunning);
    }

    // Listed after its first step, hence after a routine it waits for, whose end it then sees in the same frame.
    internal void Begin()
    {
        Step();
        if (IsRunning)
            all.Add(this);
    }

    void Step()
    {
        lastStepFrame = Time.FrameCount;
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
