namespace PetShop.Engine;

/// <summary>What a frame routine yields: the moment at which it wants to go on, never sooner than the next frame.</summary>
public readonly struct Wait
{
    readonly double until;
    readonly bool realTime;
    readonly FrameRoutine? routine;

    Wait(double until, bool realTime, FrameRoutine? routine) =>
        (this.until, this.realTime, this.routine) = (until, realTime, routine);

    public static Wait NextFrame => default;

    internal bool IsOver =>
        routine is not { IsRunning: true } && (realTime ? Time.UnscaledElapsed : Time.Elapsed) >= until;

    /// <summary>Waits for game time.</summary>
    public static Wait Seconds(float seconds) => new(Time.Elapsed + seconds, realTime: false, null);

    public static Wait RealSeconds(float seconds) => new(Time.UnscaledElapsed + seconds, realTime: true, null);

    /// <summary>Waits until another routine has finished or was stopped.</summary>
    public static implicit operator Wait(FrameRoutine routine) => new(0, realTime: false, routine);
}
