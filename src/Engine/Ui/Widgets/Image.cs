namespace Caromancer.Engine.Ui;

/// <summary>How a picture or component meets a box of another size.</summary>
public enum Fit
{
    /// <summary>As large as fits, in proportion. A nine-slice picture is stretched instead.</summary>
    Contain,
    Stretch,

    /// <summary>In proportion, filling the box, with the rest cut off.</summary>
    Cover,

    /// <summary>At its own size.</summary>
    None,
}

/// <summary>Shows a picture.</summary>
public sealed class Image : Widget
{
    public Image() => Opaque = true;

    public Picture? Picture { get; set; }

    /// <summary>The left, top, right and bottom edges that keep their shape when it is stretched.</summary>
    public Vector4 Slice { get; set; }

    public Fit Fit { get; set; }

    /// <summary>How much of it is shown, from the left; or from the bottom if it <see cref="FillsUpward"/>.</summary>
    public float Portion { get; set; } = 1;

    public bool FillsUpward { get; set; }

    /// <summary>Whether it adds its light to what is behind it, as a glow does.</summary>
    public bool Additive { get; set; }

    internal void Show(PictureAsset? asset)
    {
        Picture = asset?.Picture;
        Slice = asset?.Slice ?? default;
    }

    internal override void Draw(Painter painter)
    {
        if (Picture is null || Portion <= 0)
            return;
        var shown = FillsUpward ? Size with { Y = Height * Portion } : Size with { X = Width * Portion };
        var corner = new Vector2(0, Height - shown.Y);
        if (Slice != default)
        {
            painter.DrawSliced(Picture, Slice, corner, shown, Size, Additive);
            return;
        }

        var drawn = Fit == Fit.Stretch ? Size : Picture.Size * ScaleToFit(Fit, Picture.Size, Size);
        var clipped = Portion < 1 || Fit == Fit.Cover;
        if (clipped)
            painter.PushClip(shown, corner);
        painter.DrawPicture(Picture, (Size - drawn) / 2, drawn, Additive);
        if (clipped)
            painter.PopClip();
    }

    internal static float ScaleToFit(Fit fit, Vector2 content, Vector2 box)
    {
        if (fit is Fit.None or Fit.Stretch || content.X <= 0 || content.Y <= 0)
            return 1;
        var ratio = box / content;
        return fit == Fit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y);
    }
}
