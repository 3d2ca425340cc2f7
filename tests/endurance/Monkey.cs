/*
 * Plays the game at random to reach states that no script would. Play repeats an action from Act,
 * a few frames and a look at the screen until the game's clock reaches the end, and FindTheWayOut
 * brings the game back to the open shop afterwards. All choices come from one seeded generator, so
 * an added, removed or reordered draw changes the whole run that follows for a given seed.
 */
using PetShop.Game;
using Quib.UI;

namespace PetShop.Tests;

/// <summary>Taps, drags, escapes, resizes and leaves at random, with a liking for buttons so that it gets about.</summary>
sealed class Monkey
{
    /// <summary>
    /// The portrait size stands here twice, so it is drawn two times in six.
    /// </summary>
    static readonly (int, int)[] Sizes = [(540, 960), (540, 960), (360, 640), (1280, 720), (1080, 2400), (200, 200)];

    readonly GameRun game;
    readonly Random random;
    readonly UiDrawList drawn = new();

    public Monkey(GameRun game, int seed)
    {
        (this.game, random) = (game, new(seed));
        game.FrameTime = 1 / 20f;
    }

    /// <summary>The names of the screens, and of what the device showed, that it has come across.</summary>
    public SortedSet<string> Seen { get; } = [];

    static bool IsInTheClear =>
        DeviceOverlay.Current is null
        && UiScreenManager.ActiveUiScreens.Count == 0
        && !LoadingScreenController.IsDisplaying;

    /// <summary>
    /// Each read draws a new point, so a drag between Anywhere and Anywhere has two different ends.
    /// </summary>
    Vector2 Anywhere => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    public Monkey Play(double seconds)
    {
        for (double end = Time.Elapsed + seconds; Time.Elapsed < end; )
        {
            Act();
            // From 0 to 11 frames: with 0, the next action follows before the game has moved on.
            game.Frames(random.Next(12));
            LookAround();
            Assert.True(
                CurrencyWallet.Soft.CurrentAmount >= 0 && CurrencyWallet.Hard.CurrentAmount >= 0,
                "A balance is negative"
            );
        }
        return this;
    }

    /// <summary>Gets back to the shop by Escape, or by a button where that is the only way out.</summary>
    public void FindTheWayOut()
    {
        // Play may have left the window at any of the Sizes, even 200 by 200.
        Screen.Resize(540, 960);
        for (int attempt = 0; !IsInTheClear || !game.CanTap("Options"); attempt++)
        {
            Assert.True(attempt < 40, $"There is no way out of: {string.Join(" | ", game.Texts)}");
            // Three presses of Back and then a tap, at attempts 3, 7, 11 and so on, for screens
            // that Back does not close.
            if (attempt % 4 == 3)
                TapAControl();
            else
                game.PressBack();
            game.Wait(1);
        }
    }

    void Act()
    {
        // The limits add up, so each case's share in a hundred is its distance from the one
        // before: 45, 15, 12, 10, 4, 9, 3 and 2.
        switch (random.Next(100))
        {
            case < 45:
                TapAControl();
                break;
            case < 60:
                TapInTheShop();
                break;
            case < 72:
                game.Tap(Anywhere);
                break;
            case < 82:
                game.Drag(Anywhere, Anywhere, frames: random.Next(1, 8));
                break;
            case < 86:
                game.MoveTo(Anywhere).TurnWheel(random.Next(-3, 4));
                break;
            case < 95:
                game.PressBack();
                break;
            case < 98:
                var (width, height) = Sizes[random.Next(Sizes.Length)];
                Screen.Resize(width, height);
                break;
            // The exponent spreads absences evenly over magnitudes: 0 gives 1 second, 0.5 about 7
            // minutes and nearly 1 about 47 hours, so half of them are shorter than 7 minutes.
            default:
                // From a second to two days, and with the button still down.
                game.Press(Anywhere).LeaveFor(TimeSpan.FromSeconds(Math.Pow(170_000, random.NextDouble()))).Release();
                break;
        }
    }

    void TapAControl()
    {
        List<UiControl> controls = [];
        foreach (var canvas in Canvas.BackToFront().ToArray())
            controls.AddRange(canvas.Object.GetAllInChildren<UiControl>());
        var shuffled = controls.ToArray();
        random.Shuffle(shuffled);
        // A control qualifies only if the topmost graphic at its centre is its own or a child's,
        // which passes over those covered by another screen. As the list is shuffled, the first
        // match is a random one.
        var reachable = shuffled.FirstOrDefault(control =>
            UiRaycaster.TopmostAt(control.Rect.WorldRect.Center)?.Graphic.Transform.IsWithin(control.Transform) ?? false
        );
        // With no control in reach it presses anywhere. One press in four is held for up to 39
        // frames, the others are released at once.
        game.Press(reachable?.Rect.WorldRect.Center ?? Anywhere)
            .Frames(random.Next(4) == 0 ? random.Next(40) : 0)
            .Release();
    }

    void TapInTheShop()
    {
        // The list pattern demands at least one collider, as indexing an empty list would throw.
        // Without one, or without a main camera, nothing is tapped.
        if (
            Scenes.FindAll<Collider>().FindAll(collider => collider.IsRunning) is [_, ..] things
            && Camera.Main is { } camera
        )
            game.Tap(camera.WorldToScreenPoint(things[random.Next(things.Count)].Bounds.Center).AsVector2());
    }

    void LookAround()
    {
        // The drawing is prepared and collected after each action, so an exception in it surfaces
        // next to the action that led to it.
        GameLoop.PrepareDrawing();
        drawn.Collect();
        Seen.UnionWith(UiScreenManager.ActiveUiScreens.Select(TitleOf));
        if (DeviceOverlay.Current is { } overlay)
            Seen.Add(overlay.Transform.Children[^1].Object.Name);
    }

    /// <summary>
    /// Falls back to the object's name when there is no Title or no text inside it.
    /// </summary>
    static string TitleOf(UiScreen screen) =>
        screen.Object.Find("Title")?.GetInChildren<UiText>()?.Text ?? screen.Object.Name;
}
