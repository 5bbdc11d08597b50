namespace Tellmar;

/// <summary>Runs the clocks that follow the fixed step, and the one-second tick.</summary>
public sealed class TimerService : Singleton<TimerService>
{
    readonly List<Clock> increase = [];
    readonly List<Clock> decrease = [];

    public TimerService() => Increase(0, 1, RaiseOneSecond);

    public event Action? OneSecondIncrease;

    /// <summary>Starts a clock that calls <paramref name="onTimer"/> at each interval until it answers true.</summary>
    public Clock Increase(float time, float interval, Func<bool>? onTimer)
    {
        var clock = new Clock(time, interval, onTimer, null);
        increase.Add(clock);
        return clock;
    }

    /// <summary>Starts a count-down; a true answer of <paramref name="onTimer"/> ends it without completing.</summary>
    public Clock Decrease(float time, Action? onComplete, float interval = 1, Func<bool>? onTimer = null)
    {
        var clock = new Clock(time, interval, onTimer, onComplete);
        decrease.Add(clock);
        return clock;
    }

    public void FixedUpdate()
    {
        Advance(increase, static clock => clock.Increase());
        Advance(decrease, static clock => clock.Decrease());
    }

    // By index: a clock that a handler starts is reached in the same pass.
    static void Advance(List<Clock> clocks, Func<Clock, bool> step)
    {
        for (var i = 0; i < clocks.Count; i++)
        {
            if (clocks[i].isTerminate || step(clocks[i]))
                clocks.RemoveAt(i--);
        }
    }

    bool RaiseOneSecond()
    {
        OneSecondIncrease?.Invoke();
        return false;
    }
}
