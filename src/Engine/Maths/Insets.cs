namespace Caromancer.Engine;

/// <summary>A distance from each edge, written "all", "sides top-and-bottom" or "left top right bottom".</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public static Insets Parse(string text) =>
        ContentValue.Numbers(text) switch
        {
            [var all] => new(all, all, all, all),
            [var x, var y] => new(x, y, x, y),
            [var left, var top, var right, var bottom] => new(left, top, right, bottom),
            _ => throw new FormatException($"'{text}' is not one, two or four numbers."),
        };
}
