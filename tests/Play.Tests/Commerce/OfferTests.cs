/*
 * Buys and claims through the shop's screens: gift packs, daily thanks, pay plans, custom packs,
 * pop-up gifts, special offers, the chapter pass and the savings pot. The tests work on the game
 * and the purchase helpers inherited from Shopper, click as a player would, and then compare
 * counters, holdings and what the screen shows. Choose and ChooseAll fill the free slots of a pack
 * and return the chosen item, so that a test can look for it among the holdings. Time limits are
 * tested by moving the game's clock or a gift's end time and then running on for a moment, as open
 * screens react only while the game runs.
 */
namespace Caromancer.Play.Tests;

public sealed class OfferTests : Shopper
{
    [IsolatedFact]
    public void Gift_packs_are_had_for_an_advertisement_or_cash_up_to_their_limit()
    {
        Game.Click("Panel_Home/Btn_Gift");
        Game.Click("Panel_Gift/List_Title/1");
        WatchAd("List_Goods/0/Btn_AD");
        Pay("List_Goods/2/Txt_Price");

        // The first pack was taken once for an advertisement, the second was left alone and the
        // third was bought once. These counters go up with use.
        Assert.Equal(
            [(1, 0), (0, 0), (0, 1)],
            GiftServices.Instance.WeakGift.Select(gift => (gift.adCount, gift.buyCount))
        );
        Assert.True(Game.Shows("List_Goods/0/Txt_SellOut"));
        // Taps the place where the price was, since a sold-out pack must not start a second
        // payment.
        Game.Tap(Game.WaitFor("List_Goods/2/Txt_SellOut").CentreInRoot);
        AssertAsksForNoPayment();
    }

    [IsolatedFact]
    public void Spending_unlocks_the_daily_thanks_and_the_pay_plan_and_a_claim_ticks_its_day()
    {
        Game.Click("Panel_Home/Btn_SeasonGift");
        // This payment is the spending on which both the daily thanks and the pay plan below
        // depend.
        Pay("List_Gift/2/Btn_Buy");
        Assert.Equal(OfferTexts.SoldOut, Game.TextOf("List_Gift/2/Btn_Buy"));
        Game.Click("Panel_SeasonGift/Btn_Close");

        Game.Click("Panel_Home/Btn_Recharge");
        // The second click of the pair must do no harm. One day is ticked, and the next one offers
        // no claim yet.
        DoubleClick("Panel_Recharge/Btn_Get");
        Collect();
        Assert.True(Game.Shows("Btn_HadGet"));
        Assert.True(Game.WaitFor<Button>("List_Days/0").GetController("isGet").IsOn);
        Game.Click("List_Days/1");
        Assert.False(Game.Shows("Panel_Recharge/Btn_Get"));
        Game.Click("Panel_Recharge/Btn_Close");

        Game.Click("Panel_Home/Btn_PayPlan");
        // The amount spent is shown up to the plan's own goal. The 19.99 paid above therefore
        // reads 0.99/0.99 on the first plan and 19.99/29.99 on the fourth.
        Assert.Equal("0.99/0.99", Game.TextOf("Panel_PayPlan/ListContent/0/TextPlanTitle"));
        Assert.Equal("19.99/29.99", Game.TextOf("Panel_PayPlan/ListContent/3/TextPlanTitle"));
        Game.Click("Panel_PayPlan/ListContent/0/Btn_PayPlanState");
        Collect();
        Assert.False(Game.Shows("Panel_PayPlan/ListContent/0/Btn_PayPlanState"));
        // This plan's goal is not met, so the same button leads to the shop instead of paying out.
        Game.Click("Panel_PayPlan/ListContent/3/Btn_PayPlanState");
        Game.WaitFor("Panel_Shop");
    }

    [IsolatedFact]
    public void The_next_day_of_thanks_lights_up_at_midnight_while_its_screen_is_open()
    {
        Game.Click("Panel_Home/Btn_SeasonGift");
        Pay("List_Gift/0/Btn_Buy");
        Game.Click("Panel_SeasonGift/Btn_Close");
        Game.Click("Panel_Home/Btn_Recharge");
        Game.Click("Panel_Recharge/Btn_Get");
        Collect();
        // Keeps hold of the controller of the open screen, so the check after midnight shows that
        // this screen was updated and not a newly opened one.
        var hint = Game.WaitFor<Container>("LIst_Title/0").GetController("IsHint");
        Assert.False(hint.IsOn);

        Game.Clock.Advance(TimeSpan.FromDays(1));
        // Lets the screen notice the new day, as moving the clock alone runs no frames.
        Game.Run(3);

        Assert.True(hint.IsOn);
        Game.Click("List_Days/1");
        Assert.True(Game.Shows("Panel_Recharge/Btn_Get"));
    }

