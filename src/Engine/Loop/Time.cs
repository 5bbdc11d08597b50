namespace Caromancer.Engine;

/// <summary>The loop's clocks, in seconds. They advance only with frames, so a run can be repeated.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    // After a stall the game skips the lost time instead of racing to catch up.
    const float LongestFrame = 0.25f;

    static double now;
    static double realNow;
    static double unstepped;
    static float frameDelta;

    /// <summary>Multiplies game time; real time is not affected.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game time that this frame covers; inside a fixed step, that step's length.</summary>
    public static float Delta => InFixedStep ? FixedDelta : frameDelta;

    public static float RealDelta { get; private set; }

    /// <summary>Game time since the start.</summary>
    public static float Now => (float)now;

    /// <summary>Real time since the start.</summary>
    public static float RealNow => (float)realNow;

    public static long Frame { get; private set; }
    public static long FixedSteps { get; private set; }
    public static bool InFixedStep { get; private set; }

    /// <summary>How far the frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public static float StepFraction => (float)(unstepped / FixedDelta);

    internal static double PreciseNow => now;
    internal static double PreciseRealNow => realNow;

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        frameDelta = Math.Min(seconds, LongestFrame) * Scale;
        realNow += seconds;
        now += frameDelta;
        unstepped += frameDelta;
    }

    internal static bool NextFixedStep()
    {
        InFixedStep = unstepped >= FixedDelta;
        if (!InFixedStep)
            return false;
        unstepped -= FixedDelta;
        FixedSteps++;
        return true;
    }
}
