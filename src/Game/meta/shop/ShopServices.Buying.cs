namespace Caromancer.Game;

// The three ways to pay. Each ends in the same request, and only its reply grants anything.
public sealed partial class ShopServices
{
    const int PaymentFailedText = 110117;
    const float DoubleClickSeconds = 0.35f;

    (int OfferId, float Time) lastTry;

    /// <summary>Starts a purchase; true when the request has left already, as it does for one paid with goods.</summary>
    public bool TryBuy(IShopCell cell, BuyShopType road, int count)
    {
        var offer = cell.ItemConfig;
        // The server answers sooner than the second click of a double click comes.
        if (offer.Id == lastTry.OfferId && Time.RealNow < lastTry.Time + DoubleClickSeconds)
            return false;
        lastTry = (offer.Id, Time.RealNow);

        switch (road)
        {
            case BuyShopType.UseResource:
                return TryBuyWithGoods(offer, count);
            case BuyShopType.IsPay:
                SDKHelper.Instance.Pay(offer.PayID, paid => OnPayDEnd(offer, paid));
                TrackCustom.pay_purchase(
                    $"{offer.PayID}",
                    (int)offer.ShopModelType,
                    offer.ShopModelType == ShopModelType.Resource_Diamond ? "gem" : ""
                );
                break;
            case BuyShopType.IsAD:
                cell.ClickPlayAD(watched => OnShowADEnd(offer, watched));
                break;
        }
        return false;
    }

    /// <summary>Records a purchase that the server has granted.</summary>
    public void BuyBack(int offerId)
    {
        if (Tables.Get<ShopItemConfig>(offerId) is not { } offer)
            return;

        TaskService.Instance.AddTaskValue(TaskType.BuyGoods, 0, 1);
        AddBuyRecord(offerId);
        if (offer.ShopModelType == ShopModelType.GiftDaily)
            buyGiftDaily.Add(offerId);
        if (offer.ShopModelType == ShopModelType.DailyShop)
            dailyshopMeg_Webs.GetValueOrDefault(offerId)?.state = true;
    }

    static bool TryBuyWithGoods(ShopItemConfig offer, int count)
    {
        var player = PlayerDataServices.Instance;
        var keys = count > 1 ? offer.PriorityExpendNumberTen : offer.PriorityExpendNumber;
        var hasKeys = offer.PriorityExpendID > 0 && player.HaveItemNum(offer.PriorityExpendID, keys);
        if (!hasKeys && !player.HaveItemNum(offer.ExpendID, count == 1 ? offer.ExpendNumber : offer.ExpendNumTen))
        {
            UIServices.Instance.ShowNoItem(offer.ExpendID);
            return false;
        }

        ServerHelper.buyShop(offer, BuyShopType.UseResource, count, null);
        return true;
    }

    static void OnPayDEnd(ShopItemConfig offer, bool paid)
    {
        if (paid)
            ServerHelper.buyShop(offer, BuyShopType.IsPay, 1);
        else
            UIServices.Instance.ShowToast(PaymentFailedText);
    }

    static void OnShowADEnd(ShopItemConfig offer, bool watched)
    {
        if (watched)
            ServerHelper.buyShop(offer, BuyShopType.IsAD, 1);
    }
}
