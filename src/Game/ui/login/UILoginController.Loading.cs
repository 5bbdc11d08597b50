/*
 * Carries an accepted login into the game. StartLoading shows the loading page, and after a short
 * delay LoginSuccess sets isFilling and asks for the assets. From then on OnUpdate moves the bar
 * each frame until it is full, and calls EnterGame, which opens the main screen or asks the server
 * to start the guide battle.
 */
namespace Caromancer.Game;

// The loading page, and the hand-over to the main screen or the first battle.
public sealed partial class UILoginController
{
    const float LoadingDelay = 0.1f;
    const float ClosingDelay = 0.05f;
    const float PercentASecondLoading = 10;
    const float PercentASecondLoaded = 200;
    const float MostWhileLoading = 95;
    const float Full = 100;

    bool isFilling;

    ProgressBar Bar => field ??= Content.Get<ProgressBar>("Pro_Loading");

    protected override void OnUpdate()
    {
        if (!isFilling)
            return;
        // Until the load completes, the bar gains 10 a second and waits at 95, which it reaches
        // from 0 in 9.5 seconds. After that it gains 200 a second, so the last 5 take 0.025
        // seconds.
        Bar.Value = ResourcesService.asyncLoadCompleted
            ? Math.Min(Full, Bar.Value + Time.Delta * PercentASecondLoaded)
            : Math.Min(MostWhileLoading, Bar.Value + Time.Delta * PercentASecondLoading);
        if (Bar.Value < Full)
            return;
        // Cleared first, so that the next frame doesn't enter the game again while the panel is
        // still open.
        isFilling = false;
        EnterGame();
    }

    void ResetLoading()
    {
        Content.GetController("IsInLoad").IsOn = isFilling = false;
        Bar.Value = 0;
    }

    void StartLoading()
    {
        EndLogin(true);
        Content.GetController("IsInLoad").IsOn = true;
        CoroutineMonoHelper.Instance.DelayToDo(LoadingDelay, LoginSuccess);
        TrackCustom.app_game_loading();
        TrackCustom.active();
    }

    void LoginSuccess()
    {
        isFilling = true;
        // FightGuide picks the download here and the destination in EnterGame, so the two tests
        // must agree.
        if (ResourcesService.Instance.ResourceType != ResourceType.WebPackage)
            GameController.Instance.LoadAsset();
        else if (Player.CoustomData.FightGuide)
            DownloadServices.Instance.DownLoadAssets(LoadAssetTypes.InGameAsset, false, null, null);
        else
            DownloadServices.Instance.DownLoadAssets(
                LoadAssetTypes.FirstInBattlerAsset,
                false,
                ConfigService.sharedInstance.Get<ChapterConfig>(Player.CurChapterID.Value),
                null
            );
    }

    void EnterGame()
    {
        TrackCustom.app_home_show();
        if (Player.CoustomData.FightGuide)
        {
            GameController.Instance.ShowMainPanel(true, MainMenuType.Home);
            CloseSoon();
            return;
        }
        // The battle begins only once the server has accepted it; a refusal shows a dialog that
        // leads back to the login.
        ServerHelper.startFight(
            Player.CurChapterID.Value,
            isRestoreFight: false,
            isGuide: true,
            () => GameController.Instance.BeginBattle(BattleType.Main, Player.ChapterIndex.Value, CloseSoon),
            (_, _) => Tell(NetworkErrorText, LoginFailedText, GameController.Instance.BackToLogin)
        );
    }

    void CloseSoon() => CoroutineMonoHelper.Instance.DelayToDo(ClosingDelay, ClosePanel);
}
