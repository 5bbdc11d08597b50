using System.Text;
using SkiaSharp;

namespace Caromancer.Engine.Ui;

/// <summary>The system's bold sans, and for each character that it lacks another font that has it.</summary>
static class Fonts
{
    /// <summary>How far below the middle of its line the baseline lies, in font sizes.</summary>
    public const float BaselineDrop = 0.37f;

    const float MeasuringSize = 64;

    static readonly Dictionary<Rune, Glyph> glyphs = [];
    static readonly Dictionary<string, SKFont> byFamily = [];
    static readonly SKFont usual = FontOf(
        SKFontManager.Default.MatchFamily("Noto Sans CJK SC", SKFontStyle.Bold)
            ?? SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold)
    );

    public static Glyph GlyphOf(Rune character)
    {
        if (glyphs.TryGetValue(character, out var glyph))
            return glyph;
        var font = usual.ContainsGlyph(character.Value) ? usual : Fallback(character);
        font.Size = MeasuringSize;
        return glyphs[character] = new Glyph(font, font.MeasureText(character.ToString()) / MeasuringSize);
    }

    static SKFont Fallback(Rune character)
    {
        if (
            SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [Device.Language], character.Value) is { } face
        )
            return FontOf(face);
        Log.Missing($"No font has the character U+{character.Value:X4}.");
        return usual;
    }

    static SKFont FontOf(SKTypeface face) =>
        byFamily.TryGetValue(face.FamilyName, out var font)
            ? font
            : byFamily[face.FamilyName] = new SKFont(face)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
            };
}

/// <summary>A character's font, and its advance in font sizes.</summary>
readonly record struct Glyph(SKFont Font, float Advance);
