using Caromancer.Engine.Ui;
using SkiaSharp;

namespace Caromancer.Engine;

/// <summary>A short outlined text centred on its object, such as a damage number. Changing it costs nothing.</summary>
public sealed class Caption : Renderer
{
    const int Longest = 24;

    char[] characters = new char[Longest];
    int length;

    public string Text
    {
        get => new(characters, 0, length);
        set => Write(value);
    }

    /// <summary>The font size, in the object's units.</summary>
    public float Size { get; set; } = 0.28f;

    public Color Color { get; set; } = Color.White;

    public void Write(ReadOnlySpan<char> text)
    {
        length = Math.Min(text.Length, Longest);
        text[..length].CopyTo(characters);
    }

    protected override void OnCopied() => characters = [.. characters];

    internal override void Draw(in Stroke stroke)
    {
        var unit = Size / GlyphSheet.FontSize;
        var (x, half) = (0f, GlyphSheet.Cell * unit / 2);
        foreach (var character in characters.AsSpan(0, length))
            x -= GlyphSheet.PlaceOf(character).Advance * unit / 2;

        stroke.Enter(stroke.ToWorld);
        var paint = stroke.Paint(Color, false);
        foreach (var character in characters.AsSpan(0, length))
        {
            var (region, advance) = GlyphSheet.PlaceOf(character);
            var target = SKRect.Create(x + advance * unit / 2 - half, -half, 2 * half, 2 * half);
            stroke.Canvas.DrawImage(GlyphSheet.Image, region, target, Picture.Smooth, paint);
            x += advance * unit;
        }
    }
}
