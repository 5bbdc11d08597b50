/*
 * Shows two lists whose rows SettingRows picks for the channel: switches in listState and links in
 * listOpen. Both are addressed by index into rows, so the renderers and click handlers must agree
 * with its arrays. Setting a list's count draws it through its renderer, and a change of state is
 * followed by a Refresh that reads the services again, as no copy of the settings is kept here.
 * Opening hides the main content, and the close button brings it back.
 */
using static Caromancer.Game.SettingContentType;

namespace Caromancer.Game;

/// <summary>Sound, language and the links of this channel, with the player's id and the version of the data.</summary>
public sealed class UISettingController : BaseUi
{
    const int OnText = 110154;
    const int OffText = 110155;
    const int RoleIdText = 110164;
    const int VersionText = 110166;
    const int CopiedText = 130161;
    const int RestoringText = 554021;
    const string LinkUrl = "ui://9bv85x2nh3um8";
    const string LoginLinkUrl = "ui://9bv85x2n9dugo";

    readonly SettingRows rows = SettingRows.For(Channel);
    ListView listState = null!;
    ListView listOpen = null!;

    static SDKConfigData Channel => SDKConfig.Instance.SdkConfigData;
    static PlayerDataServices Player => PlayerDataServices.Instance;
    static AudioServices Audio => AudioServices.Instance;
    static string RoleId => $"{(long)Player.RoleId}";
    /// <summary>
    /// A login link is offered only while the player is a guest or has no login type yet.
    /// </summary>
    static bool IsShowLinkBtn => LoginHelper.Instance.NowLoginType is LoginType.GuestLogin or LoginType.Null;

    public override void UpdatePanel(bool isOpen)
    {
        Content.Get<Label>("Com_RoleID/TextRoleID").Text = LanguageHelper.GetLanguageFormat(RoleIdText, RoleId);
        listState.Count = rows.States.Length;
        listOpen.Count = rows.Links.Length;
    }

    internal static void Copy(string text)
    {
        SdkTool.SetClipboardData(text);
        UIServices.Instance.ShowToast(CopiedText);
    }

    protected override void GetAllComponent()
    {
        listState = Content.Get<ListView>("ListState");
        listState.ItemRenderer = RenderListState;
        listOpen = Content.Get<ListView>("ListOpen");
        listOpen.ItemProvider = ListItemProvider;
        listOpen.ItemRenderer = RenderListOpen;
        listOpen.ItemClicked.Add(e => OnClickOpen(rows.Links[e.Index]));
        OnClick("Com_RoleID/Btn_Copy", () => Copy(RoleId));
    }

    protected override void SetText()
    {
        Content.Get<Label>("Com_Versions/TextContent").Text = LanguageHelper.GetLanguageFormat(
            VersionText,
            Player.LastLoadDataGameVersion.Value
        );
        // The names and values in the rows are looked up as they are rendered, so the lists are
        // filled again here; otherwise they would keep the old language.
        UpdatePanel(true);
    }

    protected override void OpenPanel_Derive() => UIServices.Instance.ShowContent_Main(false);

    protected override void OnClickBtn_Close()
    {
        // Undoes what OpenPanel_Derive did to the main content, so the two calls have to stay
        // paired.
        ClosePanel();
        UIServices.Instance.ShowContent_Main(true);
    }

    static void Pop(UiEnum screen) => UIServices.Instance.Pop(screen, UiLayer.Middle, UiPackageEnum.Setting);

    /// <summary>
    /// The audio services store mutes, so those two are inverted: a muted channel is off. Anything
    /// else reads the voucher setting, which is why callers rule out the language row first.
    /// </summary>
    static bool IsOn(SettingContentType row) =>
        row switch
        {
            YinYue => !Audio.IsBGMMute,
            YinXiao => !Audio.IsMute,
            _ => Player.GuangGaoJuan.Value,
        };

    /// <summary>
    /// Rests on the numbering of SettingContentType, where logins start at 100: YongHuXieYi (13) is
    /// a plain link and GoogleDengLu (101) a login.
    /// </summary>
    bool IsLoginBtn(int index) => rows.Links[index] >= WeiXingDengLu;

    string ListItemProvider(int index) => IsLoginBtn(index) ? LoginLinkUrl : LinkUrl;

    void RenderListState(int index, Container item)
    {
        var row = rows.States[index];
        item.GetController("ComType").IsOn = row == YuYan;
        // The enum's number is used directly as the page, so renumbering a switch would show
        // another page of the view.
        item.GetController("Kind").Page = (int)row;
        item.Get<Label>("TextName").TextId = SettingRows.NameOf(row);

        var button = (Button)item.Get<Loader>("IconState").Content!;
        button.Clicked.Set(() => OnClickState(row));
        // The language row is no switch: it is never selected, and its title is the current
        // language instead of on or off.
        button.Selected = row != YuYan && IsOn(row);
        button.Title =
            row == YuYan ? LanguageHelper.GetUIUseText() : LanguageHelper.GetLanguage(IsOn(row) ? OnText : OffText);
    }

    void OnClickState(SettingContentType row)
    {
        if (row == YinYue)
            Audio.ChangeBGMute();
        else if (row == YinXiao)
            Audio.ChangeMute();
        else if (row == GuangGaoJuan)
            Player.ChangeGuangGaoJuan();
        else
            Pop(UiEnum.Panel_SetLanguage);
        // Draws the rows again, so that the switch just flipped shows its new state.
        listState.Refresh();
    }

    void RenderListOpen(int index, Container item)
    {
        var row = rows.Links[index];
        item.Title = LanguageHelper.GetLanguage(SettingRows.NameOf(row));
        // A login that isn't needed is hidden and not removed, which keeps the list's indexes in
        // step with rows.Links.
        item.Visible = !IsLoginBtn(index) || IsShowLinkBtn;
        if (IsLoginBtn(index))
            item.Icon = UIHelper.Login + (row == WeiXingDengLu ? "weixin" : "guge");
    }

    void OnClickOpen(SettingContentType row)
    {
        var sdk = QRVSdkServices.Instance;
        switch (row)
        {
            case FanKuiXinXi:
                sdk.GoFeedBack();
                // On the mainland channel a panel with the contact address opens as well.
                if (Channel.AreaInfo == AreaInfo.Mainland)
                    Pop(UiEnum.Panel_FeedBack);
                break;
            case YinSiXieYi:
                LocalDocument.OpenLocalUrl(LocalDocument.Privacy);
                break;
            case YongHuXieYi:
                LocalDocument.OpenLocalUrl(LocalDocument.Agreement);
                break;
            case YongHuPingJia:
                sdk.RateUs();
                break;
            case GetFailOrder:
                sdk.GetFailedOrders();
                UIServices.Instance.ShowToast(RestoringText);
                break;
            case GoogleDengLu:
                LinkThirdAccount();
                break;
        }
    }

    /// <summary>
    /// Linking takes two steps: the login yields an account, then LinkThirkBack asks the server to
    /// tie it to the player.
    /// </summary>
    void LinkThirdAccount() =>
        LoginHelper.Instance.StartLogin(LoginType.GoogleLogin, LoginPlatform.GOOGLE, LinkThirkBack);

    void LinkThirkBack(bool success, string account, string data)
    {
        if (!success)
        {
            // After a failed login, data is logged as the error, and the server isn't asked.
            LogHelper.LogError(data);
            return;
        }
        ServerHelper.LinkThridAccount(
            account,
            isLinked =>
            {
                // Rendering again rechecks IsShowLinkBtn, which hides the login row if the player
                // no longer counts as a guest.
                if (isLinked)
                    listOpen.Refresh();
            }
        );
    }
}
