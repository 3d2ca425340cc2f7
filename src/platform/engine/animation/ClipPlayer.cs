namespace PetShop.Engine;

/// <summary>How far and how fast one clip of a <see cref="ClipPlayer"/> plays.</summary>
public sealed class ClipPlayback(MotionClip clip)
{
    public MotionClip Clip => clip;
    public float Speed { get; set; } = 1;
    public float Time { get; set; }
}

/// <summary>Plays one clip at a time on its object, or holds it at a chosen moment.</summary>
public sealed class ClipPlayer : SceneComponent
{
    public bool playOnEnable;
    public bool useUnscaledTime;

    readonly Dictionary<string, ClipPlayback> playbacks = [];
    ClipPlayback? playing;
    Rig? rig;

    public MotionClip? DefaultClip
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                AddClip(value);
        }
    }

    public bool IsPlaying => playing is not null;

    public ClipPlayback this[string clipName] => playbacks[clipName];

    /// <summary>Keeps a clip under its name, in place of any other of that name.</summary>
    public void AddClip(MotionClip clip)
    {
        if (playbacks.GetValueOrDefault(clip.Name)?.Clip != clip)
            playbacks[clip.Name] = new(clip);
    }

    /// <summary>Plays the default clip from its start, unless it is playing already.</summary>
    public void Play()
    {
        if (DefaultClip is null || playing?.Clip == DefaultClip)
            return;
        AddClip(DefaultClip);
        playing = playbacks[DefaultClip.Name];
        playing.Time = 0;
    }

    /// <summary>Stops, leaving the pose as it is.</summary>
    public void Stop() => playing = null;

    /// <summary>Takes the playing clip's pose now instead of when the frame is drawn.</summary>
    public void Sample()
    {
        if (playing is null)
            return;
        rig ??= new(Transform);
        rig.Blend(playing.Clip, playing.Time);
        rig.Apply();
    }

    protected override void OnEnabled()
    {
        if (playOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected override void OnUpdate()
    {
        if (playing is null)
            return;
        playing.Time += (useUnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime) * playing.Speed;
        if (playing.Clip.Loops)
            playing.Time = Maths.Repeat(playing.Time, playing.Clip.Length);
        else if (playing.Time >= playing.Clip.Length || playing.Time < 0)
        {
            Sample();
            Stop();
        }
    }

    protected override void OnBeforeDraw() => Sample();
}
