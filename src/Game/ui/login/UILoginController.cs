/*
 * Takes a player from the opened panel to a logged-in account. A login starts by itself in
 * TryAutoLogin or by a click, and a store or guest login first passes through OnSdkLogin. All of
 * them meet in GetServerInfo, whose reply gives the server's url or a reason to stop;
 * LoginToServer then sends the account, and ends in StartLoading or OnLoginFailed. IsLogin shows
 * that a login is under way, and EndLogin settles it together with the input mask.
 */
namespace Caromancer.Game;

/// <summary>The first screen: it finds an account, logs it in, and hands over when the main assets have loaded.</summary>
public sealed partial class UILoginController : BaseUi
{
    const int FirstButtonText = 200101;
    const int PrivacyText = 302178;
    const int ConsentFirstText = 302177;
    const int NoticeText = 110007;
    const int NetworkErrorText = 130150;
    const int LoginFailedText = 130152;
    const int OfflineText = 130155;
    const int MaintenanceText = 130166;
    const int TooOldText = 130167;
    const int Banned = 132;
    const int GuestButton = 0;

    /// <summary>
    /// The index ties an entry to its button and its text: Google is entry 1, Btn_SDKLogin1 and
    /// text 200101 + 1 = 200102. GuestButton must stay the index of the guest's entry.
    /// </summary>
    static readonly (LoginType Type, LoginPlatform Platform)[] UsedLoginTypes =
    [
        (LoginType.GuestLogin, LoginPlatform.GUEST),
        (LoginType.GoogleLogin, LoginPlatform.GOOGLE),
    ];

    static PlayerDataServices Player => PlayerDataServices.Instance;
    static SDKConfigData Channel => SDKConfig.Instance.SdkConfigData;
    static bool TypesAccount => GameController.Instance.loginTyoe != LoginTyoe.静默;

    Controller IsLogin => Content.GetController("IsLogin");
    Button Consent => Content.Get<Button>("Com_PrivacyPolicy/Btn_Select");
    TextInput UserName => Content.Get<TextInput>("Input_UserName");

    protected override void GetAllComponent()
    {
        OnClick("Btn_Login", OnClickBtn_Login);
        OnClick("Btn_Gdpr", AppUserManager.Instance.ShowGDPRDialogInGame);
        // Each pass of the foreach has its own i, so a click handler keeps the index it was bound
        // with.
        foreach (var i in Enumerable.Range(0, UsedLoginTypes.Length))
            OnClick($"Btn_SDKLogin{i}", () => OnClickBtn_SDKLogin(i)).TitleLabel!.TextId = FirstButtonText + i;
        Content.Get<Label>("Com_PrivacyPolicy/RText_Data").TextId = PrivacyText;
    }

    protected override void OpenPanel_Derive()
    {
        ResetLoading();
        UserName.Text = Player.RoleName.Value;
        Content.GetController("LoginType").IsOn = !TypesAccount;
        // The stored flag is the reverse of the tick, and DoClosePanel_Derive reverses it again
        // when it saves.
        Consent.Selected = !Player.IsShowPrivacyPolicy.Value;
        var isChinese = LanguageHelper.SystemLanguage is SystemLanguage.Chinese or SystemLanguage.ChineseSimplified;
        Content.Get<Loader>("Loader_Logo").Url =
            $"{UIHelper.Login}logo_{(isChinese ? SystemLanguage.Chinese : SystemLanguage.English)}";
        Content.Get("Btn_Gdpr").Visible = AppUserManager.Instance.IsLocationInEea();
        Content.Get("Com_PrivacyPolicy").Visible = Channel.PackingChannel == SDKChannel.Mainland;
        // Must come before TryAutoLogin, which may switch it on again at once.
        IsLogin.IsOn = false;
        TryAutoLogin();
    }

    protected override void DoClosePanel_Derive() => Player.IsShowPrivacyPolicy.Value = !Consent.Selected;

    static void Tell(int title, int content, Action? onOk = null) =>
        UIServices.Instance.OpenCommonPopWindow(
            LanguageHelper.GetLanguage(title),
            LanguageHelper.GetLanguage(content),
            onOk,
            style: UIPopWindowController.Style.OK
        );

    static bool CheckNetwork()
    {
        if (!Device.IsNetworkReachable)
            Tell(NetworkErrorText, OfflineText);
        return Device.IsNetworkReachable;
    }

