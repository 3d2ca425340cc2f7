/*
 * Checks the path of an analytics event from AnalyticsManager to its backends: queueing until they
 * are ready, listeners that add parameters, batching, exclusion, logging and the written file.
 * Arrange registers the file-writing backend next to SlowBackend, and Run makes SlowBackend ready
 * before the test plays, so that sends are not held back. The backends here record what they get
 * in static lists, because the tests register them by type and hold no instance. Earned and its
 * subclasses are sample events whose constructor arguments choose between merging, leaving at once
 * and being dropped.
 */
using Quib;
using Quib.Analytics;

namespace PetShop.Tests;

public sealed class AnalyticsPipelineTests
{
    /// <summary>A backend that is ready when the test says so.</summary>
    sealed class SlowBackend : IAnalyticsPlatform
    {
        /// <summary>
        /// Null until Initialize has stored the manager's callback, so it may be called only after
        /// the launch has initialised the backends. Calling it is what releases the queued events.
        /// </summary>
        public static Action BecomeReady { get; private set; } = null!;
        public static List<string> Received { get; } = [];

        public void Initialize(Action onComplete) => BecomeReady = onComplete;

        /// <summary>
        /// Each pair prints as "[key, value]", so an event with a = 1 and b = 2 is recorded as
        /// "second [a, 1][b, 2]". Trim drops the space left when there are no parameters.
        /// </summary>
        public void SendEvent(AnalyticsEvent analyticsEvent) =>
            Received.Add($"{analyticsEvent.EventName} {string.Concat(analyticsEvent.FormattedParameters)}".Trim());

        public void SetUserProperties(UserProperty[] properties) => Received.Add($"property {properties[0].Key}");
    }

    class Earned(string currency, int amount, bool urgent = false) : AnalyticsEventBatchable<Earned>
    {
        /// <summary>
        /// A field is needed because IncrementEvent reads the other event's amount, and a
        /// constructor parameter is not a member. Parameters are built from the field on request,
        /// so a merged event reports the sum.
        /// </summary>
        int amount = amount;

        public override string EventName => currency;
        public override bool ExcludeFromSending => amount == 0;
        public override bool ExcludeFromBatch => urgent;

        public override List<KeyValuePair<string, object?>> GetFormattedParameters() => [new("n", amount)];

        public override void IncrementEvent(Earned withEvent) => amount += withEvent.amount;

        /// <summary>
        /// The name decides, so coins merge with coins but not with gems, although both are Earned.
        /// </summary>
        public override bool MatchesBatch(Earned otherEvent) => otherEvent.EventName == EventName;
    }

    sealed class Spent(int amount) : Earned("spent", amount);

    /// <summary>
    /// Has no entry in the batch settings of Arrange, so it is sent at once instead of being
    /// collected.
    /// </summary>
    sealed class Unlisted() : Earned("unlisted", 1);

    [Fact]
    public void Sends_wait_in_order_for_the_last_backend_but_user_properties_do_not() =>
        TestPhone.RunOnce(
            static launch =>
            {
                Arrange(launch);
                AnalyticsManager.SendAnalyticEvent("before_any_scene", null);
            },
            static _ =>
            {
                // Added after "before_any_scene" was sent, yet that event gets b = 2 as well: the
                // listeners run when an event leaves the queue, not when it enters.
                AnalyticsManager.PreSendAnalyticsEventAction += sent => sent.AddAdditionalParameters([new("b", 2)]);
                AnalyticsManager.UserPropertiesSetAction += () => SlowBackend.Received.Add("announced");
                AnalyticsManager.SendAnalyticEvent("second", [new("a", 1)]);
                AnalyticsManager.SetUserProperties(new UserProperty("age", 3));
                // The queue empties within this call, in the order of sending. The user property
                // has already gone through, ahead of both events.
                SlowBackend.BecomeReady();

                Assert.Equal(
                    ["property age", "announced", "before_any_scene [b, 2]", "second [a, 1][b, 2]"],
                    SlowBackend.Received
                );
            }
        );

    /// <summary>Ready at once, as the real one is, so the early sends leave during the first scene's start-up.</summary>
    sealed class TouchyBackend : IAnalyticsPlatform
    {
        public static List<string> Heard { get; } = [];

        public void Initialize(Action onComplete) => onComplete();

        public void SendEvent(AnalyticsEvent analyticsEvent)
        {
            // Thrown before anything is recorded, so the refused event is missing from Heard.
            if (analyticsEvent.EventName == "unsendable")
                throw new InvalidOperationException("The service refused it");
            Heard.Add($"{analyticsEvent.EventName} {string.Concat(analyticsEvent.FormattedParameters)}".Trim());
        }

        public void SetUserProperties(UserProperty[] properties) { }
    }

