namespace PetShop.Engine;

/// <summary>The game's one random generator: the same seed and the same input replay the same game.</summary>
public static class Rng
{
    static Random generator = new();

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => generator.NextSingle();

    public static void Seed(int seed) => generator = new Random(seed);

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>; the former if that leaves none.</summary>
    public static int Range(int min, int max) => max > min ? generator.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
