using System.Runtime.InteropServices;
using SkiaSharp;

namespace Caromancer.Engine;

/// <summary>How a bitmap is stored, so that all three ways to draw it share one blend mode.</summary>
internal enum Coat
{
    Plain,

    /// <summary>Its colours with no opacity, which add to what lies below.</summary>
    Light,

    /// <summary>Its shape in white, for a flash.</summary>
    White,
}

/// <summary>One texture that holds the small bitmaps in use, on shelves. When it is full it starts again.</summary>
internal sealed class Atlas(GRContext gpu, int side) : IDisposable
{
    public const int LargestArea = 320 * 320;
    const int LongestSide = 1024;
    const int Gap = 2;
    const int ShelfStep = 8;

    readonly SKSurface surface = Cleared(SKSurface.Create(gpu, false, new SKImageInfo(side, side)));
    readonly SKPaint replacing = new() { BlendMode = SKBlendMode.Src };
    readonly Dictionary<(Raster, Coat), Vector2> corners = [];
    readonly Dictionary<int, (int X, int Y)> openShelves = [];
    int nextShelf = Gap;
    SKShader? texture;

    public SKShader Texture => texture ??= Snapshot();

    public static bool Takes(Raster raster) =>
        raster.Width * raster.Height <= LargestArea && Math.Max(raster.Width, raster.Height) <= LongestSide;

    /// <summary>Where the bitmap's top left corner lies, once it has been put in; false when there is no room.</summary>
    public bool TryPlace(Raster raster, Coat coat, out Vector2 corner)
    {
        if (corners.TryGetValue((raster, coat), out corner))
            return true;
        var height = (raster.Height + Gap + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!openShelves.TryGetValue(height, out var free) || free.X + raster.Width + Gap > side)
        {
            if (nextShelf + height > side)
                return false;
            (free, nextShelf) = ((Gap, nextShelf), nextShelf + height);
        }
        openShelves[height] = free with { X = free.X + raster.Width + Gap };
        corners[(raster, coat)] = corner = new(free.X, free.Y);

        ReleaseTexture();
        using var coated = Coated(raster.Image, coat);
        surface.Canvas.DrawImage(coated, free.X, free.Y, SKSamplingOptions.Default, replacing);
        return true;
    }

    public void Clear()
    {
        corners.Clear();
        openShelves.Clear();
        nextShelf = Gap;
        ReleaseTexture();
        Cleared(surface);
    }

    public void Dispose()
    {
        ReleaseTexture();
        replacing.Dispose();
        surface.Dispose();
    }

    static SKSurface Cleared(SKSurface surface)
    {
        surface.Canvas.Clear();
        return surface;
    }

    static SKImage Coated(SKImage image, Coat coat)
    {
        using var bitmap = new SKBitmap(image.Info);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        foreach (ref var pixel in MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()))
            pixel = coat switch
            {
                Coat.Light => pixel & 0x00FFFFFF,
                Coat.White => (pixel >> 24) * 0x01010101,
                _ => pixel,
            };
        return SKImage.FromBitmap(bitmap);
    }

    SKShader Snapshot()
    {
        using var image = surface.Snapshot();
        return image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Picture.Smooth);
    }

    // While a snapshot lives, drawing on the surface would first copy all of it.
    void ReleaseTexture()
    {
        texture?.Dispose();
        texture = null;
    }
}
