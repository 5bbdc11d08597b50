using Caromancer.App;
using Caromancer.Engine;
using Caromancer.Engine.Ui;
using Caromancer.Game;
using Tellmar;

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
        Assert.Equal("1/1", Game.TextOf("Panel_Shop/1024/Btn_Buy/TextNumber"));
        DoubleClick("Panel_Shop/1024/Btn_Buy");
        Game.Run(0.5f);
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

    void Show(ShopModelType section)
    {
        Game.Click("Panel_Main/Btn_Shop");
        Game.WaitFor<UIShopController>("Panel_Shop").JumpShopModel(section);
        Game.Run(0.5f);
    }
}