    [Fact]
    public void A_throwing_listener_costs_no_other_send_and_no_other_start_up_handler() =>
        TestPhone.RunOnce(
            static launch =>
            {
                launch
                    .FoundationOnly(AnalyticsManager.Initialize)
                    .WithClasses(typeof(TouchyBackend))
                    .Game.BeforeFirstScene.Add(static () =>
                    {
                        SceneLoader.LoadedFirstValidSceneAction += static () => TouchyBackend.Heard.Add("set up");
                        SceneLoader.LoadedSceneAction += static scene => TouchyBackend.Heard.Add(scene.Name);
                    });
                // This handler fails before the queued events leave, as the order of the errors
                // shows, and the handlers added before the first scene still run afterwards.
                // Likewise "first" gets its b = 2 although an earlier listener threw for it.
                SceneLoader.LoadedFirstValidSceneAction += static () => throw new InvalidOperationException("Early");
                AnalyticsManager.PreSendAnalyticsEventAction += static sent =>
                {
                    if (sent.EventName == "first")
                        throw new InvalidOperationException("No attribution yet");
                };
                AnalyticsManager.PreSendAnalyticsEventAction += static sent =>
                    sent.AddAdditionalParameters([new("b", 2)]);
                foreach (string name in (string[])["first", "unsendable", "last"])
                    AnalyticsManager.SendAnalyticEvent(name, null);
            },
            static game =>
            {
                Assert.Equal(["first [b, 2]", "last [b, 2]", "set up", "Blank"], TouchyBackend.Heard);
                Assert.Collection(
                    game.TakeErrors(),
                    error => Assert.Contains("Early", error),
                    error => Assert.Contains("No attribution yet", error),
                    error => Assert.Contains("The service refused it", error)
                );
            }
        );

    /// <summary>
    /// The first coins go in at 0 seconds, more coins and gems at 10. Nothing has left at 59, and
    /// by 61 the lifespan of the first event is over, with 1 + 2 sent as 3. The 8 coins sent at 61
    /// open a new batch: still held at 119, gone by 122.
    /// </summary>
    [Fact]
    public void Matching_events_merge_and_leave_a_lifespan_after_the_first() =>
        Run(static game =>
        {
            // Scaled time stands still for the whole test, so the batches can leave only if their
            // lifespan runs on unscaled time.
            Time.Scale = 0;
            Send(new Earned("coins", 1));
            SceneLoader.LoadScene("Next");
            game.Wait(10);
            Send(new Earned("coins", 2), new Earned("gems", 4));
            game.Wait(49);
            Assert.Empty(SlowBackend.Received);

            game.Wait(2);
            Send(new Earned("coins", 8));
            game.Wait(58);
            Assert.Equal(["coins [n, 3]", "gems [n, 4]"], SlowBackend.Received);
            game.Wait(3);
            Assert.Equal("coins [n, 8]", SlowBackend.Received[2]);
        });

    /// <summary>
    /// Coins, spent and gems go in, but spent comes out last: batches are kept per class, and both
    /// Earned batches are emptied before the one of Spent. Waiting 61 seconds, longer than a
    /// lifespan, would reveal a batch sent twice.
    /// </summary>
    [Fact]
    public void Losing_focus_sends_every_batch_class_by_class_and_only_once() =>
        Run(static game =>
        {
            Send(new Earned("coins", 1), new Spent(2), new Earned("gems", 3));
            game.SendToBackground();
            Assert.Equal(["coins [n, 1]", "gems [n, 3]", "spent [n, 2]"], SlowBackend.Received);
            game.BringToForeground().Wait(61);
            Assert.Equal(3, SlowBackend.Received.Count);
        });

    [Fact]
    public void Events_that_may_not_wait_leave_at_once_and_excluded_ones_never() =>
        Run(static game =>
        {
            // Three ways past the batches: the event refuses batching, its class has no batch
            // settings, or the caller asks for it below. An amount of zero drops the event
            // altogether.
            Send(new Earned("urgent", 1, urgent: true), new Unlisted(), new Earned("nothing", 0));
            AnalyticsManager.SendAnalyticEvent(new Earned("asked", 1), excludeFromBatching: true);
            Assert.Equal(["urgent [n, 1]", "unlisted [n, 1]", "asked [n, 1]"], SlowBackend.Received);

            // Losing focus empties the batches, so a count that stays at three proves that the
            // dropped event was not waiting in one.
            game.SendToBackground();
            Assert.Equal(3, SlowBackend.Received.Count);
            Assert.Contains(
                "AnalyticsLogs/AnalyticsManager: Analytic event excluded from send: nothing\n[n, 0]",
                game.LogLines
            );
        });

