namespace PetShop.Content;

/// <summary>Writes notes, glides and noise into a clip's samples. Times are in seconds.</summary>
sealed class Synth
{
    const int Rate = SoundOutput.SampleRate;

    static readonly (float Delay, float Level)[] Reflections =
    [
        (0.043f, 0.5f),
        (0.097f, -0.42f),
        (0.161f, 0.33f),
        (0.251f, -0.24f),
        (0.367f, 0.15f),
    ];

    readonly float[] samples;
    readonly bool loops;

    // Not the game's generator: clips are rendered on another thread, and only when there is a device to hear them.
    uint noise = 1;

    Synth(float[] samples, bool loops) => (this.samples, this.loops) = (samples, loops);

    /// <summary>A clip that ends in silence and whose loudest sample is <paramref name="peak"/>.</summary>
    public static SoundClip Effect(string name, float length, float peak, Action<Synth> play) =>
        new(name, length, samples => new Synth(samples, loops: false).Render(play, peak));

    /// <summary>A clip in which whatever rings past the end carries on at the start, so that it has no seam.</summary>
    public static SoundClip Loop(string name, float length, float peak, Action<Synth> play) =>
        new(name, length, samples => new Synth(samples, loops: true).Render(play, peak));

    /// <summary>The frequency of a white key such as "A4".</summary>
    public static float Frequency(string note)
    {
        int semitones = "C.D.EF.G.A.B".IndexOf(note[0]) + 12 * (note[1] - '4');
        return 440 * MathF.Pow(2, (semitones - 9) / 12f);
    }

    /// <summary>Plays space-separated notes one <paramref name="step"/> apart; a dot is a rest.</summary>
    public Synth Notes(Instrument instrument, string notes, float step = 0, float at = 0, float level = 1)
    {
        foreach (var (index, note) in notes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
            if (note != ".")
                foreach (var overtone in instrument.Overtones)
                    Strike(at + index * step, Frequency(note), overtone, instrument.Attack, level);
        return this;
    }

    /// <summary>A voice that slides through frequencies; <paramref name="rasp"/> from 0 to 1 goes from whistle to throat.</summary>
    public Synth Glide(float length, Keys frequency, float at = 0, float level = 1, float rasp = 0)
    {
        double angle = 0;
        return Swell(
            at,
            length,
            level,
            phase =>
            {
                angle += Math.Tau * frequency.Evaluate(phase) / Rate;
                // Like a mouth, the tone opens in the middle and closes at both ends.
                return (float)Math.Sin(angle + 2.2 * rasp * Math.Sin(phase * Math.PI) * Math.Sin(angle));
            }
        );
    }

    /// <summary>Noise in a band around a moving frequency: air, cardboard, a shaker.</summary>
    public Synth Rustle(float length, Keys frequency, float at = 0, float level = 1)
    {
        float low = 0,
            band = 0;
        return Swell(
            at,
            length,
            level,
            phase =>
            {
                noise = noise * 1664525 + 1013904223;
                float tuning = 2 * MathF.Sin(MathF.PI * frequency.Evaluate(phase) / Rate);
                low += tuning * band;
                band += tuning * ((int)noise / (float)int.MaxValue - low - 0.7f * band);
                return band;
            }
        );
    }

    /// <summary>Puts everything played so far into a small room.</summary>
    public Synth Room(float amount)
    {
        float[] dry = [.. samples];
        foreach (var (delay, level) in Reflections)
        {
            int offset = (int)(delay * Rate);
            for (int i = 0; i < dry.Length; i++)
                Add(i + offset, dry[i] * level * amount);
        }
        return this;
    }

    void Render(Action<Synth> play, float peak)
    {
        play(this);
        int tail = loops ? 0 : samples.Length / 5;
        for (int i = 0; i < tail; i++)
            samples[^(i + 1)] *= Maths.SmoothStep((float)i / tail);
        float scale = peak / MathF.Max(samples.Max(), -samples.Min());
        foreach (ref float sample in samples.AsSpan())
            sample *= scale;
    }

    void Strike(float at, float frequency, Overtone overtone, float attack, float level)
    {
        double angle = Math.Tau * frequency * overtone.Ratio / Rate;
        if (angle >= Math.PI)
            return;

        // A two-pole resonator gives a dying sine for two multiplications a sample.
        int start = (int)(at * Rate),
            count = (int)(overtone.Ring * Rate);
        double decay = Math.Pow(0.001, 1.0 / count);
        double feedback = 2 * decay * Math.Cos(angle),
            damping = decay * decay;
        double previous = 0,
            current = level * overtone.Level * Math.Sin(angle);
        float swell = attack * Rate;
        for (int i = 0; i < count; i++)
        {
            Add(start + i, (float)current * (i < swell ? Maths.SmoothStep(i / swell) : 1));
            (previous, current) = (current, feedback * current - damping * previous);
        }
    }

    Synth Swell(float at, float length, float level, Func<float, float> wave)
    {
        int start = (int)(at * Rate),
            count = (int)(length * Rate);
        for (int i = 0; i < count; i++)
        {
            float phase = (float)i / count;
            Add(
                start + i,
                wave(phase) * level * Maths.SmoothStep(phase / 0.15f) * Maths.SmoothStep((1 - phase) / 0.7f)
            );
        }
        return this;
    }

    void Add(int index, float value)
    {
        if (index < samples.Length)
            samples[index] += value;
        else if (loops)
            samples[index % samples.Length] += value;
    }
}
