/*
 * Damages one file, or one value in preferences.json, of a played profile, starts the game on it
 * and checks that no other progress is lost and that unreadable data is logged. PlayAWhile makes
 * the profile, PlayedProfile keeps its files as bytes, and both tests hand damaged contents to
 * Start, which sets up a new phone for each case. Start returns the logged lines and the Progress
 * keys whose values changed, and the tests decide which losses are acceptable.
 */
using System.Text.Json.Nodes;
using Gameplay.Customers;
using PetShop.Content;
using PetShop.Game;
using Quib.LocalNotifications;
using Quib.Purchasing;
using Xunit.Abstractions;

namespace PetShop.Tests;

public sealed class DamageTrial(ITestOutputHelper output) : Trial(output)
{
    /// <summary>
    /// Played once and shared by the cases, which must therefore only read the arrays. Cutting one
    /// with a range makes a copy.
    /// </summary>
    static readonly Lazy<Dictionary<string, byte[]>> PlayedProfile = new(PlayAWhile);

    /// <summary>What a player would miss. The other saved values move with the clock or are worked out again.</summary>
    static readonly string[] Progress =
    [
        "Current Stage",
        "Product Levels",
        "Global Upgrade Levels",
        "SavedAmountSoftCurrency",
        "SavedAmountHardCurrency",
        "CompletedTutorialStepsSaveKey",
        "DailyRewardSaveStates",
        "PurchasingPurchaseHistorySaveValue",
        "PlayerStatDateStartSaveKey",
        "GDPRHasGivenConsentSaveKey",
        "Music On",
    ];

    /// <summary>Files that the game never reads, so that it has nothing to complain of.</summary>
    static readonly string[] NeverRead = ["game.log", "analytics.jsonl", "lock", ".previous"];

    /// <summary>
    /// Neither the string nor the object is closed, so parsing it as JSON must fail.
    /// </summary>
    const string Unreadable = "{\"broken";
    static readonly string[] Nonsense =
    [
        "",
        "null",
        "{}",
        "[]",
        "\"x\"",
        "-7",
        "2000000000",
        "1e300",
        "[-5,99999,null]",
        "[-5,99999]",
    ];

    /// <summary>
    /// The files are sorted because a directory listing promises no order, and the cases should
    /// come in the same order everywhere.
    /// </summary>
    [Fact]
    public void A_damaged_file_is_logged_and_costs_nothing_else() =>
        RunAll(
            Sample(
                from file in PlayedProfile.Value.Keys.Order()
                from harm in (string[])["truncated", "emptied", "noise"]
                select (file, harm),
                brief: 5
            ),
            damage =>
            {
                byte[] bytes = PlayedProfile.Value[damage.file];
                // A file of 10 bytes becomes 64 bytes of noise and one of 500 stays at 500. The
                // fixed seed gives the same bytes in each run, so a failure can be repeated.
                byte[] noise = new byte[Math.Max(bytes.Length, 64)];
                new Random(1).NextBytes(noise);
                var (complaints, lost) = Start(
                    damage.file,
                    damage.harm switch
                    {
                        "truncated" => bytes[..(bytes.Length / 2)],
                        "emptied" => [],
                        _ => noise,
                    }
                );

                // This holds for preferences.json itself too, so its progress has to come back
                // from the previous good file.
                Assert.Empty(lost);
                if (!NeverRead.Any(damage.file.EndsWith))
                    Assert.Contains(complaints, line => line.Contains(Path.GetFileName(damage.file)));
            }
        );

    [Fact]
    public void A_wrong_saved_value_costs_no_other_and_an_unreadable_one_is_logged() =>
        RunAll(
            Sample(
                from entry in Preferences()
                from text in Nonsense.Append(Unreadable)
                select (key: entry.Key, text),
                brief: 8
            ),
            wrong =>
            {
                var preferences = Preferences();
                // Must be asked before the value is overwritten. Only a value that held JSON is
                // sure to be parsed by the game, so only there is a complaint about broken JSON
                // expected.
                bool isSaveValue = IsJson(preferences[wrong.key]!);
                // Stored as a JSON string even when the text looks like a number: -7 goes in as
                // "-7".
                preferences[wrong.key] = wrong.text;
                var (complaints, lost) = Start(
                    "preferences.json",
                    System.Text.Encoding.UTF8.GetBytes(preferences.ToJsonString())
                );

                // The levels are those of the stage's products.
                string[] atStake = wrong.key == "Current Stage" ? [wrong.key, "Product Levels"] : [wrong.key];
                // The damaged value may itself be lost, but nothing beyond it. With "Music On"
                // damaged, a change in "Product Levels" fails the test.
                Assert.Empty(lost.Except(atStake));
                if (isSaveValue && wrong.text == Unreadable)
                    Assert.Contains(complaints, line => line.Contains(wrong.key));
            }
        );

