/*
 * Builds the two steps by which a player settles on one of two saves: a sheet with a card for each
 * save, and a confirmation on top. The screen component is created first and receives both cards
 * and both modals while the sheets are built. Pressing a card's button also writes the question
 * that the confirmation shows. Both modals start hidden under an active root that carries the
 * component.
 */
using Quib.Authentication;
using static PetShop.Content.Ui;

namespace PetShop.Content;

/// <summary>The screen on which a player with two accounts chooses the shop to keep.</summary>
static class AccountSelection
{
    public static SceneObject Build()
    {
        var screen = new MultipleAccountsDisplay();
        var choice = Sheet(
            "Two Saves Found",
            Tone.Violet,
            Body("You have a pet shop on this device and another in your account. Which one will you keep?"),
            Row(
                292,
                14,
                Card("DeviceSave", Icons.Dog, out screen.primaryElementAccountSelect),
                Card("AccountSave", Icons.Cloud, out screen.recoverableElementAccountSelect)
            ),
            Button("Decide later", Tone.Blue, screen.OnCancelAccountSelectPressed).Sized(260, 58)
        );
        // Back only closes this confirmation and leaves the choice beneath it; Confirm is the step
        // that goes through with the selection.
        var confirmation = Sheet(
            "Are you sure?",
            Tone.Red,
            Heading(size: 26).As(out UiText question),
            Body("The other save will be replaced, and cannot be brought back."),
            Row(
                64,
                14,
                Button("Back", Tone.Blue, () => screen.DisplayAccountSelectConfirmation(false)),
                Button("Confirm", Tone.Green, screen.OnConfirmAccountSelectPressed)
            )
        );

        // Clear of the cards' buttons, or a double click would confirm what cannot be undone.
        confirmation.Pinned(Pin.Center, 0, 56);
        // The cards exist only once the first sheet is built, so this must follow it. The title is
        // read at the press, because it is still empty here; a card titled "Device" would ask
        // "Keep the save from Device?".
        foreach (var card in new[] { screen.primaryElementAccountSelect, screen.recoverableElementAccountSelect })
            card.onButtonPressed += () => question.Text = $"Keep the save from {card.textPlatformTitle.Text}?";

        return Overlay(
                "AccountSelection",
                UiLayer.Accounts,
                Modal("Accounts", choice).As(out screen.objectAccountsSelect),
                Modal("Confirmation", confirmation).As(out screen.objectConfirmChooseAccount)
            )
            .With(screen);
    }

    /// <summary>
    /// The dimmer lies inside each modal, so it comes and goes with its own sheet.
    /// </summary>
    static SceneObject Modal(string name, SceneObject sheet) =>
        Element(name, Dimmer(), sheet.PoppingIn()).Filling().Inactive();

    /// <param name="standIn">Shown for a login that has no picture of its own.</param>
    static SceneObject Card(string name, Sprite standIn, out UiElementAccountSelect card)
    {
        card = new();
        var picture = Picture(null, 104)
            .As(out card.imagePlatform)
            .As(out UiImage image)
            .WhenDrawn(() => image.Sprite ??= standIn);
        // The height of 292 matches the row in Build. From the top, the showcase ends at 138, the
        // title runs from 144 to 176 and the facts from 178 to 202; the button begins at 216, so
        // there is little room to grow.
        return Element(
                name,
                Showcase(126, picture).Pinned(Pin.Top, 0, 12),
                Heading(size: 25).Wide(32, margin: 10).Pinned(Pin.Top, 0, 144).As(out card.textPlatformTitle),
                Element("Facts", Caption(size: 19))
                    .Wide(24, margin: 10)
                    .Pinned(Pin.Top, 0, 178)
                    .As(out card.textAccountInfosParent),
                Button("Keep", Tone.Green, card.OnSelectButtonPressed)
                    .Named("Keep" + name)
                    .Wide(56, margin: 16)
                    .Pinned(Pin.Bottom, 0, 20)
            )
            .Wide(292)
            .OnTile(24)
            .With(card);
    }
}
