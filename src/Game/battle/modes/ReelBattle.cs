/*
 * Runs a series of bosses, with skill choices placed between a boss's birth and the hero's shot.
 * The birth state either brings in the next boss or, while one is present, adds random monsters.
 * After a boss's birth the flow passes through one or two choice states and then reaches the ready
 * state. The level-up state tells the level service whether the board is free of bosses.
 */
namespace Caromancer.Game;

/// <summary>One boss after another, each with a choice among nine skills.</summary>
public sealed class ReelBattle() : ActivityBattle(BattleType.Activity_Reel, ActivityType.Reel)
{
    protected override BattleFsmState[] OwnStates =>
        [new ReelBornMonster(), new ReelLevelUp(), new ReelEquipChioseSkill(), new ReelChioseSkill()];

    /// <summary>
    /// An empty board is not enough: the last level must be reached and no split monsters may still
    /// be on their way.
    /// </summary>
    public override bool CheckChapterVictory() =>
        Levels.IsEndLevel() && Monsters.CurMonsters.Count == 0 && Monsters.IsAllSplitMonsterBronEnd();

    public override void CreateMonster() =>
        Monsters.CreateMonsters(Levels.GetBossNotExistMonsterData(), HPScale, AtkScale);

    protected override void OnPreStartBattle()
    {
        base.OnPreStartBattle();
        TakeDifficulty(DropSrcType.Reel);
        UIServices.Instance.OpenBattle(0, BattleTipDataType.Boss);
    }

    sealed class ReelBornMonster : BornMonster
    {
        /// <summary>
        /// Births are attempted in every round, because CreateMonster below decides what to add.
        /// </summary>
        protected override bool IsCreateMonster() => true;

        protected override void CreateMonster()
        {
            if (Monsters.CurBossLst.Count == 0)
            {
                base.CreateMonster();
                return;
            }
            Battle.RandomCreateMonster();
            // No snapshot is taken beside a boss, but the round's picks are spent all the same.
            Battles.ResetSkillSelectData();
        }

        /// <summary>
        /// A boss's birth leads to the nine-skill choice, preceded by the three-skill one if the
        /// hero has the buff. A round without a boss's birth goes straight to the shot.
        /// </summary>
        protected override FlowType GetNextFlowType() =>
            !IsBossBirth ? FlowType.PlayerReadyAttack
            : Hero.BuffState.HaveBuff(BuffIds.BossSkillChoice) ? FlowType.EquipChioseSkill
            : FlowType.ReelChioseSkill;
    }

    sealed class ReelEquipChioseSkill()
        : BossSkillChoice(FlowType.EquipChioseSkill, SelectSkillType.Skill_3, FlowType.ReelChioseSkill);

    sealed class ReelChioseSkill()
        : BossSkillChoice(FlowType.ReelChioseSkill, SelectSkillType.Skill_9, FlowType.PlayerReadyAttack);

    sealed class ReelLevelUp : LevelUp
    {
        /// <summary>
        /// Passes true when no active boss is left. Monsters marked BossSplit count as bosses, so a
        /// boss that has split still holds the level until its parts are gone.
        /// </summary>
        protected override void OnLevelUp() =>
            Levels.OnLevelUp(
                !Battle.AllMonsters.Exists(monster =>
                    monster.IsActive && (monster.MonsterType == MonsterType.Boss || monster.Data.BossSplit)
                )
            );
    }
}
