namespace Caromancer.Game;

/// <summary>A plain object that owns a scene object and is used again and again.</summary>
public abstract class PoolObject
{
    public SceneObject? GObj { get; protected set; }

    /// <summary>Once, when it is made.</summary>
    public virtual void InitData() { }

    /// <summary>Each time it is handed out.</summary>
    public abstract void ResetData();

    public virtual void Update() { }

    /// <summary>Gives it back to its pool.</summary>
    public abstract void Recycle();
}

/// <summary>Hands out <see cref="PoolObject"/>s, steps those in use and parks the others out of sight.</summary>
public class Pool<T> : IPool
    where T : PoolObject, new()
{
    static readonly Vector2 DefaultPos = new(-2000, 0);

    readonly Stack<T> idle = [];
    Action<T>? onMade;

    public List<T> CurUseList { get; } = [];

    /// <summary>Sets what runs on each new object before its own set-up.</summary>
    public void AddDelegate(Action<T> initPoolObject) => onMade = initPoolObject;

    public T GetObjectFromPool() => Add2Use(idle.TryPop(out var free) ? free : CreateObject());

    public void Return2Pool(T item)
    {
        // Given back twice, it would be handed to two users at once.
        if (CurUseList.Remove(item))
            IdleOf(item).Push(item);
        item.GObj?.Teleport(DefaultPos);
    }

    public void Update() => CurUseList.DeepCopyList().ForEach(item => item.Update());

    protected virtual Stack<T> IdleOf(T item) => idle;

    protected T CreateObject()
    {
        var item = new T();
        onMade?.Invoke(item);
        item.InitData();
        return item;
    }

    protected T Add2Use(T item)
    {
        CurUseList.Add(item);
        item.ResetData();
        return item;
    }
}
