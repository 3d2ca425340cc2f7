using System.Text;
using System.Text.Json.Nodes;
using PetShop.Backends;
using PetShop.Game;
using Quib.CloudSave;
using Quib.Purchasing;
using Quib.Save;
using Xunit.Abstractions;

namespace PetShop.Tests;

/// <summary>
/// One damaged value or file, just after a pack of gems was granted, in each of the settings where a purchase is most
/// at risk: a cloud copy from before or after it comes in, the store still holds the order unfinished, or the cloud
/// never got the purchase and the game has since settled on its own save.
/// </summary>
public sealed class PurchaseDamageTrial(ITestOutputHelper output) : Trial(output)
{
    const string Gems = "SavedAmountHardCurrency";
    const string History = "PurchasingPurchaseHistorySaveValue";
    const string Granted = "PurchasingGrantedTransactionsSaveValue";
    const string Unreadable = "{\"broken";
    const string Pack = "gems_handful";
    const string AccountsFile = "backend/accounts.json";

    static readonly string[] LocalDamage = ["", "null", "[]", Unreadable];

    /// <summary>What another device, or a fault on the way, could leave of an entry of a cloud copy.</summary>
    static readonly string[] CopyDamage = ["removed", "null", "a text", "a number"];

    static readonly string[] Harms = ["truncated", "emptied", "noise"];

    static readonly Lazy<Setting[]> Settings = new(PlaySettings);

    [Fact]
    public void A_damaged_value_with_a_restore_or_an_unfinished_order_neither_loses_a_purchase_nor_pays_it_twice() =>
        RunBySetting(
            from setting in Settings.Value
            let preferences = PreferencesOf(setting.Files)
            from damage in preferences
                .Select(entry => entry.Key)
                .SelectMany(key => LocalDamage.Select(text => new Damage(key, text, InTheCopy: false)))
                .Concat(
                    from key in setting.PlacesCopy ? EntriesOf(setting.Copy).Keys : Enumerable.Empty<string>()
                    from harm in CopyDamage
                    select new Damage(key, harm, InTheCopy: true)
                )
            select new Case(setting, damage)
        );

    [Fact]
    public void A_file_damaged_right_after_a_grant_neither_loses_the_purchase_nor_pays_it_twice() =>
        RunBySetting(
            from setting in Settings.Value
            from file in setting.Files.Keys.Order()
            from harm in Harms
            select new Case(setting, new Damage(file, harm, InTheCopy: false, IsFile: true))
        );

    void RunBySetting(IEnumerable<Case> cases)
    {
        var chosen = SampleEach(cases, one => one.Setting.Name);
        var outcomes = new System.Collections.Concurrent.ConcurrentDictionary<Case, Outcome>();
        try
        {
            RunAll(chosen, one => outcomes[one] = Judge(one, Start(one)));
        }
        finally
        {
            foreach (var setting in chosen.GroupBy(one => one.Setting))
            {
                var seen = setting.Where(outcomes.ContainsKey).Select(one => outcomes[one]).ToList();
                Report(
                    $"{setting.Key}: {setting.Count()} cases, {setting.Count() - seen.Count} failed, "
                        + $"{seen.Count(outcome => outcome.Restored)} restored a copy, "
                        + $"{seen.Count(outcome => outcome.GrantedTwice)} granted a purchase twice toward the player"
                );
                string keptOut = string.Join(
                    "; ",
                    setting
                        .Where(one => outcomes.TryGetValue(one, out var outcome) && !outcome.Restored)
                        .Select(one => one.Damage)
                );
                if (setting.Key.PlacesCopy)
                    Report($"  the copy was not restored after: {(keptOut == "" ? "nothing" : keptOut)}");
            }
        }
    }

