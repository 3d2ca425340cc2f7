/*
 * Plays the same scripted session under several cultures and compares the text of preferences.json
 * with that of an en-US run. Each run yields two saves, one from the culture under test and one
 * after a restart in en-US, so a value that is written in one culture and misread in the other
 * shows up too.
 */
using System.Text.RegularExpressions;
using PetShop.Content;
using PetShop.Game;

namespace PetShop.Tests;

public sealed class CultureTrial
{
    static readonly Lazy<string> AmericanSave = new(() => PlayThenRestartInEnglish("en-US"));

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void The_same_play_gives_the_same_save_in_any_culture(string culture) =>
        Assert.Equal(AmericanSave.Value, PlayThenRestartInEnglish(culture));

    static string PlayThenRestartInEnglish(string culture)
    {
        using var phone = new TestPhone { Culture = culture };
        phone.Run(static game =>
        {
            new ScriptedPlayer(game).OpenShop().FinishStage().MoveOn().PlayUntil(() => UnlockManager.TotalUnlocks >= 3);
            IncomeBoost.Start(TimeSpan.FromMinutes(1.5));
            game.Wait(1.3).SendToBackground();
        });
        // Read before the restart, which saves to the same file.
        string played = Save();

        phone.Culture = "en-US";
        phone.Run(static game => Assert.Empty(game.Wait(1).SendToBackground().Warnings));
        return played + Save();

        // Each account has an id of its own.
        string Save() => Regex.Replace(File.ReadAllText(phone.PathOf("preferences.json")), ".*PlayerId.*", "");
    }
}
