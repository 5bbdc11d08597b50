/*
 * Runs deadlines and repeating handlers against a clock made of the device's local time, an epoch
 * and an offset that SetServerTime adjusts. A deadline is an absolute clock time kept under its id
 * in two dictionaries, while its optional tick handler sits in a PeriodicHandlers under the same
 * id. RunWallClock, called once a frame, completes what is due and then runs the periodic handlers
 * on the same clock reading.
 */
namespace QRVSDK;

public delegate void CompleteHandler(int id);

// Deadlines and periodic handlers on the device's local clock, which is read in milliseconds since an epoch.
public sealed partial class TimeModule
{
    /// <summary>The id given for a timer that has no handler, and so was not started.</summary>
    public const int NoTimer = -1;

    /// <summary>
    /// A long, so that int seconds multiply without overflow: 1,700,000,000 times 1000 does not fit
    /// an int.
    /// </summary>
    const long Second = TimeSpan.MillisecondsPerSecond;

    /// <summary>
    /// Among deadlines due in one frame, the order of adding decides which goes first, not which
    /// fell due earlier.
    /// </summary>
    readonly OrderedDictionary<int, double> completeTimes = [];
    readonly Dictionary<int, CompleteHandler> completeHandles = [];
    readonly PeriodicHandlers everySecondHandles = new(Second);
    readonly PeriodicHandlers everyMillisecondHandles = new(1);
    readonly PeriodicHandlers everyMinuteHandles = new(TimeSpan.MillisecondsPerMinute);
    /// <summary>
    /// The Unix epoch as a clock at UTC+8 shows it; with local time of that zone the difference is
    /// Unix time.
    /// </summary>
    DateTime startTime = new(1970, 1, 1, 8, 0, 0);
    double timeDifference;

    /// <summary>
    /// Built on first use, because a field initializer cannot refer to other instance fields.
    /// </summary>
    PeriodicHandlers[] Periodic => field ??= [everySecondHandles, everyMillisecondHandles, everyMinuteHandles];

    public void SetStartTime(int year, int month, int day) => startTime = new(year, month, day);

    /// <summary>Makes the clock read that many seconds now.</summary>
    public void SetServerTime(double seconds)
    {
        var jump = seconds * Second - GetNowTime();
        timeDifference += jump;
        // The jump is not time that has passed, and after one backwards the handlers must not fall silent.
        foreach (var handlers in Periodic)
            handlers.LastTime += jump;
    }

    /// <summary>The clock, in milliseconds.</summary>
    public double GetNowTime() => (Device.LocalNow - startTime).TotalMilliseconds + timeDifference;

    /// <summary>Whole seconds since the epoch by the device alone.</summary>
    public long GetNowTimeLong() => SecondsTo(Device.LocalNow);

    public int GetNowTimeInt() => (int)GetNowTimeLong();

    /// <summary>In milliseconds.</summary>
    public double RealtimeSinceStartup() => (double)Time.RealNow * Second;

    /// <summary>Seconds from the epoch to the next midnight.</summary>
    public long GetToDayZeroTime() => SecondsTo(Device.LocalNow.Date.AddDays(1));

    /// <summary>Seconds from the epoch to the midnight after the next.</summary>
    public long GetNextDayTwoTime() => SecondsTo(Device.LocalNow.Date.AddDays(2));

    /// <summary>
    /// The seconds are a moment on the clock, not a span as in SetCountDown; a moment already past
    /// completes at the next run.
    /// </summary>
    public int SetDeadLine(int seconds, CompleteHandler? cHandle, EveryHandle? eHandle = null) =>
        SetDeadLineMs(seconds * Second, cHandle, eHandle);

    public int SetDeadLineStr(string seconds, CompleteHandler? cHandle, EveryHandle? eHandle = null) =>
        SetDeadLineMs(double.Parse(seconds) * Second, cHandle, eHandle);

    public int SetDeadLineMs(double deadline, CompleteHandler? cHandle, EveryHandle? eHandle = null) =>
        AddDeadline(deadline, cHandle, everySecondHandles, eHandle);

    public int SetCountDown(int seconds, CompleteHandler? cHandle, EveryHandle? eHandle = null) =>
        SetDeadLineMs(GetNowTime() + seconds * Second, cHandle, eHandle);

    public int SetCountDownByMillisecond(int milliseconds, CompleteHandler? cHandle, EveryHandle? eHandle = null) =>
        AddDeadline(GetNowTime() + milliseconds, cHandle, everyMillisecondHandles, eHandle);

    public int SetEverySecond(EveryHandle? eHandle, int period = 1) => AddEvery(everySecondHandles, eHandle, period);

    public int SetEveryMilliSecond(EveryHandle? eHandle, int period = 1) =>
        AddEvery(everyMillisecondHandles, eHandle, period);

    public int SetEveryMinute(EveryHandle? eHandle, int period = 1) => AddEvery(everyMinuteHandles, eHandle, period);

    public void RemoveTime(int id)
    {
        completeTimes.Remove(id);
        completeHandles.Remove(id);
        foreach (var handlers in Periodic)
            handlers.Remove(id);
    }

    protected override void OnCreate() => Array.ForEach(Periodic, handlers => handlers.LastTime = GetNowTime());

    int AddDeadline(double deadline, CompleteHandler? onComplete, PeriodicHandlers unit, EveryHandle? onUnit)
    {
        // Without a completion handler nothing is registered, not even onUnit.
        if (onComplete is null)
            return NoTimer;

        // The tick handler's id serves the deadline too, so that one RemoveTime ends both.
        var id = onUnit is null ? ++timeId : AddEvery(unit, onUnit, 1);
        (completeTimes[id], completeHandles[id]) = (deadline, onComplete);
        return id;
    }

    int AddEvery(PeriodicHandlers unit, EveryHandle? handle, int period)
    {
        if (handle is null)
            return NoTimer;

        unit.Add(++timeId, handle, period);
        return timeId;
    }

    void RunWallClock()
    {
        var clock = GetNowTime();
        if (completeTimes.Count > 0)
            CompleteDue(clock);
        foreach (var handlers in Periodic)
            handlers.Run(clock, completeTimes);
    }

    void CompleteDue(double clock)
    {
        // Copied, because RemoveTime and the handlers change the dictionary during the loop.
        foreach (var (id, _) in completeTimes.Where(deadline => deadline.Value <= clock).ToArray())
        {
            // Null when an earlier handler of this batch has removed the id; nothing is called
            // then.
            var onComplete = completeHandles.GetValueOrDefault(id);
            // Removed first, so a handler that throws is not called again next frame, and its
            // ticks end before this frame's periodic run.
            RemoveTime(id);
            onComplete?.Invoke(id);
        }
    }

    void ClearWallClock()
    {
        // ClearTimer restarts the ids at 1 after this, so an entry left here would clash with a
        // new timer's id. The clock's epoch and offset stay as they are.
        completeTimes.Clear();
        completeHandles.Clear();
        Array.ForEach(Periodic, handlers => handlers.Clear());
    }

    long SecondsTo(DateTime moment) => (long)(moment - startTime).TotalSeconds;
}
