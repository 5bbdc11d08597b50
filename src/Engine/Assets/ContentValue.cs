/*
 * Turns attribute text into a typed value for ContentXml.As, which rethrows a FormatException or
 * OverflowException with the file and line. Parse settles enums first and picks the other types by
 * name; files and pictures are looked up through the file that the text came from.
 */
namespace Caromancer.Engine;

/// <summary>How values are written in content: numbers apart by spaces, "a..b" for a range, paths for files.</summary>
public static class ContentValue
{
    /// <exception cref="FormatException">The text is no such value, or names a file that isn't there.</exception>
    public static object Parse(Type type, string text, ContentFile origin)
    {
        // Convert.ChangeType can't convert a string to a nullable type, so float? has to become
        // float first.
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsEnum)
            return Enum.TryParse(type, text, ignoreCase: true, out var member)
                ? member
                : throw new FormatException($"'{text}' is not one of {string.Join(", ", Enum.GetNames(type))}.");

        return type.Name switch
        {
            nameof(Vector2) => ParseVector(text),
            nameof(Vector2) + "[]" => text.Split(',', StringSplitOptions.TrimEntries).Select(ParseVector).ToArray(),
            nameof(Color) => Color.Parse(text),
            nameof(Interval) => Interval.Parse(text),
            nameof(Insets) => Insets.Parse(text),
            nameof(ContentFile) => FindFile(text, origin),
            nameof(Picture) => ParsePicture(text, origin),
            _ => Convert.ChangeType(text, type),
        };
    }

    /// <summary>
    /// A null separator splits at any white space, so line breaks and doubled spaces do no harm; an
    /// empty text gives an empty array.
    /// </summary>
    public static float[] Numbers(string text) =>
        Array.ConvertAll(text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries), float.Parse);

    /// <summary>
    /// One number fills both axes: "2" gives 2,2 and "3 4" gives 3,4.
    /// </summary>
    static Vector2 ParseVector(string text) =>
        Numbers(text) switch
        {
            [var both] => new Vector2(both),
            [var x, var y] => new Vector2(x, y),
            _ => throw new FormatException($"'{text}' is not one or two numbers."),
        };

    // "art/hero.svg#cap" is one group of the drawing.
    static Picture ParsePicture(string text, ContentFile origin)
    {
        var parts = text.Split('#');
        var whole = SvgPicture.Of(FindFile(parts[0], origin));
        if (parts.Length == 1)
            return whole;
        return whole.HasGroup(parts[1])
            ? whole.Part([parts[1]], [])
            : throw new FormatException($"There is no group '{text}'.");
    }

    /// <summary>
    /// Throws instead of returning null, so that a wrong path is reported at the attribute that
    /// holds it.
    /// </summary>
    static ContentFile FindFile(string path, ContentFile origin) =>
        origin.FindFile(path) ?? throw new FormatException($"There is no file '{path}'.");
}
