/*
 * Asks, on the home tab, whether to take up the battle saved by RestoreGameService, and carries
 * out the answer. A yes asks the server by a route chosen from the saved battle type, and the
 * routes meet again in Restore, which rebuilds the battle; a no clears the save. The isAnswering
 * flag spans the wait between the yes and the restored battle.
 */
namespace Caromancer.Game;

/// <summary>The offer to resume a battle that was interrupted.</summary>
sealed class WaitUI_RestoreGame() : WaitOpenUIBase(WaitOpenUIType.RestoreGame)
{
    const int TitleText = 110007;
    const int QuestionText = 110008;

    bool isAnswering;

    public override UiEnum MyUi => UiEnum.Panel_PopWindow;

    static PlayerDataServices Player => PlayerDataServices.Instance;

    public override bool CheckOpen() => Screens.InMainUI() && !isAnswering;

    /// <summary>
    /// Yes leaves the dialog open, since the server must answer first; RestoreChapter or Restore
    /// closes it.
    /// </summary>
    public override void DoOpen() =>
        Screens.OpenCommonPopWindow(
            LanguageHelper.GetLanguage(TitleText),
            LanguageHelper.GetLanguage(QuestionText),
            Resume,
            Discard,
            openComplete: dialog => dialog.YesClose = false
        );

    void Resume()
    {
        if (BattleServices.Instance.CurrentBattle is not null)
            return;
        isAnswering = true;
        var mode = (BattleType)RestoreGameService.Instance.SaveBattleType.Value;
        if (mode == BattleType.Main)
            ServerHelper.startFight(Player.CurChapterID.Value, isRestoreFight: true, isGuide: false, RestoreChapter);
        else if (mode == BattleType.Activity_Gagoda)
            UIServices.WithAssets(LoadAssetTypes.PagodaUi, ResumeTower);
        else if (mode != BattleType.N)
            ResumeActivity();
    }

    void RestoreChapter()
    {
        // Its closing must not call up the next pop-up, which would stay over the battle.
        Screens.OutCheckPanel(MyType, update: false, must: true);
        // NowWaitOpenUI is already null here, so OnCloseUI_UpdatePopup returns without advancing
        // the queue.
        Screens.CloseWindow(MyUi);
        Restore();
    }

    void ResumeTower()
    {
        Screens.AddPackage(UiPackageEnum.Pagoda);
        ResumeActivity();
    }

    void ResumeActivity() =>
        ServerHelper.startChallengeDay(
            ConfigService.sharedInstance.Require<ActivityConfig>(Player.ActivityId.Value),
            null,
            true,
            chapterId =>
            {
                Player.ActivityDifficultyChapterID.Value = chapterId;
                Restore();
            }
        );

    void Restore() =>
        GameController.Instance.RestoreBattle(() =>
        {
            Screens.CloseWindow(MyUi);
            isAnswering = false;
        });

    void Discard()
    {
        // After a yes the save is still needed, so a late no must not clear it.
        if (!isAnswering)
            RestoreGameService.Instance.ClearSaveData(true);
    }
}
