namespace Caromancer.Engine;

/// <summary>One playing of an animation on a rig. Once it is replaced or stopped, it fires nothing more.</summary>
public sealed class Playback(Animation animation, bool loop)
{
    int nextEvent;

    public Animation Animation => animation;
    public bool Loop => loop;

    /// <summary>Seconds into the animation.</summary>
    public float Time { get; internal set; }

    /// <summary>It doesn't loop and has reached its end, where it holds its pose.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Called with the name of each event that is crossed, in time order and before completion.</summary>
    public Action<string>? OnEvent { get; set; }

    /// <summary>Called at the end; for a loop, at the end of each round.</summary>
    public Action? OnComplete { get; set; }

    /// <summary>Fires the next event or completion that <see cref="Time"/> has reached; false when none is due.</summary>
    internal bool FireNext()
    {
        if (nextEvent < animation.Events.Count && animation.Events[nextEvent].Time <= Time)
        {
            Log.Guard(OnEvent, animation.Events[nextEvent++].Name);
            return true;
        }
        if (IsComplete || Time < animation.Duration)
            return false;
        if (loop)
            (Time, nextEvent) = (Time - animation.Duration, 0);
        else
            (Time, IsComplete) = (animation.Duration, true);
        Log.Guard(OnComplete);
        return true;
    }
}
