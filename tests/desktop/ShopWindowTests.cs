using static PetShop.Tests.VirtualDesktop;

namespace PetShop.Tests;

public sealed class ShopWindowTests
{
    [WindowFact]
    public void The_real_game_opens_its_shop_on_a_click_and_saves_when_closed()
    {
        using var rehearsal = new TestPhone();
        var button = rehearsal.Read(static game =>
        {
            var bounds = game.Wait(2)
                .BoundsOf(Scenes.FindAll<UiButton>().Single(b => b.Object.Name == "OpenShop").Object);
            return bounds.Center with { X = bounds.X + bounds.Width / 10 }; // Beside the lettering.
        });

        using var phone = new TestPhone();
        using var desktop = new VirtualDesktop();
        var window = new GameWindow(desktop, Programs.Game, phone.ProfileFolder);
        WaitUntil(ShowsGreenButton);
        window.Click(button);
        WaitUntil(() => !ShowsGreenButton());
        window.End("close");

        Assert.Equal((0, ""), (window.Process.ExitCode, window.Process.StandardError.ReadToEnd()));
        Assert.DoesNotContain("[error]", window.Log);
        Assert.True(File.Exists(phone.PathOf("preferences.json")));

        bool ShowsGreenButton() => window.Photograph()[button] is { R: < 0.5f, G: > 0.7f, B: < 0.55f };
    }
}
