/*
 * Pays gold and experience for time passed, at the current chapter's rates. Gathered covers the
 * minutes since EarningSince, and Quick a fixed number of hours bought with gems or an
 * advertisement. Both are worked out in Over, so Preview and Collect agree.
 */
namespace Caromancer.Server;

/// <summary>Gold and experience that gather by the minute, at the rate of the newest chapter.</summary>
sealed class Earnings(Player player) : Rules(player)
{
    const int Sixty = 60;
    const int AdsADay = 1;

    public Tally BoughtToday => Tally(Period.Day, "quick collection");

    public Reward[] Quick => Over(Tables.Number(DictRow.QuickCollectionHours) * Sixty);

    /// <summary>
    /// A clock set back counts as 0 seconds, and a long absence is capped at the most offline
    /// hours.
    /// </summary>
    long SecondsAway =>
        Math.Clamp(Now.Seconds - Account.EarningSince, 0, Tables.Number(DictRow.MostOfflineHours) * Sixty * Sixty);

    Reward[] Gathered => Over((int)(SecondsAway / Sixty));

    [Answers("showEarning")]
    public ShowEarning_RecvData Preview(GetEarning_SendData request) =>
        new() { items = [.. (request.fast ? Quick : Gathered).Select(reward => reward.ToWire())] };

    [Answers("getEarning")]
    public GetEarning_RecvData Collect(GetEarning_SendData request)
    {
        RequireFeature(FeatureId.OfflineEarnings);
        if (request.fast)
        {
            PayForQuick(request);
            Bag.Give(Quick);
        }
        else
        {
            // Given before EarningSince moves, because Gathered is worked out from it on each
            // read.
            Bag.Give(Gathered);
            // Keeps the unpaid part of a minute: after 125 seconds, 2 minutes are paid and 5
            // seconds carry over.
            Account.EarningSince = Now.Seconds - SecondsAway % Sixty;
        }
        return Bag.Report(
            new GetEarning_RecvData
            {
                level = Account.Level,
                fastEarningCount = BoughtToday.Count,
                lastEarningTime = (int)Account.EarningSince,
            }
        );
    }

    void PayForQuick(GetEarning_SendData request)
    {
        if (request.ad)
        {
            Tally(Period.Day, "quick collection ad").Use(AdsADay);
            Bag.PayForAd(request.useAdVolume);
            return;
        }
        var prices = Tables.Constants(DictRow.QuickCollectionPrices);
        // Counted first, so the day's first purchase costs prices[0]; the limit keeps the index
        // inside the list.
        BoughtToday.Use(prices.Length);
        Bag.Take(GoodsId.Gem, prices[BoughtToday.Count - 1]);
    }

    Reward[] Over(int minutes)
    {
        // With 20 percent extra, a rate of 3 over 50 minutes gives 120 * 3 * 50 / 100 = 180.
        // Dividing last avoids losing fractions early.
        var percent = 100L + Player.Pass.ExtraEarningsPercent;
        return
        [
            .. Tables
                .Row<ChapterConfig>(Account.ChapterId)
                .earningsAwards1.Zip(
                    [GoodsId.Gold, GoodsId.EXP],
                    (rate, goods) => new Reward((int)goods, (int)(percent * rate * minutes / 100))
                )
                .Where(reward => reward.Count > 0),
        ];
    }
}
