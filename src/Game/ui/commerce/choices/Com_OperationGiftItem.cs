/*
 * Draws an offer's discount, reward slots and remaining purchases, with the sold-out text once
 * buyCount is 0; buying is left to UIOperationGiftController, whose one button serves the page in
 * view.
 */
namespace Caromancer.Game;

/// <summary>The page of one special offer.</summary>
sealed class Com_OperationGiftItem(Container view)
{
    readonly Com_DiscountBase discount = new(view.Get<Container>("Com_Discount"));

    public void SetData(OperationGiftMeg gift)
    {
        discount.SetData(gift.discount, Com_DiscountBase.WithCaption);
        Com_SelectAwardSlot.Fill(
            view.Get<ListView>("ListContent"),
            gift.giftId,
            gift.giftInfo,
            item => new Com_OperationGiftItemSlot(item)
        );
        view.GetController("CanBuy").IsOn = gift.buyCount > 0;
        view.Get<Label>("TextCount").Text = gift.buyCount > 0 ? OfferTexts.Limit(gift.buyCount) : OfferTexts.SoldOut;
    }
}
