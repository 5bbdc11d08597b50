/*
 * Offers and sells gifts made of slots, in each of which the player picks one reward among
 * candidates. Trigger starts a timed gift, which stays in Account.Shop.TimedGifts until it ends or
 * BuyTimed sells it; operation gifts come straight from their table, under a weekly tally. Picks
 * are kept in Account.Shop.Choices, whether saved ahead or sent with the purchase. Both purchases
 * redeem an order first and then meet in Deliver, which gives out the slots.
 */
namespace Caromancer.Server;

/// <summary>The gifts that only the server knows: those that pop up for a while, and the week's operation gifts.</summary>
sealed class SlotGifts(Player player) : Rules(player)
{
    List<RunningGift> Running => Account.Shop.TimedGifts;

    public List<TimeOperateGift> DescribeTimed()
    {
        // A gift is over in the very second that EndsAt names. Gifts whose row has left the table
        // go too, so the next line only looks up ids that exist.
        Running.RemoveAll(gift => gift.EndsAt <= Now.Seconds || Tables.Find<TimedGiftConfig>(gift.Id) is null);
        return Running.ConvertAll(running => Describe(Tables.Row<TimedGiftConfig>(running.Id), running.EndsAt));
    }

    public List<OperationGiftMeg> DescribeWeekly() =>
        [.. Tables.All<OperationGiftConfig>().Where(gift => gift.FromLevel <= Account.Level).Select(Describe)];

    /// <summary>An order that is delivered late may have lost its choices, and gets the first candidate.</summary>
    public void GiveChoice(List<Reward> candidates, int choice)
    {
        // Choices count from 1, and 0 means that none was made. Skip passes over nothing for a
        // negative count, so 0 and 1 both give the first candidate, while 3 skips two and gives
        // the third.
        Require(choice >= 0 && choice <= candidates.Count, Code.Malformed);
        Bag.Give(candidates.Skip(choice - 1).Take(1));
    }

    /// <summary>Each trigger brings at most one gift a day.</summary>
    [Answers("triggerTimeGift")]
    public AddPopGift_RecvData Trigger(AddPopGift_SendData request)
    {
        // The wire value is one below the enum's: 0 arrives as 1 here, and Describe takes the one
        // off again. FeatureOf refuses an unknown trigger before anything is recorded.
        var trigger = (PopGiftType)(request.type + 1);
        RequireFeature(FeatureOf(trigger));
        var triggered = Tally(Period.Day, $"trigger {trigger}");
        // The last matching row in table order wins: with rows from levels 1, 10 and 20 in that
        // order, a player at level 15 gets the second.
        var gift = Tables
            .All<TimedGiftConfig>()
            .LastOrDefault(row => row.Trigger == trigger && row.FromLevel <= Account.Level);
        // DescribeTimed drops ended gifts before it is searched, so one that has run out doesn't
        // hold back a new one of the same trigger.
        if (
            gift is not null
            && triggered.Count == 0
            && !DescribeTimed().Exists(running => running.type == request.type)
        )
        {
            triggered.Add();
            Running.Add(new(gift.Id, Now.Seconds + gift.Minutes * TimeSpan.SecondsPerMinute));
        }
        return new() { timeOperateGifts = DescribeTimed() };
    }

    [Answers("saveGiftSelect")]
    public void Choose(SaveGiftSelect_SendData request)
    {
        SlotGiftConfig gift = (SaveGiftSelectType)request.type switch
        {
            SaveGiftSelectType.TimeOperateGift => Tables.Row<TimedGiftConfig>(request.configId),
            SaveGiftSelectType.OperationGift => Tables.Row<OperationGiftConfig>(request.configId),
            _ => throw new Refusal(Code.NotAllowed),
        };
        Choose(gift, request.index, request.awardIndex);
    }

    [Answers("buyOperateGift")]
    public BuyOperateGift_RecvData BuyTimed(BuyOperateGift_SendData request)
    {
        var gift = Tables.Row<TimedGiftConfig>(request.configId);
        if (
            Player.Orders.Redeem(
                request.buyToken,
                gift.PayID,
                isOnSale: Running.Exists(running => running.Id == gift.Id)
            )
        )
        {
            Running.RemoveAll(running => running.Id == gift.Id);
            Deliver(gift, request.selects);
        }
        return Bag.Report(new BuyOperateGift_RecvData { timeOperateGifts = DescribeTimed() });
    }

