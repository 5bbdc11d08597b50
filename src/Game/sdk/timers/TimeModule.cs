namespace QRVSDK;

/// <summary>The bridge's own timers, advanced once a frame. All kinds draw their ids from one counter.</summary>
public sealed partial class TimeModule : Component
{
    static TimeModule? instance;

    readonly OrderedDictionary<int, LoopTimerData> loopTimers = [];
    readonly List<LoopTimerData> stepping = [];
    int timeId;

    /// <summary>While a video plays, real-time loop timers stand still and a loss of focus is no pause.</summary>
    public static bool IsLookVideo { get; internal set; }

    public static TimeModule Instance =>
        instance ??= new SceneObject(nameof(TimeModule)).KeepAcrossScenes().Add<TimeModule>();

    /// <summary>Calls back with the seconds counted, at every full step.</summary>
    /// <param name="useGamePause">Also calls back, with what there is, when focus is lost.</param>
    /// <returns>The timer's id.</returns>
    public int AddLoopTimer(int loopSteepTime, Action<int> onStep, bool useGamePause = false, bool useTimeScale = false)
    {
        loopTimers.Add(++timeId, new(loopSteepTime, onStep, useGamePause, useTimeScale));
        return timeId;
    }

    public void PauseLoopTimer(int id) => Find(id, "PauseLoopTimer")?.IsPause = true;

    public void PlayLoopTimer(int id) => Find(id, "PlayLoopTimer错误")?.IsPause = false;

    public void ResetLoopTimer(int id) => Find(id, "ResetLoopTimer")?.ResetTimer();

    /// <summary>Whole seconds since the timer was added or reset.</summary>
    public int GetLoopTimerValue(int id) => (int)(Find(id, "GetLoopTimerValue")?.TotalTime ?? 0);

    /// <param name="onRemoved">Gets the whole seconds since the last step.</param>
    public void RemoveLoopTimer(int id, Action<int>? onRemoved = null)
    {
        if (!loopTimers.Remove(id, out var timer))
        {
            Log.Warning($"RemoveLoopTimer，未找到对应ID[{id}]的数据类");
            return;
        }
        timer.Destroy();
        onRemoved?.Invoke((int)timer.Timer);
    }

    public void GamePause(bool isGamePause)
    {
        if (isGamePause)
            ForEachLoopTimer(static timer => timer.GamePause());
    }

    public void ClearTimer()
    {
        ForEachLoopTimer(static timer => timer.Destroy());
        loopTimers.Clear();
        frameTimers.Clear();
        ClearWallClock();
        timeId = 0;
    }

    protected override void OnFrame()
    {
        RunWallClock();
        ForEachLoopTimer(static timer => timer.AddTimes(Time.Delta, Time.RealDelta));
        ForEachLoopTimer(static timer => timer.Check());
        RunFrameTimers();
    }

    protected override void OnFocus(bool focused)
    {
        Log.Info($"Focus: {focused}");
        if (!IsLookVideo)
            GamePause(!focused);
    }

    protected override void OnDestroy() => ClearTimer();

    // Over a copy, since a callback may add and remove timers.
    void ForEachLoopTimer(Action<LoopTimerData> step)
    {
        stepping.Clear();
        foreach (var (_, timer) in loopTimers)
            stepping.Add(timer);
        for (var i = 0; i < stepping.Count; i++)
            step(stepping[i]);
    }

    LoopTimerData? Find(int id, string operation)
    {
        if (!loopTimers.TryGetValue(id, out var timer))
            Log.Error($"{operation}，未找到对应ID[{id}]的数据类");
        return timer;
    }
}
