namespace PetShop.Engine;

/// <summary>A mono sound of known length, whose samples are made off the main thread when it is first heard.</summary>
/// <param name="render">Fills a silent buffer of the clip's length at <see cref="SoundOutput.SampleRate"/>.</param>
public sealed class SoundClip(string name, float length, Action<float[]> render)
{
    public string Name => name;
    public float Length => length;

    internal Task<float[]> Samples => field ??= Task.Run(Render);

    public float[] Render()
    {
        var samples = new float[(int)Math.Round((double)length * SoundOutput.SampleRate)];
        render(samples);
        return samples;
    }
}
