/*
 * Adds up frame time for timers held in one list. RunFrameTimers drops the ended ones and hands
 * the others to Advance, which ends a timer or carries it into its next round and calls back.
 * Removal only marks a timer, so that indices do not shift during a pass.
 */
namespace QRVSDK;

// Timers that add up the durations of frames. One that is added during a frame's pass begins with the next.
public sealed partial class TimeModule
{
    readonly List<FrameTimer> frameTimers = [];

    sealed record FrameTimer(int Id, float Duration, bool UseTimeScale, Action? OnComplete)
    {
        public bool Loops { get; init; }
        public Action<float>? OnFrame { get; init; }
        public float Elapsed { get; set; }
        public bool IsOver { get; set; }
    }

    /// <param name="onFrame">Gets the seconds elapsed.</param>
    /// <returns>The timer's id.</returns>
    public int AddTimer(
        float duration,
        bool useTimeScale,
        Action? onComplete,
        Action<float>? onFrame = null,
        Action? onSecond = null
    )
    {
        // With onSecond, both timers share one id, so RemoveTimer ends the pair; the ticking one
        // stands first and ticks before the other completes.
        var id = onSecond is null ? ++timeId : AddEverySecondTimer(onSecond, useTimeScale);
        frameTimers.Add(new(id, duration, useTimeScale, onComplete) { OnFrame = onFrame });
        return id;
    }

    public int AddEverySecondTimer(Action onSecond, bool useTimeScale = false) => AddLooping(1, onSecond, useTimeScale);

    public int AddEveryMinuteTimer(Action onMinute, bool useTimeScale = false) =>
        AddLooping(TimeSpan.SecondsPerMinute, onMinute, useTimeScale);

    public void RemoveTimer(int id) =>
        frameTimers.FindAll(timer => timer.Id == id).ForEach(timer => timer.IsOver = true);

    int AddLooping(float period, Action onPeriod, bool useTimeScale)
    {
        frameTimers.Add(new(++timeId, period, useTimeScale, onPeriod) { Loops = true });
        return timeId;
    }

    void RunFrameTimers()
    {
        frameTimers.RemoveAll(static timer => timer.IsOver);
        // Min covers a callback that empties the list through ClearTimer in the middle of a pass.
        for (int i = 0, count = frameTimers.Count; i < Math.Min(count, frameTimers.Count); i++)
        {
            if (!frameTimers[i].IsOver)
                Advance(frameTimers[i]);
        }
    }

    void Advance(FrameTimer timer)
    {
        timer.Elapsed += timer.UseTimeScale ? Time.Delta : Time.RealDelta;
        timer.OnFrame?.Invoke(timer.Elapsed);
        if (timer.Elapsed < timer.Duration)
            return;

        // Keeps the excess for a loop: 1.2 s against a period of 1 leaves 0.2. A frame completes
        // one round at most, so 2.5 s leaves 1.5 and the next frame completes again.
        timer.Elapsed -= timer.Duration;
        if (!timer.Loops)
            RemoveTimer(timer.Id);
        timer.OnComplete?.Invoke();
    }
}
