using System.Text;
using SkiaSharp;

namespace Caromancer.Engine;

/// <summary>Anything that can be drawn into a rectangle: a drawing, a decoded image or a camera's view.</summary>
public abstract class Picture
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>In the picture's own pixels.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>Decodes a PNG, JPEG or SVG file; null when the bytes are none of these.</summary>
    public static Picture? Decode(byte[] bytes) =>
        bytes.AsSpan().StartsWith("<svg"u8) ? SvgPicture.TryParse(Encoding.UTF8.GetString(bytes))
        : bytes.Length > 0 && SKImage.FromEncodedData(bytes) is { } image ? new BitmapPicture(image)
        : null;

    internal abstract void Draw(in Pen pen, SKRect target);

    /// <summary>Stretches the middle and keeps the corners, at <paramref name="unit"/> target units to a pixel.</summary>
    internal virtual void DrawSliced(in Pen pen, SKRect target, Insets corners, float unit = 1) => Draw(pen, target);

    sealed class BitmapPicture(SKImage image) : Picture
    {
        public override Vector2 Size => new(image.Width, image.Height);

        internal override void Draw(in Pen pen, SKRect target) =>
            pen.Canvas.DrawImage(image, target, Smooth, pen.ReadyCanvas());
    }
}
