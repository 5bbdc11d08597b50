namespace QRVSDK;

/// <summary>The bridge's side for the account, the store's pages and consent; login answers pass through unread.</summary>
public sealed class AppUserManager : Singleton<AppUserManager>
{
    public event Action<string>? LoginSuccessCallback;
    public event Action<string>? LoginFaildCallback;
    public event Action<string>? SwitchLoginSuccessCallback;
    public event Action<string>? SwitchLoginFaildCallback;

    public void Login() => Plugin.Current?.Login();

    public bool IsLocationInEea() => Plugin.Current?.IsLocationInEea() ?? false;

    public void ShowGDPRDialogInGame() => Plugin.Current?.ShowGDPRDialogInGame();

    public void GoEvaluate() => Plugin.Current?.GoEvaluate();

    public void GoFeedBack() => Plugin.Current?.GoFeedBack();

    internal void NameReceivers()
    {
        foreach (var platform in new[] { "", "IOS" })
        {
            Plugin.Receive($"onLoginSuccessCallback{platform}", text => LoginSuccessCallback?.Invoke(text));
            Plugin.Receive($"onLoginFaildCallback{platform}", text => LoginFaildCallback?.Invoke(text));
            Plugin.Receive($"onSwitchLoginSuccessCallback{platform}", text => SwitchLoginSuccessCallback?.Invoke(text));
            Plugin.Receive($"onSwitchLoginFaildCallback{platform}", text => SwitchLoginFaildCallback?.Invoke(text));
        }
    }
}
