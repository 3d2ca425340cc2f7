namespace PetShop.Engine;

/// <summary>The mix of everything that plays, for a host with a sound device to pull from.</summary>
public static class SoundOutput
{
    public const int SampleRate = 44100;

    /// <summary>No sample of the mix lies further from 0 than this.</summary>
    public const float Ceiling = 0.9f;

    const int MostVoices = 48;
    const float LimiterRecovery = 4f / SampleRate;

    static readonly List<Voice> voices = [];
    static bool isOpen;
    static float limiterGain = 1;

    /// <summary>Call before the game starts. Until then no clip is rendered and nothing is mixed.</summary>
    public static void Open() => isOpen = true;

    /// <summary>Fills the buffer with the next mono samples. Any one thread may call it.</summary>
    public static void Mix(Span<float> output)
    {
        output.Clear();
        lock (voices)
            for (int i = voices.Count - 1; i >= 0; i--)
                if (!voices[i].AddTo(output))
                    voices.RemoveAt(i);

        // When many sounds pile up the whole mix ducks and slowly recovers, where clipping would crackle.
        foreach (ref float sample in output)
        {
            limiterGain = MathF.Min(MathF.Min(1, limiterGain + LimiterRecovery), Ceiling / MathF.Abs(sample));
            sample = Math.Clamp(sample * limiterGain, -Ceiling, Ceiling);
        }
    }

    internal static Voice? Start(SoundClip clip, SoundGroup? group, bool loops, float volume, float pitch)
    {
        if (!isOpen)
            return null;
        lock (voices)
        {
            // A device that has stopped pulling must not make voices pile up.
            if (voices.Count >= MostVoices && !loops)
                return null;
            voices.Add(new(clip.Samples, group, loops) { Volume = volume, Pitch = pitch });
            return voices[^1];
        }
    }
}
