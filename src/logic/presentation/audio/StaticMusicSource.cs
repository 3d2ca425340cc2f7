/*
 * Keeps one music source alive across scenes and changes its track by fading down, swapping the
 * clip and fading up. SetSceneMusic asks for a track when its scene starts, and MusicFader does
 * each fade on the source it finds through the static instance. That instance is set in OnCreated,
 * which must have run before anything fades or switches.
 */
namespace Quib.Audio;

/// <summary>A music source that outlives scenes and fades from one scene's track to the next.</summary>
public sealed class StaticMusicSource : SceneComponent
{
    const float FadeTime = 2;
    const float PlayingVolume = 0.5f;

    public SoundSource source = null!;
    public MusicFader fader = null!;

    public static StaticMusicSource StaticMusicSourceInstance { get; private set; } = null!;
    public static SoundSource Instance => StaticMusicSourceInstance.source;

    public void SwitchTrack(SoundClip nextTrack)
    {
        // A scene with the same track as the last one lets it play on without a break.
        if (source.Clip != nextTrack)
            StartRoutine(SmoothChangeTrack(nextTrack));
    }

    public IEnumerator<Wait> SmoothChangeTrack(SoundClip nextTrack)
    {
        // Waiting here puts the swap at silence. The fade to 0 also stops the source, so the
        // second fade starts it with the new clip, and a whole change takes 2 + 2 seconds.
        yield return fader.FadeAudio(0, FadeTime);
        source.Clip = nextTrack;
        yield return fader.FadeAudio(PlayingVolume, FadeTime);
    }

    public void FadeOut() => fader.FadeAudio(0, FadeTime);

    public void FadeIn() => fader.FadeAudio(PlayingVolume, FadeTime);

    protected override void OnCreated()
    {
        if (StaticMusicSourceInstance is { IsAlive: true })
        {
            Object.Destroy();
            return;
        }
        StaticMusicSourceInstance = this;
        Object.KeepAcrossScenes();
    }
}

/// <summary>Fades the static music source evenly, starting it first and stopping it at silence.</summary>
public sealed class MusicFader : SceneComponent
{
    public FrameRoutine FadeAudio(float endVolume, float time) => StartRoutine(FadeRoutine(endVolume, time));

    public IEnumerator<Wait> FadeRoutine(float endVolume, float time)
    {
        var source = StaticMusicSource.Instance;
        if (!source.IsPlaying)
            source.Play();
        for (var fade = VolumeFade.Run(source, endVolume, time, Curve.Linear()); fade.MoveNext(); )
            yield return fade.Current;
        // Tests the requested end and not the volume reached, so rounding in the fade does not
        // matter.
        if (endVolume == 0)
            source.Stop();
    }
}

/// <summary>Asks the static music source for this scene's track.</summary>
public sealed class SetSceneMusic : SceneComponent
{
    public SoundClip sceneMusic = null!;

    protected override void OnStart() => StaticMusicSource.StaticMusicSourceInstance.SwitchTrack(sceneMusic);
}
