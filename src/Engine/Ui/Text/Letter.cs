/*
 * Turns marked-up text into letters that each carry a glyph and a colour, through Parse, and tells
 * through MayStartLineAfter where a line may be broken between two of them.
 */
using System.Text;

namespace Caromancer.Engine.Ui;

/// <summary>One character of a text, with the colour that the markup gives it.</summary>
readonly record struct Letter(Rune Character, Glyph Glyph, Color? Color)
{
    const string ColorStart = "[color=";
    const string ColorEnd = "[/color]";

    // Punctuation that may not begin a line.
    const string Closing = "，。、！？：；）」』】》…～,.!?:;)%";

    public bool IsSpace => Character.Value == ' ';
    public bool IsLineBreak => Character.Value == '\n';

    bool IsIdeograph => Character.Value is >= 0x2E80 and < 0xA000 or >= 0xFF00 and < 0xFFF0;

    public static List<Letter> Parse(ReadOnlySpan<char> text)
    {
        var letters = new List<Letter>(text.Length);
        Stack<Color>? colors = null;
        while (!text.IsEmpty)
        {
            // A "[" that is never closed also gives -1, and is then kept as plain text, like a tag
            // that does not parse.
            var end = text[0] == '[' ? text.IndexOf(']') : -1;
            if (
                end > 0
                && text.StartsWith(ColorStart)
                && Engine.Color.TryParse(text[ColorStart.Length..end], out var color)
            )
                (colors ??= new()).Push(color);
            else if (text.StartsWith(ColorEnd))
                colors?.TryPop(out _);
            else
            {
                Rune.DecodeFromUtf16(text, out var character, out var length);
                // A control character is measured as a space but keeps its own value, so that
                // IsLineBreak still finds it.
                var glyph = Fonts.GlyphOf(Rune.IsControl(character) ? new Rune(' ') : character);
                letters.Add(new Letter(character, glyph, colors is { Count: > 0 } ? colors.Peek() : null));
                end = length - 1;
            }
            text = text[(end + 1)..];
        }
        return letters;
    }

    /// <summary>
    /// Two ideographs may be parted anywhere, but "ab cd" only before the "c".
    /// </summary>
    public bool MayStartLineAfter(Letter previous) =>
        !IsSpace
        && !(Character.IsBmp && Closing.Contains((char)Character.Value))
        && (previous.IsSpace || previous.IsIdeograph || IsIdeograph);
}
