namespace Caromancer.Game;

/// <summary>The game's one entry to cash purchases and advertisements.</summary>
public sealed partial class SDKHelper : Singleton<SDKHelper>
{
    const int PriceText = 110113;
    const int NoAdText = 110118;
    const string InterstitialAdScene = "Screen";

    /// <summary>The order being granted; every paid request to the server quotes it.</summary>
    public string? PayOrderId { get; private set; }

    public bool HavePayFunction => true;

    static UIServices Ui => UIServices.Instance;
    static QRVSdkServices Sdk => QRVSdkServices.Instance;

    public void Init()
    {
        Sdk.InitSDK();
        AdGroupController.Instance.Init();
    }

    /// <summary>Takes the money; on true the caller asks the server for the goods, whose reply calls <see cref="EndPay"/>.</summary>
    /// <param name="payId">The store's product; when empty, that of the <see cref="ShopId"/> row.</param>
    /// <param name="price">Unused: the store names its own price.</param>
    public void Pay(int shopId, Action<bool>? endAct, string? payId = null, int price = 0)
    {
        Ui.OpenLoadMask();
        if (string.IsNullOrWhiteSpace(payId))
            payId = ConfigService.sharedInstance.Get<ShopId>(shopId)?.GPID;
        if (payId is null)
        {
            Log.Guard(endAct, false);
            Ui.CloseLoadMask();
            LogHelper.LogError($"ShopId is null : {shopId}");
            return;
        }

        Sdk.BuySomething(
            payId,
            "",
            isPaid =>
            {
                PayOrderId = Sdk.OredrId;
                Log.Guard(endAct, isPaid);
                Ui.CloseLoadMask();
                DataSaveHelper.SaveData(LocalDataType.Player);
            }
        );
    }

    /// <summary>Tells the store that the order has been delivered.</summary>
    public void EndPay()
    {
        Sdk.NotifyProduct(PayOrderId ?? "");
        Log.Info($"消耗订单{PayOrderId}");
    }

    public string GetPriceText(float price) => LanguageHelper.GetLanguageFormat(PriceText, price);

    public string GetFeedBackData() => Settings.Get("FeedbackContact");

    public bool IsHaveAd(string? sceneId) => AdGroupController.Instance.IsAnyAdReady(sceneId);

    /// <summary>With no advertisement ready, says so and never calls <paramref name="endAct"/>.</summary>
    public void TryShowAd(string sceneId, Action<bool>? endAct)
    {
        if (!IsHaveAd(""))
        {
            Ui.ShowToast(NoAdText);
            TrackCustom.AdButtonClickTrackNoAds(sceneId);
            TrackCustom.AdButtonClickTrack(sceneId);
            return;
        }

        TrackCustom.AdStartShow(sceneId);
        TrackCustom.AdButtonClickTrack(sceneId);
        ShowAd(sceneId, endAct);
        TrackCustom.AdStartPlay(sceneId);
    }

    /// <param name="endAct">Told whether it was watched to the end; not called when none could be shown.</param>
    public void ShowAd(string sceneId, Action<bool>? endAct)
    {
        if (sceneId != InterstitialAdScene)
            Ui.OpenLoadMask();
        AudioServices.Instance.MuteAllAudioSource(true);
        AdGroupController.Instance.StartShow(sceneId, Ui.OpenLoadMask, Complete, BackToGame);

        void Complete(bool watched)
        {
            Log.Guard(endAct, watched);
            if (watched)
                TaskService.Instance.AddTaskValue(TaskType.WatchAd, code: 0, addValue: 1);
            BackToGame();
        }

        static void BackToGame()
        {
            Ui.CloseLoadMask();
            AudioServices.Instance.MuteAllAudioSource(false);
        }
    }

    /// <summary>The plug-in has no way to share, so <paramref name="onBack"/> is never answered.</summary>
    public void Share(int id, Action<bool> onBack) =>
        LogHelper.Log(LanguageHelper.GetLanguage(ConfigService.sharedInstance.Require<ShareConfig>(id).Title));

    /// <summary>Whether to offer the web build's reward for bookmarking the game: index 0 is its first offer.</summary>
    public bool HaveCollectUI(int index)
    {
        if (!GameController.Instance.HaveCollect)
            return false;

        var player = PlayerDataServices.Instance;
        if (index != 0)
            return player.ShowCollectIndex_0.Value && !player.IsGetCollectAward;

        return LevelService.Instance is { ChapterConfig.Index: 1, GameWin: GameStatus.Success }
            && !player.ShowCollectIndex_0.Value;
    }
}
