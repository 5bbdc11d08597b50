namespace Caromancer.Game;

/// <summary>One step of a round. It waits, with no time-out, until its work is done; waits are in real seconds.</summary>
public abstract class BattleFsmState(FlowType flowType) : FsmState<BattleBase>
{
    IFsm<BattleBase> machine = null!;

    public FlowType FlowType => flowType;

    protected static Hero Hero => HeroServices.Instance.GetMyHero();
    protected static MonsterServices Monsters => MonsterServices.Instance;
    protected static BallServices Balls => BallServices.Instance;
    protected static BattleServices Battles => BattleServices.Instance;

    protected BattleBase Battle => machine.Owner;
    protected float TimeInState => machine.CurrentStateTime;

    public override void OnInit(IFsm<BattleBase> fsm) => machine = fsm;

    public sealed override void OnEnter(IFsm<BattleBase> fsm) => Enter();

    public sealed override void OnUpdate(IFsm<BattleBase> fsm, float elapseSeconds, float realElapseSeconds)
    {
        if (IsDone(elapseSeconds))
            Battle.ChangeState(GetNextFlowType());
    }

    protected virtual void Enter() { }

    /// <summary>The step of each frame; answers whether to go on.</summary>
    protected abstract bool IsDone(float seconds);

    protected abstract FlowType GetNextFlowType();
}
