/*
 * Plays a timed film over the game and reports, when it is closed, whether it ran to its end. Show
 * creates the component, and Build lays out the film, the progress bar and the buttons, attaching
 * the component last, once the fields that its callbacks read are filled. From then on OnUpdate
 * advances age, the single clock behind the countdown, the choice of button, the film's pose and
 * the bar's width.
 */
using PetShop.Device;
using static PetShop.Device.SystemLook;

namespace PetShop.Backends;

/// <summary>The one advert there is: a few seconds in praise of going outside, which can be closed at any time.</summary>
sealed class HouseAdvert(float seconds, bool isRewarded) : SceneComponent
{
    public const string Slogan = "Go for a walk";

    const float BarWidth = 384;

    readonly ParkFilm film = new();
    readonly SceneObject progress = Box("Progress", 0, 10).With(new UiImage { Sprite = Sprite.Pill, Color = Accent });
    UiText status = null!;
    SceneObject closeEarly = null!;
    SceneObject carryOn = null!;
    float age;

    /// <summary>
    /// Zero seconds count as ended from the start, which also keeps OnBeforeDraw from dividing by
    /// zero.
    /// </summary>
    bool HasEnded => age >= seconds;

    /// <param name="closed">Told whether the advert ran to its end.</param>
    public static void Show(float seconds, bool isRewarded, Action<bool> closed) =>
        DeviceOverlay.Show(overlay =>
        {
            var advert = new HouseAdvert(seconds, isRewarded);
            // HasEnded is read as the overlay closes, not now, so the back button and both buttons
            // can share one callback.
            return advert.Build(overlay.BackPressed = overlay.Closing(() => closed(advert.HasEnded)));
        });

    protected override void OnCreated() => ShowTimeLeft();

    protected override void OnUpdate()
    {
        // Nobody is watching while the window is in the background.
        if (Application.IsPaused)
            return;
        age += Time.UnscaledDeltaTime;
        ShowTimeLeft();
    }

    protected override void OnBeforeDraw()
    {
        film.Pose(age);
        // float.Lerp does not clamp, so the end is handled apart. Halfway through, the bar is 10 +
        // 374 × 0.5 = 197 wide.
        progress.Rect.SizeDelta = new(HasEnded ? BarWidth : float.Lerp(10, BarWidth, age / seconds), 10);
    }

    SceneObject Build(Action close)
    {
        // Anchored and pivoted at its left edge, the bar grows to the right.
        progress.Rect.AnchorMin = progress.Rect.AnchorMax = progress.Rect.Pivot = new(0, 0.5f);
        status = Text("", Font.Heavy, 23, Ink);
        closeEarly = Button(isRewarded ? "Close without reward" : "Skip", close);
        carryOn = Button("Continue", close, primary: true);
        var controls = Sheet(
            "Controls",
            Box("Status", BarWidth, 28).With(status),
            Box("Track", BarWidth, 10)
                .With(new UiImage { Sprite = Sprite.Pill, Color = Accent.WithAlpha(0.15f) })
                .Containing(progress),
            closeEarly,
            carryOn
        );
        var mark = Box("Mark", 148, 36)
            .With(new UiImage { Sprite = Sprite.Pill, Color = Ink.WithAlpha(0.6f) })
            .Containing(Filling("Label").With(Text("Test advert", Font.Heavy, 19, Paper)));
        return Filling("House Advert").Containing(film.Build(), Pin(mark, 1, -20), Pin(controls, 0, 28)).With(this);
    }

    static SceneObject Pin(SceneObject element, float edge, float offset)
    {
        element.Rect.AnchorMin = element.Rect.AnchorMax = element.Rect.Pivot = new(0.5f, edge);
        element.Rect.AnchoredPosition = new(0, offset);
        return element;
    }

    /// <summary>
    /// Rounds up, so 4.2 s left reads as 5, and the count stops at 1 before the closing text
    /// replaces it.
    /// </summary>
    void ShowTimeLeft()
    {
        closeEarly.SetActive(!HasEnded);
        carryOn.SetActive(HasEnded);
        status.Text = HasEnded
            ? isRewarded
                ? "Reward earned!"
                : "Thanks for watching"
            : $"{(isRewarded ? "Reward" : "Ends")} in {MathF.Ceiling(seconds - age)} s";
    }
}
