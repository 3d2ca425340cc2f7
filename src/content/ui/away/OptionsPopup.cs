/*
 * Builds the options popup and the rail button that opens it. OptionsManager does the work: the
 * rows and the caption fill its toggle and label fields through out arguments, and the switches
 * and chat button call its methods. It joins the scene object last, when those fields are set.
 */
using PetShop.Game;
using Quib.LocalNotifications;
using static PetShop.Content.Ui;

namespace PetShop.Content;

/// <summary>The options screen.</summary>
static class OptionsPopup
{
    /// <param name="opener">Its rail button.</param>
    public static SceneObject Build(out SceneObject opener)
    {
        // Made before the popup, since the rows bind to the manager's methods and write to its
        // fields.
        var (screen, options) = (new OptionsScreen(), new OptionsManager());
        var popup = Popup(
            screen,
            "Options",
            Tone.Blue,
            Column(
                12,
                Setting("Sounds", Symbols.Speaker, Tone.Blue, options.ToggleSFX, out options.sfxToggle),
                Setting("Music", Symbols.Notes, Tone.Pink, options.ToggleMusic, out options.musicToggle),
                Setting(
                    "Notifications",
                    Symbols.Bell,
                    Tone.Gold,
                    options.ToggleNotifications,
                    out options.notificationToggle
                ),
                Setting("Haptics", Symbols.Buzz, Tone.Green, options.ToggleHaptics, out options.hapticToggle)
            ),
            AccountPanel.Build(),
            Button(
                "Chat",
                Tone.Violet,
                options.PressDiscordButton,
                Picture(Symbols.Speech, 36).Edged(Tone.Violet.Lip, 2, 1.5f),
                Lettering("Join our chat", 27, Tone.Violet).Hugging()
            ),
            Caption().As(out options.versionLabel)
        );
        opener = RailButton("Options", Icons.Gear, "Options", screen.DisplayEventFriendly);

        // The switch would do nothing for a player who passed over the game's one offer.
        options.notificationToggle.onValueChanged.Add(on =>
        {
            // Runs besides ToggleNotifications, and asks the system only when the switch goes on
            // and the permission is still undecided. Switching off, or a permission already
            // settled, brings no request.
            if (on && LocalNotificationManager.PermissionState == PermissionState.WaitingToAsk)
                LocalNotificationManager.DisplayNativePermissionRequest();
        });
        // The manager sits on the wrapper and not on the popup, whose screen is inactive while
        // hidden.
        return Element("Settings", popup).Filling().With(options);
    }

    static SceneObject Setting(string name, Sprite symbol, Tone tone, Action<bool> apply, out UiToggle toggle)
    {
        var icon = Element(
                "Icon",
                Box(default, 16).Tinted(tone).Edged(tone.Lip, 0, 3),
                Picture(symbol, 32).Edged(tone.Lip, 1.2f, 1)
            )
            .Sized(50);
        var row = Row(74, 14, icon, Heading(name, 25).LeftAligned(), Switch(name + "Switch", out toggle))
            .Padded(new Padding(12, 0, 14, 2))
            .OnTile();
        // The switch starts on without raising its event, and apply is added only afterwards, so
        // building a row never changes a setting.
        toggle.SetWithoutNotify(true);
        toggle.onValueChanged.Add(apply);
        return row;
    }
}
