using PetShop.Game;
using Quib.Privacy;
using static PetShop.Tests.VirtualDesktop;

namespace PetShop.Tests;

public sealed class ShopWindowTests
{
    [WindowFact]
    public void A_first_start_is_played_to_its_first_upgrade_with_real_clicks_and_saved_when_the_window_closes()
    {
        using var rehearsal = new TestPhone();
        var (accept, openShop, station, upgrade) = rehearsal.Read(
            static launch => launch.BeforeTerms(),
            FindWhereToClick
        );

        using var phone = new TestPhone();
        using var desktop = new VirtualDesktop();
        var window = new GameWindow(desktop, Programs.Game, phone.ProfileFolder);
        ClickAway(accept, color => color is { R: < 0.25f, G: < 0.45f, B: > 0.8f });
        ClickAway(openShop, IsGreen);
        window.Click(station);
        ClickAway(upgrade, IsGreen); // Green once customers have paid for a level, and until the coins are spent.
        window.End("close");

        Assert.Equal((0, ""), (window.Process.ExitCode, window.Process.StandardError.ReadToEnd()));
        Assert.DoesNotContain("[error]", window.Log);
        phone.Run(
            static launch => launch.BeforeTerms(),
            static game =>
            {
                Assert.True(PrivacyManager.HasPlayerAcceptedTerms);
                Assert.False(game.Wait(2).Shows("Open the shop"));
                Assert.True(UpgradeManager.GetProductUpgradeLevel(0) > 1, "No level was bought");
            }
        );

        // A button that is still popping in may miss a click, so this one is repeated.
        void ClickAway(Vector2 button, Func<Color, bool> isItsColor)
        {
            WaitUntil(() => isItsColor(window.Photograph()[button]));
            WaitUntil(() =>
            {
                window.Click(button);
                return !isItsColor(window.Photograph()[button]);
            });
        }

        static bool IsGreen(Color color) => color is { R: < 0.5f, G: > 0.7f, B: < 0.55f };
    }

    static (Vector2 Accept, Vector2 OpenShop, Vector2 Station, Vector2 Upgrade) FindWhereToClick(GameRun game)
    {
        var accept = game.Wait(2).Reach("Accept") - new Vector2(125, 0);
        var openShop = game.AcceptTerms().Wait(1).Reach("Open the shop") - new Vector2(125, 0);
        new ScriptedPlayer(game).OpenShop().OpenStation(0);
        var button = game.Wait(1).BoundsOf(Scenes.Find<ItemUpgradePanel>()!.upgradeButton.Object);

        // The points on buttons lie beside their lettering.
        return (accept, openShop, Input.PointerPosition, button.Center with { X = button.X + 16 });
    }
}