    // The account's text alone logs a player in, so the log gets only its length.
    static string Masked(string account) => new('*', account.Length);

    // One login at a time: a player who last signed in with the store does so again, and any other is a guest.
    void TryAutoLogin()
    {
        if (!CheckNetwork())
            return;
        // The store login is repeated only when accounts aren't typed, while the guest login hangs
        // on the channel's setting. If neither applies, the panel waits for a click.
        if (!TypesAccount && Player.LastLoginType.Value == (int)LoginType.GoogleLogin)
        {
            IsLogin.IsOn = true;
            LoginHelper.Instance.AutoLogin(LoginType.GoogleLogin, LoginPlatform.GOOGLE, OnSdkLogin);
        }
        else if (Channel.IsDefaultGuestLogin)
            SDKLogin(GuestButton);
    }

    bool CheckCanLogin()
    {
        if (Channel.PackingChannel != SDKChannel.Mainland || Consent.Selected)
            return true;
        UIServices.Instance.ShowToast(ConsentFirstText);
        return false;
    }

    void OnClickBtn_SDKLogin(int button)
    {
        // A missing consent stops the test before the network is looked at, so the player gets one
        // message at a time.
        if (CheckCanLogin() && CheckNetwork())
            SDKLogin(button);
    }

    void OnClickBtn_Login()
    {
        if (!CheckCanLogin() || !CheckNetwork())
            return;
        // Opened only after both checks, because a click that they refuse never reaches EndLogin,
        // which lifts the mask.
        UIServices.Instance.OpenHideMask();
        Log.Info($"当前登录帐号{Masked(UserName.Text)}");
        GetServerInfo(UserName.Text);
    }

    void SDKLogin(int loginTypeIndex)
    {
        var login = UsedLoginTypes[loginTypeIndex];
        IsLogin.IsOn = true;
        LoginHelper.Instance.StartLogin(login.Type, login.Platform, OnSdkLogin);
    }

    void OnSdkLogin(bool isSuccess, string account, string data)
    {
        if (isSuccess)
        {
            GetServerInfo(account);
            TrackCustom.app_login(LoginHelper.Instance.NowLoginType);
            return;
        }
        LogHelper.LogError($"LoginError {data}");
        EndLogin(false);
    }

    /// <summary>
    /// The reply brings only a state and a url, so the lambda carries the account along to
    /// GetServerInfoBack.
    /// </summary>
    void GetServerInfo(string account) =>
        CoroutineMonoHelper.StartCoroutines(
            LoginServerServices.Instance.GetServerInfo(account, (state, url) => GetServerInfoBack(account, state, url))
        );

    void GetServerInfoBack(string account, int state, string url)
    {
        if (state == LoginServerServices.Ready)
        {
            TimeHelper.GetWebTime();
            // The replied url is set before LoginToServer sends the account.
            NetworkServices.Instance.Init(url);
            LoginToServer(account);
            return;
        }
        // Every state other than Ready and AppTooOld is told as maintenance. Only the dialog for
        // an old app does something on OK: it calls RateUs.
        if (state == LoginServerServices.AppTooOld)
            Tell(NoticeText, TooOldText, QRVSdkServices.Instance.RateUs);
        else
            Tell(NoticeText, MaintenanceText);
        EndLogin(false);
    }

    void LoginToServer(string account)
    {
        // Stored before the server answers, so OpenPanel_Derive can fill in even an account that
        // was refused.
        Player.RoleName.Value = account;
        Log.Info($"LoginAccount {Masked(account)}");
        ServerHelper.login(account, StartLoading, OnLoginFailed);
    }

    void OnLoginFailed(long code, string message)
    {
        // Ends the login before the message, so the mask is lifted by the time a dialog asks for a
        // click.
        EndLogin(false);
        if (code == Banned)
            GameController.Instance.PlayerIsBanned(message);
        else
            Tell(NetworkErrorText, LoginFailedText);
    }

    /// <summary>
    /// The mask is lifted either way. Success leaves IsLogin on, since StartLoading goes straight
    /// on to the loading page.
    /// </summary>
    void EndLogin(bool isSuccess)
    {
        IsLogin.IsOn = isSuccess;
        UIServices.Instance.CloseHideMask();
    }
}
