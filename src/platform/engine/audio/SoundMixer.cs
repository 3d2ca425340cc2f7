namespace PetShop.Engine;

/// <summary>Sources that share one level.</summary>
public sealed class SoundGroup
{
    public const float SilentDecibels = -80;

    public float Decibels
    {
        get;
        internal set => (field, Gain) = (value, value <= SilentDecibels ? 0 : MathF.Pow(10, value / 20));
    }

    internal float Gain { get; private set; } = 1;
}

/// <summary>The groups of a game's sounds, each with its level exposed under a name.</summary>
public sealed class SoundMixer
{
    readonly Dictionary<string, SoundGroup> groups = [];

    public SoundGroup AddGroup(string levelParameter) => groups[levelParameter] = new();

    public float GetDecibels(string parameter) => groups[parameter].Decibels;

    public void SetDecibels(string parameter, float decibels) => groups[parameter].Decibels = decibels;
}