    /// <summary>Starts the setting's profile with the damage done, waits for the cloud and the store, and looks.</summary>
    static Outcome Start(Case one)
    {
        using var phone = new TestPhone();
        foreach (var (file, bytes) in one.Setting.Files)
            phone.WriteFile(file, Encoding.UTF8.GetString(bytes));
        foreach (var (file, bytes) in Damaged(one))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(phone.PathOf(file))!);
            File.WriteAllBytes(phone.PathOf(file), bytes);
        }

        float storeDelay = one.Setting.StoreDelay;
        var (gems, history, restored, defaultGems) = phone.Read(
            _ => StoreService.AnswerDelay = storeDelay,
            game =>
            {
                // A damaged login or backend leaves the cloud silent, and the game plays on with its own save.
                game.AcceptTerms();
                for (int frame = 0; frame < 600 && !HasSettled(); frame++)
                    game.Frames();

                // The player looks away once, and the game saves before a late store has answered.
                game.SendToBackground().BringToForeground().Wait(2 + 2 * storeDelay).SendToBackground();
                Assert.DoesNotContain(game.TakeErrors(), line => line.Contains("   at "));
                Assert.True(PurchasingManager.IsInitialized, "The store never answered");
                Assert.False(PurchasingManager.GetProduct(Pack) is { HasReceipt: true }, "The order is unfinished");
                return (
                    CurrencyWallet.Hard.CurrentAmount,
                    PurchasingManager.PlayerPurchaseHistory.purchasedProductIds.ToArray(),
                    game.CountLogged("Calling SaveStateManager.LoadSaveState") > 0,
                    CurrentLevelPropertiesAccessor.DefaultHc()
                );
            }
        );
        return new(gems, history, restored, defaultGems, GrantedTwice: false);
    }

    /// <summary>
    /// The save that won, the local one or the copy, lacks the pack or has it; the pack must then come in once, or not
    /// again, and every other purchase stays as it was. A damaged gem balance or history starts from its default.
    /// Where the copy's own record of granted orders is damaged the game cannot tell, and may grant any of the copy's
    /// purchases twice.
    /// </summary>
    static Outcome Judge(Case one, Outcome seen)
    {
        var setting = one.Setting;
        var won = seen.Restored ? SaveOf(EntriesOf(setting.Copy), setting.Order) : SaveOf(setting.Files, setting.Order);
        bool isDamagedInWinner = !one.Damage.IsFile && one.Damage.InTheCopy == seen.Restored;
        bool canTell = !(seen.Restored && one.Damage.InTheCopy && one.Damage.Key == Granted);
        string[] history = isDamagedInWinner && one.Damage.Key == History ? [] : won.History;
        double gems = isDamagedInWinner && one.Damage.Key == Gems ? seen.DefaultGems : won.Gems;

        var expected = history.CountBy(id => id).ToDictionary();
        if (!won.HasOrder)
            expected[Pack] = expected.GetValueOrDefault(Pack) + 1;
        var granted = seen.History.CountBy(id => id).ToDictionary();
        foreach (string product in expected.Keys.Union(granted.Keys))
        {
            int extra = granted.GetValueOrDefault(product) - expected.GetValueOrDefault(product);
            Assert.True(
                extra == 0 || !canTell && extra == 1,
                $"{product} granted {granted.GetValueOrDefault(product)} times, not {expected.GetValueOrDefault(product)}"
            );
        }
        int packs = granted.GetValueOrDefault(Pack) - history.Count(id => id == Pack);
        Assert.Equal(gems + Spender.GemsInAPack * packs, seen.Gems);
        return seen with
        {
            GrantedTwice = granted.Any(product => product.Value > expected.GetValueOrDefault(product.Key)),
        };
    }

    static bool HasSettled() =>
        CloudSaveManager.HasDownloadedThisSession
        && !CloudSaveManager.IsSyncing
        && !SaveManager.SaveBlock
        && !Scenes.IsBusy;

    static IEnumerable<(string File, byte[] Bytes)> Damaged(Case one)
    {
        var (setting, damage) = one;
        if (damage.IsFile)
        {
            byte[] bytes = setting.Files[damage.Key];
            byte[] noise = new byte[Math.Max(bytes.Length, 64)];
            new Random(1).NextBytes(noise);
            yield return (
                damage.Key,
                damage.Text switch
                {
                    "truncated" => bytes[..(bytes.Length / 2)],
                    "emptied" => [],
                    _ => noise,
                }
            );
        }
        else if (damage.InTheCopy)
            yield return (AccountsFile, WithCopy(setting.Files[AccountsFile], DamagedCopy(setting.Copy, damage)));
        else
        {
            var preferences = JsonNode.Parse(setting.Files["preferences.json"])!.AsObject();
            preferences[damage.Key] = damage.Text;
            yield return ("preferences.json", Encoding.UTF8.GetBytes(preferences.ToJsonString()));
        }
    }

    static string DamagedCopy(string copy, Damage damage)
    {
        var record = JsonNode.Parse(copy)!;
        var entries = record["saveState"]!["saveStateEntries"]!.AsObject();
        if (damage.Text == "removed")
            entries.Remove(damage.Key);
        else
            entries[damage.Key] = damage.Text switch
            {
                "null" => null,
                "a text" => JsonNode.Parse("""{"$content":"x","$type":"System.String"}"""),
                _ => JsonNode.Parse("""{"$content":-7,"$type":"System.Int32"}"""),
            };
        return record.ToJsonString();
    }

    /// <summary>Every preference, integers as their digits.</summary>
    static Dictionary<string, string> PreferencesOf(Dictionary<string, byte[]> files) =>
        JsonNode
            .Parse(files["preferences.json"])!
            .AsObject()
            .ToDictionary(
                entry => entry.Key,
                entry =>
                    entry.Value!.GetValueKind() == System.Text.Json.JsonValueKind.String
                        ? (string)entry.Value!
                        : entry.Value.ToJsonString()
            );

    /// <summary>The entries of a copy, each as the text that its value would store.</summary>
    static Dictionary<string, string> EntriesOf(string copy)
    {
        if (copy == "")
            return [];
        var entries = JsonNode.Parse(copy)!["saveState"]!["saveStateEntries"]!.AsObject();
        return entries.ToDictionary(
            entry => entry.Key,
            entry => TextOf(entry.Value!.AsObject().DeepClone().AsObject())
        );

        static string TextOf(JsonObject entry)
        {
            entry.Remove("$type");
            return entry.TryGetPropertyValue("$content", out var content)
                ? content!.ToJsonString()
                : entry.ToJsonString();
        }
    }

    static Save SaveOf(Dictionary<string, byte[]> files, string order) => SaveOf(PreferencesOf(files), order);

    static Save SaveOf(Dictionary<string, string> values, string order) =>
        new(
            double.Parse(values[Gems], System.Globalization.CultureInfo.InvariantCulture),
            [.. JsonNode.Parse(values[History])!["purchasedProductIds"]!.AsArray().Select(id => (string)id!)],
            values.GetValueOrDefault(Granted, "").Contains(order)
        );

    static byte[] WithCopy(byte[] accounts, string copy)
    {
        var book = JsonNode.Parse(accounts)!.AsArray();
        foreach (var account in book)
            account!["userData"]!["SaveState"] = copy;
        return Encoding.UTF8.GetBytes(book.ToJsonString());
    }

    /// <summary>Plays a while, buys a pack of gems, and takes down the profile at the moments that matter.</summary>
    static Setting[] PlaySettings()
    {
        using var phone = new TestPhone();
        var (killed, told, before, after, order, unbought) = phone.Read(game =>
        {
            Dictionary<string, byte[]>? killed = null,
                told = null;
            string order = "";
            new ScriptedPlayer(game).OpenShop().PlayUntil(() => UpgradeManager.GetProductUpgradeLevel(0) >= 3);
            game.Tap("OpenStore").Wait(0.5).Tap("Buy Star Helper").Tap("Buy").Wait(2);
            game.SendToBackground().BringToForeground().WaitForCloud();
            var unbought = ReadAll(phone);

            // Far enough ahead on play time to win over the local save.
            double ahead = CloudSaveManager.LocalTimePlayed + 36000;
            string before = CloudSaveTests.Record(ahead);
            PreferenceStore.Flushed += () =>
            {
                if (LastOrderOf(phone, Pack) is not var (id, isFinished))
                    return;
                bool isGranted = File.ReadAllText(phone.PathOf("preferences.json")).Contains(id);
                if (isGranted && !isFinished)
                    killed ??= ReadAll(phone);
                if (isGranted && isFinished)
                    told ??= ReadAll(phone);
                order = id;
            };
            game.Tap("OpenStore").Wait(0.5).Tap("Buy 50 Gems").Tap("Buy").Wait(2);
            Assert.True(killed != null && told != null, "No write of the grant was seen");
            return (killed, told, before, after: CloudSaveTests.Record(ahead + 1), order, unbought);
        });

        return
        [
            new("no restore", told, Copy: CopyIn(told), order, StoreDelay: 0),
            new("a restore of a copy from before the purchase", WithCopyOf(told, before), before, order, 0),
            new("a restore of a copy from after the purchase", WithCopyOf(told, after), after, order, 0),
            new("an unfinished order with a prompt store", killed, CopyIn(killed), order, 0),
            new("an unfinished order with a late store", killed, CopyIn(killed), order, 6),
            SettledWithoutUploads(unbought),
        ];

        static Dictionary<string, byte[]> WithCopyOf(Dictionary<string, byte[]> files, string copy) =>
            new(files) { [AccountsFile] = WithCopy(files[AccountsFile], copy) };
    }

    /// <summary>
    /// From just before the pack is bought, nothing reaches the cloud, whose copy is then the game's own from a moment
    /// before the purchase. The next start settles on the local save, which is ahead; one damaged value at the start after it
    /// may let the older copy win.
    /// </summary>
    static Setting SettledWithoutUploads(Dictionary<string, byte[]> unbought)
    {
        using var phone = new TestPhone();
        foreach (var (file, bytes) in unbought)
            phone.WriteFile(file, Encoding.UTF8.GetString(bytes));
        phone.Run(static game =>
        {
            // Long enough for the copy to win over a save whose time played is lost.
            game.WaitForCloud().Wait(10).SendToBackground().BringToForeground().Wait(1);
            game.FailRequests<UpdateUserDataRequest>(int.MaxValue);
            game.Tap("OpenStore").Wait(0.5).Tap("Buy 50 Gems").Tap("Buy").Wait(2).SendToBackground();
        });
        phone.Run(static game =>
            game.FailRequests<UpdateUserDataRequest>(int.MaxValue)
                .WaitForCloud()
                .Wait(3)
                .SendToBackground()
                .BringToForeground()
                .Wait(1)
                .SendToBackground()
        );
        var files = ReadAll(phone);
        Assert.True(LastOrderOf(phone, Pack) is (_, true), "The pack was not bought and finished");
        return new(
            "a start that settled while uploads failed since before the purchase",
            files,
            CopyIn(files),
            LastOrderOf(phone, Pack)!.Value.Id,
            StoreDelay: 0
        );
    }

    /// <summary>The game's own last upload, which it restores only if its local save loses on play time.</summary>
    static string CopyIn(Dictionary<string, byte[]> files) =>
        (string?)JsonNode.Parse(files[AccountsFile])!.AsArray()[0]!["userData"]!["SaveState"] ?? "";

    static (string Id, bool IsFinished)? LastOrderOf(TestPhone phone, string product)
    {
        string folder = phone.PathOf("backend/store");
        if (!Directory.Exists(folder))
            return null;
        var last = Directory
            .EnumerateFiles(folder, "ledger-*.json")
            .SelectMany(ledger => JsonNode.Parse(File.ReadAllText(ledger))!.AsArray())
            .LastOrDefault(order => (string?)order!["productId"] == product);
        return last is null ? null : ((string)last["orderId"]!, (bool)last["isFinished"]!);
    }

    static Dictionary<string, byte[]> ReadAll(TestPhone phone) =>
        Directory
            .EnumerateFiles(phone.ProfileFolder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) is not ("game.log" or "lock" or "accounts.lock"))
            .ToDictionary(path => Path.GetRelativePath(phone.ProfileFolder, path), File.ReadAllBytes);

    /// <param name="Copy">The cloud's copy of the save, as the backend holds it.</param>
    public sealed record Setting(
        string Name,
        Dictionary<string, byte[]> Files,
        string Copy,
        string Order,
        float StoreDelay
    )
    {
        /// <summary>Whether the copy was put in place, ahead of the local save on play time.</summary>
        public bool PlacesCopy => Name.Contains("copy from");

        public override string ToString() => Name;
    }

    /// <param name="Key">The save key, or the file.</param>
    /// <param name="Text">The damaged text, the damage done to the copy's entry, or the harm done to the file.</param>
    public sealed record Damage(string Key, string Text, bool InTheCopy, bool IsFile = false)
    {
        public override string ToString() =>
            IsFile ? $"{Key} {Text}"
            : InTheCopy ? $"the copy's {Key} as {Text}"
            : $"{Key} as '{Text}'";
    }

    public sealed record Case(Setting Setting, Damage Damage)
    {
        public override string ToString() => $"{Setting.Name}, {Damage}";
    }

    sealed record Save(double Gems, string[] History, bool HasOrder);

    sealed record Outcome(double Gems, string[] History, bool Restored, double DefaultGems, bool GrantedTwice);
}
