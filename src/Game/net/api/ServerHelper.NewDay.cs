/*
 * Brings the running game over to a new day without a fresh login. ApplyNewDay hands the reply to
 * the shop, tasks, activities and offers in turn, and refreshes the windows last so that they draw
 * the new data. The login-task check, energy refills and activity counters are shared with the
 * login, the latter two through DaySnapshot, the base type of both replies.
 */
namespace Caromancer.Game;

public static partial class ServerHelper
{
    public static void acrossDay() => Send<AcrossDay__RecvData>("acrossDay", new OnlyRole_SendData(), ApplyNewDay);

    static void ApplyNewDay(AcrossDay__RecvData day)
    {
        Shop.SyncWeb_GiftDaily(day.buyDayShopItems, false);
        Shop.SyncWeb_DailyShop(day.nextRefreshTime, day.dailyshop);
        Shop.SyncWeb_AdData(day.shopAdInfos);
        CarnivalService.Instance.SyncData(day.carnivalInfo);

        // The login-day counter copies this, so it comes before the tasks.
        Player.SigninCount = day.loginDays;
        TaskService.Instance.AcrossDayUpdateCarnivalTask();
        TaskService.Instance.ResetDailyTask();
        TaskService.Instance.AddTaskValue(TaskType.DailyLogin, 0, 1);
        CheckLoginTask();

        ApplyEnergyRefills(day);
        Player.UseOffLineCount = day.fastEarningCount;
        ApplyActivityCounters(day);
        getWarInfo(day.warItemP, isInGame: true);
        GiftServices.Instance.RefreshGift(day.giftList);
        // An empty list means the shop keeps its present stock; it is not cleared.
        if (day.trialShopList.Count > 0)
            Player.SyncWeb_PagodaShop(day.trialShopList);
        TimeHelper.SetNextRefreshTime(day.nextRefreshTime);
        RechargeLoginService.Instance.InitData(day.rechargeLogin);
        Offers.SyncWeb_OptionalGift(day.optionalShopItemList);
        Offers.SyncWeb_SevenDay(day.task7EndTime);
        Tower.InitData(day.trailTowerInfo);
        // New totals are set directly and the reported changes dropped, so nothing here opens the
        // award window or calls the tracking.
        foreach (var resource in day.changeResources)
            Player.ForceSetItemNum(resource.configId, resource.count, RefreshUIEffectType.N);
        Offers.SyncWeb_PayPlan(day.totalRechargeInfo);
        Player.SyncWeb_Share(day.shareItemList);
        UIServices.Instance.UpdateWindow_NewDay();
    }

    static void CheckLoginTask()
    {
        // Raises the task to at least 1 where DailyLogin is added to, so running this at both
        // login and day change does not count twice.
        TaskService.Instance.CheckTaskMaxValue(TaskType.LoginGame, 0, 1);
        TaskService.Instance.CheckLoginGameTask();
        LogHelper.LogRed($"第{Player.SigninCount}天登录！");
    }

    /// <summary>
    /// The flag picks the counter: false for refills that are bought, true for the free ones.
    /// buyEnergy follows the same convention.
    /// </summary>
    static void ApplyEnergyRefills(DaySnapshot day)
    {
        Shop.SyncWeb_BuyEnergy(false, day.remaintEnergyBuyCount);
        Shop.SyncWeb_BuyEnergy(true, day.remaintEnergyFreeCount);
    }

    static void ApplyActivityCounters(DaySnapshot day)
    {
        Player.SyncWeb_ActivityMeg(day.activityCount);
        Player.SyncWeb_ChallengeMeg(day.chllengeDayil);
        Player.SycnWed_Rank(day.rankAward.levelId, day.rankAward.awardState, day.rankAward.rankSeason);
    }
}
