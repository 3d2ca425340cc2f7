namespace PetShop.Engine;

/// <summary>Plays one clip at a time, heard alike wherever its object stands.</summary>
/// <remarks>The game's real-time clock says when a sound has ended, so it ends on time with or without a device.</remarks>
public sealed class SoundSource : SceneComponent
{
    const float LowestPitch = 0.01f;

    public SoundGroup? group;
    public bool loops;
    public bool playOnEnable;

    double endsAt = double.NegativeInfinity;
    Voice? voice;

    /// <summary>Setting another clip stops the one that plays.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            if (IsPlaying)
                voice?.Volume = field;
        }
    } = 1;

    /// <summary>The playing speed: 2 is an octave higher and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            value = MathF.Max(value, LowestPitch);
            if (IsPlaying)
            {
                endsAt = Time.UnscaledElapsed + (endsAt - Time.UnscaledElapsed) * field / value;
                voice?.Pitch = value;
            }
            field = value;
        }
    } = 1;

    public bool IsPlaying => Time.UnscaledElapsed < endsAt;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;
        endsAt = loops ? double.PositiveInfinity : Time.UnscaledElapsed + Clip.Length / Pitch;
        voice = SoundOutput.Start(Clip, group, loops, Volume, Pitch);
    }

    public void Stop()
    {
        // The device runs a little behind the game, so a sound that has run its time is left to ring out.
        if (IsPlaying)
            voice?.Stop();
        voice = null;
        endsAt = double.NegativeInfinity;
    }

    protected override void OnEnabled()
    {
        if (playOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();
}
