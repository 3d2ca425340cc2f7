/*
 * Starts the real game as a process with options or surroundings it must refuse, and checks its
 * exit code and its one line of complaint. Start puts the arguments after the game's own command,
 * and Programs.Start empties the display variables, so no window can open. The codes tell the
 * causes apart: 2 for a bad option, 3 for no display, 4 for an unusable folder.
 */
using System.Diagnostics;
using PetShop.Content;

namespace PetShop.Tests;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--seed many", "--seed takes a whole number from -2147483648 to 2147483647, not 'many'.")]
    [InlineData("--platform toaster", "--platform takes android or editor, not 'toaster'.")]
    [InlineData("--profile", "--profile")]
    public void A_bad_option_is_named_in_one_line(string arguments, string named) =>
        Start(arguments.Split(' ')).AssertFails(2, named);

    [Theory]
    [InlineData("--profile", "", "The profile folder cannot be used: its path is empty.")]
    [InlineData("--profile", "a-file", "cannot be used: it is a file.")]
    [InlineData("--profile", "a-file/profile", "a-file' is a file.")]
    [InlineData("--backend", "", "The backend folder cannot be used: its path is empty.")]
    [InlineData("--backend", "a-file", "cannot be used: it is a file.")]
    [InlineData("--backend", "a-file/backend", "a-file' is a file.")]
    public void A_folder_that_cannot_be_used_is_refused_in_one_line(string option, string path, string complaint)
    {
        using var phone = new TestPhone();
        phone.WriteFile("a-file", "");
        // A backend case gets a usable profile first, so that the complaint can only be about the
        // backend.
        string[] folders = option == "--profile" ? [] : ["--profile", phone.ProfileFolder];
        Start([.. folders, option, path is "" ? "" : phone.PathOf(path)]).AssertFails(4, complaint);
    }

    [Fact]
    public void Help_and_version_need_no_display()
    {
        Assert.Equal(PetShopGame.Define().Version, Start("--version").StandardOutput.ReadToEnd().Trim());
        Assert.Contains("--platform <android|editor>", Start("--help").StandardOutput.ReadToEnd());
    }

    [Fact]
    public void Without_a_display_the_game_says_so_and_logs_no_more()
    {
        using var phone = new TestPhone();
        // Naming x11 keeps SDL from trying another video driver, and with DISPLAY empty that one
        // must fail.
        Programs
            .Start([.. Programs.Game, "--profile", phone.ProfileFolder], "SDL_VIDEO_DRIVER=x11")
            .AssertFails(3, "no display");
        // Exactly one line may be anything but info, and it must be this error.
        Assert.Contains(
            "[error] There is no display to open a window on",
            Assert.Single(File.ReadLines(phone.PathOf("game.log")), line => !line.Contains("[info]"))
        );
    }

    static Process Start(params string[] arguments) => Programs.Start([.. Programs.Game, .. arguments]);
}
