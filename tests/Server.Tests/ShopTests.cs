/*
 * Pays, buys and claims through a test client and checks what the shop, the gift packs, the pass
 * and its bank grant or refuse. A purchase with money takes two steps: client.Pay makes a paid
 * order and returns its token, and a request such as buyShop then carries that token. Tests
 * prepare the account while they create the client, and compare the goods in a reply with the
 * amounts held before. LogInAfter moves the clock by days, which brings limits and seasons to
 * their end.
 */
namespace Caromancer.Server.Tests;

public class ShopTests
{
    /// <summary>
    /// A purchase of one shop item with the token of an order. An order pays only for its own
    /// product: here 1201 goes with 80_gems and 1000 with starter_pack.
    /// </summary>
    static object Cash(int shopItemId, string buyToken) =>
        new
        {
            buyType = 1,
            shopItemId,
            shopCount = 1,
            buyToken,
        };

    [Fact]
    public void An_order_must_be_paid_for_its_product_and_grants_once_for_ever()
    {
        using var client = new Client();
        var order = client.Pay("80_gems");
        client.IsRefused(Code.NotPaid, "buyShop", Cash(1201, "forged"));
        client.IsRefused(Code.NotPaid, "buyShop", Cash(1206, order));
        // The two refusals have not used up the order, so it is still listed as lost.
        Assert.Single(client.Ask<lostOrderQuery_RecvData>("lostOrderQuery").lostOrders);

        // The first purchase of this item pays double: 100 at the start + 80 + 80 = 260. Sent
        // again after a restart, the same order leaves 260, and a new order adds the plain 80.
        Assert.Equal(100 + 80 + 80, client.Ask<BuyShop_RecvData>("buyShop", Cash(1201, order)).Of(GoodsId.Gem));
        client.RestartServer();
        client.LogIn();
        Assert.Equal(260, client.Ask<BuyShop_RecvData>("buyShop", Cash(1201, order)).Of(GoodsId.Gem));
        Assert.Equal(
            260 + 80,
            client.Ask<BuyShop_RecvData>("buyShop", Cash(1201, client.Pay("80_gems"))).Of(GoodsId.Gem)
        );

        // Two orders at 0.99 count, and the repeated one does not.
        Assert.Equal(1.98f, client.LogIn().totalPayUs);
        client.LogIn("other");
        // The order is spent, so another role gets nothing for it and stays at its first 100 gems.
        Assert.Equal(100, client.Ask<BuyShop_RecvData>("buyShop", Cash(1201, order)).Of(GoodsId.Gem));
    }

    [Fact]
    public void An_order_whose_offer_has_gone_is_paid_out_in_gems()
    {
        using var client = new Client();
        client.Do("buyShop", Cash(1000, client.Pay("starter_pack")));
        var gems = client.Holds(GoodsId.Gem);

        // The pack can be bought once, but the second order is paid already. It is therefore worth
        // 100 gems and no equipment instead of a refusal.
        var second = client.Ask<BuyShop_RecvData>("buyShop", Cash(1000, client.Pay("starter_pack")));

        Assert.Equal(gems + 100, Assert.Single(second.changeResources).count);
        Assert.Empty(second.changeEquips);
    }

