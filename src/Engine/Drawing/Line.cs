using SkiaSharp;

namespace Caromancer.Engine;

/// <summary>
/// A line through points of its object: a picture stretched along each leg, or repeated as dots. Scaling the object
/// moves the points but leaves the width and spacing alone.
/// </summary>
public sealed class Line : Renderer
{
    public Vector2[] Points { get; set; } = [Vector2.Zero, Vector2.UnitY];

    /// <summary>Its left edge lies at the start of a leg.</summary>
    public Picture? Picture { get; set; }

    public float Width { get; set; } = 0.1f;

    /// <summary>The distance between dots; 0 draws a solid line.</summary>
    public float Spacing { get; set; }

    /// <summary>How fast the dots crawl forward, in units a second.</summary>
    public float Crawl { get; set; }

    public Color Color { get; set; } = Color.White;
    public bool Additive { get; set; }

    /// <summary>Makes it one straight leg between two points of the world.</summary>
    public void Span(Vector2 from, Vector2 to)
    {
        if (Points.Length != 2)
            Points = new Vector2[2];
        (Points[0], Points[1]) = (Owner.ToLocal(from), Owner.ToLocal(to));
    }

    protected override void OnCopied() => Points = [.. Points];

    internal override void Draw(in Stroke stroke)
    {
        if (Picture == null)
            return;
        var nextDot = Spacing > 0 ? Time.Now * Crawl % Spacing : 0;
        for (var i = 1; i < Points.Length; i++)
        {
            var (space, length) = Leg(
                Vector2.Transform(Points[i - 1], stroke.ToWorld),
                Vector2.Transform(Points[i], stroke.ToWorld)
            );
            var pen = stroke.PenAt(space, Color, Additive);
            if (Spacing <= 0)
            {
                Picture.Draw(pen, SKRect.Create(0, -Width / 2, length, Width));
                continue;
            }
            for (; nextDot < length; nextDot += Spacing)
                Picture.Draw(pen, SKRect.Create(nextDot - Width / 2, -Width / 2, Width, Width));
            nextDot -= length;
        }
    }

    /// <summary>The space whose x axis lies along a leg, and the leg's length.</summary>
    internal static (Matrix3x2 Space, float Length) Leg(Vector2 from, Vector2 to)
    {
        var along = (to - from).Normalized;
        return (new Matrix3x2(along.X, along.Y, -along.Y, along.X, from.X, from.Y), Vector2.Distance(from, to));
    }
}
