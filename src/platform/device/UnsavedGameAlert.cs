namespace PetShop.Device;

/// <summary>Tells the player while playing, once a run, that the game cannot be saved, rather than only as it ends.</summary>
static class UnsavedGameAlert
{
    static bool told;

    internal static void Watch() => PreferenceStore.FlushFailed += Tell;

    // A flush fails as the profile opens, or on the way into the background: the alert waits for a frame of play.
    static void Tell()
    {
        if (!told)
            MainThread.Post(Show);
        told = true;
    }

    static void Show()
    {
        // An alert takes the game's focus, without which a scene that is loading would wait for the player.
        if (Scenes.IsBusy)
        {
            MainThread.Post(Show);
            return;
        }
        new Alert
        {
            Title = "Cannot save",
            Message =
                "Your game cannot be saved, so what you do now may be lost. Check that the disk has room and that the "
                + $"game may write to its folder, which is {Profile.Folder}",
            Positive = new("OK", null),
        }.Show();
    }
}
