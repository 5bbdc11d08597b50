namespace Tellmar;

// Shortens the decimal digits of a whole number for display. Digits are cut off, never rounded.
public static partial class StringHelper
{
    /// <summary>At most four digits and one decimal: 9876, 98.7K, 9876.5K.</summary>
    public static string SetNumToKMB(string numStr)
    {
        var kept = numStr.Length - GetNumUnit(numStr, 4, out var unit);
        if (kept == numStr.Length)
            return numStr;
        return numStr[kept] == '0' ? numStr[..kept] + unit : $"{numStr[..kept]}.{numStr[kept]}{unit}";
    }

    /// <summary>At most six digits, grouped by threes: 654,321 and 9,876K.</summary>
    public static string SetNum(string numStr)
    {
        var kept = numStr.Length - GetNumUnit(numStr, 6, out var unit);
        return $"{BigInteger.Parse(numStr[..kept]):N0}{unit}";
    }

    /// <returns>How many trailing digits the unit stands for.</returns>
    static int GetNumUnit(string digits, int maxLength, out string unit)
    {
        var thousands = Math.Clamp((digits.Length - maxLength + 2) / 3, 0, NumberUnits.Largest);
        unit = NumberUnits.Of(thousands);
        return thousands * 3;
    }
}
