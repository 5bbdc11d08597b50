namespace Caromancer.Game;

/// <summary>A heap of gems or gold, with the bonus for a first purchase.</summary>
public sealed class Com_ShopResourceItem(Container view) : ShopModelShowItemBase(view)
{
    const int BonusText = 110103;
    const int GemPage = 0;
    const int GoldPage = 1;
    const int AdPage = 2;

    protected override void SetData_Derive()
    {
        Com.GetController("ComType").Page =
            CanUseAD ? AdPage
            : ItemConfig.ShopModelType == ShopModelType.Resource_Gold ? GoldPage
            : GemPage;
        Com.Get<Label>("TextNumber").Text = Awards[0].Num.ToKMB();

        var isFirstBuy = ItemConfig.FirstBuyAwardID != 0 && !Shop.HaveBuyRecord(ItemConfig.Id);
        Com.GetController("ShowFirstBuy").IsOn = isFirstBuy;
        if (!isFirstBuy)
            return;
        var bonus = AwardServices.Instance.GetAwardMeg(ItemConfig.FirstBuyAwardID)[0];
        var badge = Com.Get<Container>("Com_FirstBuy");
        badge.Get<Loader>("Icon").Url = UIHelper.GetItemIcon(bonus.Id);
        badge.Get<Label>("TextNumber").Text = LanguageHelper.GetLanguageFormat(BonusText, bonus.Num);
    }
}

/// <summary>One of today's goods.</summary>
public sealed class Com_ShopDailyShopItem(Container view) : ShopModelShowItemBase(view)
{
    // The free one has no price to fall back on: without views it is sold out.
    protected override bool CanUseAD => NeedUseAD;

    protected override void SetData_Derive()
    {
        Btn_ItemContainer.Of(Com.Get<Container>("Btn_ItemContainer")).SetData(Awards[0]);
        Com.GetController("CanBuy").IsOn = Shop.CanBuyDailyShopItem(ItemConfig.Id);
    }
}
