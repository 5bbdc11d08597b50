/*
 * Buys special offers and claims the awards tied to them. A purchase sends OrderId, with the
 * player's slot choices where the gift has them, and its reply handler grants the goods, updates
 * the offer's own state, asks for new payment totals and ends the payment. Claims send ids and
 * leave the payment steps out. Handlers change local state before calling onComplete, so a caller
 * can redraw from the services at that point.
 */
namespace Caromancer.Game;

public static partial class ServerHelper
{
    static SpecialActivityServices Offers => SpecialActivityServices.Instance;

    /// <summary>
    /// Serves paid and unpaid ways of buying alike; buyShopType goes to the server as a number and
    /// decides afterwards whether there is a payment to end.
    /// </summary>
    public static void buyOptionalShopItem(
        OptionalGiftMeg optionalGiftMeg,
        BuyShopType buyShopType,
        Action? onComplete = null,
        NetworkErrorDelegate? onError = null
    )
    {
        var request = new BuyOptionalShopItem_SendData
        {
            configId = optionalGiftMeg.configId,
            buyType = (int)buyShopType,
            useAdVolume = Player.IsUseGuangGaoJuan,
            buyToken = OrderId,
            optionalShop1Number = optionalGiftMeg.GetOptionalShopItem(1),
            optionalShop2Number = optionalGiftMeg.GetOptionalShopItem(2),
            optionalShop3Number = optionalGiftMeg.GetOptionalShopItem(3),
        };
        Send<BuyOptionalShopItem_RecvData>(
            "buyOptionalShopItem",
            request,
            reply =>
            {
                ApplyAndShow(reply, MenuReward);
                Offers.SyncWeb_OptionalGift(reply.configId, reply.buyCount);
                getPayInfo();
                onComplete?.Invoke();
                // Only a real payment has been opened with the SDK, so other ways of buying must
                // not end one. This is why FinishPurchase, which ends it unconditionally, is not
                // used here.
                if (buyShopType == BuyShopType.IsPay)
                    EndPay();
            },
            onError
        );
    }

    /// <summary>
    /// The new buy count is written onto the object passed in, so whoever else holds that instance
    /// sees it too. No failure handler can be given.
    /// </summary>
    public static void buyTimeLimitGift(OperationGiftMeg operationGiftMeg, Action? onComplete = null)
    {
        var request = new GetTimeLimitGift_SendData
        {
            giftId = operationGiftMeg.giftId,
            buyToken = OrderId,
            gifts = Offers.GetSlotSelectMeg(operationGiftMeg.giftInfo, true),
        };
        Send<GetTimeLimitGift_RecvData>(
            "buyTimeLimitGift",
            request,
            reply =>
            {
                ApplyAndShow(reply, MenuReward);
                operationGiftMeg.buyCount = reply.buyCount;
                FinishPurchase(onComplete);
            }
        );
    }

    public static void buyOperateGift(
        TimeOperateGift timeOperateGift,
        Action? onComplete = null,
        NetworkErrorDelegate? onError = null
    )
    {
        var request = new BuyOperateGift_SendData
        {
            configId = timeOperateGift.giftId,
            buyToken = OrderId,
            selects = Offers.GetSlotSelectMeg(timeOperateGift.giftInfo, false),
        };
        Send<BuyOperateGift_RecvData>(
            "buyOperateGift",
            request,
            reply =>
            {
                // Passes no reason, so the default one applies, and asks for the award window to
                // be opened at once.
                ApplyAndShow(reply, openNow: true);
                TimeOperateGiftServices.Instance.SyncWeb_TimeOperate(reply.timeOperateGifts);
                // Follows the sync, because the panel would otherwise be redrawn with the gifts as
                // they were before the purchase.
                UIServices.Instance.UpdateWindow(UiEnum.Panel_PopGift);
                FinishPurchase(onComplete);
            },
            onError
        );
    }

    /// <summary>
    /// Stores one choice on the server: which award fills which slot of a gift. Nothing local
    /// changes here, so the caller has to update its own copy, for instance in onComplete.
    /// </summary>
    public static void saveGiftSelect(
        SaveGiftSelectType type,
        int configId,
        int slotIndex,
        int awardIndex,
        Action? onComplete = null
    ) =>
        Send(
            "saveGiftSelect",
            new SaveGiftSelect_SendData
            {
                type = (int)type,
                configId = configId,
                index = slotIndex,
                awardIndex = awardIndex,
            },
            onComplete
        );

