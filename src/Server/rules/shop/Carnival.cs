/*
 * Works out from the calendar which carnival is on and sells its trades and gifts. FollowCalendar
 * stores the run in Account.Carnival, and when that changes it clears the carnival tallies and
 * restarts the carnival tasks. Running, After and the sales limits all depend on that stored run,
 * so it has to be brought up to date before they are used. Trade takes goods for a number of
 * exchanges at once, while BuyGift redeems a cash order.
 */
namespace Caromancer.Server;

/// <summary>Carnivals recur for ever, each on its own cycle; one's tasks, trades and gifts start afresh every time.</summary>
sealed class Carnival(Player player) : Rules(player)
{
    public CarnivalConfig? Running => Account.Carnival is { } run ? Tables.Find<CarnivalConfig>(run.Id) : null;

    public void FollowCalendar()
    {
        // Where two carnivals overlap, the one that comes first in the table is chosen.
        var today = Tables.All<CarnivalConfig>().Select(RunOfToday).FirstOrDefault(run => run is not null);
        // A run is an id with its first day, so the next cycle of the same carnival differs and
        // starts afresh. The end of a run is a change too, from a run to null.
        if (today == Account.Carnival)
            return;
        Account.Carnival = today;
        Account.Tallies.Remove(Period.Carnival);
        Player.Tasks.Restart(TaskGroup.Carnival);
    }

    /// <summary>
    /// With no run, or with the feature still locked, the reply is an empty object; that test also
    /// keeps After from being called without a run.
    /// </summary>
    public CarnivalLoginData Describe() =>
        Running is not { } carnival || !Player.Features.IsOpen(FeatureId.Carnival)
            ? new()
            : new()
            {
                carnivalId = carnival.Id,
                carnivalStartTime = After(0),
                carnivalTaskEndTime = After(carnival.TaskContinueTime),
                carnivalGiftEndTime = After(carnival.CshopContinueTime),
                carnivalShopEndTime = After(carnival.ExchangeTime),
                carnivalShopItems = Stock(carnival),
                carnivalGiftItems =
                [
                    .. carnival
                        .PopGiftId.Select(Tables.Row<PopGiftConfig>)
                        .Select(gift => new CarnivalShopData
                        {
                            configId = gift.Id,
                            leftCount = Sales(gift).Left(gift.PayTime),
                        }),
                ],
            };

    [Answers("exchangeCarnivalShop")]
    public RechargeItem_RecvData Trade(RechargeItem_SendData request)
    {
        RequireFeature(FeatureId.Carnival);
        var carnival = Running;
        Require(request.count > 0, Code.Malformed);
        // The null test comes first because After reads the stored run, which exists whenever
        // Running is not null.
        Require(
            carnival is not null && carnival.Id == request.carnivalId && Now.Seconds < After(carnival.ExchangeTime),
            Code.Closed
        );
        Require(carnival.CarnivalShopId.Contains(request.configId), Code.NotFound);

        var trade = Tables.Row<CarnivalShopConfig>(request.configId);
        // The limit and the price both scale with the count: three exchanges use up three of
        // limitedNum, pay three times the price and give the award three times.
        Sales(trade).Use(trade.limitedNum, request.count);
        Bag.Pay(trade.Price, ':', request.count);
        Bag.GiveAwards(Enumerable.Repeat(trade.AwardId, request.count));
        return Bag.Report(new RechargeItem_RecvData { shopItems = Stock(carnival) });
    }

    [Answers("buyCarnivalGift")]
    public GiftItem_RecvData BuyGift(GiftItem_SendData request)
    {
        var gift = Tables.Row<PopGiftConfig>(request.popGiftId);
        var isOffered = Running?.PopGiftId.Contains(gift.Id) == true;
        // A gift that the current carnival does not offer is passed on with a limit of 0, so the
        // order still goes through Redeem, whose answer decides whether the award is given.
        if (Player.Orders.Redeem(request.buyToken, gift.PayID, Sales(gift), isOffered ? gift.PayTime : 0))
            Bag.GiveAwards(gift.AwardId);
        return Bag.Report(new GiftItem_RecvData { popGiftId = gift.Id, leftCount = Sales(gift).Left(gift.PayTime) });
    }

    CarnivalRun? RunOfToday(CarnivalConfig carnival)
    {
        var sinceFirst = Account.Day - DateOnly.FromDateTime(DateTime.Parse(carnival.StarTime)).DayNumber;
        // The remainder of a negative number is negative in C#, so the cycle is added and the
        // remainder taken again. With a cycle of 28, day 30 gives 2 and day -1 gives 27.
        var dayOfCycle = (sinceFirst % carnival.CycleTime + carnival.CycleTime) % carnival.CycleTime;
        // Today less the day of the cycle is the same date throughout a run, so the stored run
        // stays equal from day to day. ExchangeTime sets the run's length: with 14, days 0 to 13
        // belong to it.
        return dayOfCycle < carnival.ExchangeTime ? new(carnival.Id, Account.Day - dayOfCycle) : null;
    }

    /// <summary>
    /// Day 0 is the start of the run's first day. Callers must know that a run is stored.
    /// </summary>
    long After(int days) => Now.StartOf(Account.Carnival!.FirstDay + days);

    CarnivalShopData[] Stock(CarnivalConfig carnival) =>
        [
            .. carnival
                .CarnivalShopId.Select(Tables.Row<CarnivalShopConfig>)
                .Select(trade => new CarnivalShopData
                {
                    configId = trade.Id,
                    leftCount = Sales(trade).Left(trade.limitedNum),
                }),
        ];

    Tally Sales(CarnivalShopConfig trade) => Tally(Period.Carnival, $"trade {trade.Id}");

    Tally Sales(PopGiftConfig gift) => Tally(Period.Carnival, $"gift {gift.Id}");
}
