/*
 * Draws one offer and handles a tap on it. Show fills in everything the config fixes, then calls
 * UpdateState for the two parts that depend on how many purchases remain. A tap runs AskToBuy,
 * whose dialog calls Buy, and the server request gets UpdateState as its callback, so only those
 * two parts are redrawn. Left and IsLocked ask the services on each read and hold no copy.
 */
namespace Caromancer.Game;

/// <summary>One offer of the tower's shop.</summary>
public sealed class Com_TrialShopItem(Container view, TrialShopConfig offer)
{
    const int SoldOnce = 2;
    const int GreenButton = 1;
    const int LockText = 302088;
    const int LeftText = 302053;
    const int BuyTitleText = 302091;
    const int BuyText = 302092;

    readonly (int Item, int Amount) cost = StringHelper.ToIntTuple(offer.Price, '_');

    /// <summary>
    /// An offer without a purchase record counts as 0 left, so it can't be bought.
    /// </summary>
    int Left => PlayerDataServices.Instance.GetPagodaShopMeg(offer.Id)?.buyCount ?? 0;

    /// <summary>
    /// Reaching the floor is enough: with Unlock 10, a best of 9 is locked and 10 is open.
    /// </summary>
    bool IsLocked => PagodaServices.Instance.PassPagodaIndex_Max < offer.Unlock;

    public void Show()
    {
        view.GetController("IsBuyOne").IsOn = offer.limitedType == SoldOnce;
        view.Get<Label>("TextName").TextId = offer.Name;
        new List_Awards(view).SetData(AwardServices.Instance.GetAwardMeg(offer.AwardId));
        new Com_Expend(view.Get<Container>("Com_Expend")).SetData(cost.Item, cost.Amount, 0);
        view.GetController("IsLock").IsOn = IsLocked;
        view.Get<Label>("TextLock").Text = LanguageHelper.GetLanguageFormat(LockText, offer.Unlock);
        view.Clicked.Set(AskToBuy);
        UpdateState();
    }

    void UpdateState()
    {
        view.GetController("CanBuy").IsOn = Left > 0;
        view.Get<Label>("TexBuyCount").Text = LanguageHelper.GetLanguageFormat(LeftText, Left);
    }

    void AskToBuy()
    {
        // Tested at the tap, since the view stays clickable when the offer is sold out or locked.
        if (Left > 0 && !IsLocked)
            UIServices.Instance.ShowCommomBuy(
                Buy,
                null,
                LanguageHelper.GetLanguage(BuyTitleText),
                LanguageHelper.GetLanguage(BuyText),
                cost.Amount,
                cost.Item,
                GreenButton
            );
    }

    bool Buy()
    {
        ServerHelper.buyTrialShop(offer, UpdateState);
        return true;
    }
}
