namespace Caromancer.Game;

/// <summary>Anything that stands on the board: ties a scene object to a position and keeps the cell records in step.</summary>
public abstract class MapCell : GobjBase
{
    public CellType CellType { get; protected set; }
    public BoardPos Pos { get; set; }
    public Collider Collider { get; private set; } = null!;
    public virtual BaseCellType BaseType => BaseCellType.Base;

    public override void Active()
    {
        SetCellType();
        Collider = GObj.Get<Collider>() ?? throw new InvalidOperationException($"'{GObj.Name}' has no collider.");
        GObj.SetParent(Define.Monster);
        HashCode = GObj.Id;
        SetColliderScale();
    }

    public override void Recycle()
    {
        GObj.SetParent(Define.Monster);
        GObj.LocalPosition = Vector2.Zero;
        SetEnable(false);
        GObj.SetActive(false);
    }

    public override void ForceRecycle()
    {
        SetMapInfo(false);
        Recycle();
    }

    public abstract void SetCellType();

    /// <summary>Templates give a box's size in cells.</summary>
    public virtual void SetColliderScale()
    {
        if (Collider is BoxCollider box)
            box.Size *= MapServices.Instance.CellSize;
    }

    public virtual void SetEnable(bool enable)
    {
        IsActive = enable;
        Collider.Enabled = enable;
    }

    public Vector2 GetPosition() => MapServices.Instance.GetPosition(Pos);

    public void SetPosition() => Position = GetPosition();

    /// <summary>Takes or frees every cell of the footprint.</summary>
    public void SetMapInfo(bool value)
    {
        foreach (var cell in GetChildsPos(Pos))
            MapServices.Instance.SetMapInfo(new Cell(cell, value, value ? this : null));
    }

    public List<BoardPos> GetChildsPos(BoardPos pos) => MapServices.Instance.GetChildsPos(BaseType, pos);
}
