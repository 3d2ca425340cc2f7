/*
 * Plays purchases through PurchasingManager against StoreService on a test phone, and checks
 * callbacks, events, analytics, log lines and ownership. Arrange puts the catalogue and the
 * store's listings in place before launch, Run adds the wait until purchasing is initialized,
 * Begin starts a purchase and Buy also confirms it. Callbacks and listeners write into one shared
 * list, so the order of its entries is the order of events. Tests that need an earlier session run
 * the same TestPhone twice, because purchases and files carry over between its launches.
 */
using System.Text.Json;
using PetShop.Backends;
using Quib;
using Quib.Analytics;
using Quib.Purchasing;
using Quib.Purchasing.Example;
using Quib.UI;

namespace PetShop.Tests;

public sealed class PurchasingTests
{
    /// <summary>
    /// Assertions compare this list whole, even in the second launch on one phone, so a run has to
    /// start with it empty. Add an entry only for something whose order matters.
    /// </summary>
    static readonly List<string> heard = [];

    /// <summary>
    /// Follows one purchase from the first tap to the analytics file. The product handed to the
    /// granted listener is kept, because its receipt and transaction id are what the later checks
    /// compare against.
    /// </summary>
    [Fact]
    public void A_purchase_is_granted_in_order_and_reported_with_its_receipt_but_its_secrets_stay_out_of_the_log() =>
        Run(static game =>
        {
            StoreProduct? granted = null;
            AppFocusMethodBroadcaster.OnAppFocusAction += (focus, method) =>
                heard.Add($"{focus} {method?.TriggerMethod}");
            // The total is read inside the listener on purpose: the entry "transaction 2" proves
            // the spend is already booked when this event goes out. It is the catalogue's
            // basePrice of 2 that is added, not the store's price of 1.50.
            PurchasingManager.PurchaseTransactionGeneratedAction += _ =>
                heard.Add($"transaction {PurchasingManager.PlayerTotalSpend}");
            PurchasingManager.PurchasingStateChangedAction += () => heard.Add("state");
            // The assignment inside the string keeps the product for later and writes it to the
            // list in one step. Reading the overlay here shows that it is down before the game
            // hears of the grant.
            PurchasingManager.PurchasedProductAction += product =>
                heard.Add($"granted {granted = product}, overlay {LoadingScreenController.IsDisplaying}");

            // Begin is used instead of Buy so that the moment before confirmation can be seen: the
            // overlay is up at once, and the store's price shows a little later.
            Begin("treat");
            Assert.True(LoadingScreenController.IsDisplaying);
            Assert.True(game.Wait(0.3).Shows("$1.50"));
            game.Tap("Buy").Frames(2);

            Assert.Equal(
                [
                    "False purchase",
                    "True purchase",
                    "transaction 2",
                    "state",
                    "treat success",
                    "granted treat.android, overlay False",
                ],
                heard
            );
            // The token is taken from the receipt itself, so the expected chunks follow whatever
            // the store issued. Two chunks cover it only while its length is between 101 and 200,
            // since a chunk holds at most 100 characters.
            Assert.True(ReceiptHelper.TryCreateReceiptFromStoreReceipt(granted!.Receipt, out var receipt));
            string token = receipt.PayloadAndroid.Json.purchaseToken!;
            Assert.Equal(
                [
                    "product_id=treat.android",
                    "currency=USD",
                    "value=1.5",
                    "purchase_origin=test",
                    $"transaction_id={granted.TransactionId}",
                    "receipt_value=1.50",
                    "receipt_currency=USD",
                    $"purchase_token_chunk_1={token[..100]}",
                    $"purchase_token_chunk_2={token[100..]}",
                ],
                SentParameters(game, "purchase")
            );
            Assert.Contains(
                game.LogLines,
                line =>
                    line.Contains($"Receipt: {{\"Store\":\"LocalStore\",\"TransactionID\":\"{granted.TransactionId}")
            );
            // Both ends of the token are looked for separately, so a log line that holds only a
            // shortened token is caught as well. Joining the lines also finds a secret that was
            // broken across two of them.
            foreach (string secret in new[] { token[..20], token[^20..], receipt.Signature! })
                Assert.DoesNotContain(secret, string.Concat(game.LogLines));

            // A second purchase of the same product goes through because treat is not kept as
            // owned. The history lists it twice and the spend becomes 2 + 2 = 4, while
            // HasPurchasedProduct stays false.
            Buy(game, "treat");
            Assert.Equal(
                ["treat.android", "treat.android"],
                PurchasingManager.PlayerPurchaseHistory.purchasedProductIds
            );
            Assert.Equal(4, PurchasingManager.PlayerTotalSpend);
            Assert.False(PurchasingManager.HasPurchasedProduct("treat"));
            Assert.Equal(
                """[{"productId":"treat.android","currency":"USD","value":1.5,"quantity":1}]""",
                new ProductsEventParameterCreator([granted]).GetFormattedValue().Value
            );
        });

