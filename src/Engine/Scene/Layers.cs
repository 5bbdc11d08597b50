namespace Caromancer.Engine;

/// <summary>Numbers for the names of object layers, which physics and cameras filter by. A name gets its number at first use.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Everything = -1;

    static readonly List<string> names = ["Default"];

    public static int Named(string name)
    {
        if (names.IndexOf(name) is >= 0 and var known)
            return known;
        if (names.Count == Count)
            throw new InvalidOperationException($"No layer is left for '{name}'.");
        names.Add(name);
        return names.Count - 1;
    }

    public static int Mask(params ReadOnlySpan<string> layerNames)
    {
        var mask = 0;
        foreach (var name in layerNames)
            mask |= 1 << Named(name);
        return mask;
    }
}
