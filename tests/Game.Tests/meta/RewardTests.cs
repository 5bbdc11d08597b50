/*
 * Covers what the game hands out: award lists, the battle pass and its bank, shop purchases and
 * gift packs. Each test registers its tables before Start, feeds the services the data a server
 * would send, and reads back what the player may claim or has bought. Claims sent to the server
 * change state only once Run has delivered the reply.
 */
using Tellmar;

namespace Caromancer.Game.Tests;

public sealed class RewardTests : MetaGame
{
    static BattlePassServices Pass => BattlePassServices.Instance;

    [IsolatedFact]
    public void Awards_and_chapter_boxes_are_read_in_their_own_field_orders()
    {
        // Item 3000 points to award 2, so its entry is replaced by that award's two EquipRandom
        // entries: counts 4 and 2 come out, and the 3 and 9 written in GetItems do not.
        Table<ItemConfig>("Id=1000", "Id=3000 GameItemType=3 AwardId=2");
        Table<AwardConfig>("Id=1 GetItems=1000:-1:500|5003:4:1|3000:3:9", "Id=2 EquipRandom=0:0:0:4|0:0:0:2");
        Table<ChapterAwardsConfig>("Id=1 Rewards=5003:4:1");
        Start();
        var box = ConfigService.sharedInstance.Require<ChapterAwardsConfig>(1);

        Assert.Equal(
            [(1000, -1, 500), (5003, 4, 1), (3000, -1, 4), (3000, -1, 2)],
            Fields(AwardServices.Instance.GetAwardMeg(1))
        );
        // The same text, 5003:4:1, is id, quality, count in an award but id, count, quality in a
        // chapter box, so the two readers can't be swapped.
        Assert.Equal([(5003, 1, 4)], Fields(AwardServices.Instance.GetAwardMeg_Chapter(box)));

        static IEnumerable<(int, int, int)> Fields(ItemData[] items) =>
            items.Select(item => (item.Id, item.Quality, item.Num));
    }

    [IsolatedFact]
    public void A_pass_reward_needs_its_level_and_the_paid_track_its_purchase()
    {
        StartPass(level: 2);
        // The lists hold the levels already claimed on the common track, the paid track and in the
        // bank. In the states below, 2 is claimed, 1 is ready to claim and 0 is out of reach.
        Pass.SetReceiveData([1], [], []);
        Assert.Equal([2, 1, 0], States(BPAwardType.Common));
        Assert.Equal([0, 0, 0], States(BPAwardType.High));

        Pass.SetBuyBp();
        Server.Answer(
            "getWarAwards",
            new
            {
                warType = 2,
                warLevel = 2,
                rewardsLevel = (int[])[2],
            }
        );
        // The claim alone changes nothing; level 2 stays at 1 until Run brings in the answer
        // registered above. The common track must then be untouched, though it has a level 2 as
        // well.
        Pass.GetBpReward(2, 2, null);
        Assert.Equal([1, 1, 0], States(BPAwardType.High));

        Run();
        Assert.Equal([1, 2, 0], States(BPAwardType.High));
        Assert.Equal([2, 1, 0], States(BPAwardType.Common));

        static IEnumerable<int> States(BPAwardType track) =>
            Enumerable.Range(1, 3).Select(level => Pass.CheckCanReceive(level, (int)track));
    }

    [IsolatedFact]
    public void The_bank_pays_its_levels_in_turn_and_more_in_later_chapters()
    {
        // Levels 4 and 5 lack IsShowUp and form the bank. The payout grows with the chapter by
        // BonusCoef: 100 * (1 + 0.1 * 5) = 150.
        StartPass(level: 4);
        Player.UnlockMaxChapterIndex.Value = 5;
        Assert.Equal((true, 150, 5), (Pass.CanGetBankReward(), Pass.GetBankReward(0), Pass.GetLevelUpNeedCoin()));

        Pass.SetReceiveData(null, null, [4]);
        // With level 4 claimed, one of two bank levels is paid, and level 5 is still beyond the
        // pass level of 4.
        Assert.Equal((false, (1, 2)), (Pass.CanGetBankReward(), Pass.GetReceiveBankRewardCount()));
    }

