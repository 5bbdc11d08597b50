/*
 * Gives owners and states typed control of a machine: starting, pausing and changing state, and
 * reaching its states and shared data. Update and Shutdown are left out, since FsmService calls
 * those through FsmBase.
 */
namespace Fsm;

/// <summary>A state machine as its owner and its states see it.</summary>
public interface IFsm<T>
    where T : class
{
    Action? onShutdown { get; set; }
    string Name { get; }
    string FullName { get; }
    T Owner { get; }
    int FsmStateCount { get; }
    /// <summary>
    /// Tells whether a state has been entered, not whether time advances: a paused machine still
    /// counts as running, so Start throws on it.
    /// </summary>
    bool IsRunning { get; }
    bool IsDestroyed { get; }
    bool IsPause { get; }
    FsmState<T>? CurrentState { get; }
    float CurrentStateTime { get; }

    void Pause(bool isPause);
    void Start(Type stateType);
    void Start<TState>()
        where TState : FsmState<T>;
    bool HasState<TState>()
        where TState : FsmState<T>;
    bool HasState(Type stateType);
    FsmState<T>? GetState(Type stateType);
    TState? GetState<TState>()
        where TState : FsmState<T>;
    FsmState<T>[] GetAllStates();
    void GetAllStates(List<FsmState<T>> results);
    void ChangeState(Type stateType);
    void ChangeState<TState>()
        where TState : FsmState<T>;

    bool HasData(string name);
    Variable? GetData(string name);
    TData? GetData<TData>(string name)
        where TData : Variable;
    void SetData<TData>(string name, TData data)
        where TData : Variable;
    bool RemoveData(string name);
}
