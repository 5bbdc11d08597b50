using System.Globalization;
using System.Text;
using SDL;
using static SDL.SDL3;

namespace Caromancer.App;

/// <summary>Shows why the program can't run in a native message box, for a player who started it without a terminal.</summary>
public static unsafe class RefusalBox
{
    /// <summary>Set to "off" where nobody is there to close the box, as in the tests.</summary>
    public const string Variable = "CAROMANCER_REFUSAL_BOX";

    // Some boxes are as wide as their longest line, even past the screen's edge.
    const int LongestLine = 64;

    // Unicode's plane 2, of the rarer ideographs.
    const int IdeographicPlane = 2;

    /// <summary>Waits until the box is closed; where there is no display, or the box is off, it shows nothing.</summary>
    public static void Show(string sentence)
    {
        if (Environment.GetEnvironmentVariable(Variable) == "off")
            return;
        // The box needs no window and no video subsystem of its own, and fails where there is no display.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Caromancer", Wrap(sentence), null);
    }

    /// <summary>
    /// Breaks the text between words so that no line takes more than the limit's places (see <see cref="PlacesOf"/>).
    /// A break takes the place of one space, and the text's other spaces stay, since a folder's name may hold two in a
    /// row. A word longer than a line, such as a deep folder's path, is broken as well: after a '/' where one falls in
    /// the line, else at the limit. No break falls inside a text element, so neither half of a surrogate pair nor a
    /// letter's combining mark is left alone.
    /// </summary>
    public static string Wrap(string text) => string.Join('\n', text.Split('\n').Select(WrapLine));

    static string WrapLine(string text)
    {
        var lines = new StringBuilder();
        var places = 0;
        for (var at = 0; at < text.Length; )
        {
            // The next word with the spaces before it.
            var end = at;
            while (end < text.Length && IsSpace(text, end))
                end++;
            while (end < text.Length && !IsSpace(text, end))
                end += StringInfo.GetNextTextElementLength(text, end);
            var chunk = text.AsSpan(at, end - at);
            var chunkPlaces = PlacesOf(chunk);
            at = end;
            if (places + chunkPlaces <= LongestLine)
            {
                lines.Append(chunk);
                places += chunkPlaces;
                continue;
            }
            if (places > 0)
            {
                // A word that follows another has a space before it, and the break takes its place.
                lines.Append('\n');
                chunk = chunk[1..];
            }
            for (var piece = PieceOf(chunk); piece < chunk.Length; piece = PieceOf(chunk))
            {
                lines.Append(chunk[..piece]).Append('\n');
                chunk = chunk[piece..];
            }
            lines.Append(chunk);
            places = PlacesOf(chunk);
        }
        return lines.ToString();
    }

    // A space that carries a combining mark is part of a word, and must not be broken off it.
    static bool IsSpace(string text, int at) => text[at] == ' ' && StringInfo.GetNextTextElementLength(text, at) == 1;

    // The length of the first line's part of a text that starts a line; a path reads best broken after one of its folders.
    static int PieceOf(ReadOnlySpan<char> text)
    {
        var (places, end, afterSlash) = (0, 0, 0);
        while (end < text.Length)
        {
            var length = StringInfo.GetNextTextElementLength(text[end..]);
            places += PlacesOf(text.Slice(end, length));
            if (places > LongestLine)
                break;
            if (text[end] == '/' && end > 0)
                afterSlash = end + length;
            end += length;
        }
        // A text element wider than a line can't be broken, and has the line to itself.
        return end == text.Length ? end
            : afterSlash > 0 ? afterSlash
            : end > 0 ? end
            : StringInfo.GetNextTextElementLength(text);
    }

    /// <summary>
    /// The places that a text takes in the box, letter by letter: one, or two for a wide letter (see
    /// <see cref="EastAsianWidth"/>). X11's box, the one on Linux, draws what it sees rather than what it means, and
    /// that takes more: a letter beyond Unicode's Basic Multilingual Plane as two marks at least, and one of plane 2 as
    /// four, since its fonts have none; a combining mark beside its letter, not over it. Elsewhere this only makes a
    /// line shorter.
    /// </summary>
    public static int PlacesOf(ReadOnlySpan<char> text)
    {
        var places = 0;
        foreach (var letter in text.EnumerateRunes())
            places += letter.Value switch
            {
                var value when value >> 16 == IdeographicPlane => 4,
                _ when EastAsianWidth.IsWide(letter) || !letter.IsBmp => 2,
                _ => 1,
            };
        return places;
    }
}
