/*
 * Carries a round from the monsters' attack through the check of the hero, the pre-move buffs and
 * the move to the level-up, which leads back to BornMonster. Work that takes time is started in
 * Enter or at the end of a stage, and IsDone polls for its end. Flags mark the stages passed, and
 * Enter clears them so that a state can be entered again in the next round.
 */
namespace Caromancer.Game;

/// <summary>The monsters strike, and then use their attack skills.</summary>
public sealed class MonsterAttack() : BattleFsmState(FlowType.MonsterAttack)
{
    const float LeastTime = 0.2f;

    bool attacksDone;
    bool skillsDone;
    bool birthsDone;

    protected override void Enter()
    {
        attacksDone = skillsDone = birthsDone = false;
        Monsters.Attack();
    }

    protected override bool IsDone(float seconds)
    {
        // No stage is checked in the first 0.2 seconds, even if the attacks end sooner.
        if (TimeInState < LeastTime)
            return false;
        if (birthsDone)
            return true;
        // The stages read from the bottom up: attacks, then skills, then the births of split
        // monsters, with at most one stage passed in a frame.
        if (skillsDone)
            birthsDone = Monsters.IsAllSplitMonsterBronEnd();
        else if (attacksDone)
            skillsDone = Monsters.IsAllSkillsComplete();
        else if (Monsters.IsAllAttackComplete())
        {
            attacksDone = true;
            Monsters.AtkSkill();
        }
        return false;
    }

    protected override FlowType GetNextFlowType() => FlowType.CheckPlayerStatus;
}

/// <summary>After the attack the battle may be won, or the hero fallen, to wait for a revival or the end.</summary>
public sealed class CheckPlayerStatus() : BattleFsmState(FlowType.CheckPlayerStatus)
{
    protected override void Enter()
    {
        // Victory is tested first, so a won chapter counts as won even if the hero has fallen too.
        if (Battle.CheckChapterVictory())
            Battle.Decide(GameStatus.Success);
        else if (!Hero.IsActive)
            Hero.ChangeState(BattleState.Dead);
        else
            Battle.ChangeState(GetNextFlowType());
    }

    /// <summary>
    /// Matters when Enter hasn't moved on: a fallen hero holds the battle here until it is active
    /// again and the pre-move buffs are finished.
    /// </summary>
    protected override bool IsDone(float seconds) =>
        Hero.IsActive && BallBuffServices.Instance.CheckMoveBeforeBuffCom();

    protected override FlowType GetNextFlowType() => FlowType.MonsterPreMove;
}

/// <summary>The buffs that act before the monsters move.</summary>
public sealed class MonsterPreMove() : BattleFsmState(FlowType.MonsterPreMove)
{
    protected override void Enter() => BallBuffServices.Instance.TriMoveBeforeBuff();

    protected override bool IsDone(float seconds) => BallBuffServices.Instance.CheckMoveBeforeBuffCom();

    protected override FlowType GetNextFlowType() => FlowType.MonsterMove;
}

/// <summary>All on the board take their step, and then use their move skills.</summary>
public sealed class MonsterMove() : BattleFsmState(FlowType.MonsterMove)
{
    const float LeastTime = 0.2f;

    bool movesDone;

    protected override void Enter()
    {
        movesDone = false;
        Monsters.AllCellMove();
    }

    protected override bool IsDone(float seconds)
    {
        if (TimeInState < LeastTime)
            return false;
        if (movesDone)
            return Monsters.IsAllSkillsComplete();
        movesDone = Monsters.IsAllCellMoveComplete();
        // The move skills start once, in the frame that sees the last step end; their own end is
        // asked about from the next frame on.
        if (movesDone)
            Monsters.MoveSkill();
        return false;
    }

    protected override FlowType GetNextFlowType() => FlowType.LevelUp;
}

/// <summary>The round ends, and the level may advance.</summary>
public class LevelUp() : BattleFsmState(FlowType.LevelUp)
{
    const float Pause = 0.5f;

    protected virtual void OnLevelUp() => LevelService.Instance.OnLevelUp(true);

    protected override bool IsDone(float seconds)
    {
        if (TimeInState < Pause)
            return false;
        OnLevelUp();
        Battle.OnRollUp(Battles.RollCount);
        Hero.BuffState.TriBuffEffect(EffectTriType.RoundEnd);
        return true;
    }

    protected override FlowType GetNextFlowType() => FlowType.BornMonster;
}
