/*
 * Builds the overlays for loading, for a test advert and for a dialog. Each builder creates its
 * framework component first, because the elements fill that component's fields or call its
 * handlers as they are made, and attaches it to the finished overlay last. From then on the
 * component works on the very elements it was handed.
 */
using Quib.Adverts;
using Quib.NativeDialog;
using Quib.UI;
using static PetShop.Content.Ui;

namespace PetShop.Content;

/// <summary>The persistent canvases that the framework asks for by type.</summary>
static class FrameworkCanvases
{
    public static SceneObject Loading()
    {
        var screen = new LoadingScreen();
        var spinner = Picture(Sprite.Ring(11), 108)
            .Tinted(Tone.Pink)
            .As(out screen.loadingImage)
            .Adjust<UiImage>(arc => (arc.Fill, arc.FillAmount) = (FillMode.Radial, 0.3f))
            .With(
                out screen.loadingAnimation,
                player =>
                {
                    // A whole turn, from 0 to -360, ends where it began, so the loop shows no
                    // jump.
                    player.DefaultClip = new MotionClip("Spin", 1, loops: true).Turn(
                        MotionClip.Self,
                        z: Keys.Linear(0, -360)
                    );
                    // Starting on enable matters because the cover begins inactive, and unscaled
                    // time keeps the ring turning while the game's time scale is zero.
                    player.playOnEnable = player.useUnscaledTime = true;
                }
            );
        var badge = Element(
                "Spinner",
                Picture(Sprite.Ring(11), 108).Tinted(Palette.Well),
                spinner,
                Emblem(Symbols.Paw, 52, Tone.Gold)
            )
            .Sized(136)
            .OnCard(68)
            .PoppingIn();
        var message = Lettering(size: 30).Sized(480, 40).Pinned(Pin.Center, y: -116).As(out screen.textLoadingMessage);
        // Only the cover inside is inactive. The root stays active with the component on it, which
        // holds the cover as its screenObject.
        return Overlay(
                "Loading",
                UiLayer.Loading,
                Element("Cover", Dimmer(), badge, message).Filling().Inactive().As(out screen.screenObject)
            )
            .With(screen);
    }

    public static DataAssetLoadingScreen SpinnerSettings() => Tables.Load<DataAssetLoadingScreen>("LoadingScreen.json");

    public static SceneObject DummyAdvert()
    {
        var advert = new DummyAd();
        // Each button reports a different ending, so the code that waits for an advert can be
        // tried on all three paths.
        var sheet = Sheet(
            "Dummy Advert",
            Tone.Violet,
            Picture(Icons.Advert, 120),
            Body("How shall this advert end?"),
            Button("Complete", Tone.Green, advert.OnCompletePressed),
            Button("Close early", Tone.Blue, advert.OnCloseEarlyPressed),
            Button("Fail", Tone.Red, advert.OnFailedPressed)
        );
        return Overlay("DummyAd", UiLayer.Dialog, Dimmer(), sheet.PoppingIn()).With(advert);
    }

    public static SceneObject EditorDialog()
    {
        var dialog = new NativeDialogEditor();
        // Later and No hand over the whole button as well as its label; OK hands over only its
        // label.
        var sheet = Sheet(
                "",
                Tone.Blue,
                Body().As(out dialog.textMessage),
                Button("OK", Tone.Green, dialog.OnOkButtonPressed).Named("Positive").As(out dialog.textOk),
                Button("Later", Tone.Blue, dialog.OnNeutralButtonPressed)
                    .Named("Neutral")
                    .As(out dialog.textNeutral)
                    .As(out dialog.neutralButton),
                Button("No", Tone.Pink, dialog.OnNoButtonPressed)
                    .Named("Negative")
                    .As(out dialog.textNo)
                    .As(out dialog.noButton)
            )
            .PoppingIn();
        // The sheet makes its own title, so it has to be looked up by name once the sheet exists.
        sheet.Find("Title")!.As(out dialog.textTitle);
        // Markup in a title or message then appears as plain characters.
        dialog.textTitle.ReadsTags = dialog.textMessage.ReadsTags = false;
        return Overlay("Dialog", UiLayer.Dialog, Dimmer(), sheet).With(dialog).Inactive();
    }
}
