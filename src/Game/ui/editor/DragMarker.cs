namespace Caromancer.Game;

/// <summary>A live monster on the level editor's board, placed or in the hand.</summary>
public sealed class DragMarker
{
    public const int Square = 100;

    public DragMarker(ChartData monster, Container parent)
    {
        ChartData = monster;
        View = parent.Add(UiPackage.Create(UIHelper.Main + "Com_DragMarker"));
        View.Size = new Vector2(monster.MonsterConfig.SizeX, monster.MonsterConfig.SizeY) * Square;
        View.Get<Graph>("Graph").ShowMonster(monster.MonsterConfig.Id);
    }

    public ChartData ChartData { get; }

    public Container View { get; }

    /// <summary>Where it is shown; null for a new one that has not been dropped.</summary>
    public LevelCell? Cell { get; private set; }

    /// <summary>Where it was last confirmed.</summary>
    public LevelCell? CacheCell { get; set; }

    /// <summary>The site of its size that is nearest to a point of the board; null beside the board.</summary>
    public LevelCell? CellAt(Vector2 point)
    {
        var size = ChartData.MonsterConfig.SizeX;
        var cell = new LevelCell(Snap(point.X / Square), Snap(LevelMap.Rows - point.Y / Square), size);
        return LevelMap.Cells.Contains(cell) ? cell : null;

        int Snap(float squares) => 2 * (int)MathF.Round(squares - size / 2f) + size;
    }

    public void ShowAt(LevelCell cell)
    {
        Cell = cell;
        View.TopLeft = new Vector2(cell.X, 2 * LevelMap.Rows - cell.Y) * Square / 2 - View.Size / 2;
        View.Title = MathHelper.ToKMB((long)(ChartData.HP * (cell.Storey + 1)));
    }

    public void Dispose()
    {
        View.Get<Graph>("Graph").RemoveMonster();
        View.Dispose();
    }
}