    [IsolatedFact]
    public void A_custom_pack_is_sold_only_once_its_slots_are_chosen_and_grants_the_choice()
    {
        const string Card = "Panel_OptionalGift/ListContent/0";
        Game.Click("Panel_Home/Btn_OptionalGift");
        Game.Click($"{Card}/Btn_AD");
        // Time for an advertisement to appear if the click were wrongly accepted with a slot still
        // empty.
        Game.Run(1);
        Assert.False(Game.Shows("Plugin_Ad"));

        var chosen = Choose($"{Card}/ListContent/1");
        var before = Held(chosen.Id);
        WatchAd($"{Card}/Btn_AD");
        Assert.Equal(before + chosen.Num, Held(chosen.Id));
        Assert.True(Game.Shows($"{Card}/TextCanBuy"));
    }

    [IsolatedFact]
    public void A_custom_pack_bought_after_midnight_shows_that_none_is_left()
    {
        const string Card = "Panel_OptionalGift/ListContent/0";
        Game.Click("Panel_Home/Btn_OptionalGift");
        // The day changes while the screen is open, so the purchase below happens on data renewed
        // after the card was first drawn.
        Game.Clock.Advance(TimeSpan.FromDays(1));
        Game.Run(3);

        Choose($"{Card}/ListContent/1");
        WatchAd($"{Card}/Btn_AD");

        // Here the counter holds what is left and goes down to 0, unlike the counters of the gift
        // packs, which go up.
        Assert.Equal(0, Offers.OptionalGiftMegs[0].buyCount);
        Assert.True(Game.Shows($"{Card}/TextCanBuy"));
    }

    [IsolatedFact]
    public void A_pop_up_gift_grants_the_choice_and_its_screen_closes_with_the_last_gift()
    {
        Game.Settle();
        // The panel is opened from the callback, so it comes up only once the gift has been
        // triggered.
        ServerHelper.triggerTimeGift(PopGiftType.BattleOver, () => UIServices.Instance.OpenPopGift(PopGiftType.N));
        Game.WaitFor("Panel_PopGift");
        // Only the last chosen item is returned, so that one stands for the whole choice in the
        // check below.
        var chosen = ChooseAll(
            "Panel_PopGift/ListContent/0",
            TimeOperateGiftServices.Instance.GetPopGiftModelData()[0].giftInfo
        );
        var before = Held(chosen.Id);
        Pay("Panel_PopGift/ListContent/0/TextPrice");

        Assert.Equal(before + chosen.Num, Held(chosen.Id));
        // It was the only gift, so its sale leaves the screen empty and closes it.
        Assert.False(Game.Shows("Panel_PopGift"));
    }

    [IsolatedFact]
    public void A_double_click_with_vouchers_takes_one_pack_and_opens_no_payment()
    {
        Game.BootToMain(account => account.Set(GoodsId.Advertising, 5));
        // The call flips the setting, so it is made only when vouchers are off.
        if (!PlayerDataServices.Instance.IsUseGuangGaoJuan)
            PlayerDataServices.Instance.ChangeGuangGaoJuan();

        Game.Click("Panel_Home/Btn_Gift");
        DoubleClick("List_Goods/0/Btn_AD");
        AssertAsksForNoPayment();

        // One pack for one voucher: 5 become 4 in spite of the second click.
        Assert.Equal((1, 4), (GiftServices.Instance.DayGift[0].adCount, Held((int)GoodsId.Advertising)));
    }

    [IsolatedFact]
    public void Pop_up_gifts_leave_their_open_screen_as_they_end_and_the_last_closes_it()
    {
        // N stands for no particular gift and is also what opens the panel for all of them, so it
        // is left out as a trigger.
        foreach (var trigger in Enum.GetValues<PopGiftType>().Except([PopGiftType.N]))
        {
            Game.Settle();
            ServerHelper.triggerTimeGift(trigger);
        }

        Game.Settle();
        UIServices.Instance.OpenPopGift(PopGiftType.N);
        var cards = Game.WaitFor<ListView>("Panel_PopGift/ListContent");
        // The cards are told apart by width: the first is the wide one, so its absence from the
        // second list shows which gift went.
        Assert.Equal([505f, 230f, 230f], cards.Items.Select(card => card.Width));

        // Ends the first gift at this very second while the others still have time. The three-hour
        // jump further down then ends those too.
        TimeOperateGiftServices.Instance.GetPopGiftModelData()[0].endTime = TimeHelper.ClientNowSeconds();
        Game.Run(1.5f);
        Assert.Equal([230f, 230f], cards.Items.Select(card => card.Width));

        Game.Clock.Advance(TimeSpan.FromHours(3));
        Game.Run(2);
        Assert.False(Game.Shows("Panel_PopGift"));
    }

