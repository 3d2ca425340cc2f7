/*
 * Checks what the game reports about its player by running it on a simulated phone and reading
 * back the events and user properties. A TestPhone keeps its data between runs, so calling Run or
 * Read again stands for a restart, and the events of earlier runs are still in the list. LeaveFor
 * and Pass move the clock to separate sessions and days. Tests that need a service's answer set
 * its delay or let a local server reply.
 */
using PetShop.Backends;
using Quib.Adjust;
using Quib.Analytics;
using Quib.Authentication;
using Quib.Privacy;

namespace PetShop.Tests;

/// <summary>What is reported about the player: sessions, the installation, focus, properties and attribution.</summary>
public sealed class PlayerEventTests
{
    [Fact]
    public void The_whole_game_reports_every_session_but_the_installation_and_its_attribution_once()
    {
        using var phone = new TestPhone();
        phone.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-5.5), "", ""));
        phone.Run(static game =>
        {
            // An absence of 29 minutes continues the session and one of 31 starts a new one, so
            // the limit lies between them.
            game.Wait(3).LeaveFor(TimeSpan.FromMinutes(29)).Wait(3);
            Assert.Single(game.Events("session_info"));
            game.LeaveFor(TimeSpan.FromMinutes(31)).Wait(0.2).SendToBackground();
            Assert.Equal(2, game.Events("session_info").Count);
        });
        phone.Run(static game =>
        {
            var sessions = game.Wait(3).Events("session_info");
            string id = AdjustManager.AdjustAdId!;
            // Two sessions from the first run and one from the restart. The installation event, by
            // contrast, must occur once across both runs.
            Assert.Equal(3, sessions.Count);
            Assert.Contains(
                $"'ab_test_id':'not_yet_assigned','third_id':'{AuthenticationController.PlayerId}'",
                sessions[2]
            );
            Assert.All(sessions, session => Assert.Contains("'utc_offset':'05:30:00','platform':'Android'", session));
            Assert.All(
                sessions,
                session => Assert.EndsWith($"'isp':'','ip_address':'','adjust_ad_id':'{id}'}}", session)
            );
            // 1906718400 is noon UTC on 3 June 2030, the phone's own time. It is marked unreliable
            // here; a reply from the time service, tested below, turns the mark to True.
            Assert.EndsWith(
                $"'total_sessions':1,'timestamp':1906718400,'timestamp_is_reliable':'False','userAttributionPlatformId':'{id}',"
                    + "'network':'Organic','adgroup':'','campaign':'','creative':'','costType':'','costAmount':0,'costCurrency':''}",
                Assert.Single(game.Events("new_user_info"))
            );
            // An empty prefix matches all events, so the device id is searched for in the whole
            // list.
            Assert.DoesNotContain(game.Events(""), line => line.Contains(Profile.DeviceId));
        });
    }

    [Fact]
    public void A_late_attribution_rides_on_the_first_session_after_it() =>
        TestPhone.RunOnce(
            static launch =>
            {
                launch.WithoutShop();
                AttributionService.AnswerDelay = 1;
            },
            static game =>
            {
                // With the answer a second late, the installation event has left without
                // attribution, and the session event carries the network and the 32-character id
                // instead.
                Assert.Matches(
                    "'network':'Organic'.*'adjust_ad_id':'.{32}'}$",
                    Assert.Single(game.Wait(3).Events("session_info"))
                );
                Assert.DoesNotContain("network", Assert.Single(game.Events("new_user_info")));
            }
        );

    [Theory]
    [InlineData(
        "geolocationHost",
        """{"country":"Chad","isp":"Wire","query":"1.2.3.4"}""",
        "session_info",
        "'Chad'.*'isp':'Wire','ip_address':'1.2.3.4'"
    )]
    [InlineData("geolocationHost", "null", "session_info", "'country':''")]
    [InlineData(
        "timeServiceHost",
        """{"unixtime":42}""",
        "new_user_info",
        "'timestamp':42,'timestamp_is_reliable':'True'"
    )]
    public void A_web_services_reply_goes_into_its_event(string setting, string reply, string name, string expected) =>
        TestPhone.RunOnce(
            launch =>
            {
                server = new();
                // The setting has to be on disk before the game starts, so that its first request
                // already goes to the local server.
                File.WriteAllText(
                    Path.Combine(launch.WithoutShop().Host.ProfileFolder, "settings.json"),
                    $$"""{ "{{setting}}": "{{server.Address}}" }"""
                );
            },
            game =>
            {
                using (server)
                {
                    game.Wait(0.3);
                    server.Answer(reply);
                    // The request's object leaves the persistent scene when the request is over,
                    // so its absence shows that the reply has been dealt with before the event is
                    // read.
                    WebRequestTests.PollUntil(
                        game,
                        () => !Scenes.Persistent.Roots.Any(root => root.Name.Contains("WebJsonRequest"))
                    );
                }
                Assert.Matches(expected, Assert.Single(game.Wait(3).Events(name)));
            }
        );

    [Fact]
    public void A_return_reports_the_time_away_or_none_if_the_loss_was_not_seen() =>
        TestPhone.RunFramework(static game =>
        {
            // A gain with no loss before it has nothing to measure from and reports an idle time
            // of 0.
            EventHandlerAppFocusGain.OnAppFocus(true, null);
            game.LeaveFor(TimeSpan.FromSeconds(12.5));
            Assert.Equal(
                [
                    "focus_gain {'method':'','idle_time':0}",
                    "focus_lost {'method':''}",
                    "focus_gain {'method':'','idle_time':12.5}",
                ],
                game.Events("focus_")
            );
        });

    [Fact]
    public void The_first_start_is_recorded_once_and_the_age_whenever_it_changes()
    {
        using var phone = new TestPhone();
        // At the phone's noon in UTC it is already a quarter to one on the next morning here.
        phone.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Islands", TimeSpan.FromHours(12.75), "", ""));
        // 1906761600 is midnight on 4 June, the local date, written as if it were UTC. Age counts
        // local dates: 23 hours after 00:45 it is still the 4th, so 0, and 26 hours later it is
        // the 6th, so 2. The unchanged age of the second start adds no entry.
        string[] first = ["first_session_date=1906761600", "user_age=0"];
        Assert.Equal(first, StartAfter(0));
        Assert.Equal(first, StartAfter(23));
        Assert.Equal([.. first, "user_age=2"], StartAfter(26));

        List<string> StartAfter(int hours)
        {
            phone.Pass(TimeSpan.FromHours(hours));
            var properties = phone.Read(
                static launch => launch.WithoutShop(),
                static game => game.SendToBackground().UserProperties
            );
            // The list spans all starts so far, so a count of one also shows that later starts do
            // not record the version again.
            Assert.Equal(1, properties.RemoveAll(property => property.StartsWith("first_app_version=")));
            return properties;
        }
    }

    [Fact]
    public void The_social_sdk_starts_with_the_first_privacy_answer_and_logs_only_under_accepted_terms()
    {
        using var phone = new TestPhone();
        phone.Run(
            static launch => launch.WithoutShop(),
            static game =>
            {
                game.Wait(1);
                Assert.False(SocialService.IsInitialized);
                // The privacy answer alone starts the SDK, whose event logging stays off until the
                // terms are accepted. The second run gives neither answer and must find both
                // remembered within two frames.
                AppTracking.OnCompletedAuthRequest();
                game.Frames(2);
                Assert.True(
                    SocialService.IsInitialized && SocialService.TracksAdvertiser && !SocialService.LogsAppEvents
                );
                game.AcceptTerms().SendToBackground();
                Assert.True(SocialService.LogsAppEvents);
            }
        );
        phone.Run(
            static launch => launch.WithoutShop(),
            static game =>
            {
                game.Frames(2);
                Assert.True(SocialService.LogsAppEvents && SocialService.CollectsAdvertiserId);
            }
        );
    }

    /// <summary>
    /// Shared by the two lambdas of the web reply test: the launch creates the server, and the play
    /// lambda disposes of it once the reply is in.
    /// </summary>
    static LoopbackServer server = null!;
}
