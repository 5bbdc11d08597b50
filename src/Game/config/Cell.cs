/*
 * Converts between the text of a table cell and a value. ParserFor picks a parser by the value's
 * type, and Format turns a value into text. Numbers use the invariant culture, so the machine's
 * locale doesn't change what a table means, and an empty cell reads as zero for a number or vector
 * and as no items for a list.
 */
using System.Collections;
using System.Globalization;

namespace Tellmar;

/// <summary>The text form of table cells. It keeps no state, so any thread may use it.</summary>
static class Cell
{
    const char ListSeparator = '|';

    static readonly Dictionary<Type, Func<string, object>> parsers = new()
    {
        [typeof(int)] = cell => Number<int>(cell),
        [typeof(long)] = cell => Number<long>(cell),
        [typeof(float)] = cell => Decimal(cell),
        [typeof(string)] = Text,
        [typeof(bool)] = cell => cell != "false",
        [typeof(Vector2)] = cell => Vector(cell),
        [typeof(List<int>)] = cell => List(cell, Number<int>),
        [typeof(List<float>)] = cell => List(cell, Decimal),
        [typeof(List<string>)] = cell => List(cell, piece => piece),
        [typeof(List<bool>)] = cell => List(cell, piece => piece != "" && bool.Parse(piece)),
    };

    /// <summary>
    /// An enum cell holds the member's number. A type without a parser throws KeyNotFoundException
    /// here, before any cell is read.
    /// </summary>
    public static Func<string, object> ParserFor(Type type) =>
        type.IsEnum ? cell => Enum.ToObject(type, Number<int>(cell)) : parsers[type];

    public static string Text(string cell) => cell.Replace("\\n", "\n");

    public static string Format(object value) =>
        value switch
        {
            Enum kind => kind.ToString("D"),
            Vector2 vector => $"({Format(vector.X)}, {Format(vector.Y)})",
            IList list => string.Join(ListSeparator, list.Cast<object>().Select(Format)),
            _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
        };

    static T Number<T>(string cell)
        where T : INumber<T> => cell == "" ? T.Zero : T.Parse(cell, NumberStyles.Integer, CultureInfo.InvariantCulture);

    static float Decimal(string cell) =>
        cell == "" ? 0 : float.Parse(cell, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// Read as integers, "3||5" gives 3, 0, 5, since an empty piece counts as zero; only a wholly
    /// empty cell gives no items.
    /// </summary>
    static List<T> List<T>(string cell, Func<string, T> parse) =>
        cell == "" ? [] : [.. cell.Split(ListSeparator).Select(parse)];

    static Vector2 Vector(string cell)
    {
        if (cell == "")
            return Vector2.Zero;
        // "1.5,2,9" gives (1.5, 2), as further pieces are ignored, while "3" is logged and gives
        // zero.
        if (cell.Split(',') is [var x, var y, ..] && TryDecimal(x, out float left) && TryDecimal(y, out float right))
            return new Vector2(left, right);
        Log.Error("A vector cell needs two numbers split at ','.");
        Log.Error(cell);
        return Vector2.Zero;
    }

    static bool TryDecimal(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
}
