/*
 * Buys things in the store and checks that a purchase is granted once, whatever happens to the
 * game, its save or its cloud copy. Three records have to agree: the store's ledger, the
 * preferences with the wallet and the granted orders, and the save in the cloud. Tests interrupt
 * or spoil one of them between runs of the same `TestPhone`, or copy the files of one moment to a
 * new phone, then start the game twice: the first start may repair something, the second must
 * change nothing more. `ReadDisk` and `Snapshot` take the copies, and `OpenStore` leads to the
 * purchase.
 */
using System.Text.Json.Nodes;
using Gameplay.Staff;
using PetShop.Backends;
using PetShop.Content;
using PetShop.Game;
using Quib.CloudSave;
using Quib.General;
using Quib.Purchasing;
using Quib.Save;

namespace PetShop.Tests;

public sealed class StorePlayTests
{
    const int StartingGems = 10;

    static double Gems => CurrencyWallet.Hard.CurrentAmount;

    /// <summary>
    /// Tells the bought helper from ordinary staff by a child object that its model has. The
    /// upgrades also bring workers, so counting all staff would not do.
    /// </summary>
    static List<BaseStaffMember> Helpers =>
        [
            .. Scenes
                .Find<GeneralStaffManager>()!
                .CurrentStaff.Where(staff => staff.Object.Find("Premium Model") is not null),
        ];

    /// <param name="isDamagedAtRest">Whether the preferences are then found unreadable, so that the game falls back on
    /// the copy before them.</param>
    [Theory]
    [InlineData("50 Gems", 50, 0, false)]
    [InlineData("Star Helper", 0, 1, false)]
    [InlineData("50 Gems", 50, 0, true)]
    [InlineData("Star Helper", 0, 1, true)]
    public void A_paid_purchase_is_granted_exactly_once_whenever_the_game_is_killed(
        string item,
        int gems,
        int helpers,
        bool isDamagedAtRest
    )
    {
        using var phone = new TestPhone();
        List<Dictionary<string, string>> disks = [];
        phone.Run(
            _ =>
            {
                // Subscribed before the game's own listeners, and again after them, so that no write escapes.
                PreferenceStore.Flushed += () => disks.Add(ReadDisk(phone));
                // Log lines serve as further moments to look at the disk, between two writes of
                // the preferences, such as when the store has taken the payment and the game has
                // not saved it.
                Log.Written += (_, _) => disks.Add(ReadDisk(phone));
            },
            game =>
            {
                PreferenceStore.Flushed += () => disks.Add(ReadDisk(phone));
                OpenStore(game);
                // Drops the copies from the start of the game, so that the stages below come from
                // the purchase alone.
                disks.Clear();
                game.Tap($"Buy {item}").Tap("Buy").Wait(1).SendToBackground();
            }
        );

        List<string> stages = [];
        // Many events see the same disk, so equal copies are tried once.
        foreach (var disk in disks.DistinctBy(files => string.Concat(files.Values)))
        {
            string ledger = disk.SingleOrDefault(file => file.Key.Contains("ledger")).Value ?? "";
            int paid = ledger == "" ? 0 : 1;
            // Sorts a copy by how far the order had come: the store has no record of it, has it as
            // finished, or has it unfinished with or without its number in the game's preferences.
            // The order of these questions matters, as a finished order is in the preferences too.
            stages.Add(
                paid == 0 ? "unpaid"
                : ledger.Contains("true") ? "finished"
                : disk["preferences.json"].Contains("ORDER-") ? "saved"
                : "paid"
            );

            // Starting a new phone from the copied files stands for a game killed at that moment.
            using var killed = new TestPhone();
            foreach (var (name, text) in disk)
                killed.WriteFile(name, isDamagedAtRest && name == "preferences.json" ? "{\"broken" : text);
            // The first start may still have to grant the order; a second grant would show at the
            // next. For a paid pack of 50, both must give 60 gems, no helper and one recorded
            // purchase.
            for (int restart = 0; restart < 2; restart++)
                Assert.Equal(
                    (StartingGems + paid * gems, paid * helpers, paid),
                    killed.Read(static game =>
                    {
                        game.Wait(3);
                        return (Gems, Helpers.Count, PurchasingManager.PlayerPurchaseHistory.purchasedProductIds.Count);
                    })
                );
            Assert.DoesNotContain(ReadDisk(killed).Values, text => text.Contains("\"isFinished\": false"));
        }
        // Proves that the copies caught all four moments, in this order; otherwise the loop could
        // have passed without testing one of them.
        Assert.Equal(["unpaid", "paid", "saved", "finished"], stages.Distinct());
    }

