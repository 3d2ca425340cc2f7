/*
 * Plays the real game in a real window and checks what it shows, logs and saves. Each test first
 * rehearses on a separate TestPhone inside the test process, to learn the points where buttons and
 * figures lie, and then gives those points to a GameWindow on a fresh profile. ClickAway and
 * ClickUntil pace the play by waiting until a colour or another sign shows that a click has
 * landed. Once the window has closed, the exit code, the log and what was left on disk are read.
 */
using System.Globalization;
using System.Runtime.Versioning;
using System.Text.Json.Nodes;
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
        // Disposed before the phone, as it is declared after it, so the game is dead by the time
        // its folder goes.
        using var desktop = new VirtualDesktop();
        var window = new GameWindow(desktop, Programs.Game, phone.ProfileFolder);
        ClickAway(window, accept, color => color is { R: < 0.25f, G: < 0.45f, B: > 0.8f });
        ClickAway(window, openShop, IsGreen);
        window.Click(station);
        ClickAway(window, upgrade, IsGreen); // Green once customers have paid for a level, and until the coins are spent.
        window.End("close");

        Assert.Equal((0, ""), (window.Process.ExitCode, window.Process.StandardError.ReadToEnd()));
        Assert.DoesNotContain("[error]", window.Log);
        // The same profile is opened again inside the test process, which shows what truly reached
        // the disk.
        phone.Run(
            static launch => launch.BeforeTerms(),
            static game =>
            {
                Assert.True(PrivacyManager.HasPlayerAcceptedTerms);
                Assert.False(game.Wait(2).Shows("Open the shop"));
                Assert.True(UpgradeManager.GetProductUpgradeLevel(0) > 1, "No level was bought");
            }
        );
    }

    /// <summary>
    /// The opener's fate decides the outcome. Code 0 is success; code 3 at once or after 4 seconds
    /// falls within the patience of 10 and is a failure; after 15 seconds the game has stopped
    /// waiting and takes the page to be open, whatever the code turns out to be.
    /// </summary>
    [WindowTheory]
    [InlineData(0, 0)]
    [InlineData(3, 0)]
    [InlineData(3, 4)]
    [InlineData(3, 15)]
    [UnsupportedOSPlatform("windows")]
    public void The_terms_page_counts_as_open_only_if_the_desktops_opener_succeeded(
        int openerExitCode,
        int openerSeconds
    )
    {
        const string Settings = """{ "privacyPolicyHost": "pets.example" }""";
        const int PatienceSeconds = 10;
        using var rehearsal = new TestPhone();
        rehearsal.WriteFile("settings.json", Settings);
        var (accept, viewTerms, ok) = rehearsal.Read(
            static launch => launch.BeforeTerms(),
            static game =>
            {
                var (accept, viewTerms) = (game.Wait(2).Reach("Accept"), game.Reach("View Terms"));
                // Without a browser the rehearsal brings up the message with the OK button, so its
                // place can be read.
                game.Shell.HasBrowser = false;
                var ok = game.Tap(viewTerms).Wait(0.5).Reach("OK");
                var besideTheLettering = new Vector2(125, 0);
                return (accept - besideTheLettering, viewTerms - besideTheLettering, ok - besideTheLettering);
            }
        );

        using var phone = new TestPhone();
        phone.WriteFile("settings.json", Settings);
        // The script bears the name xdg-open and its folder goes to the front of PATH, so the game
        // finds it before a real one.
        string opener = Path.Combine(Directory.CreateDirectory(phone.PathOf("opener")).FullName, "xdg-open");
        string handedOver = phone.PathOf("handed-over");
        // The script notes its arguments before it sleeps, so a landed click shows at once, even
        // while the opener is still at work.
        File.WriteAllText(
            opener,
            $"#!/bin/sh\nprintf '%s\\n' \"$@\" >{handedOver}\nsleep {openerSeconds}\nexit {openerExitCode}\n"
        );
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        using var desktop = new VirtualDesktop();
        var window = new GameWindow(
            desktop,
            Programs.Game,
            phone.ProfileFolder,
            $"PATH={Path.GetDirectoryName(opener)}:{Environment.GetEnvironmentVariable("PATH")}"
        );

        WaitUntil(() => IsTonal(window.Photograph()[viewTerms]));
        ClickUntil(window, viewTerms, () => File.Exists(handedOver));
        if (openerSeconds > 0)
            Assert.True(IsTonal(window.Photograph()[viewTerms]), "The terms dialog is gone while the opener works");
        bool opened = openerExitCode == 0 || openerSeconds > PatienceSeconds;
        if (opened)
        {
            if (openerSeconds > PatienceSeconds)
                window.WaitForLog("xdg-open is still at work");
            // An absence cannot be waited for, so a wrong message gets a second to appear.
            Thread.Sleep(1000);
            Assert.False(IsAccent(window.Photograph()[ok]), "A page taken to be open was told as not opened");
        }
        else
        {
            WaitUntil(() => IsAccent(window.Photograph()[ok]));
            ClickUntil(window, ok, () => !IsAccent(window.Photograph()[ok]));
        }
        ClickAway(window, accept, IsAccent);
        window.End("close");

        // The script overwrites its file each time, so this checks that its last start was given
        // one argument, the address.
        Assert.Equal(["https://pets.example/privacy-policy"], File.ReadAllLines(handedOver));
        Assert.Equal(!opened, window.Log.Contains($"xdg-open ended with code {openerExitCode}"));
        Assert.Equal(0, window.Process.ExitCode);
    }

    [WineFact]
    public void The_Windows_build_plays_under_Wine_and_keeps_what_it_earned_when_the_window_closes()
    {
        using var rehearsal = new TestPhone();
        var (coinsAtStart, coins, openShop, station) = rehearsal.Read(static game =>
        {
            var amount = Scenes
                .FindAll<CurrencyDisplay>()
                .Single(display => display.currencyToDisplay == CurrencyType.SoftCurrency);
            var openShop = game.Wait(1).Reach("Open the shop") - new Vector2(125, 0);
            var box = game.BoundsOf(amount.currentAmountDisplay.Object);
            var (coinsAtStart, coins) = (
                CurrencyWallet.Soft.CurrentAmount,
                new Vector4(box.Min, box.Width, box.Height)
            );
            new ScriptedPlayer(game).OpenShop().OpenStation(0);
            // The scripted player's last tap was on the station, so the pointer still lies there.
            return (coinsAtStart, coins, openShop, Input.PointerPosition);
        });

        using var phone = new TestPhone();
        // With consent already stored, the game starts at the shop and no terms page has to be
        // clicked away.
        phone.WriteFile("preferences.json", """{"GDPRHasGivenConsentSaveKey":"true"}""");
        // A Wine folder of its own starts the game as a new user and leaves the developer's
        // untouched.
        var wine = Directory.CreateTempSubdirectory("petshop-wine-").FullName;
        string[] newUser = [$"WINEPREFIX={wine}", "WINEDEBUG=-all"];
        try
        {
            using (var desktop = new VirtualDesktop())
            {
                var window = new GameWindow(desktop, Programs.WindowsGame!, phone.ProfileFolder, newUser);
                ClickAway(window, openShop, IsGreen);
                window.Click(station);
                string before = Pixels(window.Photograph(), coins);
                WaitUntil(() => Pixels(window.Photograph(), coins) != before, "a sale");
                window.End("close");

                // Wine has its own say on the error stream as it sets up a new user's folder.
                Assert.Equal(0, window.Process.ExitCode);
                Assert.DoesNotContain("[error]", window.Log);
            }
            var saved = JsonNode.Parse(File.ReadAllText(phone.PathOf("preferences.json")))!;
            // The amount is stored as text, so it is parsed without regard to the machine's
            // culture, where a comma might be the decimal point.
            double coinsSaved = double.Parse((string)saved["SavedAmountSoftCurrency"]!, CultureInfo.InvariantCulture);
            Assert.True(
                coinsSaved > coinsAtStart,
                $"{coinsSaved} coins were saved, and the game began with {coinsAtStart}"
            );
        }
        finally
        {
            // The Wine server may outlive the game and still write to the folder, so its end is
            // awaited before the folder is deleted.
            Programs.Start(["wineserver", "--wait"], newUser).WaitForExit();
            Directory.Delete(wine, recursive: true);
        }

        // The box is the corner and size of the counter's figures. Only its middle is compared, as its edges change
        // without a sale.
        static string Pixels(Photograph photo, Vector4 box) =>
            string.Concat(
                from y in Enumerable.Range((int)(box.Y + box.W / 4), (int)box.W / 2)
                from x in Enumerable.Range((int)box.X, (int)box.Z)
                select photo[new(x, y)].ToString()
            );
    }

    // A button that is still popping in may miss a click, so this one is repeated.
    static void ClickAway(GameWindow window, Vector2 button, Func<Color, bool> isItsColor)
    {
        // What shows after the click must differ in colour at this very point, or the clicking
        // goes on until the patience runs out.
        WaitUntil(() => isItsColor(window.Photograph()[button]));
        WaitUntil(() =>
        {
            window.Click(button);
            return !isItsColor(window.Photograph()[button]);
        });
    }

    // A second click could land on what the first brought up, so it is given only if the first plainly missed.
    static void ClickUntil(GameWindow window, Vector2 point, Func<bool> landed) =>
        WaitUntil(() =>
        {
            window.Click(point);
            Thread.Sleep(1000);
            return landed();
        });

    static bool IsGreen(Color color) => color is { R: < 0.5f, G: > 0.7f, B: < 0.55f };

    static bool IsAccent(Color color) => Vector4.Distance(color.ToVector(), SystemLook.Accent.ToVector()) < 0.05f;

    /// <summary>
    /// Red below 0.95 tells this surface from plain white.
    /// </summary>
    static bool IsTonal(Color color) => color is { R: > 0.8f and < 0.95f, B: > 0.9f };

    static (Vector2 Accept, Vector2 OpenShop, Vector2 Station, Vector2 Upgrade) FindWhereToClick(GameRun game)
    {
        // Each point must be read while its button shows: Accept before the terms are accepted,
        // and the shop's button before the shop is opened.
        var accept = game.Wait(2).Reach("Accept") - new Vector2(125, 0);
        var openShop = game.AcceptTerms().Wait(1).Reach("Open the shop") - new Vector2(125, 0);
        new ScriptedPlayer(game).OpenShop().OpenStation(0);
        var button = game.Wait(1).BoundsOf(Scenes.Find<ItemUpgradePanel>()!.upgradeButton.Object);

        // The points on buttons lie beside their lettering.
        return (accept, openShop, Input.PointerPosition, button.Center with { X = button.X + 16 });
    }
}
