namespace PetShop.Engine;

/// <summary>One playing of a clip, steered by the main thread and read by the device's.</summary>
sealed class Voice(Task<float[]> rendering, SoundGroup? group, bool loops)
{
    /// <summary>A change of level takes up to 10 ms, because a step would be heard as a click.</summary>
    const float GainStep = 100f / SoundOutput.SampleRate;

    public volatile float Volume;
    public volatile float Pitch;

    volatile bool stopped;
    double position;
    float gain;

    public void Stop() => stopped = true;

    /// <summary>Adds the next samples to the output; false once there are no more.</summary>
    public bool AddTo(Span<float> output)
    {
        if (!rendering.IsCompleted)
            return !stopped;
        if (!rendering.IsCompletedSuccessfully || rendering.Result is not { Length: > 0 } samples)
            return false;

        float target = stopped ? 0 : Volume * (group?.Gain ?? 1);
        float pitch = Pitch;
        if (position == 0)
            gain = target;
        foreach (ref float sample in output)
        {
            if (position >= samples.Length)
            {
                if (!loops)
                    return false;
                position %= samples.Length;
            }
            int index = (int)position;
            float next =
                index + 1 < samples.Length ? samples[index + 1]
                : loops ? samples[0]
                : 0;
            gain = Maths.MoveTowards(gain, target, GainStep);
            sample += float.Lerp(samples[index], next, (float)(position - index)) * gain;
            position += pitch;
        }
        return !stopped || gain > 0;
    }
}
