/*
 * Tests web requests, and the device clock check that relies on them, against a LoopbackServer.
 * The test plays both sides: it starts a request, lets the server answer it, then steps the game
 * until a callback has filled a list. Timers in the game notice the answer, so PollUntil has to
 * follow wherever a result is awaited.
 */
using Quib;

namespace PetShop.Tests;

public sealed class WebRequestTests
{
    [Theory]
    [InlineData(200, """{"unixtime":42,"abbreviation":"UTC"}""", "42")]
    [InlineData(200, """{"unixtime":13}""", "13", "failed")]
    [InlineData(200, "<html>", "failed")]
    [InlineData(500, """{"unixtime":42}""", "failed")]
    public void A_request_reports_its_record_or_its_failure_and_cleans_up(
        int status,
        string body,
        params string[] expected
    ) =>
        Foundation.Run(game =>
        {
            using var server = new LoopbackServer();
            List<string> heard = [];
            WebJsonRequest.Get<ServerTimeInfo>(
                server.Address,
                info =>
                {
                    heard.Add($"{info!.UnixTime}");
                    // The value is recorded before the throw, so the row with 13 hears "13" and
                    // then "failed": a success callback that throws leads to the failure callback
                    // as well.
                    if (info.UnixTime == 13)
                        throw new InvalidOperationException("An unlucky caller");
                },
                () => heard.Add("failed"),
                timeout: 0
            );
            // The scene changes while the request is open. This must neither lose the answer nor
            // leave the request's objects among the persistent roots.
            SceneLoader.LoadScene("Next");
            game.Wait(5);
            server.Answer(body, status);
            PollUntil(game, () => heard.Count > 0);

            Assert.Equal(expected, heard);
            Assert.Equal(["AppEventHub"], Scenes.Persistent.Roots.Select(root => root.Name));
        });

    [Fact]
    public void A_time_out_fails_once_and_leaves_nothing_to_hear_the_late_answer() =>
        Foundation.Run(static game =>
        {
            using var server = new LoopbackServer();
            List<string> heard = [];
            WebJsonRequest.Get<ServerTimeInfo>(server.Address, _ => heard.Add("answer"), () => heard.Add("failed"));
            game.Wait(0.9);
            Assert.Empty(heard);
            // Brings the total to 1.1 seconds, so the default time-out lies between 0.9 and 1.1
            // and has struck before the answer is written.
            game.Wait(0.2);
            server.Answer("{}");

            Assert.Equal(["failed"], heard);
            Assert.Empty(Scenes.FindAll<SetTimer>());
        });

    [Theory]
    [InlineData(9.9, ReliableTimeState.Reliable)]
    [InlineData(10, ReliableTimeState.DeviceHasAlteredTime)]
    [InlineData(-10, ReliableTimeState.DeviceHasAlteredTime)]
    public void The_device_clock_is_judged_by_the_time_service_of_the_settings(double ahead, ReliableTimeState state)
    {
        using var phone = new TestPhone();
        // Two hours from UTC, so that mixing up local time and UTC would overshoot the ten-second
        // limit even in the 9.9 row.
        phone.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null));
        using var server = new LoopbackServer();
        phone.WriteFile("settings.json", $$"""{"timeServiceHost":"{{server.Address}}"}""");
        phone.Run(
            static launch => launch.FoundationOnly(),
            game =>
            {
                List<ReliableTimeState> results = [];
                ReliableTimeManager.CalculatedIfDeviceTimeIsReliableAction += results.Add;
                ReliableTimeManager.Initialize();
                // The unixtime of 1 sent along with this is far from the clock, so the 9.9 row
                // passes because utc_datetime decides.
                string time = $"{phone.Clock.GetUtcNow().AddSeconds(ahead):yyyy-MM-ddTHH:mm:ss.ffffffzzz}";
                Assert.StartsWith("GET /api/ip/ ", server.Answer($$"""{"unixtime":1,"utc_datetime":"{{time}}"}"""));
                PollUntil(game, () => results.Count > 0);
                Assert.Equal([state], results);
            }
        );
    }

    [Fact]
    public void With_no_host_set_the_check_fails_and_is_retried_every_three_seconds() =>
        Foundation.Run(static game =>
        {
            List<ReliableTimeState> results = [];
            ReliableTimeManager.CalculatedIfDeviceTimeIsReliableAction += results.Add;
            ReliableTimeManager.Initialize();
            Assert.Empty(results);
            // Three failures three seconds apart span six seconds: the first comes within a second
            // of the start, and a fourth would fall after the seventh.
            game.Wait(7);
            Assert.Equal(Enumerable.Repeat(ReliableTimeState.FailedToGetServerTime, 3), results);
        });

    /// <summary>Makes the requests poll while no time passes, so that a slow machine cannot cause a time-out.</summary>
    internal static void PollUntil(GameRun game, Func<bool> answered) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // Timers with this name prefix become due at once. Others, such as a time-out,
                    // keep their remaining time because the step below lasts zero seconds.
                    foreach (var timer in Scenes.FindAll<SetTimer>())
                        if (timer.Object.Name.StartsWith("Timer_PollComplete", StringComparison.Ordinal))
                            timer.SetTimeRemaining(0);
                    game.Step(0);
                    return answered();
                },
                TimeSpan.FromMinutes(1)
            )
        );
}
