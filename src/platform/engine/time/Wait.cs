namespace PetShop.Engine;

/// <summary>What a frame routine yields: how long it wants to rest, which is never less than until the next frame.</summary>
public readonly struct Wait
{
    readonly float seconds;
    readonly FrameRoutine? routine;

    Wait(float seconds, FrameRoutine? routine) => (this.seconds, this.routine) = (seconds, routine);

    public static Wait NextFrame => default;

    /// <summary>Waits for game time, counted from the yield.</summary>
    public static Wait Seconds(float seconds) => new(seconds, null);

    /// <summary>Waits until another routine has finished or was stopped.</summary>
    public static implicit operator Wait(FrameRoutine routine) => new(0, routine);

    internal bool IsOver(double since) => routine is not { IsRunning: true } && Time.Elapsed >= since + seconds;
}
