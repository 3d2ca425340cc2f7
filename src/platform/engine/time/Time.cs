namespace PetShop.Engine;

/// <summary>The game's clocks, in seconds. They advance only in frames that the game runs.</summary>
public static class Time
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>The most that one frame adds to game time before scaling, so that a hitch does not skip play.</summary>
    public const float MaxDeltaTime = 1 / 3f;

    static float fixedStepDebt;

    public static float Scale { get; set; } = 1;
    public static float DeltaTime { get; private set; }

    /// <summary>The frame's real length; also kept up for the device scene while the game stands still.</summary>
    public static float UnscaledDeltaTime { get; internal set; }

    /// <summary>Game time since the start.</summary>
    public static double Elapsed { get; private set; }
    public static double UnscaledElapsed { get; private set; }
    public static long FrameCount { get; private set; }

    internal static void BeginFrame()
    {
        FrameCount++;
        DeltaTime = MathF.Min(UnscaledDeltaTime, MaxDeltaTime) * Scale;
        Elapsed += DeltaTime;
        UnscaledElapsed += UnscaledDeltaTime;
        fixedStepDebt += DeltaTime;
    }

    internal static bool TakeFixedStep()
    {
        if (fixedStepDebt < FixedDeltaTime)
            return false;
        fixedStepDebt -= FixedDeltaTime;
        return true;
    }
}
