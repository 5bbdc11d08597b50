using System.Text.RegularExpressions;

namespace Tellmar;

/// <summary>Reads lists, pairs and vectors out of table cells and server texts.</summary>
/// <remarks>Keeps no state, so the server's threads may read their rows with it too.</remarks>
public static partial class StringHelper
{
    public const string PINK = "#FC8282";
    public const string OffWhite = "#B7ADB5";

    const int MaxLength = 10;

    public static List<int> ToIntList(this string? text, char separator) => ToList(text, separator, int.Parse);

    public static List<float> ToFloatList(this string? text, char separator) => ToList(text, separator, float.Parse);

    public static List<bool> ToBoolList(this string? text, char separator) => ToList(text, separator, bool.Parse);

    public static List<string> ToStrList(this string? text, char separator) =>
        string.IsNullOrEmpty(text) ? [] : [.. text.Split(separator)];

    /// <param name="single">A regular expression for the separator.</param>
    public static List<string> ToStrList(this string? text, string single) =>
        string.IsNullOrEmpty(text) ? [] : [.. Regex.Split(text, single)];

    /// <summary>The first ten numbers at most; an empty part throws.</summary>
    public static int[] ToIntArray(this string text, char separator)
    {
        Span<Range> parts = stackalloc Range[MaxLength + 1];
        var numbers = new int[Math.Min(text.AsSpan().Split(parts, separator), MaxLength)];
        for (var i = 0; i < numbers.Length; i++)
            numbers[i] = SpanToInt(text.AsSpan(parts[i]));
        return numbers;
    }

    /// <summary>Unlike the lists, an empty text gives one element, 0.</summary>
    public static int[] ToIntArr(this string text, char separator) =>
        Array.ConvertAll(text.Split(separator), part => part.Length == 0 ? 0 : int.Parse(part));

    /// <summary>The first two numbers of the text; a malformed one throws.</summary>
    public static (int, int) ToIntTuple(this string text, char separator)
    {
        Span<Range> parts = stackalloc Range[3];
        text.AsSpan().Split(parts, separator);
        return (int.Parse(text.AsSpan(parts[0])), int.Parse(text.AsSpan(parts[1])));
    }

    public static int ToInt(this string text) => int.Parse(text);

    public static int SpanToInt(ReadOnlySpan<char> text) => int.Parse(text);

    /// <summary>Reads "x,y"; anything else is logged and gives the zero vector.</summary>
    public static Vector2 strToVector2(string? text)
    {
        if (text?.Split(',') is [var a, var b, ..] && float.TryParse(a, out var x) && float.TryParse(b, out var y))
            return new Vector2(x, y);

        LogHelper.LogError("Not a vector of two numbers");
        LogHelper.LogError($"{text}");
        return Vector2.Zero;
    }

    /// <summary>Reads "x,y,z"; anything else is logged and gives the zero vector.</summary>
    public static Vector3 strToVector3(string? text)
    {
        if (
            text?.Split(',') is [var a, var b, var c, ..]
            && float.TryParse(a, out var x)
            && float.TryParse(b, out var y)
            && float.TryParse(c, out var z)
        )
            return new Vector3(x, y, z);
        LogHelper.LogError($"Not a vector: {text}");
        return Vector3.Zero;
    }

    /// <summary>Reads two whole numbers; anything else is logged and gives (0, 0).</summary>
    public static (int X, int Y) StrToVector2(this string? text, char separator)
    {
        if (text?.Split(separator) is [var a, var b, ..] && int.TryParse(a, out var x) && int.TryParse(b, out var y))
            return (x, y);

        LogHelper.LogError($"Not a pair of numbers: {text}");
        return default;
    }

    /// <summary>Wraps a value in the colour markup of labels.</summary>
    public static string CColor(this object source, string color) => $"[color={color}]{source}[/color]";

    public static string Fmt(this string text, params object?[] args) => string.Format(text, args);

    static List<T> ToList<T>(string? text, char separator, Func<string, T> parse)
        where T : struct => text.ToStrList(separator).ConvertAll(part => part.Length == 0 ? default : parse(part));
}
