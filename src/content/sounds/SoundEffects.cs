/*
 * Defines the sound effects as short recipes for Synth and registers each under its name from
 * SoundNames. One makes an effect with a single clip, and Varied makes one clip for each variant.
 * The two numbers after a name are the clip's length in seconds and its peak. Synth scales the
 * finished clip to that peak, so a level inside a recipe only sets the balance between its parts.
 */
using Quib.Audio;
using static PetShop.Content.Instrument;

namespace PetShop.Content;

/// <summary>Every sound effect, in the music's pentatonic scale so that nothing clashes with it.</summary>
/// <remarks>The more often an effect is heard, the quieter it is and the more variants it has.</remarks>
public static class SoundEffects
{
    /// <summary>
    /// ShopAudio hands this list to the manager, so an effect missing from these four groups is not
    /// registered there.
    /// </summary>
    public static List<AudioManager.SoundEffect> All() => [.. Interface(), .. Shop(), .. Rewards(), .. Pets()];

    /// <summary>
    /// Pop's variants are starting pitches, each sliding up to 2.2 times itself: 392 ends near 862.
    /// In StationPopupOpen the note enters at 0.06, before the 0.08 second glide is over, so the
    /// two join without a gap.
    /// </summary>
    static AudioManager.SoundEffect[] Interface() =>
        [
            // Low, because holding an upgrade button plays it more than an octave up.
            One(SoundNames.ButtonDown, 0.12f, 0.24f, s => s.Notes(Woodblock, "G4")),
            One(SoundNames.ButtonUp, 0.12f, 0.2f, s => s.Notes(Woodblock, "D5")),
            One(SoundNames.Click, 0.16f, 0.24f, s => s.Notes(Woodblock, "A5 E6", 0.035f)),
            One(SoundNames.Denied, 0.4f, 0.26f, s => s.Notes(Marimba, "D4 A3", 0.1f)),
            Varied(SoundNames.Pop, 0.09f, 0.22f, [392f, 440, 523], (s, from) => s.Glide(0.08f, [from, from * 2.2f])),
            One(SoundNames.Whoosh, 0.3f, 0.12f, s => s.Rustle(0.3f, [400, 1800, 900])),
            One(
                SoundNames.StationPopupOpen,
                0.4f,
                0.26f,
                s => s.Glide(0.08f, [330, 660]).Notes(Marimba, "G5", at: 0.06f, level: 0.7f)
            ),
        ];

    /// <summary>
    /// Here the variants are pairs of notes, and the number after them is the step between the two.
    /// Crate is layered by time: a falling thump and noise start together, a rising glide follows
    /// at 0.08, and the notes enter at 0.16, just as the noise ends. Room closes the chain so that
    /// its echoes cover every layer.
    /// </summary>
    static AudioManager.SoundEffect[] Shop() =>
        [
            Varied(
                SoundNames.OrderTaken,
                0.4f,
                0.13f,
                ["E5 G5", "D5 G5", "G5 A5", "C5 E5"],
                (s, notes) => s.Notes(Marimba, notes, 0.07f)
            ),
            Varied(
                SoundNames.OrderComplete,
                0.5f,
                0.17f,
                ["G5 C6", "A5 E6", "G5 D6", "C6 G6"],
                (s, notes) => s.Rustle(0.05f, 4500, level: 0.3f).Notes(Coin, notes, 0.075f, at: 0.02f)
            ),
            Varied(
                SoundNames.Coin,
                0.35f,
                0.16f,
                ["C6 G6", "D6 A6", "E6 A6"],
                (s, notes) => s.Notes(Coin, notes, 0.05f)
            ),
            One(SoundNames.DoorBell, 1.1f, 0.1f, s => s.Notes(Bell, "G6 E6", 0.13f).Room(0.3f)),
            One(
                SoundNames.Crate,
                0.8f,
                0.4f,
                s =>
                    s.Glide(0.12f, [170, 80])
                        .Rustle(0.16f, [700, 2200], level: 1.6f)
                        .Glide(0.09f, [330, 880], at: 0.08f, level: 0.7f)
                        .Notes(Marimba, "C5 G5 E6", 0.06f, at: 0.16f, level: 0.6f)
                        .Room(0.25f)
            ),
        ];

