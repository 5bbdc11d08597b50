/*
 * Holds the ways to obtain an account text, each as a subclass of LoginBase. A strategy overrides
 * StartLogin, and AutoLogin too if the silent attempt differs, and must end in LoginBack.
 * LoginBack records the outcome in LoginHelper and the player data before it calls the callback.
 */
namespace Login;

/// <summary>A way of finding the player's account text; by itself, one that always fails.</summary>
public class LoginBase(LoginType loginType, LoginPlatform loginPlatform, LoginCallBack? loginCallBackEvent)
{
    public LoginType LoginType => loginType;
    public LoginPlatform LoginPlatform => loginPlatform;

    /// <summary>
    /// Goes through the virtual StartLogin, so a strategy that overrides only that one uses it for
    /// automatic logins as well.
    /// </summary>
    public virtual void AutoLogin() => StartLogin();

    public virtual void StartLogin() => LoginBack(false, "", "");

    public virtual bool IsCanLinkThirdAccount() => false;

    public virtual void LinkThirdAccount() => LoginBack(false, "", "");

    /// <summary>
    /// State is written before the callback, which can therefore read the new login type. A guest
    /// login stores 3 as LastLoginType; a failure stores -1 for Null, replacing the type that
    /// worked before, but leaves the platform alone.
    /// </summary>
    protected void LoginBack(bool success, string account, string data)
    {
        var helper = LoginHelper.Instance;
        helper.NowLoginType = success ? LoginType : LoginType.Null;
        if (success)
            helper.NowLoginPlatform = LoginPlatform;
        PlayerDataServices.Instance.LastLoginType.Value = (int)helper.NowLoginType;
        loginCallBackEvent?.Invoke(success, account, data);
    }
}

/// <summary>Uses the publishing SDK's account.</summary>
public sealed class QRVLogin(LoginPlatform platform, LoginCallBack? callBack)
    : LoginBase(LoginType.QRVLogin, platform, callBack)
{
    /// <summary>
    /// LoginBack itself is the SDK's callback, so the SDK supplies the success flag, account and
    /// data.
    /// </summary>
    public override void StartLogin() => QRVSdkServices.Instance.Login(LoginBack);

    /// <summary>
    /// Unlike the base method it doesn't go through LoginBack, so the current login type stays and
    /// the callback isn't called.
    /// </summary>
    public override void LinkThirdAccount() { }
}

/// <summary>Uses the account that is signed in to the store.</summary>
public sealed class GoogleLogin(LoginCallBack? callBack)
    : LoginBase(LoginType.GoogleLogin, LoginPlatform.GOOGLE, callBack)
{
    /// <summary>
    /// Differs from StartLogin only in the prompt mode; both answers arrive in OnAnswer.
    /// </summary>
    public override void AutoLogin() => StoreAccount.SignIn(SignInPrompt.Once, OnAnswer);

    public override void StartLogin() => StoreAccount.SignIn(SignInPrompt.Always, OnAnswer);

    public override void LinkThirdAccount() { }

    /// <summary>
    /// On failure the name of the status is passed as the data, which is where callers expect the
    /// reason.
    /// </summary>
    void OnAnswer(SignInOutcome status, string userId)
    {
        LogHelper.Log($"GoogleLoginCallBack {status}");
        if (status == SignInOutcome.Success)
            LoginBack(true, userId, "");
        else
            LoginBack(false, "", status.ToString());
    }
}

/// <summary>Uses the device's id.</summary>
public sealed class GuestLogin(LoginPlatform platform, LoginCallBack? callBack)
    : LoginBase(LoginType.GuestLogin, platform, callBack)
{
    /// <summary>
    /// Succeeds within the call: the callback has run by the time StartLogin returns.
    /// </summary>
    public override void StartLogin() => LoginBack(true, SdkTool.GetCusDeviceId(), "");

    public override void LinkThirdAccount() { }
}
