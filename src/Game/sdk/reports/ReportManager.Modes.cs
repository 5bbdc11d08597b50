namespace QRVSDK;

// The start and the play time of the game as a whole, and of each of its modes.
public sealed partial class ReportManager
{
    int? modeTimer;

    /// <summary>Reports the game's start, and from then on its play time.</summary>
    public void StartMineGame()
    {
        OnEvenToOnlyOnce(ReportDefine.playpeople, GameName);
        NewStartMineGame();
        StartPlayTimer(ReportGamePlayTime);
    }

    public void ReportGamePlayTime(int seconds)
    {
        ReportGameTimes(ReportDefine.playtime, seconds, GameName);
        var record = GetNewReportJsonData<gaming>();
        record._duration = seconds;
        OnNewEvent(record);
    }

    /// <summary>Leaves the current mode, reporting its last seconds, and enters another or <see cref="AppSetting.NoMode"/>.</summary>
    public void StartGameModel(string name)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Error("切换模式失败，模式名称为空字符串");
            return;
        }

        StopGameModeTimer();
        AppSetting.mineGameModelName = name;
        OnEvenToOnlyOnce(ReportDefine.playpeopleGameModel + GameName, name);
        NewStartGameModel();
        Log.Info($"开始模式[{name}]");
        if (name != AppSetting.NoMode)
            modeTimer = StartPlayTimer(ReportGameModelPlayTime);
    }

    void NewStartMineGame()
    {
        CashDataUtility.ReadData();
        var cache = CashDataUtility.SDKCashData;
        var (first, every) = (GetNewReportJsonData<start_first>(), GetNewReportJsonData<start>());
        (every.game_name_last, cache.lastGameName) = (cache.lastGameName, GameName);

        if (GameName == "" || cache.GameIsplayed.Contains(""))
            Log.Warning("请检查下AppSetting.MineGameName是否在最开始设置了");
        if (GameName != "" && !cache.GameIsplayed.Contains(GameName))
            cache.GameIsplayed.Add(GameName);
        first.game_total = cache.GameIsplayed.Count;

        OnNewEventOnlyOnce(first);
        OnNewEvent(every);
        CashDataUtility.SaveData();
    }

    void NewStartGameModel()
    {
        var record = GetNewReportJsonData<mode_start>();
        record.mode_name = Mode;
        OnNewEvent(record);
    }

    void StopGameModeTimer()
    {
        if (modeTimer is not { } running)
            return;

        Log.Info($"离开模式[{Mode}]");
        TimeModule.Instance.RemoveLoopTimer(running, ReportGameModelPlayTime);
        modeTimer = null;
    }

    void ReportGameModelPlayTime(int seconds)
    {
        var record = GetNewReportJsonData<mode_gaming>();
        (record.mode_name, record._duration) = (Mode, seconds);
        OnNewEvent(record);
        ReportGameTimes(ReportDefine.playtimeGameModel + GameName, seconds, Mode);
    }
}
