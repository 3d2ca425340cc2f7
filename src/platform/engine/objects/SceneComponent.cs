namespace PetShop.Engine;

/// <summary>A piece of behaviour on a scene object, which the engine calls at the moments it overrides.</summary>
public abstract class SceneComponent
{
    bool created;
    bool ending;
    List<FrameRoutine>? routines;

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;

    /// <summary>False from the end of the frame in which it, or its object, was destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Whether it is enabled and its object is active.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
                RefreshRunning();
        }
    } = true;

    internal bool HasStarted { get; set; }

    /// <summary>The per-frame lists that hold the component; they drop it lazily once it stops running.</summary>
    internal Moment Listed { get; set; }

    /// <summary>Runs the routine's first step now. It carries on while disabled, and ends with the object's deactivation.</summary>
    public FrameRoutine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new FrameRoutine(this, steps);
        if (!Object.ActiveInHierarchy || ending)
        {
            Log.Error($"A routine of {this} could not start, because its object is inactive");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static earlier => !earlier.IsRunning);
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void StopAllRoutines()
    {
        for (int i = 0; i < routines?.Count; i++)
            routines[i].Stop();
    }

    /// <summary>Removes the component at the end of the frame; its object stays.</summary>
    public void DestroyComponent() => Destruction.Request(this);

    public override string ToString() => $"{GetType().Name} on {Object}";

    /// <summary>Once, when its object is first active, enabled or not.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, after it was first enabled and before it is first updated or drawn.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>Only in frames that are really drawn: the place for work that no rule depends on.</summary>
    protected virtual void OnBeforeDraw() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only if it was ever created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnPauseChanged(bool paused) { }

    internal void CreateIfActive()
    {
        if (created || ending || !Object.ActiveInHierarchy)
            return;
        created = true;
        Call(Moment.Created);
    }

    internal void RefreshRunning()
    {
        if (!Object.ActiveInHierarchy)
            StopAllRoutines();
        bool shouldRun = created && !ending && Enabled && Object.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        if (shouldRun)
            Schedule.Of(this).Enlist(this);
        Call(shouldRun ? Moment.Enabled : Moment.Disabled);
    }

    internal void End()
    {
        if (ending)
            return;
        ending = true;
        RefreshRunning();
        StopAllRoutines();
        Call(Moment.Destroyed);
        IsAlive = false;
        Object.Remove(this);
    }

    internal void Call(Moment moment, bool state = false)
    {
        if (!created)
            return;
        try
        {
            // csharpier-ignore
            switch (moment)
            {
                case Moment.Update: OnUpdate(); break;
                case Moment.LateUpdate: OnLateUpdate(); break;
                case Moment.FixedStep: OnFixedStep(); break;
                case Moment.BeforeDraw: OnBeforeDraw(); break;
                case Moment.Created: OnCreated(); break;
                case Moment.Enabled: OnEnabled(); break;
                case Moment.Start: OnStart(); break;
                case Moment.Disabled: OnDisabled(); break;
                case Moment.Destroyed: OnDestroyed(); break;
                case Moment.FocusChanged: OnFocusChanged(state); break;
                case Moment.PauseChanged: OnPauseChanged(state); break;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error, $"On{moment} of {this}");
        }
    }
}
