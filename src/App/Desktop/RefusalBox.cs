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

    /// <summary>Waits until the box is closed; where there is no display, or the box is off, it shows nothing.</summary>
    public static void Show(string sentence)
    {
        if (Environment.GetEnvironmentVariable(Variable) == "off")
            return;
        // The box needs no window and no video subsystem of its own, and fails where there is no display.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Caromancer", Wrap(sentence), null);
    }

    /// <summary>
    /// Breaks the text between words so that no line is longer than the limit. A word longer than a line, such as a
    /// deep folder's path, is broken as well: after a '/' where one falls in the line, else at the limit.
    /// </summary>
    public static string Wrap(string text)
    {
        var lines = new StringBuilder();
        var lineStart = 0;
        foreach (var whole in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var word = whole.AsSpan();
            var length = lines.Length - lineStart;
            if (length > 0 && length + 1 + word.Length <= LongestLine)
                lines.Append(' ');
            else if (length > 0)
                NewLine();
            while (word.Length > LongestLine)
            {
                var piece = PieceOf(word);
                lines.Append(word[..piece]);
                NewLine();
                word = word[piece..];
            }
            lines.Append(word);
        }
        return lines.ToString();

        void NewLine()
        {
            lines.Append('\n');
            lineStart = lines.Length;
        }
    }

    // A path reads best broken after one of its folders.
    static int PieceOf(ReadOnlySpan<char> word)
    {
        var slash = word[..LongestLine].LastIndexOf('/');
        return slash > 0 ? slash + 1 : LongestLine;
    }
}
