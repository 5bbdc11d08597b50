using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Caromancer.Engine;

/// <summary>A ribbon behind a moving object. The picture's right edge is at the object and its left edge at the tail.</summary>
public sealed class Trail : Renderer
{
    const int Capacity = 6;

    // Moves whose directions agree this closely (a cosine) extend one leg, so a straight flight is one quad.
    const float Straight = 0.998f;

    Marks marks;
    int count;

    public Picture? Picture { get; set; }
    public float Width { get; set; } = 0.2f;

    /// <summary>The longest it gets, in world units.</summary>
    public float Length { get; set; } = 0.9f;

    /// <summary>Seconds in which it draws in once the object stands still.</summary>
    public float Life { get; set; } = 0.12f;

    public Color Color { get; set; } = Color.White;
    public bool Additive { get; set; }

    float reach;

    public void Clear() => (count, reach) = (0, 0);

    protected override void OnEnable() => Clear();

    protected override void OnAnimate()
    {
        var head = Owner.DrawnToWorld.Translation;
        var moved = count > 0 ? Vector2.Distance(head, marks[0]) : 0;
        if (count > 0 && moved < 1e-4f)
        {
            reach = Math.Max(0, reach - Length * Time.Delta / Life);
            return;
        }
        reach = Math.Min(Length, reach + moved);
        if (count < 2 || Vector2.Dot((head - marks[0]).Normalized, (marks[0] - marks[1]).Normalized) < Straight)
        {
            marks[..^1].CopyTo(marks[1..]);
            count = Math.Min(count + 1, Capacity);
        }
        marks[0] = head;
    }

    internal override void Draw(in Stroke stroke)
    {
        if (Picture is not SvgPicture picture || count < 2)
            return;
        var deviceScale = Math.Abs(stroke.View.M11) * Width / picture.Size.Y;
        var covered = 0f;
        for (var i = 1; i < count && covered < reach; i++)
        {
            var (space, leg) = Line.Leg(marks[i], marks[i - 1]);
            var shown = Math.Min(leg, reach - covered);
            var region = new SKRect(
                picture.Size.X * (1 - (covered + shown) / reach),
                0,
                picture.Size.X * (1 - covered / reach),
                picture.Size.Y
            );
            picture.DrawRegion(
                stroke.PenAt(space, Color, Additive),
                region,
                new SKRect(leg - shown, -Width / 2, leg, Width / 2),
                deviceScale
            );
            covered += leg;
        }
    }

    /// <summary>The head and the corners behind it, newest first.</summary>
    [InlineArray(Capacity)]
    struct Marks
    {
        Vector2 first;
    }
}
