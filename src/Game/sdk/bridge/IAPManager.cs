/*
 * Sends purchase requests to the plug-in and sorts its answers by their code into success and
 * failure events. A purchase goes through BuyProduct, DataParse and then NotifyProductResult,
 * whose answer reaches DataParseNotifyResult; lost orders take their own path through
 * GetFailedOrders. The requests return nothing, so the outcome is known only from the events, once
 * NameReceivers has run.
 */
using System.Text.Json.Nodes;

namespace QRVSDK;

/// <summary>The bridge's side for purchases, their confirmation and lost orders.</summary>
public sealed class IAPManager : Singleton<IAPManager>
{
    public const string codeStr = "code";
    public const string qrvOrderNoStr = "orderId";
    public const string prodIdStr = "prodId";
    public const string errorCodeStr = "errorCode";
    public const string errorMsgStr = "errorMsg";
    public const string FailedOrderListStr = "FailedOrderList";
    public const string orderNoStr = "orderNo";

    /// <summary>Fields of a lost order that the game has no use for.</summary>
    public const string platStatusStr = "platStatus",
        clientStatusStr = "clientStatus";

    /// <summary>
    /// Codes are compared as text and mean something only within their own kind of answer: "1" is
    /// Paid for a purchase but Listed for lost orders, and "0" is Started or Consumed.
    /// </summary>
    public const string Paid = "1";
    public const string Listed = "1";
    const string Started = "0";
    const string Failed = "-1";
    const string Consumed = "0";

    /// <summary>Code, order id and product id, once when the purchase starts and again when it is paid.</summary>
    public event Action<string, string, string>? OnPurchaseSucceedCall;

    /// <summary>Error message and product id.</summary>
    public event Action<string, string>? OnPurchaseFailedCall;

    /// <summary>The whole answer, as JSON.</summary>
    public event Action<string>? OnFailedOrderCallBack;
    public event Action? NotifyResultSucceed;

    /// <summary>Code, error code and error message.</summary>
    public event Action<string, string, string>? NotifyResultFailed;

    public void BuyProduct(string productId, string ext) => Plugin.Current?.BuyProduct(productId, ext);

    public void NotifyProductResult(string orderId) => Plugin.Current?.NotifyProductResult(orderId);

    public void GetFailedOrders() => Plugin.Current?.GetFailedOrders();

    internal void NameReceivers()
    {
        Plugin.Receive("onPayResultCallback", DataParse);
        Plugin.Receive("onNotifyResultCallback", DataParseNotifyResult);
        Plugin.Receive("getFailedOrdersByPlatCallback", FailedOrderDataParse);
    }

    void DataParse(string text)
    {
        var answer = PluginAnswer.Read(text, "购买回调Code: ");
        // Both codes raise the same event, so a handler must check the first argument before it
        // grants anything: "0" is only the start, "1" is paid. A missing order id or product id
        // arrives as an empty text.
        if (answer is { Code: Started or Paid } bought)
            OnPurchaseSucceedCall?.Invoke(bought.Code, bought[qrvOrderNoStr], bought[prodIdStr]);
        else if (answer is { Code: Failed } refused)
            OnPurchaseFailedCall?.Invoke(refused[errorMsgStr], refused[prodIdStr]);
    }

    void DataParseNotifyResult(string text)
    {
        var answer = PluginAnswer.Read(text, "通知平台回调Code: ");
        // Codes other than "0" and "-1" raise neither event, and neither does an answer that Read
        // rejected.
        if (answer is { Code: Consumed })
            NotifyResultSucceed?.Invoke();
        else if (answer is { Code: Failed } refused)
            NotifyResultFailed?.Invoke(refused.Code, refused[errorCodeStr], refused[errorMsgStr]);
    }

    void FailedOrderDataParse(string text)
    {
        // Anything but code "1" ends here without an event, so a caller of GetFailedOrders may
        // hear nothing.
        if (PluginAnswer.Read(text, "获得失败订单数据回调Code: ") is not { Code: Listed, Fields: { } fields })
            return;

        // Code reads "1" and 1 alike, but the JSON handed on would keep the difference. With a
        // list present the code is rewritten as the number 1; otherwise it stays as it came.
        if (fields[FailedOrderListStr] is JsonArray)
            fields[codeStr] = int.Parse(Listed);
        OnFailedOrderCallBack?.Invoke(Json.Write(fields));
    }
}
