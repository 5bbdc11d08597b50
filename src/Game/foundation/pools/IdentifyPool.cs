namespace Caromancer.Game;

/// <summary>A pooled object that is made for one identity, such as a row's id, and keeps it.</summary>
public abstract class IdentifyPoolObject : PoolObject
{
    public int Identify { get; private set; }

    public virtual void SetIdentify(int identify) => Identify = identify;
}

/// <summary>A pool that keeps the idle objects of each identity apart.</summary>
public sealed class IdentifyPool<T> : Pool<T>
    where T : IdentifyPoolObject, new()
{
    readonly Dictionary<int, Stack<T>> idleByIdentity = [];

    public T GetObjectFromPool(int identify)
    {
        if (IdleOf(identify).TryPop(out var free))
            return Add2Use(free);
        var made = CreateObject();
        made.SetIdentify(identify);
        return Add2Use(made);
    }

    protected override Stack<T> IdleOf(T item) => IdleOf(item.Identify);

    Stack<T> IdleOf(int identify) => idleByIdentity.GetValueOrDefault(identify) ?? (idleByIdentity[identify] = []);
}
