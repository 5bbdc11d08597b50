/*
 * Draws a laid-out text by painting it into a bitmap that is kept, then copying that bitmap to the
 * canvas. Draw calls Rasterise when no raster is left or the display's scale has changed.
 * Rasterise lays down shadow, outline and faces in that order, since each covers the one before.
 * These passes take their pieces from Runs, which reads the lines and the font size settled by the
 * constructor.
 */
using SkiaSharp;

namespace Caromancer.Engine.Ui;

// Outlined glyphs are slow to draw, so a block is drawn once, to a bitmap at the display's scale.
sealed partial class TextBlock
{
    const float LongestSide = 4096;

    Raster? raster;
    float rasterScale;

    public void Draw(SKCanvas canvas, Vector2 corner, SKPaint paint)
    {
        // rasterScale holds the display's scale, not the lower one that Rasterise may fall back
        // to, so a very long text is not painted anew for every frame.
        if (raster is not { IsDropped: false } || rasterScale != RasterCache.DisplayScale)
            raster = RasterCache.Keep(Rasterise(rasterScale = RasterCache.DisplayScale));
        raster.UsedInFrame = Time.Frame;

        var target = raster.Bounds;
        target.Offset(corner.X, corner.Y);
        // On whole pixels the bitmap is copied as it is, and stays sharp.
        if (canvas.TotalMatrix is { SkewX: 0, SkewY: 0 } matrix && Math.Abs(matrix.ScaleX - rasterScale) < 1e-4f)
        {
            // At a scale of 2, a corner that lands on pixel 10.6 is moved to 11: by 0.4 pixels,
            // which is 0.2 units.
            var pixel = matrix.MapPoint(target.Location);
            target.Offset(
                (MathF.Round(pixel.X) - pixel.X) / rasterScale,
                (MathF.Round(pixel.Y) - pixel.Y) / rasterScale
            );
        }
        canvas.DrawImage(raster.Image, target, Picture.Smooth, paint);
    }

    Raster Rasterise(float scale)
    {
        // The stroke reaches half its width beyond the glyph, and the shadow adds its drop: at
        // size 28, 3.55 + 1.96 stays within the margin of 7.1.
        var margin = TextFormat.OutlineWidth(FontSize);
        var extent = Size + new Vector2(2 * margin);
        scale = Math.Min(scale, LongestSide / Math.Max(extent.X, extent.Y));
        // The cast cuts off a fraction of a pixel, and the added one makes up for it.
        var (width, height) = ((int)(extent.X * scale) + 1, (int)(extent.Y * scale) + 1);
        using var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(scale);
            canvas.Translate(margin, margin);
            DrawOutline(canvas);
            DrawFaces(canvas);
        }
        bitmap.SetImmutable();
        return new Raster(SKImage.FromBitmap(bitmap), SKRect.Create(-margin, -margin, width / scale, height / scale));
    }

    void DrawOutline(SKCanvas canvas)
    {
        if (format.Outline.A <= 0)
            return;
        if (format.Shadow)
            Stroke(canvas, format.ShadowColor ?? format.Outline, TextFormat.ShadowDrop(FontSize));
        Stroke(canvas, format.Outline, drop: 0);
    }

    void Stroke(SKCanvas canvas, Color color, float drop)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = color.ToSkia(),
            IsStroke = true,
            StrokeWidth = TextFormat.OutlineWidth(FontSize),
            StrokeJoin = SKStrokeJoin.Round,
        };
        foreach (var (text, font, place, _) in Runs())
            canvas.DrawText(text, place + new SKPoint(0, drop), SKTextAlign.Left, font, paint);
    }

    void DrawFaces(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var (text, font, place, color) in Runs())
        {
            // A colour from the markup wins over the font's fade, which is made anew for each run
            // because it follows the baseline.
            using var fade = color is null ? format.Font?.Fade(place.Y - FontSize * 0.7f, place.Y) : null;
            (paint.Color, paint.Shader) = (fade is null ? (color ?? format.Color).ToSkia() : SKColors.White, fade);
            canvas.DrawText(text, place, SKTextAlign.Left, font, paint);
        }
    }

    /// <summary>The stretches of one font and colour, each with the start of its baseline.</summary>
    IEnumerable<(string Text, SKFont Font, SKPoint Place, Color? Color)> Runs()
    {
        for (var line = 0; line < lines.Count; line++)
        {
            var place = new SKPoint(StartOf(line), MiddleOf(line) + FontSize * Fonts.BaselineDrop);
            for (int first = lines[line].First, end; first < lines[line].End; first = end)
            {
                var (font, color) = (letters[first].Glyph.Font, letters[first].Color);
                end = first + 1;
                while (end < lines[line].End && letters[end].Glyph.Font == font && letters[end].Color == color)
                    end++;
                font.Size = FontSize;
                yield return (
                    string.Concat(letters[first..end].Select(letter => letter.Character)),
                    font,
                    place,
                    color
                );
                // If "cd" in "abcd" has another colour, it is a second run, which starts further
                // right by the width of "ab".
                place.X += WidthOf(first, end);
            }
        }
    }
}
