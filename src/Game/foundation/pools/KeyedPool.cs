using System.Diagnostics.CodeAnalysis;

namespace Caromancer.Game;

/// <summary>Idle objects by kind; the one put away last is taken first.</summary>
public sealed class KeyedPool<TKey, T>
    where TKey : notnull
    where T : class
{
    readonly Dictionary<TKey, Stack<T>> stacks = [];

    public IEnumerable<TKey> Keys => stacks.Keys;

    public IEnumerable<T> All => stacks.Values.SelectMany(stack => stack);

    public bool TryTake(TKey key, [NotNullWhen(true)] out T? item)
    {
        item = null;
        return stacks.TryGetValue(key, out var stack) && stack.TryPop(out item);
    }

    /// <summary>Puts an object away, unless it is there already.</summary>
    public void Put(TKey key, T item)
    {
        if (!stacks.TryGetValue(key, out var stack))
            stacks[key] = stack = new();
        if (!stack.Contains(item))
            stack.Push(item);
    }

    public void Clear(Action<T> release)
    {
        foreach (var item in All)
            release(item);
        stacks.Clear();
    }
}
