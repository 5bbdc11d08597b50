/*
 * Moves an account from its last day to the present one and describes the result to the client.
 * Turn does the work: it closes the old week and month if they have passed, then stamps the new
 * day and restarts what is daily. Describe gathers the state of the other rules into any reply
 * built on DaySnapshot, so it should follow Turn.
 */
namespace Caromancer.Server;

/// <summary>The daily reset. Only a login or "acrossDay" brings it, so the game always hears of it.</summary>
sealed class Days(Player player) : Rules(player)
{
    [Answers("acrossDay")]
    public AcrossDay__RecvData Cross()
    {
        // The answer is ignored, so the client gets a full description even if no new day began.
        Turn();
        return Describe(
            new AcrossDay__RecvData { changeResources = Bag.Report(new ResourceChanges()).changeResources }
        );
    }

    /// <summary>Begins the present day, unless it has begun already or the clock was set back.</summary>
    public bool Turn()
    {
        // Account.Day is overwritten below, while the week and month checks need the old day.
        var lastDay = Account.Day;
        if (Now.Day <= lastDay)
            return false;
        if (Moment.WeekOf(Now.Day) != Moment.WeekOf(lastDay))
            EndWeek();
        // Compares with the last day's month, so an absence from 20 March to 2 May ends one month,
        // not two.
        if (Now.Day >= Moment.FirstOfNextMonth(lastDay))
            EndMonth();

        // Set before the restarts below, so that whatever they read of the day or its tallies is
        // already new.
        Account.Day = Now.Day;
        Account.LoginDays++;
        Account.Tallies.Remove(Period.Day);
        Player.Tasks.Restart(TaskGroup.Daily);
        Player.Shop.Restock();
        Player.Challenge.Draw();
        Player.Tower.TopUpTorches();
        Player.Carnival.FollowCalendar();
        return true;
    }

    public T Describe<T>(T day)
        where T : DaySnapshot
    {
        day.nextRefreshTime = EndOfDay;
        day.loginDays = Account.LoginDays;
        day.buyDayShopItems = Player.Shop.Bought(ShopModelType.GiftDaily);
        day.dailyshop = Player.Shop.DailyOffers();
        day.shopAdInfos = Player.Shop.AdViews();
        day.remaintEnergyBuyCount = Player.Energy.RefillsLeft(isBought: true);
        day.remaintEnergyFreeCount = Player.Energy.RefillsLeft(isBought: false);
        day.fastEarningCount = Player.Earnings.BoughtToday.Count;
        day.shareItemList = Player.Shares.Describe();
        day.task7EndTime = Player.Tasks.SevenDayEnd;
        day.activityCount = Player.Activities.Describe();
        day.chllengeDayil = Player.Challenge.Describe();
        day.rankAward = Player.Ranking.Describe();
        day.trailTowerInfo = Player.Tower.Describe();
        day.trialShopList = Player.TowerShop.Describe();
        day.giftList = Player.Gifts.DescribePacks();
        day.optionalShopItemList = Player.Gifts.DescribeOptional();
        day.carnivalInfo = Player.Carnival.Describe();
        day.warItemP = Player.Pass.Describe();
        day.rechargeLogin = Player.PayRewards.DescribeTiers();
        day.totalRechargeInfo = Player.PayRewards.DescribePlan();
        return day;
    }

    void EndWeek()
    {
        // Ranking and tower are closed while the week's tallies still exist.
        Player.Ranking.Settle();
        Player.Tower.EndRun();
        Account.Tallies.Remove(Period.Week);
    }

    void EndMonth()
    {
        // What was recovered under the pass's higher cap is kept.
        Player.Energy.Recover();
        // A new state drops level, experience, claims and the purchase together.
        Account.Pass = new();
        Account.Payments.ThisMonth = default;
        Account.Tallies.Remove(Period.Month);
    }
}
