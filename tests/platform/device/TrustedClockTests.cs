/*
 * Checks that TrustedClock goes by the time that really passes and not by changes to the system
 * clock, until the phone is rebooted. The tests move the system clock, let time pass and read the
 * clock in new runs, which can know the earlier time only from the record file.
 */
namespace PetShop.Tests;

public class TrustedClockTests
{
    static readonly DateTime Noon = new(2030, 6, 3, 12, 0, 0);

    [Fact]
    public void It_follows_the_system_clock_only_after_a_reboot()
    {
        using var phone = new TestPhone();
        phone.Run(
            static launch => launch.EngineOnly(),
            static game =>
            {
                game.Phone.MoveSystemClock(TimeSpan.FromDays(2));
                game.LeaveFor(TimeSpan.FromHours(1));
                // One hour has passed, so the trusted time is 13:00, while the device shows that
                // plus the two days it was moved: 48 + 1 = 49 hours.
                Assert.Equal((Noon.AddHours(1), Noon.AddHours(49)), (TrustedClock.Now, DeviceClock.Now));
            }
        );

        phone.MoveSystemClock(TimeSpan.FromDays(-7));
        phone.Pass(TimeSpan.FromHours(1));
        // The clock now stands five days back in all, yet two hours have passed since noon.
        Assert.Equal(Noon.AddHours(2), NowInANewRun(phone));

        phone.Reboot();
        phone.Pass(TimeSpan.FromHours(5));
        Assert.Equal(phone.Clock.GetUtcNow().DateTime, NowInANewRun(phone));
    }

    [Theory]
    [InlineData("")]
    [InlineData("boot-1\nsoon\nlater\n")]
    [InlineData("boot-1\n9.00:00:00\n2001-01-01T00:00:00.0000000Z\n")]
    public void A_record_that_makes_no_sense_is_replaced(string record)
    {
        using var phone = new TestPhone();
        phone.WriteFile("trusted-clock", record);
        Assert.Equal(Noon, NowInANewRun(phone));
        phone.MoveSystemClock(TimeSpan.FromDays(1));
        // The first run must have written a usable record in place of the bad one, or this run
        // would follow the system clock into the next day.
        Assert.Equal(Noon, NowInANewRun(phone));
    }

    static DateTime NowInANewRun(TestPhone phone) =>
        phone.Read(static launch => launch.EngineOnly(), static _ => TrustedClock.Now);
}
