/*
 * Draws plain and faded boxes with one reused paint, whose colour, stroke and antialiasing DrawBox
 * sets on each call. DrawFade lends that paint a cached gradient and DrawShade first cuts a hole
 * in the clip; both then go through DrawBox. The current look is applied to the colours on the
 * way.
 */
using SkiaSharp;

namespace Caromancer.Engine.Ui;

// Boxes and shades of plain colour.
sealed partial class Painter
{
    static readonly Dictionary<(Color, Color, float), SKShader> fades = [];

    readonly SKPaint shape = new();

    /// <summary>Fills a box, or draws a border of that width just inside it.</summary>
    public void DrawBox(Rect box, float radius, Color color, float border = 0)
    {
        // A stroke is centred on its path, so the path moves in by half the border to keep the
        // outer edge on the box.
        var rect = SKRect.Inflate(RectOf(box.Min, box.Size), -border / 2, -border / 2);
        (shape.Color, shape.IsAntialias) = (look.Applied(color).ToSkia(), radius > 0);
        (shape.IsStroke, shape.StrokeWidth) = (border > 0, border);
        // A box thinner than its border has a negative side here, and Clamp throws if its upper
        // limit is below 0.
        radius = Math.Clamp(radius - border / 2, 0, Math.Max(0, Math.Min(rect.Width, rect.Height) / 2));
        canvas.DrawRoundRect(rect, radius, radius, shape);
    }

    public void DrawFade(Rect box, float radius, Color top, Color bottom)
    {
        // Opacity stays out of the key, so a widget fading away reuses one shader; the paint's
        // alpha, set in DrawBox, supplies it.
        var opaque = look with { Tint = look.Tint with { A = 1 } };
        var key = (Top: opaque.Applied(top), Bottom: opaque.Applied(bottom), Height: MathF.Round(box.Height));
        if (!fades.TryGetValue(key, out var fade))
            fades[key] = fade = SKShader.CreateLinearGradient(
                default,
                new SKPoint(0, key.Height),
                [key.Top.ToSkia(), key.Bottom.ToSkia()],
                SKShaderTileMode.Clamp
            );
        shape.Shader = fade;
        DrawBox(box, radius, Color.White);
        shape.Shader = null;
    }

    /// <summary>Fills a box but for the oval onto which <paramref name="hole"/> maps the unit circle.</summary>
    public void DrawShade(Color color, Vector2 size, Matrix3x2? hole)
    {
        if (hole is { } oval)
        {
            var reach = Vector2.Abs(new(oval.M11, oval.M22));
            using var outline = new SKRoundRect(RectOf(oval.Translation - reach, 2 * reach), reach.X, reach.Y);
            // This clip lasts until Draw restores the canvas after the widget.
            canvas.ClipRoundRect(outline, SKClipOperation.Difference, antialias: true);
        }
        DrawBox(new Rect(default, size), 0, color);
    }
}
