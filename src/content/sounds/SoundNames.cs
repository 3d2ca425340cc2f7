/*
 * Holds the keys that tie a request for a sound to its recipe: SoundEffects registers a clip set
 * under each name, and callers such as LevelUpChime pass the same constant to Ui.Play. Each value
 * is taken from its own identifier by nameof, so renaming a constant changes the string too. A new
 * name also needs an entry in SoundEffects.
 */
namespace PetShop.Content;

/// <summary>The names under which the audio manager knows the sound effects.</summary>
public static class SoundNames
{
    public const string ButtonDown = nameof(ButtonDown);
    public const string ButtonUp = nameof(ButtonUp);
    public const string Click = nameof(Click);
    public const string Denied = nameof(Denied);
    public const string Pop = nameof(Pop);
    public const string Whoosh = nameof(Whoosh);
    public const string StationPopupOpen = nameof(StationPopupOpen);
    public const string StationLevelUp = nameof(StationLevelUp);
    public const string OrderTaken = nameof(OrderTaken);
    public const string OrderComplete = nameof(OrderComplete);
    public const string Coin = nameof(Coin);
    public const string Gem = nameof(Gem);
    /// <summary>
    /// LevelUpChime plays this once after a run of upgrades, when the pointer is released.
    /// </summary>
    public const string LevelUp = nameof(LevelUp);
    public const string Star = nameof(Star);
    public const string Unlock = nameof(Unlock);
    public const string Reward = nameof(Reward);
    public const string StageComplete = nameof(StageComplete);
    public const string Crate = nameof(Crate);
    public const string DoorBell = nameof(DoorBell);
    public const string Bark = nameof(Bark);
    public const string Meow = nameof(Meow);
    public const string Chirp = nameof(Chirp);
    public const string Squeak = nameof(Squeak);
}
