/*
 * Sells the rows of the shop table and reports what is on offer. Buy checks the count, has
 * TakePayment settle the cost and, if that returns true, has Deliver hand over the goods and open
 * the boxes. IsListed tells whether an offer is shown to this player now, and IsOnSale adds the
 * limit of one sale for certain sections. Sales and views are kept in tallies, while the day's
 * selection sits in Account.Shop.DailyOffers, which Restock replaces.
 */
namespace Caromancer.Server;

/// <summary>The main shop, whose offers are paid with goods, cash or an advertisement.</summary>
sealed class Shop(Player player) : Rules(player)
{
    const int Ten = 10;
    const int DailyGoldOffers = 3;
    const int DailyGemOffers = 2;

    public void Restock()
    {
        // One row is drawn as the day's stock; all its free offers are taken, with three of its
        // gold and two of its diamond offers picked at random.
        var stock = Random.OneOf(Tables.All<ShopDailyShopConfig>());
        Account.Shop.DailyOffers =
        [
            .. stock.freeShopItem,
            .. Random.SomeOf(stock.goldShopItems, DailyGoldOffers),
            .. Random.SomeOf(stock.diamondShopItems, DailyGemOffers),
        ];
    }

    public List<int> Bought(ShopModelType section) =>
        [.. OffersIn(section).Where(offer => Sales(offer).Count > 0).Select(offer => offer.Id)];

    public DailyshopMeg_Web[] DailyOffers() =>
        [
            .. OffersIn(ShopModelType.DailyShop)
                .Where(offer => Account.Shop.DailyOffers.Contains(offer.Id))
                .Select(offer => new DailyshopMeg_Web { configId = offer.Id, state = Sales(offer).Count > 0 }),
        ];

    public List<ShopAdData> AdViews() =>
        [.. Tables.All<ShopItemConfig>().Where(offer => offer.ADName != "").Select(DescribeAds)];

    /// <summary>The timed boxes take turns, each for its <c>ShowSecond</c>, counted from a Monday.</summary>
    public ShopModelItem_Web[] TimedBoxes()
    {
        // Boxes without a duration are left out, and an empty list returns early, because the sum
        // of the durations is the divisor below.
        List<ShopItemConfig> boxes = [.. OffersIn(ShopModelType.BoxTime).Where(box => box.ShowSecond > 0)];
        if (boxes.Count == 0)
            return [];
        // Starts as the beginning of the current round. With boxes of 100 and 200 seconds, 350
        // seconds after the Monday, the remainder by 300 is 50, so the round began 50 seconds ago.
        var end = Now.Seconds - (Now.Seconds - Now.StartOf(Moment.DaysInWeek)) % boxes.Sum(box => box.ShowSecond);
        // The test itself moves the end forward by each box's time, so when the search stops, end
        // belongs to the box found. In that example the first box is current and has 50 seconds
        // left. The remainder is below the sum, so a box is always found.
        var current = boxes.First(box => (end += box.ShowSecond) > Now.Seconds);
        return [new() { itemId = current.Id, endTime = (int)end }];
    }

    [Answers("buyShop")]
    public BuyShop_RecvData Buy(BuyShop_SendData request)
    {
        var offer = Tables.Row<ShopItemConfig>(request.shopItemId);
        var comesInTens = request.buyType == (int)BuyShopType.UseResource && offer.ExpendNumTen > 0;
        // One or ten are the possible counts, and ten needs payment in goods and a price for ten.
        // Cash and advertisement purchases are therefore single.
        Require(request.shopCount == 1 || (request.shopCount == Ten && comesInTens), Code.Malformed);
        if (TakePayment(offer, request))
            Deliver(offer, request.shopCount);

        // Read after the delivery, so the counts include the boxes just opened. An offer without a
        // box reports zeros.
        var draws = Player.Boxes.CountsOf(offer.ShopBoxID);
        return Bag.Report(
            new BuyShop_RecvData
            {
                shopItemId = offer.Id,
                boxBdCount = draws.SinceBig,
                minBdCount = draws.SinceSmall,
                adInfo = DescribeAds(offer),
            }
        );
    }

    /// <summary>
    /// The cell holds a period and a number of views. If it does not give exactly two numbers, the
    /// default stands: a daily period with no views.
    /// </summary>
    static (bool IsWeekly, int Views) AdLimit(ShopItemConfig offer) =>
        Tables.Numbers(offer.ADMaxCount, '_') is [var period, var views]
            ? (period == (int)ShopADMaxType.SevenDay, views)
            : default;

