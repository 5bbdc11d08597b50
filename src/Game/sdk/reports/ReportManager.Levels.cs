namespace QRVSDK;

// The reports of one battle, from its start to its end, each stamped with the time played so far.
public sealed partial class ReportManager
{
    // Modes named so are also counted level by level.
    const string LevelModeSuffix = "LevelModel";

    int modeLevel;
    int? levelTimer;

    public void NewReportGameStart(game_start record)
    {
        CountForGameAndMode("starttimes");
        CountForLevel("starttimes", record.mode_level);

        record.mode_name = Mode;
        modeLevel = record.mode_level;
        StopLevelTimer();
        levelTimer = TimeModule.Instance.AddLoopTimer(ReportIntervalTimes, ReportLevelTime);
        OnNewEvent(record);
    }

    public void NewReportGameProgress(game_progress record) => ReportInLevel(record, "关卡进度[GameProgress]");

    public void NewReportGameRevive(game_revive record) => ReportInLevel(record, "关卡复活[GameRevive]");

    public void NewReportGamePause(game_pause record)
    {
        ReportInLevel(record, "关卡暂停[GamePause]");
        if (levelTimer is { } timer)
            TimeModule.Instance.PauseLoopTimer(timer);
    }

    public void NewReportGameContinue(game_continue record)
    {
        ReportInLevel(record, "关卡继续[GameContinue]");
        if (levelTimer is { } timer)
            TimeModule.Instance.PlayLoopTimer(timer);
    }

    public void NewReportGameFail(game_fail record)
    {
        CountForGameAndMode("overtimes");
        ReportInLevel(record, "关卡失败[GameFail]");
        StopLevelTimer();
    }

    public void NewReportGameComplete(game_complete record)
    {
        CountForGameAndMode("overtimes");
        CountForLevel("overtimes", record.mode_level);
        ReportInLevel(record, "关卡完成[GameComplete]");
        StopLevelTimer();
    }

    /// <summary>Unlike the others, sent also when no level is running.</summary>
    public void NewReportGameQuit(game_quit record)
    {
        SendWithLevelTime(record);
        StopLevelTimer();
    }

    void ReportInLevel(LevelRecord record, string reportName)
    {
        if (levelTimer is null)
            Log.Error($"{reportName}上报不合法，请先开始关卡GameStart上报");
        else
            SendWithLevelTime(record);
    }

    void SendWithLevelTime(LevelRecord record)
    {
        record.mode_name = Mode;
        record._duration = levelTimer is { } timer ? TimeModule.Instance.GetLoopTimerValue(timer) : 0;
        OnNewEvent(record);
    }

    void ReportLevelTime(int seconds)
    {
        var record = GetNewReportJsonData<level_gaming>(clearProperties: false);
        (record.mode_name, record.mode_level, record._duration) = (Mode, modeLevel, seconds);
        OnNewEvent(record);
    }

    void StopLevelTimer()
    {
        if (levelTimer is { } timer)
            TimeModule.Instance.RemoveLoopTimer(timer);
        levelTimer = null;
    }

    static void CountForGameAndMode(string counter)
    {
        ReportEvent(counter, GameName);
        if (Mode != AppSetting.NoMode)
            ReportEvent($"{counter}_{GameName}", Mode);
    }

    static void CountForLevel(string counter, int level)
    {
        if (!Mode.EndsWith(LevelModeSuffix, StringComparison.Ordinal))
            return;
        ReportEvent($"level{counter}_{GameName}", $"{level}");
        OnEvenToOnlyOnce($"levelFirst{counter}_{GameName}", $"{level}");
    }
}
