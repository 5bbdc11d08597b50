namespace Caromancer.Game;

// The change of day.
public partial class GameController
{
    const string DayChangePath = "acrossDay";
    const int Monday = 1;

    /// <param name="isFirst">At the day's first login, whose snapshot already holds the new day's data.</param>
    public void RefreshDayData(bool isFirst)
    {
        Log.Info("每天更新一次的方法");
        var player = PlayerDataServices.Instance;
        player.IsNewDay.Value = 1;
        player.Clear_ADData(ShopADMaxType.OneDay);
        RestoreGameService.Instance.ClearSaveData_NewData();
        player.HaveOpen_RankGradeAward = false;
        CloseRankUI();
        if (!isFirst)
            ServerHelper.acrossDay();
    }

    /// <summary>A season ends with the week, and its screens with it.</summary>
    public void CloseRankUI()
    {
        if (TimeHelper.GetWeek() != Monday)
            return;
        UIServices.Instance.CloseWindow(UiEnum.Panel_RankGradeAward);
        UIServices.Instance.CloseWindow(UiEnum.Panel_RankRoom);
        UIServices.Instance.CloseWindow(UiEnum.Panel_RankGrade);
    }

    void UpdateDay()
    {
        bool isDue = TimeHelper.IsGetWebTime && TimeHelper.ClientNowSeconds() > TimeHelper.NextRefreshTime;
        if (!isDue || NetworkServices.Instance.ContainsSigle(DayChangePath))
            return;
        TimeHelper.AddDay();
        RefreshDayData(isFirst: false);
    }
}