    bool TakePayment(ShopItemConfig offer, BuyShop_SendData request)
    {
        // Whether the offer is on sale is handed to Redeem instead of being required here, so
        // Redeem decides about the order. The feature check below is not reached for cash.
        if (request.buyType == (int)BuyShopType.IsPay)
            return Player.Orders.Redeem(request.buyToken, offer.PayID, IsOnSale(offer));

        RequireFeature(FeatureId.Shop);
        if (request.buyType == (int)BuyShopType.IsAD)
        {
            // Listing is enough here: an earlier sale does not block an advertisement, whose limit
            // is the tally of views.
            Require(IsListed(offer), Code.SoldOut);
            Views(offer).Use(AdLimit(offer).Views);
            Bag.PayForAd(request.useAdVolume);
            return true;
        }
        Require(request.buyType == (int)BuyShopType.UseResource && offer.ExpendID > 0, Code.NotAllowed);
        Require(IsOnSale(offer), Code.SoldOut);
        var (keys, price) =
            request.shopCount == Ten
                ? (offer.PriorityExpendNumberTen, offer.ExpendNumTen)
                : (offer.PriorityExpendNumber, offer.ExpendNumber);
        // Keys pay for the whole purchase or not at all: with nine held and ten needed, the full
        // price is taken in ExpendID and the keys stay.
        if (keys > 0 && Bag.Count(offer.PriorityExpendID) >= keys)
            Bag.Take(offer.PriorityExpendID, keys);
        else
            Bag.Take(offer.ExpendID, price);
        return true;
    }

    void Deliver(ShopItemConfig offer, int count)
    {
        // Must be asked before the sale is added, or the count would never be zero. Daily sections
        // count by the day, so there the first-purchase award returns each day.
        if (Sales(offer).Count == 0)
            Bag.GiveAwards(offer.FirstBuyAwardID);
        // Stands outside the loop, so a purchase of ten counts as one sale, although it gives the
        // award and opens the box ten times.
        Sales(offer).Add();
        for (var i = 0; i < count; i++)
        {
            Bag.GiveAwards(offer.AwardID);
            if (offer.ShopBoxID != 0)
                Player.Boxes.Open(Tables.Row<ShopBoxConfig>(offer.ShopBoxID));
        }
    }

    /// <summary>
    /// A chapter gift appears once the player is past its chapter: LockChapterID 3 needs ChapterId
    /// 4. Timed boxes are checked against TimedBoxes, the same answer the login reports.
    /// </summary>
    bool IsListed(ShopItemConfig offer) =>
        offer.ShopModelType switch
        {
            ShopModelType.GiftChapter => offer.LockChapterID < Account.ChapterId,
            ShopModelType.DailyShop => Account.Shop.DailyOffers.Contains(offer.Id),
            ShopModelType.BoxTime => TimedBoxes().Any(box => box.itemId == offer.Id),
            _ => true,
        };

    /// <summary>
    /// Offers in the four sections named here sell once within the period of their tally, so daily
    /// ones return the next day; the others can be bought again while listed.
    /// </summary>
    bool IsOnSale(ShopItemConfig offer) =>
        IsListed(offer)
        && (
            Sales(offer).Count == 0
            || offer.ShopModelType
                is not (
                    ShopModelType.GiftTyro
                    or ShopModelType.GiftChapter
                    or ShopModelType.GiftDaily
                    or ShopModelType.DailyShop
                )
        );

    IEnumerable<ShopItemConfig> OffersIn(ShopModelType section) =>
        Tables.All<ShopItemConfig>().Where(offer => offer.ShopModelType == section);

    /// <summary>
    /// The time sent is the end of the period in which the views are counted, so it must follow the
    /// same IsWeekly choice as the Views tally.
    /// </summary>
    ShopAdData DescribeAds(ShopItemConfig offer) =>
        new()
        {
            configId = offer.Id,
            count = Views(offer).Count,
            SeeADSecondTime = (int)(AdLimit(offer).IsWeekly ? EndOfWeek : EndOfDay),
        };

    Tally Sales(ShopItemConfig offer) =>
        Tally(
            offer.ShopModelType is ShopModelType.GiftDaily or ShopModelType.DailyShop ? Period.Day : Period.Ever,
            $"shop {offer.Id}"
        );

    Tally Views(ShopItemConfig offer) =>
        Tally(AdLimit(offer).IsWeekly ? Period.Week : Period.Day, $"shop ad {offer.Id}");
}
