/*
 * Buys packs, gems, gold, daily goods and boxes in the shop, and checks prices, limits and what
 * the screen offers afterwards. Tests open the shop with Show, which jumps to one section, or with
 * a currency button of the main panel; then they press a card by its offer number and compare
 * Gems, Pieces or Held with earlier readings. Pay, WatchAd and Collect wait for the grant and
 * close the reward window, so balances are read after them.
 */
namespace Caromancer.Play.Tests;

public sealed class ShopTests : Shopper
{
    [IsolatedFact]
    public void A_pack_is_sold_once_and_gems_carry_a_bonus_only_the_first_time()
    {
        Show(ShopModelType.GiftTyro);
        Pay("Panel_Shop/1000/Icon");
        Assert.False(Game.Shows("Panel_Shop/Com_ShopGiftTyro"));
        Game.Click("Btn_NextR");
        Game.Run(1);
        Pay("Panel_Shop/1102/Icon");
        Assert.True(ShopServices.Instance.HaveBuyRecord(1102));

        Game.Click("Panel_Main/Diamond");
        Assert.True(Game.Shows("Panel_Shop/1201/Com_FirstBuy"));
        var before = Gems;
        Pay("Panel_Shop/1201/Icon");
        // The first grant is the base amount plus an equal bonus. If it were 160, the label and
        // the second grant would each be 80, and the total would rise by 240.
        var first = Gems - before;
        Assert.False(Game.Shows("Panel_Shop/1201/Com_FirstBuy"));
        Pay("Panel_Shop/1201/Icon");
        Assert.Equal(first / 2, int.Parse(Game.TextOf("Panel_Shop/1201/TextNumber")));
        Assert.Equal(before + first + first / 2, Gems);
    }

    [IsolatedFact]
    public void Gold_is_free_while_views_last_and_a_double_click_buys_it_once()
    {
        Game.Click("Panel_Main/Gold");
        var gems = Gems;
        // Two views are free, one begun on the advertisement button and one on the card. After
        // them the same card costs 25 gems, and the second press of the double click must not cost
        // another 25.
        WatchAd("Panel_Shop/1301/Btn_AD");
        WatchAd("Panel_Shop/1301/Icon");
        Assert.Equal(gems, Gems);
        Assert.False(Game.Shows("Panel_Shop/1301/Btn_AD"));

        DoubleClick("Panel_Shop/1301/Icon");
        Assert.Equal(gems - 25, Gems);
    }

    [IsolatedFact]
    public void Daily_goods_sell_out_until_the_next_day()
    {
        Show(ShopModelType.DailyShop);
        var offer = ShopServices.Instance.GetSellItems(ShopModelType.DailyShop)[1];
        var funds = Held(offer.ExpendID);
        // The second round presses a card that is already sold out, so only one price may leave
        // the funds.
        for (var click = 0; click < 2; click++)
        {
            Game.Tap(Game.WaitFor($"Panel_Shop/{offer.Id}/TextDescribe").CentreInRoot);
            Collect();
        }

        Assert.Equal(funds - offer.ExpendNumber, Held(offer.ExpendID));
        Assert.True(Game.Shows($"Panel_Shop/{offer.Id}/Txt_SellOut"));
        Game.Clock.Advance(TimeSpan.FromDays(1));
        Collect();
        Assert.True(Game.Shows("Panel_Shop/Com_ShopDailyShopItem"));
        Assert.False(Game.Shows("Panel_Shop/Txt_SellOut"));
    }

    [IsolatedFact]
    public void A_key_opens_a_box_before_gems_do_and_the_show_ends_before_it_can_be_closed()
    {
        Show(ShopModelType.BoxGeneral);
        var (gems, pieces) = (Gems, Pieces);
        // The account starts with one key, shown as held over needed. Once it is spent, the label
        // turns to the price of 50 gems.
        Assert.Equal("1/1", Game.TextOf("Panel_Shop/1024/Btn_Buy/TextNumber"));
        DoubleClick("Panel_Shop/1024/Btn_Buy");
        Game.Run(0.5f);
        // Pressed while the show still runs, this must leave the window open. The hint marks the
        // moment from which the same press closes it.
        Game.Click("Panel_OpenShopBox/Black");
        Game.WaitFor("Panel_OpenShopBox/TapHint");
        Game.Click("Panel_OpenShopBox/Black");
        Game.Run(1);

        Assert.False(Game.Shows("Panel_OpenShopBox"));
        Assert.Equal((gems, pieces + 1), (Gems, Pieces));
        Assert.Equal("50", Game.TextOf("Panel_Shop/1024/Btn_Buy/TextNumber"));
    }

