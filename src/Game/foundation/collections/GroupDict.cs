using System.Diagnostics.CodeAnalysis;

namespace Tellmar;

/// <summary>Lists of values under keys; a list that is emptied stays under its key.</summary>
public sealed class GroupDict<TKey, TValue> : Dictionary<TKey, List<TValue>>
    where TKey : notnull
{
    public void AddItem(TKey key, TValue value)
    {
        if (!TryGetValue(key, out var group))
            this[key] = group = [];
        group.Add(value);
    }

    public void RemoveItem(TKey key, TValue value) => this.GetValueOrDefault(key)?.Remove(value);

    public bool TryGetGroup(TKey key, [NotNullWhen(true)] out List<TValue>? group) => TryGetValue(key, out group);
}
