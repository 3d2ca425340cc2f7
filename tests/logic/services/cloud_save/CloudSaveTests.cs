/*
 * Tests how CloudSaveManager decides between the local save and the cloud copy, when it uploads,
 * and what it does with failures and unreadable records. Tests plant a copy with WriteCloudSave,
 * often made by Record, set the local play time and trigger a download or leave the game. Gem
 * amounts mark which save won, and counted log lines show how many transfers began. Play time is
 * what the two saves are compared by, so the order in which it is set matters.
 */
using System.Text.Json;
using PetShop.Backends;
using PetShop.Game;
using Quib;
using Quib.CloudSave;
using Quib.General;
using Quib.PlayerStats;
using Quib.Purchasing;
using Quib.Save;
using static Quib.CloudSave.CloudSaveManager;

namespace PetShop.Tests;

public sealed class CloudSaveTests
{
    const string Upload = "Uploading cloud save";

    static double Gems => CurrencyWallet.Hard.CurrentAmount;

    /// <summary>The text of a cloud copy of the game as it stands.</summary>
    internal static string Record(double playTime, bool overwriteLocal = false)
    {
        // The play time is changed only while the copy is made and then put back; everything else
        // in the copy, such as the gems, is the game's present state.
        double played = LocalTimePlayed;
        SetTimePlayed(playTime);
        string text = Serializer.Serialize(ConvertLocalSaveToCloudSave(TimeSpan.FromSeconds(playTime), overwriteLocal));
        SetTimePlayed(played);
        return text;
    }

    /// <summary>
    /// The local time is 96 s. A copy at 101.5 is 5.5 s ahead and wins; one at 101 is exactly 5
    /// ahead and does not. A copy at 20 wins only by insisting.
    /// </summary>
    [Theory]
    [InlineData(101.5, false, true)]
    [InlineData(101, false, false)]
    [InlineData(20, false, false)]
    [InlineData(20, true, true)]
    public void The_cloud_wins_if_it_is_more_than_five_seconds_ahead_or_insists(
        double playTime,
        bool insists,
        bool wins
    ) =>
        TestPhone.RunOnce(game =>
        {
            game.WaitForCloud();
            // The copy is recorded with 500 gems before the local wallet drops to 9, so the amount
            // at the end tells which save was kept.
            CurrencyWallet.Hard.SetCurrency(500);
            game.WriteCloudSave(Record(playTime, insists));
            CurrencyWallet.Hard.SetCurrency(9);
            SetTimePlayed(96);

            DownloadSaveState();
            game.Frames();
            // One frame later the outcome is visible: a winning cloud shows the sync message and
            // blocks uploads, a losing one does neither.
            Assert.Equal((wins, !wins), (game.Shows("Syncing Save..."), CanUpload));
            game.WaitForCloud();
            Assert.Equal(wins ? 500 : 9, Gems);
            // A copy that insisted is uploaded again without its mark; otherwise it would
            // overwrite the local save at each later download.
            Assert.Equal(insists ? 1 : 0, game.CountLogged(Upload));
            Assert.False(game.ReadCloudSave().OverwriteLocal);
        });

    [Fact]
    public void Play_without_a_network_is_not_undone_by_the_older_copy()
    {
        using var phone = new TestPhone();
        // The first run leaves a cloud copy, the second plays on with all requests failing, and
        // the third must keep the 77 gems that exist only on the phone.
        phone.Run(static game => game.WaitForCloud().Wait(10).SendToBackground());
        phone.Run(static game =>
        {
            game.FailRequests<BackendRequest>(int.MaxValue).Wait(1);
            CurrencyWallet.Hard.SetCurrency(77);
            game.SendToBackground();
        });
        phone.Run(static game =>
        {
            game.WaitForCloud();
            Assert.Equal((77, 1), (Gems, game.CountLogged("Preserve local save state")));
        });
    }

    [Fact]
    public void Nothing_goes_up_until_a_download_has_come_through_which_is_tried_every_five_seconds() =>
        TestPhone.RunFramework(static game =>
        {
            game.FailRequests<ReadUserDataRequest>(2).AcceptTerms().WaitUntil(() => IsDownloading);
            // Attempts start at 0 and 5 s, and the third is due at 10 s. Until then, leaving
            // uploads nothing, and a further DownloadSaveState starts no second download beside
            // the one in progress.
            game.Wait(9.5).LeaveFor(TimeSpan.FromSeconds(1));
            DownloadSaveState();
            Assert.Equal((0, 2), (game.CountLogged(Upload), game.CountLogged("Begin download")));

            // The third attempt gets through, and from then on going to the background uploads.
            game.Wait(1).SendToBackground();
            Assert.Equal((1, 3), (game.CountLogged(Upload), game.CountLogged("Begin download")));
        });

    [Fact]
    public void Leaving_the_game_uploads_the_record_but_handing_the_focus_to_a_dialog_does_not() =>
        TestPhone.RunFramework(static game =>
        {
            game.WaitForCloud().Wait(2);
            // A native dialog takes the focus much as leaving does, but the player is still in the
            // game, so nothing may go up.
            Quib.NativeDialog.Dialog.OpenDialog("Hello", "", "OK");
            game.Tap("OK").Wait(2);
            Assert.Equal(0, game.CountLogged(Upload));

            SetTimePlayed(90.5);
            game.LeaveFor(TimeSpan.FromSeconds(1));
            Assert.Equal(1, game.CountLogged(Upload));
            var record = JsonDocument.Parse(game.ReadUserData()["SaveState"]).RootElement;
            // The names are compared in order, so adding, renaming or moving a member of the
            // record fails here.
            Assert.Equal(
                "playTime startDate totalSessions saveDate saveState buildVersion deviceModel operatingSystem overwriteLocal",
                string.Join(' ', record.EnumerateObject().Select(member => member.Name))
            );
            Assert.Equal(90.5, record.GetProperty("playTime").GetDouble());
        });

