/*
 * Two kinds of cell for single goods: heaps of gems or gold, and the daily goods. Both take their
 * place in the fixed order of steps in ShopModelShowItemBase.SetData, overriding only those that
 * differ. The order matters, since the advertisement step decides whether the price step after it
 * writes anything.
 */
namespace Caromancer.Game;

/// <summary>A heap of gems or gold, with the bonus for a first purchase.</summary>
public sealed class Com_ShopResourceItem(Container view) : ShopModelShowItemBase(view)
{
    const int GemPage = 0;
    const int GoldPage = 1;
    const int AdPage = 2;

    readonly Controller comType = view.GetController("ComType");
    readonly Com_FirstBuy firstBuy = new(view.Get<Container>("Com_FirstBuy"));

    protected override void SetBG() =>
        comType.Page = ItemConfig.ShopModelType == ShopModelType.Resource_Gold ? GoldPage : GemPage;

    protected override void SetData_Derive()
    {
        Com.Get<Label>("TextNumber").Text = Awards[0].Num.ToKMB();

        // The bonus needs both a configured award and no earlier purchase on record; the switch is
        // written either way, so a reused cell loses the bonus of its former offer.
        var isFirstBuy = ItemConfig.FirstBuyAwardID != 0 && !Shop.HaveBuyRecord(ItemConfig.Id);
        Com.GetController("ShowFirstBuy").IsOn = isFirstBuy;
        if (isFirstBuy)
            firstBuy.SetData(AwardServices.Instance.GetAwardMeg(ItemConfig.FirstBuyAwardID)[0]);
    }

    protected override void SetADData()
    {
        // CanUseAD also decides how a click pays: once no views are left it turns false, and the
        // cell goes back to its price.
        SetIsAD(CanUseAD = NeedUseAD && Shop.HaveAd(ItemConfig.Id));
        // Overrides the gem or gold page that SetBG chose earlier in the same fill.
        if (CanUseAD)
            comType.Page = AdPage;
    }

    // While views last the cell offers only the advertisement.
    protected override void SetPriceData()
    {
        if (!CanUseAD)
            base.SetPriceData();
    }

    sealed class Com_FirstBuy(Container view)
    {
        const int BonusText = 110103;

        public void SetData(ItemData bonus)
        {
            view.Get<Loader>("Icon").Url = UIHelper.GetItemIcon(bonus.Id);
            view.Get<Label>("TextNumber").Text = LanguageHelper.GetLanguageFormat(BonusText, bonus.Num);
        }
    }
}

/// <summary>One of today's goods.</summary>
public sealed class Com_ShopDailyShopItem(Container view) : ShopModelShowItemBase(view)
{
    protected override void SetData_Derive()
    {
        Btn_ItemContainer.Of(Com.Get<Container>("Btn_ItemContainer")).SetData(Awards[0]);
        SetCanBuy(Shop.CanBuyDailyShopItem(ItemConfig.Id));
    }

    // Goods given for an advertisement have no price to show.
    protected override void SetPriceData()
    {
        // The IsAD switch was set just before by SetADData. A layout without that switch also
        // passes this test and shows its price.
        if (Com.FindController("IsAD") is not { Page: 1 })
            base.SetPriceData();
    }
}
