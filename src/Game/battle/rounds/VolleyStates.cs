namespace Caromancer.Game;

/// <summary>All get ready, and the player aims.</summary>
public class PlayerReadyAttack() : BattleFsmState(FlowType.PlayerReadyAttack)
{
    protected bool HeroReady { get; set; }

    protected override void Enter()
    {
        if (!TriHeroPassove())
            return;
        Monsters.Ready();
        HeroReady = false;
    }

    /// <summary>Ages the buffs and fires the hero's; false when the mode has skipped the player's turn instead.</summary>
    bool TriHeroPassove()
    {
        BallBuffServices.Instance.CheckAllBuff();
        if (CheckSkillSkip())
            return false;
        HeroServices.Instance.TriHeroPassive(EffectTriType.MonsterCreateComplte);
        return true;
    }

    protected virtual bool CheckSkillSkip() => false;

    protected override bool IsDone(float seconds)
    {
        if (!HeroReady && Monsters.IsAllHideSkillComplete())
        {
            Hero.Readying();
            if (!HeroServices.Instance.TriHeroReadyEffect())
                EventServices.Broadcast(CustomEventType.CanShowTouch);
            HeroReady = true;
        }
        return Hero.CurState == BattleState.PreAttack;
    }

    protected override FlowType GetNextFlowType() => FlowType.PlayerShot;
}

/// <summary>The volley leaves, ball by ball.</summary>
public sealed class PlayerShot() : BattleFsmState(FlowType.PlayerShot)
{
    protected override bool IsDone(float seconds) => Hero.IsNotShoting();

    protected override FlowType GetNextFlowType() => FlowType.WaitBall;
}

/// <summary>Until the first ball has landed.</summary>
public sealed class WaitBall() : BattleFsmState(FlowType.WaitBall)
{
    protected override bool IsDone(float seconds) => Balls.IsBallDown();

    protected override FlowType GetNextFlowType() => FlowType.MoveBall;
}

/// <summary>The hero walks to where the first ball landed.</summary>
public sealed class MoveBall() : BattleFsmState(FlowType.MoveBall)
{
    protected override void Enter()
    {
        Hero.ChangeToMoveState();
        EventServices.Broadcast(CustomEventType.CanShowRecyleBall, false);
    }

    protected override bool IsDone(float seconds) => Hero.CheckMove();

    protected override FlowType GetNextFlowType() => FlowType.RecycleBall;
}

/// <summary>The other balls come home; meanwhile the player may recall them.</summary>
public sealed class RecycleBall() : BattleFsmState(FlowType.RecycleBall)
{
    bool firstIsBack;

    protected override void Enter() => firstIsBack = false;

    protected override bool IsDone(float seconds)
    {
        if (!firstIsBack)
        {
            firstIsBack = Balls.RecycleFirstBall();
            ShowRecall(!firstIsBack);
            return false;
        }
        // A late effect may send balls out after the first has come home; they may be recalled too.
        bool isDone = Balls.WaitAllBallDown();
        ShowRecall(!isDone);
        return isDone;
    }

    static void ShowRecall(bool canShow) => EventServices.Broadcast(CustomEventType.CanShowRecyleBall, canShow);

    protected override FlowType GetNextFlowType() => FlowType.WaitMonsterDie;
}

/// <summary>The dead finish dying.</summary>
public class WaitMonsterDie() : BattleFsmState(FlowType.WaitMonsterDie)
{
    const float Pause = 0.3f;

    float timer;

    protected override void Enter() => timer = 0;

    protected override bool IsDone(float seconds) => Monsters.IsAllMonsterDieEnd() && (timer += seconds) >= Pause;

    protected override FlowType GetNextFlowType() => FlowType.PickUp;
}

/// <summary>The drops fly to the hero, who then gets the round's extra balls.</summary>
public sealed class PickUp() : BattleFsmState(FlowType.PickUp)
{
    bool isPickComplete;

    public override void OnLeave(IFsm<BattleBase> fsm, bool isShutdown)
    {
        if (!isShutdown)
            Battles.TryAddMyHeroBall();
    }

    protected override void Enter()
    {
        isPickComplete = false;
        Monsters.RoundUpdate();
        Monsters.PickUpDrops();
        if (UIServices.Instance.TryGetOpeningWindow<UIBattleController>(UiEnum.Panel_Battle, out var hud))
            hud.ResetComboCount();
    }

    protected override bool IsDone(float seconds)
    {
        if (isPickComplete)
            return true;
        isPickComplete = Monsters.IsPickUpComplete(true, out var lying);
        if (!isPickComplete && lying == DropState.Idle)
            DropService.Instance.PickUpDrops();
        return false;
    }

    protected override FlowType GetNextFlowType() =>
        Battles.SkillPickCount > 0 ? FlowType.ChioseSkill : FlowType.MonsterAttack;
}