    [Fact]
    public void The_service_gets_typed_parameters_whatever_the_locale()
    {
        using var phone = new TestPhone { Culture = "de-DE" };
        phone.Run(
            Arrange,
            static _ =>
            {
                SlowBackend.BecomeReady();
                // Numbers must stay JSON numbers with a decimal point, even under a German locale:
                // 2.5 stays 2.5, 7.0 becomes 7 and 0.1f does not grow extra digits. NaN has no
                // JSON number and goes out as text, as do booleans and enum names; null becomes an
                // empty string, and the text "12" is not turned into a number.
                object?[] values =
                [
                    3,
                    2.5,
                    7.0,
                    0.1f,
                    1e20,
                    5.00m,
                    double.NaN,
                    true,
                    ABGroup.GroupB,
                    null,
                    "12",
                    "\"\n",
                ];
                AnalyticsManager.SendAnalyticEvent(
                    "e",
                    values.Select((value, i) => KeyValuePair.Create($"{i}", value))
                );
                AnalyticsManager.SetUserProperties(new UserProperty("viewer", true));
            }
        );

        Assert.Equal(
            [
                """
                {"time":"2030-06-03T12:00:00Z","event":"e","parameters":{"0":3,"1":2.5,"2":7,"3":0.1,"4":1E+20,"5":5.0,"6":"NaN","7":"True","8":"GroupB","9":"","10":"12","11":"\"\n"}}
                """,
                """{"time":"2030-06-03T12:00:00Z","userProperty":"viewer","value":"True"}""",
            ],
            File.ReadAllLines(phone.PathOf("analytics.jsonl"))
        );
    }

    [Fact]
    public void A_purchase_token_reaches_the_service_but_not_the_log() =>
        Run(static game =>
        {
            // The log masks the values of the token chunk and the signature but keeps their keys,
            // while the price stays readable. The backend's file must hold the real token.
            AnalyticsManager.SendAnalyticEvent(
                "purchase",
                [new("price", 5), new("purchase_token_chunk_1", "s3cret"), new("signature", "s3cret")]
            );
            Assert.EndsWith("purchase\n[price, 5]\n[purchase_token_chunk_1, ***]\n[signature, ***]", game.LogLines[^1]);
            Assert.Contains(
                "\"purchase_token_chunk_1\":\"s3cret\"",
                File.ReadAllText(game.Phone.PathOf("analytics.jsonl"))
            );
        });

    [Fact]
    public void A_file_that_cannot_be_written_never_reaches_the_game() =>
        Run(static game =>
        {
            // A directory under the file's name makes the write fail. The send must not throw, and
            // the other backend must still get the event.
            Directory.CreateDirectory(game.Phone.PathOf("analytics.jsonl"));
            AnalyticsManager.SendAnalyticEvent("lost", null);
            Assert.Equal(["lost"], SlowBackend.Received);
        });

    [Fact]
    public void The_development_id_and_the_test_group_survive_a_restart()
    {
        using var phone = new TestPhone();
        var first = phone.Read(
            static launch => launch.EngineOnly(),
            static game =>
            {
                var drawn = (AnalyticsDevelopmentUserId.PersistentCustomId, (int)ABTestGroup.Group);
                game.SendToBackground();
                return drawn;
            }
        );
        Assert.Matches(@"^quib-dev-\d{4}$", first.Item1);

        // Another seed would give the second run other random draws, so matching values point to
        // storage, not to a repeated draw.
        phone.Seed++;
        phone.Run(
            static launch =>
            {
                Arrange(launch);
                // The development id goes into the file as userId in this mode; without it the
                // lines expected in the locale test carry no user id.
                EnvironmentDetection.IsDevelopment = true;
            },
            _ =>
            {
                AnalyticsManager.SetUserProperties(new UserProperty("age", 1));
                Assert.Contains($"\"userId\":\"{first.Item1}\"", File.ReadAllText(phone.PathOf("analytics.jsonl")));
                // The two groups have the values 0 and 1, so 1 minus the stored value is the other
                // one, and a second step leads back.
                Assert.Equal(1 - first.Item2, (int)ABTestGroup.CycleABGroup());
                Assert.Equal(first.Item2, (int)ABTestGroup.CycleABGroup());
            }
        );
    }

    /// <summary>
    /// The whole list becomes the text of a single parameter, with the price as a plain number
    /// inside it.
    /// </summary>
    [Fact]
    public void Products_become_one_parameter_of_JSON() =>
        Assert.Equal(
            new("products", """[{"productId":"gems","currency":"EUR","value":1.99,"quantity":1}]"""),
            new ProductsEventParameterCreator([
                new ProductEventParameterValue("gems", "EUR", 1.99m, 1),
            ]).GetFormattedValue()
        );

    /// <summary>
    /// Batching is switched on class by class, so Spent needs its own entry although it derives
    /// from Earned. Logging is enabled because two tests read the log lines of this category.
    /// </summary>
    static void Arrange(Launch launch) =>
        launch
            .FoundationOnly(AnalyticsManager.Initialize, BatchManager.Initialize)
            .WithClasses(typeof(AnalyticsPlatformFirebase), typeof(SlowBackend))
            .WithResource(
                "Quib/AnalyticsSettings",
                () => new AnalyticsSettings { batchSettings = [new(typeof(Earned)), new(typeof(Spent))] }
            )
            .WithResource(
                "Quib/LoggerSettings",
                () => new LoggerSettings { CategorySettings = [new(nameof(AnalyticsLogs)) { enableLogs = true }] }
            );

    static void Run(Action<GameRun> play) =>
        TestPhone.RunOnce(
            Arrange,
            game =>
            {
                SlowBackend.BecomeReady();
                play(game);
            }
        );

    static void Send(params AnalyticsEvent[] events) =>
        Array.ForEach(events, static analyticsEvent => AnalyticsManager.SendAnalyticEvent(analyticsEvent));
}