    /// <summary>
    /// The server counts the types from one lower than PopGiftType, so the enum value 3 is sent as
    /// 2. Renumbering the enum would change what is asked for.
    /// </summary>
    public static void triggerTimeGift(
        PopGiftType popGiftType,
        Action? onComplete = null,
        NetworkErrorDelegate? onError = null
    ) =>
        Send<AddPopGift_RecvData>(
            "triggerTimeGift",
            new AddPopGift_SendData { type = (int)popGiftType - 1 },
            reply =>
            {
                TimeOperateGiftServices.Instance.SyncWeb_TimeOperate(reply.timeOperateGifts);
                onComplete?.Invoke();
            },
            onError
        );

    public static void getSavingPot(Action? onComplete = null, NetworkErrorDelegate? onError = null) =>
        Send<GetSavingPot_RecvData>(
            "getSavingPot",
            new OnlyRolePay_SendData { payToaken = OrderId },
            reply =>
            {
                ApplyAndShow(reply, MenuPurchase, openNow: true);
                // The reply carries the state of the pot after the payout, which must be in place
                // before the home panel is refreshed from it.
                Offers.SyncWeb_SavingPot(reply.savingPotConfigId, reply.savingPotValue);
                UIServices.Instance.UpdateWindow(UiEnum.Panel_Home);
                UIServices.Instance.CloseWindow(UiEnum.Panel_SavingPot);
                FinishPurchase(onComplete);
            },
            onError
        );

    /// <summary>
    /// The ids come last because a params array must, which puts onComplete in front and makes it a
    /// required argument.
    /// </summary>
    public static void receivePayAward(Action? onComplete, params int[] payPlanIDs) =>
        Send<OnlyAward_RecvData>(
            "receivePayAward",
            new ReceivePayAward__SendData { awardConfigIds = payPlanIDs },
            reply =>
            {
                ApplyAndShow(reply, MenuReward);
                // Marks the ids that were sent, not ids read from the reply, so a successful reply
                // is taken to cover them all.
                Offers.SetOver_PayPlan(payPlanIDs);
                onComplete?.Invoke();
            }
        );

    public static void buyGradeChapter(Action? onComplete = null, NetworkErrorDelegate? onError = null) =>
        Send<BuyGradeChapter_RecvData>(
            "buyGradeChapter",
            new OnlyRolePay_SendData { payToaken = OrderId },
            reply =>
            {
                ApplyAndShow(reply);
                // The bought level is stored before the panel is updated, so the panel can show
                // the awards it unlocks.
                Offers.BuyGradeChapterAwardLevel = reply.buyLevel;
                UIServices.Instance.UpdateWindow(UiEnum.Panel_GradeChapterAward);
                EndPay();
                // This only sends the request. The totals arrive with a later reply, and
                // onComplete does not wait for them.
                getPayInfo();
                onComplete?.Invoke();
            },
            onError
        );

    public static void receiveGradeChapterAward(Action? onComplete, params int[] overID) =>
        Send<OnlyAward_RecvData>(
            "receiveGradeChapterAward",
            new ReceivePayAward__SendData { awardConfigIds = overID },
            reply =>
            {
                ApplyAndShow(reply, MenuReward);
                // As with the pay plan, the ids sent are the ones marked, after their goods have
                // been granted.
                Offers.SetOver_GradeChapterAward(overID);
                onComplete?.Invoke();
            }
        );

    public static void receiveRechargeLogin(int id, int dayIndex, Action? onComplete = null) =>
        Send<receiveRechargeLogin_RecvData>(
            "receiveRechargeLogin",
            new receiveRechargeLogin_SendData { configId = id, index = dayIndex },
            reply =>
            {
                // Granted with the default effect N, so ChangeProps opens no award window. The
                // day's records are refreshed first and the window is then opened by hand.
                var gained = Apply(reply);
                RechargeLoginService.Instance.RefreshInfos(reply.rechargeInfos);
                UIServices.Instance.OpenGetAward(gained, false);
                onComplete?.Invoke();
            }
        );
}