    [IsolatedFact]
    public void The_home_entry_of_the_pop_up_gifts_counts_down_and_leaves_with_the_last()
    {
        Game.Settle();
        ServerHelper.triggerTimeGift(PopGiftType.BattleOver);
        Game.Settle();
        new MenuBot(Game).ReturnToMain();
        UIServices.Instance.UpdateWindow(UiEnum.Panel_Home);
        var left = Game.TextOf("Btn_PopGift/TextTime");
        // Two seconds are enough to change a text that counts in seconds.
        Game.Run(2);
        Assert.NotEqual(left, Game.TextOf("Btn_PopGift/TextTime"));

        Game.Clock.Advance(TimeSpan.FromHours(3));
        Game.Run(2);

        Assert.False(Game.Shows("Btn_PopGift"));
    }

    [IsolatedFact]
    public void A_special_offer_that_ends_loses_its_page_and_takes_no_payment()
    {
        Game.Click("Panel_Home/Btn_OperationGift");
        var gifts = Offers.GetOperationGiftMeg();
        ChooseAll("Panel_OperationGift/ListContent/0", gifts[0].giftInfo);
        Game.Run(1);
        // The offer ends now, but no frame has run yet, so the button is still there. The click
        // must land and yet lead to no payment.
        gifts[0].endTime = TimeHelper.ClientNowSeconds();
        Assert.True(Game.TryClick("Btn_Expend"));
        AssertAsksForNoPayment();
        Game.Run(1);
        // The local list still has the ended offer, so one dot fewer is expected.
        Assert.Equal(gifts.Count - 1, Game.WaitFor<ListView>("ListDot").Count);

        Game.Click("Btn_DirR");
        Game.Run(1);
        Assert.False(Game.Shows("Btn_DirR"));
        // With the first offer gone, page 1 shows what was at index 2 in the list taken earlier.
        ChooseAll("Panel_OperationGift/ListContent/1", gifts[2].giftInfo);
        Pay("Btn_Expend");
        // This counter also holds what is left, so 0 means sold out.
        Assert.Equal(0, gifts[2].buyCount);
        Assert.False(Game.Shows("Btn_Expend"));
    }

    [IsolatedFact]
    public void The_chapter_pass_pays_only_after_it_is_bought_and_the_pot_pays_at_once()
    {
        const string Claim = "Panel_GradeChapterAward/ListContent/0/Btn_PayPlanState";
        Game.Click("Panel_Home/Btn_ChapterGift");
        var gems = Gems;
        // A claim before the purchase must leave the gems as they were. After it, the same button
        // pays the award once, even on a double click.
        Game.Click(Claim);
        Collect();
        Assert.Equal(gems, Gems);
        Pay("Btn_BuyChapterAward");
        Assert.False(Game.Shows("Btn_BuyChapterAward"));
        DoubleClick(Claim);
        Collect();
        Assert.Equal(gems + AwardServices.Instance.GetAwardMeg(150044)[0].Num, Gems);
        Game.Click("Panel_GradeChapterAward/Btn_Close");

        // The pot's value is added before the purchase, as buying may empty it.
        gems = Gems + Offers.SavingPotValue;
        Game.Click("Panel_Home/Btn_SavingPot");
        Pay("Btn_SavingBuy");
        Assert.Equal(gems, Gems);
        Assert.False(Game.Shows("Panel_SavingPot"));
    }

    /// <summary>Picks a slot's second candidate.</summary>
    ItemData Choose(string path)
    {
        var slot = Game.WaitFor(path);
        Game.Click(slot);
        Game.Click("Panel_GiftAwardSelect/ListContent/1");
        Game.Click("Btn_Common");
        Game.Run(1);
        // Index 1 is the candidate clicked in the list above, read from the slot's own record so
        // that the test can tell item and amount.
        return ((Com_SelectAwardSlot)slot.Data!).Record.GetAwardItemMeg()[1];
    }

    /// <returns>The last choice.</returns>
    ItemData ChooseAll(string card, List<GiftSelectSlotMeg> slots) =>
        slots
            .Index()
            .Where(slot => slot.Item.IsCanSelect)
            .Select(slot => Choose($"{card}/ListContent/{slot.Index}"))
            .ToList()[^1];
}