    /// <summary>
    /// Covers three ways to end early: the player backs out, the store declines, or the product
    /// cannot be bought. "unlisted" is in the catalogue but has no store listing, and "unknown" is
    /// in neither, yet both give the same reason.
    /// </summary>
    [Theory]
    [InlineData("treat", "Cancel", "UserCancelled")]
    [InlineData("treat", "back", "UserCancelled")]
    [InlineData("treat", "Buy", "PaymentDeclined")]
    [InlineData("unlisted", null, "ProductUnavailable")]
    [InlineData("unknown", null, "ProductUnavailable")]
    public void A_purchase_that_does_not_go_through_grants_nothing_and_leaves_the_way_free(
        string product,
        string? press,
        string reason
    ) =>
        Run(game =>
        {
            // Set for each case, but only the one that presses Buy gets as far as being declined.
            // The others must report their own reason in spite of it.
            StoreService.NextFailure = PurchaseFailureReason.PaymentDeclined;
            Begin(product);
            if (press is not null)
                _ = press == "back" ? game.Frames().PressBack() : game.Tap(press);
            game.Wait(0.5);

            bool cancelled = reason == "UserCancelled";
            Assert.Equal([$"{product} {(cancelled ? "cancel" : "fail")}"], heard);
            Assert.Contains(game.LogLines, line => line.EndsWith($"Purchase failed. Reason: {reason}"));
            // Only the declined payment is logged as an error. An unavailable product still shows
            // the "Oops!" dialog, and a cancelled purchase shows nothing.
            Assert.Equal(press == "Buy" ? 1 : 0, game.TakeErrors().Count);
            Assert.Equal(!cancelled, game.Shows("Oops!"));
            Assert.False(LoadingScreenController.IsDisplaying);
            Assert.Equal(0, PurchasingManager.PlayerTotalSpend);

            // The failure is cleared so that the retry can succeed, and the error dialog is closed
            // first because it would stand in the way of the Buy button. The retry shows that no
            // flow was left open.
            StoreService.NextFailure = null;
            Buy(cancelled ? game : game.Tap("OK"), "treat");
            Assert.Equal("treat success", heard[^1]);
        });

