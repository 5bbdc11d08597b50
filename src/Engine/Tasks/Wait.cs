namespace Caromancer.Engine;

/// <summary>The points of the frame at which tasks go on.</summary>
internal enum Phase
{
    FixedStep,
    Frame,
    EndOfFrame,
}

/// <summary>What a task yields to pause. It may also yield null (a frame), a <see cref="Routine"/>, or nested steps.</summary>
public sealed class Wait
{
    Wait(Phase phase) => Phase = phase;

    public static Wait NextFrame { get; } = new(Phase.Frame);
    public static Wait EndOfFrame { get; } = new(Phase.EndOfFrame);
    public static Wait FixedStep { get; } = new(Phase.FixedStep);

    internal Phase Phase { get; }
    internal float Duration { get; private init; }
    internal bool IsReal { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new(Phase.Frame) { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new(Phase.Frame) { Duration = seconds, IsReal = true };

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Phase.Frame) { Condition = condition };
}
