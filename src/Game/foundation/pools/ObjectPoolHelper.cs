namespace Caromancer.Game;

/// <summary>A pool of objects of any type.</summary>
public interface IPool;

/// <summary>One shared pool for each type of <see cref="PoolObject"/>.</summary>
public sealed class ObjectPoolHelper : Singleton<ObjectPoolHelper>
{
    readonly Dictionary<Type, IPool> pools = [];

    public Pool<T> GetObjectsPool<T>()
        where T : PoolObject, new() =>
        (Pool<T>)(pools.GetValueOrDefault(typeof(T)) ?? (pools[typeof(T)] = new Pool<T>()));
}
