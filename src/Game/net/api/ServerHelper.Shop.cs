/*
 * Sends the shop, gift and carnival purchases and applies what the server answers. Each method
 * fills a request record and returns without waiting; its lambda runs later, and only for a reply
 * with code 0, so local state stays untouched until then. The order id is read when the record is
 * built, and buyShop and buyGift close a paid purchase with EndPay. Boxes bought through buyShop
 * take an extra step, OpenBoxes, which shows the pieces and counts the tasks.
 */
namespace Caromancer.Game;

public static partial class ServerHelper
{
    static ShopServices Shop => ShopServices.Instance;

    public static void buyShop(
        ShopItemConfig shopItemConfig,
        BuyShopType state,
        int shopCount,
        Action? onComplete = null,
        NetworkErrorDelegate? onError = null
    )
    {
        // Only a paid purchase sends the order id; for the other states buyToken is null.
        var isPaid = state == BuyShopType.IsPay;
        var request = new BuyShop_SendData
        {
            buyType = (int)state,
            shopItemId = shopItemConfig.Id,
            shopCount = shopCount,
            buyToken = isPaid ? OrderId : null,
            useAdVolume = Player.IsUseGuangGaoJuan,
        };
        Send<BuyShop_RecvData>(
            "buyShop",
            request,
            reply =>
            {
                if (state == BuyShopType.IsAD)
                    Shop.SyncWeb_AdData(reply.adInfo);
                Shop.BuyBack(reply.shopItemId);

                var isBox = shopItemConfig.ShopModelType is ShopModelType.BoxTime or ShopModelType.BoxGeneral;
                var reason = Because(isPaid ? Reason.Purchasing : Reason.BuyProp, ChangeScene.Shop);
                // Boxes get a different effect because OpenBoxes presents their pieces in a window
                // of its own.
                Apply(reply, reason, isBox ? RefreshUIEffectType.N : RefreshUIEffectType.JiangLi_Fei, isPaid);
                if (isBox)
                    OpenBoxes(shopItemConfig, shopCount, reply);

                // Refreshed after the reply is applied, so that the shop window draws the new
                // counts.
                UIServices.Instance.UpdateWindow(UiEnum.Panel_Shop);
                if (isPaid)
                    getPayInfo();
                onComplete?.Invoke();
                // Comes after onComplete, so the caller's continuation runs before the payment is
                // ended.
                if (isPaid)
                    EndPay();
            },
            onError
        );
    }

    /// <param name="buyToken">Not sent: the order id is always the current one.</param>
    public static void buyGift(
        int buyType,
        int giftId,
        string? buyToken,
        Action? onComplete = null,
        NetworkErrorDelegate? onError = null
    )
    {
        var isPaid = buyType == (int)BuyShopType.IsPay;
        var request = new BuyGift_SendData
        {
            buyType = buyType,
            giftItemId = giftId,
            giftCount = 1,
            buyToken = OrderId,
            useAdVolume = Player.IsUseGuangGaoJuan,
        };
        Send<BuyGift_RecvData>(
            "buyGift",
            request,
            reply =>
            {
                // The counts are overwritten with the server's totals, not incremented. A gift
                // that isn't in the local table is skipped, but its reward is still applied below.
                if (GiftServices.Instance.Gifts.TryGetValue(giftId, out var gift))
                    (gift.adCount, gift.buyCount) = (reply.adCount, reply.buyCount);
                ApplyAndShow(reply, openNow: isPaid);
                getPayInfo();
                onComplete?.Invoke();
                if (isPaid)
                    EndPay();
            },
            onError
        );
    }

    /// <summary>
    /// Takes no error callback: a failure reaches only the general handling in NetworkServices, and
    /// onComplete doesn't run.
    /// </summary>
    public static void CarnivalRechargeItem(int shopId, int rechNum, Action? onComplete = null)
    {
        var request = new RechargeItem_SendData
        {
            configId = shopId,
            carnivalId = CarnivalService.Instance.GetCarnivalID(),
            count = rechNum,
        };
        Send<RechargeItem_RecvData>(
            "exchangeCarnivalShop",
            request,
            reply =>
            {
                ApplyAndShow(reply, Because(Reason.Recharge, ChangeScene.MainMenu));
                CarnivalService.Instance.UpdateShopInfo(reply.shopItems);
                onComplete?.Invoke();
            }
        );
    }

    public static void CarnivalGiftItem(int giftId, Action? onComplete = null, NetworkErrorDelegate? onError = null) =>
        Send<GiftItem_RecvData>(
            "buyCarnivalGift",
            new GiftItem_SendData { buyToken = OrderId, popGiftId = giftId },
            reply =>
            {
                ApplyAndShow(reply, Because(Reason.Recharge, ChangeScene.MainMenu));
                CarnivalService.Instance.UpdateGiftInfo(reply.popGiftId, reply.leftCount);
                FinishPurchase(onComplete);
            },
            onError
        );

    static void OpenBoxes(ShopItemConfig box, int count, BuyShop_RecvData reply)
    {
        // Compares by the order of the Quality values, so Purple itself and whatever ranks above
        // it count as high grade.
        var isHighGrade = box.Quality >= Quality.Purple;
        var pieces = OwnedPieces(reply.changeEquips.Select(piece => piece.id));
        // The window gets its arguments by position: the pieces, the number of boxes, then 0 for a
        // high grade box or 1 for another.
        UIServices.Instance.OpenWindow(
            UiEnum.Panel_OpenShopBox,
            UiLayer.Middle,
            UiPackageEnum.Store,
            false,
            WindowAnimationType.Scale,
            [pieces, count, isHighGrade ? 0 : 1]
        );
        Shop.SetBoxOutPurpleEquip(box.ShopBoxID, reply.boxBdCount, reply.minBdCount);
        // Counts boxes, not purchases, and a high grade box counts for both tasks: buying 10 of
        // them adds 10 to OpenBox and 10 to OpenHighGradeBox.
        TaskService.Instance.AddTaskValue(TaskType.OpenBox, 0, count);
        if (isHighGrade)
            TaskService.Instance.AddTaskValue(TaskType.OpenHighGradeBox, 0, count);
    }
}
