/*
 * Replaces four states of the round for the ranked fight. In a season with waves, the birth state
 * first kills the old wave, then polls until the deaths have ended, and then creates and saves the
 * new one. The ready state sends a resumed fight on to the monsters' attack, and the level-up
 * state also records the damage on the server.
 */
namespace Caromancer.Game;

// Where the ranked fight's rounds differ.
public sealed partial class RankBattle
{
    sealed class BornPlayer_Rank : BornPlayer
    {
        protected override void Enter()
        {
            base.Enter();
            if (Season.BuffId != 0 && !Battle.isRestore)
                Hero.BuffState.AddBuff(Season.BuffId, Hero);
        }
    }

    /// <summary>The new wave waits until the last one has died.</summary>
    sealed class BornMonster_Rank : BornMonster
    {
        /// <summary>
        /// True from the order to clear the board until the new wave has been created.
        /// </summary>
        bool isCreate;

        public override void OnInit(IFsm<BattleBase> fsm)
        {
            base.OnInit(fsm);
            isCreate = false;
        }

        /// <summary>
        /// With waves, monsters come in odd rounds: 1, 3, 5 and so on, provided the base state
        /// agrees.
        /// </summary>
        protected override bool IsCreateMonster() => base.IsCreateMonster() && (!HasWaves || Round % 2 == 1);

        protected override void CreateMonster()
        {
            if (HasWaves)
                Monsters.KillRoundMonsters();
            isCreate = true;
        }

        /// <summary>
        /// While a wave is pending this answers false, even in the call that creates it, so the
        /// base state's own test decides from the next call on.
        /// </summary>
        protected override bool IsDone(float seconds)
        {
            if (!isCreate)
                return base.IsDone(seconds);
            if (!Monsters.IsAllMonsterDieEnd())
                return false;
            isCreate = false;
            Battle.CreateMonster();
            // The fixed HP must be set before SaveData, or the snapshot would hold the wave
            // without it.
            foreach (var monster in Monsters.GetNextBronMonster())
                ((RankBattle)Battle).SetMonSterData(monster, isRestore: false);
            RestoreGameService.Instance.SaveData();
            return false;
        }
    }

    /// <summary>A resumed fight goes on with the monsters' attack, so that quitting wins no second try at a shot.</summary>
    sealed class PlayerReadyAttack_Rank : PlayerReadyAttack
    {
        bool mustSkip;

        public override void OnInit(IFsm<BattleBase> fsm)
        {
            base.OnInit(fsm);
            mustSkip = Battle.isRestore;
        }

        protected override bool CheckSkillSkip()
        {
            if (!mustSkip)
                return false;
            // Cleared at the first use, so that just one shot is skipped and later rounds play
            // normally.
            mustSkip = false;
            Monsters.Ready();
            HeroServices.Instance.TriHeroPassive(EffectTriType.MonsterCreateComplte);
            Battle.ChangeState(FlowType.MonsterAttack);
            return true;
        }
    }

    sealed class LevelUp_Rank : LevelUp
    {
        protected override void OnLevelUp()
        {
            base.OnLevelUp();
            ServerHelper.recordRankDamage();
        }
    }
}