    [Fact]
    public void A_purchase_stays_unfinished_while_its_grant_cannot_be_written()
    {
        using var phone = new TestPhone();
        phone.Run(static game =>
        {
            OpenStore(game).Tap("Buy 50 Gems").Frames(2);
            // A folder in the place of the temporary file makes the next write of the preferences
            // fail.
            Directory.CreateDirectory(game.Phone.PathOf("preferences.json.tmp"));
            game.Tap("Buy").Frames(2);
            // The player has the gems in memory at once, though they are not on the disk.
            Assert.Equal(StartingGems + 50, Gems);
            Assert.NotEmpty(game.TakeErrors());
        });
        Directory.Delete(phone.PathOf("preferences.json.tmp"));

        // The failed write left the save without the gems, so they can only come from the store,
        // which still holds the order as unfinished and delivers it again.
        phone.Run(static game => game.WaitUntil(() => Gems == StartingGems + 50, 1));
    }

    [Theory]
    [InlineData("x", false, 0)]
    [InlineData("[]", false, 0)]
    [InlineData("", false, 0)]
    [InlineData("x", true, 0)]
    [InlineData("x", true, 6)]
    public void A_damaged_record_of_granted_orders_grants_no_purchase_again(
        string damaged,
        bool isKilledBeforeFinish,
        float storeDelay
    )
    {
        using var phone = new TestPhone();
        // Subscribed before the game's own listener, which finishes the order.
        List<Dictionary<string, string>> grantedUnfinished = [];
        phone.Run(
            _ =>
                PreferenceStore.Flushed += () =>
                {
                    // Keeps the disks on which the game has saved the grant and the store does not
                    // yet know.
                    if (File.ReadAllText(phone.PathOf("preferences.json")).Contains("ORDER-"))
                        grantedUnfinished.Add(ReadDisk(phone));
                },
            static game => OpenStore(game).Tap("Buy 50 Gems").Tap("Buy").Wait(1).SendToBackground()
        );
        if (isKilledBeforeFinish)
            foreach (var (name, text) in grantedUnfinished[0])
                phone.WriteFile(name, text);
        var preferences = JsonNode.Parse(File.ReadAllText(phone.PathOf("preferences.json")))!;
        preferences["PurchasingGrantedTransactionsSaveValue"] = damaged;
        phone.WriteFile("preferences.json", preferences.ToJsonString());

        // The first start logs the unreadable record, and saves a good one. A slow store answers after the game has
        // settled on its save.
        for (int restart = 0; restart < 2; restart++)
            Assert.Equal(
                (StartingGems + 50, 1, restart == 0 && damaged == "x"),
                phone.Read(
                    _ => StoreService.AnswerDelay = storeDelay,
                    game =>
                    {
                        // Leaving and returning gives the game another occasion to look at its
                        // orders, which must not grant again either.
                        game.WaitForCloud().SendToBackground().BringToForeground();
                        // Outlasts a slow store: with a delay of 6 the wait is 15 seconds, enough
                        // for two answers one after the other.
                        game.Wait(3 + 2 * storeDelay).SendToBackground();
                        bool isLogged = game.TakeErrors().Exists(line => line.Contains("GrantedTransactions"));
                        return (Gems, PurchasingManager.PlayerPurchaseHistory.purchasedProductIds.Count, isLogged);
                    }
                )
            );
        // An order left unfinished would be delivered at each start, so the loop ends with the
        // store settled as well.
        Assert.DoesNotContain(ReadDisk(phone).Values, text => text.Contains("\"isFinished\": false"));
    }

