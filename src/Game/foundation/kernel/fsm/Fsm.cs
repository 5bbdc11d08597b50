/*
 * Runs one state at a time for an owner and hands out pooled instances. Create fills an instance
 * and registers its states, Start enters the first one, and ChangeState leaves the current state
 * and enters the next. Update only passes time to the current state. Shutdown runs the callback
 * and releases the machine, and Clear takes leave of the states and resets the fields for the next
 * use.
 */
namespace Fsm;

/// <summary>A pooled state machine with one state for each class; a change of state happens inside the call.</summary>
public sealed class Fsm<T> : FsmBase, IFsm<T>, IReference
    where T : class
{
    /// <summary>
    /// The key is the state's runtime class, as Register stores it. Asking for a base class of a
    /// registered state therefore finds nothing.
    /// </summary>
    readonly Dictionary<Type, FsmState<T>> states = [];
    readonly Dictionary<string, Variable> datas = [];

    public Action? onShutdown { get; set; }
    public T Owner { get; private set; } = null!;
    public FsmState<T>? CurrentState { get; private set; }
    public override Type OwnerType => typeof(T);
    public override int FsmStateCount => states.Count;
    public override bool IsRunning => CurrentState is not null;
    public override string? CurrentStateName => CurrentState?.GetType().FullName;

    public static Fsm<T> Create(string name, T owner, IReadOnlyList<FsmState<T>> states)
    {
        if (owner is null)
            throw new ArgumentException("FSM owner is invalid.");
        if (states is not { Count: > 0 })
            throw new ArgumentException("FSM states is invalid.");

        var fsm = ReferencePool.Acquire<Fsm<T>>();
        fsm.Name = name;
        fsm.Owner = owner;
        fsm.IsDestroyed = false;
        // Each state gets OnInit as soon as it is registered, so it sees only itself and the
        // states before it. With A and B in the list, HasState for B is still false in A's OnInit.
        foreach (var state in states)
            fsm.Register(state ?? throw new ArgumentException("FSM states is invalid."));
        return fsm;
    }

    public void Start<TState>()
        where TState : FsmState<T> => Start(typeof(TState));

    public void Start(Type stateType)
    {
        if (IsRunning)
            throw new InvalidOperationException("FSM is running, can not start again.");

        Enter(GetState(stateType) ?? throw NoSuchState("start state", stateType));
    }

    public void ChangeState<TState>()
        where TState : FsmState<T> => ChangeState(typeof(TState));

    public void ChangeState(Type stateType)
    {
        if (CurrentState is null)
            throw new InvalidOperationException("Current state is invalid.");

        // The target is looked up before the current state is left, so an unknown type throws
        // while the machine is still whole in its old state. Naming the current state's own type
        // leaves and enters it again.
        var next = GetState(stateType) ?? throw NoSuchState("change state to", stateType);
        CurrentState.OnLeave(this, isShutdown: false);
        Enter(next);
    }

    public bool HasState<TState>()
        where TState : FsmState<T> => HasState(typeof(TState));

    public bool HasState(Type stateType) => GetState(stateType) is not null;

    public TState? GetState<TState>()
        where TState : FsmState<T> => (TState?)GetState(typeof(TState));

    /// <summary>
    /// Returns null for a proper state type that is not registered, but throws for null or for a
    /// type that is no state of this owner type. HasState goes through here and throws likewise.
    /// </summary>
    public FsmState<T>? GetState(Type stateType)
    {
        if (stateType is null)
            throw new ArgumentException("State type is invalid.");
        if (!stateType.IsAssignableTo(typeof(FsmState<T>)))
            throw new ArgumentException($"State type '{stateType.FullName}' is invalid.");
        return states.GetValueOrDefault(stateType);
    }

    public FsmState<T>[] GetAllStates() => [.. states.Values];

    public void GetAllStates(List<FsmState<T>> results)
    {
        if (results is null)
            throw new ArgumentException("Results is invalid.");
        results.Clear();
        results.AddRange(states.Values);
    }

    public bool HasData(string name) => datas.ContainsKey(DataKey(name));

    public Variable? GetData(string name) => datas.GetValueOrDefault(DataKey(name));

    /// <summary>
    /// A missing name gives null, while a value stored as another kind of Variable makes the cast
    /// throw.
    /// </summary>
    public TData? GetData<TData>(string name)
        where TData : Variable => (TData?)GetData(name);

    public void SetData<TData>(string name, TData data)
        where TData : Variable => datas[DataKey(name)] = data;

    public bool RemoveData(string name) => datas.Remove(DataKey(name));

    public override void Update(float elapseSeconds, float realElapseSeconds)
    {
        if (CurrentState is null)
            return;

        // The time is added first, so OnUpdate sees this frame included: in the second update of
        // 0.5 seconds it reads 1. If OnUpdate changes state, the new state starts from 0 and gets
        // its first update in the next call.
        CurrentStateTime += elapseSeconds;
        CurrentState.OnUpdate(this, elapseSeconds, realElapseSeconds);
    }

    public override void Shutdown()
    {
        // The callback comes before the release, so it can still read the owner, the states and
        // the data.
        onShutdown?.Invoke();
        ReferencePool.Release(this);
    }

    void IReference.Clear()
    {
        // The states say goodbye before anything is reset, because OnLeave and OnDestroy may still
        // use the owner and the data. A machine that was never started skips OnLeave, but its
        // states still get OnDestroy.
        CurrentState?.OnLeave(this, isShutdown: true);
        foreach (var state in states.Values)
            state.OnDestroy(this);

        Name = "";
        Owner = null!;
        states.Clear();
        datas.Clear();
        // Without this, the next user of the pooled instance would get a paused machine.
        Pause(false);
        CurrentState = null;
        CurrentStateTime = 0;
        IsDestroyed = true;
        onShutdown = null;
    }

    void Register(FsmState<T> state)
    {
        if (!states.TryAdd(state.GetType(), state))
            throw new ArgumentException($"FSM '{FullName}' state '{state.GetType().Name}' is already exist.");
        state.OnInit(this);
    }

    void Enter(FsmState<T> state)
    {
        // Time and state are set before OnEnter so that OnEnter may change state itself. If A
        // changes to B and B's OnEnter changes to C, the order is A leaves, B enters, B leaves, C
        // enters, all before the first call returns.
        CurrentStateTime = 0;
        CurrentState = state;
        state.OnEnter(this);
    }

    InvalidOperationException NoSuchState(string action, Type stateType) =>
        new($"FSM '{FullName}' can not {action} '{stateType.FullName}' which is not exist.");

    static string DataKey(string name) =>
        string.IsNullOrEmpty(name) ? throw new ArgumentException("Data name is invalid.") : name;
}
