/*
 * Runs a tower floor as an activity battle whose hero carries the equipped tower skills as buffs.
 * Drops and the battle UI are set up before the start, and the skills are added once it has
 * started. At the end the server's answer is copied into the tower service, which keeps the
 * player's progress between fights. Stopping the battle leads back to the tower's page in the
 * activity panel.
 */
namespace Caromancer.Game;

/// <summary>A floor of the tower, fought with the tower's skills, with no wheel and no revival.</summary>
public sealed class PagodaBattle() : ActivityBattle(BattleType.Activity_Gagoda, ActivityType.Pagoda)
{
    public override bool ShowTurnplateAward => false;
    public override bool CanRevive => false;

    static PagodaServices Tower => PagodaServices.Instance;

    protected override EndActivityDataBase NewReport() =>
        new EndActivity_Pagoda { trialLevel = Tower.ChapterPagodaMapDic[ChapterConfig.Id].Config.Chapter };

    protected override void OnPreStartBattle()
    {
        base.OnPreStartBattle();
        Levels.MonsterBuffData.IsAnyPos = true;
        DropService.Instance.InitByChpaterIndex(DropSrcType.Pagoda, ChapterConfig.Index);
        DropService.Instance.InitDropScale(1, 1, 1, 1, 1);
        UIServices.Instance.OpenBattle(0, BattleTipDataType.Boss);
    }

    protected override void OnStartBattle()
    {
        base.OnStartBattle();
        // A resumed battle skips this step, since adding the skills again would repeat buffs that
        // the hero was given at the first start.
        if (isRestore)
            return;
        var hero = HeroServices.Instance.GetMyHero();
        // Equipped ids are looked up in the skill table, and OfType drops a null result, so an id
        // without a config adds no buff.
        foreach (
            var skill in Tower
                .EquipedSkills.Select(ConfigService.sharedInstance.Get<TowerSkillConfig>)
                .OfType<TowerSkillConfig>()
        )
            hero.BuffState.AddBuff(skill.BuffId, hero);
    }

    protected override void OnEndActivityBattleBack(
        List<ItemData> changeItems,
        ServerHelper.EndChallengeDay_RecvData endData
    )
    {
        var run = endData.trailTowerInfo;
        Tower.SetPassPagodaIndex_Max(run.maxLevel);
        // Failure alone opens the settlement with 0; any other status counts as 1.
        UIServices.Instance.OpenSettle_Pagoda(GameStatus == GameStatus.Failure ? 0 : 1, changeItems);
        Tower.SetPassLevel(run.level);
        Tower.SetAwardStatus(run.towerAward);
        Tower.SetEquipSkills(run.equipSkills);
        Tower.SetUnLockSkills(run.unLockSkills);
        Tower.SetRandomSkills(run.skillIds);
        var prize = run.firstCompleteAward;
        Tower.FirstAwards = ServerHelper.ChangeProps(
            0,
            prize.changeResources,
            prize.changeItems,
            prize.changeEquips,
            default,
            RefreshUIEffectType.N,
            false
        );
    }

    /// <summary>
    /// The panels are opened in the callback, once the tower's UI assets are there. The main panel
    /// comes first if the activity window is not open yet, and the jump is skipped if no window is
    /// found.
    /// </summary>
    protected override void OnStopBattle() =>
        UIServices.WithAssets(
            LoadAssetTypes.PagodaUi,
            () =>
            {
                if (!UIServices.Instance.IsWindowOpen(UiEnum.Panel_Activity))
                    GameController.Instance.ShowMainPanel(true, MainMenuType.Acticity);
                UIServices
                    .Instance.GetWindow<UIActivityController>(UiEnum.Panel_Activity)
                    ?.JumpActivity(ActivityType.Pagoda, true);
            }
        );
}