    /// <summary>
    /// The first launch ends before its 60 second answer arrives, which leaves a treat purchase
    /// unanswered. The second launch receives that answer while a collar purchase is open.
    /// </summary>
    [Fact]
    public void A_flow_is_left_alone_by_a_second_purchase_and_by_the_late_answer_for_another_product()
    {
        using var phone = new TestPhone();
        phone.Run(
            Arrange,
            static game =>
            {
                game.WaitUntil(() => PurchasingManager.IsInitialized);
                StoreService.AnswerDelay = 60;
                Buy(game, "treat");
            }
        );
        phone.Run(
            static launch =>
            {
                Arrange(launch);
                // Set before the launch so that the leftover treat answer comes about a second
                // after the start, well before the collar's answer.
                StoreService.AnswerDelay = 1;
            },
            static game =>
            {
                PurchasingManager.PurchasedProductAction += product => heard.Add($"granted {product}");
                game.WaitUntil(() => PurchasingManager.IsInitialized);
                // Changed only after initialization, so it applies to the collar alone. At the
                // first check 2 of its 5 seconds have passed, and after the next wait 6 have.
                StoreService.AnswerDelay = 5;
                Begin("collar");
                Begin("treat");
                game.Tap("Buy").Wait(2);

                // "treat fail" comes from the second Begin, refused because collar is under way.
                // The late treat is still granted, but without "treat success", since the
                // callbacks of the earlier launch are gone, and the overlay stays up for collar.
                Assert.Equal(["treat fail", "granted treat.android"], heard);
                Assert.True(LoadingScreenController.IsDisplaying);
                game.Wait(4);
                Assert.Equal(["collar success", "granted collar"], heard[2..]);
                Assert.False(LoadingScreenController.IsDisplaying);
            }
        );
    }

    /// <summary>
    /// The first launch buys a lasting product and a subscription, and the second starts 29 days
    /// later with the store out of reach. Ownership then has to come from what the phone has kept.
    /// </summary>
    [Fact]
    public void What_is_owned_is_known_offline_and_the_store_is_tried_again_until_it_answers()
    {
        using var phone = new TestPhone();
        phone.Run(Arrange, static game => Buy(Buy(game.Frames(2), "collar"), "club"));
        phone.Pass(TimeSpan.FromDays(29));
        phone.Run(
            static launch =>
            {
                Arrange(launch);
                StoreService.IsReachable = false;
            },
            static game =>
            {
                // Three failures within 11 seconds fit one attempt at the start and one about
                // every five seconds after it. Changing the retry interval means changing this
                // count and the waits that follow.
                Assert.Equal(
                    3,
                    game.Wait(11).TakeErrors().Count(error => error.EndsWith("Purchaser failed to initialize"))
                );
                Assert.True(PurchasingManager.HasPurchasedProduct("collar"));
                // With no store there are still entries for the products, but each is null, so a
                // caller has to check them before use.
                Assert.All(PurchasingManager.GetAllProducts(), Assert.Null);
                Begin("treat");
                game.Tap("OK");

                StoreService.IsReachable = true;
                game.WaitUntil(() => PurchasingManager.IsInitialized, 5);
                var club = Assert.Single(PurchasingManager.GetAllSubscriptionInfos());
                // The subscription runs for 30 days and 29 have passed, so a little less than one
                // day is left. Hours is the hours part of the time span, hence 23.
                Assert.Equal(
                    ("club", SubscribedState.True, 23),
                    (club.ProductId, club.IsSubscribed, club.RemainingTime.Hours)
                );

                // Collar is already owned, so buying it again fails with DuplicateTransaction and
                // reaches the fail callback, not the success one.
                Begin("collar");
                game.Tap("OK");
                Assert.Contains("DuplicateTransaction", Assert.Single(game.TakeErrors()));
                Assert.Equal(["treat fail", "collar fail"], heard);

                // One more day takes the subscription past its 30 days. OnPurchaseStateChange is
                // called by hand to have ownership worked out again, after which only the collar
                // is left.
                game.Phone.Pass(TimeSpan.FromDays(1));
                PurchasingManager.OnPurchaseStateChange();
                Assert.Empty(PurchasingManager.GetAllSubscriptionInfos());
                Assert.Equal(["collar"], PurchasingManager.OfflinePurchases);
            }
        );
    }

