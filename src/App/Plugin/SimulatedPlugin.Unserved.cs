/*
 * Covers the calls that have nothing behind them here: they do nothing, open the unavailable
 * dialog, or return a neutral value at once, such as an empty string or zero.
 */
namespace Caromancer.App;

// What only the publisher's own service could give: pages say that they aren't available, and questions get no answer.
public sealed partial class SimulatedPlugin
{
    public void ShowBanner(int position) { }

    public void HideBanner() { }

    public void SetTimeInterval(int time) { }

    public void ShowNativeAd() { }

    public void ShowNativeAd(int position) { }

    public void RemoveNativeAd() { }

    public string GetAppChannel() => "";

    public string GetGameBanhao() => "";

    public void JumpToPrivacyPolicyView() => SayUnavailable();

    public void JumpToUserAgreementView() => SayUnavailable();

    /// <summary>
    /// The failure is answered only when the player confirms the dialog, because SayUnavailable
    /// passes the callback on as that button's outcome.
    /// </summary>
    public void SwitchLogin() => SayUnavailable(() => Answer("onSwitchLoginFaildCallback", new { code = Failed }));

    public string GetLoginUserInfo() => "";

    public void OverrideUserInfo() { }

    public void FlushCurrentUserInfo(string properties) { }

    public void JumpLeisureSubject() => SayUnavailable();

    /// <summary>
    /// The text comes back as it was given, so no word is filtered here.
    /// </summary>
    public string CheckSensitiveWord(string text) => text;

    public string GetOnlineParamByKey(string key) => "";

    public int GetOrganicInstall() => 0;

    public int GetABChannelId() => 0;

    public void ShowEligibleAgeAlertStatic() => SayUnavailable();

    public int GetUnderAgeLimitLevelStatic() => 0;
}
