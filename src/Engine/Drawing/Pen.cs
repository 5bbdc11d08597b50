using SkiaSharp;

namespace Caromancer.Engine;

/// <summary>Where, and in what colour, pictures are laid down: straight on a canvas, or through the frame's batch.</summary>
/// <param name="ToDevice">From the space that targets are given in to device pixels.</param>
/// <param name="Flash">How much white is mixed in after the tint.</param>
internal readonly record struct Pen(SKCanvas Canvas, Matrix3x2 ToDevice, Color Tint, bool Additive, float Flash)
{
    readonly SKPaint? givenPaint;

    /// <summary>Draws on the canvas as it stands.</summary>
    public Pen(SKCanvas canvas, SKPaint paint)
        : this(canvas, canvas.TotalMatrix.ToMatrix(), Color.White, false, 0) => givenPaint = paint;

    /// <summary>Device pixels to a unit of a picture that is stretched by so much.</summary>
    public float DeviceScale(Vector2 stretch) =>
        Math.Max(
            new Vector2(ToDevice.M11, ToDevice.M12).Length() * Math.Abs(stretch.X),
            new Vector2(ToDevice.M21, ToDevice.M22).Length() * Math.Abs(stretch.Y)
        );

    /// <param name="source">In the bitmap's pixels.</param>
    public void Draw(Raster raster, SKRect source, SKRect target)
    {
        if (givenPaint is null && QuadBatch.Current is { } batch && Atlas.Takes(raster))
            batch.Add(this, raster, source, target);
        else
            Canvas.DrawImage(raster.Image, source, target, Picture.Smooth, ReadyCanvas());
    }

    /// <summary>Readies the canvas to be drawn on directly, and returns the paint for that.</summary>
    public SKPaint ReadyCanvas()
    {
        if (givenPaint is not null)
            return givenPaint;
        QuadBatch.Current?.Flush(Canvas);
        Canvas.SetMatrix(ToDevice.ToSkia());
        return Paints.For(Tint, Additive, Flash);
    }
}