    [Fact]
    public void Boxes_keep_their_guarantees_and_follow_wishes()
    {
        using var client = new Client(account =>
            account.ReachChapter(2).Set(GoodsId.Gem, 100_000).Set(GoodsId.BoxKeyAdvanced, 10)
        );
        // The wished ids leave 1 when divided by 4, so none is a relic by the test below, which
        // looks for 3.
        int[] wishes = [5001, 5005, 5009, 5013, 5017, 5021];
        client.Do("saveWishEquip", new { wishEquipIds = wishes });

        var tens = Enumerable
            .Range(0, 30)
            .Select(_ => client.Ask<BuyShop_RecvData>("buyShop", new { shopItemId = 1026, shopCount = 10 }))
            .ToList();

        var pieces = tens.SelectMany(ten => ten.changeEquips).ToList();
        static bool IsEpic(Equip4 piece) => piece.qualityId == (int)EquipQuality.Purple;
        static bool IsRelic(Equip4 piece) => piece.configId % 4 == 3;
        // The first ten boxes use up the ten keys. Gems are null because they did not change and
        // so are missing from the reply.
        Assert.Equal((0, null), (tens[0].Of(GoodsId.BoxKeyAdvanced), tens[0].Of(GoodsId.Gem)));
        // 300 pieces have 291 runs of ten and 241 runs of sixty. Checking each run proves that the
        // guarantee holds across separate purchases, not just within one.
        Assert.All(Enumerable.Range(0, 291), start => Assert.Contains(pieces.GetRange(start, 10), IsEpic));
        Assert.All(Enumerable.Range(0, 241), start => Assert.Contains(pieces.GetRange(start, 60), IsRelic));
        Assert.All(
            pieces.Where(piece => IsEpic(piece) && !IsRelic(piece)),
            piece => Assert.Contains(piece.configId, wishes)
        );
        Assert.InRange(pieces.Count(piece => piece.qualityId == (int)EquipQuality.Green), 90, 140);
        // Counts the boxes since the last relic: with the last one at index 290 it is 9. The check
        // of runs above has proved that there is a relic to find.
        Assert.Equal(299 - pieces.FindLastIndex(IsRelic), tens[^1].boxBdCount);
    }

    /// <summary>
    /// The days count from the clock's start to the next day, week or month, not the length of one.
    /// Pack 301 is still sold out after 21 days and is back after 22.
    /// </summary>
    [Theory]
    [InlineData(101, 1)]
    [InlineData(201, 5)]
    [InlineData(301, 22)]
    public void A_free_pack_comes_back_with_its_day_week_or_month(int giftItemId, int days)
    {
        using var client = new Client(account => account.ReachChapter(5));
        // The game sends the last order's id with an advertisement's purchase too.
        var stale = client.Pay("80_gems");
        // Spends the order, so the token that goes with the advertisement can't pay for anything.
        client.Do("buyShop", Cash(1201, stale));
        var byAd = new
        {
            buyType = 2,
            giftItemId,
            giftCount = 1,
            buyToken = stale,
        };
        client.Do("buyGift", byAd);

        client.LogInAfter(days - 1);
        client.IsRefused(Code.SoldOut, "buyGift", byAd);
        client.LogInAfter(1);
        client.Do("buyGift", byAd);
    }

    [Fact]
    public void Paying_reaches_plan_steps_at_once_and_recharge_days_one_by_one()
    {
        using var client = new Client(account => account.ReachChapter(9));
        var step = new { awardConfigIds = new[] { 1 } };
        client.IsRefused(Code.NotEarned, "receivePayAward", step);
        client.Do("buyShop", Cash(1201, client.Pay("80_gems")));

        // State 1 can be claimed and 0 is not reached yet: one payment is enough for the first
        // step but not for the second.
        Assert.Equal([1, 0], client.LogIn().totalRechargeInfo.infos.Take(2).Select(info => info.state));
        client.Do("receivePayAward", step);
        client.IsRefused(Code.AlreadyClaimed, "receivePayAward", step);
        client.Do("receiveRechargeLogin", new { configId = 1, index = 0 });
        client.IsRefused(Code.NotEarned, "receiveRechargeLogin", new { configId = 1, index = 1 });
        // State 2 is claimed. Four days have passed, yet just one more award has opened, so missed
        // days don't add up.
        Assert.Equal([2, 1, 0], client.LogInAfter(days: 4).rechargeLogin.rechargeInfo[0].awardState);
    }

    [Fact]
    public void The_pass_opens_its_paid_track_and_ends_with_the_month()
    {
        using var client = new Client(account => account.ReachChapter(5).AddPassExperience(1590));
        var paid = new { warLevel = 3, warType = 2 };
        Assert.Equal(100 - 21, client.Ask<levelUpByDiamond_RecvData>("levelUpByDiamond").Of(GoodsId.Gem));
        client.IsRefused(Code.NotEarned, "getWarAwards", paid);

        client.Do("openSeniorWar", new { buyToken = client.Pay("premium_pass") });
        client.Do("getWarAwards", paid);
        // The claim for level 3 has taken the levels below it too, so level 1 is refused although
        // it was never asked for.
        client.IsRefused(Code.AlreadyClaimed, "getWarAwards", new { warLevel = 1, warType = 2 });

        client.IsRefused(Code.AlreadyClaimed, "getWarAwards", paid);
        Assert.True(
            client.LogInAfter(days: 22).warItemP is { month: 4, warLevel: 1, seniorState: 0, seniorRewardsLevel: [] }
        );
        Assert.Equal(60, client.Holds(GoodsId.Energy));
    }

