/*
 * Computes energy from a timestamp rather than a timer: Recover turns the seconds since
 * Account.EnergySince into whole points and moves the timestamp on. Update and the login run it
 * before they report the amount and NextPointAt. Buy skips the cap and gives its refill straight
 * to the bag, after a daily tally has counted it and the price or the advertisement has been paid.
 */
namespace Caromancer.Server;

/// <summary>Energy comes back with time up to a cap; gifts and refills may pass the cap.</summary>
sealed class Energy(Player player) : Rules(player)
{
    const int BoughtRefill = 1000;
    const int AdRefill = 1001;

    public long NextPointAt => Account.EnergySince + Interval;

    int Interval => Tables.Number(DictRow.SecondsPerEnergy);

    /// <summary>Adds the points that are due. It must run before the amount or the cap changes.</summary>
    public void Recover()
    {
        var held = Bag.Count(GoodsId.Energy);
        // A refill can leave more than the cap; the difference is then held at 0, so nothing is
        // added or taken away.
        var missing = Math.Max(0, Tables.Number(DictRow.EnergyCap) + Player.Pass.ExtraEnergy - held);
        var points = (int)Math.Clamp((Now.Seconds - Account.EnergySince) / Interval, 0, missing);
        if (points > 0)
            Bag.Set((int)GoodsId.Energy, held + points);
        // Below the cap the unused seconds carry over: with an interval of 600 and 1500 seconds
        // gone, two points move the start by 1200 and 300 remain. At the cap the clock restarts,
        // so time spent full earns nothing later. Min pulls a start that lies in the future back
        // to now.
        Account.EnergySince =
            points == missing ? Now.Seconds : Math.Min(Now.Seconds, Account.EnergySince + points * Interval);
    }

    public int RefillsLeft(bool isBought) => Refills(isBought).Left(Refill(isBought).BuyCount);

    [Answers("updateEnergy")]
    public updateEnergy_RecvData Update()
    {
        Recover();
        return new()
        {
            energy = Bag.Count(GoodsId.Energy),
            nextEnergySeconds = NextPointAt,
            now = Now.Seconds,
        };
    }

    [Answers("buyEnergy")]
    public BuyEnergy_RecvData Buy(BuyEnergy_SenData request)
    {
        var (refill, used) = (Refill(request.isBuy), Refills(request.isBuy));
        used.Use(refill.BuyCount);
        // The use is counted first, so the day's first purchase has Count 1 and pays Price[0].
        if (request.isBuy)
            Bag.Pay(refill.Price[used.Count - 1], ':');
        else
            Bag.PayForAd(request.useAdVolume);
        Bag.Give(GoodsId.Energy, refill.GetEnrgy);
        return Bag.Report(new BuyEnergy_RecvData { remainCount = RefillsLeft(request.isBuy) });
    }

    BuyEnergyConfig Refill(bool isBought) => Tables.Row<BuyEnergyConfig>(isBought ? BoughtRefill : AdRefill);

    Tally Refills(bool isBought) => Tally(Period.Day, $"energy {Refill(isBought).Id}");
}