    [IsolatedTheory]
    [InlineData(0.3f, 0)]
    [InlineData(3.7f, 2)]
    public void Ten_cards_land_one_after_another_until_the_show_is_skipped(float seconds, int landed)
    {
        Show(ShopModelType.BoxTime);
        Game.Click("Btn_BoxTimeBuy_10");
        var cells = Game.WaitFor<ListView>("Panel_OpenShopBox/List_Awards").Items;
        // At 0.3 seconds no card is visible and at 3.7 seconds two are. A cell counts as landed
        // once its alpha rises above 0.
        Game.Run(seconds);
        Assert.Equal(landed, cells.Count(cell => cell.Alpha > 0));

        Assert.True(Game.TryClick("Btn_BoxJump"));
        Game.Run(2);
        Assert.Equal(10, cells.Count(cell => cell.Alpha > 0));
        Assert.True(Game.Shows("Panel_OpenShopBox/TapHint"));
        Assert.False(Game.Shows("Com_BoxEquipFlyItem") || Game.Shows("Panel_BoxDetail"));
    }

    [IsolatedFact]
    public void The_timed_box_leaves_the_open_shop_when_it_ends()
    {
        Show(ShopModelType.BoxTime);
        ShopServices.Instance.SyncWeb_BoxTime([new() { itemId = 1030, endTime = TimeHelper.ClientNowSeconds() + 2 }]);
        Assert.True(Game.Shows("Com_ShopBoxTime"));
        Game.Run(3.5f);
        Assert.False(Game.Shows("Com_ShopBoxTime"));
    }

    [IsolatedFact]
    public void A_timed_box_that_ended_out_of_view_leaves_the_shop_as_it_scrolls_in()
    {
        // Starts at another section, so the timed box isn't drawn while its 2 seconds run out.
        Show(ShopModelType.GiftTyro);
        ShopServices.Instance.SyncWeb_BoxTime([new() { itemId = 1030, endTime = TimeHelper.ClientNowSeconds() + 2 }]);
        Game.Run(3.5f);
        // Not drawn yet: only drawing it finds that it has ended, and refreshes the shop in the midst.
        Assert.Empty(Game.WaitFor<ListView>("Panel_Shop/ListShop").Items.OfType<Com_ShopBoxTime>());

        Game.WaitFor<UIShopController>("Panel_Shop").JumpShopModel(ShopModelType.BoxTime);
        Game.Run(1);

        Assert.False(Game.Shows("Com_ShopBoxTime"));
        Assert.True(Game.Shows("Com_ShopBoxGeneral"));
    }

    [IsolatedFact]
    public void A_cancelled_payment_and_a_pack_of_an_uncleared_chapter_say_why_nothing_was_bought()
    {
        Show(ShopModelType.GiftTyro);
        Game.Tap(Game.WaitFor("Panel_Shop/1000/Icon").CentreInRoot);
        Game.Click("Plugin_Purchase/Btn_Cancel");
        Assert.Equal(LanguageHelper.GetLanguage(110117), Game.TextOf("Text_Toast"));
        Assert.True(Game.Shows("Panel_Shop/1000"));

        Game.Click("Btn_NextL");
        Game.Run(4);
        Game.Tap(Game.WaitFor("Panel_Shop/1105/Icon").CentreInRoot);
        Assert.Equal("Clear chapter 12 to buy this pack.", Game.TextOf("Text_Toast"));
        AssertAsksForNoPayment();
    }

