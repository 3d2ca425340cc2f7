using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace PetShop.Tests;

/// <summary>The uptime of a test phone, which advances with its system clock but not when that is set.</summary>
sealed class FakeBootClock(FakeTimeProvider system) : IBootClock
{
    // In a box of the runtime's own, so that every run's copy of the phone shares it.
    readonly StrongBox<(int Count, DateTimeOffset At)> boot = new((1, system.GetUtcNow().AddHours(-1)));

    public string BootId => $"boot-{boot.Value.Count}";
    public TimeSpan Uptime => system.GetUtcNow() - boot.Value.At;

    public void MoveSystemClock(TimeSpan by)
    {
        system.AdjustTime(system.GetUtcNow() + by);
        boot.Value.At += by;
    }

    public void Reboot() => boot.Value = (boot.Value.Count + 1, system.GetUtcNow());
}
