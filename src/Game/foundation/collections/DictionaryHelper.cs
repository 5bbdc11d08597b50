namespace Tellmar;

/// <summary>Keeps tallies in maps.</summary>
public static class DictionaryHelper
{
    public static void AddValue<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, TValue value)
        where TValue : INumber<TValue> => map[key] = map.TryGetValue(key, out var sum) ? sum + value : value;

    public static void AddCounter<TKey>(this IDictionary<TKey, int> map, TKey key) => map.AddValue(key, 1);

    public static void AddCounter<TKey>(this IDictionary<TKey, int> map, IDictionary<TKey, int> target)
    {
        foreach (var (key, count) in target)
            map.AddValue(key, count);
    }

    public static List<T> ToList<TKey, TValue, T>(
        this IEnumerable<KeyValuePair<TKey, TValue>> map,
        Func<TKey, TValue, T> convert
    ) => [.. map.Select(entry => convert(entry.Key, entry.Value))];

    /// <summary>The values of different keys, in the order drawn; all of them when there are too few.</summary>
    public static List<TValue> GetRandomItems<TKey, TValue>(this IDictionary<TKey, TValue> map, int count) =>
        map.Values.DeepCopyList().ListRandom(count);
}