    [Theory]
    [InlineData(false, "PurchasingOwedPurchasesSaveValue")]
    [InlineData(false, "PurchasingOwedPurchasesCopySaveValue")]
    [InlineData(true, "PurchasingGrantedTransactionsSaveValue")]
    [InlineData(true, "SavedAmountHardCurrency")]
    public void One_value_damaged_here_or_in_a_cloud_copy_from_before_the_purchase_costs_not_the_purchase(
        bool inTheCopy,
        string key
    )
    {
        using var phone = new TestPhone();
        phone.Run(game =>
        {
            // The long play time makes this copy win over the local save, although it is from
            // before the purchase.
            string copy = CloudSaveTests.Record(playTime: 9000);
            OpenStore(game.WaitForCloud()).Tap("Buy 50 Gems").Tap("Buy").Wait(1).SendToBackground();
            // Written last, so that it replaces whatever the game itself had sent to the cloud.
            game.WriteCloudSave(inTheCopy ? WithUnreadableEntry(copy, key) : copy);
        });
        if (!inTheCopy)
        {
            var preferences = JsonNode.Parse(File.ReadAllText(phone.PathOf("preferences.json")))!;
            preferences[key] = "\"x\"";
            phone.WriteFile("preferences.json", preferences.ToJsonString());
        }

        // The copy wins on play time, and is restored at the first start.
        for (int restart = 0; restart < 2; restart++)
            Assert.Equal(
                (StartingGems + 50, 1, restart == 0),
                phone.Read(game =>
                {
                    game.WaitForCloud().Wait(3).SendToBackground();
                    bool isLogged = game.TakeErrors().Exists(line => line.Contains(key));
                    return (Gems, PurchasingManager.PlayerPurchaseHistory.purchasedProductIds.Count, isLogged);
                })
            );
    }

    /// <param name="uploadsFail">Whether nothing reaches the cloud from just before the purchase on.</param>
    /// <param name="isGrantRecordDamaged">Whether the record of granted orders is found unreadable after the purchase,
    /// so that the next copy to reach the cloud has the purchase but not its order.</param>
    [Theory]
    [InlineData("50 Gems", 50, 0, true, false)]
    [InlineData("Star Helper", 0, 1, false, true)]
    public void An_older_cloud_copy_that_wins_later_gets_the_purchase_once(
        string item,
        int gems,
        int helpers,
        bool uploadsFail,
        bool isGrantRecordDamaged
    )
    {
        using var phone = new TestPhone();
        phone.Run(game =>
        {
            // Gives the cloud a copy from before the purchase. It has to arrive before the uploads
            // are made to fail, as it is the older copy that wins at the end.
            game.WaitForCloud().Wait(10).SendToBackground().BringToForeground();
            if (uploadsFail)
                game.FailRequests<UpdateUserDataRequest>(int.MaxValue);
            OpenStore(game).Tap($"Buy {item}").Tap("Buy").Wait(1).SendToBackground();
        });
        if (isGrantRecordDamaged)
            DamagePreference(phone, "PurchasingGrantedTransactionsSaveValue");

        // The next start settles on its own save, which is ahead of the cloud's.
        phone.Run(game =>
        {
            // Set again because this is a new run of the game; the cloud must go on holding the
            // older copy.
            if (uploadsFail)
                game.FailRequests<UpdateUserDataRequest>(int.MaxValue);
            game.WaitForCloud().Wait(10).SendToBackground().BringToForeground().Wait(3).SendToBackground();
            // No restore may have happened yet. The restore belongs to the next step, and an early
            // one would leave that step with nothing to test.
            Assert.Equal(0, game.CountLogged("Calling SaveStateManager.LoadSaveState"));
            Assert.Equal(isGrantRecordDamaged, game.TakeErrors().Exists(line => line.Contains("GrantedTransactions")));
        });

        // Then the time played is found unreadable, and the cloud's copy wins.
        DamagePreference(phone, "PlayerStatTimePlayedSaveKey");
        for (int restart = 0; restart < 2; restart++)
            Assert.Equal(
                (StartingGems + gems, helpers, 1, restart == 0, restart == 0),
                phone.Read(static game =>
                {
                    game.WaitForCloud().Wait(3).SendToBackground();
                    return (
                        Gems,
                        Helpers.Count,
                        PurchasingManager.PlayerPurchaseHistory.purchasedProductIds.Count,
                        game.CountLogged("Calling SaveStateManager.LoadSaveState") > 0,
                        game.TakeErrors().Exists(line => line.Contains("PlayerStatTimePlayedSaveKey"))
                    );
                })
            );
    }

