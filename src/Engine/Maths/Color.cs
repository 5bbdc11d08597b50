/*
 * Holds a colour as four floats and converts it from hex text or a packed integer, and back to an
 * integer. Parse relies on TryParse, which builds on FromRgb. Arithmetic does not clamp, so
 * channels may leave 0 to 1 until Argb packs them through Byte.
 */
using System.Globalization;

namespace Caromancer.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>Packed as 0xAARRGGBB.</summary>
    public uint Argb => Byte(A) << 24 | Byte(R) << 16 | Byte(G) << 8 | Byte(B);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color FromRgb(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour such as #FFCB3D.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = White;
        if (
            text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits)
        )
            return false;
        // Eight digits carry opacity last, so the shift drops it before FromRgb: "#FF000080" gives
        // red with A = 128 / 255, about 0.5.
        color = digits.Length == 6 ? FromRgb(bits) : FromRgb(bits >> 8) with { A = (bits & 255) / 255f };
        return true;
    }

    public static Color Lerp(Color from, Color to, float amount) =>
        new(
            float.Lerp(from.R, to.R, amount),
            float.Lerp(from.G, to.G, amount),
            float.Lerp(from.B, to.B, amount),
            float.Lerp(from.A, to.A, amount)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>
    /// Clamping keeps a channel above 1 from spilling into its neighbours in Argb. The cast
    /// truncates, so adding 0.5 rounds: 0.5 becomes 127.5 + 0.5 = 128.
    /// </summary>
    static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
