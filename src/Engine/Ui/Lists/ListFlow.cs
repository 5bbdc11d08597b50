namespace Caromancer.Engine.Ui;

public enum ListLayout
{
    Column,
    Row,

    /// <summary>Left to right, then on to the next line.</summary>
    Grid,
}

/// <summary>Works out where each slot of a list lies from the slots' sizes, whether or not they have widgets.</summary>
sealed class ListFlow
{
    readonly List<Vector2> corners = [];

    // For each slot: how far along the scrolling axis its line starts and ends. Both only rise.
    readonly List<Vector2> lines = [];

    /// <summary>A slot of no size is hidden, and takes no gap either.</summary>
    public List<Vector2> Sizes { get; } = [];

    public Vector2 Extent { get; private set; }

    public Vector2 CornerOf(int slot) => corners[slot];

    public void Compute(ListLayout layout, Vector2 room, Vector2 gap, Vector2 align, int columns)
    {
        corners.Clear();
        lines.Clear();
        // A row is worked out as a column, with the axes swapped.
        var swap = layout == ListLayout.Row;
        (room, gap, align) = (Swap(room, swap), Swap(gap, swap), Swap(align, swap));
        var perLine = layout == ListLayout.Grid ? columns : 1;

        var (top, widest) = (0f, 0f);
        for (var first = 0; first < Sizes.Count; )
        {
            var (end, line) = MeasureLine(first, perLine, room.X, gap.X, swap);
            var x = Math.Max(0, room.X - line.X) * align.X;
            for (; first < end; first++)
            {
                corners.Add(new(x, top));
                lines.Add(new(top, top + line.Y));
                x += Sizes[first] == default ? 0 : Swap(Sizes[first], swap).X + gap.X;
            }
            top += line == default ? 0 : line.Y + gap.Y;
            widest = Math.Max(widest, line.X);
        }

        var length = Math.Max(0, top - gap.Y);
        var spare = new Vector2(0, Math.Max(0, room.Y - length) * align.Y);
        for (var i = 0; i < corners.Count; i++)
            corners[i] = Swap(corners[i] + spare, swap);
        Extent = Swap(new(widest, length), swap);
    }

    /// <summary>The slots whose lines reach into a stretch of the scrolling axis.</summary>
    public (int First, int End) Between(float from, float to)
    {
        var (low, high) = (0, lines.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = lines[middle].Y <= from ? (middle + 1, high) : (low, middle);
        }
        while (high < lines.Count && lines[high].X < to)
            high++;
        return (low, high);
    }

    static Vector2 Swap(Vector2 value, bool swap) => swap ? new(value.Y, value.X) : value;

    (int End, Vector2 Size) MeasureLine(int first, int perLine, float room, float gap, bool swap)
    {
        const float Tolerance = 0.5f;
        var (end, count, line) = (first, 0, Vector2.Zero);
        for (; end < Sizes.Count; end++)
        {
            var size = Swap(Sizes[end], swap);
            if (size == default)
                continue;
            var width = count == 0 ? size.X : line.X + gap + size.X;
            if (count > 0 && (count == perLine || width > room + Tolerance))
                break;
            line = new(width, Math.Max(line.Y, size.Y));
            count++;
        }
        return (end, line);
    }
}
