using System.Diagnostics;
using PetShop.Content;

namespace PetShop.Tests;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--seed many", "many")]
    [InlineData("--platform toaster", "toaster")]
    [InlineData("--profile", "--profile")]
    public void A_bad_option_is_named_in_one_line(string arguments, string named) =>
        Start(arguments.Split(' ')).AssertFails(2, named);

    [Fact]
    public void Help_and_version_need_no_display()
    {
        Assert.Equal(PetShopGame.Define().Version, Start("--version").StandardOutput.ReadToEnd().Trim());
        Assert.Contains("--platform <android|editor>", Start("--help").StandardOutput.ReadToEnd());
    }

    [Fact]
    public void Without_a_display_the_game_says_so()
    {
        using var phone = new TestPhone();
        Programs
            .Start([.. Programs.Game, "--profile", phone.ProfileFolder], "SDL_VIDEO_DRIVER=x11")
            .AssertFails(3, "no display");
    }

    static Process Start(params string[] arguments) => Programs.Start([.. Programs.Game, .. arguments]);
}
