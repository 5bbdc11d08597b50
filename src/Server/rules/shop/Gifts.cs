/*
 * Sells two kinds of packs, each for a cash order or for watching an advertisement. Both purchases
 * follow one path: IsCash picks the way of paying, Redeem or Watch says whether the goods are due,
 * and the reply is built from the tallies either way. Fixed packs count sales and views
 * separately, over the period their type names. Optional packs use a single weekly tally for both
 * and add three rewards that the player chooses.
 */
namespace Caromancer.Server;

/// <summary>The daily, weekly and monthly packs, and the week's packs whose contents the player chooses.</summary>
sealed class Gifts(Player player) : Rules(player)
{
    public GiftData[] DescribePacks() =>
        [
            .. Tables
                .All<GiftConfig>()
                .Select(pack => new GiftData
                {
                    configId = pack.Id,
                    buyCount = Sales(pack).Count,
                    maxBuyCount = pack.PayTime,
                    adCount = Views(pack).Count,
                    maxAdCount = AdLimit(pack),
                }),
        ];

    /// <summary>
    /// The buyCount here is the number of purchases left, whereas DescribePacks reports those
    /// already made. While the feature is locked the list is empty.
    /// </summary>
    public List<OptionalGiftMeg> DescribeOptional() =>
        [
            .. Tables
                .All<OptionalGiftConfig>()
                .Where(_ => Player.Features.IsOpen(FeatureId.OptionalGift))
                .Select(pack => new OptionalGiftMeg
                {
                    configId = pack.Id,
                    buyCount = Sales(pack).Left(pack.MaxBuyCount),
                    endTime = EndOfWeek,
                }),
        ];

    [Answers("buyGift")]
    public BuyGift_RecvData BuyPack(BuyGift_SendData request)
    {
        var pack = Tables.Row<GiftConfig>(request.giftItemId);
        Require(request.giftCount == 1, Code.Malformed);
        // Redeem may answer false, and then no goods are given but the reply still carries the
        // current counts. Cash and advertisements draw on different tallies, so using up one
        // leaves the other.
        var isDue = IsCash(request.buyType)
            ? Player.Orders.Redeem(request.buyToken, pack.PayID, Sales(pack), pack.PayTime)
            : Watch(FeatureId.Gifts, Views(pack), AdLimit(pack), request.useAdVolume);
        if (isDue)
            Bag.GiveAwards(pack.AwardID);
        return Bag.Report(
            new BuyGift_RecvData
            {
                giftItemId = pack.Id,
                buyCount = Sales(pack).Count,
                adCount = Views(pack).Count,
            }
        );
    }

    [Answers("buyOptionalShopItem")]
    public BuyOptionalShopItem_RecvData BuyOptional(BuyOptionalShopItem_SendData request)
    {
        var pack = Tables.Row<OptionalGiftConfig>(request.configId);
        // Both ways of paying use the Sales tally, so a view takes up one of the MaxBuyCount
        // purchases. A pack with no ADName gets a limit of 0 for views.
        var isDue = IsCash(request.buyType)
            ? Player.Orders.Redeem(request.buyToken, pack.PayID, Sales(pack), pack.MaxBuyCount)
            : Watch(FeatureId.OptionalGift, Sales(pack), pack.ADName == "" ? 0 : pack.MaxBuyCount, request.useAdVolume);
        if (isDue)
        {
            // Only the first reward of AwardID is given; the rest of the pack comes from the three
            // option lists, by the numbers in the request.
            Bag.Give(Tables.Rewards(pack.AwardID).Take(1));
            Player.SlotGifts.GiveChoice(Tables.Rewards(pack.Award_Op1), request.optionalShop1Number);
            Player.SlotGifts.GiveChoice(Tables.Rewards(pack.Award_Op2), request.optionalShop2Number);
            Player.SlotGifts.GiveChoice(Tables.Rewards(pack.Award_Op3), request.optionalShop3Number);
        }
        return Bag.Report(
            new BuyOptionalShopItem_RecvData { configId = pack.Id, buyCount = Sales(pack).Left(pack.MaxBuyCount) }
        );
    }

    /// <summary>
    /// Refuses other ways of paying, so that false can be taken to mean an advertisement.
    /// </summary>
    static bool IsCash(int buyType)
    {
        Require((BuyShopType)buyType is BuyShopType.IsPay or BuyShopType.IsAD, Code.Malformed);
        return buyType == (int)BuyShopType.IsPay;
    }

    /// <summary>
    /// An empty cell means no views; other text must be a whole number, or the parse throws.
    /// </summary>
    static int AdLimit(GiftConfig pack) => pack.ADMaxCount == "" ? 0 : int.Parse(pack.ADMaxCount);

    /// <summary>
    /// Types other than 1 and 2 count by the month.
    /// </summary>
    static Period PeriodOf(GiftConfig pack) =>
        pack.Type switch
        {
            1 => Period.Day,
            2 => Period.Week,
            _ => Period.Month,
        };

    /// <summary>
    /// Problems are raised as refusals on the way, so reaching the end means the goods are due. The
    /// constant true lets this stand beside Redeem in one expression.
    /// </summary>
    bool Watch(int featureId, Tally views, int limit, bool withVoucher)
    {
        RequireFeature(featureId);
        views.Use(limit);
        Bag.PayForAd(withVoucher);
        return true;
    }

    Tally Sales(GiftConfig pack) => Tally(PeriodOf(pack), $"gift {pack.Id}");

    Tally Views(GiftConfig pack) => Tally(PeriodOf(pack), $"gift ad {pack.Id}");

    /// <summary>
    /// The prefix differs from that of the fixed packs, which can also use the weekly period, so
    /// equal ids do not share a count.
    /// </summary>
    Tally Sales(OptionalGiftConfig pack) => Tally(Period.Week, $"optional gift {pack.Id}");
}
