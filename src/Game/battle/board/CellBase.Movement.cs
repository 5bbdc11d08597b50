/*
 * Changes an occupant's cell and keeps the board's records in step. DoMove, for steps and
 * sidesteps, and DoRepel, for knock-backs, both go through Occupy, which updates the records at
 * once, even if the picture is still gliding. HorMove chooses a sidestep; Repel gets its landing
 * cell from TryGetRepelPos, which relies on TrySlide.
 */
namespace Caromancer.Game;

// Steps, sidesteps and knock-backs.
public abstract partial class CellBase
{
    const float RepelSeconds = 0.35f;

    public bool InAtkRow => IsInAtkRow();

    /// <summary>The distance from the board's middle line.</summary>
    public int AxleDis => Math.Abs(Pos.X - MapServices.MiddleCol);

    /// <summary>Takes this round's step; false when the way is blocked.</summary>
    public abstract bool Move();

    public abstract bool TryGetNextPos(out BoardPos nextPos);

    public virtual void DoMove(BoardPos newPos)
    {
        State = BattleState.Move;
        Occupy(newPos);
    }

    public virtual bool IsInAtkRow() => Pos.Y == MapServices.AtkRow;

    public virtual List<int> GetMonsterOccupyColLst() => [Pos.X];

    public bool IsInRepelRound(int minCol, int maxCol) =>
        GetMonsterOccupyColLst().Exists(column => column >= minCol && column <= maxCol);

    /// <summary>Steps round the obstacle below: away from a further obstacle, else towards the nearer wall.</summary>
    public virtual void HorMove()
    {
        if (!CanMove)
            return;
        const int Left = -1;
        const int Right = 1;
        var map = MapServices.Instance;
        // Column 5 tries left first and column 7 right first, but an obstacle diagonally below
        // rules its side out altogether. The wall columns are matched first, so that no cell
        // beyond the wall is looked up.
        int[] sides = Pos.X switch
        {
            MapServices.LeftCol => [Right],
            MapServices.RightCol => [Left],
            _ when map.IsPosHasObstacle(Pos.Shifted(Left, -1)) => [Right],
            _ when map.IsPosHasObstacle(Pos.Shifted(Right, -1)) => [Left],
            < MapServices.MiddleCol => [Left, Right],
            _ => [Right, Left],
        };
        foreach (int side in sides)
        {
            if (map.IsPosHasBeenOccupy(Pos.Shifted(side, 0)))
                continue;
            DoMove(Pos.Shifted(side, 0));
            return;
        }
    }

    public virtual void Repel()
    {
        if (TryGetRepelPos(out var target))
            DoRepel(target);
    }

    public void DoRepel(BoardPos targetPos)
    {
        // Occupy sets Pos, from which GetPosition works out the tween's end, so it must come
        // first.
        Occupy(targetPos);
        TweenMove.DoMove(GObj, GetPosition(), RepelSeconds, OnRepelEnd);
    }

    public virtual void OnRepelEnd() { }

    /// <summary>The last free cell straight up the column.</summary>
    public virtual bool TryGetRepelPos(out BoardPos nextpos) =>
        TrySlide(MapServices.MonRowLst.Where(row => row > Pos.Y), out nextpos);

    /// <summary>The last free cell straight down the column.</summary>
    public virtual bool TryGetImpactPos(out BoardPos nextpos) =>
        TrySlide(MapServices.MonRowLst.Where(row => row < Pos.Y).Reverse(), out nextpos);

    bool TrySlide(IEnumerable<int> rows, out BoardPos target)
    {
        // From row 5, with 7 and 9 free and 11 taken, the result is row 9. With no free cell it is
        // (0, 0), which is never a cell, as cells have odd coordinates.
        target = rows.Select(row => Pos with { Y = row })
            .TakeWhile(cell => !MapServices.Instance.IsPosHasBeenOccupy(cell))
            .LastOrDefault();
        return target != default;
    }

    void Occupy(BoardPos newPos)
    {
        // The footprint is worked out from Pos, so the old cells are freed before it changes.
        // Taking the new ones last keeps cells common to both marked as taken.
        SetMapInfo(false);
        Pos = newPos;
        SetMapInfo(true);
    }
}
