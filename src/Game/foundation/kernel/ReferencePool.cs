namespace Caromancer.Game;

/// <summary>An object that <see cref="ReferencePool"/> can recycle.</summary>
public interface IReference
{
    /// <summary>Returns the object to the state of a new one.</summary>
    void Clear();
}

/// <summary>Recycles small objects by their class, the earliest released first.</summary>
public static class ReferencePool
{
    static readonly Dictionary<Type, Queue<IReference>> Free = [];

    public static T Acquire<T>()
        where T : class, IReference, new() => FreeOf(typeof(T)).TryDequeue(out var reference) ? (T)reference : new T();

    public static void Release(IReference reference)
    {
        if (reference is null)
            throw new ArgumentException("Reference is invalid.");

        var free = FreeOf(reference.GetType());
        if (free.Contains(reference, ReferenceEqualityComparer.Instance))
            throw new InvalidOperationException("The reference has been released.");

        reference.Clear();
        free.Enqueue(reference);
    }

    static Queue<IReference> FreeOf(Type type) => Free.TryGetValue(type, out var free) ? free : Free[type] = [];
}
