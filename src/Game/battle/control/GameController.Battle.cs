/*
 * Moves the player from the main screen into a battle, freezes and unfreezes it, and brings the
 * player back. The entry methods first ask for the chapter's assets and do the rest in the
 * download's callback, where InitBattleData prepares the screens before BattleServices takes over.
 * BackMain works in the same way: after its download it clears the saved battle and the map, stops
 * the battle, and opens the main screen from the stop callback. RecycleAllTarget is the coroutine
 * that empties the board and resets battle-wide state.
 */
using System.Collections;

namespace Caromancer.Game;

// Entering, pausing and leaving a battle.
public partial class GameController
{
    public void BeginBattle(BattleType battleType, int chapterIndex, Action? onStart = null) =>
        WithBattleAssets(
            chapterIndex,
            () =>
            {
                onStart?.Invoke();
                InitBattleData();
                BattleServices.Instance.BeginBattle(battleType, chapterIndex);
                var record = PlayerDataServices.Instance.CoustomData;
                // Raised before the broadcast, so listeners that read it see the new count.
                // Activities and resumed battles do not pass through here and add nothing.
                record.FightTime++;
                EventServices.Broadcast(CustomEventType.UpdateFunctionStatus, ConditionType.FightTime);
                record.SaveToServer();
            }
        );

    public void BeginActivity(
        int activityId,
        BattleType battleType,
        int chapterIndex,
        int difficultyId,
        float hpScale,
        float atkScale,
        Action? action = null
    ) =>
        WithBattleAssets(
            chapterIndex,
            () =>
            {
                action?.Invoke();
                InitBattleData();
                var player = PlayerDataServices.Instance;
                // These values must be in place before BeginBattle, which reads the difficulty and
                // both scales while starting. The scales are kept as whole percentages with the
                // rest cut off, so 1.255 is stored as 125.
                player.ActivityId.Value = activityId;
                player.ActivityDifficultyChapterID.Value = difficultyId;
                player.BattleHpScale.Value = (int)(hpScale * 100);
                player.BattleAtkScale.Value = (int)(atkScale * 100);
                BattleServices.Instance.BeginBattle(battleType, chapterIndex);
            }
        );

    /// <summary>
    /// Sets no activity values, so the resumed battle uses those the player data already holds. The
    /// action runs after the battle is restored, whereas the other entry methods run theirs before
    /// setup.
    /// </summary>
    public void RestoreBattle(Action? action = null) =>
        WithBattleAssets(
            PlayerDataServices.Instance.ChapterIndex.Value,
            () =>
            {
                InitBattleData();
                BattleServices.Instance.RestoreBattle();
                action?.Invoke();
            }
        );

    public void GamePause()
    {
        // The player's chosen speed is stored elsewhere and stays untouched, which lets GameResume
        // bring it back.
        Define.GameScacle = 0;
        BallServices.Instance.PauseAllBall();
        MonsterServices.Instance.SetPauseAni(true);
        HeroServices.Instance.ChangeHeroAnimationSpeed(0);
        BattleServices.Instance.PauseFlow();
    }

    public void GameResume()
    {
        // Assigned first because the hero's animation speed is taken from it below.
        Define.GameScacle = BattleServices.Instance.ChosenSpeed;
        BallServices.Instance.ResumeAllBall();
        MonsterServices.Instance.SetPauseAni(false);
        HeroServices.Instance.ChangeHeroAnimationSpeed(Define.GameScacle);
        BattleServices.Instance.ResumeFlow();
    }

    public void ShowMainPanel(bool show, MainMenuType mainMenuType)
    {
        var screens = UIServices.Instance;
        if (!show)
            screens.CloseWindow(UiEnum.Panel_Main);
        else if (screens.TryGetOpeningWindow<UIMainController>(UiEnum.Panel_Main, out var main))
            main.ChangeState(mainMenuType, true);
        else
            screens.OpenWindow(
                UiEnum.Panel_Main,
                UiLayer.GuideSpecial,
                UiPackageEnum.Main,
                false,
                WindowAnimationType.None,
                [mainMenuType]
            );
    }

    /// <summary>Leaves the battle for a tab of the main screen.</summary>
    public void BackMain(MainMenuType mainMenu)
    {
        // The main battle tab needs the assets of the highest unlocked chapter; other tabs pass no
        // chapter.
        var chapter =
            mainMenu == MainMenuType.MainBattle
                ? BattleServices.Instance.GetChapterConfig(PlayerDataServices.Instance.UnlockMaxChapterIndex.Value)
                : null;
        DownloadServices.Instance.DownLoadAssets(LoadAssetTypes.InGameAsset, true, chapter, LeaveBattle);

        void LeaveBattle()
        {
            RestoreGameService.Instance.ClearSaveData(false);
            MapServices.Instance.ClearMapInfos();
            // StopBattle ignores the call when no battle is current, so ShowMainScreen depends on
            // one still running here.
            BattleServices.Instance.StopBattle(ShowMainScreen);
        }

        void ShowMainScreen()
        {
            // Must come before ShowMainPanel, or it would close the main screen too.
            UIServices.Instance.CloseAllWindow();
            ShowMainPanel(true, mainMenu);
            if (UIServices.Instance.TryGetOpeningWindow<UIMainController>(UiEnum.Panel_Main, out var main))
                main.CheckWin();
        }
    }

    /// <summary>
    /// Being an iterator, it does nothing until a coroutine runs it. The callback is handed to the
    /// last step, which the monsters finish over time.
    /// </summary>
    public IEnumerator RecycleAllTarget(Action? com)
    {
        BallServices.Instance.RecycleAllBall();
        HeroServices.Instance.RecycleAllHero();
        MonsterServices.Instance.RecycleAllCellObj();
        ObstacleService.Instance.ClearObstacles();
        DropService.Instance.ClearAllReward();
        MissileService.Instance.RecycleAllMissile();
        BattleSkillServices.Instance.ClearData();
        BallBuffServices.Instance.ClearSceneBuff();
        VFXServices.Instance.ClearAllVFX();
        PropertityServices.Instance.ClearAllPropertity();
        BattleServices.Instance.RemoveBattleEvent();
        // Applies normal speed without changing the player's saved choice, which the next battle
        // restores.
        BattleServices.Instance.ResetSpeed();
        PlayerDataServices.Instance.CurShowAdCount.Value = 0;
        yield return MonsterServices.Instance.RecycleMonsterWhenEndGame(com);
    }

    static void WithBattleAssets(int chapterIndex, Action then) =>
        DownloadServices.Instance.DownLoadAssets(
            LoadAssetTypes.InBattleAsset,
            true,
            BattleServices.Instance.GetChapterConfig(chapterIndex),
            then
        );

    void InitBattleData()
    {
        UIServices.Instance.AddPackage(UiPackageEnum.Battle);
        // Lifts any earlier pause, so the battle starts at the chosen speed.
        GameResume();
        ShowMainPanel(false, MainMenuType.Home);
    }
}