    /// <summary>
    /// The store starts out of reach so that both listeners are in place before it becomes ready.
    /// The failing one is added first, because an ordinary event call would stop at its exception
    /// and never get to the second.
    /// </summary>
    [Fact]
    public void A_listener_that_fails_when_the_store_is_ready_keeps_no_other_from_hearing_it() =>
        TestPhone.RunOnce(
            static launch =>
            {
                Arrange(launch);
                StoreService.IsReachable = false;
            },
            static game =>
            {
                PurchasingManager.PurchasingStateChangedAction += static () =>
                    throw new InvalidOperationException("The badge is gone");
                PurchasingManager.PurchasingStateChangedAction += static () => heard.Add("ready");
                // Throws away the error of the first failed attempt, so that the single error
                // expected below can only be the listener's.
                game.Frames(2).TakeErrors();

                StoreService.IsReachable = true;
                game.WaitUntil(() => PurchasingManager.IsInitialized, 6);
                Assert.Equal(["ready"], heard);
                Assert.Contains("The badge is gone", Assert.Single(game.TakeErrors()));
            }
        );

    /// <summary>
    /// The three cases are text that is cut off, a list with a null entry, and an entry that lacks
    /// most of its fields. The last two are valid JSON, so parsing without an error is not enough
    /// to accept a ledger.
    /// </summary>
    [Theory]
    [InlineData("[{")]
    [InlineData("[null]")]
    [InlineData("""[{"orderId":"1"}]""")]
    public void A_damaged_ledger_is_set_aside_and_the_store_goes_on(string damage)
    {
        using var phone = new TestPhone();
        phone.Run(Arrange, static game => Buy(game.Frames(2), "treat"));
        // Single also requires that the first launch left exactly one file in the folder. A
        // further file there would break the test at this point.
        string ledger = Directory.GetFiles(phone.PathOf("backend/store")).Single();
        File.WriteAllText(ledger, damage);

        phone.Run(Arrange, static game => Buy(game.Frames(2), "treat"));

        // The damaged text must survive unchanged under the new name, while a fresh ledger at the
        // old path takes the new purchase.
        Assert.Equal(damage, File.ReadAllText(ledger + ".unreadable-1"));
        Assert.Contains("treat.android", File.ReadAllText(ledger));
    }

    [Theory]
    [InlineData("Android")]
    [InlineData("IOS")]
    public void A_restore_answers_that_there_is_nothing_and_lifts_the_overlay(string platform) =>
        TestPhone.RunOnce(
            launch => Arrange(launch.On(Enum.Parse<RuntimePlatform>(platform))),
            static game =>
            {
                game.WaitUntil(() => PurchasingManager.IsInitialized);
                // Nobody can log in on iOS, which is no concern of the store's.
                Assert.All(game.TakeErrors(), error => Assert.Contains("primary authentication component", error));
                // The answer and the lifted overlay are checked without waiting, so the restore
                // has to finish within this call. Only the message needs time to appear.
                PurchasingManager.RestorePurchases(() => heard.Add("restored"), () => heard.Add("nothing"));

                Assert.Equal(["nothing"], heard);
                Assert.False(LoadingScreenController.IsDisplaying);
                Assert.True(game.Wait(0.5).Shows("There are no items available to restore at this time"));
            }
        );

    /// <summary>
    /// Each inner list is the path through the editor's dialogs for one purchase, ending in cancel,
    /// fail and success in turn. The pause after a tap gives the next dialog time to open.
    /// </summary>
    [Fact]
    public void In_the_editor_a_dialog_decides_and_nothing_is_ever_owned() =>
        TestPhone.RunOnce(
            static launch => Arrange(launch.On(RuntimePlatform.Editor)),
            static game =>
            {
                game.WaitUntil(() => PurchasingManager.IsInitialized);
                foreach (
                    string[] presses in (string[][])
                        [
                            ["User Cancelled"],
                            ["Fail", "Validation Error", "OK"],
                            ["Success"],
                        ]
                )
                {
                    Begin("collar");
                    Array.ForEach(presses, press => game.Tap(press).Wait(0.6));
                }

                Assert.Equal(["collar cancel", "collar fail", "collar success"], heard);
                Assert.False(PurchasingManager.HasPurchasedProduct("collar"));
                // Skips the five parameters that describe the product and transaction. Without a
                // store receipt the token is one "purchase_token" entry instead of numbered
                // chunks, and "null" is the literal text, since JsonElement turns a real JSON null
                // into an empty string.
                Assert.Equal(
                    ["receipt_value=null", "receipt_currency=null", "purchase_token=null"],
                    SentParameters(game, "purchase")[5..]
                );
            }
        );

