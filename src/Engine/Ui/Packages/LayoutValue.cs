namespace Caromancer.Engine.Ui;

/// <summary>The ways of writing values that only layouts have.</summary>
static class LayoutValue
{
    /// <summary>"all", "sides top-and-bottom" or "left top right bottom".</summary>
    public static Vector4 Edges(string text) =>
        ContentValue.Numbers(text) switch
        {
            [var all] => new(all),
            [var x, var y] => new(x, y, x, y),
            [var left, var top, var right, var bottom] => new(left, top, right, bottom),
            _ => throw new FormatException($"'{text}' is not one, two or four numbers."),
        };

    /// <summary>A point of a box, as a fraction of its size: "center", "top", "bottom left" or two numbers.</summary>
    public static Vector2 Point(string text)
    {
        if (text is [>= '-' and <= '9', ..] && ContentValue.Numbers(text) is [var x, var y])
            return new(x, y);
        return Words(text)
            .Aggregate(
                new Vector2(0.5f),
                (point, word) =>
                    word switch
                    {
                        "left" => point with { X = 0 },
                        "right" => point with { X = 1 },
                        "top" => point with { Y = 0 },
                        "bottom" => point with { Y = 1 },
                        "center" => point,
                        _ => throw new FormatException($"'{word}' is not left, right, top, bottom or center."),
                    }
            );
    }

    /// <summary>One side of a size: the units, plus a share of the parent's side.</summary>
    public static (float Units, float Share) Length(string text) =>
        text switch
        {
            "auto" or "grow" => (0, 0),
            "fill" => (0, 1),
            _ when text.StartsWith("fill") => (float.Parse(text["fill".Length..]), 1),
            [.. var percent, '%'] => (0, float.Parse(percent) / 100),
            _ => (float.Parse(text), 0),
        };

    /// <summary>"State=1,2": a controller's name and some of its pages.</summary>
    public static (string Controller, int[] Pages) Pages(string text) =>
        text.Split('=') is [var name, var pages]
            ? (name, Array.ConvertAll(pages.Split(','), int.Parse))
            : throw new FormatException($"'{text}' is not like 'State=1,2'.");

    /// <summary>"#110001" is a text id.</summary>
    public static void Write(Label label, string text)
    {
        if (text is ['#', .. var digits] && int.TryParse(digits, out var id))
            label.TextId = id;
        else
            label.Text = text;
    }

    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
}
