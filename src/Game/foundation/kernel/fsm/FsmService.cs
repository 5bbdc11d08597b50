/*
 * Registers state machines under their owner type and name, so each pair has at most one machine.
 * CreateFsm checks the key before building anything, and the DestroyFsm overloads all end in
 * Destroy, which shuts the machine down and then drops it. Update is to be called once a frame and
 * passes the frame's times to each machine that is neither destroyed nor paused.
 */
namespace Fsm;

/// <summary>Makes, finds and destroys state machines, and advances the live ones once a frame.</summary>
public sealed class FsmService : Singleton<FsmService>
{
    readonly OrderedDictionary<TypeNamePair, FsmBase> machines = [];
    readonly List<FsmBase> ticking = [];

    public int Count => machines.Count;

    public IFsm<T> CreateFsm<T>(string name, T owner, params IReadOnlyList<FsmState<T>> states)
        where T : class
    {
        // The key uses the type argument, not the owner's runtime class: a machine created for a
        // base type is found only under that base type. A null name counts as the empty one.
        var key = new TypeNamePair(typeof(T), name);
        if (machines.ContainsKey(key))
            throw new InvalidOperationException($"Already exist Fsm '{key}'.");

        var fsm = Fsm<T>.Create(name, owner, states);
        machines.Add(key, fsm);
        return fsm;
    }

    public IFsm<T> CreateFsm<T>(T owner, params IReadOnlyList<FsmState<T>> states)
        where T : class => CreateFsm("", owner, states);

    public bool HasFsm<T>(string name = "")
        where T : class => HasFsm(typeof(T), name);

    public bool HasFsm(Type ownerType, string name = "") => GetFsm(ownerType, name) is not null;

    public IFsm<T>? GetFsm<T>(string name = "")
        where T : class => (IFsm<T>?)GetFsm(typeof(T), name);

    public FsmBase? GetFsm(Type ownerType, string name = "") => machines.GetValueOrDefault(new(ownerType, name));

    public FsmBase[] GetAllFsms() => [.. machines.Values];

    public void GetAllFsms(List<FsmBase> results)
    {
        results.Clear();
        results.AddRange(machines.Values);
    }

    public bool DestroyFsm<T>(string name = "")
        where T : class => DestroyFsm(typeof(T), name);

    public bool DestroyFsm<T>(IFsm<T> fsm)
        where T : class => DestroyFsm(typeof(T), fsm.Name);

    public bool DestroyFsm(FsmBase fsm) => DestroyFsm(fsm.OwnerType, fsm.Name);

    public bool DestroyFsm(Type ownerType, string name = "") => Destroy(new(ownerType, name));

    public void Update()
    {
        // A state may create or destroy machines, so the pass walks a copy.
        GetAllFsms(ticking);

        foreach (var machine in ticking)
        {
            // A machine destroyed earlier in this pass is still in the copy, so the flag has to be
            // checked here.
            if (!machine.IsDestroyed && !machine.IsPause)
                machine.Update(Time.Delta, Time.RealDelta);
        }
    }

    public void ShutDown()
    {
        // Destroy removes entries, so the loop needs its own copy of the keys.
        foreach (var key in machines.Keys.ToArray())
            Destroy(key);
    }

    bool Destroy(TypeNamePair key)
    {
        if (!machines.TryGetValue(key, out var machine))
            return false;

        // The machine stays registered while it shuts down, so its callbacks can still find it but
        // can't create another under the same key. Clearing it empties its name, which is why the
        // removal uses the key passed in.
        machine.Shutdown();
        return machines.Remove(key);
    }
}
