/*
 * Draws each character once into a grid of 12 by 12 cells and remembers its cell and advance.
 * PlaceOf adds what is absent, and Image takes a snapshot when next asked for. Adding a character
 * disposes the last snapshot, so look up the places of a text before fetching Image.
 */
using System.Text;
using SkiaSharp;

namespace Caromancer.Engine.Ui;

/// <summary>White, outlined characters on one bitmap, so that any number of short texts is drawn in one batch.</summary>
static class GlyphSheet
{
    public const float FontSize = 40;
    public const int Cell = 56;

    const int Columns = 12;

    static readonly Dictionary<char, (SKRect Region, float Advance)> places = [];
    static readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Columns * Cell, Columns * Cell));
    static SKImage? image;

    static GlyphSheet()
    {
        foreach (var character in "0123456789+-.,%KMB")
            PlaceOf(character);
    }

    public static SKImage Image => image ??= surface.Snapshot();

    /// <summary>The character's cell, in whose middle it stands, and its advance in the sheet's pixels.</summary>
    public static (SKRect Region, float Advance) PlaceOf(char character)
    {
        if (places.TryGetValue(character, out var place))
            return place;
        // A full sheet, at 144 characters, starts again from the first cell, so regions handed out
        // earlier no longer hold their characters.
        if (places.Count == Columns * Columns)
        {
            places.Clear();
            surface.Canvas.Clear();
        }
        image?.Dispose();
        image = null;

        // Cells fill row by row: with 13 characters placed, the next goes to x 56, y 56.
        var region = SKRect.Create(places.Count % Columns * Cell, places.Count / Columns * Cell, Cell, Cell);
        // Half of a surrogate pair is no Rune, so its font and advance are those of '?'.
        var glyph = Fonts.GlyphOf(Rune.TryCreate(character, out var rune) ? rune : new Rune('?'));
        Draw($"{character}", glyph.Font, new SKPoint(region.MidX, region.MidY + FontSize * Fonts.BaselineDrop - 1));
        return places[character] = (region, glyph.Advance * FontSize + 1.5f);
    }

    static void Draw(string text, SKFont font, SKPoint place)
    {
        // Fonts shares this font and leaves it at its measuring size, so the size is set before
        // drawing.
        font.Size = FontSize;
        using var paint = new SKPaint { IsAntialias = true, Color = TextFormat.Default.Outline.ToSkia() };
        (paint.IsStroke, paint.StrokeJoin, paint.StrokeWidth) = (
            true,
            SKStrokeJoin.Round,
            TextFormat.OutlineWidth(FontSize)
        );
        surface.Canvas.DrawText(text, place, SKTextAlign.Center, font, paint);
        // The shadow is the outline again, a little lower; the white fill comes last to cover
        // both.
        surface.Canvas.DrawText(
            text,
            place + new SKPoint(0, TextFormat.ShadowDrop(FontSize)),
            SKTextAlign.Center,
            font,
            paint
        );
        (paint.IsStroke, paint.Color) = (false, SKColors.White);
        surface.Canvas.DrawText(text, place, SKTextAlign.Center, font, paint);
    }
}
