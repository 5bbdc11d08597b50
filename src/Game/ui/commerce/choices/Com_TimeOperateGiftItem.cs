/*
 * SetData fills the card with a gift and sizes it; UIPopGiftController then calls UpdateTime to
 * keep the countdown moving without a full redraw. A click pays for the gift, and the server is
 * asked for it only once the payment has succeeded.
 */
namespace Caromancer.Game;

/// <summary>The card of a pop-up gift.</summary>
sealed class Com_TimeOperateGiftItem
{
    const int ValueText = 114060;
    const float WideCard = 505;
    const float PlainCard = 230;

    readonly Container view;
    readonly Com_DiscountBase discount;
    TimeOperateGift gift = null!;

    public Com_TimeOperateGiftItem(Container view)
    {
        this.view = view;
        discount = new Com_DiscountBase(view.Get<Container>("Com_Discount"));
        view.Clicked.Set(OnClickMy);
    }

    /// <param name="needMax">Whether it has a line to itself.</param>
    public void SetData(TimeOperateGift shown, bool needMax)
    {
        gift = shown;
        (view.Width, view.GetController("IsWide").IsOn) = (needMax ? WideCard : PlainCard, needMax);
        // Here the gift's discount is itself a text id, looked up like the caption before it.
        discount.SetData(LanguageHelper.GetLanguage(ValueText), LanguageHelper.GetLanguage(gift.discount));
        view.Get<Label>("TextPrice").Text = SDKHelper.Instance.GetPriceText(gift.price);
        Com_SelectAwardSlot.Fill(
            view.Get<ListView>("ListContent"),
            gift.giftId,
            gift.giftInfo,
            item => new Com_TimeOperateGiftItemSlot(item)
        );
        UpdateTime();
    }

    public void UpdateTime() => view.Get<Label>("TextTime").Text = OfferTexts.EndsIn(gift.endTime);

    void OnClickMy()
    {
        // The card may show another gift by the time the payment ends.
        var bought = gift;
        // The time is tested first, so a click on a gift that has run out does nothing, rather
        // than asking the player to choose a reward.
        if (bought.HaveTime && Com_SelectAwardSlot.CheckChosen(bought.SelectOver))
            SDKHelper.Instance.Pay(bought.payId, Claim);

        void Claim(bool isPaid)
        {
            if (isPaid)
                ServerHelper.buyOperateGift(bought);
        }
    }
}
