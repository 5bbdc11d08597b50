/*
 * Lays out a text and keeps the result for reuse. Of returns a kept block or builds one, whose
 * constructor tries smaller and smaller font sizes until the lines from BreakLines fit the box.
 * Centred text that wraps is then broken again by EvenOutLines. Both methods rewrite the same list
 * of lines, whose widths hold only for the FontSize they were measured at, so BreakLines must
 * follow a change of size.
 */
namespace Caromancer.Engine.Ui;

/// <summary>A text broken into lines for a box, at the largest size that fits. Equal texts share one.</summary>
sealed partial class TextBlock
{
    const float LineHeight = 1.25f;
    const float SmallestShare = 0.55f;
    const float ShrinkStep = 0.95f;
    const float Centre = 0.5f;
    const int MostKept = 2000;

    static readonly Dictionary<(string, TextFormat, Vector2), TextBlock> kept = [];

    readonly TextFormat format;
    readonly List<Letter> letters;
    readonly List<(int First, int End, float Width)> lines = [];

    TextBlock(string text, TextFormat format, Vector2 box)
    {
        this.format = format;
        letters = Letter.Parse(text);
        for (FontSize = format.Size; ; FontSize *= ShrinkStep)
        {
            // From size 28, steps of 0.95 end at about 15.9, a share of 0.569, because the next
            // share, 0.540, is below 0.55.
            var isSmallest = FontSize * ShrinkStep < format.Size * SmallestShare;
            BreakLines(format.Wraps ? box.X : float.PositiveInfinity, splitsWords: isSmallest);
            Size = new Vector2(MathF.Ceiling(lines.Max(line => line.Width)), lines.Count * FontSize * LineHeight);
            // The leading above the first line and below the last may stand outside the box.
            Overflows = text != "" && (Size.X > box.X + 1 || Size.Y - FontSize * (LineHeight - 1) > box.Y + 1);
            // The smallest size is kept even if it overflows. It skips EvenOutLines, which would
            // put split words back together.
            if (isSmallest)
                return;
            if (!Overflows)
                break;
        }
        if (lines.Count > 1 && format.Wraps && format.Align.X == Centre)
            Size = Size with { X = EvenOutLines() };
    }

    public Vector2 Size { get; }
    public float FontSize { get; }
    public bool Overflows { get; }

    /// <summary>The top of the place where a next character would stand.</summary>
    public Vector2 End => new(StartOf(lines.Count - 1) + lines[^1].Width, MiddleOf(lines.Count - 1) - FontSize / 2);

    public static TextBlock Of(string text, TextFormat format, Vector2 box)
    {
        if (kept.TryGetValue((text, format, box), out var block))
            return block;
        // This only forgets the blocks; a label that holds one goes on using it.
        if (kept.Count >= MostKept)
            kept.Clear();
        return kept[(text, format, box)] = new TextBlock(text, format, box);
    }

    float StartOf(int line) => (Size.X - lines[line].Width) * format.Align.X;

    float MiddleOf(int line) => (line + 0.5f) * FontSize * LineHeight;

    // Breaks the text in the least room that takes no more lines, so that no word is left alone on the last.
    float EvenOutLines()
    {
        var (count, enough, tooLittle) = (lines.Count, Size.X + 1, 0f);
        while (enough - tooLittle > FontSize / 2)
        {
            var room = (enough + tooLittle) / 2;
            BreakLines(room, splitsWords: false);
            (enough, tooLittle) = lines.Count > count ? (enough, room) : (room, tooLittle);
        }
        // The last width tried may have been too small, so the lines are broken once more at the
        // least width found to be enough.
        BreakLines(enough, splitsWords: false);
        return MathF.Ceiling(lines.Max(line => line.Width));
    }

    void BreakLines(float room, bool splitsWords)
    {
        lines.Clear();
        var (first, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            if (letters[i].IsLineBreak)
            {
                AddLine(first, i);
                (first, width) = (i + 1, 0);
                continue;
            }
            if (i > first && letters[i].MayStartLineAfter(letters[i - 1]))
                lastBreak = i;
            width += letters[i].Glyph.Advance * FontSize;
            var cut =
                lastBreak > first ? lastBreak
                : splitsWords ? i
                : first;
            // A space may hang over the edge, and a line with no place to cut runs on past the
            // room.
            if (width <= room || letters[i].IsSpace || cut == first)
                continue;
            // With letters 10 wide and a room of 50, "aaa bbb" is too wide at its second "b": the
            // line "aaa" ends before the space, and the next one goes on with a width of 20.
            AddLine(first, letters[cut - 1].IsSpace ? cut - 1 : cut);
            (first, width) = (cut, WidthOf(cut, i + 1));
        }
        // An empty text gets a line too, so Max and End find at least one.
        AddLine(first, letters.Count);
    }

    void AddLine(int first, int end) => lines.Add((first, end, WidthOf(first, end)));

    float WidthOf(int first, int end)
    {
        var width = 0f;
        for (var i = first; i < end; i++)
            width += letters[i].Glyph.Advance * FontSize;
        return width;
    }
}
