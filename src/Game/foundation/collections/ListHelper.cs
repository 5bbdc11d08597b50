namespace Tellmar;

/// <summary>Joins and copies lists, and picks from them at random.</summary>
public static class ListHelper
{
    public static string ListToString<T>(this IEnumerable<T> list, char single) => string.Join(single, list);

    public static string ArrToString<T>(this T[] list, string single) => string.Join(single, list);

    /// <summary>One element; the empty value for an empty list.</summary>
    public static T? ListRandom<T>(this IReadOnlyList<T> list) =>
        list.Count == 0 ? default : list[RandomHelper.RandomNumber(0, list.Count)];

    /// <returns>The index of the element drawn; -1 for an empty list.</returns>
    public static int ListRandom<T>(this IReadOnlyList<T> list, out T? data)
    {
        var index = list.Count == 0 ? -1 : RandomHelper.RandomNumber(0, list.Count);
        data = list.ElementAtOrDefault(index);
        return index;
    }

    public static T? ArrRandom<T>(this T[] array) => array.ListRandom();

    /// <returns>An index chosen by weight; the last when all weigh nothing.</returns>
    public static int RandomListInt(this IReadOnlyList<int> weights) =>
        IndexAt(weights, Chance.Range(0, weights.Sum()));

    /// <inheritdoc cref="RandomListInt"/>
    public static int RandomListfloat(this IReadOnlyList<float> weights) =>
        IndexAt(weights, Chance.Range(0, weights.Sum()));

    /// <summary>Different elements in the order drawn; the given list itself when it has too few.</summary>
    public static List<T> ListRandom<T>(this List<T> list, int count)
    {
        if (count > list.Count)
            return list;

        List<T> left = [.. list];
        List<T> drawn = [];
        while (drawn.Count < count)
        {
            var index = RandomHelper.RandomNumber(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }
        return drawn;
    }

    /// <summary>A new list of the same elements, for walking while the original changes.</summary>
    public static List<T> DeepCopyList<T>(this IEnumerable<T> list) => [.. list];

    public static void Copy<T>(this IEnumerable<T> list, List<T> copyList) => copyList.AddRange(list);

    public static void Add<T>(List<T> list, IEnumerable<T> target) => list.AddRange(target);

    /// <summary>Moves an element to stand in front of the one that is at <paramref name="insertIndex"/> now.</summary>
    public static void InsertList<T>(this List<T> list, int itemIndex, int insertIndex)
    {
        list.Insert(insertIndex, list[itemIndex]);
        list.RemoveAt(insertIndex <= itemIndex ? itemIndex + 1 : itemIndex);
    }

    /// <summary>The elements in random order; the given list is emptied.</summary>
    public static List<T> RandomSortList<T>(this List<T> list)
    {
        var shuffled = list.ListRandom(list.Count);
        list.Clear();
        return shuffled;
    }

    /// <summary>Drops that many elements from the end, unless none would be left.</summary>
    public static List<T> RetainList<T>(this List<T> list, int count)
    {
        if (count > 0 && count < list.Count)
            list.RemoveRange(list.Count - count, count);
        return list;
    }

    static int IndexAt<T>(IReadOnlyList<T> weights, T roll)
        where T : INumber<T>
    {
        var index = 0;
        while (index < weights.Count - 1 && roll >= weights[index])
            roll -= weights[index++];
        return index;
    }
}
