using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Caromancer.Engine;

/// <summary>The bitmaps of one drawing, in steps of half an octave from the display's own scale.</summary>
internal sealed class Rasters
{
    const int SmallestStep = -6;
    const int LargestStep = 5;
    const float LongestSide = 2600;
    const float LongestScannedSide = 512;

    // A picture may be shown this fraction of a step (6%) too large, so that a breathing monster keeps its bitmap.
    const float Tolerance = 0.17f;

    readonly SKSvg drawing;
    readonly SKRect ink;
    readonly Raster?[] steps = new Raster?[LargestStep - SmallestStep + 1];

    public Rasters(SKSvg drawing, Vector2 size)
    {
        this.drawing = drawing;
        ink = SKRect.Create(size.X, size.Y);
        if (Math.Max(size.X, size.Y) <= LongestScannedSide)
            ink = SKRect.Intersect(ink, FindInk());
    }

    /// <summary>The bitmap for that many device pixels to a picture pixel; null for a blank drawing.</summary>
    public Raster? At(float deviceScale)
    {
        if (ink.IsEmpty || !(deviceScale > 0))
            return null;
        var step = Math.Clamp(
            (int)MathF.Ceiling(2 * MathF.Log2(deviceScale / RasterCache.DisplayScale) - Tolerance),
            SmallestStep,
            LargestStep
        );
        ref var raster = ref steps[step - SmallestStep];
        if (raster is not { IsDropped: false })
        {
            var scale = Math.Min(
                RasterCache.DisplayScale * float.Exp2(step / 2f),
                LongestSide / Math.Max(ink.Width, ink.Height)
            );
            using var bitmap = Paint(scale);
            raster = RasterCache.Keep(new Raster(ImageOf(bitmap), ink));
        }
        raster.UsedInFrame = Time.Frame;
        return raster;
    }

    SKBitmap Paint(float scale)
    {
        var (width, height) = (
            Math.Max(1, (int)MathF.Round(ink.Width * scale)),
            Math.Max(1, (int)MathF.Round(ink.Height * scale))
        );
        var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(width / ink.Width, height / ink.Height);
            canvas.Translate(-ink.Left, -ink.Top);
            canvas.DrawPicture(drawing.Picture!);
        }
        bitmap.SetImmutable();
        return bitmap;
    }

    // Blending costs about as much again as drawing. A large bitmap, which is drawn by itself and not in the atlas's
    // mesh, says when it hides everything below it, as a map does, so that it is laid down without blending.
    static SKImage ImageOf(SKBitmap bitmap)
    {
        if (bitmap.Width * bitmap.Height <= Atlas.LargestArea || !IsOpaque(bitmap))
            return SKImage.FromBitmap(bitmap);
        return SKImage.FromPixelCopy(
            bitmap.Info.WithAlphaType(SKAlphaType.Opaque),
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
    }

    static bool IsOpaque(SKBitmap bitmap)
    {
        foreach (var pixel in MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()))
            if (pixel < 0xFF000000)
                return false;
        return true;
    }

    // A rig's piece covers little of its drawing, and blending empty pixels costs as much as blending full ones.
    SKRect FindInk()
    {
        const int Margin = 2;
        using var bitmap = Paint(1);
        var pixels = bitmap.GetPixelSpan();
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.RowBytes, bitmap.RowBytes);
            if (row.IndexOfAnyExcept((byte)0) is not (>= 0 and var first))
                continue;
            (left, right) = (Math.Min(left, first / 4), Math.Max(right, row.LastIndexOfAnyExcept((byte)0) / 4));
            (top, bottom) = (Math.Min(top, y), y);
        }
        return bottom < 0
            ? SKRect.Empty
            : new SKRect(left - Margin, top - Margin, right + 1 + Margin, bottom + 1 + Margin);
    }
}
