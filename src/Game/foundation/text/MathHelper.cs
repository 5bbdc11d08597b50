using System.Text.RegularExpressions;

namespace Tellmar;

/// <summary>Shortens counts for display to at most two decimals and a unit: 9999, 10K, 12.34K.</summary>
public static partial class MathHelper
{
    public const string String_Astrict_0 = "^[a-z0-9_]{3,10}$";

    const int Min_Retract = 10000;

    public static string ToKMB(this int value) => ToKMB((long)value);

    public static string ToKMB(this float value) => ToKMB((double)value);

    public static string ToKMB(this double value) =>
        value < Min_Retract ? $"{(long)Math.Round(value, MidpointRounding.AwayFromZero)}" : ToKMB((long)value);

    public static string ToKMB(this long value)
    {
        if (value < Min_Retract)
            return $"{value}";

        var power = 1;
        for (; value >= 1000 * 1000; value /= 1000)
            power++;
        var hundredths = value / 10;
        return $"{hundredths / 100m:0.##}{NumberUnits.Of(power)}";
    }

    /// <summary>Whether the whole text is a name of 3 to 10 small letters, digits and underscores.</summary>
    public static bool Regex_Astrict_0(string target) =>
        Regex.Match(target, String_Astrict_0) is { Success: true } name && name.Length == target.Length;
}
