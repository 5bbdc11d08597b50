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
        Plugin.Current?.InitQRVSDK(splash, banner, interstitial, video, nativeAd);
    }

    public bool IsVideoReady() => Plugin.Current?.IsVideoReady() ?? false;

    public void ShowVideoAds()
    {
        TimeModule.IsLookVideo = true;
        Plugin.Current?.PlayVideoAds();
    }

    public bool IsInterstitialReady() => Plugin.Current?.IsInterstitialReady() ?? false;

    public void ShowInters() => Plugin.Current?.ShowInters();

    internal void NameReceivers()
    {
        var onVideo = PluginAnswer.WithCode("广告回调Code: ", answer => VideoPlayOver?.Invoke(answer.Code));
        Plugin.Receive("onVideoRewardedCallbackIOS", onVideo);
        Plugin.Receive("onVideoRewardedCallback", (_ => TimeModule.IsLookVideo = false) + onVideo);

        var onBack = PluginAnswer.WithCode("PressedCallback Code: ", answer => BackPressed?.Invoke(answer.Code));
        Plugin.Receive("onBackPressedCallback", onBack);
        Plugin.Receive("onBackPressedCallbackIOS", onBack);

        foreach (var kind in Enum.GetValues<EAdsCallBack>())
            Plugin.Receive(
                $"{kind}",
                PluginAnswer.WithCode($"{kind}广告回调Code: ", answer => AdsCallBack?.Invoke(answer.Code, kind))
            );
    }
}