    /// <summary>
    /// Parts are lined up by counting steps, with dots included. In StageComplete the marimba and
    /// bass lines both have 11 entries 0.11 apart, so their last notes fall at 10 * 0.11 = 1.1,
    /// where the piano chord enters. In StationLevelUp the bells come in at 0.3, which is where a
    /// fifth marimba note would be (4 * 0.075). Changing a step means moving the matching start as
    /// well.
    /// </summary>
    static AudioManager.SoundEffect[] Rewards() =>
        [
            Varied(
                SoundNames.LevelUp,
                0.4f,
                0.18f,
                ["C5 G5", "D5 A5", "E5 C6"],
                (s, notes) => s.Notes(Marimba, notes, 0.045f)
            ),
            One(
                SoundNames.StationLevelUp,
                1.4f,
                0.4f,
                s =>
                    s.Notes(Marimba, "C5 E5 G5 C6", 0.075f)
                        .Notes(Bell, "G5 C6 E6", 0.015f, at: 0.3f, level: 0.5f)
                        .Room(0.4f)
            ),
            One(SoundNames.Star, 1, 0.26f, s => s.Notes(Bell, "A5 C6 E6 A6", 0.045f).Room(0.45f)),
            One(SoundNames.Gem, 0.8f, 0.22f, s => s.Notes(Coin, "E6 A6 D7 A6", 0.055f).Room(0.5f)),
            One(
                SoundNames.Unlock,
                1,
                0.34f,
                s => s.Notes(Woodblock, "C5").Notes(Kalimba, "G4 D5 G5", 0.08f, at: 0.05f).Room(0.3f)
            ),
            One(
                SoundNames.Reward,
                1.5f,
                0.38f,
                s =>
                    s.Notes(Piano, "C4 G4 E5", 0.02f, level: 0.7f)
                        .Notes(Coin, "G5 A5 C6 D6 E6 G6 . E6 G6", 0.06f)
                        .Room(0.4f)
            ),
            One(
                SoundNames.StageComplete,
                3,
                0.5f,
                s =>
                    s.Notes(Marimba, "G4 C5 E5 G5 . E5 G5 . A5 . C6", 0.11f)
                        .Notes(Bass, "C3 . . G2 . . . . A2 . C3", 0.11f, level: 0.6f)
                        .Notes(Piano, "C4 G4 E5 G5", 0.02f, at: 1.1f, level: 0.5f)
                        .Notes(Bell, "E6 G6 A6 C7", 0.09f, at: 1.3f, level: 0.3f)
                        .Room(0.45f)
            ),
        ];

    /// <summary>
    /// The variants are base frequencies that the glides multiply, so one contour serves several
    /// voices: a bark at 290 rises to 464 and falls to 261. Its second half ends at 0.19 + 0.13 =
    /// 0.32, which is where the closing fade over the last fifth of the 0.4 second clip begins.
    /// </summary>
    static AudioManager.SoundEffect[] Pets() =>
        [
            Varied(
                SoundNames.Bark,
                0.4f,
                0.2f,
                [290f, 350, 440],
                (s, voice) =>
                    s.Glide(0.12f, [voice, voice * 1.6f, voice * 0.9f], rasp: 1)
                        .Rustle(0.09f, 1100, level: 0.8f)
                        .Glide(0.13f, [voice, voice * 1.7f, voice * 0.8f], at: 0.19f, rasp: 1)
                        .Rustle(0.09f, 1100, at: 0.19f, level: 0.8f)
            ),
            Varied(
                SoundNames.Meow,
                0.55f,
                0.15f,
                [520f, 590, 660],
                (s, voice) => s.Glide(0.55f, [voice, voice * 1.4f, voice * 1.3f, voice * 0.95f], rasp: 0.8f)
            ),
            Varied(
                SoundNames.Chirp,
                0.35f,
                0.1f,
                [2100f, 2350],
                (s, voice) =>
                    s.Glide(0.07f, [voice, voice * 1.4f])
                        .Glide(0.07f, [voice, voice * 1.4f], at: 0.1f)
                        .Glide(0.12f, [voice * 1.5f, voice * 1.1f, voice * 1.3f], at: 0.2f)
            ),
            Varied(
                SoundNames.Squeak,
                0.24f,
                0.13f,
                [1050f, 1180],
                (s, voice) =>
                    s.Glide(0.1f, [voice, voice * 1.5f], rasp: 0.25f)
                        .Glide(0.11f, [voice * 1.5f, voice * 1.1f], at: 0.12f, rasp: 0.25f)
            ),
        ];

    /// <summary>
    /// Notes that ring past the length are cut off, and the last fifth is faded out, so the length
    /// has to leave room for both.
    /// </summary>
    static AudioManager.SoundEffect One(string name, float length, float peak, Action<Synth> play) =>
        new(name, Synth.Effect(name, length, peak, play));

    /// <summary>
    /// T is whatever the recipe varies: a string of notes or a frequency. Each variant is captured
    /// by its own clip, and all of them share name, length and peak. Three variants therefore give
    /// one effect with three clips.
    /// </summary>
    static AudioManager.SoundEffect Varied<T>(
        string name,
        float length,
        float peak,
        T[] variants,
        Action<Synth, T> play
    ) =>
        new(
            name,
            Array.ConvertAll(variants, variant => Synth.Effect(name, length, peak, synth => play(synth, variant)))
        );
}
