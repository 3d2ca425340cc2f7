using Quib.Privacy;
using static PetShop.Tests.VirtualDesktop;

namespace PetShop.Tests;

public sealed class ShopWindowTests
{
    static readonly Vector2 BesideTheLettering = new(-125, 0);

    [WindowFact]
    public void A_first_start_is_played_with_real_clicks_and_saved_when_the_window_closes()
    {
        using var rehearsal = new TestPhone();
        var (accept, openShop) = rehearsal.Read(
            static launch => launch.BeforeTerms(),
            static game => (game.Wait(2).Reach("Accept"), game.AcceptTerms().Wait(1).Reach("Open the shop"))
        );

        using var phone = new TestPhone();
        using var desktop = new VirtualDesktop();
        var window = new GameWindow(desktop, Programs.Game, phone.ProfileFolder);
        ClickAway(accept, color => color is { R: < 0.25f, G: < 0.45f, B: > 0.8f });
        ClickAway(openShop, color => color is { R: < 0.5f, G: > 0.7f, B: < 0.55f });
        window.End("close");

        Assert.Equal((0, ""), (window.Process.ExitCode, window.Process.StandardError.ReadToEnd()));
        Assert.DoesNotContain("[error]", window.Log);
        phone.Run(
            static launch => launch.BeforeTerms(),
            static game =>
            {
                Assert.True(PrivacyManager.HasPlayerAcceptedTerms);
                Assert.False(game.Wait(2).Shows("Open the shop"));
            }
        );

        void ClickAway(Vector2 button, Func<Color, bool> isItsColor)
        {
            WaitUntil(() => isItsColor(window.Photograph()[button + BesideTheLettering]));
            window.Click(button);
            WaitUntil(() => !isItsColor(window.Photograph()[button + BesideTheLettering]));
        }
    }
}
