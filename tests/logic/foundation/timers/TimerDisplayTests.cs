/*
 * Checks the texts that TimerDisplay sends to its listeners for the same time in four styles. The
 * calls switch between the int and double overloads and change the formatter settings in between,
 * so their order decides which text each one yields.
 */
using Quib;

namespace PetShop.Tests;

public sealed class TimerDisplayTests
{
    [Theory]
    [InlineData(0, "00:00", "00:00", "0m 0s", "00:00")]
    [InlineData(5.05, "00:05", "05:50", "0m 5s", "00:05")]
    [InlineData(65.4996, "01:05", "01:05:500", "1m 5s", "01:05")]
    [InlineData(3725, "01:02:05", "01:02:05", "1h 2m", "01:02")]
    [InlineData(90_000, "01:00:00", "01:00:00", "1d 1h", "1D 1H")]
    [InlineData(-5, "00:-05", "-05:00", "0m -5s", "00:-05")]
    public void Each_style_writes_a_time_its_own_way(
        double seconds,
        string whole,
        string exact,
        string initials,
        string twoUnits
    )
    {
        List<string> texts = [];
        var display = new TimerDisplay();
        display.timeReadableUpdatedEvent.Add(texts.Add);

        display.UpdateDisplay(seconds);
        display.overrideDisplayFormatter = new TimerDisplayFormatterHourMinuteInitials();
        // The int overload still gives the plain clock here, since overrideStringFormat is not set
        // yet. The double overload on the next line already uses the new formatter.
        display.UpdateDisplay((int)seconds);
        display.UpdateDisplay(seconds);
        display.overrideDisplayFormatter = new TimerDisplayFormatterTwoUnitsWithInitials();
        display.overrideStringFormat = true;
        display.UpdateDisplay((int)seconds);

        Assert.Equal([exact, whole, initials, twoUnits], texts);
    }
}