    [Fact]
    public void An_order_is_known_once_paid_and_irregular_to_any_role_but_its_own()
    {
        using var client = new Client();
        var order = client.Pay("80_gems");
        (bool, bool) Query(string buyToken)
        {
            var reply = client.Ask<queryToken_RecvData>("queryToken", new { buyToken });
            return (reply.flag, reply.error);
        }

        // The first value says that the order is paid, the second that it belongs to another role.
        // Spending the order changes neither for its owner.
        Assert.Equal([(false, false), (true, false)], [Query("forged"), Query(order)]);
        client.Do("buyShop", Cash(1201, order));
        Assert.Equal((true, false), Query(order));
        client.LogIn("other");
        Assert.Equal((true, true), Query(order));
    }

    [Fact]
    public void An_advertisements_trade_is_valid_once()
    {
        using var client = new Client();

        Assert.Equal(
            [true, true, false],
            ((string[])["a", "b", "a"]).Select(vid => client.Ask<verify_RecvData>("verify", new { vid }).isValid)
        );
    }

    [Fact]
    public void An_unmatched_order_brings_its_gift_once_with_the_choice_that_was_saved()
    {
        using var client = new Client(account => account.SetLevel(40));
        var gift = client.Me.timeLimitGIft[0];
        var slot = gift.giftInfo.Find(slot => slot.IsCanSelect)!;
        // awardIndex counts from 1, so 2 picks itemInfo[1], and Count + 1 further down is the
        // first value out of range.
        var choice = new
        {
            type = 2,
            configId = gift.giftId,
            slot.index,
            awardIndex = 2,
        };
        var chosen = slot.itemInfo[1];
        var held = client.Holds((GoodsId)chosen.configId);
        var payId = $"{client.PayIdOf(gift.payId)}";
        var order = new { payId, buyToken = client.Pay(gift.payId.Split('.')[^1]) };

        Assert.Equal(gift.payId, client.Ask<readyToPay_RecvData>("readyToPay", new { payId }).code);
        client.IsRefused(Code.Malformed, "saveGiftSelect", choice with { awardIndex = slot.itemInfo.Count + 1 });
        client.Do("saveGiftSelect", choice);
        client.IsRefused(Code.NotPaid, "getSupplementGift", order with { buyToken = "forged" });
        // An unknown payId is answered without success and leaves the order unspent, as the next
        // call still needs it.
        Assert.False(
            client.Ask<GetSupplementGift_RecvData>("getSupplementGift", order with { payId = "-1" }).isSuccess
        );
        client.Do("getSupplementGift", order);
        // The repeated call is accepted but grants nothing more: the goods and buyCount below move
        // by one purchase.
        client.Do("getSupplementGift", order);

        Assert.Equal(held + chosen.count, client.Holds((GoodsId)chosen.configId));
        Assert.Equal(gift.buyCount - 1, client.Me.timeLimitGIft[0].buyCount);
    }

    [Fact]
    public void The_bank_pays_only_a_buyer_of_the_pass()
    {
        using var client = new Client(account => account.ReachChapter(5).AddPassExperience(9_999_999));
        var last = new { client.Me.warItemP.warLevel, warType = 3 };

        client.IsRefused(Code.NotEarned, "getWarAwards", last);
        client.Do("openSeniorWar", new { buyToken = client.Pay("premium_pass") });

        // A role starts with 500 gold, so anything above that came from the bank.
        Assert.True(client.Ask<getWarAwards_RecvData>("getWarAwards", last).Of(GoodsId.Gold) > 500);
    }
}
