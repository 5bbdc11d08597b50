/*
 * SetData turns a pack's configuration into slot records, hands them to Com_SelectAwardSlot.Fill
 * and then draws the purchase state. A click starts an advertisement or a payment, and only a
 * successful one asks the server for the pack. The server's reply runs UpdateState alone, so the
 * slots are not rebuilt after a purchase.
 */
namespace Caromancer.Game;

/// <summary>A pack with up to three rewards to choose, sold for cash or for an advertisement.</summary>
public sealed class Com_OptionalGiftItem
{
    readonly Container view;
    readonly Btn_AD adButton;
    OptionalGiftMeg pack = null!;

    public Com_OptionalGiftItem(Container view)
    {
        this.view = view;
        adButton = new Btn_AD(view.Get<Container>("Btn_AD"));
        view.Clicked.Set(OnClickMy);
    }

    bool IsAD => pack.Config.ADName != "";

    public void SetData(OptionalGiftMeg meg)
    {
        pack = meg;
        var config = meg.Config;
        view.GetController("IsDiscount").IsOn = config.Discount > 0;
        if (config.Discount > 0)
            new Com_DiscountBase(view.Get<Container>("Com_Discount")).SetData(
                config.Discount,
                Com_DiscountBase.WithCaption
            );
        view.Get<Label>("TextPrice").Text = OfferTexts.Price(config.Price, config.Price_CN);
        var slots = view.Get<ListView>("ListContent");
        Com_SelectAwardSlot.Fill(slots, meg.configId, [.. SlotsOf(meg)], item => new Com_OptionalGiftItemSlot(item));
        UpdateState();
    }

    static IEnumerable<GiftSelectSlotMeg> SlotsOf(OptionalGiftMeg meg)
    {
        var (config, awards) = (meg.Config, AwardServices.Instance);
        // The fixed award comes before the options and so takes the first slot; only the first
        // item of it is shown.
        if (config.AwardID != 0)
            yield return new() { itemInfo = [awards.GetAwardMeg(config.AwardID)[0].ToWebData()] };

        (int Number, List<int> Awards, int Ground)[] options =
        [
            (1, config.Award_Op1, config.BGState_1),
            (2, config.Award_Op2, config.BGState_2),
            (3, config.Award_Op3, config.BGState_3),
        ];
        // Options without awards are left out, but the others keep their number. With only options
        // 1 and 3 filled, the records carry index 1 and 3, not 1 and 2, and
        // Com_OptionalGiftItemSlot saves the choice under that index.
        foreach (var option in options.Where(option => option.Awards.Count > 0))
            yield return new()
            {
                index = option.Number,
                itemInfo = awards.GetAwardMeg(option.Awards).ConvertAll(item => item.ToWebData()),
                select = meg.GetOptionalShopItem(option.Number),
                bgState = option.Ground,
            };
    }

    void UpdateState()
    {
        view.GetController("IsAD").IsOn = IsAD;
        if (IsAD)
            adButton.SetData(pack.Config.ADName, pack.buyCount, pack.Config.MaxBuyCount);
        view.Get<Label>("TextBuyCount").Text = OfferTexts.Limit(pack.buyCount);
        view.GetController("CanBuy").IsOn = pack.buyCount > 0;
    }

    void OnClickMy()
    {
        // Claim runs later, when SetData may already have put another pack on this card, so the
        // pack and the way of paying are held in locals. UpdateState then draws whichever pack the
        // card shows at that time.
        var (bought, road) = (pack, IsAD ? BuyShopType.IsAD : BuyShopType.IsPay);
        if (bought.buyCount <= 0 || !Com_SelectAwardSlot.CheckChosen(bought.SelectOver))
            return;
        if (IsAD)
            adButton.ClickPlayAD(Claim);
        else
            SDKHelper.Instance.Pay(bought.Config.PayID, Claim);

        void Claim(bool isPaid)
        {
            if (isPaid)
                ServerHelper.buyOptionalShopItem(bought, road, UpdateState);
        }
    }
}
