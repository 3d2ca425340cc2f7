/*
 * Builds the account tile of the options screen, with the choices for linking an account below it.
 * Two components share the root: one raises events about sign-in and the player id, which the
 * handlers here turn into visible lines, and the other picks among objects by how far the account
 * is linked. Both get their handlers and objects before they are attached.
 */
using Quib;
using Quib.Authentication;
using Quib.CloudSave;
using static PetShop.Content.Ui;
using static Quib.Authentication.AuthenticationStateDisplay;

namespace PetShop.Content;

/// <summary>The options screen's tile that says whether the player is signed in, and under which id.</summary>
static class AccountPanel
{
    const float CopiedSeconds = 1.5f;

    public static SceneObject Build()
    {
        var (info, state) = (new AuthenticationInfoPanel(), new AuthenticationStateDisplay());
        var badge = Element(
                "Badge",
                Box(default, 16).Tinted(Tone.Violet).Edged(Tone.Violet.Lip, 0, 3),
                Picture(Icons.Cloud, 44)
            )
            .Sized(50);
        var signedIn = Lines("SignedIn", "Signed in", out var idLabel);
        var signedOut = Lines("SignedOut", "Not signed in", out var hint);
        var copy = CopyButton();
        // This line has fixed text, whereas the signed-in line waits for setPlayerIdEvent to bring
        // the id.
        hint.Text = "Your shop is saved on this device";

        info.displayAuthenticatedEvent.Add(() => Show(isSignedIn: true));
        info.displayNotAuthenticatedEvent.Add(() => Show(isSignedIn: false));
        info.setPlayerIdEvent.Add(id => idLabel.Text = "Player ID: " + id);

        var offer = Column(
            8,
            Caption("Link an account to keep your shop on any device", 17),
            LinkButton(out state.authButton)
        );
        // One object for each linking state. The empty element gives the first state something to
        // display that shows nothing.
        state.displayStateObjects =
        [
            new(DisplayState.NoRecoverablePlatform, Element("NothingToLink")),
            new(DisplayState.PrimaryNoAuth, Caption("An account cannot be linked right now", 17)),
            new(DisplayState.PrimaryAuthRecoveryNoAuth, offer),
            new(DisplayState.PrimaryAndRecoveryAuth, Tag("Account linked", Tone.Green, 17)),
        ];
        // The query is lazy: the objects are switched off when the spread below enumerates it, so
        // all four begin hidden.
        var recovery = state.displayStateObjects.Select(entry => entry.displayObject.Inactive());

        var tile = Row(74, 14, badge, signedIn, signedOut, copy).Padded(new Padding(12, 0, 14, 2)).OnTile();
        return Column(12, [tile, .. recovery]).Named("Account").With(info).With(state);

        // Keeps the two texts exclusive, and offers the copy button only while there is a
        // signed-in player whose id it can copy.
        void Show(bool isSignedIn)
        {
            signedIn.SetActive(isSignedIn);
            copy.SetActive(isSignedIn);
            signedOut.SetActive(!isSignedIn);
        }
    }

    static SceneObject Lines(string name, string heading, out UiText detail) =>
        Element(
                name,
                Heading(heading, 23).LeftAligned().Pinned(Pin.Top, 0, 2),
                Caption(size: 16).LeftAligned().Pinned(Pin.Bottom, 0, 2).As(out detail)
            )
            .Wide(52);

    static SceneObject CopyButton()
    {
        var label = Lettering("Copy", 19, Tone.Blue).As(out UiText text);
        // Playing this swaps the label to "Copied" at once and back to "Copy" after CopiedSeconds,
        // with no state kept elsewhere.
        var thanks = new TimelinePlayer
        {
            Timeline = new Timeline("Copied")
                .Cue(0, () => text.Text = "Copied")
                .Cue(CopiedSeconds, () => text.Text = "Copy"),
        };
        return Button("CopyPlayerId", Tone.Blue, Copy, label).Sized(84, 42).Padded(6, 0).With(thanks);

        // Reads the id at the press, not from the label, which carries the "Player ID: " prefix.
        void Copy()
        {
            CopyHelper.CopyTextToClipboard(AuthenticationController.PlayerId);
            thanks.Play();
        }
    }

    static SceneObject LinkButton(out UiElementAuthButton link)
    {
        // Must be created before the button, whose handler and icon belong to it. The caller
        // stores the same instance in state.authButton.
        link = new();
        return Button(
                "LinkAccount",
                Tone.Blue,
                link.OnButtonPressed,
                Picture(null, 38).As(out link.authIcon),
                Lettering("Link account", 24, Tone.Blue).Hugging()
            )
            .Wide(54)
            .With(link);
    }
}
