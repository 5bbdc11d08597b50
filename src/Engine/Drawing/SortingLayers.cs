namespace Caromancer.Engine;

/// <summary>Numbers for the names of sorting layers, and the order in which the layers are drawn.</summary>
public static class SortingLayers
{
    static readonly List<string> names = ["Default"];
    static readonly List<int> ranks = [0];

    public static int Named(string name)
    {
        if (names.IndexOf(name) is >= 0 and var known)
            return known;
        names.Add(name);
        ranks.Add(0);
        return names.Count - 1;
    }

    /// <summary>Sets the order, back to front. Layers that aren't listed lie behind all these.</summary>
    public static void Arrange(params ReadOnlySpan<string> backToFront)
    {
        for (var i = 0; i < backToFront.Length; i++)
        {
            var layer = Named(backToFront[i]);
            ranks[layer] = i + 1;
        }
    }

    internal static int RankOf(int layer) => ranks[layer];
}
