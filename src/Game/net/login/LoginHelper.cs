/*
 * Picks the login strategy for a type and holds the result of the latest login. Each call builds a
 * fresh strategy, which reports through LoginBase.LoginBack; that method writes the two properties
 * here and then calls the caller's callback.
 */
namespace Login;

/// <summary>Runs the login strategy of a type, and remembers which one succeeded.</summary>
public sealed class LoginHelper : Singleton<LoginHelper>
{
    public LoginType NowLoginType { get; set; } = LoginType.Null;
    /// <summary>
    /// Written only by a successful login. After a failure it keeps its old value while
    /// NowLoginType becomes Null, so check the type first.
    /// </summary>
    public LoginPlatform NowLoginPlatform { get; set; }

    public void AutoLogin(LoginType type, LoginPlatform platform, LoginCallBack? callBack) =>
        GetLoginBase(type, platform, callBack).AutoLogin();

    public void StartLogin(LoginType type, LoginPlatform platform, LoginCallBack? callBack) =>
        GetLoginBase(type, platform, callBack).StartLogin();

    public bool IsCanLinkThirdAccount(LoginType type, LoginPlatform platform, LoginCallBack? callBack) =>
        GetLoginBase(type, platform, callBack).IsCanLinkThirdAccount();

    public void LinkThirdAccount(LoginType type, LoginPlatform platform, LoginCallBack? callBack) =>
        GetLoginBase(type, platform, callBack).LinkThirdAccount();

    /// <summary>
    /// GoogleLogin fixes its own platform, so the argument is ignored for it. Types without a
    /// strategy of their own, such as ChannelLogin, get the base class, which reports failure.
    /// </summary>
    static LoginBase GetLoginBase(LoginType type, LoginPlatform platform, LoginCallBack? callBack) =>
        type switch
        {
            LoginType.GuestLogin => new GuestLogin(platform, callBack),
            LoginType.GoogleLogin => new GoogleLogin(callBack),
            LoginType.QRVLogin => new QRVLogin(platform, callBack),
            _ => new LoginBase(type, platform, callBack),
        };
}
