/*
 * Draws a character to a bitmap the first time a caption asks for it, and returns the kept one
 * from then on. The fill is white so that a caption's colour can tint it, and the single size is
 * scaled by Caption.
 */
using System.Text;
using Caromancer.Engine.Ui;
using SkiaSharp;

namespace Caromancer.Engine;

/// <summary>The white, outlined characters of captions, each drawn once.</summary>
static class CaptionGlyphs
{
    public const float FontSize = 32;

    const int Height = 46;
    const int SideMargin = 5;

    /// <summary>
    /// The character alone is the key, since size and colours are the same for all; entries are not
    /// removed.
    /// </summary>
    static readonly Dictionary<char, (Raster Raster, float Advance)> glyphs = [];

    /// <summary>A bitmap whose bounds lie around the character's middle, and its advance.</summary>
    public static (Raster Raster, float Advance) Of(char character) =>
        glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs[character] = Draw(character);

    static (Raster, float) Draw(char character)
    {
        // Half of a surrogate pair is no rune, so it takes the font and advance of '?'.
        var glyph = Fonts.GlyphOf(Rune.TryCreate(character, out var rune) ? rune : new Rune('?'));
        var advance = glyph.Advance * FontSize + 1.2f;
        // The margins leave room for the outline beyond the advance: 19.2 gives 19 + 10 = 29
        // pixels.
        var width = (int)advance + 2 * SideMargin;
        var place = new SKPoint(width / 2f, Height / 2 + FontSize * Fonts.BaselineDrop - 1);
        using var surface = SKSurface.Create(new SKImageInfo(width, Height));
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = TextFormat.Default.Outline.ToSkia(),
            IsStroke = true,
            StrokeJoin = SKStrokeJoin.Round,
            StrokeWidth = TextFormat.OutlineWidth(FontSize),
        };
        glyph.Font.Size = FontSize;
        // The outline and its lowered shadow go first, so that the white fill ends up on top.
        Write(place);
        Write(place + new SKPoint(0, TextFormat.ShadowDrop(FontSize)));
        (paint.IsStroke, paint.Color) = (false, SKColors.White);
        Write(place);
        return (new Raster(surface.Snapshot(), SKRect.Create(-width / 2f, -Height / 2f, width, Height)), advance);

        void Write(SKPoint at) => surface.Canvas.DrawText($"{character}", at, SKTextAlign.Center, glyph.Font, paint);
    }
}
