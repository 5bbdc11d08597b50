using System.Globalization;
using System.Text.Json.Serialization;

namespace Caromancer.Game;

/// <summary>A point of the board's half-cell lattice: cells lie at odd coordinates, row 1 next to the hero.</summary>
public record struct BoardPos([property: JsonPropertyName("x")] int X, [property: JsonPropertyName("y")] int Y)
{
    /// <summary>The distance between two neighbouring cells.</summary>
    public const int Step = 2;

    /// <summary>The point that many whole cells to the right and away from the hero.</summary>
    public readonly BoardPos Shifted(int columns, int rows) => new(X + columns * Step, Y + rows * Step);

    /// <summary>Reads "x,y".</summary>
    public static BoardPos Parse(string text) =>
        TryParse(text, out var pos) ? pos : throw new FormatException($"'{text}' is not a board position.");

    public static bool TryParse(string text, out BoardPos pos)
    {
        pos = default;
        if (
            text.Split(',') is not [var column, var row]
            || !int.TryParse(column, CultureInfo.InvariantCulture, out int x)
            || !int.TryParse(row, CultureInfo.InvariantCulture, out int y)
        )
            return false;
        pos = new(x, y);
        return true;
    }

    public override readonly string ToString() => $"({X}, {Y})";
}