    [Answers("buyTimeLimitGift")]
    public GetTimeLimitGift_RecvData BuyWeekly(GetTimeLimitGift_SendData request)
    {
        var gift = Tables.Row<OperationGiftConfig>(request.giftId);
        Sell(gift, request.buyToken, request.gifts);
        return Bag.Report(
            new GetTimeLimitGift_RecvData { configId = gift.Id, buyCount = Sales(gift).Left(gift.MaxCount) }
        );
    }

    public void Sell(OperationGiftConfig gift, string? orderId, List<SlotSelectMeg_Web> choices)
    {
        // Below the gift's level the limit handed over is 0 instead of MaxCount.
        if (Player.Orders.Redeem(orderId, gift.PayID, Sales(gift), gift.FromLevel <= Account.Level ? gift.MaxCount : 0))
            Deliver(gift, choices);
    }

    static int FeatureOf(PopGiftType trigger) =>
        trigger switch
        {
            PopGiftType.UpLevel_Player => FeatureId.LevelUpGift,
            PopGiftType.UpEquip_NoItem => FeatureId.ShortageGift,
            PopGiftType.BattleOver => FeatureId.DefeatGift,
            _ => throw new Refusal(Code.Malformed),
        };

    // No two gifts share a product, while the two tables' ids may meet.
    static string KeyOf(SlotGiftConfig gift, int slot) => $"{gift.PayID} {slot}";

    void Choose(SlotGiftConfig gift, int slot, int choice)
    {
        // Slots count from 0 but choices from 1: with three candidates, 1 to 3 pass, and 0 or 4 is
        // refused before anything is stored.
        Require(choice >= 1 && choice <= Tables.Rewards(gift.Slots.ElementAtOrDefault(slot)).Count, Code.Malformed);
        Account.Shop.Choices[KeyOf(gift, slot)] = choice;
    }

    int ChoiceIn(SlotGiftConfig gift, int slot) => Account.Shop.Choices.GetValueOrDefault(KeyOf(gift, slot));

    void Deliver(SlotGiftConfig gift, List<SlotSelectMeg_Web> choices)
    {
        // Choose refuses 0, so a slot sent without a pick is passed over and keeps its earlier
        // choice. The picks must be stored before the next loop, which reads them back through
        // ChoiceIn.
        foreach (var choice in choices.Where(choice => choice.awardIndex != 0))
            Choose(gift, choice.index, choice.awardIndex);
        foreach (var (slot, awardId) in gift.Slots.Index())
            GiveChoice(Tables.Rewards(awardId), ChoiceIn(gift, slot));
    }

    TimeOperateGift Describe(TimedGiftConfig gift, long endsAt) =>
        new()
        {
            giftId = gift.Id,
            type = (int)gift.Trigger - 1,
            name = gift.Name,
            discount = gift.Discount,
            payId = gift.PayID,
            price = Tables.Row<ShopId>(gift.PayID).GPPrice,
            endTime = (int)endsAt,
            giftInfo = SlotsOf(gift),
        };

    /// <summary>
    /// The payId sent here is the shop row's GPID, whereas a timed gift sends its PayID. The
    /// buyCount comes from Left, as in BuyWeekly's reply.
    /// </summary>
    OperationGiftMeg Describe(OperationGiftConfig gift) =>
        new()
        {
            giftId = gift.Id,
            discount = gift.Discount,
            payId = Tables.Row<ShopId>(gift.PayID).GPID,
            price = Tables.Row<ShopId>(gift.PayID).GPPrice,
            buyCount = Sales(gift).Left(gift.MaxCount),
            maxCount = gift.MaxCount,
            endTime = EndOfWeek,
            giftInfo = SlotsOf(gift),
        };

    List<GiftSelectSlotMeg> SlotsOf(SlotGiftConfig gift) =>
        [
            .. gift.Slots.Select(
                (awardId, slot) =>
                    new GiftSelectSlotMeg
                    {
                        index = slot,
                        select = ChoiceIn(gift, slot),
                        itemInfo = Tables
                            .Rewards(awardId)
                            .ConvertAll(reward => new ItemData_Web
                            {
                                configId = reward.Id,
                                quality = reward.Quality,
                                count = reward.Count,
                            }),
                    }
            ),
        ];

    Tally Sales(OperationGiftConfig gift) => Tally(Period.Week, $"operation gift {gift.Id}");
}
