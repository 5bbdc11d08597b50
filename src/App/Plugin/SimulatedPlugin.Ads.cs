/*
 * Shows an advertisement as a dialog with a running time bar and reports its end through Answer.
 * Both kinds share ShowAd, which hands on 0 when the time runs out and -1 for a skip. A dialog
 * closes only once, so each card gives one answer at most.
 */
namespace Caromancer.App;

// An advertisement is a card that ends by itself, or is skipped.
public sealed partial class SimulatedPlugin
{
    public const float AdSeconds = 3;
    const int AdFinished = 0;
    const int AdSkipped = -1;

    bool servesVideos;
    bool servesInterstitials;

    public void InitQRVSDK(bool splash, bool banner, bool interstitial, bool video, bool nativeAd) =>
        (servesInterstitials, servesVideos) = (interstitial, video);

    public bool IsVideoReady() => servesVideos;

    public bool IsInterstitialReady() => servesInterstitials;

    public void PlayVideoAds() => ShowAd(code => Answer("onVideoRewardedCallback", new { code }));

    /// <summary>
    /// The code from ShowAd is dropped, so a skipped interstitial reports 0 just like one that ran
    /// out.
    /// </summary>
    public void ShowInters() => ShowAd(_ => Answer("onInterstitialCloseCallback", new { code = AdFinished }));

    public void ShowInters(string slotId) => ShowInters();

    static void ShowAd(Action<int> onEnd)
    {
        var card = new PluginDialog("Plugin_Ad").On("Btn_Skip", () => onEnd(AdSkipped));
        var bar = card.View.Get<ProgressBar>("Bar_Time");
        // The tween is tied to the card's view, so closing the card on a skip also kills it.
        Tween
            .Between(0, (float)bar.Max, AdSeconds, shown => bar.Value = shown)
            .Eased(progress => progress)
            .For(card.View)
            .OnComplete(() => card.Close(() => onEnd(AdFinished)));
    }
}
