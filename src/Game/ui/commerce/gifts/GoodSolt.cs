/*
 * SetData draws the pack and works out whether it can still be had; a click then goes by
 * advertisement or by payment. Both ways end in Claim, which tells the server which one was used
 * and refreshes the gift window after its reply.
 */
namespace Caromancer.Game;

/// <summary>A pack of the gift shop: had for advertisements while any are left, and then for cash.</summary>
public sealed class GoodSolt
{
    const int TimesText = 302039;
    const int AdGround = 0;

    readonly Container view;
    readonly Btn_AD adButton;
    readonly Com_ItemGroup items;
    GameGift gift = null!;

    public GoodSolt(Container view)
    {
        this.view = view;
        adButton = new Btn_AD(view.Get<Container>("Btn_AD"));
        items = new Com_ItemGroup(view.Get<Container>("Items"));
        view.Clicked.Set(OnClickList_Item);
    }

    int AdsLeft => gift.maxAdCount - gift.adCount;

    public void SetData(GameGift shown, int ground)
    {
        gift = shown;
        var config = gift.Config;
        view.Get<Label>("Txt_BuyLimit").Text = OfferTexts.Limit(gift.maxBuyCount);
        view.Get<Label>("Txt_Price").Text = OfferTexts.Price(config.Price, config.Price_CN);
        if (config.ADName != "")
            adButton.SetData(config.ADName, AdsLeft, gift.maxAdCount);

        // Either way is enough: a pack with its advertisements used up stays open until buyCount
        // reaches maxBuyCount.
        var canBuy = AdsLeft > 0 || gift.buyCount < gift.maxBuyCount;
        view.GetController("canBuy").IsOn = view.Touchable = canBuy;
        // With maxAdCount 2 and adCount 1, one advertisement is left and the page is AdGround. At
        // adCount 2 the caller's ground is used while cash purchases remain; once those are gone
        // too, the pack returns to AdGround. A pack that never had advertisements keeps the
        // caller's ground even when sold out.
        view.GetController("bgType").Page = AdsLeft > 0 || (!canBuy && gift.maxAdCount > 0) ? AdGround : ground;
        view.GetController("isDiscount").IsOn = config.Discount > 1;
        new Com_DiscountBase(view.Get<Container>("Com_Discount")).SetData(
            LanguageHelper.GetLanguageFormat(TimesText, config.Discount)
        );
        items.SetData(AwardServices.Instance.GetAwardMeg(config.AwardID));
    }

    void OnClickList_Item()
    {
        // The way is settled at the click, because gift may be replaced before Claim runs.
        var (config, road) = (gift.Config, AdsLeft > 0 ? BuyShopType.IsAD : BuyShopType.IsPay);
        if (road == BuyShopType.IsAD)
            adButton.ClickPlayAD(Claim);
        else
            SDKHelper.Instance.Pay(config.PayID, Claim);

        void Claim(bool isPaid)
        {
            if (isPaid)
                ServerHelper.buyGift(
                    (int)road,
                    config.Id,
                    null,
                    () => UIServices.Instance.UpdateWindow(UiEnum.Panel_Gift)
                );
        }
    }
}
