namespace QRVSDK;

/// <summary>Loop timers that measure play time: real seconds, without those spent watching a video.</summary>
public sealed class TimeModule : Component
{
    static TimeModule? instance;

    readonly OrderedDictionary<int, LoopTimerData> loopTimers = [];
    readonly List<LoopTimerData> stepping = [];
    int timeId;

    sealed class LoopTimerData(int step, Action<int> onStep)
    {
        public bool IsPause { get; set; }
        public bool IsRemoved { get; set; }
        public float SinceStep { get; private set; }
        public float TotalTime { get; private set; }

        public void Advance()
        {
            if (IsPause || IsLookVideo)
                return;

            SinceStep += Time.RealDelta;
            TotalTime += Time.Delta;
            if (SinceStep >= step)
                Fire(step);
        }

        public void Fire(int seconds)
        {
            SinceStep = 0;
            if (!IsRemoved)
                onStep(seconds);
        }
    }

    public static bool IsLookVideo { get; internal set; }

    public static TimeModule Instance =>
        instance ??= new SceneObject(nameof(TimeModule)).KeepAcrossScenes().Add<TimeModule>();

    /// <summary>Calls back with the seconds counted: at every full step, and with what there is when focus is lost.</summary>
    /// <returns>The timer's id.</returns>
    public int AddLoopTimer(int loopStepTime, Action<int> onStep)
    {
        loopTimers.Add(++timeId, new LoopTimerData(loopStepTime, onStep));
        return timeId;
    }

    public void PauseLoopTimer(int id) => Find(id, "PauseLoopTimer")?.IsPause = true;

    public void PlayLoopTimer(int id) => Find(id, "PlayLoopTimer错误")?.IsPause = false;

    /// <summary>Whole seconds since the timer was added.</summary>
    public int GetLoopTimerValue(int id) => (int)(Find(id, "GetLoopTimerValue")?.TotalTime ?? 0);

    /// <param name="onRemoved">Gets the whole seconds since the last step.</param>
    public void RemoveLoopTimer(int id, Action<int>? onRemoved = null)
    {
        if (!loopTimers.Remove(id, out var timer))
        {
            Log.Warning($"RemoveLoopTimer，未找到对应ID[{id}]的数据类");
            return;
        }
        timer.IsRemoved = true;
        onRemoved?.Invoke((int)timer.SinceStep);
    }

    protected override void OnFrame() => ForEachTimer(static timer => timer.Advance());

    protected override void OnFocus(bool focused)
    {
        if (!focused && !IsLookVideo)
            ForEachTimer(static timer => timer.Fire((int)timer.SinceStep));
    }

    // Over a copy, since a callback may add and remove timers.
    void ForEachTimer(Action<LoopTimerData> step)
    {
        stepping.Clear();
        foreach (var (_, timer) in loopTimers)
            stepping.Add(timer);
        stepping.ForEach(step);
    }

    LoopTimerData? Find(int id, string operation)
    {
        if (!loopTimers.TryGetValue(id, out var timer))
            Log.Error($"{operation}，未找到对应ID[{id}]的数据类");
        return timer;
    }
}
