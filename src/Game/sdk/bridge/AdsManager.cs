/*
 * Carries advertisement calls to the plug-in and turns its answers into events. Calls go straight
 * to Plugin.Current and do nothing, or give a default, when there is no plug-in. Answers come back
 * separately by receiver name, so NameReceivers must have run before any of the three events can
 * be raised. Each answer passes through PluginAnswer.Read, which drops those without a code.
 */
namespace QRVSDK;

/// <summary>The answers about advertisements other than videos, each named like its receiver.</summary>
public enum EAdsCallBack
{
    onSplashShowCallback,
    onSplashCloseCallback,
    onSplashClickCallback,
    onBannerShowCallback,
    onBannerCloseCallback,
    onBannerClickCallback,
    onInterstitialShowCallback,
    onInterstitialCloseCallback,
    onInterstitialClickCallback,
    onReceiveNativeAdSuccessCallback,
    onReceiveNativeAdFailedCallback,
    onShowNativeAdCallback,
    onClickNativeAdCallback,
    onNativeAdCloseCallback,
    onNativeAdVisibleCallback,
}

/// <summary>The bridge's side for advertisements and the exit dialog.</summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    public event Action<string>? VideoPlayOver;
    public event Action<string, EAdsCallBack>? AdsCallBack;
    public event Action<string>? BackPressed;

    public void InitAdsSdk(bool splash, bool banner, bool interstitial, bool video, bool nativeAd)
    {
        Log.Info(
            $"初始化广告SDK：splash=[{splash}] banner=[{banner}] interstitial=[{interstitial}] video=[{video}] nativeAd=[{nativeAd}]"
        );
        // Without a plug-in the request is only logged, and the class name serves just to make the
        // error message useful.
        if (Plugin.Current is not { } plugin)
        {
            Log.Error($"初始化安卓对象[{SdkDefine.AdsClassName}]失败");
            return;
        }
        plugin.InitQRVSDK(splash, banner, interstitial, video, nativeAd);
    }

    /// <summary>
    /// No plug-in reads as not ready, so callers need no separate check for it.
    /// </summary>
    public bool IsVideoReady() => Plugin.Current?.IsVideoReady() ?? false;

    public void ShowVideoAds()
    {
        // Raised before the call, so the flag already stands if an answer arrives while
        // PlayVideoAds is still running.
        TimeModule.IsLookVideo = true;
        Plugin.Current?.PlayVideoAds();
    }

    public bool IsInterstitialReady() => Plugin.Current?.IsInterstitialReady() ?? false;

    public void ShowInters() => Plugin.Current?.ShowInters();

    public void ShowInters(string slotId) => Plugin.Current?.ShowInters(slotId);

    public void ShowBanner(int position) => Plugin.Current?.ShowBanner(position);

    public void HideBanner() => Plugin.Current?.HideBanner();

    public void SetTimeInterval(int time) => Plugin.Current?.SetTimeInterval(time);

    public void ShowNativeAd() => Plugin.Current?.ShowNativeAd();

    public void ShowNativeAd(int position) => Plugin.Current?.ShowNativeAd(position);

    public void RemoveNativeAd() => Plugin.Current?.RemoveNativeAd();

    /// <summary>
    /// An empty text stands for a missing plug-in as well as for a null answer.
    /// </summary>
    public string GetAppChannel() => Plugin.Current?.GetAppChannel() ?? "";

    public string GetGameBanhao() => Plugin.Current?.GetGameBanhao() ?? "";

    public void JumpToPrivacyPolicyView() => Plugin.Current?.JumpToPrivacyPolicyView();

    public void JumpToUserAgreementView() => Plugin.Current?.JumpToUserAgreementView();

    public void OnBackPressed()
    {
        // This only asks for the exit dialog; BackPressed is raised later, when the plug-in
        // answers through its receiver.
        Log.Info("安卓——OnBackPressed");
        Plugin.Current?.ShowExit();
    }

    internal void NameReceivers()
    {
        Plugin.Receive(
            "onVideoRewardedCallback",
            text =>
            {
                // Cleared before parsing, so an answer without a code clears it too, and
                // VideoPlayOver handlers already see it as false.
                TimeModule.IsLookVideo = false;
                DataParse(text);
            }
        );
        Plugin.Receive("onVideoRewardedCallbackIOS", DataParse);
        Plugin.Receive("onBackPressedCallback", DataParseBackPressedCallback);
        Plugin.Receive("onBackPressedCallbackIOS", DataParseBackPressedCallback);
        // The member's name is the receiver's name, so renaming a member of EAdsCallBack also
        // changes which answer is heard. The kind is handed on because all these answers share one
        // event.
        foreach (var kind in Enum.GetValues<EAdsCallBack>())
            Plugin.Receive($"{kind}", text => DataParseAdsCallback(text, kind));
    }

    void DataParse(string text)
    {
        // Subscribers get the code alone; other fields end up only in the log.
        if (PluginAnswer.Read(text, "广告回调Code: ") is { } answer)
            VideoPlayOver?.Invoke(answer.Code);
    }

    void DataParseAdsCallback(string text, EAdsCallBack kind)
    {
        if (PluginAnswer.Read(text, $"{kind}广告回调Code: ") is { } answer)
            AdsCallBack?.Invoke(answer.Code, kind);
    }

    void DataParseBackPressedCallback(string text)
    {
        // The third argument replaces the default caption of the logged fields and has no effect
        // on the event.
        if (PluginAnswer.Read(text, "PressedCallback Code: ", "解析的PressedCallbackdic为:") is { } answer)
            BackPressed?.Invoke(answer.Code);
    }
}
