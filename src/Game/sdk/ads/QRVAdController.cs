/*
 * Connects the plug-in's AdsManager to AdGroupController. InitAdsSDK subscribes the handlers,
 * ShowAds remembers the unit and starts the advertisement, and the plug-in's callbacks later lead
 * to OnUnitClosed. A video's result arrives as a numeric code in VideoPlayOver, while an
 * interstitial's closing arrives in AdsCallBack.
 */
namespace Caromancer.Game;

/// <summary>The one ad network that is served: shows the plug-in's advertisements and tells the mediation how they ended.</summary>
public sealed class QRVAdController : Singleton<QRVAdController>
{
    const int VideoStarted = 1;
    const int VideoFinished = 0;
    const int VideoSkipped = -1;
    const string ExitConfirmed = "-1";

    /// <summary>
    /// Kept from ShowAds until the video ends, because the plug-in's result holds only a code and
    /// not the unit.
    /// </summary>
    string lastUnitId = "";

    /// <summary>A video is playing: from its start until it ends either way.</summary>
    public bool IsAdPlaySucceed { get; private set; }

    /// <summary>
    /// Meant to run once: a second call would subscribe the handlers again, and each result would
    /// then be handled twice.
    /// </summary>
    public void InitAdsSDK()
    {
        var ads = AdsManager.Instance;
        ads.InitAdsSdk(splash: false, banner: false, interstitial: true, video: true, nativeAd: false);
        ads.VideoPlayOver += VideoPlayOver;
        ads.AdsCallBack += AdsCallBack;
        ads.BackPressed += BackPressedResult;
    }

    /// <summary>
    /// Types other than video and interstitial are never ready, so a group does not choose them for
    /// showing.
    /// </summary>
    public bool IsAdReady(AdType adsType) =>
        adsType switch
        {
            AdType.Video => Logged("IsVideoAdReady", AdsManager.Instance.IsVideoReady()),
            AdType.Screen => Logged("IsInterstitialReady", AdsManager.Instance.IsInterstitialReady()),
            _ => false,
        };

    /// <summary>The plug-in loads its advertisements by itself, so one is always on its way.</summary>
    public bool IsInLoad(AdType adsType) => true;

    public void ShowAds(string unitId, AdType adsType)
    {
        lastUnitId = unitId;
        if (adsType == AdType.Video)
            AdsManager.Instance.ShowVideoAds();
        else if (adsType == AdType.Screen)
            AdsManager.Instance.ShowInters();
    }

    static bool Logged(string question, bool answer)
    {
        LogTool.Log($"{question} {answer}");
        return answer;
    }

    void VideoPlayOver(string code)
    {
        LogTool.Log($"视频播放结果[{code}]");
        // "1" marks the start, "0" closes as watched and "-1" closes as unwatched. Text that is
        // not a number also closes as unwatched, so the waiting completion still gets its answer;
        // any other number is only logged.
        if (!int.TryParse(code, out var result))
            CloseVideo("返回了未知的结果，可能会导致广告的遮罩没有关闭", watched: false);
        else if (result == VideoSkipped)
            CloseVideo("广告没有播放完，不应发放奖励", watched: false);
        else if (result == VideoFinished)
            CloseVideo("广告播放完了，发放奖励", watched: true);
        else if (result == VideoStarted)
        {
            LogTool.Log("正式开始广告的播放");
            IsAdPlaySucceed = true;
        }
    }

    void CloseVideo(string reason, bool watched)
    {
        LogTool.Log(reason);
        // Cleared before OnUnitClosed, which runs the game's completion callback at once; that
        // callback must already see that no video is playing.
        IsAdPlaySucceed = false;
        AdGroupController.Instance.OnUnitClosed(lastUnitId, watched);
    }

    static void AdsCallBack(string code, EAdsCallBack kind)
    {
        LogTool.Log($"[{kind}]广告回调：Code=[{code}]");
        switch (kind)
        {
            case EAdsCallBack.onInterstitialShowCallback:
                LogTool.Log("插屏广告展示");
                break;
            case EAdsCallBack.onInterstitialClickCallback:
                LogTool.Log("插屏广告点击");
                break;
            case EAdsCallBack.onInterstitialCloseCallback:
                // Passes no unit id, so OnUnitClosed runs the completion but returns before it
                // looks up a unit or tracks a result.
                AdGroupController.Instance.OnUnitClosed("", showSuccess: true);
                LogTool.Log("插屏广告关闭");
                break;
        }
    }

    static void BackPressedResult(string code)
    {
        LogTool.Log($"返回键回调：Code=[{code}]");
        if (code == ExitConfirmed)
            World.RequestQuit();
    }
}
