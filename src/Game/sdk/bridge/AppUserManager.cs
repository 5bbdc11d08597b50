/*
 * Forwards account, store, consent and event calls to the plug-in, and raises login events from
 * its answers. Every call tolerates a missing plug-in: commands do nothing, and queries return
 * false, zero or an empty text. Login and SwitchLogin return no result themselves; it arrives
 * through the receivers that NameReceivers registers, which must therefore run first.
 */
namespace QRVSDK;

/// <summary>The bridge's side for the account, the store's pages, consent and reports; login answers pass through unread.</summary>
public sealed class AppUserManager : Singleton<AppUserManager>
{
    /// <summary>
    /// Handlers of these four events get the text exactly as it arrived, even if it is empty or no
    /// JSON, so they must check and parse it themselves.
    /// </summary>
    public event Action<string>? LoginSuccessCallback;
    public event Action<string>? LoginFaildCallback;
    public event Action<string>? SwitchLoginSuccessCallback;
    public event Action<string>? SwitchLoginFaildCallback;

    public void Login() => Plugin.Current?.Login();

    /// <summary>
    /// False means either that the plug-in said no or that there is none to ask; a caller cannot
    /// tell the two apart.
    /// </summary>
    public bool IsLocationInEea() => Plugin.Current?.IsLocationInEea() ?? false;

    public void ShowGDPRDialogInGame() => Plugin.Current?.ShowGDPRDialogInGame();

    public void GoEvaluate() => Plugin.Current?.GoEvaluate();

    public void GoFeedBack() => Plugin.Current?.GoFeedBack();

    public void SwitchLogin() => Plugin.Current?.SwitchLogin();

    public string GetLoginUserInfo() => Plugin.Current?.GetLoginUserInfo() ?? "";

    public void OverrideUserInfo() => Plugin.Current?.OverrideUserInfo();

    public void FlushCurrentUserInfo(string properties) => Plugin.Current?.FlushCurrentUserInfo(properties);

    public void JumpLeisureSubject() => Plugin.Current?.JumpLeisureSubject();

    /// <summary>
    /// The result is empty without a plug-in, not the text that was passed in.
    /// </summary>
    public string CheckSensitiveWord(string text) => Plugin.Current?.CheckSensitiveWord(text) ?? "";

    public string GetOnlineParamByKey(string key) => Plugin.Current?.GetOnlineParamByKey(key) ?? "";

    /// <summary>
    /// Zero is also the answer when no plug-in is present, as it is for the other numeric queries
    /// here.
    /// </summary>
    public int GetOrganicInstall() => Plugin.Current?.GetOrganicInstall() ?? 0;

    public int GetABChannelId() => Plugin.Current?.GetABChannelId() ?? 0;

    public void ShowEligibleAgeAlertStatic() => Plugin.Current?.ShowEligibleAgeAlertStatic();

    public int GetUnderAgeLimitLevelStatic() => Plugin.Current?.GetUnderAgeLimitLevelStatic() ?? 0;

    /// <summary>
    /// The event reports return nothing, so a report made without a plug-in is dropped unnoticed.
    /// </summary>
    public void OnEvent(string eventId, string label, int count) => Plugin.Current?.OnEvent(eventId, label, count);

    public void OnEventOnlyOnce(string eventId, string label, int count) =>
        Plugin.Current?.OnEventOnlyOnce(eventId, label, count);

    public void OnDuration(string eventId, string label, int milliseconds) =>
        Plugin.Current?.OnDuration(eventId, label, milliseconds);

    public void OnNewEvent(string eventId, string jsonProperties) =>
        Plugin.Current?.OnNewEvent(eventId, jsonProperties);

    public void OnNewEventOnlyOnce(string eventId, string jsonProperties) =>
        Plugin.Current?.OnNewEventOnlyOnce(eventId, jsonProperties);

    internal void NameReceivers()
    {
        // Each answer is registered under two names, for example onLoginSuccessCallback and
        // onLoginSuccessCallbackIOS, and both raise the same event.
        foreach (var platform in new[] { "", "IOS" })
        {
            // The lambda reads the event when an answer arrives, so handlers that subscribe after
            // registration are still reached.
            Plugin.Receive($"onLoginSuccessCallback{platform}", text => LoginSuccessCallback?.Invoke(text));
            Plugin.Receive($"onLoginFaildCallback{platform}", text => LoginFaildCallback?.Invoke(text));
            Plugin.Receive($"onSwitchLoginSuccessCallback{platform}", text => SwitchLoginSuccessCallback?.Invoke(text));
            Plugin.Receive($"onSwitchLoginFaildCallback{platform}", text => SwitchLoginFaildCallback?.Invoke(text));
        }
    }
}
