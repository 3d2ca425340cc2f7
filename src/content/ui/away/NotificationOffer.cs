/*
 * Builds the notification question and holds it back until it suits the player. The popup's
 * display event only marks the offer as due; AwaitTurn then opens the screen once the tutorial is
 * over and the way has been clear for 1.2 seconds. The buttons answer to the popup, whose hide
 * event closes the screen.
 */
using PetShop.Game;
using Quib.LocalNotifications;
using Quib.UI;
using static PetShop.Content.Ui;

namespace PetShop.Content;

/// <summary>The game's own question about notifications, which waits for the end of the tutorial and of other screens.</summary>
static class NotificationOffer
{
    public static SceneObject Build()
    {
        var (popup, screen) = (new LocalNotificationPermissionPopup(), new UiScreen());
        // In WhenDrawn below, the slow sway gates the fast one: three swings of up to 9 degrees in
        // 1.35 seconds, then as long a rest.
        var bell = Picture(Icons.Bell, 140);
        var notice = Notice(
            screen,
            "Stay in Touch",
            Tone.Pink,
            Showcase(
                190,
                bell.WhenDrawn(() => bell.Turned(z: 9 * Styling.Sway(0.45f) * MathF.Max(0, Styling.Sway(2.7f))))
            ),
            Heading("Shall we ring the bell?", 28),
            Body("We can tell you when the till is full or a gift is due. Never at night, we promise."),
            Gap(0),
            Button("Yes, please", Tone.Green, popup.OnGrantedPressed).Sized(300, 68),
            Button("No, thanks", Tone.Grey, popup.OnNotGrantedPressed).Sized(220, 54)
        );

        bool isDue = false;
        popup.displayEvent.Add(() => isDue = !screen.IsDisplaying);
        popup.hideEvent.Add(screen.HideEventFriendly);
        // Without this the offer would stay due, and AwaitTurn would open it again after an
        // answer.
        screen.beginDisplayAction += () => isDue = false;
        screen.SetAndroidBackCloses(true);
        return Overlay("NotificationOffer", UiLayer.Screens, notice)
            .With(popup)
            .With(
                new AwaitTurn(screen, () => isDue && TutorialManager.Instance is not { IsTutorialActive: true })
                {
                    pause = 1.2f,
                }
            );
    }
}