    /// <summary>
    /// True for a string node whose text parses: the string "[1,2]" passes, while the string "en"
    /// and the bare number 3 do not.
    /// </summary>
    static bool IsJson(JsonNode value) =>
        value.AsValue().TryGetValue(out string? text) && Record.Exception(() => JsonNode.Parse(text)) is null;

    /// <summary>
    /// Parsed anew on each call, so a caller may change its result without touching the shared
    /// profile.
    /// </summary>
    static JsonObject Preferences() => JsonNode.Parse(PlayedProfile.Value["preferences.json"])!.AsObject();

    /// <summary>Starts the played profile with one file replaced, saves, and then plays on through every screen.</summary>
    static (List<string> Complaints, List<string> Lost) Start(string damagedFile, byte[] contents)
    {
        using var phone = new TestPhone();
        foreach (var (file, bytes) in PlayedProfile.Value)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(phone.PathOf(file))!);
            File.WriteAllBytes(phone.PathOf(file), file == damagedFile ? contents : bytes);
        }
        phone.Pass(TimeSpan.FromDays(1.01));
        // The cast throws on a number, so Progress can only list keys whose values are stored as
        // strings.
        var before = Progress.ToDictionary(key => key, key => (string)Preferences()[key]!);

        return phone.Read(game =>
        {
            game.Wait(1).LeaveFor(TimeSpan.Zero);
            // ToList makes the comparison happen here. Left lazy, it would run after the monkey,
            // whose taps change the progress.
            var lost = before
                .Where(entry => PreferenceStore.GetString(entry.Key) != entry.Value)
                .Select(entry => entry.Key)
                .ToList();
            // A shop either lets customers in or still offers the button that opens it. With
            // neither, the player would be stuck.
            Assert.True(CustomerManager.SpawningEnabled || game.Shows("OpenShop"), "No customer will ever come");
            new Monkey(game, seed: 1).Play(seconds: 30);

            var errors = game.TakeErrors();
            // This is how the lines of a .NET stack trace begin, so a logged exception fails the
            // test while a plain complaint does not.
            Assert.DoesNotContain(errors, line => line.Contains("   at "));
            return ((List<string>)[.. game.Warnings, .. errors], lost);
        });
    }

    static Dictionary<string, byte[]> PlayAWhile()
    {
        using var phone = new TestPhone();
        // Both files are there before the first start, so they belong to the profile and are
        // damaged in their turn like those the game writes.
        phone.WriteFile("settings.json", """{ "chatInviteLink": "chat.example" }""");
        phone.WriteFile("backend/remote-config.json", """{ "interstitial_delay": "600" }""");
        phone.Run(static game =>
        {
            // The steps below move saved values away from those of a new game, since the loss of a
            // value still at its default would go unnoticed.
            var player = new ScriptedPlayer(game).OpenShop().FinishStage().MoveOn();
            LocalNotificationManager.DisplayNativePermissionRequest();
            game.Tap("Allow").Wait(2);
            player.PlayUntil(() => UnlockManager.TotalUnlocks >= 4);
            game.LeaveFor(TimeSpan.FromDays(1)).Tap("Collect").Tap("DailyGift").Tap("Claim").Tap("Close");
            game.Tap("Options").Tap("MusicSwitch").Tap("Close").Wait(1);
            foreach (string product in (string[])["gems_handful", "star_helper"])
            {
                PurchasingManager.PurchaseProduct(product, "", null, null, null);
                game.Tap("Buy").Wait(8);
            }
            IncomeBoost.Start(TimeSpan.FromHours(1));

            // Twice, so that the previous good file holds the same progress.
            game.LeaveFor(TimeSpan.FromSeconds(1));
            GameLoop.Stop();
        });
        // Paths relative to the profile folder let Start lay the files out again in another
        // phone's folder.
        return Directory
            .EnumerateFiles(phone.ProfileFolder, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(phone.ProfileFolder, path), File.ReadAllBytes);
    }
}
