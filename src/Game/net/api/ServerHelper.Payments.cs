/*
 * Follows a payment from its order code to its end. readyToPay obtains the code, verify and
 * queryToken report whether a trade or order is known to be good, and lostOrderQuery and
 * getSupplementGift deal with orders whose goods were not delivered. getPayInfo spreads the
 * payment totals over the offers, the player and the recharge login. FinishPurchase is the common
 * ending that purchase handlers call once the goods are granted.
 */
namespace Caromancer.Game;

public static partial class ServerHelper
{
    public static void getPayInfo(Action? onComplete = null) =>
        Send<GetPayInfo__RecvData>(
            "getPayInfo",
            new OnlyRole_SendData(),
            reply =>
            {
                Offers.Sync_PayPlan(reply.reTotalPayCn, reply.reTotalPayUs);
                Player.SyncWeb_PayInfo(reply.totalPayUs, reply.totalPayCn);
                RechargeLoginService.Instance.RefreshData(
                    reply.totalRechargePayCn,
                    reply.totalRechargePayUs,
                    reply.rechargeInfo
                );
                onComplete?.Invoke();
            }
        );

    public static void getSupplementGift(
        string payId,
        Action? onComplete = null,
        NetworkErrorDelegate? onError = null
    ) =>
        Send<GetSupplementGift_RecvData>(
            "getSupplementGift",
            new GetSupplementGift_SendData { buyToken = OrderId, payId = payId },
            reply =>
            {
                // A refusal grants nothing and is only logged. The payment is ended and onComplete
                // called in both cases, so onComplete alone does not tell the caller that goods
                // arrived.
                if (reply.isSuccess)
                    ApplyAndShow(reply, MenuPurchase, openNow: true);
                else
                    LogHelper.LogError($"服务器补单失败  支付id:{payId} 订单号:{OrderId}");
                EndPay();
                onComplete?.Invoke();
            },
            onError
        );

    /// <summary>
    /// Arms are tried in order, so error is looked at only when flag is true, and it changes just
    /// the logged line. onComplete receives flag: whether the order was found.
    /// </summary>
    public static void queryToken(string? orderToken, Action<bool>? onComplete, NetworkErrorDelegate? onError = null) =>
        Send<queryToken_RecvData>(
            "queryToken",
            new queryToken_SendData { buyToken = orderToken },
            reply =>
            {
                LogHelper.Log(
                    reply switch
                    {
                        { flag: false } => "没有查询到订单信息，尝试再次查询",
                        { error: true } => $"查询到异常订单，订单ID：{orderToken}",
                        _ => "查询到订单信息，获取奖励",
                    }
                );
                onComplete?.Invoke(reply.flag);
            },
            onError
        );

    public static void verify(string? tradeId, Action<bool>? onComplete, NetworkErrorDelegate? onError = null) =>
        Send<verify_RecvData>(
            "verify",
            new verify_SendData { vid = tradeId },
            reply =>
            {
                LogHelper.Log(reply.isValid ? "验证成功" : "验证失败");
                onComplete?.Invoke(reply.isValid);
            },
            onError
        );

    public static void lostOrderQuery(Action? onComplete = null, NetworkErrorDelegate? onError = null) =>
        Send<lostOrderQuery_RecvData>(
            "lostOrderQuery",
            new lostOrderQuery_SendData(),
            reply =>
            {
                // An empty list never reaches the SDK, yet onComplete still runs, so a caller
                // waiting for the check can go on.
                if (reply.lostOrders.Length > 0)
                    SDKHelper.Instance.PayByDropOrder([.. reply.lostOrders]);
                onComplete?.Invoke();
            },
            onError
        );

    public static void readyToPay(string payID, Action<string>? onComplete, NetworkErrorDelegate? onError = null) =>
        Send<readyToPay_RecvData>(
            "readyToPay",
            new readyToPay_SendData { payId = payID },
            reply => onComplete?.Invoke(reply.code),
            onError
        );

    /// <summary>
    /// Call it after the goods are granted. The totals are requested without a callback, so
    /// onComplete may run before they have arrived; code that needs them should pass its own
    /// callback to getPayInfo.
    /// </summary>
    static void FinishPurchase(Action? onComplete)
    {
        getPayInfo();
        EndPay();
        onComplete?.Invoke();
    }

    static void EndPay() => SDKHelper.Instance.EndPay();
}
