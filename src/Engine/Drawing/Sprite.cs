using SkiaSharp;

namespace Caromancer.Engine;

/// <summary>Shows a picture at its object.</summary>
public sealed class Sprite : Renderer
{
    /// <summary>World units to a picture's pixel, unless a size is given.</summary>
    public const float UnitsPerPixel = 0.01f;

    Vector2? size;

    public Picture? Picture { get; set; }

    /// <summary>In the object's units.</summary>
    public Vector2 Size
    {
        get => size ?? (Picture?.Size ?? Vector2.Zero) * UnitsPerPixel;
        set => size = value;
    }

    /// <summary>The point of the picture that lies on the object: "0 0" is its top left, "1 1" its bottom right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Color Color { get; set; } = Color.White;
    public bool Additive { get; set; }

    /// <summary>When set, these edges (in the picture's pixels) keep their size and only the middle stretches.</summary>
    public Insets? Slice { get; set; }

    internal override void Draw(in Stroke stroke)
    {
        if (Picture == null || Color.A <= 0)
            return;
        var pen = stroke.PenAt(stroke.ToWorld, Color, Additive);
        var extent = Size;
        var target = SKRect.Create(-Pivot.X * extent.X, -Pivot.Y * extent.Y, extent.X, extent.Y);
        if (Slice is { } corners)
            Picture.DrawSliced(pen, target, corners, UnitsPerPixel);
        else
            Picture.Draw(pen, target);
    }
}
