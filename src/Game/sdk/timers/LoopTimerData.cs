namespace QRVSDK;

/// <summary>One timer that calls back with the seconds counted, each time a step is full.</summary>
sealed class LoopTimerData(int loopSteepTime, Action<int> onStep, bool useGamePause, bool useTimeScale)
{
    Action<int>? completeActive = onStep;

    public bool IsPause { get; set; }

    /// <summary>Seconds since it last called back.</summary>
    public float Timer { get; private set; }

    /// <summary>Seconds of game time since it was made or reset.</summary>
    public float TotalTime { get; private set; }

    public void AddTimes(float elapseSeconds, float realElapseSeconds)
    {
        if (IsPause || (!useTimeScale && TimeModule.IsLookVideo))
            return;

        Timer += useTimeScale ? elapseSeconds : realElapseSeconds;
        TotalTime += elapseSeconds;
    }

    public void Check()
    {
        if (Timer >= loopSteepTime)
            Fire(loopSteepTime);
    }

    public void GamePause()
    {
        if (useGamePause)
            Fire((int)Timer);
    }

    public void ResetTimer() => (Timer, TotalTime) = (0, 0);

    public void Destroy() => completeActive = null;

    void Fire(int seconds)
    {
        Timer = 0;
        completeActive?.Invoke(seconds);
    }
}
