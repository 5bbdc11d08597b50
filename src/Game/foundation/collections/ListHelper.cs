namespace Tellmar;

/// <summary>Copies lists and picks from them at random.</summary>
public static class ListHelper
{
    /// <summary>One element; the empty value for an empty list.</summary>
    public static T? ListRandom<T>(this IReadOnlyList<T> list) =>
        list.Count == 0 ? default : list[RandomHelper.RandomNumber(0, list.Count)];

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
}
