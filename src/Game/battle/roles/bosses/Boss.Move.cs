namespace Caromancer.Game;

// Steps, charges and knock-backs of a footprint of several cells, none of which stands in the boss's own way.
public partial class Boss
{
    protected virtual int AtkRow => 2;

    public override bool IsInAtkRow() => Pos.Y == AtkRow;

    public override bool IsContainsTargetPos(BoardPos pos) => GetChildsPos(Pos).Contains(pos);

    public override List<int> GetMonsterOccupyColLst() => [.. GetChildsPos(Pos).Select(cell => cell.X).Distinct()];

    public override bool TryGetNextPos(out BoardPos next)
    {
        next = MoveType switch
        {
            MoveType.Jupm or MoveType.Transfer => RandomLanding(),
            MoveType.Impact => Slide(-1),
            MoveType.Move when Fits(Pos.Shifted(0, -1)) => Pos.Shifted(0, -1),
            _ => Pos,
        };
        return next != Pos;
    }

    public override bool TryGetImpactPos(out BoardPos nextpos) => (nextpos = Slide(-1)) != Pos;

    public override bool TryGetRepelPos(out BoardPos nextpos) => (nextpos = Slide(1)) != Pos;

    /// <summary>Steps to the side on which nothing stands below it, or with both sides blocked to the left if it can.</summary>
    public override void HorMove()
    {
        var map = MapServices.Instance;
        var left = Pos.Shifted(-1, 0);
        var goesLeft =
            !map.IsPosHasBeenOccupy(new(Pos.X - 1, Pos.Y - 3))
            || (map.IsPosHasBeenOccupy(new(Pos.X + 1, Pos.Y - 3)) && Fits(left));
        var target = goesLeft ? left : Pos.Shifted(1, 0);
        if (Fits(target))
            DoMove(target);
    }

    /// <summary>A free place that may overlap the present one; the present one when there is no other.</summary>
    protected BoardPos RandomLanding()
    {
        SetMapInfo(false);
        MapServices.Instance.TrtGetRandomPos(BaseType, Pos, out var landing);
        SetMapInfo(true);
        return landing;
    }

    bool Fits(BoardPos pos)
    {
        var map = MapServices.Instance;
        return map.IsUsablePosInMap(BaseType, pos)
            && GetChildsPos(pos).TrueForAll(cell => IsContainsTargetPos(cell) || !map.IsPosHasBeenOccupy(cell));
    }

    /// <summary>The farthest place that it reaches along its column, up for 1 and down for -1.</summary>
    BoardPos Slide(int direction)
    {
        var reached = Pos;
        while (Fits(reached.Shifted(0, direction)))
            reached = reached.Shifted(0, direction);
        return reached;
    }
}