    /// <summary>
    /// Arrange is not used here because it would supply a catalogue. One case has no settings at
    /// all, the other has settings without products, and each has its own error.
    /// </summary>
    [Theory]
    [InlineData(false, "No IAPSettings found")]
    [InlineData(true, "No products added")]
    public void Without_a_catalogue_purchases_fail(bool hasSettings, string error) =>
        TestPhone.RunOnce(
            launch =>
            {
                launch.WithoutShop().Game.Resources.Remove("Quib/PurchaserSettings");
                if (hasSettings)
                    launch.WithResource("Quib/PurchaserSettings", () => new PurchaserSettings());
            },
            game =>
            {
                // Nothing waits for initialization, as it never comes. The six seconds are longer
                // than the gap between attempts when the store is out of reach, so a single error
                // shows that this fault is not reported over and over.
                Begin("treat");
                Assert.Contains(error, Assert.Single(game.Wait(6).TakeErrors()));
                Assert.Equal(["treat fail"], heard);
                Assert.False(PurchasingManager.IsInitialized || PurchasingManager.HasPurchasedProduct("collar"));
            }
        );

    [Theory]
    [InlineData("US$ 4.99", "4.99")]
    [InlineData(@"\u20ac1,99", "1,99")]
    [InlineData("$5", "")]
    [InlineData(null, "null")]
    public void The_event_takes_the_figures_out_of_the_receipts_price(string? price, string expected)
    {
        var payload = new ReceiptPayloadAndroid("order", new string('t', 250), "", "", price, "EUR", 0);
        if (price is null)
            payload.skuDetails = null;

        var values = AnalyticsEventPurchase.ReceiptParameters(payload).Select(pair => (string)pair.Value!).ToList();

        Assert.Equal([expected, price is null ? "null" : "EUR"], values[..2]);
        // The 250 character token is cut into 100 + 100 + 50. The first two values are the price
        // and currency, so the chunks start at index 2.
        Assert.Equal([100, 100, 50], values[2..].Select(chunk => chunk.Length));
    }

    [Fact]
    public void The_sample_screens_follow_a_purchase() =>
        Run(static game =>
        {
            var scene = SceneObject.Spawn();
            var shop = scene.Add(
                new ExamplePurchasingController
                {
                    rowTemplate = new(() =>
                        new SceneObject().With(
                            new ExampleUiElementPurchaseProduct
                            {
                                productIdText = Label(),
                                priceText = Label(),
                                purchasedText = Label(),
                                buyButton = Content.Ui.Element("").Add<UiButton>(),
                            }
                        )
                    ),
                    rowParent = scene.Transform,
                    statusText = Label(),
                    totalSpendText = Label(),
                }
            );
            var subscriptions = scene.Add(
                new ExampleSubscriptionController
                {
                    rowTemplate = new(() =>
                        new SceneObject().With(
                            new ExampleUiElementSubscriptionProduct
                            {
                                productIdText = Label(),
                                subscribedText = Label(),
                                timeLeftText = Label(),
                            }
                        )
                    ),
                    rowParent = scene.Transform,
                    emptyListObject = new(),
                }
            );
            game.Frames(2);
            // Rows follow the catalogue's order, so the range 1..3 is collar and club. Their base
            // prices give the total of 5 + 9 = 14.
            var rows = scene.GetAllInChildren<ExampleUiElementPurchaseProduct>();
            foreach (var row in rows[1..3])
            {
                row.buyButton.onClick.Invoke();
                game.Tap("Buy").Frames(2);
            }

            Assert.Equal(
                ("Purchased: club", "Player Total Spend: 14"),
                (shop.statusText.Text, shop.totalSpendText.Text)
            );
            // Only the owned collar loses its buy button. Club keeps its button although the
            // subscription is running.
            Assert.Equal([true, false, true, true], rows.Select(row => row.buyButton.Object.ActiveSelf));
            Assert.StartsWith(
                "Sub time left: 720h",
                scene.GetInChildren<ExampleUiElementSubscriptionProduct>()!.timeLeftText.Text
            );
            Assert.False(subscriptions.emptyListObject.ActiveSelf);

            static UiText Label() => Content.Ui.Element("").Add<UiText>();
        });

