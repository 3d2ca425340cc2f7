using Quib.Transition;
using Quib.UI;

namespace PetShop.Content;

static partial class Ui
{
    const float PopupWidth = 488;

    /// <summary>
    /// A screen that dims the game and springs up as a titled sheet with a column of content. Its close button, a tap
    /// beside it and the back button hide it. It starts hidden: <c>screen.DisplayEventFriendly()</c> shows it.
    /// </summary>
    public static SceneObject Popup(UiScreen screen, Words title, Tone tone, params IEnumerable<SceneObject> content)
    {
        var popup = Notice(screen, title, tone, content);
        screen.SetAndroidBackCloses(true);
        popup
            .Find("Sheet")!
            .Containing(
                RoundButton("Close", Symbols.Cross, Tone.Red, 52, screen.HideEventFriendly)
                    .Within(Pin.TopRight, -10, -18)
            );

        // The second click of a double click on whatever opened the screen must not close it again.
        popup
            .Find("Dimmer")!
            .With<UiButton>(dimmer =>
                dimmer.onClick.Add(() =>
                {
                    if (!screen.IsTransitioning)
                        screen.HideEventFriendly();
                })
            );
        return popup;
    }

    /// <summary>A <see cref="Popup"/> that only its own buttons can close.</summary>
    public static SceneObject Notice(UiScreen screen, Words title, Tone tone, params IEnumerable<SceneObject> content)
    {
        var sheet = Sheet(title, tone, content);
        var fader = Element("Fade", Dimmer(), sheet).Filling().Fading(out var fade, speed: 5).As(out UiGroup group);
        (fade.disableObjectOnFullyOut, group.Alpha, group.BlocksRaycasts) = (false, 0, false);
        (screen.mainTransition, screen.StartSyncState) = (fade, BaseTransition.SyncState.Out);
        screen.screenTransitionInStartEvent.Add(() => Play(SoundNames.Whoosh));

        // A button pressed again while the screen fades would do its work twice.
        screen.screenTransitionOutStartEvent.Add(() => group.Interactable = false);
        return Element(screen.GetType().Name, fader)
            .Filling()
            .With(screen)
            .WhenDrawn(() => sheet.Scaled(float.Lerp(0.75f, 1, Styling.Spring(group.Alpha))));
    }

    /// <summary>The body of a popup, for a canvas that shows it by other means.</summary>
    public static SceneObject Sheet(Words title, Tone tone, params IEnumerable<SceneObject> content) =>
        Column(16, content)
            .Named("Sheet")
            .Sized(PopupWidth, 0)
            .Padded(new Padding(20, 56, 20, 26))
            .OnCard(34, Palette.Sheet)
            .Containing(Chunk("Title", tone, 24, Lettering(title, 32, tone)).Sized(350, 66).Within(Pin.Top, 0, -32));

    public static SceneObject Dimmer() => Box(Palette.Dimmer, 0).Named("Dimmer").Filling(-2).Solid();

    /// <summary>Gives an element a fade of so much opacity a second.</summary>
    public static SceneObject Fading(this SceneObject element, out TransitionCanvasGroupFade fade, float speed = 4) =>
        element.With(out UiGroup group).With(fade = new() { canvasGroup = group, transitionSpeed = speed });

    /// <summary>The canvas that screens loaded by type are put on.</summary>
    public static SceneObject ScreenCanvas() =>
        Overlay("Screens", UiLayer.Screens)
            .As(out Canvas canvas)
            .As(out UiScaler scaler)
            .With(new UiScreenCanvas { canvas = canvas, scaler = scaler });
}
