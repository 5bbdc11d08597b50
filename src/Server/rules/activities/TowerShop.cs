/*
 * Sells tower goods against counters of what was bought. Describe, Buy and Restock reach an item's
 * counter through Sales, which picks its period from limitedType: once-only goods are counted for
 * ever, the rest by week. Buy uses up stock, takes the price and gives the award, in that order.
 */
namespace Caromancer.Server;

/// <summary>The tower's shop. Its stock comes back each week or for gems, but for what is sold only once.</summary>
sealed class TowerShop(Player player) : Rules(player)
{
    const int SoldOnce = 2;

    public List<PagodaShopMeg> Describe() =>
        [
            .. Tables
                .All<TrialShopConfig>()
                .Select(row => new PagodaShopMeg
                {
                    trialShopItemId = row.Id,
                    buyCount = Sales(row).Left(row.limitedNum),
                }),
        ];

    [Answers("buyTrialShop")]
    public BuyTrialShop_RecvData Buy(BuyTrialShop_SenData request)
    {
        Player.Activities.RequireUnlocked(ActivityType.Pagoda);
        var row = Tables.Row<TrialShopConfig>(request.trialShopItemId);
        Require(request.trialShopCount > 0, Code.Malformed);
        Require(Account.Tower.BestFloor >= row.Unlock, Code.Locked);
        Sales(row).Use(row.limitedNum, request.trialShopCount);
        Bag.Pay(row.Price, '_', request.trialShopCount);
        // The award is repeated for each item bought, so 3 of an item give its AwardId three
        // times.
        Bag.GiveAwards(Enumerable.Repeat(row.AwardId, request.trialShopCount));
        return Bag.Report(
            new BuyTrialShop_RecvData { trialShopItemId = row.Id, buyCount = Sales(row).Left(row.limitedNum) }
        );
    }

    [Answers("handleRefresh")]
    public HandleRefresh_RecvData Restock()
    {
        Player.Activities.RequireUnlocked(ActivityType.Pagoda);
        Bag.Take(GoodsId.Gem, Tables.Number(DictRow.TowerShopRefreshPrice));
        // Once-only goods are skipped, or gems would put them on sale again. Describe must run
        // after the clearing for the reply to show the new stock.
        foreach (var row in Tables.All<TrialShopConfig>().Where(row => row.limitedType != SoldOnce))
            Sales(row).Clear();
        return Bag.Report(new HandleRefresh_RecvData { trialShopList = Describe() });
    }

    Tally Sales(TrialShopConfig row) =>
        Tally(row.limitedType == SoldOnce ? Period.Ever : Period.Week, $"tower shop {row.Id}");
}
