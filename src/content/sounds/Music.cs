/*
 * Composes the looping shop tune from bars that pair a chord with a line of melody. The bars form
 * sections, Score strings the sections together, and Shop wraps the result in a loop whose samples
 * Play fills in through a Synth. Static fields are set in the order they are written, so chords
 * must stay above the bars, the bars above Score, and Score above Shop, which reads its length at
 * once.
 */
using static PetShop.Content.Instrument;

namespace PetShop.Content;

/// <summary>The shop's tune: a kalimba over piano, bass and a shaker, with room to breathe.</summary>
public static class Music
{
    /// <summary>
    /// At 96 beats a minute a beat lasts 0.625 seconds and a bar 2.5.
    /// </summary>
    const float Beat = 60f / 96;
    const float BarLength = 4 * Beat;

    /// <summary>How late every second eighth falls, which gives the tune its amble.</summary>
    const float Swing = 0.07f * Beat;

    /// <summary>
    /// Synth.Frequency reads one letter and one octave digit, so the chords keep to white keys.
    /// </summary>
    static readonly Chord C = new("C3", "G2", "E4 G4 B4");
    static readonly Chord Am = new("A2", "E2", "C4 E4 G4");
    static readonly Chord F = new("F2", "C3", "A3 C4 E4");
    static readonly Chord G = new("G2", "D3", "B3 D4 G4");
    static readonly Chord Dm = new("D3", "A2", "C4 F4 A4");
    static readonly Chord Em = new("E2", "B2", "B3 D4 G4");

    static readonly Bar[] Theme =
    [
        new(C, "E5 .  G5 .  A5 G5 .  E5"),
        new(Am, ".  .  C5 D5 E5 .  .  ."),
        new(F, "A4 .  C5 .  D5 C5 .  A4"),
        new(G, ".  .  G4 A4 D5 .  .  ."),
    ];

    static readonly Bar[] Question =
    [
        new(C, "E5 .  G5 .  A5 G5 .  C6"),
        new(Am, ".  .  A5 G5 E5 .  .  ."),
        new(Dm, "D5 .  E5 D5 .  C5 A4 ."),
        new(G, "D5 .  .  .  .  .  .  ."),
    ];

    static readonly Bar[] Answer =
    [
        new(Em, "G5 .  E5 .  G5 A5 .  G5"),
        new(F, ".  .  E5 .  C5 .  A4 ."),
        new(G, "G4 .  A4 .  D5 .  E5 D5"),
        new(C, "C5 .  .  .  .  .  .  ."),
    ];

    static readonly Bar[] Bridge =
    [
        new(F, "A5 .  .  G5 A5 .  C6 ."),
        new(Em, "G5 .  .  .  E5 .  .  ."),
        new(Dm, "A5 .  .  G5 A5 .  D6 ."),
        new(Am, "C6 .  .  .  A5 .  .  ."),
        new(F, "A5 .  C6 .  A5 G5 .  E5"),
        new(Em, "G5 .  .  E5 D5 .  .  ."),
        new(Dm, "D5 .  E5 .  A5 .  .  ."),
        new(G, "G5 .  .  .  .  .  .  ."),
    ];

    /// <summary>
    /// An empty melody yields no notes, which leaves piano, bass and shaker alone for that bar. The
    /// last four notes climb to the E5 that opens Theme when the loop comes round.
    /// </summary>
    static readonly Bar[] Lull =
    [
        new(F, ""),
        new(Em, ".  .  .  .  G4 .  D5 ."),
        new(Dm, ""),
        new(Am, ".  .  .  .  A4 .  E5 ."),
        new(F, ""),
        new(C, ".  .  .  .  E5 .  G5 ."),
        new(Dm, ""),
        new(G, ".  .  .  .  G4 A4 C5 D5"),
    ];

    /// <summary>
    /// The sections add up to 32 bars, or 80 seconds.
    /// </summary>
    static readonly Bar[] Score = [.. Theme, .. Question, .. Theme, .. Answer, .. Bridge, .. Lull];

    public static readonly SoundClip Shop = Synth.Loop("Shop", Score.Length * BarLength, peak: 0.24f, Play);

    static void Play(Synth synth)
    {
        foreach (var (index, (chord, melody)) in Score.Index())
        {
            float start = index * BarLength;
            // A dot still counts as an eighth, which keeps later notes in place; Notes then skips
            // it.
            foreach (var (eighth, note) in melody.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
                synth.Notes(Kalimba, note, at: At(eighth), level: eighth % 2 == 0 ? 0.8f : 0.62f);
            synth.Notes(Piano, chord.Notes, step: 0.022f, at: At(0), level: 0.22f);
            synth.Notes(Piano, chord.Notes, step: 0.012f, at: At(3), level: 0.15f);
            // Two beats apart, the root falls on the first beat and the fifth on the third.
            synth.Notes(Bass, $"{chord.Root} {chord.Fifth}", step: 2 * Beat, at: start, level: 0.5f);
            for (int eighth = 0; eighth < 8; eighth++)
                synth.Rustle(0.06f, 5500, at: At(eighth), level: eighth % 4 == 2 ? 0.07f : 0.03f);

            // For eighth 3 this adds 0.9375 and the swing's 0.04375 to the bar's start.
            float At(int eighth) => start + eighth * Beat / 2 + eighth % 2 * Swing;
        }
        // Room echoes only what is already in the samples, so it has to come last.
        synth.Room(0.35f);
    }

    sealed record Chord(string Root, string Fifth, string Notes);

    /// <summary>A chord under eight eighth notes of melody.</summary>
    sealed record Bar(Chord Chord, string Melody);
}
