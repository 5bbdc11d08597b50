/*
 * Passes the game's login, purchase and lost-order requests to the plug-in's managers and receives
 * their answers as events. InitSDK comes first; the handlers are attached only by the delayed
 * InitAdsSDK, so an answer raised before then reaches nothing here. One login callback and one
 * purchase callback are held at a time, and a new request replaces the one before. Lost orders
 * gather in failOrders until IsHaveNoOrder takes them.
 */
using System.Text.Json.Nodes;

namespace Caromancer.Game;

/// <summary>Starts the bridge and turns its answers into login results, purchase results and lost orders.</summary>
public sealed partial class QRVSdkServices : Singleton<QRVSdkServices>
{
    // The user record holds the account id, which alone logs anyone in as the player.
    const string Masked = "***";

    readonly List<lostOrder> failOrders = [];
    LoginCallBack? loginCallBack;
    Action<bool>? purchasingCallBack;
    bool isInit;

    /// <summary>The order number of the last paid purchase.</summary>
    public string? OredrId { get; private set; }

    public void InitSDK()
    {
        // Set before the bridge starts, so that the default name is already replaced by then.
        AppSetting.MineGameName = Settings.Get("ProductName");
        QRVSDKManager.InitSDK();
        CoroutineMonoHelper.Instance.DelayToDo(DELAY.WaitForNextFrame, InitAdsSDK);
    }

    public void Login(LoginCallBack callBack)
    {
        // Stored before the request, so even an immediate answer finds it. It stays after an
        // answer, and later login answers call it again until another Login replaces it.
        loginCallBack = callBack;
        AppUserManager.Instance.Login();
    }

    public void BuySomething(string id, string meg, Action<bool> succeedCall)
    {
        purchasingCallBack = succeedCall;
        IAPManager.Instance.BuyProduct(id, meg);
    }

    public void NotifyProduct(string orderId) => IAPManager.Instance.NotifyProductResult(orderId);

    public void GetFailedOrders() => IAPManager.Instance.GetFailedOrders();

    /// <summary>Takes the lost orders reported so far.</summary>
    public lostOrder[] IsHaveNoOrder()
    {
        // Copied before the clearing, so the caller keeps its orders and each reported entry is
        // handed out once.
        var orders = failOrders.ToArray();
        failOrders.Clear();
        return orders;
    }

    public void RateUs() => AppUserManager.Instance.GoEvaluate();

    public void GoFeedBack() => AppUserManager.Instance.GoFeedBack();

    void InitAdsSDK()
    {
        isInit = true;
        QRVAdController.Instance.InitAdsSDK();
        RegisterEvent();
    }

    /// <summary>
    /// Run this once only: the handlers are added with +=, and a second run would handle every
    /// answer twice.
    /// </summary>
    void RegisterEvent()
    {
        var user = AppUserManager.Instance;
        user.LoginSuccessCallback += LoginSuccessCallback;
        user.LoginFaildCallback += LoginFaildCallback;
        user.SwitchLoginSuccessCallback += _ => Log.Info($"SwitchLoginSuccessCallback:{Masked}");
        user.SwitchLoginFaildCallback += info => Log.Info($"SwitchLoginFaildCallback,faildInfo:{info}");
        RegisterPurchasing();
        // Asked for after RegisterPurchasing, so that the reply finds its handler attached.
        GetFailedOrders();
    }

    void RegisterPurchasing()
    {
        var store = IAPManager.Instance;
        store.OnPurchaseSucceedCall += OnPurchaseSucceedCall;
        store.OnPurchaseFailedCall += OnPurchaseFailedCall;
        store.NotifyResultSucceed += () => Log.Info("NotifyResultSucceed");
        store.NotifyResultFailed += (code, errorCode, errorMsg) =>
            Log.Info($"NotifyResultFailed {code} {errorCode} {errorMsg}");
        store.OnFailedOrderCallBack += GetFailedOrdersByPlatCallback;
    }

    void LoginSuccessCallback(string userInfo)
    {
        Log.Info($"LoginSuccessCallback:{Masked}");
        // An empty account id counts as a failed login even though the plug-in reported success;
        // the full record is passed on either way.
        var account = PluginAnswer.Parse(userInfo)["unionId"];
        loginCallBack?.Invoke(account.Length > 0, account, userInfo);
    }

    void LoginFaildCallback(string faildInfo)
    {
        Log.Info($"LoginFaildCallback,faildInfo:{faildInfo}");
        loginCallBack?.Invoke(false, "", faildInfo);
    }

    void OnPurchaseSucceedCall(string code, string qrvOrderNo, string prodId)
    {
        Log.Info($"购买成功 code:{code} qrvOrderNo:{qrvOrderNo} prodId:{prodId}");
        // This event also arrives with codes other than Paid. Those are only logged, and the
        // purchase callback goes on waiting for the final answer.
        if (code != IAPManager.Paid)
        {
            Log.Info("开始购买");
            return;
        }
        // Set before the callback runs, because SDKHelper.Pay copies it into PayOrderId there.
        OredrId = qrvOrderNo;
        TriggerPurEvent(true);
    }

    void OnPurchaseFailedCall(string errorMsg, string prodId)
    {
        Log.Info($"购买失败 errorMsg:{errorMsg} orderId:{prodId}");
        TriggerPurEvent(false);
    }

    void TriggerPurEvent(bool result)
    {
        var callBack = purchasingCallBack;
        // Cleared before the call, so a callback that starts another purchase doesn't lose the new
        // one, and a repeated answer invokes nothing.
        purchasingCallBack = null;
        callBack?.Invoke(result);
    }

    // An empty or failed answer changes nothing, and starts no reconciliation even on the settings screen.
    void GetFailedOrdersByPlatCallback(string json)
    {
        Log.Info($"GetFailedOrdersByPlatCallback {json}");
        if (string.IsNullOrEmpty(json) || PluginAnswer.Parse(json) is not { Code: IAPManager.Listed } answer)
            return;

        // An entry lacking its product or its order number is dropped: Rebuy finds the goods by
        // the first and quotes the second to the server.
        if (answer.Fields?[IAPManager.FailedOrderListStr] is JsonArray list)
            failOrders.AddRange(
                list.Select(entry => new PluginAnswer(entry as JsonObject))
                    .Select(entry => new lostOrder
                    {
                        payId = entry[IAPManager.prodIdStr],
                        token = entry[IAPManager.orderNoStr],
                    })
                    .Where(order => order.payId.Length > 0 && order.token.Length > 0)
            );
        else
            Log.Info("GetFailedOrdersByPlatCallback no");

        // With the settings screen open the orders are taken at once; otherwise they stay in
        // failOrders until CheckPayByDropOrder is called.
        if (UIServices.Instance.IsWindowOpen(UiEnum.Panel_Setting))
            SDKHelper.Instance.CheckPayByDropOrder();
    }
}
