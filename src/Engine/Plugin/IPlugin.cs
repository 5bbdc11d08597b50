namespace Caromancer.Engine;

/// <summary>
/// The publisher's plug-in: advertisements, account, store and event reports. Whatever takes time is answered
/// later through <see cref="Plugin.Answer"/>; a comment names the receiver.
/// </summary>
public interface IPlugin
{
    string GetDeviceId();
    string GetCountry();

    /// <summary>"onBackPressedCallback": code -1 when the player chooses to quit.</summary>
    void ShowExit();

    void InitQRVSDK(bool splash, bool banner, bool interstitial, bool video, bool nativeAd);
    bool IsVideoReady();

    /// <summary>"onVideoRewardedCallback": code 1 started, 0 watched to the end, -1 closed early.</summary>
    void PlayVideoAds();
    bool IsInterstitialReady();

    /// <summary>"onInterstitialCloseCallback" when it is over.</summary>
    void ShowInters();
    void ShowInters(string slotId);
    void ShowBanner(int position);
    void HideBanner();
    void SetTimeInterval(int time);
    void ShowNativeAd();
    void ShowNativeAd(int position);
    void RemoveNativeAd();
    string GetAppChannel();

    /// <summary>The number of the licence under which the game is published.</summary>
    string GetGameBanhao();
    void JumpToPrivacyPolicyView();
    void JumpToUserAgreementView();

    /// <summary>"onLoginSuccessCallback" with the account's "unionId", or "onLoginFaildCallback".</summary>
    void Login();
    bool IsLocationInEea();
    void ShowGDPRDialogInGame();
    void GoEvaluate();
    void GoFeedBack();

    /// <summary>"onSwitchLoginSuccessCallback" or "onSwitchLoginFaildCallback".</summary>
    void SwitchLogin();
    string GetLoginUserInfo();
    void OverrideUserInfo();
    void FlushCurrentUserInfo(string properties);
    void JumpLeisureSubject();

    /// <summary>The text with its offensive words masked.</summary>
    string CheckSensitiveWord(string text);
    string GetOnlineParamByKey(string key);
    int GetOrganicInstall();
    int GetABChannelId();
    void ShowEligibleAgeAlertStatic();
    int GetUnderAgeLimitLevelStatic();

    /// <summary>"onPayResultCallback": code 0 started, 1 paid (with "orderId"), -1 failed.</summary>
    void BuyProduct(string productId, string extra);

    /// <summary>Consumes a delivered order. "onNotifyResultCallback": code 0 done, -1 failed.</summary>
    void NotifyProductResult(string orderId);

    /// <summary>"getFailedOrdersByPlatCallback": code 1 and the orders that were paid but never consumed.</summary>
    void GetFailedOrders();

    void OnEvent(string eventId, string label, int count);
    void OnEventOnlyOnce(string eventId, string label, int count);
    void OnDuration(string eventId, string label, int milliseconds);
    void OnNewEvent(string eventId, string jsonProperties);
    void OnNewEventOnlyOnce(string eventId, string jsonProperties);
}
