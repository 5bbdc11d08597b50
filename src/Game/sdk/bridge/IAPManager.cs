namespace QRVSDK;

/// <summary>The bridge's side for purchases, their confirmation and lost orders.</summary>
public sealed class IAPManager : Singleton<IAPManager>
{
    public const string Paid = "1";
    const string Started = "0";
    const string Failed = "-1";
    const string Consumed = "0";
    const string Listed = "1";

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
        Plugin.Receive("onPayResultCallback", PluginAnswer.WithCode("购买回调Code: ", OnPayResult));
        Plugin.Receive("onNotifyResultCallback", PluginAnswer.WithCode("通知平台回调Code: ", OnNotifyResult));
        Plugin.Receive(
            "getFailedOrdersByPlatCallback",
            PluginAnswer.WithCode("获得失败订单数据回调Code: ", OnFailedOrders)
        );
    }

    void OnPayResult(PluginAnswer answer)
    {
        if (answer.Code is Started or Paid)
            OnPurchaseSucceedCall?.Invoke(answer.Code, answer["orderId"], answer["prodId"]);
        else if (answer.Code == Failed)
            OnPurchaseFailedCall?.Invoke(answer["errorMsg"], answer["prodId"]);
    }

    void OnNotifyResult(PluginAnswer answer)
    {
        if (answer.Code == Consumed)
            NotifyResultSucceed?.Invoke();
        else if (answer.Code == Failed)
            NotifyResultFailed?.Invoke(answer.Code, answer["errorCode"], answer["errorMsg"]);
    }

    void OnFailedOrders(PluginAnswer answer)
    {
        if (answer.Code == Listed)
            OnFailedOrderCallBack?.Invoke(Json.Write(answer.Fields));
    }
}