    [IsolatedFact]
    public void The_pass_takes_the_next_months_name_at_midnight()
    {
        StartPass(level: 1);
        Assert.Equal((3, 20, 15), (Pass.CurMonthPassNameID, Pass.AddMaxEnergy, Pass.AddIdleRewardMul));

        // The jump stops three seconds short of 24 days, so the running game crosses the boundary
        // itself before AddDay reports the new day.
        SkipAhead(TimeSpan.FromDays(24) - TimeSpan.FromSeconds(3));
        Run(4);
        TimeHelper.AddDay();
        Run(2);

        Assert.Equal(4, Pass.CurMonthPassNameID);
        Assert.InRange(Pass.LastDaySecends, 29 * 86400, 30 * 86400);
    }

    [IsolatedFact]
    public void A_new_day_forgets_daily_purchases_but_keeps_those_made_once()
    {
        Table<ShopItemConfig>(
            "Id=1 ShopModelType=0",
            "Id=2 ShopModelType=2",
            "Id=3 ShopModelType=7 ADMaxCount=0_3",
            "Id=4 ShopModelType=7"
        );
        Start();
        var shop = ShopServices.Instance;
        shop.SyncWeb_DailyShop(0, [new() { configId = 3 }, new() { configId = 4 }]);
        // All four offers are bought once. Offer 3 can still be bought because its ADMaxCount
        // allows more, until the synced ad count reaches 3; offer 4 has no such allowance and is
        // used up.
        foreach (var offer in Enumerable.Range(1, 4))
            shop.BuyBack(offer);

        Assert.Equal((true, false), (shop.CanBuyDailyShopItem(3), shop.CanBuyDailyShopItem(4)));
        shop.SyncWeb_AdData(new ShopAdData { configId = 3, count = 3 });
        Assert.False(shop.CanBuyDailyShopItem(3));

        // The sync with isLogin false acts as the new day: the record of offer 1 survives it and
        // that of offer 2 is dropped.
        shop.SyncWeb_GiftDaily([], isLogin: false);
        Assert.Equal((true, false), (shop.HaveBuyRecord(1), shop.HaveBuyRecord(2)));
    }

    [IsolatedFact]
    public void Gift_packs_come_from_the_login_and_a_new_day_only_updates_their_counters()
    {
        Table<GiftConfig>("Id=1 Type=1", "Id=2 Type=2", "Id=3 Type=1");
        Start();
        var gifts = GiftServices.Instance;

        // Login decides which packs exist and in what order. Id 99 has no config row and is
        // skipped; the refresh raises pack 1 to two ads but does not add pack 3, which login never
        // listed.
        gifts.InitGift([new() { configId = 2 }, new() { configId = 99 }, new() { configId = 1, adCount = 1 }]);
        gifts.RefreshGift([new() { configId = 1, adCount = 2 }, new() { configId = 3, adCount = 1 }]);

        Assert.Equal([2, 1], gifts.Gifts.Keys);
        Assert.Equal((1, 2), (Assert.Single(gifts.DayGift).Config.Id, gifts.DayGift[0].adCount));
    }

    /// <summary>
    /// Starts the game with a pass in month 3 that is not bought. The tables have to be registered
    /// before Start, and InitData runs before RefreshBPData applies the level and experience.
    /// </summary>
    void StartPass(int level)
    {
        Table<WarBaseConfig>("Id=1 WarName=1|2|3|4 PayGet=1_20|2_15 BonusCoef=0.1");
        Table<WarLevelConfig>(
            "Id=1 IsShowUp=1",
            "Id=2 IsShowUp=1",
            "Id=3 IsShowUp=1",
            "Id=4 ExpCon=120 BonusGoldNum=100",
            "Id=5"
        );
        Start();
        Pass.InitData();
        Pass.RefreshBPData(isBuy: 0, level, warexp: 37, month: 3);
    }
}
