namespace Tellmar;

// Shortens the decimal digits of a whole number for display. Digits are cut off, never rounded.
public static partial class StringHelper
{
    /// <summary>At most four digits and one decimal: 9876, 98.7K, 9876.5K.</summary>
    public static string SetNumToKMB(string numStr) => new(ShortenToKMB(numStr.ToCharArray()));

    /// <summary>The same without allocating: the text is written at the start of <paramref name="room"/>.</summary>
    public static Span<char> SetNumToKMB(long number, Span<char> room)
    {
        number.TryFormat(room, out var length);
        return ShortenToKMB(room[..length]);
    }

    /// <summary>At most three digits and two decimals: 999, 1.20K, 100K.</summary>
    public static string SetNumToKM(string numStr)
    {
        var kept = numStr.Length - GetNumUnit(numStr, 3, out var unit);
        return kept == numStr.Length ? numStr : $"{numStr[..kept]}.{numStr[kept..(kept + 2)]}{unit}".Replace(".00", "");
    }

    /// <summary>At most six digits, grouped by threes: 654,321 and 9,876K.</summary>
    public static string SetNum(string numStr)
    {
        var kept = numStr.Length - GetNumUnit(numStr, 6, out var unit);
        return $"{BigInteger.Parse(numStr[..kept]):N0}{unit}";
    }

    /// <summary>0 for a text that is no number.</summary>
    public static BigInteger ToBigInteger(this string text) => BigInteger.TryParse(text, out var number) ? number : 0;

    public static string subtraction(this string text, BigInteger factor) => $"{text.ToBigInteger() - factor}";

    /// <summary>A short code for an id, in digits that can't be mistaken for each other.</summary>
    public static string ToCode(this long id)
    {
        const string Digits = "23456789ABCDEFGHJKLMNPQRSTUVWXYZ";
        var (rest, last) = Math.DivRem(id, Digits.Length);
        return (rest > 0 ? ToCode(rest) : "") + Digits[(int)last];
    }

    /// <returns>How many trailing digits the unit stands for.</returns>
    static Span<char> ShortenToKMB(Span<char> digits)
    {
        var kept = digits.Length - GetNumUnit(digits, 4, out var unit);
        if (kept == digits.Length)
            return digits;
        if (digits[kept] != '0')
            (digits[kept + 1], digits[kept], kept) = (digits[kept], '.', kept + 2);
        unit.CopyTo(digits[kept..]);
        return digits[..(kept + unit.Length)];
    }

    static int GetNumUnit(ReadOnlySpan<char> digits, int maxLength, out string unit)
    {
        var thousands = Math.Clamp((digits.Length - maxLength + 2) / 3, 0, NumberUnits.Largest);
        unit = NumberUnits.Of(thousands);
        return thousands * 3;
    }
}