    /// <summary>
    /// Reads the phone's analytics file, where each line is one JSON object, and returns the
    /// parameters of the last event with this name as "name=value" in their written order. Lines
    /// without an "event" property are passed over, and Last throws if the event was never sent.
    /// </summary>
    internal static List<string> SentParameters(GameRun game, string eventName) =>
        [
            .. File.ReadLines(game.Phone.PathOf("analytics.jsonl"))
                .Select(line => JsonElement.Parse(line))
                .Last(line => line.TryGetProperty("event", out var name) && name.GetString() == eventName)
                .GetProperty("parameters")
                .EnumerateObject()
                .Select(parameter => $"{parameter.Name}={parameter.Value}"),
        ];

    /// <summary>
    /// Waits for initialization before play starts, so tests that watch the store come up launch
    /// the phone themselves.
    /// </summary>
    static void Run(Action<GameRun> play) =>
        TestPhone.RunOnce(Arrange, game => play(game.WaitUntil(() => PurchasingManager.IsInitialized)));

    /// <summary>
    /// Runs before the game starts, so both the settings and the listings are there when purchasing
    /// initializes. Treat has a separate id on Android, which is why the store lists
    /// "treat.android" while purchases are begun with "treat".
    /// </summary>
    static void Arrange(Launch launch)
    {
        var treat = new ProductDefinition { id = "treat", basePrice = 2 };
        treat.alternatePlatformIds.SetPlatformId(RuntimePlatform.Android, "treat.android");
        ProductDefinition[] catalogue =
        [
            treat,
            new()
            {
                id = "collar",
                productType = ProductType.NonConsumable,
                basePrice = 5,
            },
            new()
            {
                id = "club",
                productType = ProductType.Subscription,
                basePrice = 9,
            },
            new() { id = "unlisted" },
        ];
        launch
            .WithoutShop()
            .WithResource("Quib/PurchaserSettings", () => new PurchaserSettings { productDefinitions = catalogue });
        // "unlisted" is left out to give the tests a product the store does not know. The price of
        // 1.5 differs from each base price set above, which lets the tests tell the store's price
        // from the catalogue's.
        foreach (string id in new[] { "treat.android", "collar", "club" })
            StoreService.Listings[id] = new(id, 1.5m);
    }

    /// <summary>
    /// Starts the flow without confirming it, and records which of the three callbacks ends it.
    /// </summary>
    static void Begin(string id) =>
        PurchasingManager.PurchaseProduct(
            id,
            "test",
            () => heard.Add($"{id} success"),
            () => heard.Add($"{id} fail"),
            () => heard.Add($"{id} cancel")
        );

    /// <summary>
    /// Two frames are enough for the answer unless a test has raised StoreService.AnswerDelay. In
    /// that case this returns with the purchase still open.
    /// </summary>
    static GameRun Buy(GameRun game, string id)
    {
        Begin(id);
        return game.Tap("Buy").Frames(2);
    }
}
