/*
 * Checks the engine's window from outside, mostly with ShopCorner as the game on a virtual
 * desktop. Open starts a window on the test's own profile and returns once it has the focus and a
 * picture. From there a test acts through mouse, keys or signals and waits for a pixel or a log
 * line before it goes on, since the game runs in a process of its own. xUnit makes a new instance
 * for each test, so phones and desktop are not shared between tests.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using static PetShop.Tests.VirtualDesktop;

namespace PetShop.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// Points in a window of 540 by 960, counted from the lower left corner.
    /// </summary>
    static readonly Vector2 Crate = new(270, 500);
    static readonly Vector2 Button = new(270, 40);

    readonly TestPhone phone = new();
    readonly TestPhone otherPhone = new();
    readonly VirtualDesktop desktop = new();

    [WindowFact]
    public void The_world_is_lit_and_shadowed_under_the_interface_and_a_click_changes_it()
    {
        var window = Open();
        var photo = window.Photograph();
        // Both points lie on the floor, 110 pixels to either side of the crate's middle, so the
        // shadow alone sets them apart.
        var (sunny, shaded) = (photo[new(160, 466)], photo[new(380, 466)]);
        Assert.Equal((540, 960), (photo.Width, photo.Height));
        Assert.InRange(Vector4.Distance(ShopCorner.Floor.ToVector(), sunny.ToVector()), 0, 0.06f);
        Assert.True(shaded.G < sunny.G - 0.15f && shaded.B > shaded.G, $"The shadow is {shaded}");
        Assert.True(photo[Crate] is { B: > 0.8f, R: < 0.4f }, $"The crate is {photo[Crate]}");
        Assert.True(photo[new(50, 910)] is { G: > 0.6f, R: < 0.4f }, "The icon is missing");
        Assert.Equal(sunny, photo[new(3, 957)]);

        window.Click(Crate);
        WaitUntil(() => window.Photograph()[Crate] is { R: > 0.8f, B: < 0.4f });
    }

    [WindowFact]
    public void Clicks_land_where_things_are_drawn_after_a_resize()
    {
        var window = Open();
        var middle = new Vector2(500, 310);
        window.Resize(1000, 600);
        // The width may change before the game has drawn anew, so the crate must also be seen in
        // its new place.
        WaitUntil(() => window.Photograph() is { Width: 1000 } photo && photo[middle] is { B: > 0.8f, R: < 0.4f });
        window.Click(middle);
        WaitUntil(() => window.Photograph()[middle] is { R: > 0.8f, B: < 0.4f });
    }

    [WindowFact]
    public void A_window_manager_does_not_make_a_click_count_twice()
    {
        var window = Open();
        // A click counted twice would still pass these waits; the total asked for afterwards gives
        // it away.
        ClickOneByOne(window, Button, times: 10);
        AssertClicks(10, window);
    }

    [WindowFact]
    public void Every_click_of_a_burst_counts_once_at_any_frame_rate()
    {
        // Under openbox some clicks of so quick a burst never reach any program.
        using var bare = new VirtualDesktop(withWindowManager: false);
        var window = new GameWindow(bare, Programs.Corner, phone.ProfileFolder);
        window.Click(Button, times: 20);
        window.Click(Button, button: 3);
        AssertClicks(20, window);

        // Keys arrive in order, so once Escape is logged the slow rate is in force. A frame then
        // lasts 250 ms, and the 20 clicks, 1 ms apart, may all fall into a single one.
        window.Press("s Escape");
        window.WaitForLog("back");
        window.Click(Button, times: 20);
        AssertClicks(40, window);
    }

    [WindowTheory]
    [InlineData("close", false)]
    [InlineData("INT", false)]
    [InlineData("TERM", false)]
    [InlineData("TERM", true)]
    public void Ending_the_game_saves_it(string how, bool minimised)
    {
        var window = Open();
        ClickOneByOne(window, Button, times: 3);
        if (minimised)
        {
            window.Minimise();
            window.WaitForLog("paused");
        }
        window.End(how);

        Assert.Equal((0, ""), (window.Process.ExitCode, window.Process.StandardError.ReadToEnd()));
        phone.Run(static launch => launch.EngineOnly(), static _ => Assert.Equal(3, PreferenceStore.GetInt("clicks")));
    }

    [WindowFact]
    public void A_last_save_that_fails_is_not_reported_as_success()
    {
        var window = Open();
        // A folder takes the file's name, so the last save cannot be written. The file must go
        // first, as both cannot bear one name.
        File.Delete(phone.PathOf("preferences.json"));
        Directory.CreateDirectory(phone.PathOf("preferences.json"));
        window.End("TERM");
        window.Process.AssertFails(1, "could not be saved");
    }

    [WindowFact]
    public void A_save_that_fails_is_told_in_the_window_as_the_player_comes_back_and_again_as_the_game_ends()
    {
        var sheet = new Vector2(60, 480);
        // This folder takes the name of the temporary file that saving needs, so saves fail from
        // the start.
        Directory.CreateDirectory(phone.PathOf("preferences.json.tmp"));
        var window = Open();
        window.Minimise();
        window.WaitForLog("paused");
        window.Activate();
        WaitUntil(() => Vector4.Distance(window.Photograph()[sheet].ToVector(), SystemLook.Paper.ToVector()) < 0.01f);
        window.End("TERM");
        window.Process.AssertFails(1, "could not be saved");
    }

    [WindowFact]
    public void A_minimised_game_sleeps_until_it_is_brought_back()
    {
        var window = Open();
        window.Minimise();
        window.WaitForLog("paused");
        WaitUntil(() =>
        {
            // The kernel counts how often the main thread is switched, and a count unchanged over
            // half a second means that it was not woken. Early tries may fail while the game is
            // still settling.
            string before = Wakings();
            Thread.Sleep(500);
            return Wakings() == before;
        });
        Assert.DoesNotContain("resumed", window.Log);

        window.Activate();
        window.WaitForLog("resumed");

        string Wakings() =>
            string.Concat(
                File.ReadLines($"/proc/{window.Process.Id}/status").Where(line => line.Contains("ctxt_switches"))
            );
    }

    [WindowFact]
    public void Another_window_takes_the_focus_and_the_click_that_wins_it_back_counts()
    {
        var window = Open();
        // Moves the window to the screen's left edge, so that part of it stays clear of the other
        // window.
        window.Resize(540, 960);
        _ = new GameWindow(desktop, Programs.Corner, otherPhone.ProfileFolder);
        window.WaitForLog("paused");

        ClickOneByOne(window, Button with { X = 200 }, times: 1); // Left of the other window.
        Assert.Contains("resumed", window.Log);
        AssertClicks(1, window);
    }

    [WindowFact]
    public void A_notification_wakes_the_window_and_a_click_on_its_banner_returns_through_it()
    {
        var banner = new Vector2(200, 840);
        phone.WriteFile("permissions", $"{Permissions.PostNotifications} Granted");
        var window = Open();
        window.Resize(540, 960);
        window.Press("n");
        window.Press("Escape");
        // Escape comes after n, so its log line proves that the wish to notify was noted before
        // the other window causes the pause.
        window.WaitForLog("back");
        _ = new GameWindow(desktop, Programs.Corner, otherPhone.ProfileFolder);

        WaitUntil(() => Vector4.Distance(window.Photograph()[banner].ToVector(), SystemLook.Paper.ToVector()) < 0.01f);
        window.Click(banner);
        window.WaitForLog("resumed");
        Assert.Contains("resumed through 'hello'", window.Log);
    }

    [WindowFact]
    public void The_mix_reaches_the_sound_device()
    {
        string recording = phone.PathOf("heard.raw");
        // SDL's disk driver writes the mixed samples to this file instead of playing them.
        var window = Open("SDL_AUDIO_DRIVER=disk", $"SDL_AUDIO_DISK_OUTPUT_FILE={recording}");
        WaitUntil(() => Peak() > 0.02f);
        window.End("TERM");
        Assert.InRange(Peak(), 0.02f, SoundOutput.Ceiling);

        float Peak() => MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(recording)).ToArray().Append(0).Max();
    }

    [WindowFact]
    public void Bad_conditions_each_get_one_line()
    {
        // Mesa then claims OpenGL 2.1, below the 3.3 that the game asks for.
        Start(phone.ProfileFolder, "MESA_GL_VERSION_OVERRIDE=2.1").AssertFails(3, "OpenGL 3.3");

        phone.WriteFile("a-file", "");
        Start(phone.PathOf("a-file")).AssertFails(4, "cannot be used");

        // The first window holds the profile, so a second game on it must be refused.
        Open();
        Start(phone.ProfileFolder).AssertFails(4, "already open");

        Process Start(string profile, params string[] environment) =>
            desktop.Start([.. Programs.Game, "--profile", profile], environment);
    }

    // The windows end before their profiles go, or a last write could land in a folder being removed.
    public void Dispose()
    {
        desktop.Dispose();
        phone.Dispose();
        otherPhone.Dispose();
    }

    static void ClickOneByOne(GameWindow window, Vector2 point, int times)
    {
        for (int i = 1; i <= times; i++)
        {
            window.Click(point);
            // The window must not have been clicked before, as the line awaited bears the running
            // count.
            window.WaitForLog($"click {i}");
        }
    }

    // The wheel asks for the count, since it cannot overtake the clicks as a key could.
    static void AssertClicks(int expected, GameWindow window)
    {
        // Just the log from here on is searched, so an earlier answer cannot pass for this one.
        int before = window.Log.Length;
        // Button 4 is a wheel step up in X11, and an X of 20 keeps the pointer off the crate.
        window.Click(Crate with { X = 20 }, button: 4);
        WaitUntil(() => window.Log[before..].Contains("clicks"));
        Assert.Contains($"wheel 1 after {expected} clicks", window.Log[before..]);
    }

    GameWindow Open(params string[] environment) => new(desktop, Programs.Corner, phone.ProfileFolder, environment);
}