    [Fact]
    public void A_purchase_is_in_the_cloud_a_second_later() =>
        TestPhone.RunOnce(static game =>
        {
            game.WaitForCloud().WaitUntil(() => PurchasingManager.IsInitialized);
            bool isBought = false;
            PurchasingManager.PurchasedProductAction += _ => isBought = true;
            PurchasingManager.PurchaseProduct(PurchasingManager.ProductDefinitions[0].Id, "test", null, null, null);
            // The upload follows the purchase with a delay of about a second: none has begun after
            // 0.8 s, and after 1.2 s the product is in the cloud.
            game.Tap("Buy").WaitUntil(() => isBought).Wait(0.8);
            Assert.Equal(0, game.CountLogged(Upload));

            game.Wait(0.4);
            Assert.Contains(PurchasingManager.ProductDefinitions[0].Id, game.ReadUserData()["SaveState"]);
        });

    [Fact]
    public void Every_unreadable_record_is_kept_before_an_upload_replaces_it() =>
        TestPhone.RunFramework(static game =>
        {
            // Five ways to be unreadable: cut-off text, a missing save, a save without entries, a
            // JSON null and an impossible month. The last works only if the record contains month
            // 6, since Replace otherwise returns the text unchanged.
            string[] texts =
            [
                "{\"playTime\":9000,\"saveSta",
                "{\"playTime\":9000}",
                "{\"playTime\":9000,\"saveState\":{\"saveStateEntries\":null}}",
                "null",
                Record(9000).Replace("\"month\":6", "\"month\":13"),
            ];
            game.WaitForCloud();
            foreach (string text in texts)
            {
                // The one failing update hits the attempt to keep the text. The download must stay
                // open until a retry succeeds, because the upload on leaving replaces the record.
                game.WriteCloudSave(text).FailRequests<UpdateUserDataRequest>();
                DownloadSaveState();
                game.Wait(1);
                Assert.True(IsDownloading, "The download ended with the text not kept");
                game.WaitForCloud().LeaveFor(TimeSpan.FromSeconds(1));
            }

            Assert.Equal(
                texts,
                game.ReadUserData().Where(entry => entry.Key.StartsWith("Unreadable")).Select(entry => entry.Value)
            );
            // The broken records claim 9000 s, so a small play time shows that none of them was
            // taken over.
            Assert.InRange(game.ReadCloudSave().PlayTime, 1, 100);
            Assert.Contains(
                game.TakeErrors(),
                error => error.EndsWith("Could not convert json to CloudSaveState: " + texts[1])
            );
        });

    [Fact]
    public void A_wiped_game_stays_wiped_however_often_its_upload_fails()
    {
        using var phone = new TestPhone();
        phone.Run(static game =>
        {
            game.WaitForCloud().Wait(1);
            CurrencyWallet.Hard.SetCurrency(500);
            SetTimePlayed(9000);

            // The upload of the old game is confirmed only after the wipe.
            GameBackend.Latency = _ => 0.5f;
            // The answer takes 0.5 s, so it arrives during the 0.8 s after the wipe. It confirms
            // the old save and must not be taken as the upload of the wiped one.
            UploadSaveState();
            ResetGameHandler.ResetGame(wipeData: true);
            game.Wait(0.8);
            SaveManager.SaveAll();
        });
        phone.Run(
            static launch => launch.BeforeTerms(),
            static game =>
            {
                // With all uploads failing, the wish to overwrite must outlast the run. Without it
                // the cloud's 9000 s would be far ahead and bring the old game back.
                game.FailRequests<UpdateUserDataRequest>(int.MaxValue).WaitForCloud().SendToBackground();
                Assert.True(OverwriteCloudSaveWithLocal);
            }
        );
        phone.Run(static game =>
        {
            game.WaitForCloud();
            Assert.NotEqual(500, Gems);
            // The cloud now holds the short new game, and only this successful upload ends the
            // wish.
            Assert.InRange(game.ReadCloudSave().PlayTime, 0, 100);
            Assert.False(OverwriteCloudSaveWithLocal);
        });
    }

    [Fact]
    public void The_wish_to_overwrite_ends_with_an_empty_cloud_and_with_the_upload_of_a_closing_game() =>
        TestPhone.RunFramework(static game =>
        {
            // There is no cloud copy yet to overwrite, so the first download settles the wish and
            // the save is uploaded.
            OverwriteCloudSaveWithLocal = true;
            game.WaitForCloud();
            Assert.False(OverwriteCloudSaveWithLocal);
            Assert.Contains("SaveState", game.ReadUserData());

            OverwriteCloudSaveWithLocal = true;
            GameLoop.Stop();
            // The stored preference is read, not the property, because the next start depends on
            // what the closing game wrote.
            Assert.Contains(
                "\"EditorDeleteCloudDataAtRuntimeSaveKey\": 0",
                File.ReadAllText(game.Phone.PathOf("preferences.json"))
            );
        });

    static void SetTimePlayed(double seconds) =>
        PlayerStatsManager.GetPlayerStat<PlayerStatTimePlayed>().ManuallySetTimePlayed(seconds);
}
