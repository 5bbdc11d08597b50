namespace Caromancer.Game;

/// <summary>A fixed block that takes one cell for a whole battle.</summary>
public sealed class Obstacle : MapCell
{
    /// <summary>The map whose bundle supplied its looks.</summary>
    public int MapId { get; private set; }

    public void Init(int mapId, SceneObject obj, BoardPos pos)
    {
        GObj = obj;
        MapId = mapId;
        Active();
        Restore(pos);
    }

    public void Restore(BoardPos pos)
    {
        Pos = pos;
        SetPosition();
        SetMapInfo(true);
        SetEnable(true);
        GObj.SetActive(true);
    }

    public override void SetCellType() => CellType = CellType.Obstacle;

    public override void ResetData() { }

    public override void Recycle()
    {
        base.Recycle();
        ObstacleService.Instance.Recycle(this);
        SetMapInfo(false);
    }
}
