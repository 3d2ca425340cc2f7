namespace PetShop.Engine;

/// <summary>What a frame routine yields: the moment at which it wants to go on, never sooner than the next frame.</summary>
public readonly struct Wait
{
    readonly double until;
    readonly FrameRoutine? routine;

    Wait(double until, FrameRoutine? routine) => (this.until, this.routine) = (until, routine);

    public static Wait NextFrame => default;

    internal bool IsOver => routine is not { IsRunning: true } && Time.Elapsed >= until;

    /// <summary>Waits for game time.</summary>
    public static Wait Seconds(float seconds) => new(Time.Elapsed + seconds, null);

    /// <summary>Waits until another routine has finished or was stopped.</summary>
    public static implicit operator Wait(FrameRoutine routine) => new(0, routine);
}
