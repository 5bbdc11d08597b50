namespace Caromancer.Game;

/// <summary>A site for a monster, by its centre on the half-cell lattice and its side in squares.</summary>
public readonly record struct LevelCell(int X, int Y, int Size)
{
    public int Storey => (Y - 1) / 2 + 1;

    public (int X, int Y)[] Grids =>
        Size == 1 ? [(X, Y)] : [(X - 1, Y - 1), (X - 1, Y + 1), (X + 1, Y - 1), (X + 1, Y + 1)];
}

/// <summary>What limits a small monster's site, besides its being free.</summary>
public enum PlacementRule
{
    /// <summary>At most four squares of a row are taken.</summary>
    Line,

    /// <summary>No neighbour is taken.</summary>
    Side,
}

/// <summary>The level editor's tall board: which monster stands where, and where another may go.</summary>
public sealed class LevelMap
{
    public const int Rows = 40;
    public const int Columns = 6;
    public const int MaxChartEnergy = 200;
    const int MostInRow = 4;

    public static IReadOnlyList<LevelCell> Cells { get; } =
    [
        .. from size in Enumerable.Range(1, 2)
        from row in Enumerable.Range(0, Rows + 1 - size)
        from column in Enumerable.Range(0, Columns + 1 - size)
        select new LevelCell(2 * column + size, 2 * row + size, size),
    ];

    public Dictionary<LevelCell, ChartData> Placed { get; } = [];

    public int CurChartEnergy => Placed.Count * ChartData.Energy;

    public bool CanAffordAnother => CurChartEnergy + ChartData.Energy <= MaxChartEnergy;

    public bool IsEmpty(LevelCell cell) => !cell.Grids.Intersect(TakenGrids()).Any();

    public HashSet<LevelCell> CellsFor(int size, PlacementRule rule)
    {
        var taken = TakenGrids().ToList();
        return [.. Cells.Where(cell => cell.Size == size && IsEmpty(cell) && (size > 1 || Allows(cell)))];

        bool Allows(LevelCell cell) =>
            rule == PlacementRule.Line
                ? taken.Count(grid => grid.Y == cell.Y) < MostInRow
                : !taken.Exists(grid => Math.Abs(grid.X - cell.X) + Math.Abs(grid.Y - cell.Y) == 2);
    }

    IEnumerable<(int X, int Y)> TakenGrids() => Placed.Keys.SelectMany(cell => cell.Grids);
}
