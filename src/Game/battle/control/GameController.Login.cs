/*
 * Brings the services in line with a newly loaded player, and takes the session down again on the
 * way back to login. InitPlayerData applies a due day change, then runs InitGameData on the first
 * login or RefreshGameData on later ones, and finally decides whether a saved battle may be
 * resumed. BackToLogin saves, stops the battle, resets the session's services and opens the login
 * screen. IsInit stays true throughout, so the next login takes the refresh path.
 */
namespace Caromancer.Game;

// What follows a login, and the way back to the login screen.
public partial class GameController
{
    const int BannedTitleText = 302156;
    const int BannedText = 302155;
    const int MiniGameFrameRate = 60;
    const int FrameRate = 120;

    sealed record BannedMeg(long id);

    /// <summary>The services have had their first initialisation; later logins only refresh them.</summary>
    public bool IsInit { get; private set; }

    public void ClearPlayerRunData()
    {
        PlayerDataServices.Instance.ChapterBoxData.Clear();
        ShopServices.Instance.ClearData();
    }

    /// <summary>Brings the services in line with the player that the login has just loaded.</summary>
    public void InitPlayerData()
    {
        var player = PlayerDataServices.Instance;
        LoadPlayerData();
        CallFirstMethod();

        player.CheckItemData();
        player.LastLoadDataGameVersion.Value = Device.AppVersion;
        // RefreshDayData sets this to 1 on the day's first login. Clearing it only now lets the
        // services see the flag while they initialise.
        player.IsNewDay.Value = 0;
        Device.TargetFrameRate = SDKConfig.Instance.SdkConfigData.USEWXSDK ? MiniGameFrameRate : FrameRate;

        // The saved battle is offered only if all three conditions hold; otherwise it is
        // discarded. A battle left during the drag tutorial therefore cannot be resumed.
        if (player.fightChapterId && RestoreGameService.Instance.CheckRestoreGame() && player.CoustomData.FightGuide)
            UIServices.Instance.SetCheckPanel(false, WaitOpenUIType.RestoreGame);
        else
            RestoreGameService.Instance.ClearSaveData(false);
    }

    public void BackToLogin()
    {
        // Saves before anything below is stopped or reset.
        DataSaveHelper.SaveAllData();
        // No callback is needed, since this method opens the login screen itself.
        if (BattleServices.Instance.CurrentBattle is not null)
            BattleServices.Instance.StopBattle(null);
        // Undoes the SetEvent(true) with which CallFirstMethod ends.
        TimeOperateGiftServices.Instance.SetEvent(false);
        NetworkServices.Instance.Reset();
        // No day changes on the login screen, so the next login must read the date again.
        TimeHelper.IsGetWebTime = false;
        MailServices.Instance.Shutdown();
        GuideServices.Instance.StopAll();
        UIServices.Instance.ClearWaitUI();
        // Must precede OpenLoginPanel, which would otherwise have its window closed.
        UIServices.Instance.CloseAllWindow();
        OpenLoginPanel();
    }

    /// <param name="meg">The server's notice: a JSON object with the ban's id.</param>
    public void PlayerIsBanned(string meg) =>
        UIServices.Instance.OpenCommonPopWindow(
            LanguageHelper.GetLanguage(BannedTitleText),
            LanguageHelper.GetLanguageFormat(
                BannedText,
                Json.Read<BannedMeg>(meg)?.id,
                SDKHelper.Instance.GetFeedBackData()
            ),
            style: UIPopWindowController.Style.OK,
            layer: UiLayer.Highest
        );

    static void LoadPlayerData()
    {
        PlayerDataServices.Instance.IsNewPlayer();
        Log.Info(LanguageHelper.GetLanguageBranch());
    }

    void CallFirstMethod()
    {
        // Comes before the services load, so they start from data already cleared for the new day.
        if (PlayerDataServices.Instance.DayFirtLogin)
            RefreshDayData(isFirst: true);
        if (IsInit)
            RefreshGameData();
        else
            InitGameData();
        TimeOperateGiftServices.Instance.SetEvent(true);
    }

    /// <summary>
    /// Services set up by InitGameData but absent here, such as BallServices and MapServices, are
    /// not initialised again.
    /// </summary>
    static void RefreshGameData()
    {
        AudioServices.Instance.RefreshData();
        EquipServices.Instance.RefreshData();
        TalentServices.Instance.RefreshData();
        PropertityServices.Instance.RefreshData();
        FunctionServices.Instance.RefreshData();
        GuideServices.Instance.RefreshData();
        HintServices.Instance.RefreshData();
        PlayerDataServices.Instance.InitData();
        MonsterServices.Instance.RefreshData();
        CellObjService.Instance.ClearData();
    }

    void InitGameData()
    {
        EnergyCountServices.Instance.Init();
        AudioServices.Instance.InitData();
        GameConfigService.Instance.InitData();
        TalentServices.Instance.InitData();
        EquipServices.Instance.InitData();
        PropertityServices.Instance.RefreshData();
        MonsterServices.Instance.InitData();
        BallServices.Instance.InitData();
        MapServices.Instance.InitData();
        BallBuffServices.Instance.InitData();
        ItemServices.Instance.InitData();
        FunctionServices.Instance.InitData();
        GuideServices.Instance.InitData();
        BattleSkillServices.Instance.InitData();
        HintServices.Instance.InitData();
        BattlePassServices.Instance.InitData();
        PlayerDataServices.Instance.InitData();
        ActivityServices.Instance.InitData();
        // Subscribed once, under the protection of IsInit; a second subscription would run the day
        // check twice a second. UpdateDay ignores the tick while IsGetWebTime is false, as it is
        // after BackToLogin.
        TimerService.Instance.OneSecondIncrease += UpdateDay;
        IsInit = true;
    }
}
