namespace Quib.General.Optimisation;

/// <summary>Announces every Nth frame, and the frame after it.</summary>
public class LimitFrameUpdates : SceneComponent
{
    public readonly EngineEvent hitProcessFrameEvent = new();
    public readonly EngineEvent<bool> enableFrameUpdateEvent = new();
    public int inactiveFramesBeforeUpdate;

    /// <summary>Spreads limiters that start together over different frames.</summary>
    public bool useRandomStartSeed;

    int currentFrameCounter;
    bool justUpdated;

    protected virtual void OnEnableFrameUpdate(bool enable) { }

    protected override void OnCreated()
    {
        if (useRandomStartSeed)
            currentFrameCounter = Rng.Range(1, inactiveFramesBeforeUpdate + 1);
    }

    protected override void OnLateUpdate()
    {
        if (++currentFrameCounter >= inactiveFramesBeforeUpdate)
        {
            enableFrameUpdateEvent.Invoke(true);
            hitProcessFrameEvent.Invoke();
            OnEnableFrameUpdate(true);
            (currentFrameCounter, justUpdated) = (0, true);
        }
        else if (justUpdated)
        {
            enableFrameUpdateEvent.Invoke(false);
            OnEnableFrameUpdate(false);
            justUpdated = false;
        }
    }
}

/// <summary>Lets a costly component update in only one of every N frames.</summary>
public sealed class LimitBehaviourUpdateFrames : LimitFrameUpdates
{
    public SceneComponent limitBehaviour = null!;

    protected override void OnEnableFrameUpdate(bool enable) => limitBehaviour.Enabled = enable;
}
