/*
 * Follows one level at a time and reports through two channels: plain counts by ReportEvent and
 * filled records by OnNewEvent. The shared state is levelLoopTimer: NewReportGameStart sets it,
 * the reports in between read the duration from it, and fail, complete, skip and quit clear it.
 * Apart from quit, a record sent while no timer exists is refused with an error in the log.
 */
namespace QRVSDK;

// The reports of one battle, from its start to its end, each stamped with the time played so far.
public sealed partial class ReportManager
{
    // Modes named so are also counted level by level.
    const string LevelModeSuffix = "LevelModel";

    /// <summary>
    /// Kept from the start record, because the timer's callback has no record from a caller to take
    /// the level from.
    /// </summary>
    int modeLevel;
    /// <summary>
    /// Null means that no level is running. A paused level keeps its timer, so it still counts as
    /// running.
    /// </summary>
    int? levelLoopTimer;

    bool EnterLvReport => levelLoopTimer is not null;

    /// <param name="LevelId">The level counted when no record is given.</param>
    public void NewReportGameStart(game_start? record, int LevelId)
    {
        // The plain counts come before the check below, so they are made even with new reports off
        // or without a record.
        CountForGameAndMode(ReportDefine.starttimes, ReportDefine.starttimesGameModel);
        CountForLevel(ReportDefine.levelstarttimes, ReportDefine.levelFirsstarttimes, LevelOf(record, LevelId));
        if (!isUseNewReport || record is null)
            return;

        record.mode_name = Mode;
        modeLevel = record.mode_level;
        // A level that was started but never ended still has its timer; overwriting the field
        // would lose the id needed to remove it.
        StopGameLoopTimer();
        levelLoopTimer = StartPlayTimer(NewReportGameLevelTime);
        OnNewEvent(record);
    }

    public void NewReportGameProgress(game_progress record) => ReportInLevel(record, "关卡进度[GameProgress]");

    public void NewReport_game_foreground(game_foreground record) => ReportInLevel(record, "关卡进度[foreground]");

    public void NewReport_game_background(game_background record) => ReportInLevel(record, "关卡进度[background]");

    public void NewReportGameFoul(game_foul record) => ReportInLevel(record, "关卡犯规[GameFoul]");

    public void NewReportGameRevive(game_revive record) => ReportInLevel(record, "关卡复活[GameRevive]");

    public void NewReportGamePause(game_pause record)
    {
        // The report goes out first, so its duration is read before the timer is paused.
        ReportInLevel(record, "关卡暂停[GamePause]");
        if (levelLoopTimer is { } timer)
            TimeModule.Instance.PauseLoopTimer(timer);
    }

    public void NewReportGameContinue(game_continue record)
    {
        ReportInLevel(record, "关卡继续[GameContinue]");
        if (levelLoopTimer is { } timer)
            TimeModule.Instance.PlayLoopTimer(timer);
    }

    /// <param name="LevelId">Unused: a lost level is counted only for the game and the mode.</param>
    public void NewReportGameFail(game_fail? record, int LevelId)
    {
        // A lost level and a completed one both raise the overtimes counts; only completion is
        // also counted by level.
        CountForGameAndMode(ReportDefine.overtimes, ReportDefine.overtimesGameModel);
        if (isUseNewReport && record is not null)
            EndLevel(record, "关卡失败[GameFail]");
    }

    /// <param name="LevelId">The level counted when no record is given.</param>
    public void NewReportGameComplete(game_complete? record, int LevelId)
    {
        CountForGameAndMode(ReportDefine.overtimes, ReportDefine.overtimesGameModel);
        CountForLevel(ReportDefine.levelovertimes, ReportDefine.levelFirstovertimes, LevelOf(record, LevelId));
        if (isUseNewReport && record is not null)
            EndLevel(record, "关卡完成[GameComplete]");
    }

    /// <summary>
    /// Skipping makes no plain count, and without a running level it only logs the error.
    /// </summary>
    public void NewReportGameSkip(game_skip record) => EndLevel(record, "关卡跳过[GameSkip]");

    /// <summary>Unlike the others, sent also when no level is running.</summary>
    public void NewReportGameQuit(game_quit record)
    {
        // With no timer the duration is sent as 0.
        SendWithLevelTime(record);
        StopGameLoopTimer();
    }

    void EndLevel(LevelRecord record, string reportName)
    {
        // The order matters: with the timer removed first, ReportInLevel would log an error
        // instead of sending the record.
        ReportInLevel(record, reportName);
        StopGameLoopTimer();
    }

    /// <summary>
    /// With new reports on, a record whose mode_level is 7 wins over a levelId of 3, giving 7; with
    /// them off or no record, the result is 3.
    /// </summary>
    static int LevelOf(LevelRecord? record, int levelId) =>
        isUseNewReport && record is not null ? record.mode_level : levelId;

    void ReportInLevel(LevelRecord record, string reportName)
    {
        if (EnterLvReport)
            SendWithLevelTime(record);
        else
            Log.Error($"{reportName}上报不合法，请先开始关卡GameStart上报");
    }

    void SendWithLevelTime(LevelRecord record)
    {
        (record.mode_name, record._duration) = (Mode, GetGameLevelTime());
        OnNewEvent(record);
    }

    void NewReportGameLevelTime(int seconds)
    {
        // The timer's callback: it builds its own record from the stored level and the seconds
        // passed in, so no caller takes part.
        var record = GetNewReportJsonData<level_gaming>(clearProperties: false);
        (record.mode_name, record.mode_level, record._duration) = (Mode, modeLevel, seconds);
        OnNewEvent(record);
    }

    int GetGameLevelTime() => levelLoopTimer is { } timer ? TimeModule.Instance.GetLoopTimerValue(timer) : 0;

    void StopGameLoopTimer()
    {
        if (levelLoopTimer is { } timer)
            TimeModule.Instance.RemoveLoopTimer(timer);
        // Clearing the field closes the level for later reports and makes a second stop harmless.
        levelLoopTimer = null;
    }

    void CountForGameAndMode(string gameKey, string modeKey)
    {
        // For a game "g" in mode "m", a start is counted as starttimes with label "g", then as
        // starttimes_g with label "m". Without a mode only the first is sent.
        ReportEvent(gameKey, GameName);
        if (Mode != AppSetting.NoMode)
            ReportEvent(modeKey + GameName, Mode);
    }

    void CountForLevel(string everyKey, string firstKey, int level)
    {
        // The match is case-sensitive and looks at the end only: "AbcLevelModel" is counted by
        // level, "LevelModelAbc" is not.
        if (!Mode.EndsWith(LevelModeSuffix, StringComparison.Ordinal))
            return;

        // For game "g" and level 5 the key is levelstarttimes_g and the label "5". The second call
        // uses a key of its own, so first times stay apart from the repeated count.
        ReportEvent(everyKey + GameName, $"{level}");
        OnEvenToOnlyOnce(firstKey + GameName, $"{level}");
    }
}
