/*
 * Builds the screen that offers the next shop, the HUD button that leads to it and the curtain
 * drawn over the change of stage. Pressing the upgrade button hides the screen and starts the
 * curtain's move action, which fades the cloth in, changes the stage once it is fully drawn and
 * fades it out again. Opener listens for the stage's completion and, after a short delay, shows
 * its button and brings up the screen. Build has to run before Opener, which takes the finished
 * screen and adds to its upgrade button.
 */
using Localization;
using PetShop.Game;
using Quib.UI;
using static PetShop.Content.Ui;

namespace PetShop.Content;

/// <summary>The screen from which the player moves to the next shop, and the curtain that hides the move.</summary>
static class StageCompleteScreen
{
    public static SceneObject Build(out StageCompleteDisplay screen, out SceneObject curtain)
    {
        screen = new();
        // The curtain is built first because the upgrade button below needs its move action.
        curtain = Curtain(out var move);
        var progress = new StageStarProgressHandler();
        var popup = Popup(
            screen,
            Localized(LocIdsLevelComplete.HeaderMenuLevelcomplete),
            Tone.Violet,
            Caption(Localized(LocIdsLevelComplete.SubheaderMenuLevelcomplete), 20).As(out UiText subheader),
            Row(
                216,
                8,
                Shop(Picture(null, 150).As(out screen.currentStageIcon), out screen.currentStageLabel),
                Emblem(Symbols.ArrowRight, 40, Tone.Gold),
                Shop(NextShop(out screen.nextStageIcon), out screen.nextStageLabel)
            ),
            // The star sits on the end of the track rather than over it, where it would hide the first stars.
            Element(
                    "Stars",
                    Bar(out progress.progressDisplay, Tone.Gold, 36)
                        .Filling(new(36, 0, 0, 0))
                        .Containing(Heading(size: 23).As(out screen.starProgressLabel)),
                    Picture(Icons.Star, 56).Pinned(Pin.Left, -8, 2)
                )
                .Wide(36)
                .With(progress),
            Body(Localized(LocIdsLevelComplete.DescriptionMenuLevelcomplete), 19).As(out UiText description),
            Button(Localized(LocIdsLevelComplete.ButtonUpgradeLevelcomplete), Tone.Green, move)
                .Sized(300, 68)
                .As(out screen.upgradeButton)
        );
        // The label exists only once the popup above has been built, so the handler can't be given
        // it any earlier.
        progress.currentStarDisplay = screen.starProgressLabel;
        screen.upgradeButton.onClick.Add(screen.HideEventFriendly);
        // The check runs whenever the screen starts to open, so it goes by the stage of that
        // moment and not by the one at build time.
        screen.screenTransitionInStartEvent.Add(() =>
        {
            if (!StageManager.IsFinalLevel)
                return;
            subheader.Text = "Make it shine with every star";
            description.Text = "This is the finest pet shop in the land. There is none bigger to move to, for now.";
        });
        return popup;
    }

    /// <summary>Shows the screen once the last star has landed, and keeps a button to it where the goals were.</summary>
    public static SceneObject Opener(StageCompleteDisplay screen, UiScreen unlocks, Action showerConfetti)
    {
        var button = Button(
            "Next shop",
            Tone.Violet,
            screen.DisplayEventFriendly,
            Picture(Icons.Star, 56),
            Lettering("Next shop", 34, Tone.Violet).Hugging()
        );
        // Only this holder is switched on and off. The listener and the timeline sit on the
        // element around it, so they keep working while the button is hidden.
        var holder = Element("Holder", button.Filling()).Filling().PoppingIn(pulse: 0.02f).Inactive();
        var listener = new StageCompleteListener();
        var fanfare = new TimelinePlayer { Timeline = new Timeline("Last star").Cue(1.4f, Celebrate) };
        // On the final level the button stays hidden even when the stage is complete, as there is
        // no shop to move to.
        listener.completeStateUpdated.Add(complete => holder.SetActive(complete && !StageManager.IsFinalLevel));
        listener.onStageComplete.Add(() =>
        {
            // The last goal is still being cheered where the button goes.
            holder.SetActive(false);
            fanfare.Play();
        });
        // The screen can also be opened from the star counter, so the player may leave within the
        // 1.4 seconds before the cue. Without this stop, Celebrate could still run during the
        // move.
        screen.upgradeButton.onClick.Add(fanfare.Stop);
        return Element("NextShop", holder).Sized(396, 88).Pinned(Pin.BottomLeft, 14, 22).With(listener).With(fanfare);

        void Celebrate()
        {
            // The state is asked again because 1.4 seconds have passed since the event that
            // started the timeline.
            if (!StageStarHandling.IsComplete)
                return;
            holder.SetActive(!StageManager.IsFinalLevel);
            Play(SoundNames.StageComplete);
            showerConfetti();
            // The unlock list may still be open from buying the last star, so it makes way before
            // this screen comes up.
            if (unlocks.IsDisplaying)
                unlocks.HideEventFriendly();
            if (!screen.IsDisplaying)
                screen.DisplayEventFriendly();
        }
    }

    static SceneObject Shop(SceneObject picture, out UiText name) =>
        Element(
                "Shop",
                picture.Pinned(Pin.Top, 0, 14),
                Heading(size: 21).Wide(28, margin: 10).Pinned(Pin.Bottom, 0, 14).As(out name)
            )
            .Wide(216)
            .OnTile(24);

    static SceneObject NextShop(out UiImage icon)
    {
        var shop = Picture(null, 150).As(out UiImage picture);
        var mystery = Emblem(Symbols.Paw, 90, Tone.Violet);
        icon = picture;
        // The paw stands in whenever the picture is disabled. This is checked at each draw, so
        // whoever sets the icon need not know about the paw.
        return Showcase(150, shop).Containing(mystery).WhenDrawn(() => mystery.SetActive(!picture.Enabled));
    }

    static SceneObject Curtain(out Action move)
    {
        var stages = new StageHelper();
        var cloth = Element(
                "Cloth",
                Box(default, 0).Tinted(Tone.Violet).Filling(-2).Solid(),
                Column(
                        8,
                        Showcase(380, Picture(null, 300).As(out UiImage picture)),
                        Gap(20),
                        Lettering("Welcome to", 28, Tone.Violet),
                        Lettering(size: 52, on: Tone.Violet).As(out UiText name)
                    )
                    .Padded(20, 0)
            )
            .Filling()
            .Fading(out var fade)
            .Adjust<UiGroup>(group => group.Alpha = 0)
            .Inactive();
        // Starts when the fade-in is complete, so the stage changes behind the drawn cloth. The
        // cloth then stays for 1.2 seconds before it fades out.
        var interval = new TimelinePlayer
        {
            Timeline = new Timeline("Move").Cue(0, stages.NextStage).Cue(1.2f, fade.EventFriendlyTransitionOut),
        };
        fade.screenTransitionInCompleteEvent.Add(interval.Play);

        move = () =>
        {
            // Read while the old stage is still current, since NextStage is called only after the
            // fade-in. Leaving stage 2, the curtain shows the icon and name of stage 3.
            picture.Sprite = StageManager.GetLevelIcon(StageManager.CurrentStage + 1);
            name.Text = StageManager.GetLocationName(StageManager.CurrentStage + 1);
            Play(SoundNames.DoorBell);
            fade.TransitionIn();
        };
        // Both components go on the overlay, because the cloth itself starts out inactive.
        return Overlay("Curtain", UiLayer.Curtain, cloth).With(stages).With(interval);
    }
}
