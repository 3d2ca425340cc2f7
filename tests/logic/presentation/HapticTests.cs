using Quib.Haptic;

namespace PetShop.Tests;

public class HapticTests
{
    [Fact]
    public void The_switch_starts_on_silences_the_motor_and_survives_a_restart()
    {
        using var phone = new TestPhone();
        phone.Run(
            static launch => launch.WithoutShop(),
            static game =>
            {
                List<bool> shown = [];
                List<VibrationRequest> played = [];
                Vibration.Requested += played.Add;
                var handler = SceneObject
                    .Spawn()
                    .Add<HapticEnabledHandler>(h => h.hapticEnabledStateChangeEvent.Add(shown.Add));
                game.Frames();

                HapticManager.Haptic(HapticType.Light);
                handler.ToggleEnabled();
                HapticManager.Haptic(HapticType.Heavy);
                handler.Object.Destroy();
                game.Frames();
                HapticManager.SetHapticEnabled(false);
                game.SendToBackground();

                Assert.Equal([true, false], shown);
                Assert.Equal([new PresetVibration(4)], played);
            }
        );
        phone.Run(
            static launch => launch.WithoutShop(),
            static _ => Assert.False(HapticManager.HapticEnabled || Vibration.Enabled)
        );
    }

    [Fact]
    public void An_unreadable_switch_counts_as_on()
    {
        using var phone = new TestPhone();
        phone.WriteFile("preferences.json", """{"HapticManagerHapticEnabled":"maybe"}""");
        phone.Run(
            static launch => launch.WithoutShop(),
            static game =>
            {
                Assert.Single(game.TakeErrors());
                Assert.True(HapticManager.HapticEnabled && Vibration.Enabled);
            }
        );
    }

    [Fact]
    public void Each_value_of_a_continuous_haptic_reaches_its_namesake() =>
        TestPhone.RunFramework(static _ =>
        {
            VibrationRequest? played = null;
            Vibration.Requested += request => played = request;

            HapticManager.StartContinuousHaptic(false, 1, 2, 3, true, 4, 5, true, false, 6, 7, -1, null, false);

            Assert.Equal(
                new ContinuousVibration(new(false, 1, 2), new(true, 4, 5), new(false, 6, 7, -1), true, 3),
                played
            );
        });

    [Fact]
    public void Without_a_controller_the_manager_says_so_and_stays_silent() =>
        TestPhone.RunOnce(
            static launch => launch.WithoutShop().Game.Classes.Remove(typeof(HapticControllerNativeVibration)),
            static game =>
            {
                HapticManager.HapticEnabledStateChangeAction += _ => Assert.Fail("Nothing is announced");
                HapticManager.Vibrate();
                HapticManager.SetHapticEnabled(false);

                Assert.StartsWith("No classes found in assembly", Assert.Single(game.TakeErrors()));
                Assert.False(HapticManager.IsInitialized || HapticManager.HapticEnabled);
            }
        );
}
