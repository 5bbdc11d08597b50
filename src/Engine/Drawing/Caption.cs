/*
 * Keeps a short text in its own buffer and draws it from the shared bitmaps of CaptionGlyphs.
 * Write only copies characters; Draw works out the layout afresh each time, first the width and
 * then the places.
 */
namespace Caromancer.Engine;

/// <summary>A short outlined text centred on its object, such as a damage number. Changing it costs nothing.</summary>
public sealed class Caption : Renderer
{
    public const int Longest = 24;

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

    /// <summary>
    /// Text past the limit is cut off, and characters left beyond the length are not read.
    /// </summary>
    public void Write(ReadOnlySpan<char> text)
    {
        length = Math.Min(text.Length, Longest);
        text[..length].CopyTo(characters);
    }

    /// <summary>
    /// Gives the copy its own array, so that writing to one caption leaves the other alone.
    /// </summary>
    protected override void OnCopied() => characters = [.. characters];

    internal override void Draw(in Stroke stroke)
    {
        var unit = Size / CaptionGlyphs.FontSize;
        var x = 0f;
        foreach (var character in characters.AsSpan(0, length))
            x -= CaptionGlyphs.Of(character).Advance / 2;

        var pen = stroke.PenAt(Matrix3x2.CreateScale(unit) * stroke.ToWorld, Color);
        foreach (var character in characters.AsSpan(0, length))
        {
            var (raster, advance) = CaptionGlyphs.Of(character);
            var target = raster.Bounds;
            // Bitmaps are centred on their character, hence the half advance. Advances of 20 and
            // 24 start at -22 and put the middles at -12 and 10.
            target.Offset(x + advance / 2, 0);
            pen.Draw(raster, raster.Whole, target);
            x += advance;
        }
    }
}
