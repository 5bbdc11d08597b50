/*
 * Holds one image together with the region of a drawing it covers, so that callers can name
 * regions in the drawing's pixels whatever the image's scale. RasterCache adds up the bytes, drops
 * those used longest ago, and Rasters paints a dropped one anew.
 */
using SkiaSharp;

namespace Caromancer.Engine;

/// <summary>A bitmap of the region <see cref="Bounds"/> of a drawing.</summary>
internal sealed class Raster(SKImage image, SKRect bounds)
{
    public SKImage Image => image;
    public SKRect Bounds => bounds;
    public int Width { get; } = image.Width;
    public int Height { get; } = image.Height;
    public SKRect Whole => SKRect.Create(Width, Height);
    public long Bytes => 4L * Width * Height;
    public long UsedInFrame { get; set; }
    public bool IsDropped { get; private set; }

    public void Drop()
    {
        IsDropped = true;
        image.Dispose();
    }

    /// <summary>Draws a region, given in the drawing's pixels, over a target.</summary>
    public void Draw(in Pen pen, SKRect region, SKRect target)
    {
        var inked = SKRect.Intersect(region, bounds);
        if (inked.Width > 0 && inked.Height > 0)
            pen.Draw(this, Map(inked, bounds, Whole), Map(inked, region, target));
    }

    /// <summary>
    /// Each edge is measured from its own side, so matching edges meet without rounding error:
    /// bounds 10..50 on an 80 pixel image turn 10..30 into 0..40.
    /// </summary>
    static SKRect Map(SKRect rect, SKRect from, SKRect to)
    {
        var (x, y) = (to.Width / from.Width, to.Height / from.Height);
        return new SKRect(
            to.Left + (rect.Left - from.Left) * x,
            to.Top + (rect.Top - from.Top) * y,
            to.Right + (rect.Right - from.Right) * x,
            to.Bottom + (rect.Bottom - from.Bottom) * y
        );
    }
}
