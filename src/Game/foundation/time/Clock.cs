namespace Tellmar;

/// <summary>One timer of <see cref="TimerService"/>, counting up or down on the fixed step.</summary>
public sealed class Clock(float time, float interval, Func<bool>? onTimer, Action? onComplete)
{
    float sinceTick;

    /// <summary>Seconds run so far, or seconds left of a count-down.</summary>
    public float time { get; set; } = time;

    public bool isPause { get; private set; }

    /// <summary>Set it to end the clock; none of its handlers runs again.</summary>
    public bool isTerminate { get; set; }

    public void Pause() => isPause = true;

    public void Resume() => isPause = false;

    public void SetInterval(float value) => interval = value;

    /// <returns>Whether the clock has ended.</returns>
    internal bool Increase()
    {
        if (isPause)
            return false;

        time += Time.FixedDelta;
        return Tick();
    }

    /// <returns>Whether the clock has ended.</returns>
    internal bool Decrease()
    {
        if (isPause)
            return false;

        time -= Time.FixedDelta;
        var endedEarly = Tick();
        if (time > 0)
            return endedEarly;

        // Ended first, so that a handler that throws is not called again at every step.
        isTerminate = true;
        onComplete?.Invoke();
        return true;
    }

    bool Tick()
    {
        sinceTick += Time.FixedDelta;
        if (sinceTick <= interval)
            return false;

        sinceTick -= interval;
        return onTimer?.Invoke() ?? false;
    }
}
