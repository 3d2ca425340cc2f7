using System.Runtime.InteropServices;
using PetShop.Device;

namespace PetShop.Desktop;

/// <summary>The uptime of the real machine, which also tells when that has slept with the game in front.</summary>
sealed class MachineClock : IBootClock
{
    const string LinuxBootIdFile = "/proc/sys/kernel/random/boot_id";
    const int LinuxBootTimeClock = 7;
    const int MacMonotonicClock = 6;

    static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(10);

    TimeSpan? lastAwake;
    TimeSpan? heldAt;

    public string? BootId { get; } = File.Exists(LinuxBootIdFile) ? File.ReadAllText(LinuxBootIdFile).Trim() : null;

    public TimeSpan Uptime => heldAt ?? Read();

    /// <summary>
    /// Call it once a frame. Nothing announces a sleep, so <paramref name="fallAsleep"/> runs after one, with the clock
    /// put back to the last frame before it.
    /// </summary>
    public void NoticeSleep(Action fallAsleep)
    {
        var now = Read();
        if (now - lastAwake > LongestFrame)
        {
            heldAt = lastAwake;
            fallAsleep();
            heldAt = null;
        }
        lastAwake = now;
    }

    // The runtime's own counters stand still during a sleep, except on Windows.
    static TimeSpan Read() =>
        !OperatingSystem.IsWindows()
        && ReadClock(OperatingSystem.IsLinux() ? LinuxBootTimeClock : MacMonotonicClock, out var time) == 0
            ? TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / TimeSpan.NanosecondsPerTick)
            : TimeSpan.FromMilliseconds(Environment.TickCount64);

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ReadClock(int clock, out ClockTime time);

    readonly record struct ClockTime(nint Seconds, nint Nanoseconds);
}
