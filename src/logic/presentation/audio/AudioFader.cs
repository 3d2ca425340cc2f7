/*
 * Fades a sound source's volume over time: AudioFader picks the source and keeps one current fade,
 * while VolumeFade does the stepping, frame by frame.
 */
namespace Quib.Audio;

/// <summary>Fades the source on its object along a curve, leaving it playing at any volume.</summary>
public sealed class AudioFader : SceneComponent
{
    [BoundedCurve(1, 1, 1)]
    public Curve fadeCurve = Curve.Linear();

    FrameRoutine? currentFade;

    /// <summary>
    /// Looks the source up again if the cached one is no longer alive.
    /// </summary>
    SoundSource myAudio => field is { IsAlive: true } ? field : field = Object.Require<SoundSource>();

    public void SetVolume(float value) => myAudio.Volume = value;

    public void FadeAudioSource(float to, float time, bool playOnFade)
    {
        // Two running fades would both write the volume each frame, so the earlier one is stopped
        // first.
        currentFade?.Stop();
        if (playOnFade)
            myAudio.Play();
        currentFade = StartRoutine(Fade(to, time));
    }

    public void EventFriendlyFadeIn(float time) => FadeAudioSource(1, time, true);

    public void EventFriendlyFadeOut(float time) => FadeAudioSource(0, time, false);

    public IEnumerator<Wait> Fade(float to, float time) => VolumeFade.Run(myAudio, to, time, fadeCurve);
}

/// <summary>The routine behind both kinds of fader.</summary>
static class VolumeFade
{
    public static IEnumerator<Wait> Run(SoundSource source, float to, float time, Curve shape)
    {
        // Starts from the present volume, so a fade that interrupts another goes on without a
        // jump.
        float from = source.Volume;
        float elapsed = 0;
        // A time of zero or less skips the loop, and with it the division, and sets the target at
        // once.
        while (elapsed < time)
        {
            source.Volume = Maths.Lerp(from, to, shape.Evaluate(elapsed / time));
            elapsed += Time.DeltaTime;
            yield return Wait.NextFrame;
        }
        // Lands exactly on the target, whatever the curve's end value or the last frame's length.
        source.Volume = to;
    }
}
