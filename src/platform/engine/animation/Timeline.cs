namespace PetShop.Engine;

/// <summary>A short scene: clips that start at set moments, and cues that call into the game.</summary>
public sealed class Timeline(string name)
{
    public string Name => name;
    public float Length { get; private set; }

    internal List<(float Start, MotionClip Clip)> Clips { get; } = [];
    internal List<(float Time, Action Action)> Cues { get; } = [];

    /// <summary>Adds a clip, which holds its last pose until a later one takes its parts over.</summary>
    public Timeline Play(MotionClip clip, float at = 0)
    {
        Clips.Insert(Clips.FindLastIndex(other => other.Start <= at) + 1, (at, clip));
        Length = MathF.Max(Length, at + clip.Length);
        return this;
    }

    public Timeline Cue(float at, Action action)
    {
        Cues.Insert(Cues.FindLastIndex(other => other.Time <= at) + 1, (at, action));
        Length = MathF.Max(Length, at);
        return this;
    }

    /// <summary>Adds a cue at the end of what was added so far.</summary>
    public Timeline Then(Action action) => Cue(Length, action);
}

/// <summary>Plays a timeline on game time, once or looping. Cues run whether or not frames are drawn.</summary>
public sealed class TimelinePlayer : SceneComponent
{
    float time;
    int nextCue;
    int run;
    Rig? rig;

    /// <summary>Setting another timeline stops the one that plays.</summary>
    public Timeline? Timeline
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    public bool Loops { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        (time, nextCue) = (0, 0);
        run++;
        IsPlaying = Timeline is not null;
    }

    /// <summary>Stops and puts the parts back at rest. Cues not yet reached do not run.</summary>
    public void Stop()
    {
        run++;
        IsPlaying = false;
        rig?.Apply();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || Timeline is not { } timeline)
            return;
        time += Time.DeltaTime;

        int thisRun = run;
        bool ended = time >= timeline.Length;
        if (ended && !Loops)
        {
            Pose(timeline);
            IsPlaying = false;
        }
        while (nextCue < timeline.Cues.Count && timeline.Cues[nextCue].Time <= time)
        {
            timeline.Cues[nextCue++].Action();
            if (run != thisRun)
                return;
        }
        if (ended && Loops)
            (time, nextCue) = (timeline.Length > 0 ? time % timeline.Length : 0, 0);
    }

    protected override void OnBeforeDraw()
    {
        if (IsPlaying)
            Pose(Timeline!);
    }

    void Pose(Timeline timeline)
    {
        rig ??= new(Transform);
        foreach (var (start, clip) in timeline.Clips)
        {
            if (start > time)
                break;
            rig.BeginLayer();
            rig.Blend(clip, MathF.Min(time - start, clip.Length));
        }
        rig.Apply();
    }
}
