/*
 * Replaces walking with a leap in two stages. Move picks a landing, claims its cells and starts
 * the animation, and OnJumpEnd then throws the units gathered in MoveTargetCells aside or crushes
 * them.
 */
namespace Caromancer.Game;

/// <summary>A boss that leaps anywhere, and flings what it lands on to the hero's row.</summary>
public sealed class SpiderBoss : Boss
{
    const float FlingSeconds = 0.35f;

    static MapServices Map => MapServices.Instance;

    public override bool Move()
    {
        if (SkipMove || !CanMove)
            return true;
        State = BattleState.Move;
        // Its own place always qualifies, so there is somewhere to land.
        var landing = Map.BossPosLst.FindAll(pos => pos == Pos || GetChildsPos(pos).TrueForAll(CanLandOn)).ListRandom();
        // The old cells must be freed while Pos still names them; GetMoveTargetCells then scans
        // and claims the new ones.
        SetMapInfo(false);
        Pos = landing;
        GetMoveTargetCells();
        PlayMoveAnimation();
        PlayMoveSound();
        return true;
    }

    protected override void OnJumpEnd() => MoveTargetCells.FindAll(unit => unit.IsActive).ForEach(Fling);

    static bool CanLandOn(BoardPos cell) => !Map.IsPosHasBeenOccupy(cell) || Map.TryGetCellObj<CellBase>(cell, out _);

    void Fling(CellBase unit)
    {
        var free = MapServices
            .MonColLst.Select(x => new BoardPos(x, MapServices.AtkRow))
            .Where(cell => !Map.IsPosHasBeenOccupy(cell))
            .ToList();
        if (free.Count == 0)
        {
            LogHelper.LogWarning("死：" + unit.Pos);
            Crush(unit);
            return;
        }
        // The unit lets go of its old cells first, and the boss claims its own again because they
        // overlap. SkipMove, set when the boss took aim, is lifted only when the unit has landed.
        unit.SetMapInfo(false);
        SetMapInfo(true);
        unit.Pos = free.ListRandom();
        unit.SetMapInfo(true);
        TweenMove.DoJump(unit.GObj, unit.GetPosition(), FlingSeconds, () => unit.SkipMove = false);
        LogHelper.LogWarning("空位置：" + unit.Pos);
    }
}
