/*
 * Runs the daily challenge by replacing three states of the battle's round. The day's rules become
 * hero buffs when the hero is born, and the later states look for two of those buffs to change the
 * flow: one gives up a shot, the other grants a further one. The end report carries the level
 * reached.
 */
namespace Caromancer.Game;

/// <summary>The daily challenge, played under the day's rules, which are buffs of the hero.</summary>
public sealed class ChallengeBattle() : ActivityBattle(BattleType.ChallengeDay, ActivityType.Challenge)
{
    protected override BattleFsmState[] OwnStates =>
        [new BornPlayer_Challenge(), new PlayerReadyAttack_Challenge(), new WaitMonsterDie_Challenge()];

    /// <summary>
    /// A level counts when it has been beaten: a win on level 8 reports 8, while a defeat there
    /// reports 7.
    /// </summary>
    protected override EndActivityDataBase NewReport() =>
        new EndActivity_DailyChallenge
        {
            maxLevel = GameStatus == GameStatus.Success ? Levels.Level : Levels.Level - 1,
        };

    protected override void OnPreStartBattle()
    {
        base.OnPreStartBattle();
        TakeDifficulty(DropSrcType.Challenge);
        UIServices.Instance.OpenBattle(0, BattleTipDataType.Level);
    }

    sealed class BornPlayer_Challenge : BornPlayer
    {
        protected override void Enter()
        {
            base.Enter();
            // A snapshot holds the lasting rules, and the others have had their effect.
            if (Battle.isRestore)
                return;
            foreach (var rule in ActivityServices.Instance.GetBuff_Challenge(onBallte: true))
                Hero.BuffState.AddBuff(rule.BuffId, Hero);
        }
    }

    sealed class PlayerReadyAttack_Challenge : PlayerReadyAttack
    {
        protected override void Enter()
        {
            base.Enter();
            HeroReady = true;
            // The buff is spent before the state changes, so one buff costs one shot. The early
            // return leaves out the readying steps below, which would prepare a shot that is not
            // coming.
            if (Hero.BuffState.HaveBuff(BuffIds.SkipShot, out var skip))
            {
                Hero.BuffState.RemoveBuff(skip);
                Battle.ChangeState(FlowType.MonsterAttack);
                return;
            }
            Hero.Readying();
            HeroServices.Instance.TriHeroReadyEffect();
        }
    }

    sealed class WaitMonsterDie_Challenge : WaitMonsterDie
    {
        protected override FlowType GetNextFlowType()
        {
            // With the buff, the flow returns to the hero's ready state straight from here,
            // without passing through PickUp.
            if (!Hero.BuffState.HaveBuff(BuffIds.ShootAgain))
                return FlowType.PickUp;
            BattleScreens.Open(UiEnum.Panel_BattleHint, UiLayer.Low);
            return FlowType.PlayerReadyAttack;
        }
    }
}
