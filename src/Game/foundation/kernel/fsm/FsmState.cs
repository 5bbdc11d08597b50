/*
 * Defines the hooks a machine calls on its states: OnInit on registration, OnEnter and OnLeave
 * around each stay, OnUpdate in between, and OnDestroy when the machine is cleared. They do
 * nothing unless overridden.
 */
namespace Fsm;

/// <summary>One state of a machine whose owner is a <typeparamref name="T"/>.</summary>
public abstract class FsmState<T>
    where T : class
{
    public virtual void OnInit(IFsm<T> fsm) { }

    public virtual void OnEnter(IFsm<T> fsm) { }

    public virtual void OnUpdate(IFsm<T> fsm, float elapseSeconds, float realElapseSeconds) { }

    public virtual void OnLeave(IFsm<T> fsm, bool isShutdown) { }

    public virtual void OnDestroy(IFsm<T> fsm) { }

    protected void ChangeState<TState>(IFsm<T> fsm)
        where TState : FsmState<T> => ChangeState(fsm, typeof(TState));

    protected void ChangeState(IFsm<T> fsm, Type stateType) =>
        (fsm ?? throw new ArgumentException("FSM is invalid.")).ChangeState(stateType);
}