    /// <summary>
    /// Replaces one saved value by a text that cannot be read. Call it between runs, since the file
    /// is read at the start and written again by a running game.
    /// </summary>
    static void DamagePreference(TestPhone phone, string key)
    {
        var preferences = JsonNode.Parse(File.ReadAllText(phone.PathOf("preferences.json")))!;
        preferences[key] = "x";
        phone.WriteFile("preferences.json", preferences.ToJsonString());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_purchase_that_arrives_before_or_during_a_restore_is_in_the_restored_game_once(float answerDelay) =>
        TestPhone.RunOnce(game =>
        {
            var withoutPurchase = Snapshot();
            StoreService.AnswerDelay = answerDelay;
            // With no delay the purchase has arrived after these two frames, before the restore;
            // with a delay of one second it arrives while the restore is going on.
            OpenStore(game).Tap("Buy 50 Gems").Tap("Buy").Frames(2);

            SaveStateManager.LoadSaveState(withoutPurchase, new(2, ""), null);
            game.Wait(4);
            // Restores the game's own present state, which already has the purchase, so carrying
            // it over must not add it a second time.
            SaveStateManager.LoadSaveState(Snapshot(), null, null);
            game.Wait(1);

            Assert.Equal(StartingGems + 50, Gems);
            Assert.Single(PurchasingManager.PlayerPurchaseHistory.purchasedProductIds);
            // The purchase must also be reported once, even though it was granted again into a
            // restored save.
            Assert.Single(
                File.ReadLines(game.Phone.PathOf("analytics.jsonl")),
                line => line.Contains("\"event\":\"purchase\"")
            );
        });

    [Fact]
    public void A_purchase_carried_into_a_restored_save_is_in_it_once_whenever_the_restore_is_killed()
    {
        using var phone = new TestPhone();
        List<Dictionary<string, string>> disks = [];
        phone.Run(game =>
        {
            // Taken before the purchase, so the save that replaces the present one does not know
            // of it.
            var cloudCopy = Snapshot();
            OpenStore(game).Tap("Buy 50 Gems").Tap("Buy").Wait(1);
            // Subscribed after the purchase, so the copies are all from the restore.
            PreferenceStore.Flushed += () => disks.Add(ReadDisk(phone));

            SaveStateManager.ReplaceSaveWith(cloudCopy, CloudSaveManager.SyncingDisplay, null);
            // The player looks away behind the overlay, and the phone writes down the save as it then stands.
            game.Wait(1).SendToBackground().BringToForeground().Wait(4);
            Assert.Equal(StartingGems + 50, Gems);
        });

        // The worst of them: the restored save is on the disk, the purchase is not, and the store is done with it.
        Assert.Contains(disks, disk => !GrantedTransactionsOn(disk).Contains("ORDER-"));
        foreach (var disk in disks.DistinctBy(files => string.Concat(files.Values)))
        {
            using var killed = new TestPhone();
            foreach (var (name, text) in disk)
                killed.WriteFile(name, text);
            for (int restart = 0; restart < 2; restart++)
                Assert.Equal(
                    (StartingGems + 50, 1),
                    killed.Read(static game =>
                    {
                        game.Wait(3);
                        return (Gems, PurchasingManager.PlayerPurchaseHistory.purchasedProductIds.Count);
                    })
                );
        }
    }

    [Fact]
    public void Too_few_gems_offer_the_pack_that_is_enough_and_the_golden_paw_lasts_as_long_as_the_save()
    {
        using var phone = new TestPhone();
        phone.Run(static game =>
        {
            OpenStore(game).Tap("Buy Golden Paw").Wait(0.5);
            // The price is 120 gems: the 10 at the start fall 110 short.
            Assert.Contains(game.Texts, text => text.EndsWith("110 more"));
            game.Tap("Buy 175 Gems").Tap("Buy").Wait(2);
            Assert.False(game.Shows("Not Enough Gems"));
            // The two events are sent from different places but have to carry the same value, so
            // that they can be matched.
            Assert.Equal(
                PurchasingTests.SentParameters(game, "purchase")[4],
                PurchasingTests.SentParameters(game, "currency_earn")[3]
            );

            game.Tap("Buy Golden Paw").Wait(2);
            // 10 and 175 gems less the price of 120 leave 65.
            Assert.Equal((65, 2), (Gems, IncomeMultiplierHandler.TotalMultiplier));
            Assert.False(game.Shows("Buy Golden Paw"));
            game.SendToBackground();
        });
        phone.Run(static game =>
        {
            Assert.Equal((65, 2), (Gems, IncomeMultiplierHandler.TotalMultiplier));
            // Taken while the paw is owned. Wiping the data then takes it away and puts it on sale
            // again, and restoring this copy brings back the paw, the gems and the total spent.
            var cloudCopy = Snapshot();

            ResetGameHandler.ResetGame(wipeData: true);
            OpenStore(game.Wait(1));
            Assert.Equal((StartingGems, 1), (Gems, IncomeMultiplierHandler.TotalMultiplier));
            Assert.True(game.Shows("Buy Golden Paw"));

            SaveStateManager.LoadSaveState(cloudCopy, null, null);
            game.Wait(1);
            Assert.Equal(
                (65, 2, 2.99f),
                (Gems, IncomeMultiplierHandler.TotalMultiplier, PurchasingManager.PlayerTotalSpend)
            );
        });
    }

    [Fact]
    public void The_boost_and_the_coins_give_what_their_tiles_say_and_a_boost_that_would_be_wasted_is_not_sold() =>
        TestPhone.RunOnce(static game =>
        {
            OpenStore(game).Tap("Buy Boost").Wait(2);
            // The boost costs all 10 gems that a new game has.
            Assert.Equal((0, 2), (Gems, IncomeMultiplierHandler.TotalMultiplier));
            Assert.InRange(IncomeBoost.TimeLeft.TotalMinutes, 29.9, 30);

            // Raises the income, so that the pile is an amount worth comparing.
            UpgradeManager.AddProductLevels(0, 10);
            game.Frames(2);
            CurrencyWallet.Hard.SetCurrency(100);
            // A quarter of an hour's income in whole coins, worked out before the purchase because
            // the tile must already show it.
            double pile = Math.Floor(ShopIncome.PerSecond * 15 * 60);
            double coins = CurrencyWallet.Soft.CurrentAmount;
            Assert.Contains(game.Texts, text => text.EndsWith(CurrencyHelper.CurrencyToString(pile)));
            game.Tap("Buy Coin Pile");
            Assert.Equal((85, coins + pile), (Gems, CurrencyWallet.Soft.CurrentAmount));

            // Together with the half hour bought before, about 11 hours and 45 minutes are left;
            // with that much the store no longer offers another half hour.
            IncomeBoost.Start(TimeSpan.FromHours(11.25));
            Assert.False(game.Wait(2).Shows("Buy Boost"));
        });

    [Fact]
    public void The_helper_for_sale_takes_no_tap_from_a_station_or_a_crate() =>
        TestPhone.RunOnce(static game =>
        {
            for (int stage = 1; stage <= 10; stage++)
            {
                game.GoToStage(stage).GrantEverything();
                var podium = Scenes.Find<IAPWorkerHandler>()!;
                // Takes in whatever else has a running collider, stations and closed crates among
                // them, but not the podium's own parts.
                var others = Scenes
                    .FindAll<Collider>()
                    .FindAll(collider => collider.IsRunning && !podium.CheckContainsTransform(collider.Transform));
                Assert.All(
                    others,
                    other =>
                        Assert.False(
                            podium.CheckContainsTransform(TappedAt(other.Transform.Position + new Vector3(0, 0.3f, 0)))
                        )
                );
                // The opposite check: a tap on the podium itself must reach it, or the test would
                // pass with a podium that takes no taps at all.
                Assert.True(
                    podium.CheckContainsTransform(TappedAt(podium.Transform.Position + new Vector3(0, 1.6f, 0)))
                );
            }

            static Transform? TappedAt(Vector3 point) =>
                Physics
                    .Raycast(Camera.Main!.ScreenPointToRay(Camera.Main.WorldToScreenPoint(point).AsVector2()))
                    ?.Transform;
        });

    [Fact]
    public void The_shortfall_picks_the_smallest_pack_that_covers_it_or_else_the_largest() =>
        TestPhone.RunOnce(static game =>
        {
            // The screen is closed at this point, so inactive objects have to be searched too.
            var screen = Scenes.FindAll<ContextualHardCurrencyOfferScreen>(includeInactive: true).Single();
            // Covers both sides of a boundary: 50 missing gems are covered by the pack of 50, one
            // more needs 175, and 5,000 is beyond the largest pack of 1,200.
            foreach (var (missing, expected) in new[] { (1, 50), (50, 50), (51, 175), (5000, 1200) })
            {
                screen.ShowOffer(missing);
                Assert.Equal(expected, screen.packs.Single(pack => pack.Holder.ActiveSelf).Amount);
            }
        });

    [Fact]
    public void The_helper_is_hired_from_the_podium_and_works_in_every_shop_once()
    {
        using var phone = new TestPhone();
        phone.Run(static game =>
        {
            var podium = Scenes.Find<IAPWorkerHandler>()!;
            Assert.False(game.Tap("OpenShop").Wait(1).Shows("Hire me"));
            game.Grant("customerAdd")
                .Wait(1)
                .Tap(Camera.Main!.WorldToScreenPoint(podium.Transform.Position + Vector3.UnitY).AsVector2());
            game.Tap("Buy Star Helper").Tap("Buy").Wait(1);
            Assert.False(game.Shows("Star Helper") || podium.previewModel.ActiveSelf);
            // The preview leaves the podium at once, and the helper joins the staff a little
            // later, within the next 1.5 seconds.
            Assert.Empty(Helpers);

            game.Wait(1.5);
            for (int stage = 1; stage <= 10; stage++)
            {
                game.GoToStage(stage).GrantEverything().RevealCrates();
                var helper = Assert.Single(Helpers);
                // Being present is not enough: in each shop the helper must pick up an item within
                // two minutes.
                game.WaitUntil(() => helper.HeldItem is not null, 120);
            }
        });
        phone.Run(static game =>
        {
            Assert.Single(Helpers);
            Assert.True(game.Tap("OpenStore").Wait(0.5).Shows("Hired"));
            // Wiping the data takes the gems and the paw, but the helper was paid for in the store
            // and stays.
            ResetGameHandler.ResetGame(wipeData: true);
            game.Wait(1).SendToBackground();
            Assert.Single(Helpers);
        });
        // The store will not answer during this run, so the helper has to come from the game's own
        // save.
        phone.Run(static _ => StoreService.AnswerDelay = 600, static _ => Assert.Single(Helpers));

        // After a reinstall only the store remembers, and it is slow.
        File.Delete(phone.PathOf("preferences.json"));
        File.Delete(phone.PathOf("backend/accounts.json"));
        phone.Run(
            static _ => StoreService.AnswerDelay = 5,
            static game =>
            {
                // Until the store answers after 5 seconds, nothing on the phone tells of the
                // helper, and no price is shown either. Both appear with the answer.
                Assert.Empty(Helpers);
                OpenStore(game);
                Assert.False(game.Shows("$0.99"));
                Assert.True(game.Wait(5).Shows("$0.99"));
                Assert.Single(Helpers);
            }
        );
    }

    /// <summary>The record with one entry of its save replaced by a text that its value cannot read.</summary>
    internal static string WithUnreadableEntry(string record, string key)
    {
        var node = JsonNode.Parse(record)!;
        // The entry is still valid JSON and names its type as a string, so the record as a whole
        // can be read and just this one value fails.
        node["saveState"]!["saveStateEntries"]![key] = JsonNode.Parse("""{"$content":"x","$type":"System.String"}""");
        return node.ToJsonString();
    }

    /// <summary>
    /// Opens the shop first, so call it on a game whose shop is still closed, as after a start
    /// without a save or a wipe.
    /// </summary>
    static GameRun OpenStore(GameRun game) => game.Tap("OpenShop").Tap("OpenStore").Wait(0.5);

    /// <summary>
    /// Goes through text and back, so the result is a separate copy that later play does not
    /// change.
    /// </summary>
    static SaveState Snapshot() =>
        Quib.Serializer.Deserialize<SaveState>(SaveStateManager.GetCurrentSaveStateSerialized());

    /// <summary>
    /// Throws if the preferences lack the key, so a disk without any record of granted orders fails
    /// the test instead of passing as an empty one.
    /// </summary>
    static string GrantedTransactionsOn(Dictionary<string, string> disk) =>
        System
            .Text.Json.JsonDocument.Parse(disk["preferences.json"])
            .RootElement.GetProperty("PurchasingGrantedTransactionsSaveValue")
            .GetString()!;

    /// <summary>
    /// Copies the files that decide what a start finds: the device's identity, the preferences with
    /// the copy before them, and the store's ledger. Paths are relative, so that they can be
    /// written to another phone, and sorted, so that equal disks give equal texts when their
    /// contents are joined.
    /// </summary>
    static Dictionary<string, string> ReadDisk(TestPhone phone) =>
        Directory
            .EnumerateFiles(phone.ProfileFolder, "*", SearchOption.AllDirectories)
            .Where(path =>
                Path.GetFileName(path) is "device-id" or "preferences.json" or "preferences.json.previous"
                || path.Contains("ledger")
            )
            .Order()
            .ToDictionary(path => Path.GetRelativePath(phone.ProfileFolder, path), File.ReadAllText);
}
