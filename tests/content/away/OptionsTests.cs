/*
 * Checks the options screen: its four switches and its chat button. The switches are tapped by
 * name, and `InEffect` then reads the audio mixer, the notification manager and the haptic
 * manager, so a test sees what a switch does and not how it looks. Restarting on the same phone
 * shows that the choices are saved.
 */
using Quib.Audio;
using Quib.General;
using Quib.Haptic;
using Quib.LocalNotifications;

namespace PetShop.Tests;

public class OptionsTests
{
    /// <summary>
    /// In the same order as the values of `InEffect`, since the two are compared by index.
    /// </summary>
    static readonly string[] Switches = ["SoundsSwitch", "MusicSwitch", "NotificationsSwitch", "HapticsSwitch"];

    static bool[] InEffect =>
        [
            IsAudible(AudioManager.SfxVolume),
            IsAudible(AudioManager.MusicVolume),
            !LocalNotificationManager.DisableNotifications,
            HapticManager.HapticEnabled,
        ];

    [Fact]
    public void Each_switch_works_at_once_applies_from_the_next_launch_and_is_undone_by_a_wipe()
    {
        using var phone = new TestPhone();
        phone.Run(static game =>
        {
            game.Tap("Options");
            foreach (var (index, name) in Switches.Index())
            {
                game.Tap(name);
                // The switches up to `index` are now off and the later ones still on: after the
                // second tap, false, false, true, true.
                Assert.Equal(Switches.Select((_, other) => other > index), InEffect);
            }
            game.SendToBackground();
            Assert.Empty(NotificationCentre.Pending);
        });
        phone.Run(static game =>
        {
            Assert.Equal([false, false, false, false], InEffect);
            Assert.True(game.Shell.ScreenIsKeptAwake);

            ResetGameHandler.ResetGame(wipeData: true);
            game.WaitForScenes();
            Assert.Equal([true, true, true, true], InEffect);
        });
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("https://chat.example/pets", "https://chat.example/pets")]
    public void The_chat_button_opens_its_link_or_says_that_there_is_none(string setting, string? opened)
    {
        using var phone = new TestPhone();
        phone.WriteFile("settings.json", $$"""{ "chatInviteLink": "{{setting}}" }""");
        phone.Run(game =>
        {
            game.Tap("Options").Tap("Chat").Wait(0.5);
            Assert.Contains("Ver" + Application.Version, game.Texts);
            // With no link set, nothing may be opened and the notice must show; with a link, the
            // reverse. `SingleOrDefault` also throws if the tap opened more than one address.
            Assert.Equal(
                (opened, opened == null),
                (game.Shell.OpenedAddresses.SingleOrDefault(), game.Shows("Not set up"))
            );
        });
    }

    /// <summary>
    /// 0 decibels is a volume left unreduced, so a switch that only turned the sound down would
    /// count as off.
    /// </summary>
    static bool IsAudible(string volume) => AudioManager.Instance.mixer.GetDecibels(volume) == 0;
}
