namespace PetShop.Content;

/// <summary>One sine of a struck note: a multiple of its frequency, dying away by 60 dB over <paramref name="Ring"/> seconds.</summary>
readonly record struct Overtone(float Ratio, float Level, float Ring);

/// <summary>A timbre, as overtones that swell over <paramref name="Attack"/> seconds.</summary>
sealed record Instrument(float Attack, params Overtone[] Overtones)
{
    public static readonly Instrument Marimba = new(
        0.004f,
        new(1, 1, 0.9f),
        new(4, 0.16f, 0.22f),
        new(9.2f, 0.03f, 0.07f)
    );
    public static readonly Instrument Kalimba = new(
        0.005f,
        new(1, 1, 1.8f),
        new(2, 0.18f, 0.9f),
        new(5.4f, 0.05f, 0.14f)
    );
    public static readonly Instrument Bell = new(
        0.003f,
        new(1, 1, 1.2f),
        new(2, 0.22f, 0.7f),
        new(3.01f, 0.08f, 0.35f)
    );
    public static readonly Instrument Coin = new(0.002f, new(1, 1, 0.45f), new(2.76f, 0.12f, 0.14f));
    public static readonly Instrument Woodblock = new(0.002f, new(1, 1, 0.12f), new(2.4f, 0.3f, 0.05f));
    public static readonly Instrument Piano = new(0.018f, new(1, 1, 2.6f), new(2, 0.25f, 1.3f), new(3, 0.06f, 0.6f));
    public static readonly Instrument Bass = new(0.012f, new(1, 1, 1.7f), new(2, 0.45f, 1), new(3, 0.12f, 0.45f));
}
