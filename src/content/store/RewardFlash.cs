/*
 * Shows rewards in a single panel that is used again each time. Build makes it inactive and fills
 * the fields that Show needs. Show sets content and start time and switches it on; the component
 * then fades it and switches it off, unless a tap does so first. A second Show replaces the first.
 */
using static PetShop.Content.Ui;

namespace PetShop.Content;

/// <summary>Holds up what the player has just got for a moment, or until it is tapped.</summary>
sealed class RewardFlash : SceneComponent
{
    const float Seconds = 1.7f;
    const float FadeSeconds = 0.25f;

    readonly UiGroup group = new();
    UiImage picture = null!;
    UiText caption = null!;
    Action showerConfetti = null!;
    double shownAt;

    /// <summary>
    /// Runs on unscaled time, so a paused or slowed game does not hold the panel up. With 0.1 s
    /// left the alpha is 0.1 / 0.25 = 0.4.
    /// </summary>
    float SecondsLeft => Seconds - (float)(Time.UnscaledElapsed - shownAt);

    public static SceneObject Build(Action showerConfetti, out RewardFlash flash)
    {
        flash = new() { showerConfetti = showerConfetti };
        return Element(
                "RewardFlash",
                Box(default, 36).Tinted(Tone.Violet).Edged(Color.White, 6).Solid(),
                Showcase(220, Picture(null, 164).As(out flash.picture)).Pinned(Pin.Center, 0, 30),
                Lettering(size: 38, on: Tone.Violet)
                    .Wide(50, margin: 18)
                    .Pinned(Pin.Bottom, 0, 22)
                    .As(out flash.caption)
            )
            .Sized(330)
            .Over(Shadow(36).Filling(-14))
            .With<UiButton>(button => button.onClick.Add(() => button.Object.SetActive(false)))
            .PoppingIn()
            .With(flash.group)
            .With(flash)
            .Inactive();
    }

    public void Show(Sprite icon, string text, bool withConfetti = false)
    {
        (picture.Sprite, caption.Text, shownAt) = (icon, text, Time.UnscaledElapsed);
        // Switched off first, so that a panel still showing is enabled afresh and pops in again.
        Object.Inactive().SetActive(true);
        Play(SoundNames.Reward);
        if (withConfetti)
            showerConfetti();
    }

    protected override void OnUpdate() => Object.SetActive(SecondsLeft > 0);

    protected override void OnBeforeDraw() => group.Alpha = Maths.Clamp01(SecondsLeft / FadeSeconds);
}