    [IsolatedFact]
    public void A_guide_scrolls_to_a_box_whose_help_shows_its_odds_and_whose_advertisement_opens_it()
    {
        Show(ShopModelType.GiftTyro);
        var shop = Game.WaitFor<UIShopController>("Panel_Shop");
        // The scroll is a coroutine and moves only while the game runs, so the target is sought a
        // second later.
        CoroutineMonoHelper.Instance.StartTask(shop.GuideScroll([(int)ShopModelType.BoxGeneral]));
        Game.Run(1);
        // The arguments are a section and a position counted from 0, so 1 means the second box,
        // offer 1025.
        var target = shop.GetGuideTarget([(int)ShopModelType.BoxGeneral, 1])!;
        Assert.Same(Game.Find("Panel_Shop/1025/Btn_Buy"), target);
        Assert.NotNull(WidgetSearch.PressablePoint(target));
        Assert.Null(shop.GetGuideTarget([(int)ShopModelType.BoxTime, 0]));

        Game.Click("Panel_Shop/1025/Btn_Help");
        Assert.Equal("Epic relic", Game.TextOf("ListQualityMegs/0/Text_Detail"));
        Assert.Equal("Epic equipment", Game.TextOf("ListQualityMegs/1/Text_Detail"));
        Assert.False(Game.Shows("Com_BoxDetail_1"));
        Game.Click("Panel_BoxDetail/Btn_Close");

        var (gems, pieces) = (Gems, Pieces);
        WatchAd("Panel_Shop/1025/Btn_AD");
        Assert.Equal((gems, pieces + 1), (Gems, Pieces));
        Assert.False(Game.Shows("Panel_Shop/1025/Btn_AD"));
    }

    [IsolatedTheory]
    [InlineData(SDKChannel.WX, 10, true)]
    [InlineData(SDKChannel.WX, 1, false)]
    [InlineData(SDKChannel.GooglePlay, 10, false)]
    public void Sharing_is_offered_only_on_the_web_and_after_ten_boxes(SDKChannel channel, int count, bool isOffered)
    {
        // Must come before Show, whose first use of Game boots with this channel.
        Channel = channel;
        Show(ShopModelType.BoxTime);
        Game.Click($"Btn_BoxTimeBuy_{count}");
        Game.WaitFor("Btn_BoxJump");
        Assert.False(Game.Shows("Btn_Share"));

        Game.Click("Btn_BoxJump");
        // TryClick tells whether the button could be pressed, which is compared with the case. The
        // box window must stay open either way.
        Assert.Equal(isOffered, Game.TryClick("Btn_Share"));
        Game.Run(1);
        Assert.True(Game.Shows("Panel_OpenShopBox"));
    }

    [IsolatedFact]
    public void A_daily_pack_takes_no_click_once_it_is_bought()
    {
        Show(ShopModelType.GiftTyro);
        var offer = ShopServices.Instance.GetSellItems(ShopModelType.GiftTyro)[0];
        var section = UiRoot.Instance.Add((Com_ShopGiftDaily)UiPackage.Create(Com_ShopGiftDaily.URL));
        section.SortOrder = (int)UiLayer.Middle;
        section.SetModelData();
        var clicks = 0;
        // Counts the clicks that the cell lets through to its handler.
        var cell = new Com_ShopGiftDailyItem(section.GListContent.AddItem()) { OnClickMy = _ => clicks++ };

        // The first round presses before the purchase is recorded and counts 1. The second calls
        // SetData again, now with the record in place, and its press must not count.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            cell.SetData(offer);
            Game.Run(0.1f);
            Game.Tap(cell.Com.Get("TextDescribe").CentreInRoot);
            ShopServices.Instance.AddBuyRecord(offer.Id);
        }

        Assert.Equal(1, clicks);
        Assert.True(Game.Shows("Com_ShopGiftDaily/Txt_SellOut"));
    }

    void Show(ShopModelType section)
    {
        // Needs the main panel's shop button in reach. The half second gives the jump time to
        // finish before a test looks for a card.
        Game.Click("Panel_Main/Btn_Shop");
        Game.WaitFor<UIShopController>("Panel_Shop").JumpShopModel(section);
        Game.Run(0.5f);
    }
}
